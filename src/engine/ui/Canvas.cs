namespace Skolvar.Engine.UI;

/// <summary>
/// Spreads its node over the screen, by default at the largest scale at which 1024 by 600 units still fit.
/// </summary>
public sealed class Canvas : UiComponent
{
    const float Width = 1024;
    const float Height = 600;

    /// <summary>Canvases with a higher order lie on top. Of equals, that enabled last does.</summary>
    public int Order { get; init; }

    /// <summary>
    /// When set, the canvas keeps its width at 1024 units (0), its height at 600 (1) or, between them, a
    /// geometric blend of the two, in place of fitting both.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>Pixels to a unit, on a canvas that fits both ways.</summary>
    public static float Scale => Math.Min(App.ScreenSize.X / Width, App.ScreenSize.Y / Height);

    /// <summary>Pixels to a unit on this canvas.</summary>
    public float OwnScale =>
        Match is { } match
            ? MathF.Pow(App.ScreenSize.X / Width, 1 - match) * MathF.Pow(App.ScreenSize.Y / Height, match)
            : Scale;

    internal void LayOut() =>
        Node.Settle(
            App.ScreenSize / OwnScale,
            Matrix3x2.CreateScale(OwnScale) * Matrix3x2.CreateTranslation(App.ScreenSize * Node.Pivot),
            new(default, App.ScreenSize),
            1,
            World.System<Fonts>().WritesRightToLeft && !Node.KeepsSides,
            Node.Pivot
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
