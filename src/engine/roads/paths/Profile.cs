/*
 * Lifts a level curve to a road's heights. Raise splits its steps until straight chords follow
 * HeightAt closely, then builds a sloping pose at each distance kept. The levels must number at
 * least two, in increasing distance.
 */
namespace Skolvar.Engine.Roads;

/// <summary>A road's heights: level at each given point, with an even grade and rounded ends between them.</summary>
sealed class Profile(IReadOnlyList<(float Distance, float Height)> levels)
{
    const float Rounding = 28;
    const float Tolerance = 0.012f;

    /// <summary>Gives a level curve these heights, with more poses wherever the grade changes.</summary>
    public Polyline Raise(Polyline level)
    {
        List<float> distances = [0];
        for (var i = 1; i < level.Distances.Count; i++)
            Divide(level.Distances[i - 1], level.Distances[i]);
        return new(distances.Select(Raised));

        void Divide(float from, float to)
        {
            // An S-shaped ramp crosses its own chord halfway, so a midpoint test alone would miss
            // it.
            if (Strays(0.25f) || Strays(0.5f) || Strays(0.75f))
            {
                // Near half first: each call appends only its far end, and distances must ascend.
                Divide(from, (from + to) / 2);
                Divide((from + to) / 2, to);
            }
            else
                distances.Add(to);

            bool Strays(float share) =>
                Math.Abs(HeightAt(Maths.Lerp(from, to, share)) - Maths.Lerp(HeightAt(from), HeightAt(to), share))
                > Tolerance;
        }

        PathPose Raised(float distance)
        {
            var (position, forward) = level.At(distance);
            // Rise per metre, which fits as Y because the level forward has unit length.
            var grade = (HeightAt(distance + 0.1f) - HeightAt(distance - 0.1f)) / 0.2f;
            return new(position with { Y = HeightAt(distance) }, (forward with { Y = grade }).Normalized);
        }
    }

    float HeightAt(float distance)
    {
        var next = 1;
        while (next < levels.Count - 1 && levels[next].Distance < distance)
            next++;
        var (from, to) = (levels[next - 1], levels[next]);
        var length = to.Distance - from.Distance;
        // Clamping holds the end heights beyond the first and last levels.
        var along = Math.Clamp(distance - from.Distance, 0, length);
        var rounded = Math.Min(Rounding, length / 2);
        // Over 100 m the roundings take 28 m each: climbed is 14 at 28 m, 58 at 72 m and 72 at the
        // end, the divisor below.
        var climbed =
            along < rounded ? along * along / (2 * rounded)
            : along < length - rounded ? along - rounded / 2
            : length - rounded - (length - along) * (length - along) / (2 * rounded);
        return Maths.Lerp(from.Height, to.Height, climbed / (length - rounded));
    }
}
