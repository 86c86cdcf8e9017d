using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A button that sells one pack of the list, on a tile that it can dress as the store shows the pack, and writes what
/// the pack holds, again whenever its status changes or the language does.
/// </summary>
public abstract class IAPPackButton : IAPButton
{
    public IAP_StorePacks _packToPurchase;

    /// <summary>Whether the button finds its pack in the list as it is created.</summary>
    public bool autoInit;
    public Image? iapImage;
    public Image? bannerImage;
    public Label? bannerText;
    public Label? _descriptionText;

    /// <summary>The description's format, or the key of one when <see cref="descriptionIsKey"/> is set.</summary>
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

    protected virtual bool FindsPackAtCreation => autoInit;

    protected override void Created()
    {
        base.Created();
        if (FindsPackAtCreation && Z5RIAPHelper.instance.Exists())
            _currIAPpack = Z5RIAPHelper.GetIAPPack(_packToPurchase);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LocalisationListener.localisationChanged -= LanguageChanged;
        LocalisationListener.localisationChanged += LanguageChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LocalisationListener.localisationChanged -= LanguageChanged;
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

    /// <summary>What a new language rewrites.</summary>
    protected virtual void LanguageChanged() => WriteDescription();

    /// <summary>Takes the pack of a product and dresses the tile as the store shows it; no screen calls it now.</summary>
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

    /// <summary>Writes the pack's contents into the description label, if there is one.</summary>
    public virtual void WriteDescription()
    {
        if (_descriptionText is not null && _currIAPpack is { } pack)
            _descriptionText.Text =
                TileContents(pack, DescriptionFormat, descriptionIsKey, StarterValues) ?? _descriptionText.Text;
    }

    /// <summary>The values of the starter pack's format: its coins with their thousands, its keys and blueprints.</summary>
    protected virtual object[] StarterValues(int coins, int keys, int blueprints) =>
        [ConvertNumber(coins), keys, blueprints];

    /// <summary>The starter pack's coins, keys and blueprints, or zeros unless it holds exactly three rewards.</summary>
    public static (int Coins, int Keys, int Blueprints) StarterContents(IAPPack pack) =>
        pack.rewards.Length == 3
            ? (
                pack.Amount(IAPRewardOptions.COINS),
                pack.Amount(IAPRewardOptions.KEY),
                pack.Amount(IAPRewardOptions.BLUEPRINT)
            )
            : (0, 0, 0);

    /// <summary>
    /// What a store tile's pack holds, in its description's format: the starter pack's coins, keys and blueprints in
    /// the order that <paramref name="starter"/> gives them, or any other pack's first amount, in millions once there
    /// are a million, and the number of cars besides the first. Null for a pack that holds nothing.
    /// </summary>
    public static string? TileContents(
        IAPPack pack,
        string format,
        bool formatIsKey,
        Func<int, int, int, object[]> starter
    )
    {
        if (formatIsKey)
            format = GlobalLocalisation.GetText(format) ?? "";
        if (pack.iap_StorePacks == IAP_StorePacks.STARTER_PACK)
        {
            var (coins, keys, blueprints) = StarterContents(pack);
            return Formatted(format, starter(coins, keys, blueprints));
        }
        if (pack.rewards.FirstOrDefault() is not { } first)
            return null;
        var cars = (CarDynamicData.carDynamicData?.DynamicCars.Length ?? 1) - 1;
        return Formatted(format, InMillions(first.rewardValue), cars).Replace("\\n", "\n");
    }

    /// <summary>750,000, or 1.5 MILLION, or 2 MILLION, in the language's words and figures.</summary>
    public static string InMillions(int amount)
    {
        var millions = amount / 1_000_000f;
        if (millions < 1)
            return Z5RGameConstants.ConvertNumber(amount);
        var whole = MathF.Abs(millions - MathF.Round(millions)) < 1e-4f;
        var figure = whole
            ? MathF.Round(millions).ToString("F0", CultureInfo.InvariantCulture)
            : millions.ToString("F1", GlobalLocalisation.NumbersIn());
        return GlobalLocalisation.FormatText("Store.Millions.Text", figure) ?? "";
    }

    // A format that does not read is shown as it stands.
    static string Formatted(string format, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
