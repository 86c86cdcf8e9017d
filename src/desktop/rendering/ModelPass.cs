/*
 * Draws queued models one by one, building a shader for each set of switches the first time it is
 * needed. Draw joins the view's switches to the material's in VariantFor, gets the program from
 * ShaderFor and passes pose and material as a Call. For the shadow map it keeps the culling and
 * depth offset its caller has set; either way it clears both at the end.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>Draws models, each with the leanest variant of the model shader that its material allows.</summary>
sealed unsafe class ModelPass(Gpu gpu)
{
    readonly Dictionary<Variant, Shader> shaders = [];

    /// <summary>The switches of "model.glsl".</summary>
    [Flags]
    public enum Variant
    {
        Plain = 0,
        Textured = 1 << 0,
        Decal = 1 << 1,
        Cutout = 1 << 2,
        Blended = 1 << 3,
        Unlit = 1 << 4,
        Lamplit = 1 << 5,
        SoftShadows = 1 << 6,
        DepthOnly = 1 << 7,
        Glossy = 1 << 8,
        OneLight = 1 << 9,
        TwoLights = 1 << 10,
        AllLights = 1 << 11,
    }

    public void Draw(ReadOnlySpan<QueuedModel> queue, Variant view)
    {
        foreach (var queued in queue)
        {
            var (model, mesh, runs) = (queued.Model, queued.Mesh, queued.Runs);
            var (material, pose) = (model.Material, queued.WorldMatrix);
            // VariantFor tests for DepthOnly by equality, so Glossy must not be joined to it.
            var variant = VariantFor(
                material,
                mesh.IsMatte || view == Variant.DepthOnly ? view : view | Variant.Glossy
            );
            var shader = ShaderFor(variant);
            shader.Use();
            shader.Set(new Call(pose, material));
            if (variant.HasFlag(Variant.Textured))
                gpu.Bind(Sampler.Picture, material.Texture!);
            if (variant.HasFlag(Variant.Decal))
                gpu.Bind(Sampler.Decal, material.Decal!);

            // A pose that mirrors has a negative determinant and reverses the winding, so the
            // front face is swapped with it.
            Gl.FrontFace(pose.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
            if (view != Variant.DepthOnly)
            {
                Gl.Switch(Gl.CullFace, !material.TwoSided);
                // Negative offsets pull an overlay towards the eye: an Overlay of 2 gives -2 and
                // -8, and 0 gives none.
                Gl.PolygonOffset(-material.Overlay, -4 * material.Overlay);
            }
            gpu.Draw(mesh, runs.IsEmpty ? [new(0, mesh.TriangleCount)] : runs.Span);
        }
        Gl.Disable(Gl.CullFace);
        Gl.PolygonOffset(0, 0);
    }

    static Variant VariantFor(Material material, Variant view)
    {
        var picture = material.Texture is null ? Variant.Plain : Variant.Textured;
        var blend = material.Blend switch
        {
            Blend.Opaque => Variant.Plain,
            Blend.Cutout => Variant.Cutout,
            _ => Variant.Blended,
        };
        // Depth needs the picture only where it cuts holes; everything else shares the bare
        // DepthOnly shader.
        if (view == Variant.DepthOnly)
            return blend == Variant.Cutout ? view | picture | blend : view;
        return picture
            | blend
            | (material.Decal is null ? Variant.Plain : Variant.Decal)
            | (material.Unlit ? Variant.Unlit : view);
    }

    /// <summary>
    /// The flags' text becomes the shader's switches: Textured | Cutout prints as "Textured,
    /// Cutout" and is passed as TEXTURED and CUTOUT, so renaming a member renames its switch.
    /// </summary>
    Shader ShaderFor(Variant variant) =>
        shaders.GetValueOrDefault(variant)
        ?? (shaders[variant] = new("model", $"{variant}".ToUpperInvariant().Split(", ")));

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Call(Matrix4x4 pose, Material material)
    {
        readonly Matrix4x4 pose = pose;
        readonly Colour colour = material.Colour;
        readonly Colour paint = material.Paint.Colour;
        readonly Vector4 finish = new(
            material.Paint.Gloss,
            material.Paint.Metal,
            material.Glow,
            material.Blend == Blend.Additive ? 0 : 1
        );
        readonly Vector2 textureOffset = material.TextureOffset;
        readonly Vector2 textureScale = material.TextureScale;
    }
}
