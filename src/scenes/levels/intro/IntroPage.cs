using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// One page of a lesson's introduction: a text key, and perhaps a picture of <c>data/pictures</c>. A level file
/// writes it as the key alone, <c>"Lesson.1.Intro.1"</c>, or as <c>{ "text": "…", "picture": "tutorials/stop-sign" }</c>.
/// </summary>
[JsonConverter(typeof(IntroPageReader))]
public sealed record IntroPage(string Text, string? Picture = null);

sealed class IntroPageReader : JsonConverter<IntroPage>
{
    public override IntroPage Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return new(reader.GetString()!);
        var (text, picture) = ("", (string?)null);
        using var page = JsonDocument.ParseValue(ref reader);
        foreach (var property in page.RootElement.EnumerateObject())
            if (property.Name.Equals("text", StringComparison.OrdinalIgnoreCase))
                text = property.Value.GetString() ?? "";
            else if (property.Name.Equals("picture", StringComparison.OrdinalIgnoreCase))
                picture = property.Value.GetString();
        return new(text, picture);
    }

    public override void Write(Utf8JsonWriter writer, IntroPage value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new { text = value.Text, picture = value.Picture }, options);
}
