/*
 * Lays, pays for, removes and abandons roads in a bare town through the menu's own buttons.
 * LayFiveTiles opens the drawing and drags five tiles along one column of the map; tests then
 * confirm or cancel and compare purse, prosperity and road list with what they expect. PointOf
 * turns map cells into the screen points to click or drag between.
 */
namespace Brasswick.Tests.Game.UI;

public sealed class RoadBuildingTests
{
    [Fact]
    public void Roads_cost_gold_and_add_prosperity_and_removal_refunds_nothing() => Scenario.Play(Towns.Bare, static game =>
    {
        (int price, int worth) = (GameConfig.roadPrice[0], GameConfig.roadPrice[1]);
        (int gold, int prosperity, int tiles) = (game.Gold, GameDataManager.ProsperityValue, GameDataManager.roadList.Count);
        int changes = 0;
        EventCenter.AddListener<bool>(EventType.RoadChange, _ => changes++);
        LayFiveTiles(game);
        Assert.Equal($"{5 * price}", game.TextOf("txtTotalPrice"));
        game.Click("btn_createroad_ok");
        Assert.Equal($"Prosperity +{5 * worth}", game.TextOf(game.Find<UI_hint_common>()));
        Assert.Equal((gold - 5 * price, prosperity + 5 * worth, 0), (game.Gold, GameDataManager.ProsperityValue, changes));

        game.Click("btn_buildroad");
        // Cell 37 is clicked twice, yet the loss shown is for two tiles: the second click neither
        // counts it again nor spares it, and three of the five remain.
        foreach (int y in (int[])[37, 36, 37])
            game.Click(PointOf(game, y));
        Assert.Equal($"-{2 * worth}", game.TextOf("txtDelPro"));
        game.Click("btn_createroad_ok");
        game.Click("btn_cancelbuildroad");
        game.Wait(1);
        Assert.Equal((gold - 5 * price, tiles + 3, 2), (game.Gold, GameDataManager.roadList.Count, changes));
        Assert.Equal($"{prosperity + 3 * worth}", game.TextOf("prosperityProgress"));
        Assert.True(GameMain.Instance.IsNormalState && game.CanClick(game.Find<Button>("btn_showmenu")));
    });

    [Fact]
    public void A_drawing_beyond_the_purse_waits_and_cancelling_frees_its_cells() => Scenario.Play(Towns.Bare, static game =>
    {
        // One coin short of five tiles is the smallest shortfall, so OK must leave the whole
        // drawing unpaid rather than lay part of it.
        int gold = GameMain.player.goldCoin = 5 * GameConfig.roadPrice[0] - 1;
        LayFiveTiles(game);
        game.Click("btn_createroad_ok");
        Assert.Equal(TextConstant.NotEnoughCoin, game.TextOf("go_Remind"));
        game.Click("btn_createroad_cancel");
        Assert.Equal((gold, 0), (game.Gold, game.Find<UI_MainMenu_Bottom>().roadList.Count));
        Assert.True(MapBuildingManager.Instance.CanBuild(new MapCell(14, 35)));

        foreach ((string road, int level) in new[] { ("road_1", 7), ("road_2", 10) })
        {
            game.Wait(1);
            game.Click(road);
            Assert.Equal($"Needs Town Hall level {level}", game.TextOf("go_Remind"));
        }
    });

    [Fact]
    public void The_hide_button_works_at_the_first_click_of_every_drawing() => Scenario.Play(Towns.Bare, static game =>
    {
        Node hall = game.Building(SMALLTYPES.TownHall).buildingGameObject;
        game.StartDrawingRoads();
        // Two rounds, because a hidden state left over from the first drawing would upset the
        // second; cancelling has to bring the hall back before road_0 starts the next.
        for (int drawing = 0; drawing < 2; drawing++)
        {
            game.Wait(0.2);
            game.Click("btn_showbuildings");
            Assert.False(hall.Active);
            game.Click("btn_createroad_cancel");
            Assert.True(hall.Active);
            game.Click("road_0");
        }
    });

    private static Vector2 PointOf(GameDriver game, int y) => game.PointOf(MapBuildingManager.Instance.GetWorldPosCenterByMapXY(new MapCell(14, y)));

    private static void LayFiveTiles(GameDriver game)
    {
        // The camera goes over y 35, the middle of the drag, to bring both ends into view; 33 to
        // 37 inclusive makes the five tiles.
        TownView.Camera.Position = GameMain.CameraPositionOver(14, 35);
        game.Click("btn_showmenu");
        game.Click("btnRoad");
        game.Click("road_0");
        game.Drag(PointOf(game, 33), PointOf(game, 37));
    }
}
