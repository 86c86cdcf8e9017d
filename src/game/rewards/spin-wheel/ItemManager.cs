using Skolvar.Z5R.Item;

namespace Skolvar;

/// <summary>Passes each item id to the first manager that was registered for it. It checks no balance.</summary>
public sealed class ItemManager : IItemManager
{
    readonly List<(IItemManager Manager, ItemIDRange Ids)> itemManagers = [];

    public static ItemManager Instance { get; } = new();

    /// <summary>Both ends of the range are included.</summary>
    public void AddManager(IItemManager manager, int low, int high) => itemManagers.Add((manager, new(low, high)));

    public void AddItem(int itemId, int count) => ManagerOf(itemId)?.AddItem(itemId, count);

    public void RemoveItem(int itemId, int count) => ManagerOf(itemId)?.RemoveItem(itemId, count);

    public int GetItemCount(int itemId) => ManagerOf(itemId)?.GetItemCount(itemId) ?? 0;

    IItemManager? ManagerOf(int itemId) => itemManagers.Find(entry => entry.Ids.IsInRange(itemId)).Manager;

    readonly record struct ItemIDRange(int Low, int High)
    {
        public bool IsInRange(int value) => Low <= value && value <= High;
    }
}
