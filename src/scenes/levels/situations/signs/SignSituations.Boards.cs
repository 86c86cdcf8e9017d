using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Boards that a lesson puts up where the road or the drive makes them true.
public static partial class SignSituations
{
    /// <summary>Lanes narrower than this make a winding road a narrow one.</summary>
    const float NarrowLane = 4;

    static void RegisterBoards()
    {
        Situations.Register("narrow-winding", NarrowWinding, Roadsigns.NarrowWindingRoad);
        // True wherever a test is driven: the board stands where the route begins.
        Situations.Register("driving-test", site => site.Sign(0, Roadsigns.Test), Roadsigns.Test);
    }

    /// <summary>
    /// On a winding road whose lanes are narrow, the narrow winding board in place of the town's winding one near the
    /// site, or beside it where the town has none.
    /// </summary>
    /// <exception cref="InvalidDataException">The road is not winding, or its lanes are wide enough.</exception>
    static void NarrowWinding(Site site)
    {
        var lane = site.At.Lane;
        if (!lane.Road.Tags.Contains("Winding") || lane.Strip.Width >= NarrowLane)
            throw new InvalidDataException($"{site.At} is on no narrow winding road.");
        var winding = SignFace.Of(Roadsigns.WindingRoad);
        var narrow = SignFace.Of(Roadsigns.NarrowWindingRoad);
        if (
            site.PostsNear(0, Reach).FirstOrDefault(post => post.Faces.Any(face => face.Name == winding.Name)) is
            { } post
        )
            site.Signage.Replace(post, [.. post.Faces.Select(face => face.Name == winding.Name ? narrow : face)]);
        else
            site.Sign(0, narrow);
    }
}
