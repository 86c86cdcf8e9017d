using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Finds out whether the analytics service can be used, and then releases all that waits for it.</summary>
public sealed class Z5RFirebaseInitialize : Component
{
    public delegate void FirebaseInitialized();

    public static Z5RFirebaseInitialize? instance;

    /// <summary>Raised once a run at most, and never if the service is unavailable.</summary>
    public static event FirebaseInitialized? OnFirebaseInitialized;

    public static bool IsFirebaseInited { get; private set; }

    /// <summary>Does something now if the service is ready, and otherwise in its turn when it becomes so.</summary>
    public static void WhenReady(Action work)
    {
        if (IsFirebaseInited)
            work();
        else
            OnFirebaseInitialized += work.Invoke;
    }

    protected override void Created()
    {
        this.BecomeInstance(ref instance);
        Logger.DisableLog();
    }

    protected override void OnEnabled()
    {
        if (instance == this && !IsFirebaseInited)
            Run(AwaitReadiness());
    }

    static IEnumerable<Wait> AwaitReadiness()
    {
        var check = Backend.Analytics.CheckDependencies();
        yield return Wait.For(check);
        if (check.Result != AnalyticsStatus.Available)
        {
            Logger.LogError($"The analytics service cannot be used: {check.Result}.");
            yield break;
        }

        IsFirebaseInited = true;
        foreach (var held in Delegate.EnumerateInvocationList(OnFirebaseInitialized))
            Log.Guard(held.Invoke, "a call held for the analytics service");
        OnFirebaseInitialized = null;
    }
}
