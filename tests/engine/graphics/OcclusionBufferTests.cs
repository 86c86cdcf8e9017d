/*
 * Checks which bounds an occlusion buffer reports as hidden behind solid boxes. View fills a
 * buffer for one eye, and the tests then ask it about bounds placed behind, beside or in front of
 * a wall. A wrong "hidden" would make something visible vanish, so many cases check that doubtful
 * boxes count as shown.
 */
namespace Skolvar.Tests;

public sealed class OcclusionBufferTests
{
    // A wall 10 m wide and 6 m high, 10 m ahead of an eye that looks along it from its middle.
    static readonly Vector3 Wall = new(10, 6, 1);
    /// <summary>
    /// Measured to the wall's middle; it is 1 m thick, so its faces are at 9.5 and 10.5 m.
    /// </summary>
    const float WallAhead = 10;

    /// <summary>Across, up and ahead of the eye, which stands at the origin looking along +z, unless it is turned.</summary>
    public static TheoryData<string, Vector3, Vector3, bool> Boxes =>
        new()
        {
            { "right behind it", new(0, 0, 20), new(2), true },
            { "far behind it, as wide as it", new(0, 0, 120), new(60, 20, 4), true },
            { "against its back", new(0, 0, 11.5f), new(4, 3, 1), true },
            { "in front of it", new(0, 0, 5), new(1), false },
            { "peeking past its edge", new(10.5f, 0, 20), new(2), false },
            { "just over its top", new(0, 6, 20), new(2, 2.5f, 2), false },
            { "high above it", new(0, 12, 20), new(2), false },
            { "round the eye", new(0, 0, 0), new(2), false },
            { "beside the eye, across the near plane", new(0.5f, 0, 0.2f), new(1), false },
        };

    /// <summary>
    /// For example, the box peeking past the edge reaches from 9.5 to 11.5 m across, 19 to 21 m
    /// ahead: slopes of 0.45 to 0.61. The wall's edge is at 5 / 9.5 = 0.53, so part of the box
    /// shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boxes))]
    public void OnlyABoxWhollyBehindAWallIsHidden(string where, Vector3 centre, Vector3 size, bool isHidden)
    {
        var buffer = View(
            Vector3.Zero,
            Quaternion.Identity,
            new SolidBox(new(0, 0, WallAhead), Wall, Quaternion.Identity)
        );

        Assert.True(buffer.Hides(Bounds.Around(centre, size)) == isHidden, where);
    }

    [Theory]
    [InlineData(37)]
    [InlineData(-120)]
    public void ATurnedEyeAndWallHideTheSame(float yaw)
    {
        var (turn, eye) = (Quaternion.FromYaw(yaw), new Vector3(40, 3, -25));
        // Eye, wall and places turn together, so the answers must stay the same, though the bounds
        // asked about remain square to the world's axes.
        var buffer = View(eye, turn, new SolidBox(eye + turn * new Vector3(0, 0, WallAhead), Wall, turn));

        Assert.True(buffer.Hides(Bounds.Around(eye + turn * new Vector3(0, 0, 20), new(2))));
        Assert.False(buffer.Hides(Bounds.Around(eye + turn * new Vector3(11.5f, 0, 20), new(2))));
    }

