using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The icon and count of one reward. The offers' own views draw their tiles now.</summary>
public sealed class RewardItem : UiComponent
{
    public Image? image;
    public Label? value;

    public void Init(Sprite? texture, int count)
    {
        image?.Sprite = texture;
        value?.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>The row that holds reward tiles, each placed by its local position.</summary>
public sealed class RewardHolder : UiComponent
{
    public void AddReward(RewardItem tile) => Node.AddChild(tile.Node);

    public void AddItem(UiNode item) => Node.AddChild(item);
}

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
