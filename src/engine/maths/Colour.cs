using System.Globalization;

namespace Skolvar.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>From a number such as <c>0xFFC531</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", with or without the hash.</summary>
    public static bool TryParse(string text, out Colour colour)
    {
        var digits = text.AsSpan().TrimStart('#');
        colour = default;
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        colour = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = Math.Max(R, Math.Max(G, B));
        var spread = value - Math.Min(R, Math.Min(G, B));
        if (spread == 0)
            return (0, 0, value);
        var sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        return (Maths.Repeat(sector / 6, 1), spread / value, value);
    }

    public Colour LerpTo(Colour target, float share) =>
        new(
            Maths.Lerp(R, target.R, share),
            Maths.Lerp(G, target.G, share),
            Maths.Lerp(B, target.B, share),
            Maths.Lerp(A, target.A, share)
        );

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBBAA", as <see cref="TryParse"/> reads it.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>Four bytes in the order red, green, blue, alpha, as a graphics card takes them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Unpack(uint rgba) =>
        new((byte)rgba / 255f, (byte)(rgba >> 8) / 255f, (byte)(rgba >> 16) / 255f, (rgba >> 24) / 255f);

    static uint Byte(float share) => (uint)(Maths.Clamp01(share) * 255 + 0.5f);
}
