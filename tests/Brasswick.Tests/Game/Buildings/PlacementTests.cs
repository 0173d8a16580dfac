/*
 * Follows a building from its card in the catalogue to its place on the map, and later when it is
 * lifted, moved or demolished. ChooseToBuild takes a new building in hand and Hold lifts a
 * standing one; DragTo moves it, and the OK or cancel button of UI_BuildingOption ends the move.
 * What is in hand is only a preview until OK, so the tests compare the gold, the saved records,
 * the build queue and the free map cells before and after. The last test covers kinds that need
 * another building or a map first.
 */
namespace Brasswick.Tests.Game;

/// <summary>
/// Buttons are often looked up within a panel type, because names such as btn_ok and btn_cancel
/// occur both in the building options and in the demolition warning.
/// </summary>
public sealed class PlacementTests
{
    [Fact]
    public void The_catalogue_lists_what_can_be_built_first_and_refuses_the_rest() => Scenario.Play(Towns.Small, static game =>
    {
        // One newly opened kind is enough to light the blue point; the list must be empty again
        // once the catalogue has been looked at and closed.
        LocalDataManager.OpenStructures = [GameDriver.RowOf(SMALLTYPES.Mine).id];
        UI_BuildingList catalogue = game.OpenCatalogue(1);
        Assert.True(game.Shows("bluepoint"));
        List<bool> masked =
            [.. catalogue.GetAllBelow<BuildingCard>().Select(card => card.Subtree().Any(node => node.Name == "mask"))];
        // False sorts before true, so a list equal to its own sorted form has the cards without a
        // mask in front.
        Assert.Equal(masked.Order(), masked);
        // Makes sure that both sorts of card are there, as a list of one sort would pass the check
        // above without proving anything.
        Assert.Equal([false, true], masked.Distinct());

        // The last card is a masked one by the order just checked, so the refusal must name the
        // hall level of the last row on offer.
        game.Click(catalogue.GetAllBelow<BuildingCard>().Last());
        game.Click("BtnCreate");
        int hallLevel = Catalogue.OnOffer(1)[^1].needCitycenterLevel;
        Assert.Contains(string.Format(TextConstant.NeedCitycenterLevel, hallLevel), game.Texts);
        Assert.Null(game.InHand);

        game.Click(catalogue.tabsParent.Toggles[3]);
        // The town has its bank already, and the tab has no card for it, while the tavern can
        // still be chosen.
        Assert.Null(catalogue.GetSelBtnById(GameDriver.RowOf(SMALLTYPES.Bank).id));
        Assert.NotNull(catalogue.GetSelBtnById(GameDriver.RowOf(SMALLTYPES.Tavern).id));
        game.PressKey(Key.Escape);
        Assert.Empty(LocalDataManager.OpenStructures);

        GameMain.player.goldCoin = 0;
        game.ChooseToBuild(SMALLTYPES.Farm);
        Assert.Null(game.InHand);
    });

    [Fact]
    public void Refilling_a_tab_chooses_its_first_card_unless_a_quest_names_one() => Scenario.Play(Towns.Bare, static game =>
    {
        UI_BuildingList catalogue = game.OpenCatalogue(1);
        game.Click(catalogue.GetAllBelow<BuildingCard>().Last());
        // Fills the same tab again while its last card is chosen. The choice must fall back to the
        // first card, and the lookup must give a live card, not one of those being removed.
        catalogue.ChooseType(1);
        BuildingTemplate first = Catalogue.OnOffer(1)[0];
        Assert.False(catalogue.GetSelBtnById(first.id)?.IsDoomed);
        game.Click("BtnCreate");
        Assert.Same(first, game.InHand?.Template);
        game.PressKey(Key.Escape);
        Assert.Null(game.InHand);

        // Here the id is named by the caller, so BtnCreate takes that kind in hand with no card
        // clicked.
        UIManager.Instance.ShowBuildingList(SMALLTYPES.Food, GameDriver.RowOf(SMALLTYPES.Food).id);
        game.Click("BtnCreate");
        Assert.Equal(SMALLTYPES.Food, game.InHand?.smallType);
    });

