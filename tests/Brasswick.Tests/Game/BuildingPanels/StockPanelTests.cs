/*
 * Checks the views that show stored goods and coins: the shared stock view, the depot with its
 * tabs, and the bank. Each test fills a store directly with known counts and then reads what the
 * view has drawn. The stock view is given a depot of the test's own, while the depot and bank
 * tests use those of the game.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public sealed class StockPanelTests
{
    [Fact]
    public void The_stock_view_filters_anew_at_each_opening_and_names_what_it_drew() => Scenario.Play(Towns.Small, static game =>
    {
        var depot = new StructureDepot { limitCapacity = 50 };
        depot.Add(Workshop.Wheat, 5);
        depot.Add(Workshop.Flour, 50);
        UI_build_inventory_common view = UI_build_inventory_common.Instance!;
        view.Init(UI_build_inventory_common.DepotType.FACTORY, depot);
        game.Wait(0.3);
        // This tab leaves the flour alone. The view is closed with the filter still on, so the
        // openings below show whether it is forgotten.
        game.ClickText(TextConstant.builddepot_tabsTitle[2]);
        Assert.Equal(["50/50"], game.Stacks<UI_build_inventory_common>());
        game.Click("btn_Ok");

        foreach (UI_build_inventory_common.DepotType type in Enum.GetValues<UI_build_inventory_common.DepotType>())
        {
            view.Init(type, depot);
            Assert.Equal(["5/50", "50/50"], game.Stacks<UI_build_inventory_common>());
        }

        // With the wheat gone the flour is the one item left, and a click on the cell must name
        // what is drawn there now. The hint has gone a second later.
        depot.Delete(Workshop.Wheat, 5);
        game.Wait(0.3);
        game.Click(game.Find<ItemCell>("1", within: game.Find<StockGrid>("grid", within: view)));
        Assert.Equal(Workshop.NameOf(Workshop.Flour), game.TextOf("nameHint"));
        game.Wait(1);
        Assert.False(game.Shows("nameHint"));
    });

    [Fact]
    public void The_depot_keeps_its_tab_after_a_sale() => Scenario.Play(Towns.Bare, static game =>
    {
        WareHouseDepot store = GameMain.player.wareHouseDepot;
        store.ClearDepot();
        store.Add(Workshop.Flour, 9);
        store.Add(Workshop.Wheat, 5);
        game.Open(SMALLTYPES.Depot);
        game.ClickText(TextConstant.depot_tablabels[1]);
        Assert.Equal(["x5"], game.Stacks<UI_build_warehouse>());

        store.Sort(Workshop.Wheat);
        game.ClickText("x5");
        game.Click("BtnOk");

        // One of five was sold. The flour is still in the store but not on show, so the filter has
        // outlived the redraw.
        Assert.Equal(["x4"], game.Stacks<UI_build_warehouse>());
        Assert.Equal((4, 9), (store.GetItemCount(Workshop.Wheat), store.GetItemCount(Workshop.Flour)));
    });

    [Fact]
    public void The_bank_empties_its_bar_when_the_coins_are_taken_out() => Scenario.Play(Towns.Small, static game =>
    {
        int gold = game.Gold;
        game.Open(SMALLTYPES.Bank);
        game.Building<Bank>().AddTempCoin(700);
        game.Step();
        Assert.Equal("700", game.TextOf("TxtMoney"));

        game.Click("btnTakeout");

        // The sum goes to the player's gold whole, and both figure and bar return to zero in the
        // same click.
        Assert.Equal((gold + 700, "0", 0f), (game.Gold, game.TextOf("TxtMoney"), game.Find<Bar>("LimitImage").Value));
    });
}
