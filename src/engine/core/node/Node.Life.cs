namespace Skolvar.Engine;

public partial class Node
{
    internal bool IsDestroyed { get; private set; }

    /// <summary>True while it is under no node and in no scene, as a new tree is, or one given back; see <see cref="Lend"/>.</summary>
    public bool IsFree => Parent is null && Scene is null && !IsDestroyed;

    bool isLent;

    /// <summary>
    /// Lends a free tree to this node: it lives under it, and when this node is destroyed it is given back whole,
    /// dormant and in no scene, to be lent again. So what is costly to make, and the same every time, is made once.
    /// </summary>
    public T Lend<T>(T tree)
        where T : Node
    {
        if (!tree.IsFree)
            throw new InvalidOperationException($"{tree.Path} is not free to be lent to {Path}.");
        tree.isLent = true;
        return AddChild(tree);
    }

    /// <summary>Destroys this node and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>Destroys this node after so many seconds of game time.</summary>
    public void Destroy(float seconds) => World.Current.Scheduler.Call(Destroy, null, seconds);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<Component> doomed = [];
        List<Node> lent = [];
        MarkDestroyed(doomed, lent);
        Detach();
        foreach (var tree in lent)
            tree.GiveBack();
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

    void MarkDestroyed(List<Component> doomed, List<Node> lent)
    {
        IsDestroyed = true;
        IsLive = false;
        doomed.AddRange(components);
        foreach (var child in children)
            if (child.isLent)
                lent.Add(child);
            else
                child.MarkDestroyed(doomed, lent);
    }

    void GiveBack()
    {
        Detach();
        (Parent, isLent) = (null, false);
        JoinScene(null);
        PoseChanged();
        RefreshLife();
    }
}
