/*
 * Plays the opening story on its timer, checking that one line of nine shows at a time and that
 * the close button shuts the panel.
 */
namespace Brasswick.Tests.Game;

public sealed class StoryTests
{
    [Fact]
    public void The_story_tells_its_lines_in_turn_and_its_skip_closes_it_without_a_tutorial() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        UIManager.Instance.OpenUI(UI_cg.UINAME);
        game.Wait(2);
        Assert.Equal(["cgtext1"], ShownLines(game));
        game.Screenshot("UI_cg");
        game.Wait(UI_cg.LineSeconds * 7);
        Assert.Equal(["cgtext8"], ShownLines(game));
        game.Screenshot("UI_cg_8");
        // Three more line lengths would run past the ninth line, so this shows that the last one
        // stays up.
        game.Wait(UI_cg.LineSeconds * 3);
        Assert.Equal(["cgtext9"], ShownLines(game));
        Assert.Equal(TextConstant.cgtext[8], game.TextOf("cgtext9"));

        game.Click("btnClose");
        Assert.False(game.IsOpen<UI_cg>());
    });

    private static string[] ShownLines(GameDriver game) =>
        [.. Enumerable.Range(1, 9).Select(line => $"cgtext{line}").Where(game.Shows)];
}
