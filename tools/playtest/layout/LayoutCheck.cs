using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar.Playtest;

/// <param name="Language">As the texts name it, such as "German".</param>
/// <param name="StandIn">Lays out the English texts made longer, in place of the language's own.</param>
/// <param name="Pictures">A folder for a picture of each screen that has a text that does not fit.</param>
sealed record LayoutRequest(string Language, bool StandIn = false, string? Pictures = null)
{
    public string[] ToArguments() =>
        [
            Language,
            .. StandIn ? ["--stand-in"] : Array.Empty<string>(),
            .. Pictures is null ? Array.Empty<string>() : ["--pictures", Pictures],
        ];
}

/// <summary>
/// Lays out every screen of the galleries in one language, at 4:3, 16:9 and 21:9, and reports each text that
/// overflows its box or is drawn smaller than a player can read.
/// </summary>
static partial class LayoutCheck
{
    /// <summary>How much longer than English a stand-in makes each word: about as German runs.</summary>
    const float Stretch = 0.4f;

    /// <summary>The smallest of the kit's four sizes, in canvas units.</summary>
    const float ReadingSize = 16;

    static readonly (int Width, int Height)[] Screens = [(1024, 768), (1920, 1080), (2560, 1080)];

    public static void Run(RunOptions options, LayoutRequest request, string[] names)
    {
        var language = request.Language;
        var galleries = Gallery.All().Where(gallery => names.Length == 0 || names.Contains(gallery.Name)).ToList();
        if (galleries is [])
            throw new PlaytestFailure(
                $"The galleries are: {string.Join(", ", Gallery.All().Select(each => each.Name))}."
            );
        var faults = galleries is [var only] ? Check(only, options, request) : Elsewhere(galleries, options, request);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        if (faults.Count > 0)
            throw new PlaytestFailure($"{faults.Count} texts do not fit in {language}.");
        Console.WriteLine($"Every text fits in {language}.");
    }

    static List<string> Check(Gallery gallery, RunOptions options, LayoutRequest request)
    {
        var language = request.Language;
        using var game = new Playthrough(options);
        game.World.Run(() =>
        {
            if (request.StandIn)
                WriteStandIn(language);
            Stored.SaveString("Language", language);
        });
        List<string> faults = [];
        var shown = 0;
        foreach (var shot in gallery.Shots())
        {
            game.Resize(shot.Size?.Width ?? options.Size.Width, shot.Size?.Height ?? options.Size.Height);
            game.World.Run(() => shot.Arrange(game));
            game.Frames();
            // A shot that shows a sheet of its own, without booting the game, has no texts of the game's; one taken as
            // the game boots may come before a downloaded language.
            if (Game.GameManager.Instance is not null && GlobalLocalisation.Language != language)
            {
                Console.Error.WriteLine(
                    $"{gallery.Name}/{shot.Name} is in {GlobalLocalisation.Language}, not {language}."
                );
                continue;
            }
            foreach (var (width, height) in Screens)
            {
                game.Resize(width, height);
                game.Frames();
                var title = $"{gallery.Name}/{shot.Name} {width}x{height}";
                var found = Faults().Select(fault => $"{title}: {fault}").ToList();
                if (found.Count > 0 && request.Pictures is { } folder)
                    game.Screenshot(Path.Combine(folder, $"{gallery.Name}/{shot.Name}-{width}x{height}.png"));
                faults.AddRange(found);
                shown += Ui.VisibleLabels.Count();
            }
        }
        game.Quit();
        Console.Error.WriteLine($"{gallery.Name}: {shown} texts laid out");
        return [.. faults.Distinct()];
    }

    static IEnumerable<string> Faults()
    {
        foreach (var label in Ui.VisibleLabels)
        {
            var text = $"\"{label.Text.ReplaceLineEndings(" ")}\"";
            if (label.Overflows)
                yield return $"{text} overflows its box ({label.Node.Path})";
            else if (BoxOf(label) is { } box && RunsOut(label.Node, box.ScreenRect))
                yield return $"{text} runs out of {box.Name} ({label.Node.Path})";
            else if (label.ShownSize < Math.Min(label.Size, ReadingSize) - 0.01f)
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{text} is shrunk from {label.Size:0.#} to {label.ShownSize:0.#}, below {ReadingSize} ({label.Node.Path})"
                );
        }
    }

