/*
 * Describes when a routine or async method may go on: a phase of the frame, plus limits that
 * IsOver checks against the world's clock. The factories set just the limits they need. Awaiting a
 * wait wraps the continuation in a routine, so both uses are resumed by the same scheduler.
 */
using System.Runtime.CompilerServices;

namespace Skolvar.Engine;

enum FramePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>What a routine yields, or an async method awaits, to go on later.</summary>
public readonly struct Wait
{
    readonly int notInFrame;
    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(FramePhase phase, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        // An Update wait can't end in the frame that made it. Other phases get -1, which no frame
        // number equals, so they may end within the same frame.
        notInFrame = phase == FramePhase.Update ? Frames.Frame : -1;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait NextFrame => new(FramePhase.Update);

    /// <summary>Until after this frame's late updates.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    /// <summary>Until after the next physics step.</summary>
    public static Wait PhysicsStep => new(FramePhase.PhysicsStep);

    internal FramePhase Phase { get; }

    /// <summary>
    /// Times left at 0 hold nothing up, and the condition is called only once the other checks
    /// pass.
    /// </summary>
    internal bool IsOver =>
        Frames.Frame != notInFrame
        && Frames.Now + FrameClock.Slack >= gameTime
        && Frames.RealNow + FrameClock.Slack >= realTime
        && (condition?.Invoke() ?? true);

    static FrameClock Frames => World.Current.Time;

    public static Wait Seconds(float seconds) => new(FramePhase.Update, gameTime: Frames.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.Update, realTime: Frames.RealNow + seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.Update, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(SceneRequest request) => Until(() => request.IsDone);

    /// <summary>
    /// A failed or cancelled task also counts as completed, and its fault is not rethrown here.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        /// <summary>
        /// Always false, so that even a wait of 0 seconds goes through OnCompleted and the
        /// scheduler.
        /// </summary>
        public bool IsCompleted => false;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => Routine.Start(Then(wait, continuation));

        static IEnumerable<Wait> Then(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
