using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>Trees, bushes and boulders, each in three shades.</summary>
static class Trees
{
    static readonly Colour Bark = Colour.Hex(0x70523A);

    public static Prop[] Oaks { get; } =
        Shades([0x4F9A3F, 0x66AB43, 0x3F8A48], leaves => Broadleaf(leaves, Bark, new(2.9f, 2.6f)));
    public static Prop[] Maples { get; } =
        Shades([0xE0902E, 0xCF5E34, 0xD9B53A], leaves => Broadleaf(leaves, Bark, new(2.4f, 2.4f)));
    public static Prop[] Blossom { get; } =
        Shades([0xF2A9C0, 0xF5C9D6, 0xE88FB0], leaves => Broadleaf(leaves, Bark, new(2.2f, 1.7f)));
    public static Prop[] Birches { get; } =
        Shades([0x93C24E, 0xA9C955, 0x7FB84F], leaves => Broadleaf(leaves, Colour.Hex(0xE8E4D8), new(1.8f, 2.6f)));
    public static Prop[] Poplars { get; } =
        Shades([0x4C9445, 0x5FA548, 0x3E8447], leaves => Broadleaf(leaves, Bark, new(1.25f, 3.6f)));
    public static Prop[] Firs { get; } = Shades([0x2F7048, 0x3A7F4C, 0x2A6650], Conifer);
    public static Prop[] Bushes { get; } = Shades([0x4A9440, 0xD9739A, 0x6FAE45], leaves => Lump(leaves, solid: false));
    public static Prop[] Boulders { get; } = Shades([0x9C968A, 0x8B877F, 0xAAA090], stone => Lump(stone, solid: true));

    /// <summary>A tree that no driver comes near keeps its plain shape.</summary>
    public static Prop Plain(this Prop tree) => tree with { Near = tree.Far! };

    static Prop[] Shades(uint[] colours, Func<Colour, Prop> grow) =>
        Array.ConvertAll(Building.Colours(colours), colour => grow(colour));

    /// <param name="crown">Its radius across and upwards.</param>
    static Prop Broadleaf(Colour leaves, Colour bark, Vector2 crown)
    {
        const float Trunk = 2.9f;
        var (dice, middle, radii) = (
            new Rng((int)leaves.Pack()),
            Vector3.Up * (Trunk + crown.Y * 0.85f),
            new Vector3(crown.X, crown.Y, crown.X)
        );
        var near = Prop.Build(mesh =>
        {
            mesh.Use(bark).Lathe([new(0.3f, -0.6f), new(0.16f, middle.Y)], 4, crease: 100);
            Clump(mesh, dice, leaves, middle, radii);
            for (var i = 0; i < 3; i++)
            {
                var outwards =
                    Quaternion.FromYaw(120 * i + dice.Range(-25f, 25))
                    * new Vector3(0, 0.36f * i - 0.36f, 0.74f - 0.06f * i);
                Clump(
                    mesh,
                    dice,
                    leaves.Shaded(dice.Range(0.92f, 1.14f)),
                    middle + outwards * radii,
                    radii * dice.Range(0.52f, 0.66f)
                );
            }
        });
        var far = Prop.Build(mesh =>
        {
            mesh.Use(bark).Lathe([new(0.33f, -0.6f), new(0, middle.Y + 1)], 3, crease: 130);
            Clump(mesh, new((int)leaves.Pack()), leaves, middle, radii * 0.98f, isSmooth: true);
        });
        return new(near, far, Radius: 0.3f);
    }

    static Prop Conifer(Colour needles)
    {
        return new(Tiers(count: 4, sides: 7, crease: 0), Tiers(count: 2, sides: 5, crease: 90), Radius: 0.35f);

        Mesh Tiers(int count, int sides, float crease) =>
            Prop.Build(mesh =>
            {
                mesh.Use(Bark).Lathe([new(0.38f, -0.8f), new(0, 5)], 3, crease: 130);
                for (var tier = 0; tier < count; tier++)
                {
                    var share = (float)tier / count;
                    var (radius, foot) = (2.7f * (1 - 0.78f * share), 1.5f + 7.6f * share);
                    mesh.Use(needles.Shaded(0.9f + 0.35f * share))
                        .At(
                            default,
                            new(0, 26 * tier, 0),
                            () =>
                                mesh.Lathe(
                                    [new(radius, foot), new(0, Math.Min(11, foot + 2 + 9f / count))],
                                    sides,
                                    crease
                                )
                        );
                }
            });
    }

    static Prop Lump(Colour colour, bool solid)
    {
        var mesh = Prop.Build(mesh =>
            Clump(mesh, new((int)colour.Pack()), colour, Vector3.Up * 0.35f, new(1, 0.8f, 1))
        );
        return solid ? new(mesh, mesh, Radius: 0.8f) : new(mesh, null, 0);
    }

    /// <summary>A rough ball of twenty faces, darker underneath.</summary>
    static void Clump(MeshBuilder mesh, Rng dice, Colour colour, Vector3 middle, Vector3 radii, bool isSmooth = false)
    {
        // A pole, two staggered rings of five, and the other pole.
        Vector3[] directions =
        [
            Vector3.Up,
            .. Enumerable
                .Range(0, 10)
                .Select(i => Quaternion.FromYaw(36 * i) * new Vector3(0, i % 2 == 0 ? 0.5f : -0.45f, 0.92f)),
            Vector3.Down * 0.85f,
        ];
        var corners = Array.ConvertAll(
            directions,
            direction => new Vertex(
                middle + direction * radii * dice.Range(0.9f, 1.1f),
                direction.Normalized,
                default,
                colour.Shaded(0.96f + 0.16f * direction.Y).Pack(),
                0
            )
        );
        int[] faces = [.. Enumerable.Range(0, 10).SelectMany(FacesFrom)];
        mesh.Merge(
            isSmooth
                ? new(corners, faces)
                : new([.. faces.Chunk(3).SelectMany(Facet)], [.. Enumerable.Range(0, faces.Length)])
        );

        static int[] FacesFrom(int i)
        {
            var (a, b, c) = (1 + i, 1 + (i + 1) % 10, 1 + (i + 2) % 10);
            return i % 2 == 0 ? [0, a, c, a, b, c] : [11, c, a, a, c, b];
        }

        IEnumerable<Vertex> Facet(int[] face)
        {
            var (a, b, c) = (corners[face[0]].Position, corners[face[1]].Position, corners[face[2]].Position);
            return face.Select(i => corners[i] with { Normal = Vector3.Cross(b - a, c - a).Normalized });
        }
    }
}