    [Fact]
    public void A_building_is_paid_for_only_on_free_ground_and_outlasts_its_preview() => Scenario.Play(Towns.Bare, static game =>
    {
        int gold = game.Gold;
        game.ChooseToBuild(SMALLTYPES.Farm);
        Assert.False(game.Shows("BtnDestroy"));
        // A road cell is taken, so OK must refuse and charge nothing, and the farm stays in hand
        // for the next drag.
        game.DragTo(GameDataManager.roadList[0].MapPos());
        game.Click<UI_BuildingOption>("btn_ok");
        Assert.Contains(TextConstant.CanNotPutdown, game.Texts);
        Assert.Equal(gold, game.Gold);

        game.DragTo(new MapCell(13, 35));
        game.Click("btn_rotate");
        game.Click<UI_BuildingOption>("btn_ok");
        Structure farm = game.Building(SMALLTYPES.Farm);
        Assert.Equal(gold - farm.Template.payMoney, game.Gold);
        Assert.True(farm.IsCreatingAnimState());
        Assert.Equal(farm.structureData.instanceId, GameMain.player.buildQueues[0].structureInstanceId);
        // After a purchase the next farm is in hand at once, one cell back on both axes from (13,
        // 35), so that it does not cover the one just bought.
        Assert.Equal(new MapCell(12, 34), game.InHand?.structureData.MapPosition());

        // Drops only the second preview; the farm that was paid for goes on being built.
        game.Click<UI_BuildingOption>("btn_cancel");
        Assert.Null(game.InHand);
        Assert.True(GameMain.Instance.IsNormalState && game.CanClick(game.Find<Widget>("btn_showmenu")));
        game.WaitUntil(farm.IsNormalAnimState, within: 600, step: 0.5);
    }, afterRestart: static game =>
    {
        // Exactly one record may be saved, so neither the refused try nor the cancelled preview
        // has left one behind.
        StructureData farm = Assert.Single(GameDataManager.RecordsOf(SMALLTYPES.Farm));
        Assert.Equal((new MapCell(13, 35), Structure.DIR_LEFT_DOWN), (farm.MapPosition(), farm.direction));
    });

    [Fact]
    public void A_double_click_on_OK_buys_one_building_and_a_later_OK_the_next() => Scenario.Play(Towns.Grown, static game =>
    {
        (int gold, int price) = (game.Gold, GameDriver.RowOf(SMALLTYPES.Water).payMoney);
        int count = GameDataManager.RecordsOf(SMALLTYPES.Water).Count();
        game.ChooseToBuild(SMALLTYPES.Water);
        game.DragTo(game.FreePlot(4));
        // The point is kept and not looked up again, because the taps must land on the same spot
        // even when the first one brings up the next preview.
        Vector2 ok = game.PointOf(game.Find<Widget>("btn_ok", within: game.Find<UI_BuildingOption>()));
        // Three taps within about 0.3 seconds count as one purchase. After half a second more, a
        // click on the same point buys the second building, which gives twice the price in all.
        for (int click = 0; click < 3; click++)
        {
            game.Tap(ok);
            game.Wait(0.1);
        }
        game.Wait(0.5);
        Assert.Equal((count + 1, gold - price), (GameDataManager.RecordsOf(SMALLTYPES.Water).Count(), game.Gold));

        game.Click(ok);
        Assert.Equal((count + 2, gold - 2 * price), (GameDataManager.RecordsOf(SMALLTYPES.Water).Count(), game.Gold));
    });

