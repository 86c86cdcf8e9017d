/*
 * Draws one camera's view onto a film in a fixed order. The view's uniforms are built first, and
 * aiming the shadows and choosing the lights add to them by reference, so both come before the
 * upload. Shadows are drawn before the film is bound, and whatever blends follows the solid
 * models, whose depths it is tested against.
 */
using Variant = Skolvar.Desktop.ModelPass.Variant;

namespace Skolvar.Desktop;

/// <summary>Draws what one camera sees: shadows, solid models, the sky, see-through models, then sprites.</summary>
sealed unsafe class CameraPass(Gpu gpu)
{
    readonly ModelQueue queue = new();
    readonly NearestLights lights = new();
    readonly ModelPass models = new(gpu);
    readonly SkyPass sky = new(gpu);
    readonly SpritePass sprites = new(gpu);
    readonly Texture noLamps = new(1, 1);
    ShadowMap? shadows;

    /// <summary>Whether a camera leaves nothing of what was drawn in its viewport before it.</summary>
    public static bool HasBackground(Camera camera) => camera.Background is not { A: 0 };

    public void Draw(Camera camera, Film film, Quality quality)
    {
        // With no map yet the size compares as null, so the first call makes one too.
        if (shadows?.Size != quality.ShadowSize)
        {
            shadows?.Dispose();
            shadows = new(quality.ShadowSize);
        }

        var air = camera.Atmosphere ?? Atmosphere.Current;
        var lens = Lens.Of(camera);
        var view = new ViewUniforms(camera, lens, air);
        var sun = shadows.Aim(camera, air, ref view);
        var lightCount = lights.Choose(camera, lens, quality.Lights, ref view);
        queue.Gather(camera, lens, sun, quality.Detail);

        Gl.Enable(Gl.DepthTest);
        if (sun is { } sunLens)
        {
            // Only the matrix differs for the sun's view; the camera's own uniforms replace these
            // below, before anything is drawn on the film.
            gpu.Set(view with { WorldToClip = sunLens.WorldToClip });
            shadows.Draw(models, queue.Casters);
        }

        film.Bind();
        Clear(camera);
        gpu.Set(view);
        gpu.Bind(Sampler.Lamps, air.Lamps?.Map ?? noLamps);
        var variant = VariantFor(quality, air, lightCount);
        models.Draw(queue.Solid, variant);

        // What follows is still hidden by solid models, but leaves no depth of its own, so
        // see-through things do not cut each other out.
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blending);
        if (camera.Background is null)
            sky.Draw(camera, lens, air);
        // Expects colours already multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        models.Draw(queue.SeeThrough, variant);
        sprites.Draw(camera, lens, air);
        Gl.Disable(Gl.Blending);
        // Clearing obeys this mask too: left off, the next camera's depth clear would do nothing.
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
    }

    /// <summary>
    /// Combines flags, with Plain adding nothing: soft shadows, lamps and three lights give
    /// SoftShadows, Lamplit and AllLights.
    /// </summary>
    static Variant VariantFor(Quality quality, Atmosphere air, int lightCount) =>
        (quality.SoftShadows ? Variant.SoftShadows : Variant.Plain)
        | (air.Lamps is null ? Variant.Plain : Variant.Lamplit)
        | lightCount switch
        {
            0 => Variant.Plain,
            1 => Variant.OneLight,
            2 => Variant.TwoLights,
            _ => Variant.AllLights,
        };

    static void Clear(Camera camera)
    {
        Gl.DrawOn(camera.PixelRect);
        Gl.ClipTo(camera.PixelRect);
        // A clear ignores the viewport, so a camera that fills only part of the film needs the
        // scissor to spare the rest.
        Gl.Switch(Gl.ScissorTest, camera.Viewport != Rect.Unit);
        if (HasBackground(camera))
            Gl.ClearTo(camera.Background ?? Colour.Clear);
        // Depth goes even when the colours stay, so that a camera with a transparent background
        // draws over the earlier picture.
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
    }
}
