/*
 * Plays through the panels of a farm, a factory and a shop: changing the product, buying a cycle,
 * staffing, restoring stamina and reaching the upgrade dialog. Most tests start a small town, set
 * the awkward state directly on the model, click widgets by name and then compare the panel's
 * texts with the model. Workshop supplies the item ids, the hired heroes and the click that opens
 * a building. The refill price is tested apart, with the tables loaded and heroes made by hand.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public sealed class WorkplacePanelTests
{
    [Fact]
    public void A_farm_changes_its_crop_once_confirmed_but_never_to_a_locked_one() => Scenario.Play(Towns.Small, static game =>
    {
        // At level 2 row 1 can be chosen while row 2 is still locked, so the panel offers a row of
        // each sort.
        game.SetLevel(game.Building(SMALLTYPES.Farm), 2);
        Structure farm = game.Open(SMALLTYPES.Farm);
        Bar cycle = game.Find<Bar>("timeLine");
        float before = cycle.Value;
        game.Wait(2);
        Assert.True(cycle.Value < before, "The bar shows the time left.");

        // Row 0 is already in production and row 2 is locked. Both must answer with a hint alone,
        // before any question is put to the player.
        foreach ((string row, string refusal) in new[] { ("0", TextConstant.hint_producing), ("2", TextConstant.ItemProduceNotOpen) })
        {
            game.Click(row);
            Assert.Contains(refusal, game.Texts);
            Assert.DoesNotContain(TextConstant.title, game.Texts);
        }

        game.Click("1");
        // Leaving the question with Escape must not change the crop; the index moves only after
        // btn_ok.
        game.PressKey(Key.Escape);
        Assert.Equal(0, farm.CurrentProduceItemIndex);

        game.Click("1");
        game.Click("btn_ok");
        Assert.StartsWith(Workshop.NameOf(Workshop.Vegetables), game.TextOf("itemName"));
        Assert.Contains(game.Find<UI_build_production>().GetAllBelow<BuildingView>().Single().Layers, figure => figure.Name == "crop_1");
    }, afterRestart: static game => Assert.Equal(1, game.Building(SMALLTYPES.Farm).CurrentProduceItemIndex));

    [Fact]
    public void A_diamond_buys_a_cycle_even_from_a_factory_without_materials() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Open(SMALLTYPES.Food);
        factory.structureData.car.SetGoDepotState();
        // A car that is still on the road brings no materials during the test, so the pieces found
        // at the end can only come from the bought cycle.
        factory.structureData.car.transportTime = 60;
        Assert.Equal("00:00:00", game.TextOf("timeLine"));
        int diamonds = GameMain.player.diamond;

        game.Click("speedUp");
        game.Click<UI_build_submenu_speedup>("btn_ok");
        game.Click("btnViewDepot");

        Assert.Equal(diamonds - 1, GameMain.player.diamond);
        // One bought cycle yields a single stack of 4, written as the count over the stock limit.
        Assert.Equal([$"4/{factory.Template.stock}"], game.Stacks<UI_build_inventory_common>());
    });

    [Fact]
    public void A_shop_that_changes_product_forgets_its_sales_and_the_returning_load() => Scenario.Play(Towns.Small, static game =>
    {
        StructureData shop = game.Building(SMALLTYPES.CakeShop).structureData;
        // The panel shows TempValue as the number sold, so the 7 must be back at 0 once the
        // product changes.
        shop.TempValue = 7;
        shop.car.SetReturnState();
        shop.car.transportTime = 60;
        // This flour is on its way back for the old product. It has to leave the car with the
        // change, or it would arrive for a product no longer made.
        shop.car.AddDepot(Workshop.Flour, 2);
        game.Open(SMALLTYPES.CakeShop);
        Assert.Equal(TextConstant.common_sellcountlable + 7, game.TextOf("txtSold"));
        Assert.Equal("180", game.TextOf("price"));
        Assert.Equal("0/1", game.TextOf($"{Workshop.Flour}"));

        game.Click("1");
        game.Click("btn_ok");

        Assert.Equal(TextConstant.common_sellcountlable + 0, game.TextOf("txtSold"));
        Assert.Empty(shop.car.depot.Grids);
        Assert.True(game.Shows("txtStopped"));
    });

    [Fact]
    public void Heroes_take_turns_in_a_factory_and_rest_when_it_is_demolished() => Scenario.Play(Towns.Small, static game =>
    {
        HeroData first = Workshop.HireFor(SMALLTYPES.Food), second = Workshop.HireFor(SMALLTYPES.Food);
        Workshop.HireFor(SMALLTYPES.CakeShop);
        StructureData factory = game.Open(SMALLTYPES.Food).structureData;
        game.Click("BtnAddHeroModel");
        // Three heroes are hired but two are listed, since the one whose speciality is the cake
        // shop does not belong here.
        Assert.Equal(2, game.Find<ListView>("heroListTrans").Count);

        // Pressing row 0 puts the first hero in, takes him out and puts him in again. Row 1 is
        // then pressed with the place still taken, so the second hero has to replace the first.
        foreach ((int row, HeroData? worker) in new (int, HeroData?)[] { (0, first), (0, null), (0, first), (1, second) })
        {
            game.Click("btnState", row);
            Assert.Equal(worker?.instanceId ?? StructureData.NoHero, factory.EnterHeroInsId);
            // SingleOrDefault throws when two heroes match, so this also proves that the replaced
            // hero has left.
            Assert.Equal(worker, GameMain.player.herosData.SingleOrDefault(hero => hero.IsWorkState() || hero.IsStayInStructure()));
            Assert.Equal(worker is null, game.Find<UI_build_factory>().Find("vacancy")!.Active);
        }

        game.Click("BtnCancel");
        Assert.NotNull(game.Find<FigureView>("heroPosTrans").Figure);
        game.Click("btnDestroy");
        game.Click("btn_ok");

        Assert.False(game.IsOpen<UI_build_factory>());
        Assert.True(second.IsRestState());
        // The record still knows its position after the demolition, which lets the test ask
        // whether the ground is free again.
        Assert.True(MapBuildingManager.Instance.CanBuild(factory.MapPosition()));
    });

    [Fact]
    public void Stamina_is_restored_for_the_chosen_hero() => Scenario.Play(Towns.Small, static game =>
    {
        // The hero is left 20 short of full strength. The price is read before the refill, because
        // it depends on what is missing at that moment.
        HeroData hero = Workshop.HireFor(SMALLTYPES.Food);
        (hero.strength, hero.recoverStrengthTime, hero.recoverStrengthValue) = (hero.strengthMax - 20, 30, 2);
        (int price, int diamonds) = (UI_build_select_hero.RefillPrice(hero), GameMain.player.diamond);
        game.Open(SMALLTYPES.Food);
        game.Click("BtnAddHeroModel");
        // With no row chosen the button only asks for a hero; the same press pays once row 0 is
        // chosen.
        game.Click("BtnAddStrength");
        Assert.Contains(TextConstant.NeedSelectHero, game.Texts);

        game.Click("0");
        game.Click("BtnAddStrength");
        game.Click<UI_build_submenu_speedup>("btn_ok");

        Assert.Equal((hero.strengthMax, diamonds - price), (hero.strength, GameMain.player.diamond));
    });

    [Fact]
    public void A_refill_is_priced_by_started_tens_of_seconds_and_never_pays() => Scenario.WithTables(static _ =>
    {
        // At a rate of 0.5, 20 missing at 5 per 60 seconds is 4 steps or 240 seconds, which is 24
        // tens and costs 12. With 29 seconds rested 211 remain, which starts 22 tens and costs 11.
        // The last two cases hold the price at 0 when more time has been rested than is owed, and
        // when a step restores nothing.
        GameConfig.StrengthCostRate = 0.5f;
        (int Missing, int Step, int Rested, int Price)[] cases = [(20, 5, 0, 12), (20, 5, 29, 11), (4, 5, 0, 0), (4, 5, 5, 1), (4, 5, 50, 0), (20, 0, 0, 0)];
        foreach ((int missing, int step, int rested, int price) in cases)
        {
            var hero = new HeroData { strengthMax = missing, recoverStrengthTime = 60, recoverStrengthValue = step, restTimer = rested };
            Assert.Equal(price, UI_build_select_hero.RefillPrice(hero));
        }
    });

    [Fact]
    public void The_upgrade_button_leads_to_the_dialog_until_the_top_level() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Open(SMALLTYPES.Farm);
        game.Click("btnUpgrade");
        Assert.True(UIManager.Instance.IsUIOpenByName(nameof(UI_build_hh_update)));

        // The first level asks for gold alone: one cost shows, and no empty slot beside it.
        Assert.Single(game.Find<UI_build_hh_update>().GetAllBelow<UpgradeCostCard>(), card => card.IsRunning);
        Assert.DoesNotContain(TextConstant.NullText, game.Texts);
        game.PressKey(Key.Escape);

        // A level whose next one asks for materials: each shows the count it asks for, not what the bag holds.
        BuildingTemplate row = farm.Template;
        // Climbs row by row until the next level asks for a material, which relies on the farm
        // having such a level before its top.
        while (BuildingNeed.Materials(StructureTemplateManager.GetBuildingData(row.nextLevelId)!).All(need => need.Item is null))
            row = StructureTemplateManager.GetBuildingData(row.nextLevelId)!;
        game.SetLevel(farm, row.Level);
        game.Click("btnUpgrade");
        // The dialog is read as one text, so a name followed by its count can be looked for, and
        // the form "owned/needed" ruled out, wherever the cards stand.
        string dialog = game.TextOf(game.Find<UI_build_hh_update>());
        foreach (BuildingNeed need in BuildingNeed.Materials(StructureTemplateManager.GetBuildingData(row.nextLevelId)!).Where(need => need.Item is not null))
        {
            Assert.Contains($"{need.Item!.name} {need.Count:N0}", dialog, StringComparison.Ordinal);
            Assert.DoesNotContain($"{need.Owned:N0}/{need.Count:N0}", dialog, StringComparison.Ordinal);
        }

        game.PressKey(Key.Escape);

        // limitLevelId names the row of the highest level, so the top is read from the tables and
        // not written here.
        int top = StructureTemplateManager.GetBuildingData(farm.Template.limitLevelId)!.Level;
        game.SetLevel(farm, top);
        game.Click("btnUpgrade");

        Assert.Contains(TextConstant.StructureLimitLevel, game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith(string.Format(TextConstant.XLevel, top)));
    });
}
