namespace Brasswick.Tests.Trials;

/// <summary>
/// Changes that write more than one file, cut at each of their writes in turn: by a kill there, after which nothing
/// more reaches the disk, and by that one write failing as on a full disk before the game is killed. The next start
/// must find each change whole or not at all: nothing lost, nothing paid twice.
/// </summary>
public sealed class CutTrials
{
    /// <summary>More than any of these changes writes: the journal, the save and the settings.</summary>
    private const int Writes = 5;

    private static readonly string[] DataFiles =
        [GameDataManager.SaveFileName, "settings.json", "imagesformail", Storage.JournalName];

    public static TheoryData<int, bool> Cuts { get; } = [.. Enumerable.Range(1, Writes).SelectMany(nth => new[] { (nth, true), (nth, false) })];

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_bank_take_out_cut_at_any_write_pays_once_or_not_at_all(int nth, bool killed)
    {
        using var machine = new Machine(Towns.Small);
        (int Gold, int Bank) before = default, paid = default, after = default;
        machine.Launch(game =>
        {
            game.Building<Bank>().AddTempCoin(700);
            Assert.True(GameDataManager.SavePlayerData());
            before = (game.Gold, game.BankCoins);
            game.Log.Allow("Could not write");
            Cut(machine.DataFolder, nth, killed, () => game.Building<Bank>().TakeOut(1));
            paid = (game.Gold, game.BankCoins);
            game.Kill();
        });
        machine.Launch(game =>
        {
            game.Log.Allow("A change that the last run did not finish");
            after = (game.Gold, game.BankCoins);
        });

        Assert.Equal((before.Gold + 700, 0), paid);
        Assert.True(after == before || after == paid, $"before {before}, paid {paid}, after the restart {after}");

        // Killed at its first write, the change reached no file.
        Assert.True(!killed || nth > 1 || after == before, $"before {before}, after the restart {after}");
    }

    /// <summary>
    /// Coins for time away, credited when the machine wakes, go into the bank's setting while the time that they pay
    /// for is the save's: a restart counts every second away exactly once, whichever of them reached the disk.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void Coins_for_time_away_cut_at_any_write_are_paid_for_each_second_once(int nth, bool killed)
    {
        using var machine = new Machine(Towns.Small);
        int before = 0, after = 0;
        DateTimeOffset saved = default;
        machine.Launch(game =>
        {
            GameMain.player.GoldcoinAverageValue = 2;
            Assert.True(GameDataManager.SavePlayerData());
            before = game.BankCoins;
            saved = game.Clock.Now;
            game.Log.Allow("Could not write");
            Cut(machine.DataFolder, nth, killed, () => game.GoAway(TimeSpan.FromHours(2)));
            Assert.True(game.BankCoins > before);
            game.Kill();
        });
        DateTimeOffset restarted = machine.Now;
        machine.Launch(game =>
        {
            game.Log.Allow("A change that the last run did not finish");
            after = game.BankCoins;
        });

        // Two coins a second, half of them while away.
        int seconds = (int)(restarted - saved).TotalSeconds;
        Assert.InRange(after - before, seconds - 4, seconds + 4);
    }

    private static void Cut(string folder, int nth, bool killed, Action change)
    {
        string[] paths = [.. DataFiles.SelectMany(name => new[] { Path.Combine(folder, name), Path.Combine(folder, name + ".tmp") })];
        SystemCalls.FailingRenames(paths, nth, andAfter: killed, change);
    }
}
