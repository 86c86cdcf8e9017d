using System.Text.Json;

namespace Skolvar.Services;

/// <summary>
/// The shipped remote values, under any overrides. Every value is a text: an object or array stands for its own JSON,
/// and <c>{content}/</c> in a value for the content host's address.
/// </summary>
public sealed class RemoteDocument
{
    const string File = "services/remote.json";

    readonly Dictionary<string, string> values = [];
    readonly Addresses addresses;

    internal RemoteDocument(Addresses addresses)
    {
        this.addresses = addresses;
        foreach (var (key, value) in Shipped.ReadJson<Dictionary<string, JsonElement>>(File))
            Set(key, TextOf(value));
    }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>Changes what the next fetch finds.</summary>
    /// <exception cref="FormatException">The document has no such key.</exception>
    public void Override(string key, string value)
    {
        Require(key);
        Set(key, value);
    }

    internal void Require(string key)
    {
        if (!values.ContainsKey(key))
            throw new FormatException($"There is no remote value \"{key}\". They are listed in data/{File}.");
    }

    internal static string TextOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.True => "1",
            JsonValueKind.False => "0",
            JsonValueKind.Null => "",
            _ => Json.Write(value),
        };

    void Set(string key, string value) =>
        values[key] = value.Replace("{content}/", addresses.OnContentHost(""), StringComparison.Ordinal);
}
