/*
 * Runs once in each step, after the index has followed the nodes and before the solver moves
 * anything. For each convex collider of each body it asks the index for neighbours, shortens the
 * stride of a fast body, and tests each pair either for overlap with a trigger or for contact.
 * Contacts go to the solver, and both kinds of touch go to Touches. The keys of touching pairs are
 * kept for one step more, which lets a contact cling and lets a finished one be taken from the
 * solver.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skolvar.Engine;

/// <summary>Finds what each body's colliders touch, and tells the solver where.</summary>
sealed class ContactFinder(Jitter2.World solver, ColliderIndex colliders, Touches touches)
{
    /// <summary>What has touched goes on touching within this gap, so that a resting contact does not flicker.</summary>
    public const float Cling = 0.02f;

    // How much deeper a triangle's face may be than its edge, and still be what pushes back.
    const float FaceBias = 0.15f;

    // The farthest that one step carries a body into something. From deeper in, the nearest way out may be over it,
    // beside it or through it.
    const float DeepestEntry = 0.1f;

    readonly List<IDynamicTreeProxy> near = [];
    readonly List<int> nearTriangles = [];
    List<(ulong, ulong)> held = [];
    List<(ulong, ulong)> heldBefore = [];

    public void Find(List<Body> bodies)
    {
        (held, heldBefore) = (heldBefore, held);
        // The two lists swap roles, so the one cleared here is from two steps ago and its memory
        // is used again.
        held.Clear();
        foreach (var body in bodies)
        foreach (var collider in body.Colliders)
            if (collider is ConvexCollider own)
                Find(own);

        // The solver would keep a contact whose collider has gone, and hold the body back with it.
        foreach (var (first, second) in heldBefore)
            if (!held.Contains((first, second)) && solver.GetArbiter(first, second, out var contact))
                solver.Remove(contact);
    }

    void Find(ConvexCollider own)
    {
        var (bounds, stride) = (own.Proxy!.Bounds, own.Body!.IsKinematic ? default : own.Body.Velocity * Time.Step);
        // Covers where the collider is and where its velocity would take it in this step, so that
        // a fast body also finds what it would otherwise jump over.
        colliders.FindNear(bounds.Including(new Bounds(bounds.Min + stride, bounds.Max + stride)), near);
        var layers = colliders.LayersMetBy(own.Node.Layer);
        foreach (var found in near)
        {
            var other = ((ColliderProxy)found).Collider;
            if (other.Body == own.Body || !layers.Contains(other.Node.Layer))
                continue;
            // Comes before the check on which side tests the pair, since each body has a stride of
            // its own to shorten.
            if (!own.IsTrigger && other is ConvexCollider { IsTrigger: false } solid)
                ShortenStride(own, solid, stride);

            // Two convex colliders on different bodies can find each other, and the one with the
            // lower id does the test: of 3 and 7, only 3. This also keeps their key the same way
            // round from step to step. Scenery and meshes never search, so they are always tested
            // from here.
            var isFoundFromOtherSide = other is ConvexCollider { Body: not null } && other.Proxy!.Id < own.Proxy.Id;
            if (isFoundFromOtherSide)
                continue;
            // Triggers notice kinematic bodies as well. A contact needs at least one body that can
            // be pushed, and bodies joined to each other do not collide.
            if (own.IsTrigger || other.IsTrigger)
                TestOverlap(own, other);
            else if (
                (!own.Body!.IsKinematic || other.Body is { IsKinematic: false }) && !AreJoined(own.Body, other.Body)
            )
                TestContact(own, other);
        }
    }

    static void ShortenStride(ConvexCollider own, ConvexCollider other, Vector3 stride)
    {
        // The other's motion as seen from this collider, which lets the sweep hold this one still.
        // A stride no longer than DeepestEntry needs no sweep.
        var approach = (other.Body?.Velocity ?? default) * Time.Step - stride;
        if (
            stride.Length() > DeepestEntry
            && NarrowPhase.Sweep(
                ShapeOf(own, own),
                ShapeOf(other, own),
                JQuaternion.Identity,
                default,
                approach,
                out _,
                out _,
                out var normal,
                out var share
            )
            && share is > 0 and < 1
        )
        {
            // Only the part of the motion along the normal carries the body deeper. If that is 1
            // metre and they first touch at a share of 0.6, the stride is cut to 0.7, which ends
            // 0.1 metres in. The smallest share among all obstacles wins.
            var closing = Math.Abs(Vector3.Dot(approach, normal));
            own.Body!.StrideShare = Math.Min(own.Body.StrideShare, share + DeepestEntry / closing);
        }
    }

    void TestOverlap(ConvexCollider own, Collider other)
    {
        // A mesh never sets off a trigger, since only convex shapes are tested.
        if (
            other is ConvexCollider convex
            && NarrowPhase.Overlap(ShapeOf(own, own), ShapeOf(convex, own), JQuaternion.Identity, default)
        )
            touches.Note(new(own.Proxy!, other.Proxy!, IsTrigger: true));
    }

    void TestContact(ConvexCollider own, Collider other)
    {
        if (other is ConvexCollider convex)
            TestContact(own, other, ShapeOf(convex, own), 0);
        if (other is not MeshCollider mesh)
            return;

        mesh.Triangles.FindNear(own.Proxy!.Bounds.Transformed(mesh.Proxy!.WorldToLocal), nearTriangles);
        var pose = PoseOf(mesh, own);
        foreach (var index in nearTriangles)
        {
            var triangle = mesh.Triangles[index].Transformed(pose);
            // Skips a triangle when the middle of the collider's bounds is behind it. Both points
            // are measured from the collider's node, as the pose is.
            if (Vector3.Dot(triangle.Normal, own.Proxy.Bounds.Centre - own.Node.Position - triangle.A) > 0)
                TestContact(own, other, triangle, index, triangle.Normal);
        }
    }

    /// <summary>
    /// Tests one shape, or one triangle of a mesh, and keeps its contact alive. Given a face, it
    /// compares how deep the collider lies beneath that face with the depth found. At a found depth
    /// of 0.02, a face depth of 0.1 is under 0.17 and the face's normal is used, while 0.3 leaves
    /// the direction as it was found.
    /// </summary>
    void TestContact<TShape>(ConvexCollider own, Collider other, TShape shape, int piece, Vector3? face = null)
        where TShape : ISupportMappable
    {
        // Each triangle gets a key of its own, with the other collider's id in the upper 32 bits
        // and the triangle's index in the lower.
        var key = ((ulong)own.Proxy!.Id, (ulong)other.Proxy!.Id << 32 | (uint)piece);
        var (mine, origin) = (ShapeOf(own, own), own.Node.Position);
        if (
            NarrowPhase.MprEpa(
                mine,
                shape,
                JQuaternion.Identity,
                default,
                out var onOwn,
                out var onOther,
                out var away,
                out var depth
            )
            && depth >= 0
        )
        {
            // The edges inside a mesh are no edges of the ground, and must not catch what slides over them.
            if (face is { } normal && Vector3.Dot((Vector3)onOther - mine.Farthest(-normal), normal) < depth + FaceBias)
                away = -normal;
            // The shapes are measured from the node, so its position is passed for both, and added
            // to both points, to give the solver world positions.
            var manifold = new CollisionManifold();
            manifold.BuildManifold(
                mine,
                shape,
                JQuaternion.Identity,
                JQuaternion.Identity,
                origin,
                origin,
                (Vector3)onOwn + origin,
                (Vector3)onOther + origin,
                away
            );
            solver.RegisterContact(
                key.Item1,
                key.Item2,
                own.Body!.Solved!,
                other.Body?.Solved ?? solver.NullBody,
                away,
                ref manifold
            );
            // The arbiter can be looked up only once the contact is registered, so friction is set
            // afterwards.
            if (solver.GetArbiter(key.Item1, key.Item2, out var contact))
                contact.Handle.Data.Friction = Math.Min(own.Friction, other.Friction);
        }
        else if (
            !heldBefore.Contains(key)
            || (
                NarrowPhase.Distance(
                    mine,
                    shape,
                    JQuaternion.Identity,
                    default,
                    out onOwn,
                    out _,
                    out away,
                    out var gap
                )
                && gap > Cling
            )
        )
            return;

        // Reached by a real contact, or by one held before whose gap is still within Cling. The
        // latter registers nothing new, but its key here saves the old contact from being removed
        // in Find.
        held.Add(key);
        var closing = (other.Body?.Velocity ?? default) - own.Body!.Velocity;
        // The direction is turned round to point from the other collider towards this one. Touches
        // keeps only the first touch of a pair in a step, so a mesh is reported once however many
        // triangles are met.
        touches.Note(new(own.Proxy, other.Proxy, IsTrigger: false, (Vector3)onOwn + origin, -(Vector3)away, closing));
    }

    static bool AreJoined(Body first, Body? second)
    {
        foreach (var joint in first.Solved!.Constraints)
            if (joint.Body1 == second?.Solved || joint.Body2 == second?.Solved)
                return true;
        return false;
    }

    static Convex ShapeOf(ConvexCollider collider, Collider origin) => new(collider, PoseOf(collider, origin));

    // Measured from a point close by, since floats are coarse half a town away from the world's origin.
    static Matrix4x4 PoseOf(Collider collider, Collider origin) =>
        collider.Node.WorldMatrix with
        {
            Translation = collider.Node.Position - origin.Node.Position,
        };
}
