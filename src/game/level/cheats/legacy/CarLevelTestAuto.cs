/*
 * Update runs two separate clocks in real time. One leads to Sweep, which passes each goal that
 * GoalColliderCheck can measure to Report, marks the level as won and loads the end screen; the
 * other opens the next level from that screen. Each clock counts from its own last firing, not
 * from the moment a level or screen appears, and both start at zero. The findings go only to the
 * log.
 */
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A tester's sweep over the levels: ten seconds into each it checks every goal's collider against the ground, wins
/// the level, and ten seconds later the end screen opens the next. It lives for the run and keeps its first copy.
/// Without the developer switch it leaves every level alone.
/// </summary>
public sealed class CarLevelTestAuto : Component
{
    public static CarLevelTestAuto? instance;

    const float Pause = 10;
    const float HighestParking = 1.18f;

    public VehicleControl? playerCar;
    public float playerOffset;
    public int counter;
    public MainParker[] allParkings = [];
    public bool testingStarted;
    public float resetTime;
    public float resetTime2;
    public Node? parkObj;

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void Update()
    {
        if (!Backend.IsDeveloper)
            return;
        if (
            GameManager.gameManager.IfExists() is { } level
            && !GameManager.levelEnd
            && Time.RealNow - resetTime > Pause
        )
            Sweep(level);
        if (GameOver._inst.IfExists() is { } end && Time.RealNow - resetTime2 > Pause)
        {
            resetTime2 = Time.RealNow;
            end.OpenNextLevel();
        }
    }

    void Sweep(GameManager level)
    {
        counter = 0;
        Stage.Find("TrafficCarsContainer")?.Active = false;
        Logger.Log("<color=yellow>---AutoLevel level : </color>" + level.thisLevelNumber);
        allParkings = level.allParkings;
        // GoalColliderCheck.Of switches the goal's node on and leaves it on; a goal whose checker
        // has no collider gets no report.
        foreach (var (index, goal) in allParkings.Index())
            if (GoalColliderCheck.Of(goal) is { } check)
                Report(goal, index, check);
        // Restarting the clock keeps the following frames from sweeping the same level again.
        resetTime = Time.RealNow;
        level.currentGameState = GameManager.AllGameStates.GAMEWIN;
        Stage.Load(sceneNameGameOver);
        Level_win_lose = true;
    }

    void Report(MainParker goal, int index, GoalColliderCheck check)
    {
        if (check.Ground is { } hit)
            Logger.Log("Checkpoint " + counter + " - distance: " + hit.Distance);
        var sign = goal.Node.GetInChildren<TowardsCam>(includeInactive: true)?.Node;
        var (kind, name) = sign is null ? (" checkpoint", "Checkpoint") : (" parking", "Parking");
        var after = index + kind;
        if (sign is not null)
        {
            parkObj = sign;
            // Only the ground distance is retaken from the sign; Reach stays as measured from the
            // checker.
            check = check with { Ground = GoalColliderCheck.Down(sign.Position) };
        }
        // A ray that hits nothing reads as 0, which fails a checkpoint but lies within a parking
        // spot's limit; ReachesTheGround is false for both.
        var distance = check.Ground?.Distance ?? 0;
        GoalColliderCheck.Log(
            sign is null ? distance >= 1 : distance <= HighestParking,
            $"---AutoLevel {name} Collider is placed sufficiently high",
            $"---AutoLevel {name} Collider is not placed high enough",
            after
        );
        // With the ray at 1.5 m and a collider reaching 2 m below the checker, Reach is 98 and the
        // difference is 100 - 98 - 1.5 = 0.5, so it touches the ground.
        Logger.Log($"difference between {name}{(sign is null ? "" : " ")} Height and Collider : " + check.Difference);
        GoalColliderCheck.Log(
            check.ReachesTheGround,
            $"---AutoLevel {name} Collider is bigger than distance from ground",
            $"---AutoLevel {name} Collider is smaller than distance from ground",
            after
        );
    }
}
