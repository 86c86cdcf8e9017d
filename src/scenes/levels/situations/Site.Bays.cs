using Skolvar.Engine.Roads;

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
        var bay =
            Network
                .Bays.Where(bay => Vector3.Distance(bay.Pose.Position, At.Position) < NearEnough)
                .MinBy(bay => Vector3.Distance(bay.Pose.Position, At.Position))
            ?? PaintedBay();
        var node = Root.AddChild(name);
        node.Place(bay.Pose.Position, Quaternion.LookAlong(backedIn ? bay.Pose.Right : -bay.Pose.Right));
        return (node, bay);
    }

    /// <summary>In the kerbside lane, with its outline painted.</summary>
    Bay PaintedBay()
    {
        var kerbside = At.Lane.Siblings[^1];
        var place = kerbside.Nearest(At.Position);
        var (width, length) = (KerbsideBay.X, KerbsideBay.Y);
        var brush = new Town.Brush(work.Markings, kerbside.Path, Town.Brush.WhitePaint);
        foreach (var side in (float[])[-width / 2, width / 2])
            brush.Line(side, place.Distance - length / 2, place.Distance + length / 2);
        foreach (var end in (float[])[-length / 2, length / 2])
            brush.Bar(-width / 2, width / 2, place.Distance + end, Town.Brush.LineWidth);
        return new(place, place.Pose, new(width, length), IsKerbside: true);
    }
}
