namespace Skolvar.Engine.UI;

public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Round from twelve o'clock. Only an <see cref="Image"/> fills this way.</summary>
    Clockwise,
}

/// <summary>Something drawn in a node's rectangle, under the node's children.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share of it that shows.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>The part of the node's area that a straight fill leaves. One rightwards runs from the right when mirrored.</summary>
    internal Rect FilledArea =>
        FillDirection switch
        {
            FillDirection.Rightwards when Node.IsMirrored => Node.Area with
            {
                Min = Node.Area.At(new(1 - Maths.Clamp01(Fill), 0)),
            },
            FillDirection.Rightwards => Node.Area with { Max = Node.Area.At(new(Maths.Clamp01(Fill), 1)) },
            FillDirection.Upwards => Node.Area with { Max = Node.Area.At(new(1, Maths.Clamp01(Fill))) },
            _ => Node.Area,
        };

    internal abstract void Paint(Brush brush);
}
