namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Bundle names, lowest priority first and, between equals, first come first out; each name once.</summary>
public sealed class BundlePriorityQueue
{
    // The order of insertion breaks ties: the queue by itself would break them in any order.
    readonly PriorityQueue<string, (int Priority, long Order)> queue = new();
    readonly HashSet<string> queued = new(StringComparer.Ordinal);
    long inserted;

    public int Count => queue.Count;

    /// <summary>Adds a name not queued yet; one already queued keeps its first priority.</summary>
    public bool EnqueueWithoutDuplicates(string name, int priority)
    {
        if (!queued.Add(name))
            return false;
        queue.Enqueue(name, (priority, inserted++));
        return true;
    }

    public string Peek() => queue.Peek();

    public string Dequeue()
    {
        var name = queue.Dequeue();
        queued.Remove(name);
        return name;
    }

    /// <summary>Every queued name once, in no promised order.</summary>
    public IEnumerable<string> Names => queue.UnorderedItems.Select(item => item.Element);
}
