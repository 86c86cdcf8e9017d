namespace Skolvar.Engine;

public static class Tasks
{
    /// <summary>Lets a task run on with nobody waiting for it. Unlike a discarded task's, its fault is reported.</summary>
    public static async void RunOn(this Task task) => await task;
}
