using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// The <c>drive</c> command: the test driver plays levels, each in a fresh game, several at a time, and says how each
/// went: "Level_1_7 won stars=3 broken=0 seconds=84". A careless drive adds how a turn the wrong way ended, if it took
/// one, and the rules that caught it: "Night_1_50 lost stars=0 broken=5 seconds=227 wrong-way=backed-out
/// caught=belt,NoEntry.Text".
/// </summary>
static class LevelDriving
{
    internal const float GiveUpAfter = 600;

    // The buttons that lead through an introduction, whatever it says on its pages, and on past a tip or a toll booth.
    static readonly string[] OnwardButtons =
    [
        "Intro.Next.Button",
        "Intro.Drive.Button",
        "Intro.Controls.Continue",
        "Hud.Tutorial.Go",
        "Button.Ok",
        "Tutorial.Done.Button",
        "Zones.Toll.Pay.Button",
    ];

    public static void Run(RunOptions options, string[] names, string? carId, bool isCareless, bool traces = false)
    {
        List<string> levels;
        int grace;
        HashSet<string> withRules;
        using (var game = new Playthrough(options))
        {
            var all = LevelChapter.All.SelectMany(chapter => chapter.Plans.Select(chapter.SceneOf)).ToList();
            levels = names is ["all"] ? all : [.. names];
            grace = Grace_plays_star;
            withRules =
            [
                .. LevelChapter.All.SelectMany(chapter =>
                    chapter.Plans.Where(HasRulesOfItsOwn).Select(chapter.SceneOf)
                ),
            ];
            if (levels.Except(all).FirstOrDefault() is { } unknown)
                throw new PlaytestFailure($"There is no level called {unknown}.");
            if (levels.Count == 1)
            {
                Console.WriteLine(Play(game, levels[0], carId, isCareless, traces));
                return;
            }
        }

        var lines = new string[levels.Count];
        Parallel.For(
            0,
            levels.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            i =>
            {
                var outcome = OtherProcess.Run([
                    "drive",
                    levels[i],
                    .. carId is null ? [] : new[] { "--car", carId },
                    .. isCareless ? ["--careless"] : Array.Empty<string>(),
                    .. options.ToArguments(),
                ]);
                lines[i] = outcome.Output.Trim() is { Length: > 0 } line
                    ? line
                    : $"{levels[i]} failed {outcome.Errors.Trim()}";
                Console.WriteLine(lines[i]);
            }
        );
        var best = lines.Count(line => line.Contains(" won stars=3 ", StringComparison.Ordinal));
        Console.WriteLine($"{best} of {levels.Count} won with 3 stars");
        if (!isCareless)
        {
            if (best < levels.Count)
                throw new PlaytestFailure("Not every level was won with 3 stars.");
            return;
        }
        var withTheirOwn = lines.Where(line => withRules.Contains(LevelOf(line))).ToList();
        Console.WriteLine(
            $"{withTheirOwn.Count(IsCaughtByItsOwn)} of {withTheirOwn.Count} levels with rules of their own caught the careless driver by one"
        );
        var missed = lines
            .Where(line => !IsCaught(line, grace) || (withRules.Contains(LevelOf(line)) && !IsCaughtByItsOwn(line)))
            .ToList();
        if (missed.Count > 0)
            throw new PlaytestFailure(
                $"A careless drive went unpunished:{Environment.NewLine}{string.Join(Environment.NewLine, missed)}"
            );
    }

    static bool HasRulesOfItsOwn(LevelPlan plan) =>
        plan.Situations.Any(each => Situations.Find(each.Kind)?.RulesOf(each) > 0);

    static string LevelOf(string line) => line.Split(' ')[0];

    /// <summary>Some rule was counted as broken and, past the first lessons that always give three, it cost stars.</summary>
    static bool IsCaught(string line, int grace) =>
        !line.Contains(" broken=0 ", StringComparison.Ordinal)
        && (LevelDataManager.NumberOf(LevelOf(line)) <= grace || !line.Contains(" stars=3 ", StringComparison.Ordinal));

    /// <summary>A rule other than the belt was named among those broken.</summary>
    internal static bool IsCaughtByItsOwn(string line) =>
        line.Split(" caught=") is [_, var caught] && caught.Split(',').Any(name => name != Offences.Belt);

    /// <summary>Starts a level as level select does, drives it to its end, and describes the outcome.</summary>
    public static string Play(Playthrough game, string level, string? carId, bool isCareless, bool traces = false)
    {
        if (carId is not null)
            game.World.Run(() => CurrentCar = carId);
        game.Launch(level);
        return Finish(game, isCareless, trace: traces ? Console.Error : null);
    }

    /// <summary>
    /// Hands a level's scenes to the loader, with its town, as level select does; false if it is no level. Free Drive's
    /// scene starts Free Drive by day, as its chapter card does, with the ads that the home screen starts on the way.
    /// </summary>
    public static bool Start(Playthrough game, string level)
    {
        if (level == FreeDriveScenes.Level)
        {
            game.World.Run(() =>
            {
                Z5RAdHelper.instance.IfExists()?.InitiliseAdNetwork();
                LevelDataManager.StartFreeDrive(isEntryPass: true);
            });
            return true;
        }
        if (Find(level) is not var (chapter, plan))
            return false;
        game.World.Run(() =>
        {
            // As the chapters' screen leaves them, for what a Challenge switches off.
            (curMode, isMissionMode) = (chapter.Mode, chapter.Mode == ChapterMode.CHALLENGES);
            LevelDataManager.LoadNextLevel(plan.Level);
        });
        return true;
    }

