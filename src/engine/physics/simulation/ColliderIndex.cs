/*
 * Keeps a proxy for each running collider in a Jitter2 dynamic tree, which answers box queries for
 * ContactFinder and ray casts. Colliders add and remove themselves as they are switched on and
 * off, and FollowNodes brings the tree up to date with the nodes at each physics step. Between
 * steps, queries see the colliders where they last were. It also holds which layers ignore each
 * other.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skolvar.Engine;

/// <summary>Every running collider, sorted by where it was at the last physics step.</summary>
sealed class ColliderIndex
{
    /// <summary>
    /// The filter turns down every pair, since ContactFinder looks for pairs itself through
    /// FindNear.
    /// </summary>
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<ColliderProxy> proxies = [];
    readonly LayerMask[] ignored = new LayerMask[32];
    readonly DynamicTree.RayCastFilterPre rayFilter;
    (LayerMask Layers, Body? Spared, bool StillOnly, Func<Collider, bool>? Counts) ray;
    int lastId;

    /// <summary>
    /// Made once, to spare each ray a new delegate. It therefore reads its conditions from the ray
    /// field.
    /// </summary>
    public ColliderIndex() => rayFilter = proxy => StopsRay(((ColliderProxy)proxy).Collider);

    public void Add(Collider collider)
    {
        collider.Proxy = new(collider, ++lastId);
        // Must come before the tree takes the proxy, whose box is empty until it has followed its
        // node.
        collider.Proxy.Follow();
        proxies.Add(collider.Proxy);
        tree.AddProxy(collider.Proxy, active: false);
    }

    public void Remove(Collider collider)
    {
        // The tree lets go at once, but the list keeps the old proxy until FollowNodes finds that
        // it is no longer current.
        tree.RemoveProxy(collider.Proxy!);
        collider.Proxy = null;
    }

    public void FollowNodes()
    {
        proxies.RemoveAll(static proxy => !proxy.IsCurrent);
        foreach (var proxy in proxies)
        {
            if (!proxy.Follow())
                continue;
            tree.Update(proxy);

            // It may have moved because it has a new parent.
            if (proxy.Collider.Node.GetInParents<Body>() != proxy.Collider.Body)
                proxy.Collider.FindBody();
        }
    }

    public void Ignore(Layer first, Layer second)
    {
        // Noted in both rows, because LayersMetBy reads only one and a pair may be tested from
        // either side.
        ignored[first.Index] = ignored[first.Index].With(second);
        ignored[second.Index] = ignored[second.Index].With(first);
    }

    public LayerMask LayersMetBy(Layer layer) => LayerMask.All.Without(ignored[layer.Index]);

    public void FindNear(Bounds bounds, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
    }

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask layers,
        Body? spared,
        out RayHit hit,
        bool stillOnly = false,
        Func<Collider, bool>? counts = null
    )
    {
        // StopsRay reads these while the tree is searched, so they must be set first, and a counts
        // function must not cast another ray through this index.
        ray = (layers, spared, stillOnly, counts);
        // The ray is scaled to its full length and limited to 1, so share is a fraction of the
        // distance: 0.3 of 50 gives a hit at 15.
        var found = tree.RayCast(
            origin,
            direction * distance,
            1,
            rayFilter,
            null,
            out var proxy,
            out var normal,
            out var share
        );
        hit = found
            ? new(((ColliderProxy)proxy!).Collider, origin + direction * distance * share, normal, distance * share)
            : default;
        return found;
    }

    /// <summary>
    /// Spared needs its null check: scenery has no body either, and would otherwise be let through
    /// whenever nobody is spared.
    /// </summary>
    bool StopsRay(Collider collider) =>
        !collider.IsTrigger
        && ray.Layers.Contains(collider.Node.Layer)
        && (ray.Spared is null || collider.Body != ray.Spared)
        && (!ray.StillOnly || collider.Body is null)
        && (ray.Counts is null || ray.Counts(collider));
}
