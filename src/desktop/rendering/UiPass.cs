/*
 * Uploads the UI's vertices once and draws them batch by batch, in list order, so that later
 * batches cover earlier ones; blending and clipping are switched off again afterwards.
 */
using System.Runtime.InteropServices;
using Skolvar.Engine.UI;

namespace Skolvar.Desktop;

/// <summary>Draws the UI over the finished picture.</summary>
sealed unsafe class UiPass(Gpu gpu)
{
    readonly Shader shader = new("ui");
    readonly VertexArray array = new(Attribute.Floats(2), Attribute.Floats(2), Attribute.Bytes);

    public void Draw(DrawList list, Vector2 screen)
    {
        var whole = new Rect(Vector2.Zero, screen);
        shader.Use();
        shader.Set(new Vector4(screen, 0, 0));
        array.Fill<UiVertex>(CollectionsMarshal.AsSpan(list.Vertices));
        Gl.DrawOn(whole);
        Gl.Enable(Gl.Blending);
        // This blending expects colours already multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.ScissorTest);
        foreach (var batch in list.Batches)
        {
            // Clips are cut to the screen, so a batch reaching past its edge stays within it.
            Gl.ClipTo(batch.Clip.Intersection(whole));
            gpu.Bind(Sampler.Picture, batch.Texture);
            gpu.Draw(batch.First, batch.Count);
        }
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blending);
    }
}
