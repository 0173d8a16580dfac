/*
 * Exercises production from raw goods to coins: work cycles, the cars that fetch and deliver, the
 * notices for full stores, and the buffs and heroes that change the pace. Each test plays a
 * scenario on a starting town and gets a driver for that game. Some tests let game time run with
 * Wait and WaitUntil, so the buildings act by themselves; others call steps such as
 * CheckProduceState, CarLoading, CarReachDepot or SetOverState directly to pin down a single
 * transition. Buildings, warehouse, bank and buffs all hang on the running game, so the order of
 * set-up calls within a test matters.
 */
using Brasswick.Engine.Figures;
using Brasswick.Engine.Physics;
using static Brasswick.Tests.Game.Works;

namespace Brasswick.Tests.Game;

/// <summary>Cycles, cars and the goods between them.</summary>
public class ProductionTests
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, so a test reaches the depot of whichever
    /// player is current at that moment.
    /// </summary>
    private static WareHouseDepot Warehouse => GameMain.player.wareHouseDepot;

    /// <summary>A farm's first product, and what a cycle of it yields where no study adds to it (products.csv).</summary>
    private const int Wheat = 1, WheatACycle = 6;

    /// <summary>What a cake shop takes for a cycle of its first product, bread, where no study adds to it.</summary>
    private const int BreadPrice = 180;

    [Fact]
    public void A_farm_feeds_a_factory_which_feeds_a_shop_which_fills_the_bank() => Scenario.Play(Towns.Small, static game =>
    {
        (Structure farm, Structure factory) = (game.Building(SMALLTYPES.Farm), game.Building(SMALLTYPES.Food));
        Structure shop = game.Building(SMALLTYPES.CakeShop);
        // Before any wheat arrives the factory shows the picture of what it lacks, which here is
        // the farm's product. The same list has to be empty once the factory runs.
        Assert.Equal([Kit.Sprite(farm.CurrentProduct?.icon)], factory.ui_ProductionStates?.Icons);
        Assert.Equal(("act_Build_p_normal", "idle"), (ClipOf(factory), ClipOf(shop)));

        // Collects the crop's clip on each poll, before the state is tested, so the poll that ends
        // the wait is recorded too. Distinct keeps the order of first sight, so the comparison
        // below proves the order of the five stages as well as their names. The half-second step
        // has to stay shorter than a stage, or one could be missed.
        List<string?> stages = [];
        game.WaitUntil(() =>
        {
            stages.Add(farm.Node.GetAllBelow<Figure>().Single(figure => figure.Name == "crop_0").Clip?.Name);
            return farm.produceState == Structure.PRODUCESTATE_OVER;
        }, within: 300, step: 0.5);
        Assert.Equal(Enumerable.Range(0, 5).Select(stage => $"crop_0_working_{stage}"), stages.Distinct());

        game.WaitUntil(factory.IsProduceRun, within: 600, step: 0.5);
        Assert.Empty(factory.ui_ProductionStates?.Icons ?? []);
        Assert.Equal("act_Build_p_flour_working", ClipOf(factory));

        game.WaitUntil(shop.IsProduceRun, within: 900, step: 0.5);
        Assert.Equal("working", ClipOf(shop));
        // The wait ends at the first poll that finds coins, so the bank holds the price of a
        // single cycle and not the sum of several.
        game.WaitUntil(() => game.BankCoins > 0, within: 300, step: 0.5);
        Assert.Equal(shop.CurrentProduct?.price_Coin, game.BankCoins);
    });

    [Fact]
    public void A_cycle_takes_its_ticks_and_three_more_and_a_buff_quickens_both() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        // Ten units of work are left at the start. Calls 1 to 9 keep state 1, the tenth uses up
        // the last unit and gives 2, the eleventh stays at 2, the twelfth gives 3 and the
        // thirteenth is back at 1. That makes ten ticks and three more for the round.
        farm.curItemProduceTime = 10;
        int[] states = [.. Enumerable.Range(0, 13).Select(_ =>
        {
            farm.CheckProduceState();
            return farm.produceState;
        })];
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 3, 1], states);
        Assert.Equal((Wheat, WheatACycle), (farm.structureData.depot.Grids.Single().id, farm.structureData.depot.Grids.Single().count));

        GameMain.player.StartProduceBuff((int)BUILDINGTYPE.Produce);
        // A ratio of 25 makes a tick take off 1.25 instead of 1. Ten such ticks must fit into the
        // 7.7 seconds, so 100 falls by 12.5 to 87.5; the buff has to act on the gap between ticks
        // as well as on their size. Both numbers are exact as floats, which is why plain equality
        // works.
        GameMain.player.produceBuffs[0]._speedupRatio = 25;
        farm.curItemProduceTime = 100;
        game.Wait(7.7);
        Assert.Equal(100 - 10 * 1.25f, farm.curItemProduceTime);
    });

    [Fact]
    public void Time_away_delivers_at_most_the_running_cycle_but_counts_every_cycle_for_the_quests() =>
        Scenario.Play(Towns.Small, static game =>
        {
            Structure farm = game.Building(SMALLTYPES.Farm);
            GameItemTemplate wheat = Assert.IsType<GameItemTemplate>(farm.CurrentProduct);
            int counted = 0;
            // The event also carries other quest actions, so an amount is added only when the id
            // is that of producing wheat. The count is set back to 0 for each case below.
            QuestMesManager.Instance.checkEvent += (_, action) =>
                counted += action.id == QuestEventId.With(QuestTrigger.ProduceItem, wheat.id) ? action.amount : 0;
            int cycle = farm.maxBuildTemp!.produceTime[0];
            int perCycle = farm.maxBuildTemp.produceCount[0];

            // Time away comes off what is left of the cycle: 4 of 10 leaves 6, and 10 of 10 leaves
            // 0. Longer absences end at 2 however long they are, so 11 and 3 * cycle + 1 give the
            // same. The quest count ignores what was left and uses whole cycles by integer
            // division: 3 * cycle + 1 counts three cycles, the odd second being dropped.
            foreach ((int left, int away, float after) in new[] { (10, 10, 0f), (10, 11, 2f), (10, 3 * cycle + 1, 2f), (10, 4, 6f) })
            {
                (farm.curItemProduceTime, counted) = (left, 0);
                (farm.structureData.LogoutTime, farm.structureData.LoginTime) = (1000, 1000 + away);
                farm.structureData.ComputeOfflineGain();
                Assert.Equal((after, perCycle * (away / cycle)), (farm.curItemProduceTime, counted));
            }
        });

    [Fact]
    public void A_car_fetches_no_more_than_its_building_has_room_for() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        int wheat = factory.Materials.First().Id;
        StructureDepot depot = factory.structureData.depot;
        // Leaves room for exactly one more wheat, far less than the 50 waiting in the warehouse.
        depot.Add(wheat, depot.limitCapacity - 1);
        Warehouse.Add(wheat, 50);

        // A car sent out to fetch leaves empty. Its load is taken at the warehouse in
        // CarReachDepot, which is where the factory's free room limits it: 1 of 50 goes aboard and
        // 49 stay.
        factory.CarLoading(10);
        Assert.Empty(factory.structureData.car.depot.Grids);
        factory.CarReachDepot();
        Assert.Equal((49, 1), (Warehouse.GetItemCount(wheat), factory.structureData.car.depot.GetItemCount(wheat)));
    });

    [Fact]
    public void A_car_takes_the_present_product_first_five_stacks_at_most_and_from_a_factory_no_raw_goods() =>
        Scenario.Play(Towns.Small, static game =>
        {
            (Structure farm, Structure factory) = (game.Building(SMALLTYPES.Farm), game.Building(SMALLTYPES.Food));
            int[] raw = [.. ItemTemplateManager.gameItems.Values.Where(item => item.itemType == ItemTypes.Yuanliao).Select(item => item.id)];
            int wheat = Assert.IsType<GameItemTemplate>(farm.CurrentProduct).id;
            // Six other raw goods go in first and wheat last, seven stacks in all. Wheat must
            // still be first in the cargo, so its place comes from being the present product and
            // not from the order in the depot. Five stacks leave and two remain.
            foreach (int id in raw.Where(id => id != wheat).Take(6).Append(wheat))
                farm.structureData.depot.Add(id, 5);
            farm.CarLoading(10);
            CarDepot cargo = farm.structureData.car.depot;
            Assert.Equal((5, wheat), (cargo.Grids.Count, cargo.Grids[0].id));
            Assert.Equal(2, farm.structureData.depot.Grids.Count);

            int flour = Assert.IsType<GameItemTemplate>(factory.CurrentProduct).id;
            // These raw goods are the factory's own supplies. The car must leave all three stacks
            // behind and carry flour alone, up to the smaller of the 99 in store and the vehicle's
            // capacity.
            foreach (int id in raw.Take(3))
                factory.structureData.depot.Add(id, 5);
            factory.structureData.depot.Add(flour, 99);
            // The buff has to run before CarLoading, since the travel time is fixed there: the 10
            // passed in becomes 5.
            GameMain.player.StartProduceBuff(GameConfig.ADSTYPE_CARTIME_FACTORY);
            factory.CarLoading(10);
            cargo = factory.structureData.car.depot;
            Assert.Equal((flour, Math.Min(99, factory.Template.carVehicle)), (Assert.Single(cargo.Grids).id, cargo.Grids[0].count));
            Assert.Equal((5, 3), (factory.structureData.car.transportTime, factory.structureData.depot.Grids.Count(stack => raw.Contains(stack.id))));
        });

    [Fact]
    public void A_full_bank_still_takes_a_shops_coins_but_counts_no_more_sales() => Scenario.Play(Towns.Small, static game =>
    {
        Structure shop = game.Building(SMALLTYPES.CakeShop);
        Bank bank = game.Building<Bank>();
        shop.SetOverState();
        Assert.Equal((BreadPrice, 1), (bank.TempCoinCount, shop.structureData.TempValue));

        // The bank already holds 180, so adding its whole limit overfills it. The count must end
        // at the limit and not above it, and the sale that follows must leave TempValue at the 1
        // from the first sale.
        bank.AddTempCoin(bank.limitCoinCount);
        shop.SetOverState();
        Assert.Equal((bank.limitCoinCount, 1), (bank.TempCoinCount, shop.structureData.TempValue));
    });

    [Fact]
    public void Full_stores_show_a_notice_and_the_overflow_is_sold() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        GameItemTemplate wheat = Assert.IsType<GameItemTemplate>(farm.CurrentProduct);
        farm.structureData.AddDepot(wheat.id, 9999);
        Assert.True(farm.UI_hintnew?.IsRunning);
        // Loading the car makes room in the farm's depot, which takes the notice down. The time
        // passed in is not stored as it stands: 2 becomes 3.
        farm.CarLoading(2);
        Assert.False(farm.UI_hintnew?.IsRunning);
        Assert.Equal(3, farm.structureData.car.transportTime);

        // Leaves room for two wheat. Of a full vehicle two are stored and the others are paid out
        // at their coin price, so a load of 20 would bring 18 times the price. The depot, now
        // full, shows its own notice.
        Warehouse.Add(wheat.id, GameDataManager.GetWareHouseLimitCout() - 2);
        farm.CarReachDepot();
        Assert.Equal((farm.Template.carVehicle - 2) * wheat.price_Coin, game.BankCoins);
        Assert.True(game.Building(SMALLTYPES.Depot).UI_hintnew?.IsRunning);
    });

    [Fact]
    public void A_factory_back_from_an_upgrade_at_work_shows_what_its_next_cycle_lacks() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        // Stores exactly what one cycle needs. Starting the run uses it up, so nothing is left for
        // the cycle after it; the icons stay empty until the upgrade below makes the building work
        // out its display again.
        foreach ((int id, int count) in factory.Materials)
            factory.structureData.AddDepot(id, count);
        factory.SetProduceState(Structure.PRODUCESTATE_RUN);
        Assert.Empty(factory.ui_ProductionStates?.Icons ?? []);

        factory.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        factory.TimeOver();
        Sprite?[] lacking = [.. factory.Materials.Select(need => Kit.Sprite(ItemTemplateManager.GetGameItemTemplate(need.Id)?.icon))];
        Assert.True(factory.IsProduceRun());
        Assert.Equal(lacking, factory.ui_ProductionStates?.Icons);

        // Written straight to the field, so that the icons checked next come from
        // RefreshProduceState and not from a change of state through SetProduceState.
        factory.produceState = Structure.PRODUCESTATE_GATHER;
        factory.RefreshProduceState(false);
        Assert.Equal(lacking, factory.ui_ProductionStates?.Icons);
    });

    [Fact]
    public void Losing_the_last_depot_stops_the_cars_and_building_one_starts_them() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        // The depot is torn down while a car is on its way to it. IsNopath answers at once, but
        // the production state and the car only follow later, hence the wait after it.
        game.WaitUntil(factory.structureData.car.IsGoDepotState);
        Demolish(game.Building(SMALLTYPES.Depot));
        Assert.True(factory.IsNopath());
        game.WaitUntil(() => factory.IsProcudeNoPath() && factory.structureData.car.IsStopState(), within: 120, step: 0.5);
    }, afterRestart: static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        // The blocked state has to survive the restart. A new depot turns it into a plain stop
        // straight away, and the car sets off within three seconds.
        Assert.True(factory.IsProcudeNoPath());
        game.AddBuilding(SMALLTYPES.Depot);
        Assert.True(factory.IsProduceStop());
        game.WaitUntil(factory.structureData.car.IsGoDepotState, within: 3);
    });

    [Fact]
    public void Without_a_depot_a_workplace_opens_nothing_below_town_hall_level_three() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        Demolish(game.Building(SMALLTYPES.Depot));
        // The level that opens the panel comes last because nothing closes it between rounds;
        // placed earlier, it would still be open when a refusal is checked.
        foreach ((int hall, bool opens) in new[] { (1, false), (2, false), (3, true) })
        {
            game.SetLevel(game.Building(SMALLTYPES.TownHall), hall);
            game.ClickBuilding(farm);
            Assert.Equal(opens, game.IsOpen<Brasswick.Game.BuildingPanels.UI_build_production>());
        }
    });

    [Fact]
    public void A_notice_for_a_kind_also_reaches_a_building_whose_number_it_is() => Scenario.Play(Towns.Small, static game =>
    {
        Structure farm = game.Building(SMALLTYPES.Farm);
        // The first number names whom the notice is for, the second switches it on or off. One
        // above the farm's own id does not address the farm, so its hint is not even created and
        // stays null.
        farm.StateChange([farm.structureData.instanceId + 1, 1]);
        Assert.Null(farm.UI_hintnew);

        // Gives the farm an id equal to the number of the depot kind. A notice meant for depots
        // then matches the farm by id, and a 0 stops the hint again while leaving the object in
        // place.
        farm.structureData.instanceId = (int)SMALLTYPES.Depot;
        farm.StateChange([(int)SMALLTYPES.Depot, 1]);
        Assert.True(farm.UI_hintnew?.IsRunning);
        farm.StateChange([(int)SMALLTYPES.Depot, 0]);
        Assert.False(farm.UI_hintnew?.IsRunning);
    });

    [Fact]
    public void Every_product_of_every_kind_has_its_picture_on_the_map() => Scenario.Play(Towns.Bare, static game =>
    {
        foreach (BuildingTemplate row in StructureTemplateManager.buildingDatas.Values)
        {
            Assert.True(Assets.FindRig(row.RigName) is not null, $"{row.RigName} is missing.");
            // A row without a next level is the top of its kind, so each producing kind is built
            // once, at its highest level. The rig check above comes before this filter and
            // therefore covers the lower levels too.
            if (row is not { canProduce: 1, nextLevelId: < 0 })
                continue;

            Structure building = game.AddBuilding(row.smallType, row.Level);
            for (int product = 0; product < building.gameItems.Count; product++)
            {
                // The product is chosen before the run starts, because the working clip can depend
                // on it, as with act_Build_p_flour_working.
                building.CurrentProduceItemIndex = product;
                building.SetProduceState(Structure.PRODUCESTATE_RUN);
                building.PlayGatherAnimation();
                Assert.EndsWith("working", ClipOf(building), StringComparison.Ordinal);
                Assert.All(building.buildingGameObject.GetAllBelow<Figure>(), figure => Assert.True(figure.IsPlaying));
            }
        }
    });

    [Fact]
    public void A_specialist_with_strength_quickens_only_her_own_trade() => Scenario.Play(Towns.Small, static game =>
    {
        HeroData hero = game.GiveHero(1000);
        // The list pattern matches a skill whose only building kind is Food, so the shop cannot
        // profit from it.
        SpecialitySkillTemplate milling = TemplateDataManager.specialityTemplates.Values
            .First(skill => skill.effectBuildTypes is [SMALLTYPES.Food]);
        (Structure factory, Structure shop) = (game.Building(SMALLTYPES.Food), game.Building(SMALLTYPES.CakeShop));
        hero.specialitySkill = milling.id;
        // The same hero is entered in both buildings, which leaves the kind of building as the
        // only difference. With an addPercent of 20 the factory's tick would be 1.2 and the shop's
        // 1. At strength 0 the factory falls back to 1 as well.
        factory.structureData.EnterHeroInsId = shop.structureData.EnterHeroInsId = hero.instanceId;
        Assert.Equal((1 + milling.addPercent / 100f, 1), (Tick(factory), Tick(shop)));
        hero.strength = 0;
        Assert.Equal(1, Tick(factory));

        // Measures one tick: with the remaining time at 0, a single check takes it below zero by
        // the size of the step, and the sign is turned round for the result.
        static float Tick(Structure building)
        {
            (building.produceState, building.curItemProduceTime) = (Structure.PRODUCESTATE_RUN, 0);
            building.CheckProduceState();
            return -building.curItemProduceTime;
        }
    });

    [Fact]
    public void A_hero_house_charges_its_lodger_only_where_its_row_asks_for_it() => Scenario.Play(Towns.Bare, static game =>
    {
        Structure house = game.AddBuilding(SMALLTYPES.HeroHouse);
        HeroData hero = game.GiveHero(1000);
        house.structureData.SetHerohouseFinded(hero);
        BuildingTemplate row = house.Template;
        (row.useHeroStrengthTime, row.useHeroStrengthValue) = (3, 4);
        Assert.Equal(Enumerable.Repeat(10, 9), Charge(canPutHero: 0));
        // With a time of 3 and a value of 4, each third call takes 4: 10, 6, 2, and then 0 and not
        // -2. The nine calls of the run before are three full rounds, so they cannot shift the
        // beat of this one.
        Assert.Equal([10, 10, 6, 6, 6, 2, 2, 2, 0], Charge(canPutHero: 1));

        int[] Charge(int canPutHero)
        {
            (row.canPutHero, hero.strength) = (canPutHero, 10);
            return [.. Enumerable.Range(0, 9).Select(_ =>
            {
                house.CheckEnteredHeroStrength();
                return hero.strength;
            })];
        }
    });

    [Fact]
    public void Work_in_a_factory_costs_its_hero_no_strength_whatever_its_row_says() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        HeroData hero = game.GiveHero(1000, housed: false);
        (hero.strength, factory.structureData.EnterHeroInsId) = (10, hero.instanceId);
        hero.SetStayStructureInsId(factory.structureData.instanceId);
        hero.SetHeroState(HeroWorkState.Work);
        (factory.Template.canPutHero, factory.Template.useHeroStrengthTime, factory.Template.useHeroStrengthValue) = (1, 1, 4);
        // The row now asks for 4 strength at intervals of 1, so a charge like that of the hero
        // house would show well within these five seconds.
        game.Wait(5);
        Assert.Equal(10, hero.strength);
    });

    [Fact]
    public void An_advert_button_starts_a_buff_that_shows_on_its_category_alone() => Scenario.Play(Towns.Small, static game =>
    {
        Structure factory = game.Building(SMALLTYPES.Food);
        Node button = Scene.Add(new Node { Position = factory.Middle + new Vector3(4, -4, 0) });
        button.Attach(new PickShape(Footprint.Single.Plot));
        button.Attach(new AdsSpeedupBtn(AdsTypes.FactoryBuff, button.Add(new Node())));
        // The camera goes to the factory first so that the button beside it is in view for the
        // click. The click aims half a tile height above the node's position, to land on its plot.
        game.LookAt(factory);
        game.ClickWorld(button.Position + new Vector3(0, GameConfig.TileHeightHalf, 0));

        game.WaitUntil(() => Effects().Any(), within: 5, step: 0.1);
        Assert.True(GameMain.player.IsProduceBuffRun(AdsTypes.FactoryBuff));
        Assert.Equal(factory.Middle.X, Assert.Single(Effects()).Position.X);
        game.WaitUntil(() => !Effects().Any(), within: 5, step: 0.1);

        // Walks the scene anew on each call and takes running figures only, so an effect that has
        // finished no longer counts even if its node remains. Assert.Single on it shows that the
        // farm and the shop got none.
        static IEnumerable<Figure> Effects() =>
            Scene.Root.GetAllBelow<Figure>().Where(figure => figure is { Name: Structure.SpeedUpEffect, IsRunning: true });
    });
}