    [Fact]
    public void A_full_queue_refuses_and_the_last_of_a_kind_is_offered_tickets() => Scenario.Play(Towns.Bare, static game =>
    {
        BuildingTemplate row = GameDriver.RowOf(SMALLTYPES.Bank);
        game.GiveMaterialsFor(row);
        (int gold, GameMain.player.speedupValue_Structure) = (game.Gold, 5);
        game.ChooseToBuild(SMALLTYPES.Bank);
        game.DragTo(new MapCell(13, 35));
        // Any id other than a free slot's makes the queue look full, so no real work has to be
        // started.
        Array.ForEach(GameMain.player.buildQueues, slot => slot.structureInstanceId = 1);
        game.Click<UI_BuildingOption>("btn_ok");
        Assert.Contains(TextConstant.buildqueuefullhint, game.Texts);
        Assert.Equal(gold, game.Gold);

        // Clears the made-up entries, after which the same preview, still in hand, can be bought.
        GameMain.player.RefreshBuildQueue();
        game.Click<UI_BuildingOption>("btn_ok");
        // Unlike the farm, the bank has no next one to offer, so the hand is empty and the ticket
        // panel opens instead.
        Assert.Null(game.InHand);
        Assert.Equal(Math.Min(50_000, row.stock), game.BankCoins);
        // Pays with the tickets given at the start, and the bank stands finished without waiting.
        game.Click<UI_build_submenu_speedup_quan>("btnOK");
        Assert.True(game.Building<Bank>().IsNormalAnimState());
    });

    [Fact]
    public void A_lifted_building_is_put_back_moved_or_demolished() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        (MapCell home, MapCell away) = (farm.structureData.MapPosition(), new MapCell(13, 37));
        game.Hold(game.PointOf(farm));
        game.DragTo(away);
        game.Click("btn_rotate");
        game.Click<UI_BuildingOption>("btn_cancel");
        // Cancel undoes the turn as well as the move.
        Assert.Equal((home, Structure.DIR_RIGHT_DOWN), (farm.structureData.MapPosition(), farm.structureData.direction));

        game.Hold(game.PointOf(farm));
        game.DragTo(away);
        game.Click<UI_BuildingOption>("btn_ok");
        // OK must free the old cell and take the new one; doing only half would block empty ground
        // or let two buildings overlap.
        Assert.Equal((true, false), (MapBuildingManager.Instance.CanBuild(home), MapBuildingManager.Instance.CanBuild(away)));

