namespace Skolvar.Engine.Roads;

public sealed partial class Junction
{
    /// <summary>Joins the lanes that arrive to those that leave, as the rules of the road and the arrows allow.</summary>
    internal void Connect()
    {
        if (arms is [var only])
        {
            var (from, to) = (only.Incoming[0], only.Outgoing[0]);
            Join(from, to, Turn.Back, Curves.Bulb(from.Path.End, to.Path.Start, Centre, TurningCircleRadius - 3));
            return;
        }
        foreach (var arm in arms.Where(arm => arm.Incoming.Count > 0))
        {
            ConnectStraight(arm);
            foreach (var exit in arms.Where(exit => exit.Outgoing.Count > 0))
                if (TurnBetween(arm, exit) is var turn and (Turn.Left or Turn.Right))
                    ConnectTurn(arm, exit, turn);
        }
    }

    /// <summary>Which way a driver turns from one arm into another, whether or not that is allowed.</summary>
    public static Turn TurnBetween(Arm from, Arm to) =>
        Maths.DeltaAngle(from.Outward.Start.Reversed.Yaw, to.Outward.Start.Yaw) switch
        {
            > 180 - ForkAngle or < ForkAngle - 180 => Turn.Back,
            > ForkAngle => Turn.Right,
            < -ForkAngle => Turn.Left,
            _ => Turn.Straight,
        };

    // All the lanes that run on together, of however many roads, are paired off from the side that lines up better.
    // Those left over merge into the last lane, or branch from it.
    void ConnectStraight(Arm arm)
    {
        var exits = arms.Where(exit => exit.Outgoing.Count > 0 && TurnBetween(arm, exit) == Turn.Straight).ToList();
        if (exits is [])
            return;
        var across = arm.Outward.Start.Reversed;
        var arriving = arms.Where(other => TurnBetween(other, exits[0]) == Turn.Straight)
            .SelectMany(other => other.Incoming)
            .Where(lane => lane.Arrow?.HasFlag(Turn.Straight) ?? true)
            .OrderBy(lane => across.OffsetOf(lane.Path.End.Position))
            .ToList();
        var leaving = exits
            .SelectMany(exit => exit.Outgoing)
            .OrderBy(lane => across.OffsetOf(lane.Path.Start.Position))
            .ToList();
        if (arriving is [])
            return;
        if (Shift(arriving[^1], leaving[^1]) < Shift(arriving[0], leaving[0]) - 1)
        {
            arriving.Reverse();
            leaving.Reverse();
        }
        for (var i = 0; i < Math.Max(arriving.Count, leaving.Count); i++)
            if (arriving[Math.Min(i, arriving.Count - 1)] is var lane && lane.Approach == arm)
                Join(lane, leaving[Math.Min(i, leaving.Count - 1)], Turn.Straight);

        float Shift(Lane from, Lane to) =>
            Math.Abs(across.OffsetOf(from.Path.End.Position) - across.OffsetOf(to.Path.Start.Position));
    }

    // A turn is made from the nearest lane into the nearest lane.
    void ConnectTurn(Arm arm, Arm exit, Turn turn)
    {
        var nearest = turn == Turn.Left ? 0 : ^1;
        foreach (var lane in arm.Incoming.Where(lane => lane.Arrow?.HasFlag(turn) ?? lane == arm.Incoming[nearest]))
            Join(lane, exit.Outgoing[nearest], turn);
    }

    void Join(Lane from, Lane to, Turn turn, Polyline? path = null)
    {
        var connector = new Connector(
            from,
            to,
            turn,
            path ?? Curves.Joining(Level(from.Path.End), Level(to.Path.Start))
        );
        Connectors.Add(connector);
        from.Exits.Add(connector);
        to.Entries.Add(connector);

        static PathPose Level(PathPose pose) => pose with { Forward = pose.Forward.Flat.Normalized };
    }
}
