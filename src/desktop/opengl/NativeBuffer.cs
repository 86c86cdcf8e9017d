using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>Bytes outside the collected heap, given back when disposed.</summary>
sealed unsafe class NativeBuffer(int bytes) : IDisposable
{
    public byte* Start { get; } = (byte*)NativeMemory.Alloc((nuint)Math.Max(bytes, 1));

    public Span<byte> Span => new(Start, bytes);

    public void Dispose() => NativeMemory.Free(Start);
}