    [Fact]
    public void AWallThatHoldsTheEyeComesTooNearItOrReachesBehindItHidesNothing()
    {
        var behind = Bounds.Around(new(0, 0, 30), new(1));

        // The eye is in the middle of the wall.
        Assert.False(
            View(
                    new(0, 0, WallAhead),
                    Quaternion.Identity,
                    new SolidBox(new(0, 0, WallAhead), Wall, Quaternion.Identity)
                )
                .Hides(behind)
        );
        // The wall's face is at 2.1 - 2 = 0.1 m, nearer than the near plane at 0.3 m.
        Assert.False(
            View(Vector3.Zero, Quaternion.Identity, new SolidBox(new(0, 0, 2.1f), new(40, 40, 4), Quaternion.Identity))
                .Hides(behind)
        );
        Assert.False(View(Vector3.Zero, Quaternion.Identity).Hides(behind));

        var inset = new SolidBox(new(0, 0, WallAhead), Wall, Quaternion.Identity, Clearance: new(1));
        // Half the clearance of 1 m moves the face from 9.5 to 9 m. At 8.9 m the eye is only 0.1 m
        // from it, within the near plane; at 8 m it is a whole metre away.
        Assert.False(View(new(0, 0, WallAhead - 1.1f), Quaternion.Identity, inset).Hides(behind));
        Assert.True(View(new(0, 0, WallAhead - 2), Quaternion.Identity, inset).Hides(behind));

        // Walls 5 cm outside a box, 27 cm ahead: the near plane, at 30 cm, cuts them, and the eye sees through.
        var building = new SolidBox(new(0, 0, 0.82f), Wall, Quaternion.Identity, Clearance: new(0.1f));
        Assert.False(View(Vector3.Zero, Quaternion.Identity, building).Hides(behind));
        // From 0.2 m further back the walls are 47 cm ahead, beyond the near plane.
        Assert.True(View(new(0, 0, -0.2f), Quaternion.Identity, building).Hides(behind));
    }

    [Fact]
    public void WhatShowsThroughAGapNarrowerThanACellIsDrawn()
    {
        // The walls end 2.5 cm to each side of the middle, which leaves a gap of 5 cm.
        var (left, right) = (
            new SolidBox(new(-2.525f, 0, WallAhead), new(5, 6, 1), Quaternion.Identity),
            new SolidBox(new(2.525f, 0, WallAhead), new(5, 6, 1), Quaternion.Identity)
        );
        var buffer = View(Vector3.Zero, Quaternion.Identity, left, right);

        Assert.True(buffer.Hides(Bounds.Around(new(-2.5f, 0, 20), new(2))));
        Assert.True(buffer.Hides(Bounds.Around(new(2.5f, 0, 20), new(2))));
        // Seen past the back edges at 10.5 m, the gap opens to about 9.5 cm at 20 m, wider than
        // this box of 8 cm.
        Assert.False(buffer.Hides(Bounds.Around(new(0, 0, 20), new(0.08f, 2, 0.04f))));
    }

    [Fact]
    public void ASolidBoxIsPlacedAsItsModelIs()
    {
        var (turn, box) = (Quaternion.FromYaw(30), new SolidBox(new(1, 0, 0), new(2, 4, 6), Quaternion.FromYaw(60)));
        // Scale comes first, then turn, then move: the centre (1, 0, 0) becomes (2, 0, 0), is
        // turned by 30 degrees and moved by 10.
        var placed = box.Transformed(
            Matrix4x4.CreateScale(2) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(10, 0, 0)
        );

        Assert.True(Vector3.Distance(new Vector3(10, 0, 0) + turn * new Vector3(2, 0, 0), placed.Centre) < 1e-4f);
        Assert.True(Vector3.Distance(new(4, 8, 12), placed.Size) < 1e-4f);
        // The turns add up, 60 + 30 = 90. The absolute value is taken because a quaternion and its
        // negative are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.FromYaw(90), placed.Rotation)) > 0.99999f);
        // A quarter turn swaps the extents along x and z.
        Assert.True(Vector3.Distance(new(12, 8, 4), placed.Bounds.Size) < 1e-3f);
    }

    /// <summary>
    /// Keeps the order that the buffer is used in: begin with the eye, add the solids, finish, and
    /// only then ask. The near plane of 0.3 m set here is what the distances in the tests are
    /// measured against.
    /// </summary>
    static OcclusionBuffer View(Vector3 eye, Quaternion turn, params SolidBox[] solids)
    {
        var buffer = new OcclusionBuffer();
        buffer.Begin(eye, turn, fieldOfView: 60, aspect: 16 / 9f, nearest: 0.3f, farthest: 250);
        foreach (var solid in solids)
            buffer.Add(solid);
        buffer.Finish();
        return buffer;
    }
}
