namespace Skolvar;

/// <summary>The forms that a language gives a noun after a count, by the count.</summary>
public enum PluralForm
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}

public static partial class GlobalLocalisation
{
    /// <summary>
    /// The form that the language gives the noun after a whole count: English says "1 lesson" and "2 lessons";
    /// Romanian "19 lecții" but "20 de lecții"; Arabic has six forms, and Japanese only one.
    /// </summary>
    public static PluralForm PluralOf(long count, string language)
    {
        var n = Math.Abs(count);
        var (tens, hundreds) = (n % 10, n % 100);
        return language switch
        {
            "Arabic" => n switch
            {
                0 => PluralForm.Zero,
                1 => PluralForm.One,
                2 => PluralForm.Two,
                _ when hundreds is >= 3 and <= 10 => PluralForm.Few,
                _ when hundreds >= 11 => PluralForm.Many,
                _ => PluralForm.Other,
            },
            "Romanian" => n == 1 ? PluralForm.One
            : n == 0 || hundreds is >= 1 and <= 19 ? PluralForm.Few
            : PluralForm.Other,
            "Russian" or "Ukrainian" => tens == 1 && hundreds != 11 ? PluralForm.One
            : tens is >= 2 and <= 4 && hundreds is < 12 or > 14 ? PluralForm.Few
            : PluralForm.Many,
            "Polish" => n == 1 ? PluralForm.One
            : tens is >= 2 and <= 4 && hundreds is < 12 or > 14 ? PluralForm.Few
            : PluralForm.Many,
            "French" or "Portuguese" => n <= 1 ? PluralForm.One : PluralForm.Other,
            "Japanese"
            or "ChineseSimplified"
            or "ChineseTraditional"
            or "Korean"
            or "Thai"
            or "Vietnamese"
            or "Indonesian"
            or "Malay" => PluralForm.Other,
            _ => n == 1 ? PluralForm.One : PluralForm.Other,
        };
    }

    /// <summary>The forms that the language has, each one a suffix that a count's key may carry, as ".Few".</summary>
    public static PluralForm[] PluralFormsOf(string language) =>
        language switch
        {
            "Arabic" => Enum.GetValues<PluralForm>(),
            "Romanian" => [PluralForm.One, PluralForm.Few, PluralForm.Other],
            "Russian" or "Ukrainian" or "Polish" => [PluralForm.One, PluralForm.Few, PluralForm.Many],
            _ => PluralOf(1, language) == PluralForm.One ? [PluralForm.One, PluralForm.Other] : [PluralForm.Other],
        };
}
