namespace Skolvar.Engine.Roads;

/// <summary>A marked parking place.</summary>
/// <param name="Access">The place beside it in the nearest lane.</param>
/// <param name="Pose">Its middle, facing as a car does that has driven in forwards.</param>
/// <param name="Size">Its width and its length.</param>
/// <param name="IsKerbside">It lies along the kerb, not at right angles to the road.</param>
public sealed record Bay(Place Access, PathPose Pose, Vector2 Size, bool IsKerbside)
{
    const float KerbsideLength = 7.5f;
    const float SquareWidth = 3.2f;
    const float ClearOfJunctions = 5;
    const float TightestCurve = 1 / 110f;

    /// <summary>Bays fill the strips that are meant for them, except on bends and beside the road's features.</summary>
    internal static IEnumerable<Bay> Along(Road road)
    {
        foreach (var strip in road.Section.Strips.Where(strip => strip.Kind is StripKind.Parking or StripKind.Bays))
        {
            var isKerbside = strip.Kind == StripKind.Parking;
            var pitch = isKerbside ? KerbsideLength : SquareWidth;
            var side = Math.Sign(strip.Middle);
            var lane = road.Lanes.MinBy(lane => Math.Abs(lane.Strip.Middle - strip.Middle))!;
            var count = (int)((road.Length - 2 * ClearOfJunctions) / pitch);
            for (var i = 0; i < count; i++)
            {
                var distance = road.Length / 2 + (i - (count - 1) / 2f) * pitch;
                if (Math.Abs(road.Axis.CurvatureAt(distance, pitch)) > (isKerbside ? TightestCurve : 1e-4f))
                    continue;
                if (road.Features.Any(feature => Displaces(feature, side) && feature.Covers(distance, pitch)))
                    continue;
                var middle = road.Axis.At(distance).Moved(strip.Middle);
                yield return new(
                    lane.Abreast(distance),
                    middle with
                    {
                        Forward = isKerbside ? middle.Forward * lane.Strip.Flow : middle.Right * side,
                    },
                    isKerbside ? new(strip.Width, pitch) : new(pitch, strip.Width),
                    isKerbside
                );
            }
        }
    }

    static bool Displaces(Feature feature, int side) => feature.Side == side || feature.Kind == Feature.Zebra;
}
