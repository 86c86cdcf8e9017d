/*
 * Wraps an OpenGL framebuffer, whose attachments are added by chained calls to With. It owns the
 * renderbuffers that it makes and deletes them with itself, whereas attached textures stay with
 * their caller.
 */
namespace Skolvar.Desktop;

/// <summary>Somewhere to draw other than the window.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    readonly List<int> buffers = [];

    public int Name { get; } = Gl.Make(Gl.GenFramebuffers);

    public void Bind() => Gl.BindFramebuffer(Gl.Framebuffer, Name);

    public Framebuffer With(int attachment, GpuTexture texture)
    {
        // OpenGL attaches to whichever framebuffer is bound, so this one is bound first, and is
        // still bound afterwards.
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
        return this;
    }

    /// <summary>Adds storage of its own, which no shader reads. With samples, it smooths edges.</summary>
    public Framebuffer With(int attachment, int width, int height, int samples)
    {
        Bind();
        buffers.Add(Gl.Make(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        // Depth gets 24 bits and any other attachment four bytes of colour. Zero samples gives
        // plain storage without smoothing.
        Gl.RenderbufferStorageMultisample(
            Gl.Renderbuffer,
            samples,
            attachment == Gl.DepthAttachment ? Gl.Depth24 : Gl.Rgba8,
            width,
            height
        );
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffers[^1]);
        return this;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Name);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
    }
}
