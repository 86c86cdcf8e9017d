using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A store pack's button that writes what the pack holds: its coins in millions, or the starter contents.</summary>
public sealed class IAPStorePackButton : IAPPackButton
{
    public bool autoInit;
    public Image? iapImage;
    public Image? bannerImage;
    public Label? bannerText;

    /// <summary>Whether <see cref="IAPPackButton.DescriptionFormat"/> is the key of the format.</summary>
    public bool descriptionIsKey = true;

    protected override bool FindsPackAtCreation => autoInit;

    protected override void LanguageChanged() => UpdateButtonStatus();

    public void init(int i, string originalPackIDPara, string source)
    {
        SourceForGA = source;
        if (Enum.TryParse<IAP_StorePacks>(GiveMeTheIAPNameFromTheIAPID(originalPackIDPara), out var pack))
            PackToPurchase = pack;
        if (DressStoreTile(originalPackIDPara, bannerText, bannerImage, iapImage) is not { } tile)
            return;
        (DescriptionFormat, descriptionIsKey) = (tile.iapDescriptionText!, true);
        WriteDescription();
    }

    public override void WriteDescription()
    {
        if (_descriptionText is null || _currIAPpack is not { } pack)
            return;
        var format = descriptionIsKey ? GlobalLocalisation.GetText(DescriptionFormat) : DescriptionFormat;
        if (pack.iap_StorePacks == IAP_StorePacks.STARTER_PACK)
        {
            var (coins, keys, blueprints) = StarterContents(pack);
            _descriptionText.Text = Formatted(format, ConvertNumber(coins), keys, blueprints);
        }
        else if (pack.rewards.FirstOrDefault() is { } first)
            _descriptionText.Text = Formatted(
                    format,
                    InMillions(first.rewardValue),
                    (CarDynamicData.carDynamicData?.DynamicCars.Length ?? 1) - 1
                )
                .Replace("\\n", "\n");
    }

    /// <summary>750,000, or 1.5 MILLION, or 2 MILLION.</summary>
    public static string InMillions(int amount)
    {
        var millions = amount / 1_000_000f;
        if (millions < 1)
            return amount.ToString("N0", CultureInfo.InvariantCulture);
        return MathF.Abs(millions - MathF.Round(millions)) < 1e-4f
            ? MathF.Round(millions).ToString(CultureInfo.InvariantCulture) + " MILLION"
            : millions.ToString("F1", CultureInfo.InvariantCulture) + " MILLION";
    }

    static string Formatted(string? format, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format ?? "", values);
        }
        catch (FormatException)
        {
            return format ?? "";
        }
    }
}
