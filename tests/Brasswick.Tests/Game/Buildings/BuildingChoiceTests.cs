/*
 * Follows the player from the catalogue to a placed site, and checks the signs given on the way:
 * red prices, grey buttons, hints, hammers over the hall and the bank's bubble. Gold, tickets and
 * coins are set directly on the player or the bank, while the choices are made by clicks and
 * drags. Expected prices and levels are read from the building tables.
 */
namespace Brasswick.Tests.Game;

/// <summary>What the player sees while choosing and placing a building, and over the bank.</summary>
public sealed class BuildingChoiceTests
{
    [Fact]
    public void Short_costs_are_red_and_a_new_site_joins_the_halls_queue() => Scenario.Play(Towns.Small, static game =>
    {
        BuildingTemplate farm = GameDriver.RowOf(SMALLTYPES.Farm);
        // One coin short is the smallest lack that must turn the price red.
        GameMain.player.goldCoin = farm.payMoney - 1;
        UI_BuildingList catalogue = game.OpenCatalogue(UI_BuildingList.GetTypeById(SMALLTYPES.Farm));
        Assert.Equal(5, catalogue.tabsParent.Toggles.Count());
        // A card that is not found counts as an empty list, so the test fails on the missing cost
        // and not on a null.
        Cost gold = Assert.Single(
            catalogue.GetSelBtnById(farm.id)?.GetAllBelow<Cost>() ?? [], cost => cost.Icon.Sprite == Kit.Sprite("coin"));
        Assert.Equal(Theme.Lacking(gold.Label.Style), gold.Label.Color);

        // A material's cell tells where the material comes from.
        BuildingTemplate mine = GameDriver.RowOf(SMALLTYPES.Mine);
        GameItemTemplate? ore = BuildingNeed.Materials(mine)[0].Item;
        game.Click(catalogue.GetSelBtnById(mine.id)?.GetAllBelow<KitButton>().First(cell => cell.Name == "material")
            ?? throw new InvalidOperationException("The mine's card has no materials."));
        Assert.True(game.Says(ore?.itemFrom ?? "?"));
        game.PressKey(Key.Escape);

        GameMain.player.goldCoin = farm.payMoney * 3;
        var hall = game.Building<Shizhengting>();
        // With no hammer before the placement, the single one found later must belong to the new
        // site.
        Assert.DoesNotContain(Kit.Sprite("hammer"), hall.buildQueue.Icons);
        game.ChooseToBuild(SMALLTYPES.Farm);
        game.DragTo(new MapCell(13, 37));
        game.Click<UI_BuildingOption>("btn_rotate");
        // The turn shows as a mirrored parent of the hints. With nothing in hand the value is
        // null, which fails too.
        Assert.Equal(-1, game.InHand?.okHints[0].Parent?.Scale.X);
        game.Click<UI_BuildingOption>("btn_ok");

        // Counting starts at 0 and the town already has a farm, so 1 is the new site.
        Structure site = game.Building(SMALLTYPES.Farm, nth: 1);
        Assert.Equal((true, Structure.DIR_LEFT_DOWN), (site.IsCreatingAnimState(), site.structureData.direction));
        Assert.Single(hall.buildQueue.Icons, icon => icon == Kit.Sprite("hammer"));

        // A hall of level 1 allows two farms, so the second ends the placement and takes the preview along.
        Assert.Equal((null, false), (game.InHand, game.Shows("btn_ok")));

        // A site offers no way in, and turning down its tickets puts its pop-up away too.
        (site.structureData.BuildingTime, GameMain.player.speedupValue_Structure) = (95, 1);
        game.ClickBuilding(site);
        Assert.Equal((true, false), (game.Shows("BtnSpeedup_Ticket"), game.Shows("BtnEnterBuilding")));
        game.Click("BtnSpeedup_Ticket");
        game.Click("btnCancel");
        // The one ticket is still there, as turning down the offer must not spend it.
        Assert.Equal((false, 1), (UI_build_SpeedupAndEnter.Instance?.IsShow(), GameMain.player.speedupValue_Structure));
    });

    /// <summary>
    /// The locked kind is the first one found across the tabs, with the hero house and the museum
    /// passed over, so the test does not depend on which kinds the tables lock.
    /// </summary>
    [Fact]
    public void A_kind_that_the_hall_does_not_open_yet_greys_the_build_button_and_says_why_when_pressed() => Scenario.Play(Towns.Small, static game =>
    {
        (int tab, BuildingTemplate locked) = Enumerable.Range(0, Catalogue.houseIds.Length)
            .SelectMany(tab => Catalogue.OnOffer(tab).Where(Catalogue.IsLocked).Select(row => (tab, row)))
            .First(offer => offer.row.smallType is not (SMALLTYPES.HeroHouse or SMALLTYPES.Museum));
        UI_BuildingList catalogue = game.OpenCatalogue(tab);
        game.Click(catalogue.GetSelBtnById(locked.id) ?? throw new InvalidOperationException($"No card for {locked.id}."));
        // Grey does not mean dead: the button still takes the click and answers with the hall
        // level that is needed.
        Assert.True(game.Find<TextButton>("BtnCreate").Grey);
        game.Click("BtnCreate");
        Assert.True(game.Says(string.Format(TextConstant.NeedCitycenterLevel, locked.needCitycenterLevel)));

        BuildingTemplate farm = GameDriver.RowOf(SMALLTYPES.Farm);
        catalogue.Click_Close();
        // The farm is open at this hall level and serves as the counter-example, so a button that
        // is grey for every kind would fail.
        catalogue = game.OpenCatalogue(UI_BuildingList.GetTypeById(SMALLTYPES.Farm));
        game.Click(catalogue.GetSelBtnById(farm.id)!);
        Assert.False(game.Find<TextButton>("BtnCreate").Grey);
    });

    [Fact]
    public void The_bank_bubble_fills_as_the_vault_does() => Scenario.Play(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        int stock = bank.Template.stock;
        // The expected fill is coins over stock. A hundredth is rounded down to whole coins, which
        // the tolerance of 0.001 allows for.
        foreach ((int coins, float fill) in new[] { (stock / 100, 0.01f), (stock / 2, 0.5f), (stock, 1f) })
        {
            // AddTempCoin adds to what is there, so the difference is passed: going from a
            // hundredth to a half adds only what is missing.
            bank.AddTempCoin(coins - bank.TempCoinCount);
            Assert.Equal(fill, bank.goldcoinhint?.Fill ?? -1, 0.001f);
        }
    });
}
