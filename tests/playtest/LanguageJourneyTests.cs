namespace Skolvar.Tests;

/// <summary>
/// The language follows the system's at first, changes at once in the settings and outlasts a relaunch. Two test
/// languages arrive as a downloaded language file, each text the English one marked "DE " or "FR ".
/// </summary>
public sealed class LanguageJourneyTests
{
    const string List = """'{"assets": [{"ver": 1, "type": 1, "name": "test-languages"}]}'""";

    static readonly string[] FirstLaunch =
    [
        "system LANG de_DE.UTF-8",
        "set localize_test-languages 1",
        $"remote loc_assets {List}",
        "launch ChapterSelect",
        "wait text \"DE Lessons\"",
        "click settings",
        "wait text \"DE SETTINGS\"",
        "click \"DE LANGUAGE\"",
        "click Français",
        "wait 0.1",
        // The list's title and the settings under it are rewritten before the panel closes.
        "expect text \"FR Language\"",
        "expect text \"FR SETTINGS\"",
        "expect no text \"DE SETTINGS\"",
        "click \"FR DONE\"",
        "key Escape",
        "wait text \"FR Lessons\"",
        "expect Language French",
    ];

    static readonly string[] Relaunch =
    [
        "system LANG de_DE.UTF-8",
        $"remote loc_assets {List}",
        "launch ChapterSelect",
        "wait text \"FR Lessons\"",
        "expect no text \"DE Lessons\"",
    ];

    [Fact]
    public void TheLanguageFollowsTheSystemChangesAtOnceAndOutlastsARelaunch()
    {
        using var data = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(data.Path, "Localisation"));
        File.WriteAllText(Path.Combine(data.Path, "Localisation", "test-languages.csv"), TestLanguages());
        foreach (var (name, lines) in new[] { ("first.txt", FirstLaunch), ("again.txt", Relaunch) })
        {
            var script = Path.Combine(data.Path, name);
            File.WriteAllLines(script, lines);
            JourneyTests.Play("script", script, "--data", data.Path);
        }
    }

    static string TestLanguages()
    {
        var english = Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "data", "texts", "English"), "*.csv")
            .Select(file => LocalisationData.FromCsv(File.ReadAllText(file))!)
            .SelectMany(table => table.Keys.Select(key => (key, text: table.GetText(key, "English") ?? "")));
        var rows = english.Select(row =>
            row.key == "Language.LocalisedName"
                ? $"{row.key},Deutsch,Français"
                : $"{row.key},{Quoted("DE " + row.text)},{Quoted("FR " + row.text)}"
        );
        return string.Join('\n', ["KEY,German,French", .. rows]);
    }

    static string Quoted(string text) => '"' + text.Replace("\"", "\"\"") + '"';
}
