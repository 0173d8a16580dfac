/*
 * Plays one chain of goods from farm to factory to bank, upgrades the farm while it works, and
 * checks that a restart brings everything back. The steps build on each other: the factory runs
 * only once wheat has been carried to it, and the bank has coins only after that wait. The first
 * launch leaves the farm's id, the stock and the gold in local variables, which the second launch
 * compares with the loaded town.
 */
using Brasswick.Tests.Game;

namespace Brasswick.Tests.Scenarios;

/// <summary>Goods go from the field to the bank, and a building grows in place, by clicks, and it all lasts.</summary>
public sealed class ProductionChainTests
{
    private static WareHouseDepot Warehouse => GameMain.player.wareHouseDepot;

    [Fact]
    public void A_farm_feeds_a_factory_and_a_shop_the_bank_pays_out_and_an_upgrade_keeps_it_all()
    {
        (int farmId, string stock, int gold) = (0, "", 0);
        // The two lambdas are not static because they share these variables: the first fills them,
        // the second reads them.
        Scenario.Play(Towns.Small, game =>
        {
            (Structure farm, Structure factory) = (game.Building(SMALLTYPES.Farm), game.Building(SMALLTYPES.Food));
            Bank bank = game.Building<Bank>();
            // The id comes from the factory's own needs, and the next check makes sure that the
            // farm produces just that.
            int wheat = factory.Materials.First().Id;
            Assert.Equal(farm.CurrentProduct?.id, wheat);
            // The factory shows icons while it lacks materials; they must be gone once it runs.
            Assert.NotEmpty(factory.ui_ProductionStates?.Icons ?? []);

            game.ClickBuilding(farm);
            Assert.True(game.IsOpen<Brasswick.Game.BuildingPanels.UI_build_production>());
            game.PressKey(Key.Escape);

            // The wheat can only come to the factory by way of the warehouse.
            game.WaitUntil(factory.IsProduceRun, within: 600, step: 0.5);
            // With 5 pieces a round, for example, the farm must hold fewer than 10, which shows
            // that goods are carried off instead of piling up.
            Assert.True(farm.structureData.depot.GetItemCount(wheat) < farm.maxBuildTemp!.produceCount[0] * 2);
            Assert.Empty(factory.ui_ProductionStates?.Icons ?? []);

            game.WaitUntil(() => game.BankCoins > 0, within: 900, step: 0.5);
            (gold, int takings) = (game.Gold, game.BankCoins);
            game.LookAt(bank);
            game.Click(bank.goldcoinhint!);
            // With 500 gold and 40 coins waiting, the click must leave 540 and 0.
            Assert.Equal((gold + takings, 0), (game.Gold, game.BankCoins));
            Assert.False(bank.goldcoinhint?.Active);

            game.SetLevel(game.Building(SMALLTYPES.TownHall), 3);
            GameMain.player.diamond = 1000;
            game.GiveMaterialsFor(GameDriver.RowOf(SMALLTYPES.Farm, 2));
            // Kept to prove that the upgrade changes this same record, whose id becomes that of
            // the level 2 row, and does not replace it.
            StructureData record = farm.structureData;
            game.ClickBuilding(farm);
            game.Click("btnUpgrade");
            game.Click("btn_Ok");
            Assert.True(farm.IsUpgradingAnimState());
            game.PressKey(Key.Escape);

            // It goes on working while it is upgraded.
            game.WaitUntil(() => farm.IsProduceRun() && farm.curItemProduceTime < farm.curItemProduceTimeMax, within: 10);

            game.ClickBuilding(farm);
            game.Click("BtnSpeedUp");
            game.Click("btn_ok");
            Assert.Equal((2, true), (farm.structureData.level, farm.IsNormalAnimState()));
            Assert.Same(record, farm.structureData);
            Assert.Equal(GameDriver.RowOf(SMALLTYPES.Farm, 2).id, record.id);

            // Saving, noting the figures and killing the game follow without a wait, so the
            // figures are those of the saved town.
            GameDataManager.SavePlayerData();
            (farmId, stock, gold) = (record.instanceId, Stock(), game.Gold);
            // Without wheat in the stock, the comparison after the restart could pass on empty
            // depots.
            Assert.Contains($"{wheat}x", stock, StringComparison.Ordinal);
            game.Kill();
        }, afterRestart: game =>
        {
            Structure farm = game.Building(SMALLTYPES.Farm);
            Assert.Equal((farmId, 2, true), (farm.structureData.instanceId, farm.structureData.level, farm.IsNormalAnimState()));
            Assert.Equal(gold, game.Gold);
            Assert.Equal(stock, Stock());
            game.Wait(3);
            // A farm between two rounds may be waiting for its goods to be gathered, so either
            // state shows that it works again.
            Assert.True(farm.IsProduceRun() || farm.produceState == Structure.PRODUCESTATE_GATHER);
        });
    }

    /// <summary>The goods in the warehouse, and in every building and car.</summary>
    private static string Stock() => string.Join(" | ", [
        Stacks(Warehouse.Grids),
        .. GameDataManager.buildings.Select(record => $"{record.instanceId}: {Stacks(record.depot.Grids)} / {Stacks(record.car.depot.Grids)}"),
    ]);

    /// <summary>
    /// Empty stacks are skipped, so they make no difference to the comparison. Five of item 3 and
    /// two of item 7 give "3x5 7x2".
    /// </summary>
    private static string Stacks(IEnumerable<StructureDepotGrid> stacks) =>
        string.Join(" ", stacks.Where(stack => stack.count > 0).Select(stack => $"{stack.id}x{stack.count}"));
}
