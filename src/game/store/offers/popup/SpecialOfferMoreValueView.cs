using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A page that also shows, struck out, the smaller amounts that the same price gave before.</summary>
public sealed class SpecialOfferMoreValueView : SpecialOfferView
{
    public required Func<SpecialOfferDataModel.Consumable, Sprite?, UiNode> originalRewardItem;
    public required UiNode rewardHolderforOriginalReward;

    public override void PopulateView(SpecialOfferDataModel.SpecialOffer offer, string screen)
    {
        base.PopulateView(offer, screen);
        var manager = SpecialOfferManager.Instance;
        foreach (var (place, reward) in offer.rewards_c_strike_out.Index())
        {
            if (place > 0)
                rewardHolderforOriginalReward.AddChild(plusItem());
            rewardHolderforOriginalReward.AddChild(originalRewardItem(reward, manager?.GetTexture(reward.icon)));
        }
    }
}
