/*
 * Draws roads with the pointer and checks which cells are laid, what they cost and how they join.
 * StartDrawingRoads opens a drawing, Flick drags it on, and the OK button turns it into roads and
 * takes the gold. Until then the tiles are read from the bottom menu's road list through Drawing.
 */
namespace Brasswick.Tests.Game.City;

public sealed class RoadDrawingTests
{
    private static IEnumerable<MapCell> Drawing => UI_MainMenu_Bottom.Instance!.roadList.Tiles.Select(tile => tile.MapPos);

    [Fact]
    public void A_fast_drag_lays_every_cell_joins_the_pictures_and_survives_a_restart() => Scenario.Play(Towns.Bare, static game =>
    {
        game.StartDrawingRoads();
        game.Press(game.PointOf(new MapCell(12, 33)));
        Flick(game, new MapCell(12, 37));
        Flick(game, new MapCell(15, 37));
        // Five cells from (12, 33) to (12, 37) and three more to (15, 37) make 8. Going back to
        // (14, 37) then takes the last one off.
        Assert.Equal(8, Drawing.Count());
        Flick(game, new MapCell(14, 37));
        game.Release();
        Assert.Equal((7, new MapCell(14, 37)), (Drawing.Count(), Drawing.Last()));

        game.Click("btn_createroad_ok");
        Assert.Equal(50_000 - 7 * GameConfig.roadPrice[0], game.Gold);
    }, afterRestart: static _ => Assert.Equal(
        ["road_close_lt_1", "road_normal_br2tl_1", "road_conter_bottom_1", "roadflag_LB_1"],
        new MapCell[] { new(12, 32), new(12, 35), new(12, 37), new(14, 37) }.Select(cell =>
            GameDataManager.GetRoadNode(cell)!.roadNodeSerialize.resourceName)));

    [Fact]
    public void A_drawing_stops_one_tile_beyond_the_purse_and_can_be_dragged_back_to_its_first_two() => Scenario.Play(Towns.Bare, static game =>
    {
        GameMain.player.goldCoin = 3 * GameConfig.roadPrice[0];
        game.StartDrawingRoads();
        game.Press(game.PointOf(new MapCell(8, 35)));
        Flick(game, new MapCell(15, 35));
        // The gold pays for three tiles and the drawing stops at the fourth. Dragged back to its
        // start it keeps two, and the cells given up are free again.
        Assert.Equal(4, Drawing.Count());
        Flick(game, new MapCell(8, 35));
        Assert.Equal([new MapCell(8, 35), new MapCell(9, 35)], Drawing);
        Assert.True(MapBuildingManager.Instance.CanBuild(new MapCell(10, 35)));
    });

    [Fact]
    public void A_drag_that_leaves_the_map_ends_and_edits_no_mirrored_cell() => Scenario.Play(Towns.Bare, static game =>
    {
        // The view is moved past the edge so that both the land and the point beyond it are on the
        // screen.
        game.LookAt(MapBuildingManager.TilePosition(-4, 35));
        (Vector2 land, Vector2 beyond) = (game.PointOf(new MapCell(1, 35)), game.PointOf(new MapCell(-8, 35)));
        game.StartDrawingRoads();
        game.Click(beyond);
        Assert.Empty(Drawing);

        game.Click("btn_createroad_cancel");
        game.Drag(land, beyond);
        Assert.False(CameraControl.Instance.Drag || MapBuildingManager.Instance.IsDragMap);
    });

    [Fact]
    public void A_road_joins_only_a_door_that_faces_it() => Scenario.Play(Towns.Bare, static _ =>
    {
        MapCell cell = new(10, 37);
        RoadNode tile = new RoadList().AddLastForInit(MapBuildingManager.LoneRoadMask, cell)!;
        foreach ((TileFlag door, string mask) in new[] { (TileFlag.MAPFLAG_DOORRIGHT, "1000"), (TileFlag.MAPFLAG_DOORLEFT, "0100") })
        {
            // All four sides get the same door, yet just one digit of the mask becomes 1: the side
            // on which that door faces the tile.
            foreach (MapCell side in MapCell.Sides)
                MapBuildingManager.Instance.SetMapGridFlag(cell + side, door);
            Assert.Equal(mask, tile.GetFlag());
        }
    });

    /// <summary>Moves the held pointer to a cell within one step, as a quick hand does.</summary>
    private static void Flick(GameDriver game, MapCell to)
    {
        // The pointer jumps, so the cells in between are never under it and the drawing has to
        // fill them in.
        game.MoveTo(game.PointOf(to));
        game.Step(2);
    }
}
