using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Skolvar.Services;

/// <summary>Where the web services are. The default addresses are answered inside the game.</summary>
/// <param name="Content">The folder of the content host. See <see cref="OnContentHost"/>.</param>
/// <param name="WorldClock">The feed of the true time.</param>
/// <param name="Feedback">Where the feedback form is posted.</param>
public sealed record Addresses(string Content, string WorldClock, string Feedback)
{
    public string OnContentHost(string path) => $"{Content.TrimEnd('/')}/{path}";
}

/// <summary>The names under which the services know this game.</summary>
public sealed record AppKeys(string Attribution, string Ads);

/// <summary>The shipped defaults, overlaid by the optional <c>services.json</c> in the data folder.</summary>
sealed record ServiceSettings(
    bool Developer,
    Dictionary<string, string> Switches,
    Addresses Addresses,
    AppKeys AppKeys,
    Dictionary<string, JsonElement> Remote
)
{
    const string DefaultsFile = "services/defaults.json";

    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Why the user's file was ignored, if it was.</summary>
    [JsonIgnore]
    public string? Problem { get; init; }

    public static ServiceSettings Defaults() => Overlaid("{}");

    /// <summary>A file with anything wrong in it is ignored whole, so that it never half applies.</summary>
    public static ServiceSettings Load()
    {
        var path = Path.Combine(App.DataFolder, "services.json");
        try
        {
            return File.Exists(path) ? Overlaid(File.ReadAllText(path).TrimEnd()).Checked() : Defaults();
        }
        catch (Exception error) when (error is JsonException or FormatException || error.IsFileError())
        {
            var problem = error switch
            {
                JsonException { Path: ['$', '.', .. var name] } =>
                    $"\"{name}\" is no setting, or cannot have that value.",
                JsonException { LineNumber: { } line } => $"Line {line + 1} is not valid JSON.",
                _ => error.Message,
            };
            Log.Warning($"{path} is ignored and the defaults are used. {problem}");
            return Defaults() with { Problem = problem };
        }
    }

    static ServiceSettings Overlaid(string text)
    {
        var settings = ParseObject(Shipped.ReadText(DefaultsFile));
        foreach (var (name, value) in ParseObject(text))
            if (settings[name] is JsonObject section && value is JsonObject entries)
                foreach (var (key, entry) in entries)
                    section[key] = entry?.DeepClone();
            else
                settings[name] = value?.DeepClone();
        return settings.Deserialize<ServiceSettings>(Strict)!;
    }

    static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject
        ?? throw new FormatException("It must hold one JSON object.");

    ServiceSettings Checked()
    {
        foreach (var (service, position) in Switches)
            Services.Switches.Parse(service, position);
        foreach (var address in (string[])[Addresses.Content, Addresses.WorldClock, Addresses.Feedback])
            if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
                throw new FormatException($"\"{address}\" is no http or https address.");
        var document = new RemoteDocument(Addresses);
        foreach (var key in Remote.Keys)
            document.Require(key);
        return this;
    }
}