    /// <summary>
    /// Drives the level that is being loaded or played to its end, or only for a while or until a moment, to look at it.
    /// </summary>
    public static string Finish(
        Playthrough game,
        bool isCareless = false,
        float? forSeconds = null,
        Func<bool>? until = null,
        TextWriter? trace = null
    )
    {
        game.Until(
            () => GameManager.gameManager?.myCar is not null && Find(levelNo) is not null,
            "a level and its car"
        );
        var (level, plan) = (levelNo!, Find(levelNo)!.Value.Plan);
        game.Until(() => Stage.IsLoaded(level), $"the scene {level}");
        LeaveIntroduction(game);

        var controller = GameManager.gameManager!;
        var hands = new Hands(game.World.Input);
        var driver = new LessonDriver(
            hands,
            controller.myCar!,
            plan,
            new RoadReading(LevelRoutes.Of(plan), Stage.Find<Signage>()!),
            isCareless
        );
        foreach (var key in driver.Preparation)
        {
            hands.Tap(key);
            game.Frames();
            hands.Lift();
            game.Seconds(0.3f);
        }

        var frames = 0;
        // A loss clears the count before the level is over, so what was broken is taken as the drive goes.
        var brokenSoFar = 0;
        var offences = new Offences();
        while (controller.currentGameState is GameManager.AllGameStates.WAITING or GameManager.AllGameStates.INGAME)
        {
            if (frames++ > (forSeconds ?? GiveUpAfter) * Time.FramesPerSecond || until?.Invoke() == true)
                break;
            driver.Drive();
            // Tips may come up during the drive too; a player reads them and goes on.
            // Keys that were down while it showed count for nothing, so they go down again after it.
            if (frames % Time.FramesPerSecond == 0 && ClickOnward(game))
                hands.LetGo();
            offences.Before();
            game.Frames();
            offences.After();
            hands.Lift();
            brokenSoFar = Math.Max(brokenSoFar, noOfRulesNotFollowed);
            if (trace is not null && frames % Time.FramesPerSecond == 0)
                trace.WriteLine(DriveTrace.Line(frames / Time.FramesPerSecond, controller.myCar!.Node));
        }
        hands.LetGo();
        if (forSeconds is not null)
            return $"{level} driven for {forSeconds} seconds";
        game.Seconds(3);
        var won =
            controller.currentGameState is GameManager.AllGameStates.GAMEWIN or GameManager.AllGameStates.OTHER
            && GameData.levelWon;
        // A win settles the count into the last level's results.
        var broken = won ? noOfRulesNotFollowedInLastLevel : Math.Max(brokenSoFar, noOfRulesNotFollowed);
        var caught = offences.Names.Count == 0 ? "" : $" caught={string.Join(',', offences.Names.Distinct())}";
        var wrongWay = driver.WrongWayEnd is { } end ? $" wrong-way={end}" : "";
        return $"{level} {(won ? "won" : "lost")} stars={(won ? currentStarCount : 0)} broken={broken} seconds={frames / Time.FramesPerSecond}{wrongWay}{caught}";
    }

    /// <summary>Whether a level of the chapters is loading or under way, and has yet to be driven.</summary>
    public static bool IsStarting() =>
        GameManager.gameManager?.myCar is not null
        && GameManager.gameManager.currentGameState
            is GameManager.AllGameStates.WAITING
                or GameManager.AllGameStates.INGAME
        && Find(levelNo) is not null;

    /// <summary>Whether a lesson is under way with its pedals showing, so that the test driver can take over.</summary>
    public static bool CanTakeOver() =>
        GameManager.gameManager?.myCar is not null
        && GameManager.gameManager.currentGameState is GameManager.AllGameStates.INGAME
        && Find(levelNo) is not null
        && UIManager.ui.IfExists() is { } hud
        && Engine.UI.Ui.ReachableControls.Any(control => control.Node.IsUnder(hud.acc));

    static (LevelChapter Chapter, LevelPlan Plan)? Find(string? level) =>
        LevelChapter
            .All.SelectMany(chapter => chapter.Plans.Select(plan => (chapter, plan)))
            .Cast<(LevelChapter, LevelPlan)?>()
            .FirstOrDefault(found => found!.Value.Item1.SceneOf(found.Value.Item2) == level);

    /// <summary>Through its pages and the first tips as a player goes, until the pedals show.</summary>
    public static void LeaveIntroduction(Playthrough game) =>
        game.Until(
            () =>
            {
                // A pedal that is not shown yet ignores its key.
                if (
                    UIManager.ui.IfExists() is { } hud
                    && Engine.UI.Ui.ReachableControls.Any(control => control.Node.IsUnder(hud.acc))
                )
                    return true;
                // A first lesson stands still until the player is ready.
                if (!ClickOnward(game) && UIManager.ui.IfExists() is { WaitsForFirstTouch: true })
                    game.Tap(Key.Space);
                return false;
            },
            "the introduction to end"
        );

    static bool ClickOnward(Playthrough game)
    {
        var onward = OnwardButtons
            .Select(key => GlobalLocalisation.GetText(key) ?? key)
            .FirstOrDefault(text => Sight.ControlCalled(text) is not null);
        if (onward is null)
            return false;
        game.Click(onward);
        return true;
    }
}
