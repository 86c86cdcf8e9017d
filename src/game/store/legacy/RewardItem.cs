using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The icon and count of one reward, on an offer's page.</summary>
public sealed class RewardItem : UiComponent
{
    public Image? image;
    public Label? value;

    public void Init(Sprite? texture, int count)
    {
        image?.Sprite = texture;
        // Grouped as every amount of the game is.
        value?.Text = Z5RGameConstants.ConvertNumber(count);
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
