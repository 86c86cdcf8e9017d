using Skolvar.Engine.UI;

namespace Skolvar.Z5R.Item.Data;

/// <summary>The icons of every item that a reward can name.</summary>
public sealed class ItemConfigSO(params ItemData[] items)
{
    readonly Dictionary<int, ItemData> itemsDict = items.ToDictionary(item => item.ItemId);

    public Sprite GetIcon(int itemId, int iconId) => itemsDict[itemId].GetIcon(iconId);
}

/// <summary>An item and its icons, such as a small and a large pile of coins.</summary>
public sealed class ItemData(int itemId, params Sprite[] icons)
{
    public int ItemId => itemId;

    public Sprite GetIcon(int iconId) => icons[iconId];
}
