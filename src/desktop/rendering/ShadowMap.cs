namespace Skolvar.Desktop;

/// <summary>The depth of what the sun sees of the ground ahead of a camera.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    // How far towards the sun something may stand and still throw its shadow into the view.
    const float CasterReach = 60;

    readonly GpuTexture depths;
    readonly Framebuffer target;

    public ShadowMap(int size)
    {
        Size = size;
        depths = new(size, size, holdsDepth: true);
        target = new Framebuffer().With(Gl.DepthAttachment, depths);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }

    /// <summary>Chooses the sun's view, and tells the shaders of it. Null when there are to be no shadows.</summary>
    public Lens? Aim(Camera camera, Atmosphere air, ref ViewUniforms view)
    {
        if (air.ShadowRange <= 0 || camera.FlatHeight is not null)
            return null;

        // The view is always the same size and moves by whole texels, so that edges do not crawl.
        var radius = air.ShadowRange * 0.62f;
        var texel = 2 * radius / Size;
        var sun = Quaternion.LookAlong(-air.TowardsSun);
        var centre = sun.Inverted * (camera.Node.Position + camera.Node.Forward * (air.ShadowRange - radius));
        var lens = Lens.Flat(
            sun * (Vector3.Round(centre / texel) * texel),
            sun,
            new(2 * radius),
            -radius - CasterReach,
            2 * radius
        );

        view.WorldToShadow = lens.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        view.Shadow = new(1f / Size, texel * 1.5f, air.ShadowRange, 4 / air.ShadowRange);
        return lens;
    }

    public void Draw(ModelPass models, ReadOnlySpan<QueuedModel> casters)
    {
        target.Bind();
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.DepthClamp);
        Gl.PolygonOffset(1, 2);
        models.Draw(casters, ModelPass.Variant.DepthOnly);
        Gl.Disable(Gl.DepthClamp);
        Gl.Bind((int)Sampler.Shadow, depths.Name);
    }

    public void Dispose()
    {
        target.Dispose();
        depths.Dispose();
    }
}
