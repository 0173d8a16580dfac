/*
 * Follows building work from start to end: sites, upgrades, refused prices, moves and turns, with
 * the countdowns that drive them. Tests set a remaining time or a state on a structure, let time
 * pass with Wait or GoAway, and compare the structure, the player's data and the messages. Several
 * go on after a restart, where the town is read back and must agree with what was left. Time spent
 * away has to count exactly once and never backwards.
 */
using static Brasswick.Tests.Game.Works;

namespace Brasswick.Tests.Game;

/// <summary>Sites, upgrades and moves, also across time away.</summary>
public class ConstructionTests
{
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_site_counts_down_and_then_adds_to_the_town() => Scenario.Play(Towns.Small, static game =>
    {
        // Read before the site exists, so the house's share can be told apart once it is finished.
        int prosperity = GameDataManager.ProsperityValue;
        Structure house = game.Site(SMALLTYPES.House, seconds: 5);
        // Half a second is left of the five, and the countdown rounds it up to 00:00:01.
        game.Wait(4.5);
        Assert.True(game.Says("00:00:01"));
        Assert.False(house.buildingGameObject.Active);
        Assert.Contains(Kit.Sprite("hammer"), game.Building<Shizhengting>().buildQueue.Icons);

        game.Wait(1);
        Assert.True(house.buildingGameObject.Active);
        Assert.True(game.Says(string.Format(TextConstant.CommHint_CreateOK, house.Template.GetName())));
        Assert.Equal(prosperity + house.ProsperityValue, GameDataManager.ProsperityValue);
        // A finished site must give up both its countdown and its place in the queue, or the next
        // work would find the slot taken.
        Assert.Null(house.timer);
        Assert.All(Player.buildQueues, slot => Assert.True(slot.IsFree));
    });

    [Fact]
    public void The_hall_s_bubble_stands_clear_above_its_countdown_and_a_click_on_it_reaches_the_hall() => Scenario.Play(Towns.Small, static game =>
    {
        // A gift ready to be fetched, together with a running upgrade, gives the hall a bubble and
        // a countdown at the same time.
        Player.propGiftState[0] = GameConfig.PropGiftState_CanGet;
        Shizhengting hall = game.Building<Shizhengting>();
        game.BeginUpgrade(SMALLTYPES.TownHall, 600);
        hall.RefreshBuildQueueStates();
        // Both ends of the zoom are tried, as the gap between the two on screen changes with the
        // scale.
        foreach (float zoom in new[] { CameraManager.cameraScale_Max, CameraManager.cameraScale_Min })
        {
            TownView.Camera.Size = zoom;
            game.LookAt(hall);
            game.Wait(1);
            Rect countdown = Assert.IsType<UI_building_time>(hall.timer).ScreenBounds;
            // Twenty looks, ten steps apart, catch an overlap that appears only at some moment of
            // a moving sign.
            for (int i = 0; i < 20; i++, game.Step(10))
                Assert.False(hall.SignsOnScreen(TownView.Camera)!.Value.Overlaps(countdown), $"zoom {zoom}");
        }

        game.Click(hall.SignsOnScreen(TownView.Camera)!.Value.Centre);
        Assert.True(UI_build_SpeedupAndEnter.Instance?.IsShow());
    });

    [Fact]
    public void A_refused_price_names_what_is_lacking_and_takes_nothing() => Scenario.Play(Towns.Small, static game =>
    {
        // The attempt is passed as a function so that the gold is counted before it runs. The last
        // wait keeps one refusal's message from being taken for the next one's.
        void Refused(Func<bool> attempt, string reason)
        {
            int gold = game.Gold;
            Assert.False(attempt());
            game.Wait(0.3);
            Assert.True(game.Says(reason), reason);
            Assert.Equal(gold, game.Gold);
            game.Wait(2);
        }

        Refused(game.Preview(SMALLTYPES.Mine).ProcessPrice, string.Format(TextConstant.NeedCitycenterLevel, 3));
        Refused(game.Preview(SMALLTYPES.Bank).ProcessPrice, TextConstant.BuildingIsLimit);
        Refused(game.Building(SMALLTYPES.Ship).structureData.CanUpgrade, TextConstant.StructureLimitLevel);
        Refused(game.Site(SMALLTYPES.House, 100).structureData.CanUpgrade, TextConstant.Upgrade_Cannot_State);

        // A high hall gets the level out of the way, so that the refusals below are about water,
        // coins and materials.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 8);
        StructureData farm = game.Building(SMALLTYPES.Farm).structureData;
        game.SetLevel(game.Building(SMALLTYPES.Farm), 3);
        BuildingTemplate next = GameDriver.RowOf(SMALLTYPES.Farm, 4);
        Refused(game.Preview(SMALLTYPES.Drugstore).ProcessPrice, TextConstant.NotEnoughWater);
        // Coins are checked before materials: one coin short names the coins, and the exact price
        // moves the refusal on to the materials.
        Player.goldCoin = next.payMoney - 1;
        Refused(farm.CanUpgrade, TextConstant.NotEnoughCoin);
        Player.goldCoin = next.payMoney;
        Refused(farm.CanUpgrade, TextConstant.NotEnoughMaterial);

        game.GiveMaterialsFor(next);
        // CanUpgrade is more than a question: when it succeeds it also takes the price. The player
        // held exactly enough gold, so gold and material both end at 0.
        Assert.True(farm.CanUpgrade());
        Assert.Equal((0, 0), (game.Gold, Player.bag.GetItemCountByTemplateId(next.needItem1Id)));
    });

