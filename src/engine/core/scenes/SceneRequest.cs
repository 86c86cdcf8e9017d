namespace Skolvar.Engine;

/// <summary>A load or unload that has been asked for. It completes at the start of the next frame.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Func<bool> work) => Work = work;

    public bool IsDone { get; private set; }

    /// <summary>True when no scene has that name, or its builder failed. What was loaded before stays.</summary>
    public bool Failed { get; private set; }

    Func<bool> Work { get; }

    internal void Complete()
    {
        Failed = !Work();
        IsDone = true;
    }
}
