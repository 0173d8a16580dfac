using Brasswick.Game.UI;

namespace Brasswick.Tests.Game.UI;

public sealed class KitTests
{
    [Fact]
    public void Escape_and_a_click_beside_close_only_the_top_window() => Scenario.WithEngine(static game =>
    {
        Canvas canvas = Scene.Add(new Canvas("kit"));
        Window[] windows = [.. Enumerable.Range(0, 3).Select(_ => canvas.Add(Kit.Dialog("", null, Kit.Message("Sure?"))))];
        Array.ForEach(windows, window => window.CloseButton.Clicked += window.Destroy);
        game.Wait(0.2);

        game.Click(Screen.Bounds.Centre);
        game.PressKey(Key.Escape);
        Assert.Equal([false, false, true], windows.Select(window => window.IsDestroyed));
        game.Click(new Vector2(10));
        Assert.Equal([false, true, true], windows.Select(window => window.IsDestroyed));
    });

    [Theory]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("made invisible")]
    public void A_window_fades_out_without_blocking_however_it_goes(string way) => Scenario.WithEngine(game =>
    {
        Widget panel = Scene.Add(new Canvas("kit")).Add(Kit.Layers(Kit.Dialog("Title", null)));
        game.Wait(0.2);
        int triangles = game.DrawnCorners().Count;
        if (way == "destroyed")
            panel.Destroy();
        else if (way == "switched off")
            panel.Active = false;
        else
            panel.SetShown(false);

        game.Wait(0.05);
        Assert.Equal(triangles, game.DrawnCorners().Count);
        Assert.Null(Pointer.WidgetAt(Screen.Bounds.Centre));
        game.Wait(0.15);
        Assert.Empty(game.DrawnCorners());
    });

    [Fact]
    public void A_list_uses_its_rows_again_and_says_when_it_is_empty() => Scenario.WithEngine(static game =>
    {
        ListView list = Scene.Add(new Canvas("kit")).Add(Kit.List("No post today"));
        foreach (string letters in (string[])["abc", "d", "", "ef"])
        {
            list.Show(letters, () => Kit.Text(), (row, letter) => row.Text = $"{letter}");
            game.Wait(0.05);
            Assert.Equal(letters, string.Concat(list.Rows.OfType<Label>().Select(row => row.Text)));
            Assert.Equal(letters.Length == 0, list.EmptyLabel.IsRunning);
        }

        Assert.Equal(3, list.Content.Children.Count);
    });
}
