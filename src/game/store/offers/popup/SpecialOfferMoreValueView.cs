namespace Skolvar;

/// <summary>A page that also shows, struck out, the smaller amounts that the same price gave before.</summary>
public sealed class SpecialOfferMoreValueView : SpecialOfferView
{
    public required Func<SpecialOfferDataModel.Reward.RewardType, RewardItem> originalRewardItem;
    public required RewardHolder rewardHolderforOriginalReward;

    public override void PopulateView(SpecialOfferDataModel.SpecialOffer offer, string screen)
    {
        base.PopulateView(offer, screen);
        foreach (var (place, reward) in offer.rewards_c_strike_out.Index())
        {
            if (place > 0)
                rewardHolderforOriginalReward.AddItem(plusItem());
            rewardHolderforOriginalReward.AddReward(Tile(originalRewardItem, reward));
        }
    }
}
