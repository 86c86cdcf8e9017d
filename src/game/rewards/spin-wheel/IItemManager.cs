namespace Skolvar.Z5R.Item;

/// <summary>Keeps count of things that rewards know only by an id.</summary>
public interface IItemManager
{
    void AddItem(int itemId, int count);

    void RemoveItem(int itemId, int count);

    int GetItemCount(int itemId);
}
