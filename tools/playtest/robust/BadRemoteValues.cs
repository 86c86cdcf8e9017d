/*
 * Reads the shipped remote values, makes three malformed versions of each, and plays one monkey
 * run per version with only that value overridden. Up to three runs go at once, and each verdict
 * goes to the ordeal.
 */
using System.Text.Json;

namespace Skolvar.Playtest;

/// <summary>Each remote value empty, junk, or cut short or negative, while the monkey plays on a lived-in save.</summary>
static class BadRemoteValues
{
    /// <summary>
    /// The parser rejects comments and trailing commas unless told otherwise.
    /// </summary>
    static readonly JsonDocumentOptions WithComments = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static void Run(RunOptions options, string lived, int frames, Ordeal ordeal)
    {
        using var shipped = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data/services/remote.json")),
            WithComments
        );
        var trials = shipped
            .RootElement.EnumerateObject()
            .SelectMany(value => Malformed(value.Value).Select(bad => $"{value.Name}={bad}"))
            .ToList();
        Parallel.ForEach(
            trials,
            new() { MaxDegreeOfParallelism = 3 },
            trial =>
            {
                // Each trial plays on its own copy, so runs at the same time cannot disturb each
                // other or the lived-in save.
                var folder = Child.Copy(lived);
                var run = Child.Monkey(options, folder, new MonkeyPlan(frames, Remote: [trial]));
                ordeal.Judge(trial, Child.Complaint(run));
                Directory.Delete(folder, recursive: true);
            }
        );
        ordeal.Note($"{trials.Count} values, {frames} frames of the monkey with each");
    }

    // What a remote configuration sends when something upstream went wrong.
    static IEnumerable<string> Malformed(JsonElement value)
    {
        yield return "";
        yield return "}{junk";
        if (value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False)
            yield return "-1";
        else
        {
            // Strings are cut by their content, everything else by its raw JSON, which leaves
            // brackets unclosed. "abcde" becomes "ab", and an array [1,2] becomes "[1".
            var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
            yield return text[..(text.Length / 2)];
        }
    }
}
