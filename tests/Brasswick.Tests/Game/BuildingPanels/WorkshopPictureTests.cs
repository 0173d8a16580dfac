/*
 * Opens the panels of the working buildings, the smithy, the depot and the bank in every language
 * and takes named pictures of them. The tests first fill stock, staff or coins, so that the panels
 * have long lists and large numbers to fit, then open a panel, let it settle and take the picture.
 * Some steps also run the text check or compare the words shown.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public sealed class WorkshopPictureTests
{
    [Fact]
    public void Every_working_building_fits_its_panel() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        GameMain.player.StartProduceBuff((int)BUILDINGTYPE.Produce);
        // The list is copied first, so the loop does not depend on the live records while it
        // changes levels and opens panels.
        foreach (Structure building in GameDataManager.buildings.Select(record => record.building!).Where(it => it.IsWorkplace).ToList())
        {
            game.SetLevel(building, StructureTemplateManager.GetBuildingData(building.Template.limitLevelId)!.Level);
            // A recipe is a flat row of numbers read in pairs, with the item's id first. A recipe
            // of 1, 2, 101, 3 would give the ids 1 and 101, and each is added up to the building's
            // stock whatever its second number.
            foreach (int[] need in building.maxBuildTemp!.metrails.SelectMany(recipe => recipe.Chunk(2)))
                building.structureData.depot.Add(need[0], building.Template.stock);
            building.OpenStructureUI();
            game.Wait(0.3);
            if (building.smallType is SMALLTYPES.Farm or SMALLTYPES.CakeShop)
            {
                // A shop's list is pictured at its end and a farm's at its start. Other kinds get
                // no picture, but their texts are still checked below.
                game.Find<ListView>("scrollView").Progress = building.IsBusinessStructure ? 1 : 0;
                game.Screenshot(building.IsBusinessStructure ? "UI_build_business" : "UI_build_production");
            }

            game.CheckTexts();
            game.PressKey(Key.Escape);
        }
    });

    [Fact]
    public void A_shop_says_where_its_goods_come_from_and_at_which_level() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        const int Potatoes = 3, CookingOil = 104;
        game.AddBuilding(SMALLTYPES.WesternFood).OpenStructureUI();
        game.Wait(0.3);
        List<string> said = [];
        foreach (int good in (int[])[Potatoes, CookingOil])
        {
            game.Click(game.Find<UI_build_business>().GetAllBelow<MaterialCell>().First(cell => cell.Item?.id == good));
            said.Add(game.TextOf("remind_factory_Buss"));
            game.Screenshot($"UI_build_business_material_{good}");
            game.Wait(1.2);
        }

        // The order follows the loop: potatoes name the farm, cooking oil the food factory, both
        // with a 3 after the name. The names are looked up on each run, so the pattern holds in
        // every language.
        Assert.Collection(said,
            text => Assert.Matches($"{GameDriver.RowOf(SMALLTYPES.Farm).GetName()}.*3", text),
            text => Assert.Matches($"{GameDriver.RowOf(SMALLTYPES.Food).GetName()}.*3", text));
    });

    [Fact]
    public void The_stock_and_the_staff_of_a_factory_fit() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Structure factory = game.Open(SMALLTYPES.Food);
        // The empty list has to be pictured before the heroes are hired.
        game.Click("BtnAddHeroModel");
        game.Screenshot("UI_build_select_hero_empty");
        game.Click("BtnCancel");

        foreach (int role in (int[])[1000, 1003, 1004])
            Workshop.HireFor(SMALLTYPES.Food, role);
        game.Click("BtnAddHeroModel");
        // One hero is put to work and another row is chosen, so one picture holds both states.
        game.Click("btnState");
        game.Click("1");
        game.Screenshot("UI_build_select_hero");
        game.Click("BtnCancel");
        factory.structureData.AddDepot(Workshop.Wheat, 9999);
        factory.structureData.AddDepot(Workshop.Flour, 30);
        game.Wait(1.2);
        game.Screenshot("UI_build_factory");

        game.Click("btnViewDepot");
        game.Click(game.Find<UI_build_inventory_common>().GetAllBelow<ItemCell>().First());
        game.Screenshot("UI_build_inventory_common");
    });

    [Fact]
    public void The_smithy_the_depot_and_the_bank_fit() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        game.Building<Tiejiangpu>().OpenStructureUI();
        game.Wait(0.3);
        game.Click("clazz1");
        game.Find<ListView>("scrollView").Progress = 0.32f;
        game.Screenshot("UI_build_smithy");
        // The piece's details are pictured while the pointer is held down, so Release comes only
        // afterwards.
        game.Press(game.PointOf(game.Find<Widget>("100003")));
        game.Screenshot("UI_build_smithy_piece");
        game.Release();
        game.PressKey(Key.Escape);

        // Ids 1 to 8 and 101 to 108 get 17 pieces per id, which spreads the counts from 17 to
        // 1836.
        foreach (int item in Enumerable.Range(1, 8).Concat(Enumerable.Range(Workshop.Flour, 8)))
            GameMain.player.wareHouseDepot.Add(item, item * 17);
        game.Building<WareHouse>().OpenStructureUI();
        game.Wait(0.3);
        game.Screenshot("UI_build_warehouse");
        game.PressKey(Key.Escape);

        Bank bank = game.Building<Bank>();
        // Multiplying first matters with whole numbers: 2 / 3 alone would be 0 and leave the vault
        // empty.
        bank.AddTempCoin(bank.Template.stock * 2 / 3);
        bank.OpenStructureUI();
        game.Wait(0.3);
        game.Screenshot("UI_build_bank");
    });
}
