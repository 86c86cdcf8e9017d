using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// A button that sells one pack of the list and writes what the pack holds, again whenever its status changes or the
/// language does.
/// </summary>
public abstract class IAPPackButton : IAPButton
{
    public IAP_StorePacks _packToPurchase;
    public Label? _descriptionText;

    /// <summary>The description's format, or the key of one.</summary>
    public string DescriptionFormat = "";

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

    /// <summary>Whether the button finds its pack in the list as it is created.</summary>
    protected virtual bool FindsPackAtCreation => true;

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

    public abstract void WriteDescription();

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
