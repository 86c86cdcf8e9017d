using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>What a frame cost, with its shadows and its UI.</summary>
public readonly record struct FrameStats(int Triangles, int DrawCalls);

/// <summary>The graphics card: what is stored on it, and the only way to draw, so that every call is counted.</summary>
sealed unsafe class Gpu
{
    const int Portion = 6000;

    // A scene's first frames hand most of its meshes and pictures over at once. What they let go of is collected
    // before much of it piles up, or else it would stay beside its copy here until the next scene is loaded.
    const long MostUncollected = 16 << 20;

    // Only a picture that takes as much of the card as a whole sheet is worth making again after the card has let it
    // go: one that comes and goes with what is in view, such as a car's decals, is kept while it lives.
    const long LeastForgotten = 4 << 20;

    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly VertexArray nothing = new();
    readonly int viewBlock = Gl.Make(Gl.GenBuffers);
    int heldBack;
    long uncollected;

    public Gpu()
    {
        NativeHeap.Settle();
        var name = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = ((string[])["llvmpipe", "softpipe", "software", "basic render"]).Any(word =>
            name.Contains(word, StringComparison.OrdinalIgnoreCase)
        );
        var takesBlocks = Gl.Has("GL_EXT_texture_compression_s3tc");
        textures = new(
            texture => new(texture, IsSoftware, takesBlocks),
            texture => texture.CanBeMadeAgain && GpuTexture.Size(texture, takesBlocks) >= LeastForgotten
        );
        meshes = new(mesh => Collecting(new GpuMesh(mesh, out var letGo), letGo));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBlock);
    }

    /// <summary>True when there is no card, and the processor draws every pixel.</summary>
    public bool IsSoftware { get; }

    public FrameStats Stats { get; private set; }

    public void BeginFrame()
    {
        // Compiling leaves much that it has freed in the heap.
        if (Shader.ReleaseCompiler())
            NativeHeap.GiveBack();
        Stats = default;
        meshes.Sweep(Time.Frame);
        textures.Sweep(Time.Frame);
    }

    public GpuTexture CopyOf(Texture texture)
    {
        var copy = textures[texture];
        return Collecting(copy, copy.Refresh(texture));
    }

    public void Bind(Sampler sampler, Texture texture) => Gl.Bind((int)sampler, CopyOf(texture).Name);

    public void Set(in ViewUniforms view)
    {
        Gl.BindBuffer(Gl.UniformBuffer, viewBlock);
        Gl.Fill(Gl.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), Gl.StreamDraw);
    }

    public void Draw(Mesh mesh, ReadOnlySpan<TriangleRun> runs)
    {
        meshes[mesh].Draw(runs);
        var triangles = 0;
        foreach (var run in runs)
            triangles += run.Count;
        Count(triangles);

        // A software rasteriser sets triangles up on this thread and shades them on others, but only once it is
        // told to begin. Handing them over in portions keeps both busy.
        if (!IsSoftware || (heldBack += triangles) < Portion)
            return;
        Gl.Flush();
        heldBack = 0;
    }

    /// <summary>Draws a run of the vertex array that is bound.</summary>
    public void Draw(int firstVertex, int vertices)
    {
        Gl.DrawArrays(Gl.Triangles, firstVertex, vertices);
        Count(vertices / 3);
    }

    /// <summary>Draws one triangle over the whole viewport; the shader knows its corners.</summary>
    public void Cover()
    {
        nothing.Bind();
        Draw(0, 3);
    }

    T Collecting<T>(T copy, long letGo)
    {
        if ((uncollected += letGo) < MostUncollected)
            return copy;
        uncollected = 0;
        Assets.ReleaseUnused();
        NativeHeap.GiveBack();
        return copy;
    }

    void Count(int triangles) => Stats = new(Stats.Triangles + triangles, Stats.DrawCalls + 1);
}
