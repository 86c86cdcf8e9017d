using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The row that holds reward tiles, each placed by its local position.</summary>
public sealed class RewardHolder : UiComponent
{
    public void AddReward(RewardItem tile) => Node.AddChild(tile.Node);

    public void AddItem(UiNode item) => Node.AddChild(item);
}
