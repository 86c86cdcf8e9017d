using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>A river or a lake: all that lies within a distance of its course.</summary>
public sealed class Water
{
    const float BankWidth = 10;

    internal Water(WaterPlan plan)
    {
        (Name, HalfWidth, Level) = (plan.Name, plan.HalfWidth, plan.Level);
        Course = LandPlan.Course(plan.Course).Offset(0, plan.Bank);
    }

    public string Name { get; }

    /// <summary>Along its middle, at the height of the top of its banks.</summary>
    public Polyline Course { get; }

    public float HalfWidth { get; }

    /// <summary>The height of its surface.</summary>
    public float Level { get; }

    /// <summary>From its course to the top of a bank, where a fence runs.</summary>
    public float Reach => HalfWidth + BankWidth;

    /// <summary>All round the top of its banks.</summary>
    public Polyline Outline =>
        new([
            .. Course.Offset(-Reach).Poses,
            .. Curves.Arc(Course.End.Moved(-Reach), Reach, 180),
            .. Course.Offset(Reach).Reversed().Poses,
            .. Curves.Arc(Course.Start.Moved(Reach).Reversed, Reach, 180),
        ]);

    /// <summary>From its course; only roughly, beyond its banks.</summary>
    public float DistanceTo(Vector2 point)
    {
        var near = point.AtHeight(Course.Start.Position.Y);
        var toBounds = Vector3.Distance(near, Course.Bounds.ClosestPoint(near));
        return toBounds > Reach ? toBounds : Vector3.Distance(near, Course.NearestTo(near).Position);
    }
}
