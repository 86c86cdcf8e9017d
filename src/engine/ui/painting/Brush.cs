namespace Skolvar.Engine.UI;

/// <summary>Turns one graphic's shapes, given in its node's area, into the triangles of a <see cref="DrawList"/>.</summary>
sealed class Brush
{
    // A glyph is kept in so many positions within a pixel, so that letters are evenly spaced and yet sharp.
    const int GlyphShifts = 3;
    const int PieSlices = 8;
    const int CornerSteps = 8;

    UiNode node = null!;
    Rect? crop;
    bool liesOnPixels;

    public DrawList List { get; } = new();
    public Stamps Stamps { get; } = new();

    /// <summary>The pixels to a unit at which to rasterise. It moves in steps, so a tween rasterises only a few times.</summary>
    public float Scale { get; private set; }

    public void BeginFrame()
    {
        List.Vertices.Clear();
        List.Batches.Clear();
        Stamps.BeginFrame();
    }

    /// <summary>False when nothing of the graphic would show.</summary>
    public bool Begin(Graphic graphic)
    {
        node = graphic.Node;
        var m = node.ToScreen;
        var stretch = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        Scale = Canvas.Scale * MathF.Ceiling(Math.Max(stretch.X, stretch.Y) / Canvas.Scale * 4 - 0.01f) / 4;
        liesOnPixels = Math.Abs(m.M11 - Scale) < 1e-3f && Math.Abs(m.M22 - Scale) < 1e-3f;

        crop = graphic.Fill < 1 ? graphic.FilledArea : null;
        return Scale > 0 && stretch.X * stretch.Y > 0 && graphic.Fill > 0;
    }

    public void CropTo(Rect area) => crop = crop?.Intersection(area) ?? area;

    /// <summary>A rectangle of so many pixels, its corner moved onto a pixel's corner if the node lies square.</summary>
    public Rect OnPixels(Vector2 corner, Vector2 pixels)
    {
        if (liesOnPixels)
        {
            var onScreen = Vector2.Transform(corner, node.ToScreen);
            corner += (Vector2.Round(onScreen) - onScreen) / Scale;
        }
        return new(corner, corner + pixels / Scale);
    }

