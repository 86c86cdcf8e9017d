using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// How a goal's parking checker stands over the ground, for the level testers: a ray down from the checker, and
/// how far below a point 100 m under it the checker's collider reaches.
/// </summary>
public readonly record struct GoalColliderCheck(Node Checker, float Reach, RayHit? Ground)
{
    const float Depth = 100;
    const float RayLength = 1000;
    const float Lift = 0.05f;

    /// <summary>The first parking checker of the goal that has a collider; none for a goal without one.</summary>
    public static GoalColliderCheck? Of(MainParker goal)
    {
        goal.Node.Active = true;
        var checker = goal.Node.GetInChildren<ParkCheck>(includeInactive: true)?.Node;
        if (checker?.Get<Collider>() is not { } collider)
            return null;
        var below = checker.Position - new Vector3(0, Depth, 0);
        var reach = Vector3.Distance(below, collider.WorldBounds.ClosestPoint(below));
        return new(checker, reach, Down(checker.Position));
    }

    /// <summary>
    /// The ground under a point. A ray that starts on a surface passes through it, so it starts a little higher: a
    /// checker that stands on the road measures to the road, not to what lies beneath it.
    /// </summary>
    public static RayHit? Down(Vector3 from) =>
        Physics.Raycast(from + Vector3.UnitY * Lift, -Vector3.UnitY, RayLength + Lift, out var hit)
            ? hit with
            {
                Distance = hit.Distance - Lift,
            }
            : null;

    /// <summary>The collider's height over the ground, less the ray's; positive when the collider reaches the ground.</summary>
    public float Difference => Depth - Reach - (Ground?.Distance ?? 0);

    public bool ReachesTheGround => Ground is { } hit && Depth - Reach > hit.Distance;

    public static void Log(bool good, string goodText, string badText, string after) =>
        Logger.Log((good ? "<color=green>" + goodText : "<color=red>" + badText) + " : </color>" + after);
}
