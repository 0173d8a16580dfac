/*
 * Lays children out in equal cells, row by row. Measuring and arranging both pick a column count,
 * derive the cell width from it, then cut the children into chunks of that many. Row heights are
 * measured at the cell width, so both passes must use the same width for the reported height to
 * fit.
 */
namespace Brasswick.Engine.Widgets;

/// <summary>Children in equal columns, filled row by row from the top. Each row is as tall as its tallest child.</summary>
public class Grid : Widget
{
    /// <summary>Null for as many as fit, going by the widest child.</summary>
    public int? Columns { get; set => Relayout(ref field, value); }

    public float Gap { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Widget[] items = LaidOutChildren();
        if (items.Length == 0)
            return default;

        int columns = ColumnsIn(items, room.X);
        float width = Math.Min(room.X, columns * (Widest(items) + Gap) - Gap);
        // A stretched or fixed-width grid is measured with cells as wide as the finite room gives,
        // since wrapping there decides the row heights.
        float cell = CellWidth((StretchX || Width is not null) && float.IsFinite(room.X) ? room.X : width, columns);
        return new Vector2(width, items.Chunk(columns).Sum(row => RowHeight(row, cell) + Gap) - Gap);
    }

    protected override void Arrange(Rect content)
    {
        Widget[] items = LaidOutChildren();
        if (items.Length == 0)
            return;

        int columns = ColumnsIn(items, content.Width);
        (float cell, float top) = (CellWidth(content.Width, columns), content.Top);
        foreach (Widget[] row in items.Chunk(columns))
        {
            float height = RowHeight(row, cell);
            foreach ((int column, Widget item) in row.Index())
                item.PlaceWithin(new Rect(content.Left + column * (cell + Gap), top - height, cell, height));
            top -= height + Gap;
        }
    }

    private static float Widest(Widget[] items) => items.Max(static item => item.Measure(Vector2.PositiveInfinity).X);

    private static float RowHeight(Widget[] row, float cell) => row.Max(item => item.Measure(new Vector2(cell, float.PositiveInfinity)).Y);

    /// <summary>
    /// Counts one extra gap, then takes one off each cell: width 320, gap 10 and 3 columns give 330
    /// / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width, int columns) => (width + Gap) / columns - Gap;

    /// <summary>
    /// The half unit absorbs rounding, so a width measured for three columns still yields three.
    /// Unbounded width puts all in one row.
    /// </summary>
    private int ColumnsIn(Widget[] items, float width) =>
        Columns ?? (float.IsFinite(width) ? Math.Max(1, (int)((width + Gap + 0.5f) / Math.Max(1, Widest(items) + Gap))) : items.Length);
}
