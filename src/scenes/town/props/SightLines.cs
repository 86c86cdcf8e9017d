namespace Skolvar.Scenes.Town;

/// <summary>Where the signs and signals stand, and what must be kept clear for a driver to see them.</summary>
sealed class SightLines(SignPlan plan)
{
    const float Elbow = 2.5f;

    /// <summary>How far before a sign nothing leafy may stand.</summary>
    const float Approach = 24;

    readonly (Vector3 Foot, float Heading)[] signs =
    [
        .. plan.Posts.Select(post => (post.Foot, post.Heading)),
        .. plan.Signals.Values.SelectMany(masts => masts).Select(mast => (mast.Foot, mast.Heading)),
    ];

    public bool IsCrowdedBy(Vector3 post) => signs.Any(sign => Vector3.Distance(sign.Foot, post) <= Elbow);

    /// <param name="spread">How far the tree's lowest branches reach.</param>
    public bool IsBlockedBy(Vector3 tree, float spread = 4) =>
        signs.Any(sign =>
            Vector3.DistanceSquared(tree, sign.Foot) < Approach * Approach
            && Quaternion.FromYaw(-sign.Heading) * (tree - sign.Foot) is { X: > -6, Z: < 4 } offset
            && offset.X < spread
        );
}
