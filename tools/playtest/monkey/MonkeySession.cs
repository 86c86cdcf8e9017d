/*
 * Plays one launch of a monkey run and leaves its result as JSON in a report file. Arguments
 * builds the command line that hands a launch to a process of its own. The public Play calls the
 * private one, which sets up the game, looks and acts in turns, and returns an Outcome. A fault
 * while the game runs comes back as a MonkeyFault, whose story goes into the Outcome instead.
 * Outcome.Add joins the results of successive launches.
 */
using System.Text.Json;
using Skolvar.Services;

namespace Skolvar.Playtest;

/// <summary>One launch of a monkey run: it plays until the run's frames are done or the monkey quits the game.</summary>
static class MonkeySession
{
    /// <summary>Between two launches, as if the player had put the game away for a while.</summary>
    const float SecondsAway = 600;

    /// <summary>The command line of one launch, for a process of its own, which writes its outcome to a report.</summary>
    public static string[] Arguments(
        RunOptions options,
        string folder,
        MonkeyPlan plan,
        int launch,
        int fromFrame,
        bool verbose,
        string report
    ) =>
        [
            "monkey",
            .. options.ToArguments(),
            .. options.Window ? ["--window"] : Array.Empty<string>(),
            "--data",
            folder,
            .. plan.ToArguments(),
            .. verbose ? ["--verbose"] : Array.Empty<string>(),
            "--launch",
            $"{launch}",
            "--from-frame",
            $"{fromFrame}",
            "--report",
            report,
        ];

    /// <summary>
    /// launch counts from 0 and is shown as launch + 1 in the fault's text. An exception from the
    /// set-up, as for a remote value without "=", is no MonkeyFault and leaves before the report is
    /// written.
    /// </summary>
    public static void Play(RunOptions options, MonkeyPlan plan, int launch, int fromFrame, bool verbose, string report)
    {
        // Stands if the launch faults: the report then has one launch, its frames and the fault,
        // while clicks, keys and the other counts stay 0.
        var outcome = new Outcome { Launches = 1 };
        var steps = new StepLog(fromFrame, verbose);
        try
        {
            outcome = Play(options, plan, launch, fromFrame, steps);
        }
        catch (MonkeyFault caught)
        {
            // caught.Frame counts from this launch's start: with fromFrame 4000, its frame 250 is
            // frame 4250 of the run.
            var (frame, fault) = (fromFrame + caught.Frame, caught.InnerException!);
            outcome = outcome with
            {
                Frames = caught.Frame,
                Fault = $"""
                    The monkey found a fault at frame {frame}, in launch {launch + 1} ({plan.Describe(options)}):
                    {(fault is PlaytestFailure ? fault.Message : fault.ToString())}
                    The last steps before it:
                    {steps}
                    Play it again with
                      {plan.Replay(options)}
                    """,
            };
        }
        File.WriteAllText(report, JsonSerializer.Serialize(outcome));
    }

    static Outcome Play(RunOptions options, MonkeyPlan plan, int launch, int fromFrame, StepLog steps)
    {
        using var game = new Playthrough(options);
        // The clock goes on from the frames already played, plus 600 s away for each earlier
        // launch: 1200 s in launch 2. The cast keeps parts of a second, which whole-number
        // division would drop.
        game.Clock.Start = game.Clock.Start.AddSeconds(fromFrame / (double)Time.FramesPerSecond + launch * SecondsAway);
        // One sequence serves the save, the switches and the hands, fixed by seed and launch: seed
        // 1 gives 7936 in launch 0 and 112665 in launch 1. One draw more or less shifts those
        // after it, and so what a seed replays.
        var dice = new Rng(options.Seed * 7919 + launch * 104729 + 17);
        if (launch == 0 && plan.Save == SaveKind.Rich)
            RichSave.Write(dice);
        // Split stops at the first "=", so "a=b=c" sets a to "b=c".
        foreach (var value in plan.Remote)
            if (value.Split('=', 2) is [var key, var text])
                Backend.RemoteDocument.Override(key, text);
            else
                throw new PlaytestFailure($"\"{value}\" is not a remote value: it has no \"=\".");
        var services = new ServiceSwitches(dice, steps, plan);
        services.AtLaunch();
        var hands = new MonkeyHands(game, dice, steps, services);
        var watch = new MonkeyWatch(steps, game.DataFolder, plan.MustSay);
        // The plan's frames are the whole run's: of 10000, with fromFrame 4000, this launch has
        // 6000 left.
        var frames = plan.Frames - fromFrame;
        var (quit, frame) = (false, 0);
        try
        {
            game.Launch(plan.Scene);
            while (Time.Frame < frames && !game.World.WantsToQuit && !hands.HasClosedTheWindow)
            {
                watch.Look(hands);
                if (plan.Idle)
                    game.Frames(Time.FramesPerSecond);
                else
                    hands.Act(watch.IsImpatient);
            }
            // The loop looks before it acts, so what the last act led to needs a look of its own.
            watch.Look(hands);
            quit = game.World.WantsToQuit || hands.HasClosedTheWindow;
            if (game.World.WantsToQuit)
                steps.Add("the game quits");
            hands.LetGo();
            // Taken before Quit, so that a fault in quitting or in the saved settings is still
            // given the last frame played.
            frame = Time.Frame;
            game.Quit();
            watch.LookAtTheEnd();
        }
        catch (Exception fault)
        {
            // Once the game has quit, its frames are over.
            throw new MonkeyFault(frame > 0 ? frame : Time.Frame, fault);
        }
        // The last act may run past the end: 6030 frames where 6000 were left count as 6000.
        return new()
        {
            Frames = Math.Min(frame, frames),
            Launches = 1,
            Quit = quit,
            Clicks = hands.Clicks,
            Keys = hands.Keys,
            Escapes = hands.Escapes,
            Drives = hands.Drives,
            Switches = services.Moved,
            Scenes = watch.ScenesSeen,
            Sights = watch.SightsSeen,
            Said = watch.Said,
        };
    }

    sealed class MonkeyFault(int frame, Exception fault) : Exception(fault.Message, fault)
    {
        public int Frame { get; } = frame;
    }

    /// <summary>What a launch did, and the fault that ended it if one did; added up over a run.</summary>
    public sealed record Outcome
    {
        public int Frames { get; init; }
        public int Launches { get; init; }
        public bool Quit { get; init; }
        public int Clicks { get; init; }
        public int Keys { get; init; }
        public int Escapes { get; init; }
        public int Drives { get; init; }
        public int Switches { get; init; }
        public HashSet<string> Scenes { get; init; } = [];
        public Dictionary<string, Sights.Visits> Sights { get; init; } = [];
        public bool Said { get; init; }
        public string? Fault { get; init; }

        /// <summary>
        /// The other outcome must be the later launch's, since Quit and Fault are taken from it
        /// alone. Counts add up, scenes merge, and Said stays true once a launch has set it.
        /// </summary>
        public Outcome Add(Outcome other) =>
            new()
            {
                Frames = Frames + other.Frames,
                Launches = Launches + other.Launches,
                Quit = other.Quit,
                Clicks = Clicks + other.Clicks,
                Keys = Keys + other.Keys,
                Escapes = Escapes + other.Escapes,
                Drives = Drives + other.Drives,
                Switches = Switches + other.Switches,
                Scenes = [.. Scenes, .. other.Scenes],
                Sights = Playtest.Sights.Add(Sights, other.Sights),
                Said = Said || other.Said,
                Fault = other.Fault,
            };
    }
}
