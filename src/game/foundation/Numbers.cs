using System.Globalization;

namespace Skolvar;

public static class Numbers
{
    /// <summary>A stored or remote text as a whole number; 0 when it is not one.</summary>
    public static int IntOrZero(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
