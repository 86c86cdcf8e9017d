namespace Skolvar.Engine;

/// <summary>Smooth, repeatable unevenness, from -1 to 1, with about one hump to a unit.</summary>
public static class Noise
{
    /// <param name="point">Where.</param>
    /// <param name="period">It tiles after so many units.</param>
    public static float At(Vector2 point, int period = 4096)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Maths.SmoothStep(x, x + 1, point.X), Maths.SmoothStep(y, y + 1, point.Y));
        return Maths.Lerp(
            Maths.Lerp(Corner(x, y), Corner(x + 1, y), across),
            Maths.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), across),
            up
        );

        float Corner(int cornerX, int cornerY) => Speck(Wrapped(cornerX), Wrapped(cornerY));

        int Wrapped(int cell) => (cell % period + period) % period;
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