        // Puts the farm's work in the queue, so that the demolition has a slot to give back.
        GameMain.player.AddBuildingQueue(game.BeginUpgrade(SMALLTYPES.Farm, 100).structureData.instanceId);
        game.ClickBuilding(farm);
        game.Click("BtnDestroy");
        // The first warning is declined to show that BtnDestroy alone removes nothing.
        game.Click<UI_build_hh_submenu_warm>("btn_cancel");
        Assert.False(farm.IsDoomed);
        game.Click("BtnDestroy");
        game.Click<UI_build_hh_submenu_warm>("btn_ok");
        Assert.Empty(GameDataManager.RecordsOf(SMALLTYPES.Farm));
        Assert.True(MapBuildingManager.Instance.CanBuild(away));
        Assert.All(GameMain.player.buildQueues, slot => Assert.True(slot.IsFree));
    });

    [Fact]
    public void The_index_numbers_a_kind_by_level_and_leads_to_the_building() => Scenario.Play(Towns.Small, static game =>
    {
        Structure best = game.AddBuilding(SMALLTYPES.Farm, level: 3);
        game.Click("Btn_Nav");
        // The level 3 farm was added later but gets number 1, so the numbers follow the level and
        // not the age.
        Assert.Equal(["Farm(1)  Lv. 3", "Farm(2)  Lv. 1"], [game.TextOf("txtName"), game.TextOf("txtName", 1)]);
        game.ClickText("Civic");
        Assert.StartsWith("Town Hall", game.TextOf("txtName"));
        game.ClickText("Factories");
        Assert.Contains(TextConstant.nav_nohero, game.Texts);

        game.ClickText("Producers");
        game.Click("txtName");
        game.Wait(1);
        Assert.True(best.IsFocus);
        Assert.False(game.IsOpen<UI_BuildingNav>());
        // Choosing a line closes the index and moves the camera over that building, to within
        // 0.01.
        Assert.Equal(best.Node.Position.X, TownView.Camera.Position.X, 0.01);
    });

    [Fact]
    public void The_bubble_over_a_house_goes_after_five_seconds_or_with_the_house() => Scenario.Play(Towns.Bare, static game =>
    {
        Structure house = game.AddBuilding(SMALLTYPES.House);
        game.ClickBuilding(house);
        Assert.Equal($"Prosperity +{house.ProsperityValue}", game.TextOf("item0"));
        game.Wait(5);
        Assert.False(game.Shows("item0"));

        game.ClickBuilding(house);
        Assert.True(game.Shows("item0"));
        GameDataManager.DestroyBuilding(house);
        // Two steps are far less than five seconds, so the bubble must have gone with the house
        // and not by its own clock.
        game.Step(2);
        Assert.False(game.Shows("item0"));
    });

    [Fact]
    public void In_the_tutorial_a_hero_house_is_free_and_lodges_its_hero_at_once() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = ActorsManager.SpawnGuideHero(1000);
        GameMain.player.AddHero(hero);
        int gold = game.Gold;
        // The guide has to be marked as running before the placement begins, or the house would be
        // charged for and built in the usual time.
        UI_Guide.Instance = new UI_Guide { isGuide = true };
        Placement.Begin(GameDriver.RowOf(SMALLTYPES.HeroHouse), game.FreePlot());
        UI_BuildingOption.Instance.click_ok();

        Structure house = game.Building(SMALLTYPES.HeroHouse);
        Assert.Equal((gold, true), (game.Gold, house.IsNormalAnimState()));
        Assert.Same(house, UI_Guide.Instance.curStructure);
        hero.strength = 0;
        game.Wait(house.Template.recoveryHpTime + 2);
        // Starting from 0, one recovery period gives exactly one helping, which proves that the
        // hero was lodged without any further step.
        Assert.Equal(house.Template.recoveryHpValue, hero.strength);
    });

    [Fact]
    public void Work_that_ends_in_hand_does_not_settle_the_building_there() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.BeginUpgrade(SMALLTYPES.Farm, 100);
        MapCell home = farm.structureData.MapPosition();
        game.Hold(game.PointOf(farm));
        // The hall's cell is taken, so the farm cannot rest here when its upgrade runs out in
        // hand.
        game.DragTo(game.Building(SMALLTYPES.TownHall).structureData.MapPosition());
        game.WaitUntil(farm.IsNormalAnimState, within: 110, step: 1);
        game.Wait(5);
        Assert.All(farm.okHints, hint => Assert.True(hint.Active));
        // While the farm is carried, its confirmed record must still name the old cell, or a save
        // at this moment would place it on top of the hall.
        Assert.Equal(home, farm.structureData.AsConfirmed().MapPosition());

        game.Click<UI_BuildingOption>("btn_cancel");
        Assert.Equal(home, farm.structureData.MapPosition());
    });

    [Fact]
    public void Buildings_that_need_another_first_say_so() => Scenario.Play(Towns.Bare, static game =>
    {
        game.ClickBuilding(SMALLTYPES.Tiejiangpu);
        Assert.Contains(TextConstant.needhint_needherohouse, game.Texts);
        game.ClickBuilding(SMALLTYPES.Ship);
        Assert.Contains(TextConstant.needhint_needmuseum, game.Texts);

        (SMALLTYPES, string)[] refusals =
        [
            (SMALLTYPES.HeroHouse, TextConstant.needhint_needtavern),
            (SMALLTYPES.Museum, string.Format(TextConstant.needmapcopy_hint, "1-1")),
        ];
        foreach ((SMALLTYPES kind, string hint) in refusals)
        {
            // With no pause the hint is checked at once, and Escape then closes the catalogue so
            // that the next kind starts afresh.
            game.ChooseToBuild(kind, pause: 0);
            Assert.Contains(hint, game.Texts);
            game.PressKey(Key.Escape);
        }
    });
}
