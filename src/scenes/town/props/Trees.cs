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
    public static Prop[] Boulders { get; } = Shades([0x9C968A, 0x8B877F, 0xAAA090], Boulder);

    /// <summary>A tree that no driver comes near keeps its plain shape.</summary>
    public static Prop Plain(this Prop tree) => tree with { Near = tree.Far!, Leaves = null };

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
        return new(near, far, Radius: 0.3f) { Leaves = foliage.Coat(sprays: 20, size: 0.62f) };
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

    static Prop Bush(Colour leaves)
    {
        var foliage = new Foliage(leaves, Vector3.Up * 0.4f, new(0.8f, 0.65f, 0.8f));
        return new(foliage.Heart(), null, 0) { Leaves = foliage.Coat(sprays: 7, size: 0.9f) };
    }

    static Prop Boulder(Colour stone)
    {
        var mesh = new Foliage(stone, Vector3.Up * 0.35f, new(1, 0.8f, 1)).Heart(isFaceted: true);
        return new(mesh, mesh, Radius: 0.8f);
    }
}
