/*
 * Paints the node's area in one colour round a rounded hole, which follows another node's screen
 * rectangle on every Paint. Without a live node, or when its own transform cannot be inverted, it
 * covers the whole area.
 */
namespace Skolvar.Engine.UI;

/// <summary>Covers its rectangle except for a hole round another node, to draw the eye there.</summary>
public class Cutout : Graphic
{
    public UiNode? Hole { get; set; }

    /// <summary>How far the hole reaches beyond that node.</summary>
    public float Margin { get; set; } = 8;

    public float Radius { get; set; } = 16;

    internal override void Paint(Brush brush)
    {
        var (all, solid) = (Node.Area, brush.Stamps.Solid);
        if (Hole is not { IsLive: true } || !Matrix3x2.Invert(Node.ToScreen, out var fromScreen))
        {
            brush.Quad(all, solid, Colour, Colour);
            return;
        }

        var wanted = Hole.ScreenRect.Transformed(fromScreen).Grown(Margin);
        var hole = brush.OnPixels(wanted.Min, Vector2.Round(wanted.Size * brush.Scale));
        // Keeps a hole that reaches past the edge from painting outside the area.
        brush.CropTo(all);
        // At most half the shorter side: a hole 20 by 40 turns a radius of 16 into 10.
        brush.Rounded(hole, new(Math.Min(Radius, Math.Min(hole.Width, hole.Height) / 2), IsHole: true), Colour, Colour);
        // Two strips span the full width; the other two are only as high as the hole, so a
        // translucent colour is not laid twice.
        brush.Quad(new(all.Min, all.Max with { Y = hole.Min.Y }), solid, Colour, Colour);
        brush.Quad(new(all.Min with { Y = hole.Max.Y }, all.Max), solid, Colour, Colour);
        brush.Quad(new(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }), solid, Colour, Colour);
        brush.Quad(new(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }), solid, Colour, Colour);
    }
}
