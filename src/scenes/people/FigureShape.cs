using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.People;

/// <summary>Models a person in one pose. It is drawn 1.8 m tall, and scaled to its height.</summary>
/// <param name="who">Their build.</param>
/// <param name="phase">The angle of the stride, a whole turn for two steps; null for standing.</param>
/// <param name="isNear">False for the few triangles that do from afar, and for the shadow.</param>
sealed class FigureShape(Physique who, float? phase, bool isNear)
{
    const float Hips = 0.92f;
    const float Thigh = 0.44f;
    const float Shin = 0.42f;

    readonly MeshBuilder mesh = new();

    public Mesh Build()
    {
        // The body is lowest when the legs are farthest apart.
        var bob = phase is { } angle ? -0.04f * MathF.Sin(angle) * MathF.Sin(angle) : 0;
        mesh.Within(
            Matrix4x4.CreateTranslation(0, bob, 0) * Matrix4x4.CreateScale(who.Height / 1.8f),
            () =>
            {
                Torso();
                mesh.Within(
                    Matrix4x4.CreateScale(who.IsChild ? 1.4f : 1.1f) * Matrix4x4.CreateTranslation(0, 1.5f, 0),
                    Head
                );
                foreach (var side in (int[])[-1, 1])
                {
                    Leg(side);
                    Arm(side);
                }
            }
        );
        return mesh.ToMesh();
    }

    void Torso()
    {
        var width = who.Shoulders;
        Round(
            Swatch.Top,
            depth: 0.62f,
            isNear
                ? [new(width * 0.84f, 0.94f), new(width * 0.8f, 1.12f), new(width, 1.42f), new(0.06f, 1.52f)]
                : [new(width, 0.9f), new(width * 1.2f, 1.45f), new(0, 1.52f)]
        );
        if (who.WearsSkirt)
            Round(Swatch.Legs, depth: 0.9f, [new(0.27f, 0.56f), new(width * 0.82f, 1)]);
        else if (isNear)
            Round(Swatch.Legs, depth: 0.62f, [new(width * 0.8f, 0.8f), new(width * 0.82f, 0.98f)]);
        if (who.HasBackpack && isNear)
            Use(Swatch.Bag).Box(new(0, 1.22f, -0.19f), new(0.28f, 0.38f, 0.16f));
    }

    // From the base of the neck.
    void Head()
    {
        Round(
            Swatch.Skin,
            1.05f,
            isNear
                ? [new(0.045f, 0), new(0.05f, 0.05f), new(0.1f, 0.11f), new(0.108f, 0.22f)]
                : [new(0.06f, 0), new(0.13f, 0.2f)]
        );
        var cover = who.Hair == Hairstyle.Cap ? Swatch.Bag : Swatch.Hair;
        mesh.At(
            new(0, 0.19f, -0.012f),
            new(-22, 0, 0),
            () =>
                Round(
                    cover,
                    1.1f,
                    isNear
                        ? [new(0.122f, -0.02f), new(0.105f, 0.08f), new(0, 0.125f)]
                        : [new(0.15f, -0.02f), new(0, 0.13f)]
                )
        );
        if (!isNear)
            return;

        mesh.BothSides(() =>
            Use(Swatch.Eyes)
                .Quad(
                    new(0.058f, 0.15f, 0.097f),
                    new(0.058f, 0.178f, 0.099f),
                    new(0.036f, 0.178f, 0.108f),
                    new(0.036f, 0.15f, 0.106f)
                )
        );
        if (who.Hair == Hairstyle.Long)
            mesh.At(
                new(0, 0, -0.055f),
                default,
                () => Round(Swatch.Hair, 0.75f, [new(0.1f, -0.08f), new(0.125f, 0.19f)])
            );
        else if (who.Hair == Hairstyle.Bun)
            Use(Swatch.Hair).Sphere(new(0, 0.27f, -0.13f), 0.06f, sides: 5);
        else if (who.Hair == Hairstyle.Cap)
            Use(Swatch.Bag).Box(new(0, 0.222f, 0.15f), new(0.16f, 0.015f, 0.12f));
    }

    void Leg(int side)
    {
        // The knee bends most as the leg swings through.
        var (swing, lift) = phase is { } angle
            ? (side * 24 * MathF.Sin(angle), Math.Max(0, side * MathF.Cos(angle)))
            : (0, 0);
        var hip = new Vector3(side * 0.088f, Hips, 0);
        var knee = hip + Hanging(swing + 10 * lift) * Thigh;
        var shin = swing - 42 * lift;
        var ankle = knee + Hanging(shin) * Shin;
        var swatch = who.WearsSkirt ? Swatch.Skin : Swatch.Legs;
        if (!isNear)
        {
            Limb(swatch, (ankle, 0.07f), (hip, 0.11f));
            return;
        }
        var girth = who.WearsSkirt ? 0.8f : 1;
        Limb(swatch, (ankle, 0.055f * girth), (knee, 0.07f * girth), (hip, 0.092f * girth));
        mesh.At(
            ankle,
            new(-shin * 0.6f, 0, 0),
            () => Use(Swatch.Shoes).Box(new(0, -0.02f, 0.045f), new(0.1f, 0.08f, 0.24f))
        );
    }

    void Arm(int side)
    {
        var swing = phase is { } angle ? -side * 26 * MathF.Sin(angle) : 0;
        var shoulder = new Vector3(side * (who.Shoulders + 0.01f), 1.43f, 0);
        var elbow = shoulder + Hanging(swing) * 0.29f + Vector3.Right * side * 0.04f;
        var hand = elbow + Hanging(swing + 18 + Math.Max(0, swing)) * 0.33f;
        if (!isNear)
        {
            Limb(Swatch.Top, (hand, 0.05f), (shoulder, 0.06f));
            return;
        }
        Limb(
            Swatch.Top,
            (elbow, 0.052f),
            (shoulder + Vector3.Down * 0.03f, 0.058f),
            (shoulder + new Vector3(-side * 0.06f, 0.04f, 0), 0.02f)
        );
        Limb(Swatch.Skin, (hand, 0.02f), (hand.LerpTo(elbow, 0.2f), 0.042f), (elbow, 0.042f));
    }

    static Vector3 Hanging(float forwards) => Quaternion.FromAngles(-forwards, 0, 0) * Vector3.Down;

    // A tube through joints, listed from the bottom up.
    void Limb(Swatch swatch, params (Vector3 At, float Radius)[] joints) =>
        Use(swatch)
            .Loft(
                [
                    .. joints.Select(joint =>
                        Outlines
                            .Circle(joint.Radius, isNear ? 5 : 3)
                            .Select(point => joint.At + new Vector3(point.X, 0, -point.Y))
                            .ToArray()
                    ),
                ],
                Skin.Tube with
                {
                    Crease = 130,
                }
            );

    void Round(Swatch swatch, float depth, Vector2[] profile) =>
        mesh.Within(Matrix4x4.CreateScale(1, 1, depth), () => Use(swatch).Lathe(profile, isNear ? 8 : 4, crease: 100));

    MeshBuilder Use(Swatch swatch)
    {
        mesh.Mapping = _ => Outfit.UvOf(swatch);
        return mesh;
    }
}
