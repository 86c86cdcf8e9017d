namespace Skolvar.Engine.UI;

/// <summary>Walks the canvases from the bottom up and has each graphic that can be seen paint itself.</summary>
sealed class Painter
{
    // Shadows and overflowing text reach a little outside their nodes.
    const float Overhang = 48;

    readonly Brush brush = new();

    public DrawList Paint(List<Canvas> canvases)
    {
        brush.BeginFrame();
        foreach (var canvas in canvases)
            Paint(canvas.Node);
        return brush.List;
    }

    void Paint(UiNode node)
    {
        if (!node.Active || node.ShownAlpha <= 0 || node.Clip.IsEmpty)
            return;
        if (!node.Clip.Intersection(node.ScreenRect.Grown(Overhang)).IsEmpty)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                    Paint(graphic);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is UiNode child)
                Paint(child);
    }

    void Paint(Graphic graphic)
    {
        try
        {
            if (brush.Begin(graphic))
                graphic.Paint(brush);
        }
        catch (Exception fault)
        {
            // Once is enough; it would fail again in every frame.
            graphic.Enabled = false;
            Log.Fault(fault, $"painting {graphic}");
        }
    }
}
