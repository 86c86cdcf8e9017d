/*
 * Turns each drafted plan into a hand-laid-out JSON level file and merges its startup text into
 * the chapter's English CSV. Write drives both: Text assembles a level's fields in a fixed order
 * through Field, Block and Line, while the CSV is read whole, updated by key and written back.
 * Wording supplies the prose for both, so rewriting unchanged plans renews only their words.
 */
using System.Text;
using System.Text.Json;
using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>Writes drafted levels as their designers would, one line a situation, and their texts beside them.</summary>
static class LevelFiles
{
    public static void Write(string repository, LevelChapter chapter, IEnumerable<Draft> drafts)
    {
        var folder = Path.Combine(repository, "data", "levels", chapter.Folder);
        Directory.CreateDirectory(folder);
        var texts = Path.Combine(repository, "data", "texts", "English", $"{chapter.Folder}.csv");
        // Rows are kept as raw lines under the text before their first comma, so texts of levels
        // outside this draft survive untouched. A repeated key or a line without a comma throws
        // here, before any level file is written.
        var rows = File.Exists(texts)
            ? File.ReadAllLines(texts).Skip(1).ToDictionary(line => line[..line.IndexOf(',')], line => line)
            : [];
        foreach (var draft in drafts)
        {
            var plan = draft.Plan;
            File.WriteAllText(Path.Combine(folder, $"{plan.Level:000}.json"), Text(plan));
            rows[plan.Startup!] = $"{plan.Startup},{Csv(Wording.Startup(plan))}";
        }
        // Sorts by the digits in the key, so Night.N9.Startup comes before Night.N10.Startup.
        var ordered = rows.OrderBy(row => Numbers.IntOrZero(new string([.. row.Key.Where(char.IsAsciiDigit)])));
        File.WriteAllLines(texts, ["KEY,English", .. ordered.Select(row => row.Value)]);
    }

    static string Text(LevelPlan plan)
    {
        var text = new StringBuilder();
        text.AppendLine(Wording.Comment(plan)).AppendLine("{");
        List<string> fields =
        [
            Field("level", plan.Level),
            Field("teaches", Wording.Teaches(plan)),
            Field("time", plan.Time.ToString()),
        ];
        // Rain and fog are written only when set; a dry, clear level has neither field.
        if (plan.Rain)
            fields.Add(Field("rain", true));
        if (plan.Fog)
            fields.Add(Field("fog", true));
        fields.Add($"\"route\": [{string.Join(", ", plan.Route.Select(road => Quoted(road)))}]");
        fields.Add(Field("from", plan.From));
        fields.Add(Field("startup", plan.Startup));
        if (plan.Situations.Length > 0)
            fields.Add(Block("situations", plan.Situations.Select(each => Line(each.Kind, each.At, each.Values))));
        fields.Add(Block("goals", plan.Goals.Select(goal => Line(goal.Kind, goal.At, goal.Values))));
        text.AppendLine(string.Join(",\n", fields.Select(field => "  " + field)));
        return text.Append("}\n").ToString();
    }

    static string Block(string name, IEnumerable<string> lines) =>
        $"\"{name}\": [\n{string.Join(",\n", lines.Select(line => "    " + line))}\n  ]";

    static string Line(string kind, string at, IReadOnlyDictionary<string, JsonElement> values)
    {
        // A goal's kind is itself the property name, as in { "park": "road:40" }, whereas a
        // situation spells out kind and at.
        var head = kind is GoalPlan.ParkKind or GoalPlan.CheckpointKind
            ? [$"{Quoted(kind)}: {Quoted(at)}"]
            : new[] { $"\"kind\": {Quoted(kind)}", $"\"at\": {Quoted(at)}" };
        return $"{{ {string.Join(", ", head.Concat(values.Select(value => $"{Quoted(value.Key)}: {value.Value.GetRawText()}")))} }}";
    }

    static string Field<T>(string name, T value) => $"{Quoted(name)}: {JsonSerializer.Serialize(value)}";

    static string Quoted(string text) => JsonSerializer.Serialize(text);

    /// <summary>
    /// Quotes inside a quoted cell are doubled: a "b" becomes "a ""b""".
    /// </summary>
    static string Csv(string text) =>
        text.Contains(',') || text.Contains('"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
