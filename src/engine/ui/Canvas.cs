namespace Skolvar.Engine.UI;

/// <summary>Spreads its node over the screen, at the largest scale at which 1024 by 600 units still fit.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Canvases with a higher order lie on top. Of equals, that enabled last does.</summary>
    public int Order { get; init; }

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => Math.Min(App.ScreenSize.X / 1024, App.ScreenSize.Y / 600);

    internal void LayOut() =>
        Node.Settle(
            App.ScreenSize / Scale,
            Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(App.ScreenSize * Node.Pivot),
            new(default, App.ScreenSize),
            1
        );

    protected override void OnEnabled()
    {
        var canvases = World.System<Canvases>().All;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => World.System<Canvases>().All.Remove(this);
}

/// <summary>A world's canvases, from the bottom one up.</summary>
sealed class Canvases
{
    public List<Canvas> All { get; } = [];

    public void LayOut()
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            var canvas = All[i];
            try
            {
                canvas.LayOut();
            }
            catch (Exception fault)
            {
                // Once is enough; it would fail again in every frame.
                canvas.Enabled = false;
                Log.Fault(fault, $"laying out {canvas}");
            }
        }
    }

    /// <summary>The topmost node that takes the pointer at a pixel.</summary>
    public UiNode? HitAt(Vector2 pixel)
    {
        for (var i = All.Count - 1; i >= 0; i--)
            if (HitAt(pixel, All[i].Node) is { } hit)
                return hit;
        return null;
    }

    static UiNode? HitAt(Vector2 pixel, UiNode node)
    {
        if (!node.Active || node.IgnoresPointer || !node.Clip.Contains(pixel))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is UiNode child && HitAt(pixel, child) is { } hit)
                return hit;
        var takesPointer =
            node.ScreenRect.Contains(pixel) && (node.BlocksPointer || node.Get<Control>() is { Enabled: true });
        return takesPointer && node.Area.Contains(node.FromScreen(pixel)) ? node : null;
    }
}
