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
}
