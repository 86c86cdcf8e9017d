namespace Skolvar.Z5R.Processes;

/// <summary>The part of a request that whoever only cancels it needs.</summary>
public interface IRequest
{
    void Stop();
}

/// <summary>
/// One piece of asynchronous work of the delivery library: a status, a progress and four lists of callbacks.
/// Everything happens on the game's thread; a raise reaches whoever was subscribed when it began.
/// </summary>
/// <typeparam name="T">What the work completes with: a path, one bundle or a list of them.</typeparam>
public abstract class Request<T> : IRequest
{
    public enum State
    {
        READY,
        PROCESSING,
        COMPLETED,
        ERROR,

        /// <summary>Failed because it was stopped.</summary>
        ABORTED,

        /// <summary>Failed by a time-out or a stall; a transfer may still be retried.</summary>
        TIMED_OUT,
    }

    protected float progress;

    public virtual State Status { get; set; } = State.READY;

    public bool IsReady => Status == State.READY;
    public bool IsInProgress => Status == State.PROCESSING;
    public bool IsCompleted => Status == State.COMPLETED;
    public bool IsFailed => Status is State.ERROR or State.ABORTED or State.TIMED_OUT;

    public virtual float Progress => progress;

    public Action? OnStarted { get; set; }

    /// <summary>With what the progress is for (a file, a bundle) and the fraction done.</summary>
    public Action<string, float>? OnProgress { get; set; }
    public Action<T>? OnCompleted { get; set; }

    /// <summary>With the name of the failure.</summary>
    public Action<string>? OnFailed { get; set; }

    /// <summary>Forgets every subscriber; status and progress stay.</summary>
    public void Clear() => (OnStarted, OnProgress, OnCompleted, OnFailed) = (null, null, null, null);

    public virtual void Send() { }

    public virtual void Stop() { }

    protected virtual void Log(string message) => Engine.Log.Info(Tag + ":- " + message);

    protected virtual void LogError(string message) => Engine.Log.Error(Tag + ":- " + message);

    /// <summary>The class's name with its namespace, in capitals, as the log lines begin.</summary>
    public string Tag => Qualified(GetType()).ToUpperInvariant();

    static string Qualified(Type type) =>
        (type.Namespace is { } space ? space["Skolvar.".Length..] + "." : "") + type.Name;
}
