/*
 * Composes a frame from the world's cameras and lays the UI over it. Draw settles the quality
 * first, since films and camera passes depend on it, then fills the texture targets, the screen
 * and the UI in that order. Textures and screen share one path: Expose draws a target's cameras
 * into a film, and Present copies that film into the framebuffer meant to receive it.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Desktop;

/// <summary>Draws a world's frame: the cameras that draw into textures, then those of the screen, then the UI.</summary>
sealed unsafe class Renderer
{
    readonly Gpu gpu = new();
    readonly CameraPass cameras;
    readonly UiPass ui;
    readonly Shader copy = new("present");
    readonly Shader filter = new("present", "FILTER");
    readonly GpuCache<RenderTexture, Film> textureFilms;
    readonly Framebuffer textureTarget = new();
    Film? screenFilm;
    Quality quality;

    public Renderer()
    {
        cameras = new(gpu);
        ui = new(gpu);
        // The sample count is read when a film is made, not now, which is why Draw empties the
        // cache whenever that count changes.
        textureFilms = new(texture => new(texture.Width, texture.Height, quality.Samples));
        // These are the states the passes start from. Offset fill stays on for good, so a pass
        // switches its offset off by setting it to 0, 0.
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.OffsetFill);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blending);
    }

    public FrameStats Stats => gpu.Stats;

    public void Draw(World world)
    {
        var samplesBefore = quality.Samples;
        quality = Quality.Of(world.Quality, gpu.IsSoftware);
        if (quality.Samples != samplesBefore)
            textureFilms.Clear();
        gpu.BeginFrame();
        textureFilms.Sweep(Time.Frame);

        var all = Visuals.Current.Cameras;
        // Several cameras may share a target. Only the first that shows starts the drawing, and
        // Expose then draws the rest, so a target is filled once a frame.
        for (var i = 0; i < all.Count; i++)
            if (all[i].Target is { } target && FirstToShow(target) == i)
                DrawInto(target);
        DrawScreen((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        ui.Draw(Ui.Paint(), world.ScreenSize);
    }

    void DrawInto(RenderTexture target)
    {
        var film = textureFilms[target];
        Expose(film, target);
        textureTarget.With(Gl.ColourAttachment, gpu.CopyOf(target));

        // The engine's textures begin with their top row, and OpenGL draws from the bottom.
        Present(film, upsideDown: true);
    }

    void DrawScreen(int width, int height)
    {
        if (Camera.Main is null)
        {
            // With no main camera the screen is still bound and cleared, because the UI is drawn
            // on it next.
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.ClearTo(Colour.Black);
            return;
        }
        if (screenFilm is null || screenFilm.Format != (width, height, quality.Samples))
        {
            screenFilm?.Dispose();
            screenFilm = new(width, height, quality.Samples);
        }
        Expose(screenFilm, null);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Present(screenFilm, upsideDown: false);
    }

    void Expose(Film film, RenderTexture? target)
    {
        film.Bind();
        Gl.ClearTo(Colour.Clear);
        var all = Visuals.Current.Cameras;
        for (var i = FirstToShow(target); i < all.Count; i++)
            if (all[i].Target == target && !all[i].PixelRect.IsEmpty)
                cameras.Draw(all[i], film, quality);
        film.Develop();
    }

    void Present(Film film, bool upsideDown)
    {
        var (width, height, _) = film.Format;
        var shader = quality.FiltersEdges ? filter : copy;
        shader.Use();
        shader.Set(new Vector4(width, height, upsideDown ? -1 : 1, 0));
        Gl.Viewport(0, 0, width, height);
        gpu.Cover();
    }

    /// <summary>The index of the first of a target's cameras that no later one hides altogether.</summary>
    static int FirstToShow(RenderTexture? target)
    {
        // The target's first camera is taken as it comes; a later one replaces it only if it fills
        // the whole viewport and has a background. If cameras 0, 2 and 3 share a target and only 2
        // does so, the result is 2: camera 0 is skipped and 3 is drawn on top.
        var (all, first) = (Visuals.Current.Cameras, -1);
        for (var i = 0; i < all.Count; i++)
            if (
                all[i].Target == target
                && (first < 0 || (all[i].Viewport == Rect.Unit && CameraPass.HasBackground(all[i])))
            )
                first = i;
        return first;
    }
}
