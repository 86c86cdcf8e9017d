namespace Skolvar.Engine;

/// <summary>All that the engine knows of the machine. The same setup and inputs give the same run.</summary>
public sealed record HostSetup
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required Action<LogEntry> Log { get; init; }

    /// <summary>The read-only files that come with the game.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Device Device { get; init; } = new();

    /// <summary>Hands an http or https address to the system's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}

public sealed record Device
{
    /// <summary>"Linux", "Windows" or "OSX".</summary>
    public string Platform { get; init; } = "Linux";

    public string Model { get; init; } = "Desktop";
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The user's language as a culture name, such as "en-GB".</summary>
    public string Language { get; init; } = "en-US";
}
