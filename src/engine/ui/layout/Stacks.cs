/*
 * Lays children out in a line with one algorithm for both directions, where along is the vector
 * index of the line's axis, 0 for x and 1 for y. Total adds up the children's sizes, for Measure
 * to report and for Arrange to find the spare room. Both passes size a child through SizeOf.
 */
namespace Skolvar.Engine.UI;

/// <summary>Children side by side, from the left.</summary>
public sealed class Row() : Stack(along: 0);

/// <summary>Children under one another, from the top.</summary>
public sealed class Column() : Stack(along: 1);

/// <summary>Children in a line. One whose anchors span its parent across the line is stretched across it.</summary>
public abstract class Stack(int along) : Layout
{
    readonly int across = 1 - along;

    internal override Vector2 Measure(UiNode node, float width) =>
        Total(node, new(float.IsFinite(width) ? width - 2 * Padding.X : 0, 0), out _) + 2 * Padding;

    internal override void Arrange(UiNode node)
    {
        var inner = new Rect(node.Area.Min + Padding, node.Area.Max - Padding);
        var total = Total(node, inner.Size, out var growth);
        var spare = inner.Size[along] - total[along];
        // Growing children take up the spare themselves, so the line then starts at the edge.
        // Otherwise this is the lead before the first child: 40 spare in a column with Align.Y 0.5
        // leaves 20 above it.
        var used = growth > 0 ? 0 : spare * (along == 0 ? Align.X : 1 - Align.Y);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Placed(node, i) is not { } child)
                continue;
            var size = SizeOf(child, inner.Size);
            // With 60 spare, Grow values of 1 and 2 add 20 and 40. Spare is negative when children
            // overflow, and growing ones then shrink.
            if (child.Grow > 0)
                size[along] += spare * child.Grow / growth;

            var corner = inner.Min + (inner.Size - size) * Align;
            corner[along] = along == 0 ? inner.Min.X + used : inner.Max.Y - used - size.Y;
            child.Occupy(new(corner, corner + size), node);
            used += size[along] + Spacing;
        }
    }

    Vector2 Total(UiNode node, Vector2 room, out float growth)
    {
        var (total, gap) = (Vector2.Zero, 0f);
        growth = 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Placed(node, i) is not { } child)
                continue;
            var size = SizeOf(child, room);
            total[along] += gap + size[along];
            total[across] = Math.Max(total[across], size[across]);
            growth += child.Grow;
            // Set only after a child is counted, so three children have two gaps.
            gap = Spacing;
        }
        return total;
    }

    Vector2 SizeOf(UiNode child, Vector2 room)
    {
        room[along] = 0;
        return child.Measure(room);
    }
}
