/*
 * Builds and upgrades through the panels and the map, with materials handed out beforehand. The
 * first test raises the hall, follows the marks to the newly opened house, and places and finishes
 * it. The second starts a research and a mine, notes the seconds left through SecondsLeft, and
 * compares them after a restart with time away.
 */
using Brasswick.Tests.Game;

namespace Brasswick.Tests.Scenarios;

/// <summary>A town grows by clicks alone.</summary>
public sealed class TownBuildingTests
{
    /// <summary>
    /// A free cell where a house may stand, as the green mark below confirms.
    /// </summary>
    private static readonly MapCell Meadow = new(13, 37);

    [Fact]
    public void A_new_hall_level_opens_a_house_which_is_then_built() => Scenario.Play(Towns.Small, static game =>
    {
        Structure hall = game.Building(SMALLTYPES.TownHall);
        game.GiveMaterialsFor(GameDriver.RowOf(SMALLTYPES.TownHall, 2));
        game.ClickBuilding(hall);
        game.Click("btnUpgrade");
        game.Click("btn_Ok");
        game.Click("btnCancel");
        game.WaitUntil(() => game.Shows("btnOk"), within: 200, step: 0.5);
        game.Click("btnOk");
        Assert.True(game.Find<KitButton>("btn_showmenu").RedPoint.Active);
        BuildingCard? card = game.OpenCatalogue().GetSelBtnById(GameDriver.RowOf(SMALLTYPES.House).id);
        Assert.Contains(card?.Subtree() ?? [], node => node.Name == "bluepoint");
        game.PressKey(Key.Escape);
        // Having opened the catalogue must clear the red point, as the new card has now been seen.
        Assert.False(game.Find<KitButton>("btn_showmenu").RedPoint.Active);

        (int gold, int prosperity) = (game.Gold, GameDataManager.ProsperityValue);
        game.ChooseToBuild(SMALLTYPES.House);
        // A road cell cannot be built on, so the mark must turn red before the move to the meadow
        // turns it green.
        game.DragTo(GameDataManager.roadList[0].MapPos());
        Assert.Equal(new Color(1, 0, 0), MarkInHand());
        game.DragTo(Meadow);
        Assert.Equal(new Color(0, 1, 0), MarkInHand());
        game.Click<UI_BuildingOption>("btn_ok");
        game.Screenshot("town_site");
        Structure house = game.Building(SMALLTYPES.House);
        // The price is taken when the site is confirmed, not when the house is finished.
        Assert.Equal(gold - house.Template.payMoney, game.Gold);
        Assert.NotNull(house.timer);
        game.Click<UI_BuildingOption>("btn_cancel");

        game.WaitUntil(house.IsNormalAnimState, within: 100, step: 0.1);
        // Long enough for the fireworks to start, short enough to find them still playing.
        game.Wait(0.4);
        Assert.Contains(house.Node.GetAllBelow<Figure>(), figure => figure is { Name: "fireworks", IsPlaying: true });
        Assert.True(game.Says(string.Format(TextConstant.CommHint_CreateOK, house.Template.GetName())));
        Assert.Equal(Numbers.Amount(prosperity + house.ProsperityValue), game.TextOf("prosperityProgress"));

        // Gives null when nothing is in hand, which equals neither colour and fails the check.
        Color? MarkInHand() => (game.InHand?.okHints[0] as SpriteNode)?.Tint;
    });

    [Fact]
    public void A_research_and_a_site_go_on_after_a_restart_shortened_by_the_time_away()
    {
        const int Away = 20;
        (int research, int site) = (0, 0);
        Scenario.Play(Towns.Grown, game =>
        {
            game.ClickBuilding(SMALLTYPES.TechnologyCenter);
            game.Click("btnStudy");
            game.Click("btnGold");
            game.PressKey(Key.Escape);
            game.PressKey(Key.Escape);

            game.GiveMaterialsFor(GameDriver.RowOf(SMALLTYPES.Mine));
            game.ChooseToBuild(SMALLTYPES.Mine);
            game.DragTo(game.FreePlot(cells: 4));
            game.Click<UI_BuildingOption>("btn_ok");
            // The town already has a mine, so the new one is at index 1. A hundred seconds outlast
            // the 20 away, the 10 of slack and the later wait, so the site is still unfinished at
            // the end.
            game.Building(SMALLTYPES.Mine, nth: 1).structureData.BuildingTime = 100;
            (research, site) = SecondsLeft(game);
        }, afterRestart: game =>
        {
            (int Research, int Site) resumed = SecondsLeft(game);
            // The time away must count in full; up to ten seconds more are allowed for the restart
            // itself, so 20 to 30 pass.
            Assert.InRange(research - resumed.Research, Away, Away + 10);
            Assert.InRange(site - resumed.Site, Away, Away + 10);

            game.Wait(3.5);
            // In 3.5 seconds a counter of whole seconds falls by 3 or 4, depending on where in a
            // second it began.
            Assert.InRange(resumed.Research - SecondsLeft(game).Research, 3, 4);
            Assert.InRange(resumed.Site - SecondsLeft(game).Site, 3, 4);
        }, away: TimeSpan.FromSeconds(Away));
    }

    /// <summary>
    /// The largest value among the research lines finds the running one without naming it.
    /// </summary>
    private static (int Research, int Site) SecondsLeft(GameDriver game) => (
        game.Building<TechCenter>().structureData.techList.Max(line => line.upgradeSeconds),
        game.Building(SMALLTYPES.Mine, nth: 1).structureData.BuildingTime);
}