    [Fact]
    public void An_upgrade_keeps_the_building_at_work_and_only_a_hero_house_changes_its_look_when_it_ends() => Scenario.Play(Towns.Small, static game =>
    {
        Structure house = game.AddBuilding(SMALLTYPES.HeroHouse);
        Assert.Equal("hero_house_1", house.buildingArmature?.Name);
        // Ends the upgrade at once, without a countdown. For the hero house the look has to follow
        // the level immediately.
        house.SetUpgradeSucc();
        Assert.Equal((2, "hero_house_2"), (house.structureData.level, house.buildingArmature?.Name));

        Structure farm = game.Building(SMALLTYPES.Farm);
        game.SetLevel(farm, 3);
        farm.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        // The time left on the present crop must go on falling while the upgrade runs.
        float left = farm.curItemProduceTime;
        game.Wait(2.5);
        Assert.True(farm.curItemProduceTime < left);
        Assert.Equal("farm_1", farm.buildingArmature?.Name);

        farm.structureData.BuildingTime = 1800;
        // One call is enough for the 1800 seconds left, so the upgrade is over within the next
        // second or so.
        farm.SpeedupByAds();
        game.Wait(1.1);
        // The level is 4 while the look stays farm_1. After the restart the same farm appears as
        // farm_2, so its look catches up with its level only when the town is loaded.
        Assert.Equal((4, "farm_1"), (farm.structureData.level, farm.buildingArmature?.Name));
        Assert.Equal("act_Build_farm_wheat_working", ClipOf(farm));

        Structure hall = game.Building(SMALLTYPES.TownHall);
        game.SetLevel(hall, 3);
        hall.SetUpgradeSucc();
        Assert.Equal((4, "town_hall_1"), (hall.structureData.level, hall.buildingArmature?.Name));
    }, afterRestart: static game => Assert.Equal("farm_2", game.Building(SMALLTYPES.Farm).buildingArmature?.Name));

    [Fact]
    public void A_new_town_hall_level_lists_buildings_then_products_then_a_chapter() => Scenario.Play(Towns.Small, static game =>
    {
        Structure hall = game.Building(SMALLTYPES.TownHall);
        hall.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        hall.TimeOver();
        Assert.True(game.IsOpen<Brasswick.Game.BuildingPanels.UI_townhall_upgrade>());
        Assert.Contains(GameDriver.RowOf(SMALLTYPES.Barrack).id, LocalDataManager.OpenStructures);
        // Intersect keeps the order of the hint's own lines and drops the rest, so this checks
        // that the building comes before the product, whatever stands between them.
        Assert.Equal(["Ranch", "Eggs"], TownHallUpgradeHint.At(2).Select(line => line.name).Intersect(["Eggs", "Ranch"]));
        Assert.Equal("chapter/1", TownHallUpgradeHint.At(2)[^1].sprite_Build);
        Assert.DoesNotContain(TownHallUpgradeHint.At(5), line => line.name == "Technology Centre");
    });

    [Fact]
    public void Time_away_shortens_every_site_and_a_clock_set_back_lengthens_none() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        farm.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        farm.structureData.BuildingTime = 1000;
        StructureData site = game.Site(SMALLTYPES.House, 1000).structureData;
        game.GoAway(TimeSpan.FromSeconds(100));
        // Both the upgrade and the new site lose the 100 seconds away: 1000 becomes 900.
        Assert.Equal((900, 900), (farm.structureData.BuildingTime, site.BuildingTime));

