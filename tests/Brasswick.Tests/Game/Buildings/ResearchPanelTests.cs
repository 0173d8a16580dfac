/*
 * Plays research in the technology centre through its panels: a line is started for gold, then
 * ends by waiting or by paying diamonds. Begin opens the panels and starts the research, and the
 * tests go on from the study panel it leaves open. They compare what the player has and what the
 * screen shows with the level of the line.
 */
namespace Brasswick.Tests.Game;

public sealed class ResearchPanelTests
{
    /// <summary>
    /// The line that Begin looks up after its clicks; it has to be the one that btnGold starts.
    /// </summary>
    private const int CropRotation = 1000;

    [Fact]
    public void A_research_costs_gold_bars_its_siblings_and_ends_for_diamonds() => Scenario.Play(Towns.Grown, static game =>
    {
        (int gold, int diamonds) = (game.Gold, GameMain.player.diamond);
        TechnologyInstance line = Begin(game);
        Assert.Equal(gold - line.Template?.pricecount, game.Gold);
        Assert.False(game.Shows("btnGold"));
        string before = game.TextOf("timeLeft");
        game.Wait(2);
        Assert.NotEqual(before, game.TextOf("timeLeft"));

        game.Click("btnSpeedUp");
        game.Click<UI_build_submenu_speedup>("btn_ok");
        Assert.Equal((diamonds - 2, "+1"), (GameMain.player.diamond, game.TextOf("txtCurrent")));
        // Time enough for the research to have ended unaided. The level must stay at 1, so the
        // paid finish has also done away with the running clock.
        game.Wait(TimeSpan.FromMinutes(4));
        Assert.Equal(1, line.level);

        // Raises the line to its last level behind the panel's back, so the panel is closed and
        // opened again before its texts are read.
        while (line.Next is not null)
            line.Advance();
        game.Click("BtnCancel");
        game.Click("btnStudy");
        Assert.Equal("Output per batch up by 6", game.TextOf("txtDesc"));
        Assert.Contains(TextConstant.techcenter_fullhint, game.Texts);
    });

    [Fact]
    public void A_research_that_ends_behind_the_pay_dialog_is_not_charged_for() => Scenario.Play(Towns.Grown, static game =>
    {
        int diamonds = GameMain.player.diamond;
        TechnologyInstance line = Begin(game);
        game.Click("btnSpeedUp");
        // The research ends while the dialog is still open. The confirmation that follows must
        // take no diamonds and add no second level.
        game.Wait(TimeSpan.FromMinutes(4));
        game.Click<UI_build_submenu_speedup>("btn_ok");
        Assert.Equal((diamonds, 1), (GameMain.player.diamond, line.level));
        Assert.True(game.Shows("btnGold"));
    });

    [Fact]
    public void A_research_that_ends_updates_an_open_panel_but_no_closed_one() => Scenario.Play(Towns.Grown, static game =>
    {
        TechnologyInstance line = Begin(game);
        game.Click("BtnCancel");
        Assert.Contains(TextConstant.techcenter_onstudy, game.Texts);
        game.Wait(TimeSpan.FromMinutes(4));
        Assert.DoesNotContain(TextConstant.techcenter_onstudy, game.Texts);

        game.Click("btnStudy");
        game.Click("btnGold");
        // One Escape closes the study panel and the next the centre, so the second research ends
        // with no panel to update. It still has to raise the level to 2.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<UI_build_TechCenter>());
        game.Wait(TimeSpan.FromMinutes(11));
        Assert.Equal(2, line.level);
    });

    private static TechnologyInstance Begin(GameDriver game)
    {
        game.ClickBuilding(SMALLTYPES.TechnologyCenter);
        game.Click("btnStudy");
        game.Click("btnGold");
        return Assert.IsType<TechnologyInstance>(game.Building<TechCenter>().GetTechnologyInstance(CropRotation));
    }
}
