namespace Skolvar;

/// <summary>
/// One sensor of a parking goal. It counts the player's car in and out for its <see cref="MainParker"/> and, on a
/// goal raced for, watches for the traffic car that gets there first.
/// </summary>
public sealed class ParkCheck : Component
{
    /// <summary>The tag of every parking sensor.</summary>
    public const string Tag = "park";

    /// <summary>How long after an AI car takes the goal the level is lost: long enough to see it happen.</summary>
    const float AiWinsAfter = 1.8f;

    public MainParker? mp;
    public Body? r;

    /// <summary>This sensor also watches for traffic cars.</summary>
    public bool checkForAi;

    public VehicleControl? car;

    /// <summary>Traffic cars that entered any watching sensor in this level.</summary>
    public static int count;

    protected override void FirstUpdate()
    {
        mp = Node.GetInParents<MainParker>();
        count = 0;
        car = GameManager.gameManager.IfExists()?.myCar;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
        {
            r ??= other.Body;
            if (mp is not null && ++mp.checks == 1 && mp._checkpoint)
                mp.StartCheckpoint();
        }
        else if (checkForAi && other.Tag == TrafficTags.Rival && ++count == 1 && mp is not null)
            mp.After(AiWinsAfter, mp.AIwin);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar() && mp is not null)
            mp.checks--;
    }

    protected override void TriggerStay(Collider other)
    {
        if (other.IsPlayerCar() && mp is { _checkpoint: false } && (r ??= other.Body) is { } body)
            mp.ParkingTest(body);
    }
}
