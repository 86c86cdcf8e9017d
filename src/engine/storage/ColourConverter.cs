/*
 * Turns a JSON string into a colour, with a JsonException when it does not parse, and back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar.Engine;

/// <summary>For tables that give colours as "#RRGGBB".</summary>
public sealed class ColourConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Colour.TryParse(reader.GetString() ?? "", out var colour) ? colour : throw new JsonException("Not a colour.");

    /// <summary>
    /// Reverses the packed bytes and pads to eight hex digits: a packed 0x11223344 is written as
    /// "#44332211".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(value.Pack()):X8}");
}
