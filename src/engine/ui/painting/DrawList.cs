using System.Runtime.InteropServices;

namespace Skolvar.Engine.UI;

/// <summary>A frame's UI, ready for the renderer: triangles to draw in order, over every camera, facing either way.</summary>
public sealed class DrawList
{
    /// <summary>Three for each triangle.</summary>
    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];
}

/// <param name="Position">In pixels from the screen's bottom left corner.</param>
/// <param name="Uv">A point of the batch's texture, (0, 0) being its top left corner.</param>
/// <param name="Colour">Multiplies the texture; packed, with straight alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>A run of vertices with one texture, cut off outside a rectangle of the screen.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int First, int Count);