    public void Quad(Rect area, Stamp stamp, Colour top, Colour foot)
    {
        var shown = crop?.Intersection(area) ?? area;
        if (shown.IsEmpty || (top.A <= 0 && foot.A <= 0))
            return;
        var shares = new Rect((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [
                    Anchor.BottomLeft,
                    Anchor.TopLeft,
                    Anchor.TopRight,
                    Anchor.BottomLeft,
                    Anchor.TopRight,
                    Anchor.BottomRight,
                ]
        )
            AddVertex(area, stamp, shares.At(corner), foot.LerpTo(top, shares.At(corner).Y));
    }

    /// <summary>Draws a stamp in nine parts, of which only the middle ones stretch.</summary>
    /// <param name="area">Where.</param>
    /// <param name="edge">The width of the parts that keep their size.</param>
    /// <param name="stamp">What.</param>
    /// <param name="edgeShare">The same width as a share of the stamp.</param>
    /// <param name="top">The colour at the top.</param>
    /// <param name="foot">The colour at the foot.</param>
    public void Sliced(Rect area, float edge, Stamp stamp, Vector2 edgeShare, Colour top, Colour foot)
    {
        var kept = Vector2.Min(new(edge), area.Size / 2);
        edgeShare *= kept / edge;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + kept, area.Max - kept, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, edgeShare, Vector2.One - edgeShare, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            Quad(
                new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)),
                stamp.Part(new(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y))),
                foot.LerpTo(top, (cuts[y + 1].Y - area.Min.Y) / area.Height),
                foot.LerpTo(top, (cuts[y].Y - area.Min.Y) / area.Height)
            );
    }

    public void Rounded(Rect area, RoundedShape shape, Colour top, Colour foot)
    {
        if (shape == default)
        {
            Quad(area, Stamps.Solid, top, foot);
            return;
        }
        var blur = MathF.Round(shape.Blur * Scale);
        var stamp = Stamps.Of(
            shape with
            {
                Radius = MathF.Floor(shape.Radius * Scale + 0.01f),
                Stroke = MathF.Ceiling(shape.Stroke * Scale * 2) / 2,
                Blur = blur,
            }
        );
        var edge = stamp.Pixels.Width / 2 - 1;
        Sliced(area.Grown(blur / Scale), edge / Scale, stamp, new(edge / stamp.Pixels.Width), top, foot);
    }

    /// <summary>
    /// A quad cut to a rectangle with rounded corners, as a picture on a card is: the crop's rectangle, or the quad's
    /// own. The cut edge fades over a pixel, as a rounded panel's does.
    /// </summary>
    public void RoundedQuad(Rect area, Stamp stamp, float radius, Colour colour)
    {
        var shown = crop?.Intersection(area) ?? area;
        if (shown.IsEmpty || colour.A <= 0)
            return;
        var pixel = 1 / Scale;
        radius = Math.Min(Math.Max(radius, pixel), Math.Min(shown.Width, shown.Height) / 2);
        var (centre, clear) = (ShareOf(shown.At(Anchor.Centre)), colour.WithAlpha(0));
        // The rim runs clockwise from the top, round each corner in turn; from the last point of a corner to the first
        // of the next it is a straight edge.
        const int Points = 4 * (CornerSteps + 1);
        for (var point = 0; point < Points; point++)
        {
            var next = (point + 1) % Points;
            var (rim, nextRim) = (Rim(point, radius - pixel), Rim(next, radius - pixel));
            var (edge, nextEdge) = (Rim(point, radius), Rim(next, radius));
            AddVertex(area, stamp, centre, colour);
            AddVertex(area, stamp, rim, colour);
            AddVertex(area, stamp, nextRim, colour);
            AddVertex(area, stamp, rim, colour);
            AddVertex(area, stamp, edge, clear);
            AddVertex(area, stamp, nextEdge, clear);
            AddVertex(area, stamp, rim, colour);
            AddVertex(area, stamp, nextEdge, clear);
            AddVertex(area, stamp, nextRim, colour);
        }

        Vector2 Rim(int point, float reach)
        {
            var (corner, step) = Math.DivRem(point, CornerSteps + 1);
            var (x, y) = float.SinCosPi((corner + (float)step / CornerSteps) / 2);
            var middle = new Vector2(
                corner < 2 ? shown.Max.X - radius : shown.Min.X + radius,
                corner is 0 or 3 ? shown.Max.Y - radius : shown.Min.Y + radius
            );
            return ShareOf(middle + new Vector2(x, y) * reach);
        }

        Vector2 ShareOf(Vector2 point) => (point - area.Min) / area.Size;
    }

    /// <summary>Draws so much of a stamp as a clock's hand sweeps in a share of a turn.</summary>
    public void Pie(Rect area, Stamp stamp, float turn, Colour colour)
    {
        for (var slice = 0; slice < PieSlices && slice < turn * PieSlices; slice++)
        {
            AddVertex(area, stamp, Anchor.Centre, colour);
            AddVertex(area, stamp, Rim((float)slice / PieSlices), colour);
            AddVertex(area, stamp, Rim(Math.Min(turn, (slice + 1f) / PieSlices)), colour);
        }

        static Vector2 Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    public void Glyph(Glyph glyph, Vector2 pen, float size, float rim, Colour colour)
    {
        var shift = 0f;
        if (liesOnPixels)
        {
            var x = MathF.Round(Vector2.Transform(pen, node.ToScreen).X * GlyphShifts);
            shift = Maths.Repeat(x, GlyphShifts) / GlyphShifts;
            pen.X -= shift / Scale;
        }
        var stamp = Stamps.Of(glyph, size * Scale, shift, rim * size * Scale);
        Quad(OnPixels(pen + stamp.Pixels.Min / Scale, stamp.Pixels.Size), stamp, colour, colour);
    }

    void AddVertex(Rect area, Stamp stamp, Vector2 share, Colour colour)
    {
        var batches = List.Batches;
        if (batches is [.., var last] && last.Texture == stamp.Texture && last.Clip == node.Clip)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new(stamp.Texture, node.Clip, List.Vertices.Count, 1));
        List.Vertices.Add(
            new(
                Vector2.Transform(area.At(share), node.ToScreen),
                stamp.Uv.At(share),
                colour.WithAlpha(colour.A * node.ShownAlpha).Pack()
            )
        );
    }
}
