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

    /// <summary>
    /// Signing today writes the save with what is asked, then the server's book, then the save with the day's gold: a
    /// restart that opens the book pays the day once if the book holds it, and not at all if it does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServerCuts))]
    public void A_signature_cut_at_any_write_pays_its_day_once_or_not_at_all(int nth, bool killed)
    {
        using var machine = new Machine(HallAtLevel2);
        int before = 0, after = 0;
        machine.Launch(game =>
        {
            // The book opens by itself on a day not yet signed.
            OpenedBook(game);
            before = game.Gold;
            CutAndKill(game, machine.DataFolder, nth, killed, () =>
            {
                game.Click(game.Find<DayCell>("dayCell", nth: 0));
                game.Wait(1);
            });
        });
        machine.Launch(game =>
        {
            Settle(game);
            after = game.Gold;
        });

        // The server's book, as it keeps it.
        string record = Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json").Single();
        bool signed = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(record)).RootElement.GetProperty("Signed")[0].GetInt32() == 1;
        Assert.Equal(signed ? before + DayGold : before, after);
    }

    /// <summary>
    /// A spin writes the save with its id, then the server's count and draw, then the save with the drawn prize kept,
    /// and once the light stops the save with it paid: after a restart, a spin counted is a prize paid, once.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServerCuts))]
    public void A_spin_cut_at_any_write_pays_one_prize_for_each_spin_counted(int nth, bool killed)
    {
        using var machine = new Machine(Towns.Grown);
        Dictionary<string, long> before = [], after = [];
        List<Dictionary<string, long>> prizes = [];
        int spinsBefore = 0, spinsAfter = 0;
        machine.Launch(game =>
        {
            (spinsBefore, prizes) = WheelList(game);
            before = Holdings();
            game.Click("btnWheel");
            game.Wait(1);
            CutAndKill(game, machine.DataFolder, nth, killed, () =>
            {
                game.Click<UI_Luckyturntable>("btnVideo");
                game.Wait(10);
            });
        });
        machine.Launch(game =>
        {
            Settle(game);
            if (game.IsOpen<UI_Get_show>())
                game.AcceptRewards();
            after = Holdings();
            (spinsAfter, _) = WheelList(game);
        });

        Dictionary<string, long> paid = Difference(before, after);
        Assert.True(spinsBefore - spinsAfter is 0 or 1, $"{spinsBefore - spinsAfter} spins were counted");
        if (spinsAfter == spinsBefore)
            Assert.Empty(paid);
        else
            Assert.Contains(prizes, prize => prize.Count == paid.Count && prize.All(part => paid.GetValueOrDefault(part.Key) == part.Value));
    }

    /// <summary>
    /// Taking a parcel writes its goods, the note that it was taken and the local letters in one change, and only
    /// then tells the server: after a restart the parcel is either still in the mailbox and its gold not paid, or gone
    /// and paid once.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServerCuts))]
    public void A_parcel_taken_with_a_cut_at_any_write_is_paid_once_or_stays(int nth, bool killed)
    {
        using var machine = new Machine(Towns.Small);
        int before = 0, after = 0;
        bool waiting = false;
        machine.Launch(game =>
        {
            MailManager.AddMaillIByBagFull([new OnhookGrid { itemId = GameConfig.GOLDCOINID, count = 500 }]);
            MailManager.GetAllMaillsByServer();
            game.Wait(1);
            game.Click("btnShowOrHide");
            game.Click("Btn_mail");
            game.Wait(0.5);
            game.Click("Button_inventory", nth: MailManager.allMaillInstance.FindIndex(IsParcel));
            before = game.Gold;
            CutAndKill(game, machine.DataFolder, nth, killed, () =>
            {
                game.Click("Btn_GetRewardItems");
                game.Wait(1);
            });
        });
        machine.Launch(game =>
        {
            Settle(game);
            after = game.Gold;
            waiting = MailManager.allMaillInstance.Exists(IsParcel);
        });

        Assert.Equal(waiting ? before : before + 500, after);
    }

    private static bool IsParcel(MailInstance mail) =>
        mail.attachmentItems.Exists(line => line is { itemId: GameConfig.GOLDCOINID, count: 500 });

    public static TheoryData<int, bool> ServerCuts { get; } = [.. Enumerable.Range(1, 2 * Writes).SelectMany(nth => new[] { (nth, true), (nth, false) })];

    /// <summary>Day 1 of the book.</summary>
    private const int DayGold = 5000;

    private static readonly Setup HallAtLevel2 =
        Towns.Small.After(static game => game.SetLevel(game.Building(SMALLTYPES.TownHall), 2)) with { Greetings = true };

    private static void OpenedBook(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen<UI_Sign_in>() && WidgetLookup.Named("dayCell", Scene.Root).Any(), within: 5, step: 0.1);
        game.Wait(0.5);
    }

    /// <summary>The spins left and each slot's prize as <see cref="Holdings"/> would grow by it, as the server says.</summary>
    private static (int Spins, List<Dictionary<string, long>> Prizes) WheelList(GameDriver game)
    {
        string? text = null;
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_GetWheelData, NetworkManager.uuid), reply => text = reply.Text);
        game.WaitUntil(() => text is not null, within: 5, step: 0.1);
        int[] numbers = [.. text!.Split(':').Select(int.Parse)];
        return (numbers[0], [.. numbers[1..].Chunk(2).Select(slot => Prize(slot[0], slot[1]))]);
    }

    private static Dictionary<string, long> Prize(int itemId, int count)
    {
        if (ItemTemplateManager.GetGameItemTemplate(itemId) is not { } row)
            return new() { [$"bag {itemId}"] = 1 };

        return row switch
        {
            { id: GameConfig.GOLDCOINID } => new() { ["gold"] = count },
            { id: GameConfig.DIAMONDID } => new() { ["diamonds"] = count },
            { itemType: ItemTypes.buildspeedup } => new() { ["build minutes"] = (long)count * row.mergeTime / 60 },
            { itemType: ItemTypes.onhookspeddup } => new() { ["idle minutes"] = (long)count * row.mergeTime / 60 },
            { itemType: ItemTypes.Shoucangpin } => new() { ["museum"] = count * GameMain.player.museumItems.Count(set => MuseumTemplateManager.gameMuseumTemplates[set.museumTemplateId].itemIds.Contains(itemId)) },
            _ => new() { [$"bag {itemId}"] = count },
        };
    }

    /// <summary>What the player holds, by purse and by the bag's goods.</summary>
    private static Dictionary<string, long> Holdings()
    {
        PlayerData player = GameMain.player;
        player.InitMuseumItems();
        Dictionary<string, long> held = new()
        {
            ["gold"] = player.goldCoin,
            ["diamonds"] = player.diamond,
            ["build minutes"] = player.speedupValue_Structure,
            ["idle minutes"] = player.speedupValue_onhook,
            ["museum"] = player.museumItems.Sum(set => set.itemHadCount.Sum()),
        };
        foreach (BagGrid grid in player.bag.grids.Where(grid => !grid.IsEmpty))
            held[$"bag {grid.item!.templateId}"] = held.GetValueOrDefault($"bag {grid.item!.templateId}") + grid.count;
        return held;
    }

    private static Dictionary<string, long> Difference(Dictionary<string, long> before, Dictionary<string, long> after) =>
        before.Keys.Union(after.Keys)
            .Select(key => (key, change: after.GetValueOrDefault(key) - before.GetValueOrDefault(key)))
            .Where(part => part.change != 0)
            .ToDictionary(part => part.key, part => part.change);

    /// <summary>
    /// Fails the renames that put the game's files and the built-in server's records in their places, from the
    /// <paramref name="nth"/>: that one alone, or, for a kill there, that one and all after it.
    /// </summary>
    /// <summary>Makes a change that also reaches the server with its writes cut from the nth on, then ends the run.</summary>
    private static void CutAndKill(GameDriver game, string folder, int nth, bool killed, Action change)
    {
        game.Log.Allow("Could not write");
        game.Log.Allow("could not keep the record");
        Cut(folder, nth, killed, change);
        game.Kill();
    }

    /// <summary>Lets the next start finish what the cut run left and the book, wheel or mail answer.</summary>
    private static void Settle(GameDriver game)
    {
        game.Log.Allow("A change that the last run did not finish");
        game.Wait(3);
    }

    private static void Cut(string folder, int nth, bool killed, Action change)
    {
        string server = Path.Combine(folder, "server");
        IEnumerable<string> records = Directory.Exists(server) ? Directory.GetFiles(server, "*.json").Select(path => Path.GetRelativePath(folder, path)) : [];
        string[] paths = [.. DataFiles.Concat(records).SelectMany(name => new[] { Path.Combine(folder, name), Path.Combine(folder, name + ".tmp") })];
        SystemCalls.FailingRenames(paths, nth, andAfter: killed, change);
    }
}
