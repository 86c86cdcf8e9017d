namespace Skolvar.Engine.Roads;

public sealed partial class Junction
{
    // With the lane's own width, enough for a bus.
    const float KerbRadius = 9;
    const float NoseRadius = 0.7f;
    const float TurningCircleRadius = 14.5f;
    const float TurningCircleReach = 27;

    /// <summary>Roads that part at less than this angle fork; nobody turns from one into the other.</summary>
    const float ForkAngle = 40;

    /// <summary>Sets each arm back until the kerbs on both its sides have room to turn, and draws those kerbs.</summary>
    internal void Shape()
    {
        arms.Sort((a, b) => BearingOf(a).CompareTo(BearingOf(b)));
        SetControls();
        foreach (var arm in arms)
            arm.Setback = arms.Count == 1 ? TurningCircleReach : plan.Reach;
        var neighbours = arms.Select((arm, i) => (From: arm, To: arms[(i + 1) % arms.Count])).ToList();
        foreach (var (from, to) in neighbours.Where(pair => pair.From != pair.To))
            MakeRoomBetween(from, to);
        Corners = [.. neighbours.Select(pair => new Corner(pair.From, pair.To, KerbBetween(pair.From, pair.To)))];
    }

    float BearingOf(Arm arm) => (arm.Outward.At(10).Position - Centre).Yaw;

    // Rolls a circle out along one kerb until it is clear of the other.
    void MakeRoomBetween(Arm from, Arm to)
    {
        var angle = Maths.Repeat(BearingOf(to) - BearingOf(from), 360);
        if (angle > 150)
            return;
        var radius = angle < ForkAngle ? NoseRadius : KerbRadius;
        for (var along = 0f; along < from.Outward.Length; along += 0.2f)
        {
            var centre = from.Outward.At(along).Beside(from.Section.RightKerb + radius);
            var alongOther = to.Outward.DistanceOf(centre, to: along + 30);
            if (to.Outward.At(alongOther).OffsetOf(centre) > to.Section.LeftKerb - radius)
                continue;
            from.Setback = Math.Max(from.Setback, along);
            to.Setback = Math.Max(to.Setback, alongOther);
            return;
        }
        throw new InvalidDataException($"{from.Road} and {to.Road} never part at {Name}.");
    }

    Polyline KerbBetween(Arm from, Arm to)
    {
        var (start, end) = (from.Mouth.Moved(from.Section.RightKerb).Reversed, to.Mouth.Moved(to.Section.LeftKerb));
        return from == to ? Curves.Bulb(start, end, Centre, TurningCircleRadius) : Curves.Joining(start, end);
    }
}
