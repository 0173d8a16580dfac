/*
 * Checks the look of the town and how it answers to clicks, partly by assertions and partly by
 * screenshots. Each test brings a town into a certain state, lets the game step until the scene
 * has caught up, and then takes the picture or queries the scene. Two of them are played once per
 * language because their texts differ in length and wording.
 */
namespace Brasswick.Tests.Game;

/// <summary>How buildings look and are picked on the map.</summary>
public class TownPictureTests
{
    [Fact]
    public void In_a_crowded_town_each_building_can_be_picked_by_its_plot() => Scenario.Play(Towns.Grown, static game =>
    {
        game.PressKey(Key.Escape);
        game.Wait(20, step: 0.1);
        game.Screenshot("town_grown");

        // With the building objects switched off, picking has to work by the plots. The points are
        // not used: the loop passes if PointOf gives one for each building without failing.
        GameDataManager.SetAllBuildingsObjEnabled(false);
        foreach (StructureData record in GameDataManager.buildings.Where(record => !record.Is(SMALLTYPES.AreaExt)))
            game.PointOf(Assert.IsAssignableFrom<Structure>(record.building));
    });

    [Fact]
    public void The_friend_town_stands_whole_and_none_of_the_own_traffic_enters_it() => Scenario.Play(Towns.Small, static game =>
    {
        MapBuildingManager.Instance.HideMyScene();
        CoroutineProvider.Instance.Run(GameDataManager.LoadFriendScene());
        // Loading runs as a coroutine over several steps, so the scene may be examined only when
        // the visit panel is open and the loading screen gone.
        game.WaitUntil(() => game.IsOpen<UI_Friends_visit>() && UI_Loading.Instance is null);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(40, 0));
        Assert.DoesNotContain(GameDataManager.npcs.Concat<Component>(GameDataManager.cars), walker => walker.IsRunning);
        Assert.All(
            MapBuildingManager.Instance.GetFrientMapParent().GetAllBelow<Structure>(),
            building => Assert.True(building.buildingGameObject.IsRunning));
        game.Screenshot("town_friend");
    });

    [Fact]
    public void Signs_and_countdowns_fit_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        game.Site(SMALLTYPES.JapaneseFood, 4000);
        game.Site(SMALLTYPES.Tavern, 3);
        game.Building<Bank>().AddTempCoin(60_000);
        game.Building(SMALLTYPES.Depot).StateChange([(int)SMALLTYPES.Depot, 1]);
        game.Building(SMALLTYPES.Farm).SetFocus(true);
        Works.MoveTo(game.Preview(SMALLTYPES.Mine), new MapCell(14, 37));
        Works.MoveTo(game.Preview(SMALLTYPES.Sawmill), new MapCell(19, 35));
        TownView.Camera.Size = 14;
        TownView.Camera.Position += new Vector3(-5, 2.5f, 0);
        // Lets the new camera size and position take effect before the search below asks what is
        // on screen.
        game.Step();
        // Takes the visible, active one nearest to the farm, so that the click below hits
        // something within the picture.
        Gather_Tree rock = GameDataManager.buildings.Select(record => record.building).OfType<Gather_Tree>()
            .Where(tree => Structure.IsInScreen(tree.Node) && tree.buildingGameObject.Active)
            .MinBy(tree => Vector3.Distance(tree.Middle, game.Building(SMALLTYPES.Farm).Middle))!;
        game.Click(TownView.Camera.WorldToScreen(rock.Middle));
        Assert.True(rock.isUpdate);
        game.Wait(1.6);
        game.Screenshot("town_signs");
        // 1.6 and 1.5 seconds together pass the tavern's 3, so the first picture still has its
        // countdown and the second shows it completed.
        game.Wait(1.5);
        game.Screenshot("town_completion");
    });

    [Fact]
    public void A_new_level_tells_what_it_opens_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        // Puts the farm into the upgrading state without paying or waiting, so that TimeOver can
        // finish it at once and raise it to level 2.
        farm.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        game.LookAt(farm);
        farm.TimeOver();
        game.Wait(0.5);
        string name = GameDriver.RowOf(SMALLTYPES.Farm, 2).GetName();
        // The expected sentence is built from the text constant and the row's name, so it follows
        // the language being played.
        Assert.True(game.Says(string.Format(TextConstant.CommHint_Levelup, name, 2)));
        game.Screenshot("town_levelup");
    });
}
