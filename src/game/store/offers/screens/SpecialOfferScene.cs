namespace Skolvar;

/// <summary>Lets a screen open the offer popup by itself, under the manager's rules, when it opens or when offers become ready.</summary>
public sealed class SpecialOfferScene : Component
{
    protected override void FirstUpdate()
    {
        if (SpecialOfferManager.Instance is { IsReady: true } manager)
            manager.ShowOffer();
        else
            SpecialOfferManager.SpecialOfferReady += ShowOffer;
    }

    protected override void Destroyed() => SpecialOfferManager.SpecialOfferReady -= ShowOffer;

    static void ShowOffer() => SpecialOfferManager.Instance?.ShowOffer();
}
