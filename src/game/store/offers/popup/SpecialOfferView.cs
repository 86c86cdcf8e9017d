using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>One page of the offer popup: the percentage, the rewards, the countdown and the prices.</summary>
public class SpecialOfferView : UiComponent
{
    public required Label offerPercent;
    public required Timer timer;

    /// <summary>The row of reward tiles.</summary>
    public required UiNode rewardHolder;
    public required Func<SpecialOfferDataModel.Consumable, Sprite?, UiNode> rewardItem;
    public required Func<UiNode> plusItem;

    /// <summary>Laid over the page while another is chosen.</summary>
    public required UiNode shade;

    public required PurchaseButton iapButton;
    public Button? originalIAPButton;
    public Label? originalPriceLabel;

    /// <summary>Run by the page's own close, and after its purchase.</summary>
    public event Action? close;

    public SpecialOfferDataModel.SpecialOffer? OfferData { get; private set; }

    public void Close() => close?.Invoke();

    /// <summary>Only the page in view has its shade off, and answers to Enter.</summary>
    public void Select(bool chosen)
    {
        shade.Active = !chosen;
        iapButton.button?.Hotkey = chosen ? Key.Enter : null;
    }

    public virtual void PopulateView(SpecialOfferDataModel.SpecialOffer offer, string screen)
    {
        OfferData = offer;
        OfferPurchase.SetUpOffer(iapButton, offer, "SpecialOfferPopup_" + screen, Close);
        if (originalIAPButton is not null && originalPriceLabel is not null)
            OfferPurchase.SetUpOriginal(originalIAPButton, originalPriceLabel, offer, "SpecialOfferPopup_" + screen);
        var manager = SpecialOfferManager.Instance;
        foreach (var (place, reward) in offer.rewards_c.Index())
        {
            if (place > 0 || offer.rewards_nc.Count > 0)
                rewardHolder.AddChild(plusItem());
            rewardHolder.AddChild(rewardItem(reward, manager?.GetTexture(reward.icon)));
        }
        foreach (
            var creative in Node.GetAllInChildren<SpecialOfferCreative>(includeInactive: true)
                .Where(creative => !creative.isStatic)
        )
            creative.SetPrefix(offer.name);
        offerPercent.Text = $"{offer.offer_perc}%";
        timer.SetTimer(offer.GetEndTime());
    }
}
