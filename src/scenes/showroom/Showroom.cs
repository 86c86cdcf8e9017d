using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Showrooms;

/// <summary>
/// The showroom's meshes: a polished floor that melts into a curved backdrop, the stand of the turntable with its lit
/// rim, a pool of light on it, and a ring of lamps overhead. The floor is a little see-through, so that the car's
/// reflection shows in it.
/// </summary>
static partial class Showroom
{
    /// <summary>The top of the stand, on which the cars stand.</summary>
    public const float StandHeight = 0.08f;

    public const float StandRadius = 3.4f;

    public static readonly Colour Backdrop = Colour.Hex(0x0D121D);
    static readonly Colour FloorNear = Colour.Hex(0x1C2435);
    static readonly Colour StandTop = Colour.Hex(0x262F44);
    static readonly Colour StandSide = Colour.Hex(0x151B28);
    static readonly Colour Rim = Colour.Hex(0x4F8FE8);
    static readonly Colour Wall = Colour.Hex(0x1A2338);

    const float FloorRadius = 34;
    const int Sides = 72;

    /// <summary>How much of the reflection the floor lets through, near the stand.</summary>
    const float Polish = 0.34f;

    /// <summary>The light and air of the room: a key light from above the front, and a studio's bands in the paint.</summary>
    public static Atmosphere Air() =>
        new()
        {
            SunYaw = 160,
            SunHeight = 58,
            SunLight = new(1.05f, 1.0f, 0.94f),
            SunDisc = Colour.Clear,
            SkyLight = Colour.Hex(0x8A9BBE),
            GroundLight = Colour.Hex(0x3A4258),
            Zenith = Colour.Hex(0x0B0F18),
            Horizon = Colour.Hex(0x8C9BB8),
            CloudCover = 0,
            Hills = Colour.Clear,
            // The room is small: no haze.
            FogStart = 400,
            FogEnd = 800,
            ShadowRange = 40,
        };

    /// <summary>Polished near the stand; further off it dulls and darkens into the backdrop, so that no edge shows.</summary>
    public static Mesh Floor() =>
        Radial(
            FloorRadius,
            24,
            share =>
            {
                var fade = Maths.SmoothStep(0.1f, 0.7f, share);
                return FloorNear.LerpTo(Backdrop, fade).WithAlpha(Maths.Lerp(1 - Polish, 1, fade));
            },
            share => new Surface(Gloss: 0.55f * (1 - Maths.SmoothStep(0.05f, 0.45f, share))),
            0
        );

    /// <summary>A soft shadow, a metre across, that is stretched under the car.</summary>
    public static Mesh Blob() =>
        Radial(
            0.5f,
            8,
            share => Colour.Black.WithAlpha(0.55f * (1 - Maths.SmoothStep(0.3f, 1, share))),
            _ => Surface.Matte,
            StandHeight + 0.004f
        );

    public static Mesh Stand()
    {
        var mesh = new MeshBuilder();
        mesh.Use(StandSide, Surface.Satin)
            .Lathe([new(StandRadius + 0.1f, 0), new(StandRadius + 0.1f, StandHeight - 0.02f)], Sides, crease: 30);
        // A thin lit line round the top edge.
        mesh.Use(Rim, Surface.Lamp)
            .Lathe(
                [new(StandRadius + 0.1f, StandHeight - 0.02f), new(StandRadius + 0.06f, StandHeight)],
                Sides,
                crease: 30
            );
        mesh.Merge(
            Radial(
                StandRadius,
                6,
                share => StandTop.LerpTo(StandSide, share * share).WithAlpha(1 - Polish * 1.2f),
                _ => new Surface(Gloss: 0.7f),
                StandHeight
            )
        );
        return mesh.ToMesh();
    }

    /// <summary>A soft pool of light on the stand, brightest under the car.</summary>
    public static Mesh Pool() =>
        Radial(
            StandRadius * 1.1f,
            10,
            share => Colour.White.WithAlpha(0.16f * (1 - Maths.SmoothStep(0, 1, share))),
            _ => Surface.Matte,
            StandHeight + 0.005f
        );

    /// <summary>The curved wall all round, from the floor's edge up into the dark.</summary>
    public static Mesh Cyclorama()
    {
        var mesh = new MeshBuilder();
        Vector2[] profile =
        [
            new(FloorRadius, -0.01f),
            new(FloorRadius + 1.5f, 0.4f),
            new(FloorRadius + 2.5f, 2),
            new(FloorRadius + 3, 8),
            new(FloorRadius + 3, 30),
        ];
        var steps = profile.Length;
        mesh.Sheet(
            steps,
            Sides + 1,
            (row, column) =>
            {
                var (radius, height) = (profile[row].X, profile[row].Y);
                var angle = column * 360f / Sides * Maths.ToRadians;
                var place = new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
                var glow = row == 2 || row == 3 ? 0.25f : 0;
                var colour = Backdrop.LerpTo(Wall, glow).LerpTo(Colour.Hex(0x07090F), Maths.SmoothStep(8, 30, height));
                return new(
                    place,
                    -Vector3.Normalize(place with { Y = 0 }),
                    default,
                    colour.Pack(),
                    Surface.Matte.Pack()
                );
            }
        );
        return mesh.ToMesh();
    }

    /// <summary>A ring of lamps over the stand, that shows at the top of the picture and in the paint.</summary>
    public static Mesh LampRing(float radius, float height)
    {
        var mesh = new MeshBuilder();
        const int Lamps = 12;
        for (var i = 0; i < Lamps; i++)
        {
            var angle = i * 360f / Lamps;
            mesh.At(
                default,
                new(0, angle, 0),
                () =>
                {
                    mesh.Use(Colour.Hex(0x2A3144), Surface.Satin)
                        .Box(new(0, height + 0.08f, radius), new(1.5f, 0.1f, 0.34f));
                    mesh.Use(Colour.Hex(0xFFF4E0), Surface.Lamp).Box(new(0, height, radius), new(1.4f, 0.04f, 0.26f));
                }
            );
        }
        return mesh.ToMesh();
    }

    /// <summary>A disc of rings outward and spokes round, each vertex coloured by its share of the radius.</summary>
    static Mesh Radial(
        float radius,
        int rings,
        Func<float, Colour> colourAt,
        Func<float, Surface> surfaceAt,
        float height
    ) =>
        new MeshBuilder()
            .Sheet(
                rings + 1,
                Sides + 1,
                (row, column) =>
                {
                    var share = (float)row / rings;
                    var angle = column * 360f / Sides * Maths.ToRadians;
                    var place = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (share * radius);
                    var (colour, surface) = (colourAt(share).Pack(), surfaceAt(share).Pack());
                    return new(place with { Y = height }, Vector3.UnitY, default, colour, surface);
                }
            )
            .ToMesh();
}
