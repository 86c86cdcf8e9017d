/*
 * Builds the mesh of a person from lathed rounds, tubes and boxes, posed by a stride angle and by
 * how far they sit or reach. Build sets the bob and the scale to the person's height, then adds
 * torso, head, legs and arms to one shared MeshBuilder and turns it into a mesh. Shapes go through
 * Use, which sets the colour for whatever is added next, so it has to come before each shape. Y
 * points up from the ground, Z to the front and X to the figure's right. From afar the same
 * methods run with fewer sides and joints, and leave out the small details.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.People;

/// <summary>Models a person in one pose. It is drawn 1.8 m tall, and scaled to its height.</summary>
/// <param name="who">Their build.</param>
/// <param name="phase">The angle of the stride, a whole turn for two steps; null for standing.</param>
/// <param name="isNear">False for the few triangles that do from afar, and for the shadow.</param>
/// <param name="sit">From standing, 0, to seated with the hands on a wheel, 1.</param>
/// <param name="reach">From the right arm hanging, 0, to reaching for a door's handle, 1.</param>
sealed class FigureShape(Physique who, float? phase, bool isNear, float sit = 0, float reach = 0)
{
    /// <summary>
    /// These lengths belong together: a straight leg puts the ankle at 0.92 - 0.44 - 0.42 = 0.06 m,
    /// and the shoe reaches 0.06 m below it, so the sole rests at 0. Change one and the figure
    /// floats or sinks.
    /// </summary>
    const float Hips = 0.92f;
    const float Thigh = 0.44f;
    const float Shin = 0.42f;

    /// <summary>
    /// Nothing here empties the builder between builds, so use a new FigureShape for each pose.
    /// </summary>
    readonly MeshBuilder mesh = new();

    public Mesh Build()
    {
        // The body is lowest when the legs are farthest apart.
        var bob = phase is { } angle ? -0.04f * MathF.Sin(angle) * MathF.Sin(angle) : 0;
        // The bob comes before the scale, so a shorter person also bobs less. The squared sine
        // dips twice in a turn, once for each step, by 0.04 m at a quarter turn.
        mesh.Within(
            Matrix4x4.CreateTranslation(0, bob, 0) * Matrix4x4.CreateScale(who.Height / 1.8f),
            () =>
            {
                Torso();
                // Scaling first, about the base of the neck, keeps the head attached at 1.5 m
                // whatever its size. A child's is larger in proportion to the body.
                mesh.Within(
                    Matrix4x4.CreateScale(who.IsChild ? 1.4f : 1.1f) * Matrix4x4.CreateTranslation(0, 1.5f, 0),
                    Head
                );
                // -1 is the left side and 1 the right; Leg and Arm use it both to mirror positions
                // and to put the two sides half a stride apart.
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
        // Profile points are a radius and a height, from the bottom up. The far profile starts
        // lower, at 0.9, because it has no separate band at the hips to cover the tops of the
        // legs.
        var width = who.Shoulders;
        Round(
            Swatch.Top,
            depth: 0.62f,
            isNear
                ? [new(width * 0.84f, 0.94f), new(width * 0.8f, 1.12f), new(width, 1.42f), new(0.06f, 1.52f)]
                : [new(width, 0.9f), new(width * 1.2f, 1.45f), new(0, 1.52f)]
        );
        // A skirt changes the outline, so it is drawn from afar too; the hips of trousers are not.
        if (who.WearsSkirt)
            Round(Swatch.Legs, depth: 0.9f, [new(0.27f, 0.56f), new(width * 0.82f, 1)]);
        else if (isNear)
            Round(Swatch.Legs, depth: 0.62f, [new(width * 0.8f, 0.8f), new(width * 0.82f, 0.98f)]);
        if (who.HasBackpack && isNear)
            Use(Swatch.Bag).Box(new(0, 1.22f, -0.19f), new(0.28f, 0.38f, 0.16f));
        if (isNear)
            Front(width);
    }

    // What shows on the chest: a collar, a shirt under an open jacket, a zip, a badge.
    void Front(float width)
    {
        // The 0.62 repeats the depth that Torso gives its Round, so that things on the chest
        // follow its surface. Change both together.
        var chest = width * 0.62f;
        var has = who.Features;
        if (has.HasFlag(Features.Collar))
            Round(Swatch.Collar, 0.85f, [new(width * 0.5f, 1.47f), new(width * 0.42f, 1.53f), new(0.06f, 1.545f)]);
        if (has.HasFlag(Features.OpenFront))
            Use(Swatch.Collar)
                .Quad(
                    new(0.055f, 1.12f, chest * 0.9f),
                    new(0.07f, 1.46f, chest * 0.82f),
                    new(-0.07f, 1.46f, chest * 0.82f),
                    new(-0.055f, 1.12f, chest * 0.9f)
                );
        if (has.HasFlag(Features.Zip))
            Use(Swatch.Collar).Box(new(0, 1.26f, chest * 0.84f), new(0.014f, 0.32f, 0.02f));
        if (has.HasFlag(Features.Badge))
            Use(Swatch.Bag).Box(new(-width * 0.45f, 1.33f, chest * 0.8f), new(0.05f, 0.035f, 0.02f));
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
        // The skull's profile stops at its full width instead of closing, so a dome goes over it
        // for each hairstyle. On a bald head that dome is skin.
        var cover = who.Hair switch
        {
            Hairstyle.Cap => Swatch.Bag,
            Hairstyle.Bald => Swatch.Skin,
            _ => Swatch.Hair,
        };
        // The tilt lowers the dome at the nape and lifts its edge at the front, which leaves the
        // forehead bare.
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

        // Only the side at positive X is given; BothSides adds its mirror image.
        mesh.BothSides(() =>
            Use(Swatch.Eyes)
                .Quad(
                    new(0.058f, 0.15f, 0.097f),
                    new(0.058f, 0.178f, 0.099f),
                    new(0.036f, 0.178f, 0.108f),
                    new(0.036f, 0.15f, 0.106f)
                )
        );
        // Set back so that the hair leaves the face clear: its front reaches 0.125 * 0.75 - 0.055,
        // about 0.04 m, while the eyes are near 0.1 m. It hangs to 0.08 m below the base of the
        // neck.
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
        else if (who.Hair == Hairstyle.Bob)
        {
            mesh.At(new(0, 0, -0.06f), default, () => Round(Swatch.Hair, 0.82f, [new(0.12f, 0.07f), new(0.13f, 0.2f)]));
            Use(Swatch.Hair).Box(new(0, 0.215f, 0.085f), new(0.2f, 0.05f, 0.06f));
        }
        else if (who.Hair == Hairstyle.Bald)
        {
            // What hair is left runs round the back and above the ears, over the skin-coloured
            // dome.
            Use(Swatch.Hair).Box(new(0, 0.13f, -0.095f), new(0.17f, 0.06f, 0.04f));
            mesh.BothSides(() => Use(Swatch.Hair).Box(new(0.1f, 0.13f, -0.035f), new(0.025f, 0.06f, 0.09f)));
        }
        Face();
    }

    void Face()
    {
        var has = who.Features;
        if (has.HasFlag(Features.Beard))
            Use(Swatch.Hair).RoundedBox(new(0, 0.055f, 0.072f), new(0.17f, 0.09f, 0.07f), 0.025f);
        // A beard brings the moustache with it, whether or not that flag is set.
        if (has.HasFlag(Features.Beard) || has.HasFlag(Features.Moustache))
            Use(Swatch.Hair).RoundedBox(new(0, 0.1f, 0.104f), new(0.08f, 0.022f, 0.024f), 0.01f);
        if (!has.HasFlag(Features.Glasses))
            return;

        // Round frames: a rim about each eye, a bridge, and arms back to the ears.
        mesh.BothSides(() =>
        {
            Use(Swatch.Eyes).Box(new(0.047f, 0.184f, 0.112f), new(0.05f, 0.008f, 0.008f));
            Use(Swatch.Eyes).Box(new(0.047f, 0.143f, 0.11f), new(0.05f, 0.008f, 0.008f));
            Use(Swatch.Eyes).Box(new(0.073f, 0.163f, 0.106f), new(0.008f, 0.045f, 0.008f));
            Use(Swatch.Eyes).Box(new(0.021f, 0.163f, 0.114f), new(0.008f, 0.045f, 0.008f));
            Use(Swatch.Eyes).Box(new(0.104f, 0.17f, 0.03f), new(0.006f, 0.008f, 0.15f));
        });
        // On the middle line, so it is added once, outside BothSides.
        Use(Swatch.Eyes).Box(new(0, 0.17f, 0.116f), new(0.02f, 0.007f, 0.007f));
    }

    void Leg(int side)
    {
        // The knee bends most as the leg swings through.
        var (swing, lift) = phase is { } angle
            ? (side * 24 * MathF.Sin(angle), Math.Max(0, side * MathF.Cos(angle)))
            : (0, 0);
        // The joints follow from the hip down, each angle measured from hanging straight. For the
        // right leg at angle 0, swing is 0 and lift 1: the thigh points 10 degrees forward and the
        // shin 42 back, a knee bent by 52, while the left leg is straight. At a quarter turn the
        // legs are straight, 24 degrees ahead and behind. Fully seated, 86 and 8 replace the
        // stride, but the hips stay at their standing height.
        var hip = new Vector3(side * 0.088f, Hips, 0);
        var knee = hip + Hanging(Maths.Lerp(swing + 10 * lift, 86, sit)) * Thigh;
        var shin = Maths.Lerp(swing - 42 * lift, 8, sit);
        var ankle = knee + Hanging(shin) * Shin;
        var swatch = who.WearsSkirt ? Swatch.Skin : Swatch.Legs;
        if (!isNear)
        {
            // One straight tube from ankle to hip; the knee's bend is lost at this distance.
            Limb(swatch, (ankle, 0.07f), (hip, 0.11f));
            return;
        }
        var girth = who.WearsSkirt ? 0.8f : 1;
        Limb(swatch, (ankle, 0.055f * girth), (knee, 0.07f * girth), (hip, 0.092f * girth));
        // The foot follows 0.6 of the shin's angle: with the shin 24 degrees forward the toe rises
        // by 14.4, and behind the body the heel rises instead.
        mesh.At(
            ankle,
            new(-shin * 0.6f, 0, 0),
            () => Use(Swatch.Shoes).Box(new(0, -0.02f, 0.045f), new(0.1f, 0.08f, 0.24f))
        );
    }

    void Arm(int side)
    {
        // The minus sign swings each arm against the leg on its own side.
        var swing = phase is { } angle ? -side * 26 * MathF.Sin(angle) : 0;

        // Seated, both hands are on the wheel; reaching, the right one is on the door's handle.
        swing = Maths.Lerp(swing, 38, Math.Max(sit, side > 0 ? reach : 0));
        // Uses the swing after sitting and reaching are blended in, so it must stay below that
        // step. An arm 26 degrees forward bends 18 + 26 = 44 at the elbow, one swung back keeps
        // 18, and a seated one has 42.
        var bend = Maths.Lerp(18 + Math.Max(0, swing), 42, sit);
        var shoulder = new Vector3(side * (who.Shoulders + 0.01f), 1.43f, 0);
        // The sideways 0.04 m holds the elbow out from the body.
        var elbow = shoulder + Hanging(swing) * 0.29f + Vector3.Right * side * 0.04f;
        var hand = elbow + Hanging(swing + bend) * 0.33f;
        // Held in the left hand, and gone as soon as the figure begins to sit, since that hand
        // goes to the wheel.
        if (side < 0 && who.Features.HasFlag(Features.Clipboard) && isNear && sit == 0)
            mesh.At(
                hand,
                new(-swing - bend, 0, 0),
                () => Use(Swatch.Bag).Box(new(0, -0.1f, 0.04f), new(0.03f, 0.3f, 0.22f))
            );
        if (!isNear)
        {
            Limb(Swatch.Top, (hand, 0.05f), (shoulder, 0.06f));
            return;
        }
        // The last ring is small and lies inward and above the shoulder, which rounds the sleeve
        // off into the torso.
        Limb(
            Swatch.Top,
            (elbow, 0.052f),
            (shoulder + Vector3.Down * 0.03f, 0.058f),
            (shoulder + new Vector3(-side * 0.06f, 0.04f, 0), 0.02f)
        );
        // A fifth of the way back from hand to elbow. Without a jacket the skin runs on from here
        // to the elbow, as under a short sleeve.
        var wrist = hand.LerpTo(elbow, 0.2f);
        if (who.Features.HasFlag(Features.OpenFront) || who.Features.HasFlag(Features.Zip))
        {
            // A jacket's sleeves reach the wrists.
            Limb(Swatch.Top, (wrist, 0.046f), (elbow, 0.05f));
            Limb(Swatch.Skin, (hand, 0.02f), (wrist, 0.04f));
        }
        else
            Limb(Swatch.Skin, (hand, 0.02f), (wrist, 0.042f), (elbow, 0.042f));
    }

    /// <summary>
    /// A unit direction: 0 degrees points down and 90 straight ahead, so a seated thigh at 86 is
    /// almost level. Negative angles point behind.
    /// </summary>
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

    /// <summary>
    /// Turns the profile about the upright axis, then squashes or stretches it front to back only,
    /// so a profile's radius is the true half-width in X.
    /// </summary>
    void Round(Swatch swatch, float depth, Vector2[] profile) =>
        mesh.Within(Matrix4x4.CreateScale(1, 1, depth), () => Use(swatch).Lathe(profile, isNear ? 8 : 4, crease: 100));

    /// <summary>
    /// Gives every vertex the middle of one pixel in the outfit's strip, so a shape has a single
    /// flat colour: Top, number 2 of 8, maps to 2.5 / 8 = 0.3125. The mapping stays on the builder
    /// until the next call.
    /// </summary>
    MeshBuilder Use(Swatch swatch)
    {
        mesh.Mapping = _ => Outfit.UvOf(swatch);
        return mesh;
    }
}
