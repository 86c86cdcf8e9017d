namespace Skolvar;

/// <summary>Shows the next of a screen's offer banners at each visit.</summary>
public sealed class SpecialOfferBannerTrunOnOffAlternate : Component
{
    const string IndexKey = "SpecialOfferBannerIndex";

    public Node[] bannerGOList = [];

    protected override void FirstUpdate()
    {
        if (bannerGOList.Length == 0)
            return;
        var index = Stored.GetInt(IndexKey);
        if (index >= bannerGOList.Length || index < 0)
            index = 0;
        bannerGOList[index].Active = true;
        Stored.SaveInt(IndexKey, index + 1);
    }
}
