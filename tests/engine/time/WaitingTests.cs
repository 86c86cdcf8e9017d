/*
 * Checks how tasks, routines and delayed calls resume over frames. They write to a shared diary,
 * whose order shows what ran and when; the world moves on just when a test steps it, by 1/30 s a
 * frame unless told otherwise. Changing Time.Scale tells game time and physics steps from real
 * time.
 */
namespace Skolvar.Tests;

public sealed class WaitingTests : EngineTest
{
    readonly List<string> diary = [];
    readonly Component owner;

    /// <summary>
    /// This probe gets a list of its own, so its notes stay out of the diary.
    /// </summary>
    public WaitingTests() => owner = new Node("owner").Spawn().Add(new Probe([]));

    [Fact]
    public void AFaultInATaskThatNobodyAwaitsIsReported()
    {
        Sim.FaultsAreExpected = true;

        Sim.World.Run(() => FailLater().RunOn());
        Sim.Frames(3);

        // Single also demands that the fault was logged just once.
        Assert.IsType<TimeoutException>(Assert.Single(Sim.Logged).Exception);

        static async Task FailLater()
        {
            await Wait.NextFrame;
            throw new TimeoutException();
        }
    }

    [Fact]
    public void AtScaleZeroOnlyRealTimeGoesOn()
    {
        Time.Scale = 0;
        owner.Run(NoteAfter(Wait.Seconds(1), "game"));
        owner.Run(NoteAfter(Wait.RealSeconds(1), "real"));
        owner.Run(NoteAfter(Wait.NextFrame, "frame"));
        owner.Run(NoteAfter(Wait.PhysicsStep, "step"));
        owner.After(0.5f, () => diary.Add("call"));

        // 29 frames are 0.97 s, one short of the real second; the next completes it.
        Sim.Frames(29);
        Assert.Equal(["frame"], diary);
        Sim.Frames();
        Assert.Equal(["frame", "real"], diary);

        Time.Scale = 2;
        // At scale 2 half a second is one second of game time: the physics step comes first, the
        // call at 0.5 and the wait of 1 last.
        Sim.Seconds(0.5f);
        Assert.Equal(["frame", "real", "step", "call", "game"], diary);
    }

    [Fact]
    public void DeactivationStopsRoutinesButOnlyDestructionStopsCalls()
    {
        owner.Run(NoteAfter(Wait.Seconds(1), "routine"));
        owner.Every(1, () => diary.Add("tick"), firstAfter: 1);
        owner.After(1, Hide);
        // Hide is given here as a second delegate; delegates to the same method on the same target
        // are equal, so the call can be found again.
        owner.Cancel(Hide);

        owner.Node.Active = false;
        // Waking the node doesn't bring the stopped routine back, while the ticks at 1 s and 2 s
        // still come.
        owner.Node.Active = true;
        Sim.Seconds(2);
        owner.Node.Destroy();
        Sim.Seconds(2);

        Assert.Equal(["tick", "tick"], diary);

        void Hide() => diary.Add("hide");
    }

    [Fact]
    public void AwaitResumesOnTheMainThreadInsideAFrame()
    {
        var (download, mainThread) = (new TaskCompletionSource(), Environment.CurrentManagedThreadId);
        Sim.World.Run(async () =>
        {
            await download.Task;
            diary.Add($"on main: {Environment.CurrentManagedThreadId == mainThread}");
            await Wait.RealSeconds(1);
            diary.Add("later");
        });

        var worker = new Thread(download.SetResult);
        worker.Start();
        worker.Join();
        // The worker has completed the task, but the rest of the method must wait for a frame on
        // the main thread.
        Assert.Empty(diary);
        Sim.Frames();
        Assert.Equal(["on main: True"], diary);
        Sim.Seconds(1);
        Assert.Equal("later", diary[^1]);
    }

    /// <summary>
    /// 3000 frames of 1/30 s are 100 s at 50 steps a second. A frame of 5 s would need 250 steps
    /// and gets 10, so one long stall can't pile up work.
    /// </summary>
    [Theory]
    [InlineData(1f / 30, 3000, 5000)]
    [InlineData(5f, 1, 10)]
    public void PhysicsKeepsItsRateButCatchesUpOnlySoFar(float frameSeconds, int frames, int steps)
    {
        owner.Node.Add(new Probe(diary));
        for (var frame = 0; frame < frames; frame++)
            Sim.World.Frame(frameSeconds);
        Assert.Equal(steps, diary.Count(entry => entry == "step"));
    }

    IEnumerable<Wait> NoteAfter(Wait wait, string entry)
    {
        // Nothing runs until the routine is first advanced, and the note is made when it is
        // advanced again after the wait.
        yield return wait;
        diary.Add(entry);
    }
}