    /// <summary>
    /// The nearest panel round a text that takes the room it needs: its button, card or pill. A list that scrolls
    /// clips what it holds, so nothing in one has a box.
    /// </summary>
    static UiNode? BoxOf(Label label)
    {
        if (label.Node.Fits == Fit.None)
            return null;
        for (var node = label.Node.Parent as UiNode; node is not null && !node.Masks; node = node.Parent as UiNode)
            if (node.Get<Panel>() is not null)
                return node;
        return null;
    }

    // Along the sides that follow the text. A caption set beside its box, as under a bar, lies wholly outside it.
    static bool RunsOut(UiNode text, Rect box)
    {
        var (rect, fits) = (text.ScreenRect, text.Fits);
        if (rect.Intersection(box).IsEmpty)
            return false;
        var across = (fits & Fit.Width) != 0 && (rect.Min.X < box.Min.X - 1 || rect.Max.X > box.Max.X + 1);
        var down = (fits & Fit.Height) != 0 && (rect.Min.Y < box.Min.Y - 1 || rect.Max.Y > box.Max.Y + 1);
        return across || down;
    }

    // A gallery to a process, since the game's state is static; a few side by side.
    static List<string> Elsewhere(List<Gallery> galleries, RunOptions options, LayoutRequest request)
    {
        var outcomes = new OtherProcess.Outcome[galleries.Count];
        Parallel.For(
            0,
            galleries.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i =>
                outcomes[i] = OtherProcess.Run([
                    "layout",
                    .. request.ToArguments(),
                    galleries[i].Name,
                    .. options.ToArguments(),
                ])
        );
        List<string> faults = [];
        foreach (var (gallery, outcome) in galleries.Zip(outcomes))
        {
            var lines = outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Console.Error.Write(outcome.Errors);
            faults.AddRange(lines.Where(line => line.StartsWith(gallery.Name + "/", StringComparison.Ordinal)));
            // A gallery that cannot be arranged in this language is one more thing to mend; the others go on.
            if (!outcome.Succeeded && !lines.Any(line => line.StartsWith(gallery.Name + "/", StringComparison.Ordinal)))
                faults.Add($"{gallery.Name}/: could not be laid out: {outcome.Errors.Split('\n')[0]}");
        }
        return faults;
    }

    /// <summary>
    /// Delivers the stand-in as the game receives a language file: in the data folder, on the remote list.
    /// </summary>
    static void WriteStandIn(string language)
    {
        const string Name = "stand-in";
        var english = LocalisationConfiguration.Packed.Tables;
        var rows = english.SelectMany(table =>
            table.Keys.Select(key =>
                $"{key},\"{Stretched(table.GetText(key, GlobalLocalisation.English) ?? "").Replace("\"", "\"\"")}\""
            )
        );
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Localisation")).FullName;
        File.WriteAllLines(Path.Combine(folder, Name + ".csv"), [$"KEY,{language}", .. rows]);
        Stored.SaveInt("localize_" + Name, 1);
        var list = JsonNode.Parse(Backend.RemoteDocument.Values["loc_assets"])!;
        list["assets"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["ver"] = 1,
                    ["type"] = 1,
                    ["name"] = Name,
                }
            );
        Backend.RemoteDocument.Override("loc_assets", list.ToJsonString());
    }

    // "Lessons" becomes "Lessonsles"; placeholders stay as they are.
    static string Stretched(string text) =>
        WordOrPlaceholder()
            .Replace(
                text,
                match =>
                    match.Value.StartsWith('{')
                        ? match.Value
                        : match.Value
                            + match.Value[..(int)MathF.Ceiling(match.Value.Length * Stretch)].ToLowerInvariant()
            );

    [GeneratedRegex(@"\{[^{}]*\}|\p{L}+")]
    private static partial Regex WordOrPlaceholder();
}
