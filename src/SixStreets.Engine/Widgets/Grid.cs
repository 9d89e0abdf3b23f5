/*
 * Both passes rest on Survey, which counts the children that take room and finds the biggest size
 * wanted at a column's width. MeasureContent uses that whole size, while ArrangeChildren keeps its
 * height and splits the real width evenly. There must be at least one column.
 */
namespace SixStreets.Engine.Widgets;

/// <summary>
/// Equal cells, filled row by row from the top left. Each is as big as the biggest child, and the columns share the width.
/// </summary>
public class Grid(int columns, float gap = 0, Insets padding = default) : Flow(gap, padding)
{
    protected override Vector2 MeasureContent(float width)
    {
        var (cell, count) = Survey(CellWidth(width - Padding.Total.X));
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (count + columns - 1) / columns;
        return new Vector2(cell.X * columns + Gaps(columns), cell.Y * rows + Gaps(rows)) + Padding.Total;
    }

    protected override void ArrangeChildren(Rect area)
    {
        area = area.Inset(Padding);
        var (cell, count) = Survey(CellWidth(area.Size.X));
        cell.X = CellWidth(area.Size.X);
        int index = 0;
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            // Above zero in an unfilled last row alone: with 7 children in 3 columns, row 2 has 9
            // - 7 = 2 empty cells, so Centre moves its child right by one cell and gap.
            int empty = Math.Max(0, (row + 1) * columns - count);
            var size = cell with { X = child.HasSetWidth ? child.Measure(cell.X).X : cell.X };
            float left = area.Min.X + (column + Lead(Justify, empty)) * (cell.X + Gap) + Lead(Across, cell.X - size.X);
            Place(child, Rect.FromTopLeft(left, area.Max.Y - row * (cell.Y + Gap), size));
        }
    }

    float CellWidth(float width) => (width - Gaps(columns)) / columns;

    (Vector2 Biggest, int Count) Survey(float cellWidth)
    {
        var (biggest, count) = (Vector2.Zero, 0);
        foreach (var child in ChildSpan)
        {
            if (child.TakesRoom)
                (biggest, count) = (Vector2.Max(biggest, child.Measure(cellWidth)), count + 1);
        }
        return (biggest, count);
    }
}
