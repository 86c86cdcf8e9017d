using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The pack banner beside the car, which shows the next pack of the remote list in turn.
public sealed partial class BaseGarageUIManager
{
    /// <summary>A banner, by the name of its pack in lower case.</summary>
    public sealed record IAPPackToDisplay(string name, UiNode iapGO);

    public List<IAPPackToDisplay> iAPPackToDisplays = [];
    public IAPPackToDisplay? currentSelectedIAPPackToDisplay;

    /// <summary>Tries the packs of the list in turn, from the stored one on, until one can show its banner.</summary>
    public void ShowIAPDisplayIfPossible()
    {
        var packs = GarageIAPUpsell;
        for (var attempt = 0; attempt < packs.Length && currentSelectedIAPPackToDisplay is null; attempt++)
        {
            if (GarageIAPUpsellIndex >= packs.Length || GarageIAPUpsellIndex < 0)
                GarageIAPUpsellIndex = 0;
            if (allCarPackOn != 1)
                return;
            var pack = packs[GarageIAPUpsellIndex].ToLowerInvariant();
            var shows = pack switch
            {
                "allinone" => !AllInOnePurchased && allCarChapterPackOn == 1,
                "musthave" => !ComboPurchased,
                "special_offer" => SpecialOfferManager.Instance.IfExists()?.CanShowSpecialOffer() == true,
                _ => false,
            };
            if (shows && iAPPackToDisplays.Find(banner => banner.name == pack) is { } banner)
            {
                currentSelectedIAPPackToDisplay = banner;
                banner.iapGO.Active = true;
            }
            GarageIAPUpsellIndex++;
        }
    }

    /// <summary>Hides the banner of a pack that is owned by now.</summary>
    public void UIRefresh()
    {
        if (currentSelectedIAPPackToDisplay is not { } banner || !banner.iapGO.Exists() || allCarPackOn != 1)
            return;
        var owned = banner.name switch
        {
            "allinone" => AllInOnePurchased,
            "musthave" => ComboPurchased,
            // The VIP pack's entitlement comes with the store.
            _ => false,
        };
        if (owned)
            banner.iapGO.Active = false;
    }
}
