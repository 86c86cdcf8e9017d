using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A store pack's button that writes what the pack holds: its coins in millions, or the starter contents.</summary>
public sealed class IAPStorePackButton : IAPButton
{
    public IAP_StorePacks _packToPurchase;
    public bool autoInit;
    public Image? iapImage;
    public Image? bannerImage;
    public Label? bannerText;
    public Label? _descriptionText;

    /// <summary>A format, or the key of one when <see cref="descriptionIsKey"/> is set.</summary>
    public string DescriptionFormat = "";
    public bool descriptionIsKey = true;

    public IAP_StorePacks PackToPurchase
    {
        get => _packToPurchase;
        set
        {
            _packToPurchase = value;
            Watch(Z5RIAPHelper.GetIAPPack(value));
            ListenToTaps();
        }
    }

    protected override void Created()
    {
        base.Created();
        if (autoInit && Z5RIAPHelper.instance.Exists())
            _currIAPpack = Z5RIAPHelper.GetIAPPack(_packToPurchase);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LocalisationListener.localisationChanged -= UpdateButtonStatus;
        LocalisationListener.localisationChanged += UpdateButtonStatus;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LocalisationListener.localisationChanged -= UpdateButtonStatus;
    }

    protected override void FirstUpdate()
    {
        base.FirstUpdate();
        WriteDescription();
    }

    public override void UpdateButtonStatus()
    {
        WriteDescription();
        base.UpdateButtonStatus();
    }

    public void init(int i, string originalPackIDPara, string source)
    {
        SourceForGA = source;
        if (Enum.TryParse<IAP_StorePacks>(GiveMeTheIAPNameFromTheIAPID(originalPackIDPara), out var pack))
            PackToPurchase = pack;
        var tile = GiveMeTheStoreUIDataForThisID(originalPackIDPara);
        if (string.IsNullOrEmpty(tile.iapDescriptionText))
            return;
        bannerText?.Text = tile.bannerText;
        bannerImage?.Sprite = tile.bannerImage;
        iapImage?.Sprite = tile.iapImage;
        (DescriptionFormat, descriptionIsKey) = (tile.iapDescriptionText, true);
        WriteDescription();
    }

    void WriteDescription()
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

    /// <summary>The starter pack's coins, keys and blueprints, or zeros unless it holds exactly three rewards.</summary>
    public static (int Coins, int Keys, int Blueprints) StarterContents(IAPPack pack) =>
        pack.rewards.Length == 3
            ? (
                pack.Amount(IAPRewardOptions.COINS),
                pack.Amount(IAPRewardOptions.KEY),
                pack.Amount(IAPRewardOptions.BLUEPRINT)
            )
            : (0, 0, 0);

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
