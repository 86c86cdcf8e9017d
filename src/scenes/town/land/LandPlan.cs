using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The land as it is written down.</summary>
sealed record LandPlan(
    float Boundary,
    float[][] Railway,
    WaterPlan[] Waters,
    Hill[] Hills,
    Dictionary<string, float> Relief,
    Site[] Sites
)
{
    public static Polyline Course(float[][] corners) =>
        Curves.Rounded([
            .. corners.Select(corner => (new Vector3(corner[0], 0, corner[1]), corner.ElementAtOrDefault(2))),
        ]);
}

sealed record WaterPlan(string Name, float HalfWidth, float Level, float Bank, float[][] Course);

sealed record Hill(float[] At, float Radius, float Height)
{
    public float HeightAt(Vector2 point) => Height * Maths.SmoothStep(Radius, 0, Vector2.Distance(point, new(At)));
}

/// <summary>A level plot that is kept for a landmark.</summary>
/// <param name="Name">What is to stand there.</param>
/// <param name="At">Its middle, as [x, z].</param>
/// <param name="Size">Its width and its depth, as seen from its front.</param>
/// <param name="Facing">The heading from its middle to the road that it fronts.</param>
public sealed record Site(string Name, float[] At, float[] Size, float Facing)
{
    public Vector2 Centre => new(At);

    /// <summary>0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = Quaternion.FromYaw(-Facing) * (point - Centre).AtHeight(0);
        return Vector2.Max(Vector2.Abs(local.XZ) - new Vector2(Size) / 2, Vector2.Zero).Length();
    }
}
