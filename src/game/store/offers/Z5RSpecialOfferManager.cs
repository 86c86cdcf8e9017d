namespace Skolvar;

/// <summary>Tells the offer screens that an ordinary pack shown on an offer card has been granted.</summary>
public sealed class Z5RSpecialOfferManager : Component
{
    public delegate void NormalOfferPurchaseEvent();

    public static Z5RSpecialOfferManager? instance;

    public static event NormalOfferPurchaseEvent? OnNormalOfferPurchaseEvent;

    public void NormalIAPPurchased() => OnNormalOfferPurchaseEvent?.Invoke();

    protected override void Created() => this.BecomeInstance(ref instance);
}
