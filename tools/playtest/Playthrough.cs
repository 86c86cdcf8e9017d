using Skolvar.Desktop;
using Skolvar.Scenes;
using Skolvar.Services;

namespace Skolvar.Playtest;

/// <summary>One run of the real game, stepped a frame at a time as fast as it will go.</summary>
sealed partial class Playthrough : IDisposable
{
    static readonly DateTimeOffset LaunchDate = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    readonly RunOptions options;
    readonly List<LogEntry> faults = [];
    readonly DataFolderClaim claim;
    GameWindow? window;

    public Playthrough(RunOptions options)
    {
        this.options = options;
        DataFolder = (
            options.Data is null
                ? Directory.CreateTempSubdirectory("skolvar-")
                : Directory.CreateDirectory(options.Data)
        ).FullName;
        claim =
            DataFolderClaim.Stake(DataFolder)
            ?? throw new PlaytestFailure($"Skolvar is already running on {DataFolder}.");
        DrawsEveryFrame = options.Window;
        World = new World(
            new HostSetup
            {
                DataFolder = DataFolder,
                Clock = Clock,
                Seed = options.Seed,
                Log = Record,
                ScreenSize = new(options.Size.Width, options.Size.Height),
                Device = new()
                {
                    Language = SystemLanguage.FromLocaleVariables(options.Environment.GetValueOrDefault) ?? "en-US",
                },
            }
        );
        Backend.Start();
        World.Run(Startup.RegisterContent);
        ProvingGround.Register();
        TestDrive.Register();
        KitSheet.Register();
    }

    public World World { get; }
    public string DataFolder { get; }
    public SimulatedClock Clock { get; } = new(LaunchDate);
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The window, which opens when it is first needed.</summary>
    public GameWindow Window => window ??= GameWindow.Open((int)World.ScreenSize.X, (int)World.ScreenSize.Y);

    /// <summary>Boots the game as the executable does, unless it has booted; then goes to a scene, or starts a level.</summary>
    public void Launch(string? scene = null)
    {
        if (Game.GameManager.Instance is null)
            World.Run(Startup.Launch);
        Until(() => Z5RGameConstants.gameState != GameStates.GAME_STATE_NONE, "the game to boot");
        Frames();
        if (scene is not null && !LevelDriving.Start(this, scene))
            Load(scene);
    }

    /// <summary>Loads a scene alone and lets it have its first frame.</summary>
    public void Load(string scene, LoadMode mode = LoadMode.Single)
    {
        var request = Stage.Load(scene, mode);
        Frames();
        if (request.Failed)
            throw new PlaytestFailure($"There is no scene named \"{scene}\".");
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame();
            if (DrawsEveryFrame)
            {
                Window.DiscardInput();
                Window.Draw(World);
            }
            FailOnFault();
        }
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until something has happened, and fails if it has not after so many seconds.</summary>
    public void Until(Func<bool> happened, string what, float seconds = 60)
    {
        for (var left = seconds * Time.FramesPerSecond; !happened(); left--)
        {
            if (left <= 0)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.\n{Sight.Describe()}");
            Frames();
        }
    }

    public void Resize(int width, int height)
    {
        if (World.ScreenSize == new Vector2(width, height))
            return;
        World.ScreenSize = new(width, height);
        window?.Resize(width, height);
        Frames();
    }

    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Window.Screenshot(World, path);
        FailOnFault();
    }

    /// <summary>Quits as a player would. A fault on the way out fails the run like any other.</summary>
    public void Quit()
    {
        World.Dispose();
        FailOnFault();
    }

    public void Dispose()
    {
        World.Dispose();
        window?.Dispose();
        claim.Dispose();
        if (options.Data is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            faults.Add(entry);
        else if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    void FailOnFault()
    {
        if (faults.Count > 0)
            throw new PlaytestFailure(faults[0].ToString());
    }
}
