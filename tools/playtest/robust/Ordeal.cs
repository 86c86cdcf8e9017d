using System.Collections.Concurrent;

namespace Skolvar.Playtest;

/// <summary>The trials of one kind, as they are passed or failed, from any thread; and what they come to.</summary>
sealed class Ordeal(string name)
{
    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> notes = [];
    int trials;

    public string Name => name;
    public IEnumerable<string> Faults => faults;

    /// <summary>A trial is passed when nothing went wrong in it.</summary>
    public void Judge(string trial, IReadOnlyList<string> wrong)
    {
        Interlocked.Increment(ref trials);
        if (wrong.Count == 0)
            return;
        var fault = $"{name}: {trial}: {string.Join("; ", wrong)}";
        faults.Enqueue(fault);
        Console.Error.WriteLine(fault);
    }

    public void Note(string note) => notes.Enqueue(note);

    public override string ToString() =>
        $"{name}: {trials - faults.Count} of {trials} passed" + string.Concat(notes.Select(note => $"\n  {note}"));
}
