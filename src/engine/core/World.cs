using Skolvar.Engine.UI;

namespace Skolvar.Engine;

/// <summary>
/// One run of the engine. The host makes it, feeds it input and calls <see cref="Frame"/>; game code reaches it
/// through the static faces: <see cref="Stage"/>, <see cref="Engine.Time"/>, <see cref="Engine.Input"/> and the rest.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly MainThread mainThread = new();

    public World(HostSetup setup)
    {
        current = this;
        Setup = setup;
        ScreenSize = setup.ScreenSize;
        Random = new Rng(setup.Seed);
        Scenes = new SceneSet();
        Store = new SettingsFile(Path.Combine(setup.DataFolder, "settings.json"));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public HostSetup Setup { get; }

    /// <summary>Where the host reports keys, the pointer and the stick.</summary>
    public InputState Input { get; } = new();

    /// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool HasFocus { get; private set; } = true;
    public bool WantsToQuit { get; internal set; }

    /// <summary>The graphics quality level that the game has asked for, 6 to 8.</summary>
    public int Quality { get; internal set; } = 8;

    internal Rng Random { get; }
    internal FrameClock Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneSet Scenes { get; }
    internal SettingsFile Store { get; }
    internal Dictionary<string, Func<object>> Assets { get; } = [];
    internal Dictionary<Type, object> Systems { get; } = [];

    /// <summary>This world's one instance of an engine system, made on first use.</summary>
    internal static T System<T>()
        where T : class, new()
    {
        if (!Current.Systems.TryGetValue(typeof(T), out var system))
            Current.Systems[typeof(T)] = system = new T();
        return (T)system;
    }

    /// <summary>Advances everything by one frame that lasted so many real seconds.</summary>
    public void Frame(float realSeconds = FrameClock.FrameLength)
    {
        using var _ = mainThread.Enter();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        if (Time.Suspended)
            Input.KeepOnlyPointer();
        Scenes.CompleteRequests();
        Lifecycle.StartNewcomers();

        var physics = System<Simulation>();
        physics.ShowTruePoses();
        while (Time.BeginPhysicsStep())
        {
            Lifecycle.Raise(Callbacks.PhysicsStep);
            physics.Step();
            Scheduler.Resume(FramePhase.PhysicsStep);
        }
        physics.ShowPosesBetweenSteps(Time.StepShare);

        System<PointerRouter>().Route();
        Lifecycle.Raise(Callbacks.Update);
        mainThread.RunPosted();
        Scheduler.RunDueCalls();
        Scheduler.Resume(FramePhase.Update);
        System<Tweens>().Advance();

        Lifecycle.Raise(Callbacks.LateUpdate);
        Scheduler.Resume(FramePhase.EndOfFrame);

        Lifecycle.CompleteDestruction();
        System<Canvases>().LayOut();
        Audio.Output.Advance();
        Store.WriteIfSaved();
    }

    /// <summary>Tells the game that its window lost or regained the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        using var _ = mainThread.Enter();
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Lifecycle.Raise(Callbacks.AppFocused);
        Lifecycle.Raise(Callbacks.AppPaused);
    }

    /// <summary>Runs code as if inside a frame, so that its <c>await</c>s resume in later frames.</summary>
    public void Run(Action action)
    {
        using var _ = mainThread.Enter();
        action();
    }

    /// <summary>Ends the run: components are told and destroyed, and the settings reach the disk.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        using (mainThread.Enter())
        {
            Lifecycle.Raise(Callbacks.AppQuitting);
            Scenes.UnloadEverything();
        }
        foreach (var system in Systems.Values.OfType<IDisposable>())
            system.Dispose();
        Store.Flush();
        current = null;
    }
}
