using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;

namespace Skolvar;

// Amounts and counts as the player reads them.
public static partial class Z5RGameConstants
{
    public static string ConvertNumber(long number) => Grouped(number);

    /// <summary>
    /// A text that counts something, in the form that the language gives the count: the key followed by the form's
    /// name, as ".Few" or ".Many", where the language has that text, and ".One" for the form of one. Failing those,
    /// a count of one takes ".One" where the language has it, and every count the key's own text. The count, with its
    /// thousands, is {0}, unless other values are given to fill in.
    /// </summary>
    public static string? CountText(string key, long count, params object?[] values) =>
        CountText(key, key + ".One", count, values);

    /// <summary>The same, for a text whose singular has a key of its own.</summary>
    public static string? CountText(string many, string one, long count, params object?[] values)
    {
        var text =
            PluralOf(count, Language ?? English) switch
            {
                PluralForm.Other => null,
                PluralForm.One => GetText(one),
                var form => GetText($"{many}.{form}"),
            }
            ?? (count == 1 ? GetText(one) : null)
            ?? GetText(many);
        return text is null
            ? null
            : string.Format(NumbersIn(), text, values.Length > 0 ? values : [ConvertNumber(count)]);
    }

    /// <summary>"1 day", "3 days": how many whole days are left.</summary>
    public static string DaysText(int days) =>
        $"{ConvertNumber(days)} {CountText("SpecialOfferTime.DayPlural.Text", "SpecialOfferTime.DaySingular.Text", days)}";

    public static string? GiveMeTheLocaliseCoinTextAccordingToPara(int coins) =>
        coins / 1e6f is >= 1 and var millions
            ? FormatText("Store.AmountMillionCoins.Text", millions)
            : CountText("Store.AmountCoins.Text", coins);

    /// <summary>How many videos remain or, for the last one before a free drive, an invitation to take it.</summary>
    public static string? GetTheLocaliseTextOfRemainingVideoAds(
        float count,
        bool fullCapital,
        bool freeVideo = false
    ) =>
        count <= 1 && freeVideo ? GetText(Rng.Shared.Pick(upsellsTestDriveBtnTexts))
        : fullCapital ? CountText("Text.Videos", "Text.Video", (long)count, count)
        : CountText("Text.Videos.CapitalizedCase", "Text.Video.CapitalizedCase", (long)count, count);

    public static string? GetTheLocaliseTextOfRemainingVideoAdsForOneVideoDriveNow(float count, bool fullCapital) =>
        count > 1 ? GetTheLocaliseTextOfRemainingVideoAds(count, fullCapital) : GetText("LevelEndScreen.DriveNow.Text");

    public static void ShowNoInternetPopup() =>
        Alert.Show(GetText("NoInternet.Text"), FormatText("NoInternet.SwitchOn.Text").InCapitals());

    public static void SetLineSpaceIfItIsArabic(Label? text)
    {
        if (text.Exists())
            text.LineSpacing = Math.Abs(text.LineSpacing) * LineSpaceMultiplierForTranslationArabic;
    }
}
