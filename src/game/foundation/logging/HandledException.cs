namespace Skolvar.Z5R.Trace;

/// <summary>A failure that the game has recovered from, but that is worth an entry in the log.</summary>
public sealed class HandledException : Exception
{
    public HandledException() { }

    public HandledException(string message)
        : base(message) { }

    public HandledException(string message, Exception inner)
        : base($"{message}\n{inner}") { }
}
