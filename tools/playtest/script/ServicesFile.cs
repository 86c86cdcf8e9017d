using System.Text.Json.Nodes;

namespace Skolvar.Playtest;

/// <summary>The data folder's <c>services.json</c>, as a user edits it; the game reads it at its next launch.</summary>
static class ServicesFile
{
    static string Path => System.IO.Path.Combine(App.DataFolder, "services.json");

    public static void SetDeveloper(bool on)
    {
        var settings = File.Exists(Path) ? JsonNode.Parse(File.ReadAllText(Path)) as JsonObject ?? [] : [];
        settings["developer"] = on;
        File.WriteAllText(Path, settings.ToJsonString());
    }
}