        // A login 500 seconds before the logout is what a clock set back looks like. The gain must
        // then be nothing, not 500 seconds more to wait.
        site.LoginTime = site.LogoutTime - 500;
        site.ComputeOfflineGain();
        Assert.Equal(900, site.BuildingTime);
    }, afterRestart: static game =>
    {
        Structure site = game.Building(SMALLTYPES.House);
        // Five minutes away take 300 from the 900 left. The range down to 585 allows for the
        // seconds the game itself runs around the restart.
        Assert.InRange(site.structureData.BuildingTime, 585, 600);
        Assert.True(site.isTimeUpdate && !site.buildingGameObject.Active);
    }, away: TimeSpan.FromMinutes(5));

    [Fact]
    public void Work_that_a_catch_up_finishes_ends_and_counts_once() => Scenario.Play(Towns.Small, static game =>
    {
        int creations = 0;
        int anyCreation = QuestEventId.With(QuestTrigger.CreateStructure, (int)SMALLTYPES.None);
        // Only the event for a building of any kind is counted, as a creation may also be reported
        // under its own kind.
        QuestMesManager.Instance.checkEvent += (_, action) => creations += action.id == anyCreation ? 1 : 0;
        game.Site(SMALLTYPES.House, 50);
        game.GoAway(TimeSpan.FromSeconds(50));
        // The time away equals the site's whole time, so the catch-up ends it. Running on for
        // three seconds would reveal a second ending.
        game.Wait(3);
        Assert.Equal(1, creations);

        Structure farm = game.Building(SMALLTYPES.Farm);
        farm.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        Player.isGuided = 0;
        game.GoAway(TimeSpan.FromSeconds(3));
        Assert.Equal((2, false), (farm.structureData.level, farm.isTimeUpdate));
        // Waits past a whole building time in steps of one second. A countdown left running after
        // the catch-up would end again and lift the farm to level 3.
        game.Wait(farm.maxtime + 5, step: 1);
        Assert.Equal(2, farm.structureData.level);
    });

    [Fact]
    public void A_lodger_is_rested_once_for_the_time_away() => Scenario.Play(Towns.Small, static game =>
    {
        HeroData hero = ActorsManager.SpawnGuideHero(1000);
        ActorsManager.AddHero(hero);
        Structure house = game.Site(SMALLTYPES.HeroHouse, 1);
        game.Wait(1.5);
        // The hero has moved in by the time the house is finished, and a house with a lodger
        // cannot be demolished.
        Assert.Equal(("occupied", false), (ClipOf(house), house.CanDestroy()));

        hero.strength = 0;
        game.GoAway(TimeSpan.FromMinutes(5));
        // Five minutes give 10, so time counted twice would show as 20. The ten minutes before the
        // restart add 20 more, which makes 30.
        Assert.Equal(10, hero.strength);
    }, afterRestart: static game => Assert.Equal(30, Player.herosData[0].strength), away: TimeSpan.FromMinutes(10));

    [Fact]
    public void A_turned_building_takes_its_cells_and_its_door_along() => Scenario.Play(Towns.Bare, static game =>
    {
        Structure terrace = game.Preview(SMALLTYPES.Huayuanxiaoqu);
        MoveTo(terrace, new MapCell(12, 33));
        Assert.Equal([(new MapCell(12, 33), 4), (new MapCell(13, 33), 2)], terrace.GetGridsMapPosition());
        Assert.True(terrace.CanPutDown());

        terrace.structureData.direction = Structure.DIR_LEFT_DOWN;
        terrace.structureData.UpdateBuildingDirection();
        // The turn keeps the first cell and swings the second from beside it, (13, 33), to (12,
        // 32). The number kept with the first cell changes from 4 to 5.
        Assert.Equal([(new MapCell(12, 33), 5), (new MapCell(12, 32), 2)], terrace.GetGridsMapPosition());
        Assert.False(terrace.CanPutDown());
        // The hints follow the order of the cells: the first is still free and green, the second
        // is refused and red, and one refused cell is enough to forbid the placement.
        Assert.Equal([new Color(0, 1, 0), new Color(1, 0, 0)], terrace.okHints.Cast<SpriteNode>().Select(hint => hint.Tint));

        terrace.CancelPutDown();
        // A preview has no earlier place to return to, so cancelling it removes it.
        Assert.True(terrace.IsDoomed);
    });

    [Fact]
    public void A_move_that_is_cancelled_or_cut_short_leaves_the_building_be() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        (MapCell, int)[] plot = farm.GetGridsMapPosition();
        void LiftAndTurn()
        {
            farm.SetControlState_Edit();
            // The plot is freed by hand, so the later check on one of its cells proves that
            // cancelling claims the ground again.
            MapBuildingManager.Instance.SetBuildingGridFlag(plot, MapBuildingManager.FreeCell);
            MoveTo(farm, new MapCell(15, 31));
            farm.structureData.direction = Structure.DIR_LEFT_DOWN;
            farm.structureData.UpdateBuildingDirection();
        }

        LiftAndTurn();
        farm.CancelPutDown();
        Assert.Equal(plot, farm.GetGridsMapPosition());
        Assert.False(MapBuildingManager.Instance.CanBuild(new MapCell(11, 33)));
        // The second move is left unfinished on purpose, so the restart has to bring the farm back
        // at its old place, unturned and open to a click.
        LiftAndTurn();
    }, afterRestart: static game =>
    {
        StructureData farm = game.Building(SMALLTYPES.Farm).structureData;
        Assert.Equal((new MapCell(10, 34), 0, true), (farm.MapPosition(), farm.direction, farm.CanOpenInfoUI()));
    });

    [Fact]
    public void A_site_that_is_moved_during_the_tutorial_stays_a_site() => Scenario.Play(Towns.Small, static game =>
    {
        Structure site = game.Site(SMALLTYPES.House, 100);
        // A guide that reports itself active is all that is needed to put the game into the
        // tutorial here.
        UI_Guide.Instance = new UI_Guide { isGuide = true };
        site.SetControlState_Edit();
        site.PutDown();
        site.SetControlState_Normal();
        game.Wait(3);
        // Moving the site must neither finish it nor shorten its work: it is still being built,
        // with the full 100 left after three seconds.
        Assert.Equal((true, 100), (site.IsCreatingAnimState(), site.structureData.BuildingTime));
    });
}
