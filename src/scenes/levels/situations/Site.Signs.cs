using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

public sealed partial class Site
{
    // The town signs many places already; one that stands this near is put to use rather than doubled.
    const float SameSpot = 8;

    // How far beyond its kerb a post may stand and still be the town's word to the traffic of a lane.
    const float BeyondTheKerb = 3;

    /// <summary>Who goes first at a junction. Two of them at one line would contradict each other.</summary>
    static readonly SignFace[] RightOfWay = [Roadsigns.Stop, Roadsigns.Yield, SignFace.AllWay];

    /// <summary>What the town puts up on the way to a line that says who goes first.</summary>
    static readonly Dictionary<SignFace, SignFace> WarningOf = new()
    {
        [Roadsigns.Stop] = SignFace.StopAhead,
        [Roadsigns.Yield] = SignFace.YieldAhead,
    };

    /// <summary>
    /// A post at the right of the road, facing the site's traffic. If the town has one near there that shows these
    /// signs already, it is that one; one that says otherwise who goes first is taken down, and the town's warning of
    /// it on the way there changes with it.
    /// </summary>
    public SignPost Sign(float ahead, params SignFace[] faces)
    {
        var place = Ahead(ahead);
        var near = Signage.Near(place.Position, place.Pose.Yaw, SameSpot);
        if (near.FirstOrDefault(post => faces.All(post.Shows)) is { } standing)
            return standing;
        if (faces.Any(RightOfWay.Contains) && near.Where(post => RightOfWay.Any(post.Shows)).ToList() is [_, ..] taken)
        {
            foreach (var other in taken)
                Signage.Remove(other);
            Forewarn(place, faces);
        }
        var foot = new Roadside(place.Lane, []).Right(place.Distance);
        return Signage.Add(new SignPost(foot.Position, foot.Yaw, faces));
    }

    /// <summary>
    /// The town's warning on the way to a line whose sign a level has changed tells of the new one, where the town has
    /// a warning of that, and goes otherwise: a driver warned of a stop must not come upon a give-way.
    /// </summary>
    void Forewarn(Place line, SignFace[] faces)
    {
        var warning = faces.Where(WarningOf.ContainsKey).Select(face => (SignFace?)WarningOf[face]).FirstOrDefault();
        foreach (var post in PostsBefore(line))
        {
            if (!post.Faces.Any(face => WarningOf.ContainsValue(face) && face != warning))
                continue;
            SignFace[] kept =
            [
                .. post
                    .Faces.Select(face => WarningOf.ContainsValue(face) ? warning : face)
                    .OfType<SignFace>()
                    .Distinct(),
            ];
            if (kept.Length == 0)
                Signage.Remove(post);
            else
                Signage.Replace(post, kept);
        }
    }

    /// <summary>The town's posts on the right of a place's road, between the junction behind and the place.</summary>
    List<SignPost> PostsBefore(Place place)
    {
        // The town measures its roadside along the kerbside lane.
        var kerbside = place.Lane.Siblings[^1];
        var line = kerbside.Nearest(place.Position).Distance;
        return
        [
            .. Signage.Posts.Where(post =>
            {
                if (Vector3.Distance(post.Foot, place.Position) > line + kerbside.ToKerb + BeyondTheKerb)
                    return false;
                var beside = kerbside.Nearest(post.Foot);
                var aside = beside.Pose.OffsetOf(post.Foot);
                return beside.Distance > 0
                    && beside.Distance < line
                    && post.SpeaksTo(beside.Pose.Yaw)
                    && aside > 0
                    && aside < kerbside.ToKerb + BeyondTheKerb;
            }),
        ];
    }

    /// <summary>The town's posts that speak to the site's traffic within a distance, nearest first.</summary>
    public List<SignPost> PostsNear(float ahead, float distance) =>
        Signage.Near(Ahead(ahead).Position, Ahead(ahead).Pose.Yaw, distance);
}
