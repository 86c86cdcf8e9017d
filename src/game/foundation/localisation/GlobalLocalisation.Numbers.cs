using System.Globalization;

namespace Skolvar;

public static partial class GlobalLocalisation
{
    const string NoBreakSpace = "\u00A0";
    const string NarrowNoBreakSpace = "\u202F";

    /// <param name="Group">Between each three digits of the thousands.</param>
    /// <param name="Decimal">Before the fraction.</param>
    /// <param name="LeastGrouped">The fewest digits that are grouped: Spanish and Polish write 1500 but 12 500.</param>
    readonly record struct NumberStyle(string Group, string Decimal, int LeastGrouped = 4);

    // Each language as its readers write numbers at home. The spaces never break, so a number stays on one line.
    // csharpier-ignore
    static readonly Dictionary<string, NumberStyle> NumberStyles = new()
    {
        ["French"] = new(NarrowNoBreakSpace, ","),
        ["Spanish"] = new(".", ",", LeastGrouped: 5),
        ["Polish"] = new(NoBreakSpace, ",", LeastGrouped: 5),
        ["German"] = new(".", ","),     ["Dutch"] = new(".", ","),    ["Italian"] = new(".", ","),
        ["Portuguese"] = new(".", ","), ["Turkish"] = new(".", ","),  ["Romanian"] = new(".", ","),
        ["Indonesian"] = new(".", ","), ["Vietnamese"] = new(".", ","),
        ["Russian"] = new(NoBreakSpace, ","),   ["Ukrainian"] = new(NoBreakSpace, ","),
        ["Kazakh"] = new(NoBreakSpace, ","),    ["Finnish"] = new(NoBreakSpace, ","),
        ["Swedish"] = new(NoBreakSpace, ","),   ["Norwegian"] = new(NoBreakSpace, ","),
    };

    static readonly NumberStyle EnglishNumbers = new(",", ".");
    static readonly Dictionary<string, CultureInfo> NumberFormats = [];

    /// <summary>A count, price or score with its thousands grouped as the language writes them: "12,500", "12.500".</summary>
    public static string Grouped(long number, string? language = null)
    {
        var style = StyleOf(language);
        var digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture);
        var grouped =
            digits.Length < style.LeastGrouped
                ? digits
                : string.Join(style.Group, Enumerable.Range(0, (digits.Length + 2) / 3).Reverse().Select(Group));
        return number < 0 ? "-" + grouped : grouped;

        string Group(int fromEnd) =>
            digits[Math.Max(0, digits.Length - 3 * fromEnd - 3)..(digits.Length - 3 * fromEnd)];
    }

    /// <summary>
    /// How the language writes a fraction, for the numbers that fill a text in: "1,5 Millionen". Whole numbers so
    /// filled in are not grouped; a count that may reach the thousands is given as <see cref="Grouped"/>.
    /// </summary>
    public static CultureInfo NumbersIn(string? language = null)
    {
        var name = language ?? _language ?? English;
        if (NumberFormats.TryGetValue(name, out var culture))
            return culture;
        var style = StyleOf(name);
        culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var format = culture.NumberFormat;
        (format.NumberGroupSeparator, format.NumberDecimalSeparator) = (style.Group, style.Decimal);
        (format.PercentGroupSeparator, format.PercentDecimalSeparator) = (style.Group, style.Decimal);
        return NumberFormats[name] = CultureInfo.ReadOnly(culture);
    }

    static NumberStyle StyleOf(string? language) =>
        NumberStyles.GetValueOrDefault(language ?? _language ?? English, EnglishNumbers);
}
