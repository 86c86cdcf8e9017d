using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

public sealed partial class Site
{
    // The town signs many places already; one that stands this near is put to use rather than doubled.
    const float SameSpot = 8;

    /// <summary>Who goes first at a junction. Two of them at one line would contradict each other.</summary>
    static readonly SignFace[] RightOfWay = [Roadsigns.Stop, Roadsigns.Yield, SignFace.AllWay];

    /// <summary>
    /// A post at the right of the road, facing the site's traffic. If the town has one near there that shows these
    /// signs already, it is that one; one that says otherwise who goes first is taken down.
    /// </summary>
    public SignPost Sign(float ahead, params SignFace[] faces)
    {
        var place = Ahead(ahead);
        var near = Signage.Near(place.Position, place.Pose.Yaw, SameSpot);
        if (near.FirstOrDefault(post => faces.All(post.Shows)) is { } standing)
            return standing;
        if (faces.Any(RightOfWay.Contains))
            foreach (var other in near.Where(post => RightOfWay.Any(post.Shows)))
                Signage.Remove(other);
        var foot = new Roadside(place.Lane, []).Right(place.Distance);
        return Signage.Add(new SignPost(foot.Position, foot.Yaw, faces));
    }

    /// <summary>The town's posts that speak to the site's traffic within a distance, nearest first.</summary>
    public List<SignPost> PostsNear(float ahead, float distance) =>
        Signage.Near(Ahead(ahead).Position, Ahead(ahead).Pose.Yaw, distance);
}
