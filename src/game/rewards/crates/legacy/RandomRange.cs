namespace Skolvar.Z5R.CrateSystem;

/// <summary>Whole numbers between two bounds, with a weight among other ranges.</summary>
public sealed class CrateRange(int min, int max, float weight)
{
    public int Min = min;
    public int Max = max;
    public float Weight = weight;
}

/// <summary>A whole number from one of several ranges, each chosen by its weight.</summary>
public static class RandomRange
{
    public static int Range(CrateRange[] ranges)
    {
        if (ranges.Length == 0)
            throw new ArgumentException("At least one range must be included.");
        var chosen = ranges[^1];
        if (ranges.Length > 1)
        {
            var total = ranges.Sum(range => range.Weight);
            var v = Rng.Shared.Value();
            var running = 0f;
            foreach (var range in ranges[..^1])
            {
                running += range.Weight / total;
                if (running >= v)
                {
                    chosen = range;
                    break;
                }
            }
        }
        else
            chosen = ranges[0];
        return Rng.Shared.Range(chosen.Min, chosen.Max);
    }
}
