using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A legacy car button, hidden while the rating switch is on.</summary>
public sealed class PurchaseButtons : UiComponent
{
    public enum allPurchasableCars
    {
        pinkLambo,
    }

    public allPurchasableCars myType;
    public bool isRateUsButton;

    protected override void OnEnabled()
    {
        if (myType == allPurchasableCars.pinkLambo && GameConstants.dynamic_rateus)
            Node.Active = false;
    }
}
