/*
 * Plays one grown town through five launches on a single machine, moving the clock between
 * launches and, in the first, while the game runs. Each launch starts from what the one before
 * left behind, so their order matters. The local Check adds broken limits to a shared list, which
 * is asserted empty only after the last launch, so that one run reports the faults of each stage
 * it checked.
 */
namespace Brasswick.Tests.Trials;

/// <summary>A device clock set back a day and on a year, while the game runs and while it is closed.</summary>
public sealed class ClockTrials
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Fact]
    public void A_clock_set_back_or_on_breaks_nothing_and_pays_nothing_twice()
    {
        List<string> faults = [];
        int bankAfterYear = 0, bankAfterReturn = 0, bankLimit = 0;
        using var machine = new Machine(Towns.Grown);

        void Check(GameDriver game, string when)
        {
            if (GameMain.player.goldCoin < 0 || GameMain.player.diamond < 0)
                faults.Add($"{when}: the purse is {GameMain.player.goldCoin} gold and {GameMain.player.diamond} diamonds.");
            if (game.Building<Bank>() is { } bank && (bank.TempCoinCount < 0 || bank.TempCoinCount > bank.limitCoinCount))
                faults.Add($"{when}: the bank holds {bank.TempCoinCount} of {bank.limitCoinCount}.");
            if (GameDataManager.buildings.Find(record => record.BuildingTime > Year.TotalSeconds) is { } stuck)
                faults.Add($"{when}: {stuck.resourceName} waits {stuck.BuildingTime} s.");
        }

        machine.Launch(game =>
        {
            game.Wait(5);
            game.Clock.Now -= Day;
            game.Wait(TimeSpan.FromMinutes(2));
            Check(game, "Playing after the clock went back a day");
            game.Clock.Now += Year;
            game.Wait(TimeSpan.FromMinutes(2));
            Check(game, "Playing after the clock went on a year");
        });

        machine.Now -= Year + Day;
        machine.Launch(game =>
        {
            game.Wait(5);
            Check(game, "Started a day before the last save");
        });

        machine.Now += Year;
        machine.Launch(game =>
        {
            game.Wait(5);
            Check(game, "Started a year on");
            (bankAfterYear, bankLimit) = (game.BankCoins, game.Building<Bank>().limitCoinCount);
        });

        // Launching once at the earlier time makes the next start cross the same year again, with
        // the bank already filled once.
        machine.Now -= Year;
        machine.Launch(game => game.Wait(5));
        machine.Now += Year;
        machine.Launch(game =>
        {
            game.Wait(5);
            Check(game, "Started a year on again");
            bankAfterReturn = game.BankCoins;
        });

        // A year away fills the bank to the brim and no further, the second time as the first.
        Assert.Empty(faults);
        // With a limit of 0 the comparison below would also hold for a bank that never earned a
        // coin.
        Assert.True(bankLimit > 0);
        Assert.Equal((bankLimit, bankLimit), (bankAfterYear, bankAfterReturn));
    }
}
