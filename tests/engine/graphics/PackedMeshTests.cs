/*
 * Checks the compact forms in which meshes are kept for the graphics card. It covers the packing
 * of a vertex into 32 bytes, the choice of index size, and the life of a mesh that is only for
 * drawing: its packed copy goes once it is marked as uploaded. A squeezed mesh is smaller still
 * and turns into the packed copy when that is first read.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Tests;

public sealed class PackedMeshTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0.6f, -0.48f, -0.64f)]
    [InlineData(-0.577f, 0.577f, -0.577f)]
    public void ANormalIsReadBackByTheCardAsItWas(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var packed = new PackedVertex(new Vertex(Vector3.One, normal, new(0.25f, 7.5f), 0x11223344, 0x55667788));

        // As the card reads three signed ten-bit numbers, x in the lowest bits.
        static float Read(uint bits) => Math.Max(((int)(bits << 22) >> 22) / 511f, -1);
        // Each shift brings the next ten bits to the bottom. Read drops the bits above them and
        // extends the sign, so 511 gives 1 and -511 gives -1.
        var read = new Vector3(Read(packed.Normal), Read(packed.Normal >> 10), Read(packed.Normal >> 20));

        // One step is 1/511, so rounding errs by at most 0.001 on each axis and 0.0017 in all.
        Assert.True(Vector3.Distance(normal, read) < 0.002f, $"{normal} came back as {read}");
        Assert.Equal(0u, packed.Normal >> 30);
        Assert.Equal(
            (Vector3.One, new Vector2(0.25f, 7.5f), 0x11223344u, 0x55667788u),
            (packed.Position, packed.Uv, packed.Colour, packed.Surface)
        );
        // 12 bytes of position, 4 of normal, 8 of texture coordinates and 4 each for colour and
        // surface.
        Assert.Equal(32, Marshal.SizeOf<PackedVertex>());
    }

    /// <summary>
    /// With 65536 vertices the last index is 65535, the largest that two bytes hold; one vertex
    /// more needs four.
    /// </summary>
    [Theory]
    [InlineData(65536, 2)]
    [InlineData(65537, 4)]
    public void IndicesTakeTwoBytesWhileTheyCanCountEveryVertex(int vertexCount, int size)
    {
        var last = vertexCount - 1;
        var mesh = new PackedMesh(new Vertex[vertexCount], [0, last / 2, last]);

        Assert.Equal(size, mesh.IndexSize);
        int[] read =
            size == 2
                ? [.. MemoryMarshal.Cast<byte, ushort>(mesh.Indices).ToArray().Select(index => (int)index)]
                : MemoryMarshal.Cast<byte, int>(mesh.Indices).ToArray();
        Assert.Equal([0, last / 2, last], read);
    }

    [Fact]
    public void AMeshOnlyForDrawingKeepsOnlyItsPackedCopyAndThatOnlyUntilTheCardHasIt()
    {
        var mesh = new Mesh(
            [
                new(Vector3.Zero, Vector3.Up, default, 0, 0),
                new(Vector3.One, Vector3.Up, default, 0, 0),
                new(Vector3.UnitX, Vector3.Up, default, 0, 0),
            ],
            [0, 1, 2]
        ).OnlyForDrawing();

        // The full vertices are given up, while the triangle count and the bounds stay readable.
        Assert.Throws<InvalidOperationException>(() => mesh.Vertices);
        Assert.Equal(3, mesh.Packed?.Vertices.Length);
        Assert.Equal((1, new Bounds(Vector3.Zero, Vector3.One)), (mesh.TriangleCount, mesh.Bounds));

        mesh.MarkUploaded();
        Assert.Null(mesh.Packed);
    }

    [Fact]
    public void ASqueezedMeshIsSmallUntilWantedAndThenOpensToTheVeryCopyThatTheCardWouldHaveTaken()
    {
        // Like scenery: a few colours, normals and surfaces among many places.
        Vertex[] vertices =
        [
            .. Enumerable
                .Range(0, 3000)
                .Select(i => new Vertex(
                    new(i * 0.37f, i % 7 * 0.1f, -i * 1.3f),
                    i % 3 == 0 ? Vector3.Up : Vector3.Right,
                    new(i % 11 * 0.25f, i / 11 * 0.5f),
                    0xFF405060u + (uint)(i % 4),
                    0x0080
                )),
        ];
        // Gives 0 1 2, 1 2 3, 2 3 4 and so on: 2998 triangles, the last ending at vertex 2999.
        int[] indices = [.. Enumerable.Range(0, 2998 * 3).Select(i => i / 3 + i % 3)];
        var whole = new PackedMesh(vertices, indices);

        Assert.True(new SqueezedMesh(whole).Bytes < whole.Bytes / 2);

        var mesh = new Mesh(vertices, indices).OnlyForDrawingSqueezed();
        Assert.True(mesh.IsSqueezed);
        Assert.Equal((2998, new Mesh(vertices, indices).Bounds), (mesh.TriangleCount, mesh.Bounds));

        // Opened on several threads at once, it is opened once.
        var opened = Enumerable.Range(0, 4).AsParallel().Select(_ => mesh.Packed).Distinct().ToList();
        // Reading the packed copy is what opened the mesh.
        Assert.False(mesh.IsSqueezed);
        var packed = Assert.Single(opened)!;
        // Squeezing must lose nothing, so the opened copy is compared with one packed directly
        // from the same vertices and indices.
        Assert.Equal(whole.Vertices, packed.Vertices);
        Assert.Equal(whole.Indices, packed.Indices);
        Assert.Equal(whole.IndexSize, packed.IndexSize);

        mesh.MarkUploaded();
        Assert.Null(mesh.Packed);
    }
}
