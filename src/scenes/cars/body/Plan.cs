using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

enum Detail
{
    Distant,
    Light,
    Full,
}

/// <summary>One end of a <see cref="Plan"/>.</summary>
/// <param name="Z">Its farthest reach, in the middle.</param>
/// <param name="Corner">The radius of its corners.</param>
/// <param name="Bow">How far it has curved back by the time it meets the sides.</param>
readonly record struct PlanEnd(float Z, float Corner, float Bow)
{
    public PlanEnd LerpTo(PlanEnd other, float share) =>
        new(float.Lerp(Z, other.Z, share), float.Lerp(Corner, other.Corner, share), float.Lerp(Bow, other.Bow, share));
}

/// <summary>The number of straight pieces in each end, each corner and the side of a <see cref="Plan"/>.</summary>
readonly record struct PlanSteps(int End, int Corner, int Side);

/// <summary>The right half of a level slice through a body, as seen from above. Bodies are stacks of these.</summary>
readonly record struct Plan(PlanEnd Rear, PlanEnd Front, float HalfWidth)
{
    public Plan Inset(float side, float front, float rear) =>
        new(Rear with { Z = Rear.Z + rear }, Front with { Z = Front.Z - front }, HalfWidth - side);

    /// <summary>Drawn in towards its centre line, which it becomes at a share of 0.</summary>
    public Plan Narrowed(float share)
    {
        var drawnIn = (1 - share) * Math.Min(0.45f, (Front.Z - Rear.Z) / 3);
        return new(
            new(Rear.Z + drawnIn, Rear.Corner * share, Rear.Bow * share),
            new(Front.Z - drawnIn, Front.Corner * share, Front.Bow * share),
            HalfWidth * share
        );
    }

    /// <summary>The (x, z) of its points, from the middle of the tail round to the middle of the nose.</summary>
    public Vector2[] Points(PlanSteps steps)
    {
        var (rear, front) = (EndPoints(Rear, -1, steps), EndPoints(Front, 1, steps));
        return
        [
            .. rear,
            .. Enumerable
                .Range(1, steps.Side - 1)
                .Select(i => Vector2.Lerp(rear[^1], front[^1], (float)i / steps.Side)),
            .. Enumerable.Reverse(front),
        ];
    }

    /// <summary>A sheet over slices, from the lowest up, that meets its mirror image smoothly.</summary>
    public static Shell Stack(Vector3[][] slices, float crease, Func<int, int, Vector2> uv) =>
        Shell
            .Over(slices, crease, uv)
            .Select(point =>
                point.Position.X < 1e-4f ? point with { Normal = (point.Normal with { X = 0 }).Normalized } : point
            );

    Vector2[] EndPoints(PlanEnd end, int direction, PlanSteps steps)
    {
        var (half, corner) = (HalfWidth, Math.Min(end.Corner, HalfWidth * 0.8f));
        var straight = Enumerable.Range(0, steps.End).Select(i => new Vector2((half - corner) * i / steps.End, 0));
        var bend = Enumerable
            .Range(0, steps.Corner + 1)
            .Select(i => new Vector2(half - corner, -corner) + Outlines.Bearing(90f * i / steps.Corner) * corner);
        return
        [
            .. from point in straight.Concat(bend)
            let across = half > 0 ? point.X / half : 0
            select new Vector2(point.X, end.Z + direction * (point.Y - end.Bow * across * across)),
        ];
    }
}
