using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Shows the rate button while rating is on, and the purchase button in its place once it is off.</summary>
public sealed class DynamicRateUs : Component
{
    public required Engine.UI.UiNode rateUsButton;
    public required Engine.UI.UiNode puchaseButton;

    // A screen seen offline switches rating off for good: a rating cannot be given without the store.
    protected override void FirstUpdate()
    {
        if (!IsInternetAvailable)
            GameConstants.dynamic_rateus = false;
        rateUsButton.Active = GameConstants.dynamic_rateus;
        puchaseButton.Active = !GameConstants.dynamic_rateus;
    }
}
