/*
 * Models the test car in code, as one mesh for the body and one for a wheel. The body is a painted
 * hull and a glass cabin, each lofted through cross-sections from Section that run from the tail
 * at negative z to the nose, with a roof panel and lamps added.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Playtest;

static class TestCarShape
{
    static readonly Colour Rubber = Colour.Hex(0x22262E);

    public static Mesh Body()
    {
        var mesh = new MeshBuilder()
            .Use(Colour.White, Surface.Painted)
            .Loft(
                [
                    Section(-2.05f, 1.5f, 0.36f),
                    Section(-1.9f, 1.72f, 0.5f),
                    Section(0.8f, 1.78f, 0.5f),
                    Section(1.8f, 1.7f, 0.38f),
                    Section(2.05f, 1.4f, 0.22f),
                ],
                Skin.Solid
            )
            .RoundedBox(new(0, 0.92f, -0.45f), new(1.3f, 0.08f, 1.4f), 0.035f)
            .Use(Colour.Hex(0x1B2333), Surface.Glass)
            .Loft(
                [
                    Section(-1.7f, 1.45f, 0.48f),
                    Section(-1.1f, 1.42f, 0.92f),
                    Section(0.2f, 1.42f, 0.92f),
                    Section(1, 1.5f, 0.46f),
                ],
                Skin.Solid
            );
        // The lamps are placed at positive x only, and BothSides repeats them across the car: red
        // at the tail, pale at the nose.
        return mesh.BothSides(() =>
                mesh.Use(Colour.Hex(0xFF2A2A), Surface.Lamp)
                    .RoundedBox(new(0.52f, 0.24f, -2.03f), new(0.4f, 0.13f, 0.1f), 0.04f)
                    .Use(Colour.Hex(0xFFF3D6), Surface.Lamp)
                    .RoundedBox(new(0.48f, 0.12f, 2.02f), new(0.34f, 0.13f, 0.1f), 0.04f)
            )
            .ToMesh();
    }

    public static Mesh Wheel()
    {
        var mesh = new MeshBuilder();
        // The profile gives radius and height around an upright axis, so a quarter turn about z
        // lays that axis along x, as an axle.
        mesh.At(
            default,
            new(0, 0, 90),
            () =>
                mesh.Use(Rubber)
                    .Lathe(
                        [
                            new(0, -0.1f),
                            new(0.3f, -0.13f),
                            new(0.35f, -0.09f),
                            new(0.35f, 0.09f),
                            new(0.3f, 0.13f),
                            new(0, 0.1f),
                        ],
                        20
                    )
        );
        // Five spokes 72 degrees apart fill the circle. Each box is centred 0.12 out and 0.24
        // long, so it runs from the axle to 0.24, inside the tyre's 0.35.
        for (var spoke = 0; spoke < 5; spoke++)
            mesh.At(
                default,
                new(72 * spoke, 0, 0),
                () => mesh.Use(Colour.White, Surface.Chrome).Box(new(0, 0.12f, 0), new(0.27f, 0.24f, 0.06f))
            );
        return mesh.ToMesh();
    }

    // A cross-section from the floor up to a height.
    static Vector3[] Section(float z, float width, float top)
    {
        const float Floor = -0.24f;
        // The outline is centred on zero, so it is raised to stand on the floor: a top of 0.5
        // gives a height of 0.74 and a shift of 0.13, from -0.24 to 0.5.
        return Outlines
            .RoundedRectangle(new(width, top - Floor), 0.16f)
            .Select(point => point + new Vector2(0, (top + Floor) / 2))
            .AtDepth(z);
    }
}
