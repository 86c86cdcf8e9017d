namespace Skolvar.Playtest;

public enum SaveKind
{
    Fresh,
    Rich,
}

/// <summary>What a monkey run is to do: everything that, with the seed, fixes it, so that a fault can be played again.</summary>
sealed record MonkeyPlan(int Frames, SaveKind Save, bool Offline, bool Failing, string? Scene)
{
    /// <summary>The command line that plays this run again, step by step, up to its fault.</summary>
    public string Replay(RunOptions options) =>
        $"dotnet run --project tools/playtest -c Release -- monkey --seed {options.Seed} --frames {Frames}"
        + $" --save {Save.ToString().ToLowerInvariant()}"
        + (Offline ? " --offline" : "")
        + (Failing ? " --failing" : "")
        + (Scene is null ? "" : $" --scene {Scene}")
        + (options.Size == (1280, 720) ? "" : $" --size {options.Size.Width}x{options.Size.Height}")
        + " --verbose";

    public string Describe(RunOptions options) =>
        $"seed {options.Seed}, {Save.ToString().ToLowerInvariant()} save, {(Offline ? "offline" : "online")}"
        + (Failing ? ", failing services" : "");
}
