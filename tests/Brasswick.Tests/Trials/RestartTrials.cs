/*
 * Compares what the game holds before and after a restart, using Scenario.Play with one callback
 * for each side. The callbacks share nothing but local variables, so what the first run recorded
 * outlives it. Two trials turn the road list into text lines and compare them in order; the third
 * deletes the data folder during play and then asks the server for the sign-in book.
 */
namespace Brasswick.Tests.Trials;

/// <summary>What a start must give back just as it was left.</summary>
public sealed class RestartTrials
{
    [Fact]
    public void The_roads_join_the_doors_beside_them_after_a_restart_as_before()
    {
        List<string> before = [];
        List<string> after = [];
        Scenario.Play(Towns.Small, game =>
        {
            // As the next building or stretch of road does.
            GameDataManager.CheckAllRoadsState();
            before.AddRange(RoadPictures());
        }, afterRestart: game => after.AddRange(RoadPictures()));

        Assert.NotEmpty(before);
        Assert.Equal(before, after);
    }

    [Fact]
    public void A_building_moved_from_the_road_at_its_door_leaves_the_roads_as_a_restart_draws_them()
    {
        List<string> before = [];
        List<string> after = [];
        Scenario.Play(Towns.Small, game =>
        {
            // A shop of one cell, with its door where the end of a road joins it.
            MapBuildingManager map = MapBuildingManager.Instance;
            // Picks the first free cell whose neighbour at x - 1 holds a road, so the shop touches
            // a road end.
            MapCell door = map.Cells.First(cell => map.CanBuild(cell) && GameDataManager.GetRoadNode(cell + new MapCell(-1, 0)) is not null);
            Structure shop = game.AddBuilding(SMALLTYPES.CakeShop, at: door);
            List<string> joined = [.. RoadPictures()];

            shop.SetControlState_Edit();
            // The old cells are freed before the move, while GetGridsMapPosition still gives them.
            map.SetBuildingGridFlag(shop.GetGridsMapPosition(), MapBuildingManager.FreeCell);
            shop.MoveTo(game.FreePlot());
            shop.PutDown();
            shop.SetControlState_Normal();

            before.AddRange(RoadPictures());
            // Without this, a shop that never altered a road picture would pass the restart
            // comparison and prove nothing.
            Assert.NotEqual(joined, before);
        }, afterRestart: game => after.AddRange(RoadPictures()));

        Assert.Equal(before, after);
    }

    [Fact]
    public void A_data_folder_removed_while_the_game_runs_comes_back_with_the_same_player_and_their_sign_in_book()
    {
        string id = "";
        Scenario.Play(Towns.Bare with { Greetings = true }, game =>
        {
            // Kept in a local because the restarted game is compared with it.
            id = NetworkManager.uuid;
            Assert.StartsWith("1:", Ask(game, NetworkManager.Url(GlobalSetting.Url_Checkin, 1, id, 0)));

            Directory.Delete(game.DataFolder, recursive: true);
            game.Wait(TimeSpan.FromMinutes(6));
        }, afterRestart: game =>
        {
            Assert.Equal(id, NetworkManager.uuid);
            Assert.StartsWith("0:1:", Ask(game, NetworkManager.Url(GlobalSetting.Url_Checkin_Getlist, id)));
        });
    }

    /// <summary>
    /// The answer comes through a callback, so the game is stepped until it arrives; an empty text
    /// also ends the wait, only null does not.
    /// </summary>
    private static string Ask(GameDriver game, string url)
    {
        string? reply = null;
        NetworkManager.Get(url, answer => reply = answer.Text);
        game.WaitUntil(() => reply is not null, within: 5, step: 0.1);
        return reply!;
    }

    private static IEnumerable<string> RoadPictures() =>
        GameDataManager.roadList.Select(road => $"{road.mapX},{road.mapY}: {road.resourceName}");
}
