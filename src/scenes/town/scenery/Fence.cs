using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Rails on posts, which follow the ground.</summary>
/// <param name="Colour">Of all its parts.</param>
/// <param name="Rails">The height of each rail's top, the highest last.</param>
/// <param name="RailDepth">From a rail's top to its bottom.</param>
/// <param name="PostWidth">The side of a post.</param>
public sealed record Fence(Colour Colour, float[] Rails, float RailDepth, float PostWidth)
{
    public static Fence Iron { get; } = new(Colour.Hex(0x2F5148), [0.4f, 0.75f, 1.1f], 0.06f, 0.11f);
    public static Fence Farm { get; } = new(Colour.Hex(0xA8845A), [0.6f, 1.1f], 0.16f, 0.16f);

    /// <summary>
    /// Draws it and makes it solid, a little above its posts and no more: a fence runs on beneath a high bridge, and
    /// a taller solid would stand up through the deck, where a car meets it with nothing to be seen.
    /// </summary>
    public void Build(Scenery scenery, Land land, Polyline line) =>
        scenery.AddWall(Draw(scenery, land, line), thickness: 0.4f, height: Rails[^1] + 0.3f);

    /// <returns>The line, on the ground.</returns>
    public Polyline Draw(Scenery scenery, Land land, Polyline line)
    {
        var foot = new Polyline(line.Every(4).Select(pose => pose with { Position = land.At(pose.Position.XZ) }));
        foreach (var top in Rails)
            scenery.Spread(
                SceneryKinds.Fittings,
                foot.Swept([new(0, top - RailDepth), new(0, top)], Colour, Skin.Sheet)
            );
        foreach (var pose in foot.Poses)
            Post(scenery, pose, PostWidth, Rails[^1] + 0.1f, Colour.Shaded(0.9f));
        return foot;
    }

    /// <summary>Two crossed boards, which pass for a square post at half the triangles.</summary>
    public static void Post(Scenery scenery, PathPose foot, float width, float height, Colour colour)
    {
        var mesh = scenery.At(SceneryKinds.Fittings, foot.Position).Use(colour);
        var (bottom, top) = (foot.Beside(0, -0.4f), foot.Beside(0, height));
        foreach (var half in new[] { foot.Right * width / 2, foot.Forward.Flat * width / 2 })
            mesh.Quad(bottom - half, top - half, top + half, bottom + half);
    }
}
