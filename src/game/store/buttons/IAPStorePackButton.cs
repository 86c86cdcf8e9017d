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
        if (_descriptionText is not null && _currIAPpack is { } pack)
            _descriptionText.Text =
                TileContents(
                    pack,
                    DescriptionFormat,
                    descriptionIsKey,
                    (coins, keys, blueprints) => [ConvertNumber(coins), keys, blueprints]
                ) ?? _descriptionText.Text;
    }
}
