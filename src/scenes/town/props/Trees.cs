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
    public static Prop[] Bushes { get; } = Shades([0x4A9440, 0xD9739A, 0x6FAE45], Bush);
    public static Prop[] Boulders { get; } = Shades([0x9C9C9A, 0x8E9094, 0xA8A49A], Boulder);

    /// <summary>A tree that no driver comes near keeps its plain shape, and only a fringe of leaves.</summary>
    public static Prop Plain(this Prop tree) => tree with { Near = tree.Far!, Leaves = tree.Fringe };

    static Prop[] Shades(uint[] colours, Func<Colour, Prop> grow) =>
        Array.ConvertAll(Building.Colours(colours), colour => grow(colour));

    /// <param name="crown">Its radius across and upwards.</param>
    static Prop Broadleaf(Colour leaves, Colour bark, Vector2 crown)
    {
        // High enough for a bus to pass beneath.
        const float Trunk = 3.4f;
        var foliage = new Foliage(
            leaves,
            Vector3.Up * (Trunk + crown.Y),
            new Vector3(crown.X, crown.Y, crown.X) * 0.9f
        );
        var near = Prop.Build(mesh =>
            mesh.Merge(foliage.Heart())
                .Use(bark)
                .Lathe([new(0.36f, -0.6f), new(0.19f, 0.6f), new(0.14f, foliage.Middle.Y)], 4, crease: 100)
                .Rod(Vector3.Up * 2.2f, foliage.Middle + new Vector3(0.5f, -0.2f, 0.2f) * crown.X, 0.11f)
                .Rod(Vector3.Up * 2.5f, foliage.Middle + new Vector3(-0.4f, -0.2f, -0.3f) * crown.X, 0.1f)
        );
        var far = Prop.Build(mesh =>
            mesh.Merge(foliage.Heart())
                .Use(bark)
                .Lathe([new(0.33f, -0.6f), new(0, foliage.Middle.Y + 1)], 3, crease: 130)
        );
        // The trunk is square: its collider lies between its faces and its corners where a car's body reaches it.
        return new(near, far, Radius: 0.2f)
        {
            Leaves = foliage.Coat(sprays: 20, size: 0.62f),
            Fringe = foliage.Coat(sprays: 7, size: 0.85f),
        };
    }

    static Prop Conifer(Colour needles)
    {
        const int Sides = 6;
        const int Skirts = 6;
        var heart = Prop.Build(mesh =>
        {
            mesh.Use(Bark).Lathe([new(0.38f, -0.8f), new(0, 5)], 3, crease: 130);
            mesh.Use(needles.Shaded(0.9f)).Lathe([new(2.3f, 2), new(0, 8.5f)], 5, crease: 90);
            mesh.Use(needles.Shaded(1.05f)).Lathe([new(1.55f, 5.4f), new(0, 11)], 5, crease: 90);
        });
        var coat = Prop.Build(mesh =>
        {
            for (var skirt = 0; skirt < Skirts; skirt++)
                mesh.Sheet(2, Sides + 1, (row, side) => SkirtAt((float)skirt / Skirts, row, side));
        });
        return new(heart, heart, Radius: 0.25f) { Leaves = coat };

        // The first row is the hem.
        Vertex SkirtAt(float share, int row, int side)
        {
            var outwards = Quaternion.FromYaw(170 * share - 360f * side / Sides) * Vector3.Forward;
            var radius = 3.3f * (1 - 0.85f * share) * (row == 0 ? 1 : 0.42f * (1 - share * 1.2f));
            return new(
                outwards * radius + Vector3.Up * (1.2f + 9.2f * share + 2.8f * row),
                (outwards + Vector3.Up * 0.8f).Normalized,
                LaceSheet.Area(Lace.Needles, 0, share < 0.5f ? 2 : 1).At(new((float)side / Sides, 1 - row)),
                needles.Shaded(1.3f + 0.2f * share - 0.3f * row).Pack(),
                0
            );
        }
    }

    static Prop Bush(Colour leaves)
    {
        var foliage = new Foliage(leaves, Vector3.Up * 0.4f, new(0.8f, 0.65f, 0.8f));
        return new(foliage.Heart(), null, 0) { Leaves = foliage.Coat(sprays: 7, size: 0.9f) };
    }

    /// <summary>About how high a boulder of size 1 stands, from the ground to its rounded top.</summary>
    public const float BoulderTop = 1.1f;

    /// <summary>
    /// A weathered lump of rock: rings of jittered corners, wide and buried at the foot and rounding to a flat top,
    /// cut into facets that each catch the light a little differently, and darker towards the ground.
    /// </summary>
    static Prop Boulder(Colour stone)
    {
        const int Sides = 7;
        // Each ring's height and radius, from below the ground to the crown.
        (float Height, float Radius)[] rings = [(-0.3f, 0.9f), (0.25f, 1), (0.72f, 0.82f), (BoulderTop, 0.36f)];
        var dice = new Rng((int)stone.Pack());
        var corners = Array.ConvertAll(
            rings,
            ring =>
            {
                var twist = dice.Range(0f, 360);
                return Enumerable
                    .Range(0, Sides)
                    .Select(i =>
                        Quaternion.FromYaw(twist + (360f * i + dice.Range(-14f, 14)) / Sides)
                            * new Vector3(0, 0, ring.Radius * dice.Range(0.78f, 1.12f))
                        + Vector3.Up * (ring.Height + dice.Range(-0.08f, 0.08f))
                    )
                    .ToArray();
            }
        );
        var grain = FacadeSheet.Area(Facade.Plaster, 0, bays: 1);
        var mesh = Prop.Build(mesh =>
        {
            void Facet(params Vector3[] facet)
            {
                var middle = facet.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / facet.Length;
                var foot = Math.Clamp(0.62f + 0.4f * middle.Y / BoulderTop, 0.62f, 1);
                mesh.Use(stone.Shaded(foot * dice.Range(0.86f, 1.1f)), Surface.Matte)
                    .Polygon(
                        facet,
                        corner =>
                            grain.At(new(Maths.Clamp01(0.5f + 0.3f * (corner.X + corner.Z)), corner.Y / 1.5f + 0.2f))
                    );
            }
            for (var ring = 0; ring + 1 < rings.Length; ring++)
            for (var i = 0; i < Sides; i++)
            {
                var (next, below, above) = ((i + 1) % Sides, corners[ring], corners[ring + 1]);
                Facet(below[i], above[next], above[i]);
                Facet(below[i], below[next], above[next]);
            }
            Facet(corners[^1]);
        });
        return new(mesh, mesh, Radius: 0.8f);
    }
}
