namespace Skolvar.Scenes.Town;

/// <summary>A mass of leaves: a solid heart that is seen from afar, in a coat of cut-out sprays.</summary>
/// <param name="Radii">Those of the heart; the sprays stand out from it.</param>
readonly record struct Foliage(Colour Colour, Vector3 Middle, Vector3 Radii)
{
    const float GoldenAngle = 137.5f;

    static readonly Colour Sunlit = new(1.2f, 1.16f, 0.95f);
    static readonly Colour Shadowed = new(0.66f, 0.76f, 0.84f);

    /// <summary>A rough ball of twenty faces.</summary>
    public Mesh Heart(bool isFaceted = false)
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
        var (dice, self) = (new Rng((int)Colour.Pack()), this);
        var corners = Array.ConvertAll(directions, direction => self.HeartAt(direction * dice.Range(0.9f, 1.1f)));
        int[] faces = [.. Enumerable.Range(0, 10).SelectMany(FacesFrom)];
        return isFaceted
            ? new([.. faces.Chunk(3).SelectMany(Facet)], [.. Enumerable.Range(0, faces.Length)])
            : new(corners, faces);

        static int[] FacesFrom(int i)
        {
            var (a, b, c) = (1 + i, 1 + (i + 1) % 10, 1 + (i + 2) % 10);
            return i % 2 == 0 ? [0, a, c, a, b, c] : [11, c, a, a, c, b];
        }

        IEnumerable<Vertex> Facet(int[] face)
        {
            var (a, b, c) = (corners[face[0]].Position, corners[face[1]].Position, corners[face[2]].Position);
            return face.Select(i => corners[i] with { Normal = Vector3.Cross(b - a, c - a).Normalized, Surface = 0 });
        }
    }

    /// <summary>Sprays in a spiral from the top down, each tilted so that the outline is ragged from every side.</summary>
    /// <param name="size">Half the width of one, as a share of the radii.</param>
    public Mesh Coat(int sprays, float size)
    {
        var (dice, self) = (new Rng((int)Colour.Pack()), this);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < sprays; i++)
        {
            var height = 0.95f - 1.45f * i / (sprays - 1);
            var outwards =
                Quaternion.FromYaw(GoldenAngle * i) * new Vector3(0, height, MathF.Sqrt(1 - height * height));
            var tilt = Quaternion.FromAngles(new(0, 0, dice.Range(0f, 360)));
            var turn = Quaternion.LookAlong(outwards) * tilt * Quaternion.FromYaw(dice.Range(20f, 50));
            var (middle, shade) = (outwards * dice.Range(0.88f, 1.02f), dice.Range(0.94f, 1.1f));

            // Both faces share their corners, and so their light.
            indices.AddRange(new[] { 0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0 }.Select(corner => vertices.Count + corner));
            foreach (var corner in new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) })
            {
                var offset = middle + turn * new Vector3(2 * corner - Vector2.One, 0) * size;
                vertices.Add(self.VertexAt(offset, LaceSheet.Spray.At(corner), shade, default));
            }
        }
        return new([.. vertices], [.. indices]);
    }

    // The dappled row runs half way round and back again, which leaves no seam.
    Vertex HeartAt(Vector3 offset)
    {
        var round = offset.XZ == default ? 0.5f : Math.Abs(Maths.DeltaAngle(0, offset.Yaw)) / 180;
        var uv = FacadeSheet.Area(Facade.Leaves, 0, bays: 1.5f).At(new(round, 0.5f - 0.42f * offset.Y));
        return VertexAt(offset, uv, 0.92f, Surface.Painted);
    }

    Vertex VertexAt(Vector3 offset, Vector2 uv, float shade, Surface surface) =>
        new(
            Middle + offset * Radii,
            (offset.Normalized + Vector3.Up * 0.35f).Normalized,
            uv,
            (Colour * Shadowed.LerpTo(Sunlit, 0.55f + 0.5f * offset.Y)).Shaded(shade).Pack(),
            surface.Pack()
        );
}
