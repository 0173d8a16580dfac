/*
 * Tests the building blocks of the interface, windows, buttons and lists, on a bare canvas with
 * the engine running but no game. Each test adds widgets to a new Canvas, lets time pass with Wait
 * so that layout and animations take effect, and then acts through GameDriver. The waits belong to
 * the tests: they separate a window that is opening or fading from one that stands or is gone.
 */
using Brasswick.Game.UI;

namespace Brasswick.Tests.Game.UI;

public sealed class KitTests
{
    [Fact]
    public void Escape_and_a_click_beside_close_only_the_top_window() => Scenario.WithEngine(static game =>
    {
        Canvas canvas = Scene.Add(new Canvas("kit"));
        Window[] windows = [.. Enumerable.Range(0, 3).Select(_ => canvas.Add(Kit.Dialog("", null, Kit.Message("Sure?"))))];
        // Nothing else here calls Destroy, so Escape and a click beside the window have to go
        // through the close button's event.
        Array.ForEach(windows, window => window.CloseButton.Clicked += window.Destroy);
        game.Wait(0.2);

        // The centre lies on the top window, so this click closes nothing. Escape then takes the
        // third window, and the click near the corner the second.
        game.Click(Screen.Bounds.Centre);
        game.PressKey(Key.Escape);
        Assert.Equal([false, false, true], windows.Select(window => window.IsDestroyed));
        game.Click(new Vector2(10));
        Assert.Equal([false, true, true], windows.Select(window => window.IsDestroyed));
    });

    [Fact]
    public void A_click_as_a_window_springs_up_reaches_what_was_aimed_at() => Scenario.WithEngine(static game =>
    {
        Canvas canvas = Scene.Add(new Canvas("kit"));
        int presses = 0;
        KitButton more = canvas.Add(Kit.Clickable(() => presses++, Kit.Text("More").Sized(200, 80)).Pin(Anchors.TopLeft, 20, 20));
        game.Wait(0.2);

        // The window opens of itself in the very step in which the player's click lands.
        Window notices = canvas.Add(Kit.Dialog("Notices", null, Kit.Message("News")));
        // The tap comes with no wait after the window is added, so the button behind it must still
        // get the press and the window must stay.
        notices.CloseButton.Clicked += notices.Destroy;
        game.Tap(more.ScreenBounds.Centre);
        game.Wait(0.3);
        Assert.Equal(1, presses);
        Assert.False(notices.IsDestroyed);

        // Once it is in view, a click beside it closes it and no longer reaches what lies behind.
        game.Click(more.ScreenBounds.Centre);
        Assert.Equal(1, presses);
        Assert.True(notices.IsDestroyed);
    });

    [Theory]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("made invisible")]
    public void A_window_fades_out_without_blocking_however_it_goes(string way) => Scenario.WithEngine(game =>
    {
        Widget panel = Scene.Add(new Canvas("kit")).Add(Kit.Layers(Kit.Dialog("Title", null)));
        game.Wait(0.2);
        // The count of drawn corners before the panel goes is the measure for the fade.
        int triangles = game.DrawnCorners().Count;
        if (way == "destroyed")
            panel.Destroy();
        else if (way == "switched off")
            panel.Active = false;
        else
            panel.SetShown(false);

        game.Wait(0.05);
        // After 0.05 seconds the panel is still drawn in full but no longer catches the pointer;
        // 0.2 seconds after it went, nothing of it is drawn.
        Assert.Equal(triangles, game.DrawnCorners().Count);
        Assert.Null(Pointer.WidgetAt(Screen.Bounds.Centre));
        game.Wait(0.15);
        Assert.Empty(game.DrawnCorners());
    });

    [Fact]
    public void A_list_uses_its_rows_again_and_says_when_it_is_empty() => Scenario.WithEngine(static game =>
    {
        ListView list = Scene.Add(new Canvas("kit")).Add(Kit.List("No post today"));
        // The lengths 3, 1, 0 and 2 make the list shrink, empty and grow again.
        foreach (string letters in (string[])["abc", "d", "", "ef"])
        {
            list.Show(letters, () => Kit.Text(), (row, letter) => row.Text = $"{letter}");
            game.Wait(0.05);
            Assert.Equal(letters, string.Concat(list.Rows.OfType<Label>().Select(row => row.Text)));
            Assert.Equal(letters.Length == 0, list.EmptyLabel.IsRunning);
        }

        // Three rows were needed at most, and spare ones are kept: building anew each time would
        // have made 3 + 1 + 2.
        Assert.Equal(3, list.Content.Children.Count);
    });

    [Fact]
    public void A_long_list_builds_only_the_rows_in_view_and_scrolls_as_far_as_all_of_them() => Scenario.WithEngine(static game =>
    {
        ListView list = Scene.Add(new Canvas("kit")).Add(Kit.LongGrid(3, "Nothing").Sized(900, 500));
        string[] items = [.. Enumerable.Range(0, 300).Select(i => $"item {i}")];
        list.Show(items, () => Kit.Text().Tall(90), (row, item) => row.Named(item).Text = item);
        game.Wait(0.1);

        // 500 px show five lines of 90 and a gap of 12, and part of a sixth as they move.
        Assert.Equal(15, list.Content.Children.Count);
        // 300 items in 3 columns are 100 lines of 102 with no gap after the last. With 10 more and
        // less the 500 in view, the range is 9,698, which counts rows that have not been built.
        Assert.Equal(100 * 102 - 12 + 10 - 500, list.Range, 1);
        Assert.Equal("item 0 item 1 item 2", string.Join(' ', list.Rows.OfType<Label>().Take(3).Select(row => row.Text)));

        game.Wheel(list.ScreenBounds.Centre, -40);
        game.Wait(1);
        Assert.True(list.Progress > 0.1f);
        list.Progress = 1;
        game.Wait(0.1);
        Assert.Equal("item 299", list.Rows.OfType<Label>().Last().Text);
        // Part of a sixth line may be in view, which allows up to 18 widgets.
        Assert.InRange(list.Content.Children.Count, 15, 18);

        // The list stands at its end here, so item 150, in the 51st line, has no row until the
        // list is scrolled back to it.
        game.ClickText("item 150");
        Assert.Contains("item 150", list.Rows.OfType<Label>().Select(row => row.Text));

        // Going from 300 items to 2 while scrolled far down must bring the list back to the top,
        // or the two rows would lie out of view.
        list.Show(items[..2], () => Kit.Text().Tall(90), (row, item) => row.Text = item);
        game.Wait(0.1);
        Assert.Equal(["item 0", "item 1"], list.Rows.OfType<Label>().Select(row => row.Text));
        list.Show(Array.Empty<string>(), () => Kit.Text(), (row, item) => row.Text = item);
        game.Wait(0.1);
        Assert.True(list.EmptyLabel.IsRunning);
    });
}
