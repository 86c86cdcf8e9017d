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
        var read = new Vector3(Read(packed.Normal), Read(packed.Normal >> 10), Read(packed.Normal >> 20));

        Assert.True(Vector3.Distance(normal, read) < 0.002f, $"{normal} came back as {read}");
        Assert.Equal(0u, packed.Normal >> 30);
        Assert.Equal(
            (Vector3.One, new Vector2(0.25f, 7.5f), 0x11223344u, 0x55667788u),
            (packed.Position, packed.Uv, packed.Colour, packed.Surface)
        );
        Assert.Equal(32, Marshal.SizeOf<PackedVertex>());
    }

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

        Assert.Throws<InvalidOperationException>(() => mesh.Vertices);
        Assert.Equal(3, mesh.Packed?.Vertices.Length);
        Assert.Equal((1, new Bounds(Vector3.Zero, Vector3.One)), (mesh.TriangleCount, mesh.Bounds));

        mesh.MarkUploaded();
        Assert.Null(mesh.Packed);
    }
}
