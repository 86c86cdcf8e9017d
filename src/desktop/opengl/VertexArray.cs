namespace Skolvar.Desktop;

/// <summary>A buffer of vertices, and how a shader's inputs lie in each.</summary>
sealed unsafe class VertexArray : IDisposable
{
    readonly int array = Gl.Make(Gl.GenVertexArrays);
    readonly int buffer = Gl.Make(Gl.GenBuffers);

    public VertexArray(params Attribute[] layout)
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        var (stride, offset) = (layout.Sum(attribute => attribute.Size), 0);
        foreach (var (index, attribute) in layout.Index())
        {
            Gl.EnableVertexAttribArray(index);
            Gl.VertexAttribPointer(
                index,
                attribute.Count,
                attribute.Type,
                attribute.Type == Gl.Float ? 0 : 1,
                stride,
                offset
            );
            offset += attribute.Size;
        }
    }

    public void Bind() => Gl.BindVertexArray(array);

    /// <summary>Replaces the vertices, and leaves this array bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> vertices, int usage = Gl.StreamDraw)
        where T : unmanaged
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Fill(Gl.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, buffer);
    }
}

readonly record struct Attribute(int Count, int Type, int Size)
{
    /// <summary>Four bytes, which the shader reads as 0 to 1.</summary>
    public static Attribute Bytes => new(4, Gl.UnsignedByte, 4);

    public static Attribute Floats(int count) => new(count, Gl.Float, count * sizeof(float));

    /// <summary>See <see cref="PackedVertex.Normal"/>: the shader reads each of x, y and z as -1 to 1.</summary>
    public static Attribute TenBitNormal => new(4, Gl.TenBitSigned, 4);
}
