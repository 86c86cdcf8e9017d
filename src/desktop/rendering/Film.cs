namespace Skolvar.Desktop;

/// <summary>What cameras draw on, before its edges are smoothed and it reaches the window or a texture.</summary>
sealed unsafe class Film : IDisposable
{
    readonly GpuTexture picture;
    readonly Framebuffer plain;
    readonly Framebuffer? sampled;

    public Film(int width, int height, int samples)
    {
        Format = (width, height, samples);
        picture = new(width, height);
        plain = new Framebuffer().With(Gl.ColourAttachment, picture);
        sampled = samples > 0 ? new Framebuffer().With(Gl.ColourAttachment, width, height, samples) : null;
        (sampled ?? plain).With(Gl.DepthAttachment, width, height, samples);
    }

    public (int Width, int Height, int Samples) Format { get; }

    public void Bind() => (sampled ?? plain).Bind();

    /// <summary>Merges the samples, if there are any, and hands the picture to the shaders.</summary>
    public void Develop()
    {
        if (sampled is not null)
        {
            var (width, height, _) = Format;
            plain.Bind();
            Gl.BindFramebuffer(Gl.ReadFramebuffer, sampled.Name);
            Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColourBit, Gl.Nearest);
        }
        Gl.Bind((int)Sampler.Picture, picture.Name);
    }

    public void Dispose()
    {
        sampled?.Dispose();
        plain.Dispose();
        picture.Dispose();
    }
}
