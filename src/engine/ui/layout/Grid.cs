/*
 * Measure sizes a block of equal cells from the count of placed children, and Arrange aligns that
 * block within the node and fills it.
 */
namespace Skolvar.Engine.UI;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    Vector2 Pitch => cell + new Vector2(Spacing);

    internal override Vector2 Measure(UiNode node, float width)
    {
        var count = 0;
        for (var i = 0; i < node.Children.Count; i++)
            count += Placed(node, i) is null ? 0 : 1;
        // The division rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows, and none
        // still take one.
        return new Vector2(columns, Math.Max(1, (count + columns - 1) / columns)) * Pitch
            - new Vector2(Spacing)
            + 2 * Padding;
    }

    internal override void Arrange(UiNode node)
    {
        var size = Measure(node, 0);
        var first =
            node.Area.Min + (node.Area.Size - size) * Align + new Vector2(Padding.X, size.Y - Padding.Y - cell.Y);
        for (int i = 0, place = 0; i < node.Children.Count; i++)
        {
            if (Placed(node, i) is not { } child)
                continue;
            // Y grows upwards, so with 3 columns place 4 lies in column 1, one pitch below the
            // first row.
            var corner = first + new Vector2(place % columns, -(place / columns)) * Pitch;
            child.Occupy(new(corner, corner + cell), node);
            place++;
        }
    }
}
