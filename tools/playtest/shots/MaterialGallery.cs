/*
 * Builds a small scene from nothing for each sky: a floor, a row of samples with one material
 * each, and a board behind them. Two cameras look at it. The first draws into a texture that the
 * board shows, and the second, which has no target, gives the view of the whole scene.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Every finish and blend side by side, under each sky, with a second camera's picture on a board.</summary>
sealed class MaterialGallery() : Gallery("materials")
{
    /// <summary>
    /// Shared by the first three materials, so that only gloss and metal tell them apart.
    /// </summary>
    static readonly Colour Red = Colour.Hex(0xE5484D);

    static readonly Material[] Materials =
    [
        new() { Paint = new(Red, Gloss: 0.1f) },
        new() { Paint = new(Red, Gloss: 0.95f) },
        new() { Paint = new(Red, Gloss: 0.7f, Metal: 0.65f) },
        new() { Paint = new(Colour.White, Gloss: 1, Metal: 1) },
        new() { Paint = new(Colour.Hex(0x2F7DE1, 0.35f), Gloss: 1), Blend = Blend.SeeThrough },
        new() { Paint = new(Colour.Hex(0xFFC531)), Glow = 1 },
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            new("day", game => Show(game, scene => Build(scene, Skies.Day()))),
            new("dusk", game => Show(game, scene => Build(scene, Skies.Dusk()))),
            new("night", game => Show(game, scene => Build(scene, Skies.Night()))),
        ];

    static void Build(Scene scene, Atmosphere sky)
    {
        scene.Add("Sky").Add(sky);
        // The box is 2 high with its middle at -1, so its top lies at height 0, where the samples
        // stand.
        scene
            .Add("Floor")
            .Add(
                new Model(
                    new MeshBuilder().Use(Colour.Hex(0x8A8F98)).Box(Vector3.Down, new(900, 2, 900)).ToMesh(),
                    new()
                )
            );

        // One mesh serves each material: a box from 0 to 0.8 with a ball resting on it, up to 2.
        var sample = new MeshBuilder()
            .Use(Colour.White, Surface.Painted with { Glow = 1 })
            .Sphere(new(0, 1.4f, 0), 0.6f, sides: 32)
            .RoundedBox(new(0, 0.4f, 0), new(1.3f, 0.8f, 1.3f), 0.2f, steps: 4)
            .ToMesh();
        // Six samples 1.9 apart run from -4.75 to 4.75, centred on 0. Another material needs a new
        // offset to keep the row centred.
        foreach (var (place, material) in Materials.Index())
            scene.Add("Sample", new(place * 1.9f - 4.75f, 0, 0)).Add(new Model(sample, material));

        var picture = new RenderTexture(512, 256);
        // 4 wide and 2 high, the same shape as the 512 by 256 texture, so the picture is not
        // stretched.
        var board = new MeshBuilder().Quad(
            new(-2, 2.6f, 3),
            new(-2, 4.6f, 3),
            new(2, 4.6f, 3),
            new(2, 2.6f, 3),
            Rect.Unit
        );
        // Unlit, so that the sky does not shade the picture a second time.
        scene.Add("Board").Add(new Model(board.ToMesh(), new() { Texture = picture, Unlit = true }));
        AddCamera(scene, new(-7, 2.2f, -3), new(-3, 1, 0)).Target = picture;
        AddCamera(scene, new(1, 2.4f, -7.5f), new(0, 2.2f, 0));
    }

    static Camera AddCamera(Scene scene, Vector3 from, Vector3 at)
    {
        var node = scene.Add("Camera", from);
        node.LookAt(at);
        return node.Add<Camera>();
    }
}
