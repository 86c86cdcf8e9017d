using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>One page of the offer popup: the percentage, the rewards, the countdown and the prices.</summary>
public class SpecialOfferView : UiComponent, IOfferCard
{
    public required Label offerPercent;
    public required Timer timer;

    /// <summary>The row of reward tiles.</summary>
    public required RewardHolder rewardHolder;

    /// <summary>A reward's tile, drawn for its type; the document's icon replaces the drawn one.</summary>
    public required Func<SpecialOfferDataModel.Reward.RewardType, RewardItem> rewardItem;
    public required Func<UiNode> plusItem;

    /// <summary>
    /// Whether the page's picture, which stands for a car among the rewards, lies after the row of tiles rather than
    /// before it: the plus that joins them then ends the row.
    /// </summary>
    public bool pictureAfterRewards;

    /// <summary>Laid over the page while another is chosen.</summary>
    public required UiNode shade;

    public required PurchaseButton iapButton;
    public NormalIAPPackButton? originalIAPButton;

    /// <summary>Run by the page's own close, and after its purchase.</summary>
    public event Action? close;

    public SpecialOfferDataModel.SpecialOffer? OfferData { get; private set; }

    public SpecialOfferDataModel.SpecialOffer? Offer => OfferData;

    public void Close() => close?.Invoke();

    /// <summary>Only the page in view has its shade off, and answers to Enter.</summary>
    public void Select(bool chosen)
    {
        shade.Active = !chosen;
        iapButton.button?.Hotkey = chosen ? Key.Enter : null;
    }

    /// <summary>A tile set up with the reward's icon, or, when the document's is not loaded, the one it was drawn with.</summary>
    protected static RewardItem Tile(
        Func<SpecialOfferDataModel.Reward.RewardType, RewardItem> template,
        SpecialOfferDataModel.Consumable reward
    )
    {
        var tile = template(reward.type);
        tile.Init(SpecialOfferManager.Instance?.GetTexture(reward.icon) ?? tile.image?.Sprite, reward.count);
        return tile;
    }

    public virtual void PopulateView(SpecialOfferDataModel.SpecialOffer offer, string screen)
    {
        OfferData = offer;
        OfferPurchase.SetUpOffer(iapButton, offer, "SpecialOfferPopup_" + screen, Close);
        originalIAPButton?.init(this, "SpecialOfferPopup_" + screen);
        var joinsPicture = offer.rewards_nc.Count > 0;
        foreach (var (place, reward) in offer.rewards_c.Index())
        {
            if (place > 0 || joinsPicture && !pictureAfterRewards)
                rewardHolder.AddItem(plusItem());
            rewardHolder.AddReward(Tile(rewardItem, reward));
        }
        if (joinsPicture && pictureAfterRewards && offer.rewards_c.Count > 0)
            rewardHolder.AddItem(plusItem());
        OfferPurchase.NameCreatives(Node, offer);
        offerPercent.Text = $"{offer.offer_perc}%";
        timer.SetTimer(offer.GetEndTime());
    }
}
