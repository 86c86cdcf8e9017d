/*
 * Maps the words of a script line to a Step: an action to run later, and where it may stand around
 * the launch. Parse picks the form by the number of words and their fixed parts, and the small
 * helpers below it build the steps that share a shape. Nothing touches the game while a line is
 * parsed; that waits until the script plays the step. A form that names no When can only come
 * after the launch.
 */
using Skolvar.Services;

namespace Skolvar.Playtest;

/// <summary>The script language: every line that a script may hold.</summary>
static class Steps
{
    /// <summary>
    /// The first matching arm wins, so the "expect" forms with a fixed second word must stay above
    /// the general key and value form. Moved below it, "expect text Play" would compare a stored
    /// value under the key "text". Lines that match no arm fail with their words quoted.
    /// </summary>
    public static Step Parse(string[] words) =>
        words switch
        {
            // "system LANG de_DE.UTF-8", a variable of the system that the game starts on, is taken by the script itself.
            ["set", var key, var value] => new(_ => StoredText.Set(key, value), When.BeforeLaunch),
            ["remote", var key, var value] => new(_ => Backend.RemoteDocument.Override(key, value), When.BeforeLaunch),
            ["service", var service, var position] => Switch(Switches.Parse(service, position)),
            ["developer", var position] => new(_ => ServicesFile.SetDeveloper(Words.OnOff(position)), When.AnyTime),
            ["launch"] => new(game => game.Launch(), When.Launch),
            ["launch", var scene] => new(game => game.Launch(scene), When.Launch),

            ["wait", "scene", var scene] => new(game => game.Until(() => Stage.IsLoaded(scene), $"the scene {scene}")),
            ["wait", "text", var text] => new(game => game.Until(() => Sight.Shows(text), $"the text \"{text}\"")),
            ["wait", var seconds] => Wait(Words.Number(seconds)),
            ["later", var seconds] => new(
                game => game.Clock.Start = game.Clock.Start.AddSeconds(Words.Number(seconds)),
                When.AnyTime
            ),

            ["click", var name] => new(game => game.Click(name)),
            ["drive"] => new(game => Console.WriteLine(LevelDriving.Finish(game))),
            ["drive", var seconds] => new(game =>
                Console.WriteLine(LevelDriving.Finish(game, forSeconds: Words.Number(seconds)))
            ),
            ["key", var keys] => Hold(Words.Keys(keys), 1f / Time.FramesPerSecond),
            ["hold", var keys, var seconds] => Hold(Words.Keys(keys), Words.Number(seconds)),
            ["drag", var x1, var y1, var x2, var y2] => Drag(Point(x1, y1), Point(x2, y2)),
            ["type", var text] => new(game => game.Type(text)),

            ["expect", "scene", var scene] => Expect(
                () => Stage.IsLoaded(scene),
                () => $"The scenes are {Sight.Scenes}."
            ),
            ["expect", "text", var text] => Expect(
                () => Sight.Shows(text),
                () => $"\"{text}\" is not shown.\n{Sight.Describe()}"
            ),
            ["expect", "no", "text", var text] => Expect(() => !Sight.Shows(text), () => $"\"{text}\" is shown."),
            ["expect", "file", var pattern] => Expect(
                () => DataFiles(pattern).Any(),
                () => $"No file of the data folder is like {pattern}."
            ),
            ["expect", var key, var value] => Expect(
                () => StoredText.Get(key) == value,
                () => $"{key} is {StoredText.Get(key)}, not {value}."
            ),

            ["get", var key] => new(_ => Console.WriteLine($"{key} = {StoredText.Get(key)}"), When.AnyTime),
            ["look"] => new(_ => Console.WriteLine(Sight.Describe())),
            ["pose", var node] => new(_ => Console.WriteLine(Sight.PoseOf(node))),
            ["shot", var path] => new(game =>
            {
                game.Screenshot(path);
                // What the frame cost, as the gallery's shots say it, for measuring a scene against its budget.
                Console.WriteLine(
                    $"{path} triangles={game.Window.Stats.Triangles} draw_calls={game.Window.Stats.DrawCalls}"
                );
            }),
            _ => throw new PlaytestFailure($"\"{string.Join(' ', words)}\" is not a step."),
        };

    // "outbox/feedback-*.json": a folder of the data folder, and a pattern of names in it.
    static IEnumerable<string> DataFiles(string pattern)
    {
        // A pattern without a folder gives an empty folder name, and so searches the data folder
        // itself. A folder that does not exist yet counts as holding no files, so the step fails
        // with its own complaint instead of an exception from the enumeration.
        var folder = Path.Combine(App.DataFolder, Path.GetDirectoryName(pattern) ?? "");
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, Path.GetFileName(pattern)) : [];
    }

    /// <summary>
    /// The service and position are parsed as the script is read, but the switches are fetched only
    /// when the step runs.
    /// </summary>
    static Step Switch(Action<Switches> move) => new(_ => move(Backend.Switches), When.AnyTime);

    static Step Wait(float seconds) => new(game => game.Seconds(seconds));

    /// <summary>
    /// "key" comes here too, with the length of a single frame.
    /// </summary>
    static Step Hold(Key[] keys, float seconds) => new(game => game.Hold(keys, seconds));

    /// <summary>
    /// The flip stays inside the action because it needs the screen's height at the time of the
    /// drag. On a screen 720 high, 100 from the top becomes a Y of 620.
    /// </summary>
    static Step Drag(Vector2 from, Vector2 to) => new(game => game.Drag(FromTop(from), FromTop(to)));

    /// <summary>
    /// Both arguments are functions, so the condition is tested when the step plays, and the
    /// complaint, which may describe the whole screen, is built only on failure. The check is made
    /// once, without waiting; "wait" is the form that gives a scene or text time to appear.
    /// </summary>
    static Step Expect(Func<bool> holds, Func<string> complaint) =>
        new(
            _ =>
            {
                if (!holds())
                    throw new PlaytestFailure(complaint());
            },
            When.AnyTime
        );

    /// <summary>
    /// Keeps the script's own coordinates, counted from the top; Drag converts them.
    /// </summary>
    static Vector2 Point(string x, string y) => new(Words.Number(x), Words.Number(y));

    // A script counts pixels as a screenshot does, from the top.
    static Vector2 FromTop(Vector2 point) => point with { Y = App.ScreenSize.Y - point.Y };
}
