namespace Skolvar.Playtest;

public enum SaveKind
{
    Fresh,
    Rich,
}

/// <summary>
/// What a monkey run is to do: everything that, with the seed, fixes it, so that a fault can be played again.
/// </summary>
/// <param name="Remote">Remote values that replace the shipped ones, as "key=value".</param>
/// <param name="Idle">No input at all: the game starts and settles by itself.</param>
/// <param name="MustSay">A text's key that the game must show at some moment of the run.</param>
sealed record MonkeyPlan(
    int Frames,
    SaveKind Save = SaveKind.Fresh,
    bool Offline = false,
    bool Failing = false,
    string? Scene = null,
    IReadOnlyList<string>? Remote = null,
    bool Idle = false,
    string? MustSay = null
)
{
    public IReadOnlyList<string> Remote { get; init; } = Remote ?? [];

    /// <summary>The options that give this plan, for another process of this tool.</summary>
    public IEnumerable<string> ToArguments()
    {
        yield return "--frames";
        yield return $"{Frames}";
        yield return "--save";
        yield return Save.ToString().ToLowerInvariant();
        if (Offline)
            yield return "--offline";
        if (Failing)
            yield return "--failing";
        if (Scene is not null)
            yield return "--scene";
        if (Scene is not null)
            yield return Scene;
        foreach (var value in Remote)
        {
            yield return "--remote";
            yield return value;
        }
        if (Idle)
            yield return "--idle";
        if (MustSay is not null)
            yield return "--must-say";
        if (MustSay is not null)
            yield return MustSay;
    }

    /// <summary>The command line that plays this run again, step by step, up to its fault.</summary>
    public string Replay(RunOptions options) =>
        "dotnet run --project tools/playtest -c Release -- monkey "
        + string.Join(
            ' ',
            [.. options.ToArguments().Skip(options.Size == (1280, 720) ? 2 : 0), .. ToArguments().Select(Quoted)]
        )
        + " --verbose";

    public string Describe(RunOptions options) =>
        $"seed {options.Seed}, {Save.ToString().ToLowerInvariant()} save, {(Offline ? "offline" : "online")}"
        + (Failing ? ", failing services" : "")
        + (Remote.Count > 0 ? $", remote {string.Join(", ", Remote)}" : "")
        + (Idle ? ", idle" : "");

    static string Quoted(string word) =>
        word.Length > 0 && word.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
            ? word
            : $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'";
}
