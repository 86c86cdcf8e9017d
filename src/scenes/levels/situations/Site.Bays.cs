using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

public sealed partial class Site
{
    const float NearEnough = 12;
    static readonly Vector2 KerbsideBay = new(2.6f, 6.5f);

    /// <summary>
    /// The town's marked bay nearest the site, or else one painted at the kerb, and a node in it turned so that its
    /// right axis points the way a parked car must face: into the bay, or out of it if the car is to back in.
    /// </summary>
    public (Node Node, Bay Bay) GoalBay(string name, bool backedIn = false)
    {
        var bay = BayFor(At);
        if (!Network.Bays.Contains(bay))
            Outline(bay);
        var node = Root.AddChild(name);
        node.Place(bay.Pose.Position, Quaternion.LookAlong(backedIn ? bay.Pose.Right : -bay.Pose.Right));
        return (node, bay);
    }

    /// <summary>
    /// The town's marked bay nearest a place on its side of the road or, if none is near, one at the kerb beside it.
    /// A bay on the far side of a two-way road would have the car cross the oncoming lane and park against the flow.
    /// </summary>
    public static Bay BayFor(Place at)
    {
        var network = TownMap.Current.Network;
        var near = network
            .Bays.Where(bay =>
                bay.Access.Lane.IsForward == at.Lane.IsForward
                && Vector3.Distance(bay.Pose.Position, at.Position) < NearEnough
            )
            .MinBy(bay => Vector3.Distance(bay.Pose.Position, at.Position));
        if (near is not null)
            return near;
        var place = at.Lane.Siblings[^1].Nearest(at.Position);
        return new(place, place.Pose, KerbsideBay, IsKerbside: true);
    }

    void Outline(Bay bay)
    {
        var (width, length, middle) = (bay.Size.X, bay.Size.Y, bay.Access.Distance);
        var brush = new Brush(work.Markings, bay.Access.Lane.Path, Brush.WhitePaint);
        foreach (var side in (float[])[-width / 2, width / 2])
            brush.Line(side, middle - length / 2, middle + length / 2);
        foreach (var end in (float[])[-length / 2, length / 2])
            brush.Bar(-width / 2, width / 2, middle + end, Brush.LineWidth);
    }
}
