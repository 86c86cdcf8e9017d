using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>The meshes of signs. They face a driver who heads along z, and take <see cref="NewMaterial"/>.</summary>
public static class SignModels
{
    public const float PostRadius = 0.05f;

    // Half as large again as real signs, which a screen's few pixels would not let anyone read in time.
    const float MetresPerUnit = 0.0145f;
    const float Gap = 0.04f;
    const float Thickness = 0.02f;

    static readonly Colour Steel = Colour.Hex(0xA4ACB8);
    static readonly Colour Sack = Colour.Hex(0x2B2F38);
    static readonly Colour Tape = Colour.Hex(0xFF8A24);
    static readonly Dictionary<(SignFace, bool), Mesh> Plates = [];

    /// <param name="isDark">At night the faces shine a little, as reflective sheeting does.</param>
    public static Material NewMaterial(bool isDark) =>
        new() { Texture = SignSheet.Texture, Glow = isDark ? 0.3f : 0.14f };

    /// <summary>A builder whose plain shapes keep their own colours under the signs' material.</summary>
    public static MeshBuilder NewBuilder() => new() { Mapping = _ => SignSheet.Blank };

    public static Vector2 SizeOf(SignFace face) => SignSheet.Find(face).Shape.Size * MetresPerUnit;

    /// <summary>A sign without a post, about its own centre: for a barrier, a gantry or the side of a bus.</summary>
    public static Mesh Plate(SignFace face, bool covered = false) =>
        Plates.TryGetValue((face, covered), out var mesh) ? mesh : Plates[(face, covered)] = BuildPlate(face, covered);

    /// <summary>Adds a post and its signs where it stands.</summary>
    public static MeshBuilder Post(this MeshBuilder builder, SignPost post) =>
        builder.At(
            post.Foot,
            new(0, post.Heading, 0),
            () =>
            {
                var top = post.Clearance;
                foreach (var face in Enumerable.Reverse(post.Faces))
                {
                    var height = SizeOf(face).Y;
                    builder.Hang(Plate(face, post.IsCovered), new(0, top + height / 2, -PostRadius - Thickness));
                    top += height + Gap;
                }

                // It reaches below its foot, for ground that slopes, and stops short of the top sign's edge.
                var shaft = top - SizeOf(post.Faces[0]).Y * 0.35f;
                builder
                    .Use(Steel, Surface.Satin)
                    .Lathe([new(PostRadius, -0.6f), new(PostRadius, shaft)], 4, crease: 100);
            }
        );

    static MeshBuilder Hang(this MeshBuilder builder, Mesh plate, Vector3 centre) =>
        builder.At(centre, default, () => builder.Merge(plate));

    static Mesh BuildPlate(SignFace face, bool covered)
    {
        var entry = SignSheet.Find(face);
        var scale = new Vector2(face.IsMirrored ? -1 : 1, -1) * MetresPerUnit;
        var builder = NewBuilder();
        foreach (var plate in entry.Shape.Plates)
        {
            var outline = plate.Select(point => (point - entry.Shape.Size / 2) * scale).ToList();
            if (face.IsMirrored)
                outline.Reverse();

            builder.Mapping = _ => SignSheet.Blank;
            builder.Use(covered ? Sack : Steel, Surface.Satin).Polygon(Enumerable.Reverse(outline).AtDepth(Thickness));
            if (!covered)
            {
                builder.Mapping = point => entry.UvOf(new Vector2(point.X, point.Y) / scale + entry.Shape.Size / 2);
                builder.Use(Colour.White, new(Glow: 1));
            }
            builder.Polygon(outline.AtDepth(0));
        }
        if (covered)
            TapeAcross(builder, Math.Min(SizeOf(face).X, SizeOf(face).Y));
        return builder.ToMesh();
    }

    static void TapeAcross(MeshBuilder builder, float span)
    {
        var strip = Outlines.Rectangle(new(span * 0.7f, span * 0.1f)).AtDepth(-Thickness);
        builder
            .Use(Tape, new(Glow: 1))
            .BothSides(() => builder.At(default, new(0, 0, 45), () => builder.Polygon(strip)));
    }
}
