using System.Runtime.CompilerServices;

namespace Skolvar.Engine;

/// <summary>Smooth, repeatable unevenness, from -1 to 1, with about one hump to a unit.</summary>
public static class Noise
{
    /// <param name="point">Where.</param>
    /// <param name="period">It tiles after so many units.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 point, int period = 4096)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var share = point - cell;
        share *= share * (new Vector2(3) - 2 * share);
        var (x, y) = ((int)Maths.Repeat(cell.X, period), (int)Maths.Repeat(cell.Y, period));
        var (nextX, nextY) = (x + 1 < period ? x + 1 : 0, y + 1 < period ? y + 1 : 0);
        return float.Lerp(
            float.Lerp(Speck(x, y), Speck(nextX, y), share.X),
            float.Lerp(Speck(x, nextY), Speck(nextX, nextY), share.X),
            share.Y
        );
    }

    /// <summary>A value of its own for every pair of whole numbers.</summary>
    public static float Speck(int x, int y)
    {
        var mixed = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        mixed = (mixed ^ (mixed >> 13)) * 0x297A2D39;
        return (mixed >> 8) / (float)(1 << 23) - 1;
    }
}
