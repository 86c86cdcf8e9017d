/*
 * Turns the lines of a script into steps and plays them against one game. Parse collects the
 * system variables separately and checks each step's place around the launch; Play then starts a
 * playthrough with those variables and runs the steps in order. Both go through AtLine, which puts
 * the script's name and line number on a failure.
 */
namespace Skolvar.Playtest;

/// <summary>A playtest script. It is read whole before the game starts, so a bad line is found at once.</summary>
sealed class Script(
    string name,
    IReadOnlyList<(int Line, Step Step)> steps,
    IReadOnlyDictionary<string, string> environment
)
{
    public static Script Read(string path) => Parse(Path.GetFileName(path), File.ReadAllLines(path));

    public static Script Parse(string name, IReadOnlyList<string> lines)
    {
        List<(int, Step)> steps = [];
        Dictionary<string, string> environment = [];
        var launched = false;
        for (var number = 1; number <= lines.Count; number++)
            AtLine(
                name,
                number,
                () =>
                {
                    // A line without words is skipped but still counted, so reported numbers match
                    // the file.
                    if (Words.Of(lines[number - 1]) is not [_, ..] words)
                        return;
                    // The system that the game starts on is there before the game, whatever the line's place.
                    if (words is ["system", var variable, var value])
                    {
                        if (launched)
                            throw new PlaytestFailure("\"system\" cannot come after the launch.");
                        // A later line for the same variable replaces the earlier value.
                        environment[variable] = value;
                        return;
                    }
                    var step = Steps.Parse(words);
                    // The "or" belongs to the pattern, so both kinds are refused once launched; a
                    // second launch fails here too.
                    if (step.When is When.BeforeLaunch or When.Launch && launched)
                        throw new PlaytestFailure($"\"{words[0]}\" cannot come after the launch.");
                    if (step.When is When.AfterLaunch && !launched)
                        throw new PlaytestFailure($"\"{words[0]}\" cannot come before the launch.");
                    // Set after the checks, so that the launch step does not refuse itself.
                    launched |= step.When is When.Launch;
                    steps.Add((number, step));
                }
            );
        return new(name, steps, environment);
    }

    public void Play(RunOptions options)
    {
        using var game = new Playthrough(options with { Environment = environment });
        foreach (var (line, step) in steps)
            AtLine(name, line, () => step.Act(game));
        // Reached only when no step threw; the using disposes of the playthrough either way.
        game.Quit();
    }

    static void AtLine(string name, int line, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (failure is PlaytestFailure or FormatException)
        {
            // Other kinds of exception pass through unchanged, with their own type and stack.
            throw new PlaytestFailure($"{name}, line {line}: {failure.Message}");
        }
    }
}

/// <summary>
/// Where a step may stand in relation to the launch, as Script.Parse enforces it. AnyTime meets
/// neither check.
/// </summary>
enum When
{
    AfterLaunch,
    BeforeLaunch,
    Launch,
    AnyTime,
}

/// <summary>What one line of a script does.</summary>
sealed record Step(Action<Playthrough> Act, When When = When.AfterLaunch);
