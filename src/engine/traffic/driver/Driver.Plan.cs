namespace Skolvar.Engine.Roads;

public partial class Driver
{
    // It plans so far ahead that those who must give way to it know in time.
    const float LeastHorizon = 30;
    const float HorizonSeconds = 7;

    const float IndicatesFrom = 32;

    /// <summary>Whether it tries another way when the one that it chose is jammed.</summary>
    protected virtual bool MayChangeItsMind => true;

    /// <summary>How far to the right of a lane's middle its cycle lane runs, if it has one.</summary>
    internal static float? CycleLaneBeside(Lane lane)
    {
        var strips = lane.Road.Section.Strips;
        for (var i = 0; i < strips.Count && lane.Right is null; i++)
            if (strips[i] is { Kind: StripKind.Bike } strip && strip.Flow == lane.Strip.Flow)
                return Math.Abs(strip.Middle - lane.Strip.Middle);
        return null;
    }

    /// <summary>The way on from a lane, or null if there is none for now.</summary>
    protected virtual Connector? ChooseExit(Lane lane)
    {
        var (chosen, total) = (default(Connector), 0f);
        foreach (var exit in lane.Exits)
            if (Liking(exit) is var liking and > 0 && traffic.Dice.Chance(liking / (total += liking)))
                chosen = exit;
        return chosen;
    }

    /// <summary>How far along a lane with no way on the nose is to stop.</summary>
    protected virtual float StopIn(Lane lane) => lane.Length - 2 * ShortestChange;

    float Liking(Connector exit) =>
        IsInCycleLane ? (exit.Turn == Turn.Straight && CycleLaneBeside(exit.To) is not null ? 1 : 0)
        : traffic.IsShunned(exit.To) ? 1e-6f
        : traffic[exit.To].IsJammed ? 0.02f
        : (exit.Turn == Turn.Straight ? 2 : 1) * (LeadsToFocus(exit.To) ? 3 : 1);

    bool LeadsToFocus(Lane lane) =>
        traffic.Focus is { } focus
        && Vector3.Distance(lane.Path.End.Position, focus) < Vector3.Distance(lane.Path.Start.Position, focus);

    void PlanAhead()
    {
        var planned = DistanceTo(plan.Count);
        while (planned < LeastHorizon + Speed * HorizonSeconds && ChooseExit((Lane)plan[^1].Way) is { } exit)
        {
            plan.Add(traffic[exit]);
            plan.Add(traffic[exit.To]);
            planned += exit.Length + exit.To.Length;
        }
    }

    /// <summary>From the nose to the start of a planned way.</summary>
    float DistanceTo(int index)
    {
        var distance = -Nose;
        for (var i = 0; i < index; i++)
            distance += plan[i].Length;
        return distance;
    }

    Turn NextTurn()
    {
        var start = -Nose;
        foreach (var way in plan)
        {
            if (start > IndicatesFrom)
                break;
            if (way.Connector is { Turn: Turn.Left or Turn.Right } turn && start + way.Length > 0)
                return turn.Turn;
            start += way.Length;
        }
        return Turn.Straight;
    }
}
