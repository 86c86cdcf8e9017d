namespace Skolvar.Engine.UI;

/// <summary>Shows a text, which is kept in the order of reading and shaped when it is needed.</summary>
public sealed partial class Label(string text = "") : Graphic
{
    const float LineHeight = 1.3f;

    readonly ShapedText shaped = new();
    (string Text, bool Bold, bool Wraps, Vector2 Room, float Size, float MinSize, float Pitch) fitted;
    float fittedSize;

    /// <summary>Null is taken for the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    /// <summary>The em, in canvas units. With <see cref="BestFit"/>, the largest that it may be.</summary>
    public float Size { get; set; } = 20;

    public bool Bold { get; set; }

    /// <summary>Where the text lies in the rectangle; see <see cref="Anchor"/>. Right-to-left text mirrors it.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>
    /// Aligns every line as the canvas reads, whatever its own direction, so that a column of texts in several
    /// scripts, such as a list of languages, keeps to one edge.
    /// </summary>
    public bool AlignsWithCanvas { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Shrinks the text, down to <see cref="MinSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 12;

    /// <summary>Multiplies the distance between lines. They read downwards whatever its sign.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>A rim round the letters, for text that lies over a picture.</summary>
    public Colour? Outline { get; set; }

    /// <summary>The em at which it is drawn.</summary>
    public float ShownSize => LayOutText();

    /// <summary>True when the text does not fit the rectangle, or a word had to be cut.</summary>
    public bool Overflows => !FitsAt(LayOutText());

    float Pitch => LineHeight * Math.Abs(LineSpacing);
    float HeightInEms => LineHeight + (shaped.Lines.Count - 1) * Pitch;

    /// <summary>The size of the text at its full <see cref="Size"/>, given a width that may be infinite.</summary>
    internal Vector2 Measure(float width)
    {
        Wrap(width, Size);
        return new Vector2(shaped.Width, HeightInEms) * Size;
    }

    float LayOutText()
    {
        var wanted = (Text, Bold, Wraps, Node.Area.Size, Size, BestFit ? MinSize : Size, Pitch);
        if (fitted != wanted)
        {
            (fitted, fittedSize) = (wanted, Size);
            while (fittedSize > fitted.MinSize && !FitsAt(fittedSize))
                fittedSize = Math.Max(fitted.MinSize, fittedSize - 1);
        }
        Wrap(Node.Area.Width, fittedSize);
        return fittedSize;
    }

    bool FitsAt(float size)
    {
        Wrap(Node.Area.Width, size);
        return !shaped.CutsAWord
            && shaped.Width * size <= Node.Area.Width + 0.5f
            && HeightInEms * size <= Node.Area.Height + 0.5f;
    }

    void Wrap(float width, float size)
    {
        shaped.Shape(Text, Bold);
        shaped.Wrap(Wraps && (Node.Fits & Fit.Width) == 0 ? width / size : float.PositiveInfinity);
    }
}
