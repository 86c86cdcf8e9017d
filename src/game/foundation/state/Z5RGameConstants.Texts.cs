using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;

namespace Skolvar;

// Amounts and counts as the player reads them.
public static partial class Z5RGameConstants
{
    public static string ConvertNumber(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string? GiveMeTheLocaliseCoinTextAccordingToPara(int coins) =>
        coins / 1e6f is >= 1 and var millions
            ? FormatText("Store.AmountMillionCoins.Text", millions)
            : FormatText("Store.AmountCoins.Text", ConvertNumber(coins));

    /// <summary>How many videos remain or, for the last one before a free drive, an invitation to take it.</summary>
    public static string? GetTheLocaliseTextOfRemainingVideoAds(
        float count,
        bool fullCapital,
        bool freeVideo = false
    ) =>
        count > 1 ? FormatText(fullCapital ? "Text.Videos" : "Text.Videos.CapitalizedCase", count)
        : freeVideo ? GetText(Rng.Shared.Pick(upsellsTestDriveBtnTexts))
        : FormatText(fullCapital ? "Text.Video" : "Text.Video.CapitalizedCase", count);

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
