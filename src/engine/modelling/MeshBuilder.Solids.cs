/*
 * Makes the basic solids by handing outlines to Extrude, Loft, Sweep or Lathe; all but the
 * cylinder are shaped about the origin and moved to their centre by At.
 */
namespace Skolvar.Engine.Modelling;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size) =>
        At(centre, default, () => Extrude(Outlines.Rectangle(new(size.X, size.Y)), -size.Z / 2, size.Z / 2));

    /// <summary>A box with every edge rounded off.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        // Runs from the flat end out to the full outline: radius 0.2, depth 2 and 2 steps give
        // insets 0.2, 0.059, 0 at depths 1, 0.941, 0.8.
        var near = Enumerable
            .Range(0, steps + 1)
            .Select(step => float.SinCosPi(0.5f * step / steps))
            .Select(turn => (Inset: radius * (1 - turn.SinPi), Depth: size.Z / 2 - radius * (1 - turn.CosPi)))
            .ToArray();
        Vector3[][] sections =
        [
            .. near.Select(ring => Ring(ring.Inset, -ring.Depth)),
            .. Enumerable.Reverse(near).Select(ring => Ring(ring.Inset, ring.Depth)),
        ];
        return At(centre, default, () => Loft(sections, Skin.Solid with { Crease = 80 }));

        // The end rings have an inset equal to the radius, so the floor keeps their corner radius
        // above zero.
        Vector3[] Ring(float inset, float depth) =>
            Outlines
                .RoundedRectangle(
                    new Vector2(size.X, size.Y) - new Vector2(2 * inset),
                    Math.Max(radius - inset, 1e-3f),
                    steps
                )
                .AtDepth(depth);
    }

    /// <summary>
    /// Sides meet at 360 / sides degrees: 12 sides (30) shade as one curve, 5 (72) stay faceted.
    /// </summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12) =>
        Sweep(Outlines.Circle(radius, sides), [from, to], Skin.Solid with { Crease = 65 });

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12)
    {
        // With one ring the profile would be just the two poles, enclosing nothing.
        var rings = Math.Max(2, sides / 2);
        var profile = Enumerable
            .Range(0, rings + 1)
            .Select(ring => float.SinCosPi((float)ring / rings))
            .Select(turn => new Vector2(turn.SinPi, -turn.CosPi) * radius);
        return At(centre, default, () => Lathe([.. profile], sides, crease: 90));
    }
}
