/*
 * Checks sizes and positions that rows, grids, scrolling lists and figure views give their
 * children, using box sizes that make the expected numbers easy to work out by hand. Bench.Show
 * mounts the container with its children, and the assertions then read sizes and screen bounds. In
 * the list test the steps build on one another, because each scroll starts from the offset the
 * last one left.
 */
using Brasswick.Engine.Figures;

namespace Brasswick.Tests.Engine.Widgets;

public sealed class LayoutTests
{
    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_around_hidden_children() => Scenario.WithEngine(static game =>
    {
        Widget[] items = [Bench.Box(100, 40), new() { Grow = 1 }, new() { Grow = 3 }];
        Stack row = Bench.Show(new Stack(Axis.Horizontal) { Width = 520, Gap = 10 }, items);
        // The fixed box and two gaps take 120 of 520; the remaining 400 is shared 1 to 3.
        Assert.Equal([100, 100, 300], items.Select(item => item.Size.X));
        Assert.Equal(row.ScreenBounds.Right, items[2].ScreenBounds.Right);

        items[0].Active = false;
        Assert.Equal(row.ScreenBounds.Left, items[1].ScreenBounds.Left);
        // A hidden child gives up its gap as well as its width: (520 - 10) / 4 = 127.5.
        Assert.Equal(127.5f, items[1].Size.X);
    });

    [Fact]
    public void In_a_crowded_row_the_longest_text_wraps_and_the_row_grows_for_it() => Scenario.WithEngine(static game =>
    {
        var story = new Label("A long tale of boilers and of those who stoke them", Bench.Style) { Wraps = true };
        var count = new Label("12", Bench.Style);
        Stack row = Bench.Show(new Stack(Axis.Horizontal) { Width = 500 }, Bench.Box(100, 40), story, count);
        // The short label keeps the size it has with the whole screen to itself, so the long one
        // alone gives way.
        Assert.Equal(count.Measure(Screen.Size), count.Size);
        Assert.Equal(400 - count.Size.X, story.Size.X);
        Assert.True(row.Size.Y > 2 * count.Size.Y);
        Assert.False(story.Overflows);
    });

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit() => Scenario.WithEngine(static game =>
    {
        Widget[] cells = [.. Enumerable.Range(0, 7).Select(_ => Bench.Box(100, 50))];
        Grid grid = Bench.Show(new Grid { Width = 320, Gap = 10 }, cells);
        // Three columns fit exactly, 3 * 100 + 2 * 10 = 320. Seven cells then need three rows, 3 *
        // 50 + 2 * 10 = 170.
        Assert.Equal(170, grid.Size.Y);
        // Cell 4 is the second in the second row: one cell and gap to the right, and one down,
        // which is negative because y points up.
        Assert.Equal(new Vector2(110, -60), cells[4].Position.XY() - cells[0].Position.XY());
    });

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_is_not_a_click() => Scenario.WithEngine(static game =>
    {
        int clicks = 0;
        var column = new Stack(Axis.Vertical);
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => column.Add(new Button { Width = 200, Height = 100 }))];
        Array.ForEach(rows, row => row.Clicked += () => clicks++);
        ScrollView view = Bench.Show(new ScrollView(Axis.Vertical, column) { Height = 300, Thumb = new Widget { Width = 10 } });
        Vector2 middle = view.ScreenBounds.Centre;
        // Row 3 lies from 300 to 400, just below the 300 in view, so the pointer must not find it
        // there.
        Assert.Null(Pointer.WidgetAt(rows[3].ScreenBounds.Centre));

        game.Drag(middle, middle + new Vector2(0, 90));
        Assert.Equal(0, clicks);
        // The list may run on after the pointer lets go, so only the 90 dragged is certain.
        Assert.InRange(view.Offset, 90, 400);

        game.Wheel(middle, -50);
        game.Wait(1);
        // Ten rows of 100 in a view of 300 leave 700 to scroll, however far the wheel turns.
        Assert.Equal(700, view.Offset);

        view.Reveal(rows[2]);
        // Row 2 is above the view, so its top edge is brought to the view's top, at 200.
        Assert.Equal(200, view.Offset, 0.1);
        view.Reveal(rows[5]);
        // Row 5 ends at 600, below the view; scrolling just far enough to show its end gives 600 -
        // 300.
        Assert.Equal(300, view.Offset, 0.1);

        Vector2 thumb = view.Thumb!.ScreenBounds.Centre;
        game.Drag(thumb, thumb - new Vector2(0, 30));
        // The view shows 300 of 1000, so 30 along the bar stands for 100 of the content.
        Assert.Equal(400, view.Offset, 1.0);

        Array.ForEach(rows[2..], row => row.Destroy());
        game.Wait(0.1);
        // The two rows left are shorter than the view, so the old offset of about 400 must fall
        // back to the start.
        Assert.Equal(view.ScreenBounds.Top, rows[0].ScreenBounds.Top);
    });

    [Fact]
    public void A_figure_is_fitted_into_its_view() => Scenario.WithEngine(static game =>
    {
        FigureView view = Bench.Show(new FigureView { Width = 200, Height = 150, Figure = new Figure("Building/town_hall_1") });
        Rect body = view.Figure!.RestBounds.Transformed(view.Figure.WorldMatrix);
        Assert.Equal(0, Vector2.Distance(view.ScreenBounds.At(Anchors.Bottom), body.At(Anchors.Bottom)), 0.1);
        // The tighter of the two dimensions fills the view exactly, and the other has room to
        // spare.
        Assert.Equal(1, Math.Max(body.Width / 200, body.Height / 150), 0.001);
    });
}
