namespace Skolvar.Engine.Roads;

/// <summary>Runs along its line again and again, closing each crossing in good time. It stops for whatever is in its way.</summary>
/// <param name="line">From where it appears to where it vanishes.</param>
/// <param name="carriages">From the front to the back, each with its origin on the rails under its middle.</param>
/// <param name="pitch">The length of each, couplings included.</param>
/// <param name="crossings">Those on its line.</param>
public sealed class Train(Polyline line, Node[] carriages, float pitch, LevelCrossing[] crossings) : Component
{
    const float CruisingSpeed = 17;
    const float Acceleration = 1;
    const float ClosesFrom = 190;
    const float HalfWidth = 1.7f;
    const float StopsShort = 14;

    readonly float[] crossingsAt = [.. crossings.Select(crossing => line.DistanceOf(crossing.Position))];
    float nose;
    float speed = CruisingSpeed;

    /// <summary>The seconds from one run's end to the next one's start. With infinity it runs only when sent.</summary>
    public float Interval { get; set; } = 25;

    public bool IsUnderWay { get; private set; } = true;

    float Length => carriages.Length * pitch;

    /// <summary>Starts a run now, from just far enough before a crossing for its barriers to close.</summary>
    public void SendTo(LevelCrossing crossing) => StartFrom(line.DistanceOf(crossing.Position) - ClosesFrom);

    /// <summary>Starts a run now, with its nose so far along the line.</summary>
    public void StartFrom(float distance)
    {
        CancelCalls();
        (nose, speed, IsUnderWay) = (distance, CruisingSpeed, true);
    }

    /// <summary>Takes it off the line until its next run.</summary>
    public void Withdraw()
    {
        IsUnderWay = false;
        Show();
        After(Interval, () => StartFrom(0));
    }

    protected override void Update()
    {
        if (!IsUnderWay)
            return;
        var safe = Math.Min(CruisingSpeed, Braking.SpeedToReach(0, ClearAhead() - StopsShort));
        speed = Maths.MoveTowards(speed, safe, (safe > speed ? Acceleration : Braking.Firm) * Time.Delta);
        nose += speed * Time.Delta;
        if (nose - Length > line.Length)
            Withdraw();
        else
            Show();
    }

    float ClearAhead()
    {
        var clear = float.MaxValue;
        for (var i = 0; i < crossings.Length; i++)
            if (crossingsAt[i] - nose > StopsShort / 2 && !crossings[i].IsSafeForTrain)
                clear = Math.Min(clear, crossingsAt[i] - nose);

        var front = line.At(nose);
        foreach (var obstacle in Obstacle.All)
        {
            var offset = obstacle.Node.Position - front.Position;
            var (along, across) = (Vector3.Dot(offset, front.Forward), Math.Abs(Vector3.Dot(offset, front.Right)));
            if (along > 0 && Math.Abs(offset.Y) < 3 && across < HalfWidth + obstacle.ExtentAlong(front.Right))
                clear = Math.Min(clear, along);
        }
        return clear;
    }

    void Show()
    {
        for (var i = 0; i < crossings.Length; i++)
            crossings[i].IsClosed =
                IsUnderWay && nose > crossingsAt[i] - ClosesFrom && nose - Length < crossingsAt[i] + StopsShort;
        for (var i = 0; i < carriages.Length; i++)
        {
            var middle = nose - (i + 0.5f) * pitch;
            var pose = line.At(middle);
            carriages[i].Place(pose.Position, pose.Rotation);
            carriages[i].Active = IsUnderWay && middle > 0 && middle < line.Length;
        }
    }
}
