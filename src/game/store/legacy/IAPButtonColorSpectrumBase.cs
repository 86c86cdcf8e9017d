using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Sells the colour spectrum for money. Its reports name the car on show in the garage, and go only while the garage
/// is open; no screen places it now, since the spectrum is bought in the customise screen with a car's own prices.
/// </summary>
public class IAPButtonColorSpectrumBase : IAPButton
{
    protected override void PackEvent(string name, IAPPack pack)
    {
        if (BaseGarage.inst.IfExists() is not { } garage)
            return;
        if (garage.LocalGarageOrder.ElementAtOrDefault(Last_Current_Index) is not { } car)
        {
            Log.Error("color_get is not triggered because car is not avalible : " + Last_Current_Index);
            return;
        }
        PackEvent(
            name,
            pack,
            [
                ("item_category", car._CarCategory.ToString()),
                ("item_name", car._CarName),
                ("item_no", car._CarNumbInGarage + 1),
            ]
        );
    }

    // Currency is granted unreported; anything else is reported first, then marked owned.
    protected override void Purchased(IAPPack pack)
    {
        if (!pack._isConsumable && isTriggerEvent)
            PackEvent("iap_buy", pack);
        pack.IsPurchased = true;
    }
}

/// <summary>A spectrum button that writes what its pack holds, as a store pack's button does.</summary>
public sealed class IAPColorSpectrum : IAPButtonColorSpectrumBase
{
    public IAP_StorePacks _packToPurchase = IAP_StorePacks.COLOR_SPECTRUM;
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
        if (DressStoreTile(originalPackIDPara, bannerText, bannerImage, iapImage) is not { } tile)
            return;
        (DescriptionFormat, descriptionIsKey) = (tile.iapDescriptionText!, true);
        WriteDescription();
    }

    // The starter pack is written as coins, blueprints and keys, each a plain number.
    void WriteDescription()
    {
        if (_descriptionText is not null && _currIAPpack is { } pack)
            _descriptionText.Text =
                IAPPackButton.TileContents(
                    pack,
                    DescriptionFormat,
                    descriptionIsKey,
                    (coins, keys, blueprints) => [coins, blueprints, keys]
                ) ?? _descriptionText.Text;
    }
}
