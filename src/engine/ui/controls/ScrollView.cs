namespace Skolvar.Engine.UI;

/// <summary>Slides a content node inside its own, by drag and by wheel, in real time.</summary>
/// <param name="content">A child that fits its own children, anchored at the left or at the top.</param>
/// <param name="sideways">Whether it slides left and right, instead of up and down.</param>
public sealed class ScrollView(UiNode content, bool sideways) : Control
{
    const float UnitsANotch = 96;
    const float Friction = 4;
    const float SettleRate = 12;

    // How much of a drag is followed beyond the ends, and how far ahead a throw looks for an item to land on.
    const float Stretch = 0.35f;
    const float ThrowSeconds = 0.18f;

    float position;
    float velocity;
    float? goal;
    int? goalItem;

    /// <summary>Raised when a view that snaps makes for another item.</summary>
    public event Action<int>? ItemChosen;

    public UiNode Content => content;

    /// <summary>Always comes to rest with one of the content's children in the middle.</summary>
    public bool Snaps { get; init; }

    /// <summary>The scale of the child in the middle. Those a place or more away keep their size.</summary>
    public float Magnify { get; init; } = 1;

    /// <summary>The child that a view that snaps rests on, or is making for.</summary>
    public int CurrentItem { get; private set; }

    /// <summary>From 0 at the left or the top to 1 at the other end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(Limits.Start, Limits.End, position);
        set
        {
            LayOutNow();
            (position, velocity, goal, goalItem) = (float.Lerp(Limits.Start, Limits.End, value), 0, null, null);
        }
    }

    /// <summary>How far the content has slid from its start, within its ends.</summary>
    public float Position
    {
        get => position;
        set
        {
            LayOutNow();
            (position, velocity, goal, goalItem) = (Clamped(value), 0, null, null);
        }
    }

    protected internal override bool TakesDrags => true;

    IReadOnlyList<Node> Items => content.Children;

    (float Start, float End) Limits =>
        Snaps && ShownAfter(-1, 1) is { } first && ShownAfter(Items.Count, -1) is { } last
            ? (PositionOf(first), PositionOf(last))
            : (0, Math.Max(0, Length(content) - Length(Node)));

    /// <summary>Brings one of the content's children as near to the middle as it can get.</summary>
    public void ScrollTo(int item, bool atOnce = false)
    {
        if (Items.Count == 0)
            return;
        var before = CurrentItem;
        (goalItem, velocity) = (CurrentItem = Math.Clamp(item, 0, Items.Count - 1), 0);
        if (atOnce)
        {
            LayOutNow();
            position = Clamped(PositionOf(CurrentItem));
        }
        if (Snaps && CurrentItem != before)
            ItemChosen?.Invoke(CurrentItem);
    }

    protected internal override void PointerDown() => (velocity, goal, goalItem) = (0, null, null);

    protected internal override void Drag(Vector2 moved)
    {
        var along = (sideways ? -Reading * moved.X : moved.Y) * (position == Clamped(position) ? 1 : Stretch);
        position += along;
        velocity = float.Lerp(velocity, along / Time.RealDelta, 0.6f);
    }

    protected internal override void PointerUp()
    {
        if (Snaps && ShownAfter(-1, 1) is not null)
            ScrollTo(
                Enumerable
                    .Range(0, Items.Count)
                    .Where(item => Items[item].Active)
                    .MinBy(item => Math.Abs(PositionOf(item) - position - velocity * ThrowSeconds))
            );
    }

    protected internal override bool Scroll(float notches)
    {
        if (Snaps)
            ScrollTo(ShownAfter(CurrentItem, -Math.Sign(notches)) ?? CurrentItem);
        else
            (goal, goalItem, velocity) = (Clamped((goal ?? position) - notches * UnitsANotch), null, 0);
        return true;
    }

    protected override void Created()
    {
        Node.Masks = true;
        goalItem = Snaps ? CurrentItem : goalItem;
    }

    protected override void LateUpdate()
    {
        if (!IsPressed)
            Glide(Time.RealDelta);
        content.Offset = sideways ? content.Offset with { X = -position } : content.Offset with { Y = position };
        for (var item = 0; Magnify != 1 && item < Items.Count; item++)
            Items[item].LocalScale = new(
                float.Lerp(
                    Magnify,
                    1,
                    Maths.SmoothStep(0, Length((UiNode)Items[item]), Math.Abs(PositionOf(item) - position))
                )
            );
    }

    // The content may have been filled in this very frame.
    static void LayOutNow() => World.System<Canvases>().LayOut();

    int? ShownAfter(int item, int step)
    {
        for (item += step; item >= 0 && item < Items.Count; item += step)
            if (Items[item].Active)
                return item;
        return null;
    }

    void Glide(float seconds)
    {
        position += velocity * seconds;
        velocity *= MathF.Exp(-seconds * (position == Clamped(position) ? Friction : 8 * Friction));
        var rest = Clamped(goalItem is { } item && item < Items.Count ? PositionOf(item) : goal ?? position);
        position =
            Math.Abs(rest - position) < 0.1f ? rest : float.Lerp(rest, position, MathF.Exp(-seconds * SettleRate));
    }

    float Clamped(float wanted) => Math.Clamp(wanted, Limits.Start, Math.Max(Limits.Start, Limits.End));

    float Length(UiNode node) => sideways ? node.Area.Width : node.Area.Height;

    // Sideways content runs from the right when its view is mirrored, and slides the other way.
    float Reading => Node.IsMirrored ? -1 : 1;

    // The position at which an item is in the middle.
    float PositionOf(int item)
    {
        var node = (UiNode)Items[item];
        var centre = node.Spot + node.Area.Centre;
        var fromStart = Node.IsMirrored ? content.Area.Max.X - centre.X : centre.X - content.Area.Min.X;
        return (sideways ? fromStart : content.Area.Max.Y - centre.Y) - Length(Node) / 2;
    }
}
