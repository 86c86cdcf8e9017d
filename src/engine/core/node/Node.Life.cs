namespace Skolvar.Engine;

public partial class Node
{
    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys this node and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>Destroys this node after so many seconds of game time.</summary>
    public void Destroy(float seconds) => World.Current.Scheduler.Call(Destroy, null, seconds);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<Component> doomed = [];
        MarkDestroyed(doomed);
        Detach();
        foreach (var component in doomed)
            component.RefreshLife();
        foreach (var component in doomed)
            component.DestroyNow();
    }

    /// <summary>
    /// Settles <see cref="IsLive"/> for the whole tree before any callback runs, so that a callback sees
    /// a consistent tree and is free to change it.
    /// </summary>
    internal void RefreshLife()
    {
        if (IsLive != ShouldLive)
            RefreshLife([this]);
    }

    /// <summary>The same for several trees at once, so that each finds the others awake.</summary>
    internal static void RefreshLife(ReadOnlySpan<Node> trees)
    {
        var affected = World.Current.Lifecycle.Affected;
        var first = affected.Count;
        foreach (var tree in trees)
            tree.SpreadLife(affected);
        for (var i = first; i < affected.Count; i++)
            affected[i].RefreshLife();
        affected.RemoveRange(first, affected.Count - first);
    }

    bool ShouldLive => active && !IsDestroyed && (Parent?.IsLive ?? Scene is { IsLoaded: true });

    void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }

    void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        IsLive = false;
        doomed.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed(doomed);
    }
}
