namespace Skolvar.Playtest;

/// <summary>The monkey's last steps, each with its frame, to say how a fault came about.</summary>
sealed class StepLog(int fromFrame, bool verbose)
{
    const int Kept = 60;

    readonly Queue<string> steps = new();

    public void Add(string step)
    {
        var line = $"  {fromFrame + Time.Frame, 7}  {step}";
        if (verbose)
            Console.WriteLine(line);
        if (steps.Count == Kept)
            steps.Dequeue();
        steps.Enqueue(line);
    }

    public override string ToString() => string.Join('\n', steps);
}
