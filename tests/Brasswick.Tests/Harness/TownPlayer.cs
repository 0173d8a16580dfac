namespace Brasswick.Tests.Harness;

/// <summary>
/// Plays a town past its tutorial as a sensible player would, with clicks and drags alone: it claims what quests have
/// earned, empties the bank, gathers the wild things, saves up for the town hall, builds what opens and improves what
/// is cheapest, and when there is nothing to do it waits.
/// </summary>
internal sealed partial class TownPlayer(GameDriver game)
{
    /// <summary>Game time with nothing to do after which the player gives up.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(12);

    /// <summary>A short wait while something is about to finish, and a long one once nothing has come of short ones.</summary>
    private static readonly TimeSpan Nap = TimeSpan.FromSeconds(30), LongNap = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan LongNapsAfter = TimeSpan.FromMinutes(10);

    private readonly DateTimeOffset began = game.Clock.Now;

    /// <summary>Game time spent waiting for something to happen, in this launch.</summary>
    public TimeSpan Waited { get; private set; }

    public TimeSpan Played => game.Clock.Now - began;

    /// <summary>What the player saw when it gave up, or null while it has not.</summary>
    public string? Stuck { get; private set; }

    /// <summary>The last few things that the player did, for when it gets stuck.</summary>
    public Queue<string> Done { get; } = [];

    public static int HallLevel => Catalogue.HallLevel;

    private static PlayerData Player => GameMain.player;

    /// <summary>Plays until the town hall stands at that level, or the player has waited too long for anything.</summary>
    public void PlayUntilHall(int level, Action<int>? atHallLevel = null) => PlayUntil(() => HallLevel >= level, atHallLevel);

    /// <summary>Whether every area is bought and the main quest line is over.</summary>
    public static bool IsComplete => AllLand && MainLineOver;

    /// <summary>The last main quest stays the player's once all its goals are claimed, as none follows it.</summary>
    private static bool MainLineOver => Player.mainQuestInstance.questConditions is { Count: > 0 } goals && goals.All(goal => goal.isGotReward());

    private static bool AllLand => Player.OpenAreaIndex + 1 >= AreaExtendTemplateManager.GetAreaExtendCount();

    /// <summary>
    /// Plays until <paramref name="done"/> holds or so much game time has passed; gives up when it has waited too long
    /// for anything, or when a day of play has brought no new hall level, land, quest or stage.
    /// </summary>
    public void PlayUntil(Func<bool> done, Action<int>? atHallLevel = null, TimeSpan? atMost = null)
    {
        TimeSpan idle = TimeSpan.Zero;
        int reached = HallLevel;
        (string Progress, DateTimeOffset Since) moved = (Milestones(), game.Clock.Now);
        (bool hadLand, bool hadLine) = (AllLand, MainLineOver);
        while (!done() && (atMost is not { } most || Played < most))
        {
            if (Turn())
            {
                idle = TimeSpan.Zero;
            }
            else
            {
                CollectBank(0);
                TimeSpan nap = idle < LongNapsAfter ? Nap : LongNap;
                game.Wait(nap);
                Waited += nap;
                idle += nap;
                if ((int)idle.TotalHours != (int)(idle - nap).TotalHours)
                    Note($"has waited {idle.TotalHours:0} h: gold {Player.goldCoin}, prosperity {GameDataManager.ProsperityValue}");
                if (idle > Patience)
                {
                    Stuck = $"at hall {HallLevel}, nothing to do for {idle.TotalHours:0.#} h: {Describe()}\n{Picture()}";
                    return;
                }
            }

            if (Milestones() != moved.Progress)
            {
                moved = (Milestones(), game.Clock.Now);
                if (!hadLand && AllLand)
                    (AllLandAt, hadLand) = (Played, true);
                if (!hadLine && MainLineOver)
                    (MainLineAt, hadLine) = (Played, true);
            }
            else if (game.Clock.Now - moved.Since > StandStill)
            {
                Stuck = $"at hall {HallLevel}, a day of play brought nothing new: {Describe()}\n{Picture()}";
                return;
            }

            if (HallLevel != reached)
            {
                reached = HallLevel;
                atHallLevel?.Invoke(reached);
            }
        }

        CloseDialogs();
        Note($"stops: {Progress()}\n{Picture()}");
    }

    /// <summary>When in this launch the last area was bought, and when the main quest line ended.</summary>
    public TimeSpan? AllLandAt { get; private set; }

    public TimeSpan? MainLineAt { get; private set; }

    /// <summary>Game time in which the town may come no further before the player gives up.</summary>
    private static readonly TimeSpan StandStill = TimeSpan.FromHours(24);

    /// <summary>The hall level, the land, the main quest and its goals claimed, and the stages won.</summary>
    public static string Milestones() =>
        $"{HallLevel} {Player.OpenAreaIndex} {Player.mainQuestInstance?.questId} {Player.mainQuestInstance?.questConditions.Count(goal => goal.isGotReward())} "
        + Player.mapcopylevels.Count(stage => stage.lockState == MapCopyManager.LOCKSTATE_PASSLEVEL);

    /// <summary>Does one useful thing, or says that there was none.</summary>
    public bool Turn()
    {
        CloseDialogs();
        try
        {
            return Daily() || ClaimQuest() || ClaimGift() || ClaimMuseum() || UpgradeHall() || OpenArea() || Gather() || Haul() || BuySupplies() || BuyMedals() || ProduceForQuest() || FeedShops()
                || Army() || Build() || Improve() || Research() || CollectForHall();
        }
        catch (RefusedClick refusal) when (Expected.Contains(refusal.Cause))
        {
            // A dialog that the game opened of itself, such as a new hall level's, came in front of the next click.
            Count(refusal);
            CloseDialogs();
            return true;
        }
    }

    /// <summary>
    /// What may keep a click from arriving in a town that works: something in front of it, most often a dialog that
    /// the game opens of itself on a timer, in the middle of a turn, and buildings that stand in front of all of a
    /// smaller one. They are counted by the panel in front. Any other refusal (a button that is not shown, disabled,
    /// hidden or out of the window) fails the test at once.
    /// </summary>
    private static readonly Refusal[] Expected = [Refusal.Covered, Refusal.BuildingCovered];

    /// <summary>
    /// Expected refusals that one sitting may meet before the test fails. The runs to the sixth hall level and to the
    /// end and the army's and the daily scenarios meet none. A dialog that opens of itself spoils at most the one
    /// click in flight, as the player closes it before its next turn, and of such dialogs a sitting brings few: the news
    /// of each new hall level (two a sitting) and the odd reward. Five leaves room for those and fails on a button that
    /// is covered again and again.
    /// </summary>
    private const int MostRefusals = 5;

    /// <summary>Refused clicks in this sitting, by their cause and the panel in front.</summary>
    public SortedDictionary<string, int> Refusals { get; } = new(StringComparer.Ordinal);

    public int RefusedClicks => Refusals.Values.Sum();

    public string RefusalSummary() =>
        RefusedClicks == 0 ? "no refused clicks" : $"{RefusedClicks} refused clicks: {string.Join(", ", Refusals.Select(kind => $"{kind.Key} {kind.Value}"))}";

    private void Count(RefusedClick refusal)
    {
        Refusals[refusal.Kind] = Refusals.GetValueOrDefault(refusal.Kind) + 1;
        Note($"refused: {refusal.Message}");
        if (RefusedClicks > MostRefusals)
            Assert.Fail($"More than {MostRefusals} clicks refused in a sitting ({RefusalSummary()}); the last: {refusal.Message}\n{Describe()}");
    }

    /// <summary>Buildings that others stand in front of, so that no tap reaches them, and till when to leave them be.</summary>
    private readonly Dictionary<int, DateTimeOffset> hidden = [];

    private bool IsHidden(Structure building) =>
        hidden.TryGetValue(building.structureData.instanceId, out DateTimeOffset until) && game.Clock.Now < until;

    /// <summary>Taps a building, unless others stand in front of it all over; then it leaves it be for an hour.</summary>
    private bool Tap(Structure building)
    {
        try
        {
            game.ClickBuilding(building);
            return true;
        }
        catch (RefusedClick covered) when (covered.Cause == Refusal.BuildingCovered)
        {
            Count(covered);
            hidden[building.structureData.instanceId] = game.Clock.Now + TimeSpan.FromHours(1);
            return false;
        }
    }

    private void Note(string what)
    {
        string line = $"{Played:hh\\:mm\\:ss} hall {HallLevel}: {what}";
        Done.Enqueue(line);
        if (Environment.GetEnvironmentVariable("BRASSWICK_PLAYER_LOG") is { Length: > 0 } log)
            File.AppendAllText(log, $"{line}\n");
        if (Done.Count > 10)
            Done.Dequeue();
    }

    /// <summary>
    /// Closes the dialogs that the game opens of itself: rewards, a new hall level, a building's timer; a question left
    /// open is answered no.
    /// </summary>
    public void CloseDialogs()
    {
        for (int i = 0; i < 6; i++)
        {
            if (game.IsOpen<UI_bank_double>())
                game.Click<UI_bank_double>("btnNormal");
            else if (game.IsOpen<UI_Get_show>() && game.Shows("btnOK"))
                game.Click<UI_Get_show>("btnOK");
            else if (UI_build_hh_submenu_warm.Instance is { Alpha: > 0 })
                game.Click<UI_build_hh_submenu_warm>("btn_cancel");
            else if (game.IsOpen<UI_build_submenu_speedup_quan>())
                SpendTickets();
            else if (game.IsOpen<UI_townhall_upgrade>())
                CloseHallNews();
            else if (game.IsOpen<UI_BuildingOption>() && game.Shows("btn_cancel"))
                game.Click<UI_BuildingOption>("btn_cancel");
            else if (OpenPanels().Any() && !IsGreeted())
                game.PressKey(Key.Escape);
            else
                return;
        }
    }

    /// <summary>
    /// Spends the banked ticket minutes on the work that has just begun when the main quest asks for a ticket, or when the
    /// work is the town hall's, which takes longest; otherwise it keeps them.
    /// </summary>
    private void SpendTickets()
    {
        bool asked = OpenGoals().Any(goal => goal.Trigger == QuestTrigger.UseSpeedupTicket)
            || GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!.IsUpgradingAnimState();
        bool spends = asked && Player.speedupValue_Structure > 0;
        if (spends)
            Note($"spends {Player.speedupValue_Structure} ticket minutes");
        game.Click<UI_build_submenu_speedup_quan>(spends ? "btnOK" : "btnCancel");
    }

    /// <summary>
    /// Panels that the game has opened in front of the town, other than those that stay over the main screen: the quest
    /// widgets, the guide, and the hint that, once shown, stays and fades of itself, which Escape does not close.
    /// </summary>
    private static List<string> OpenPanels() => [.. UIManager.Instance.Children.OfType<Panel>()
        .Where(panel => panel.Active && UIManager.Instance.IsUIOpenByName(panel.Name) && !AlwaysThere.Contains(panel.Name))
        .Select(panel => panel.Name)];

    private static readonly HashSet<string> AlwaysThere = [nameof(task_main_button), nameof(task_vip_button), nameof(UI_Guide), nameof(UI_hint_common)];

    /// <summary>The news of a new hall level lists what it opens, then lets the player go on.</summary>
    private void CloseHallNews()
    {
        game.WaitUntil(() => game.Shows("btnOk"), within: 15, step: 0.1);
        game.Click<UI_townhall_upgrade>("btnOk");
    }

    private bool ClaimQuest()
    {
        if (Player.mainQuestInstance is not { } quest)
            return false;

        for (int i = 0; i < quest.questConditions.Count; i++)
        {
            if (!quest.questConditions[i].isFinished())
                continue;

            foreach (string button in (string[])[$"btnGet{i}", $"btnGetInPanel{i}"])
            {
                if (game.Shows(button) && game.CanClick(game.Find<Widget>(button)))
                {
                    Note($"claims goal {i} of quest {quest.questId}");
                    game.Click(button);
                    if (game.IsOpen<UI_Get_show>())
                        game.AcceptRewards();
                    game.Wait(3);
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Empties the bank when it holds anything, or only when it holds what makes up a shortfall.</summary>
    private bool CollectBank(int wanted)
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.Bank) is not Bank bank || bank.TempCoinCount <= 0
            || bank.goldcoinhint is not { Active: true } hint || (wanted > 0 && Player.goldCoin + bank.TempCoinCount < wanted))
        {
            return false;
        }

        int gold = Player.goldCoin;
        game.LookAt(bank);
        game.Click(hint);
        if (game.IsOpen<UI_bank_double>())
            game.Click<UI_bank_double>("btnNormal");
        Note($"collects {Player.goldCoin - gold} gold from the bank");
        return Player.goldCoin > gold;
    }

    /// <summary>Empties the bank when that is what the hall's next level waits for.</summary>
    private bool CollectForHall()
    {
        Structure hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!;
        return Next(hall) is { } next && GameDataManager.ProsperityValue >= next.needProsperity
            && BuildingNeed.Materials(next).All(need => need.IsMet) && hall.IsNormalAnimState()
            && Player.goldCoin < next.payMoney && CollectBank(next.payMoney);
    }

    /// <summary>Buys the next piece of land once the hall allows it and everything it asks for is there.</summary>
    private bool OpenArea()
    {
        if (AreaExtendTemplateManager.GetMapcopyLevelTemplate(Player.OpenAreaIndex + 1) is not { } area
            || area.needCenterLevel > HallLevel || Player.goldCoin - Reserve() < area.expendCoins
            || area.GetItemIds().Zip(area.GetItemCount()).Any(need => Player.bag.GetItemCountByTemplateId(need.First) < need.Second))
        {
            return false;
        }

        int opened = Player.OpenAreaIndex;
        Note($"opens area {opened + 1}");
        game.OpenExtensionPanel();
        game.Click("BtnOK");
        game.Wait(4);
        CloseDialogs();
        return Player.OpenAreaIndex > opened;
    }

    /// <summary>Hauls in what drifts ashore, three boxes at a time.</summary>
    private bool Haul()
    {
        if (GameDataManager.limitPiaofuwuCount >= 3 || game.Clock.Now < nextHaul)
            return false;

        PiaoFuXiangZi? box = PiaoFuXiangZiManager.PiaoFuBoxScr.FirstOrDefault(box => box.Node is { IsRunning: true, Active: true } && !box.isUpdate);
        if (box is null)
            return false;

        Note("hauls in a box");
        game.LookAt(box.Node.Position);
        game.ClickWorld(box.Node.Position);
        if (!box.isUpdate)
        {
            // The day's finds are all taken; the sea brings more tomorrow.
            Note("finds that the day's salvage is over");
            nextHaul = game.Clock.Now + TimeSpan.FromHours(1);
        }

        return box.isUpdate;
    }

    private DateTimeOffset nextHaul;

    private bool UpgradeHall()
    {
        Structure hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!;
        if (Next(hall) is not { } next || !hall.IsNormalAnimState() || !Player.CanAddBuildingQueue()
            || GameDataManager.ProsperityValue < next.needProsperity || Player.goldCoin < next.payMoney
            || !BuildingNeed.Materials(next).All(need => need.IsMet))
        {
            return false;
        }

        Note($"upgrades the town hall to {next.Level}");
        return StartUpgrade(hall);
    }

    private bool StartUpgrade(Structure building)
    {
        if (!Tap(building))
            return false;
        if (!game.Shows("btnUpgrade"))
        {
            Note($"finds no upgrade button on the {building.Template.GetName()}: {string.Join(", ", OpenPanels())}");
            CloseDialogs();
            return false;
        }

        game.Click("btnUpgrade");
        game.Click("btn_Ok");
        bool started = building.IsUpgradingAnimState();
        if (!started)
            Note($"could not start it: {string.Join(" ", game.Texts.TakeLast(3))}; {string.Join(", ", OpenPanels())}");
        CloseDialogs();
        return started;
    }

    /// <summary>Taps trees and rocks while the hall, a building or an area still lacks what they yield.</summary>
    private bool Gather()
    {
        if (GameDataManager.limitGatherCount >= 3)
            return false;

        Gather_Tree? wild = GameDataManager.buildings.Select(record => record.building).OfType<Gather_Tree>()
            .Where(tree => !tree.isUpdate && tree.buildingGameObject.Active && Player.OpenAreaIndex >= tree.Template.Level && !IsHidden(tree))
            .MinBy(tree => Vector3.Distance(tree.Middle, TownView.Camera.Position with { Z = 0 }));
        if (wild is null)
            return false;

        Note($"gathers {wild.Template.GetName()}");
        return Tap(wild) && wild.isUpdate;
    }

    private static BuildingTemplate? Next(Structure building) =>
        StructureTemplateManager.GetBuildingData(building.Template.nextLevelId);

    /// <summary>Gold that the hall's next level needs, kept back once the town is prosperous enough for it.</summary>
    private static int Reserve()
    {
        Structure hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!;
        return Next(hall) is { } next && GameDataManager.ProsperityValue >= next.needProsperity ? next.payMoney : 0;
    }

    private bool Build()
    {
        if (!Player.CanAddBuildingQueue())
            return false;

        int spendable = Player.goldCoin - Reserve();
        List<BuildingTemplate> rows = [.. Enumerable.Range(0, Catalogue.houseIds.Length).SelectMany(Catalogue.RowsOf)
            .Where(row => !Catalogue.IsLocked(row) && Catalogue.RoomFor(row) > 0 && row.payMoney <= spendable)
            .Where(Spares)
            .Where(row => (Player.WaterValue() >= row.water || row.IsWaterStructure()) && (Player.SteamValue() >= row.steam || row.IsSteamStructure()))
            .OrderBy(Priority).ThenBy(row => row.payMoney)];
        if (rows.Count == 0)
            return false;

        // What finds no plot beside a road waits for a street to be laid; something narrower may fit meanwhile.
        if (PlotFor(rows[0]) is null && LayRoad())
            return true;
        if (rows.Select(row => (Row: row, Plot: PlotFor(row))).FirstOrDefault(it => it.Plot is not null) is not { Row: { } row, Plot: { } plot })
            return false;

        Note($"builds a {row.GetName()} at {plot.X},{plot.Y}");
        return Place(row, plot);
    }

    /// <summary>Picks a kind from the catalogue, drags it onto a plot and confirms it there.</summary>
    private bool Place(BuildingTemplate row, MapCell plot)
    {
        game.ChooseToBuild(row.smallType);
        game.DragTo(plot);
        string inHand = BuildControl.Instance.CurrentSelBuild is { } held ? $"{held.structureData.mapX},{held.structureData.mapY}" : "nothing";
        game.Click<UI_BuildingOption>("btn_ok");
        CloseDialogs();
        if (GameDataManager.buildings.Any(record => record.MapPosition() == plot && record.GetBuildingTemplate()?.smallType == row.smallType))
            return true;

        Note($"could not build there: {string.Join(" ", game.Texts.TakeLast(2))}; in hand at {inHand}");
        refused.Add(plot);
        return false;
    }

    /// <summary>Cells where the game would not let a building be put down, which the player then leaves alone.</summary>
    private readonly HashSet<MapCell> refused = [];

    /// <summary>
    /// Whether the bag holds what a row needs, besides what the hall's next level will need once the town is prosperous
    /// enough for it.
    /// </summary>
    private static bool Spares(BuildingTemplate row)
    {
        BuildingTemplate? hall = Next(GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!);
        List<BuildingNeed> kept = hall is null || GameDataManager.ProsperityValue < hall.needProsperity ? [] : [.. BuildingNeed.Materials(hall)];
        return BuildingNeed.Materials(row).All(need => need.IsMet
            && Player.bag.GetItemCountByTemplateId(need.ItemId) - kept.Where(it => it.ItemId == need.ItemId).Sum(it => it.Count) >= need.Count);
    }

    /// <summary>Working buildings first, then supplies and homes, and ornaments last.</summary>
    private static int Priority(BuildingTemplate row) => row.buildingType switch
    {
        BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business => 0,
        BUILDINGTYPE.Deck => 2,
        _ => 1,
    };

    private bool Improve()
    {
        if (!Player.CanAddBuildingQueue())
            return false;

        int spendable = Player.goldCoin - Reserve();
        Structure? building = GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .Where(building => building.smallType != SMALLTYPES.TownHall && building is not Gather_Tree && building.IsNormalAnimState() && !IsHidden(building))
            .Select(building => (Building: building, Next: Next(building)))
            .Where(it => it.Next is { } next && !Catalogue.IsLocked(next) && next.payMoney <= spendable && Spares(next))
            .OrderBy(it => it.Next!.payMoney)
            .Select(it => it.Building)
            .FirstOrDefault();
        if (building is null)
            return false;

        Note($"improves the {building.Template.GetName()} to {building.Template.Level + 1}");
        return StartUpgrade(building);
    }

    /// <summary>How far the town has come besides its hall: land, the main quest line and the stages.</summary>
    public string Progress()
    {
        int won = Player.mapcopylevels.Count(stage => stage.lockState == MapCopyManager.LOCKSTATE_PASSLEVEL);
        string quest = MainLineOver ? "main line done" : $"main quest {Player.mainQuestInstance.questId}";
        return $"{Player.OpenAreaIndex + 1} areas, {quest}, {won} stages won, {Player.diamond} diamonds, {Player.goldCoin} gold";
    }

    public string Describe()
    {
        Structure hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!;
        BuildingTemplate? next = Next(hall);
        string quest = Player.mainQuestInstance is { } main
            ? $"quest {main.questId}: {string.Join(", ", main.questConditions.Select(goal => $"{goal.id}={goal.nowAmount}/{goal.targetAmount}{(goal.isGotReward() ? " claimed" : "")}"))}"
            : "no quest";
        string needs = next is null ? "" : $"needs {next.needProsperity} prosperity, {next.payMoney} gold, "
            + string.Join(" ", BuildingNeed.Materials(next).Select(need => $"{need.ItemId}x{need.Count}{(need.IsMet ? "" : "!")}"));
        string heroes = string.Join(" ", Player.herosData.Select(hero => $"{hero.GetState()}:{hero.strength}"));
        string stage = Player.mapcopylevels.FirstOrDefault(stage => stage.lockState == MapCopyManager.LOCKSTATE_UNLOCK)?.templateId.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none";
        string open = string.Join(" ", Enumerable.Range(0, Catalogue.houseIds.Length).SelectMany(Catalogue.RowsOf)
            .Where(row => !Catalogue.IsLocked(row) && Catalogue.RoomFor(row) > 0)
            .Select(row => $"{row.smallType}({(Spares(row) ? "" : "materials ")}{(Player.WaterValue() >= row.water || row.IsWaterStructure() ? "" : $"water {Player.WaterValue()}/{row.water} ")}"
                + $"{(Player.SteamValue() >= row.steam || row.IsSteamStructure() ? "" : $"steam {Player.SteamValue()}/{row.steam} ")}{(PlotFor(row) is null ? "no plot" : "")})"));
        string bag = string.Join(" ", Player.bag.grids.Where(grid => grid.item is not null).Select(grid => $"{grid.item!.templateId}x{grid.count}"));
        return $"could build {open}; diamonds {Player.diamond}, bag {bag}; heroes {heroes}, soldiers {GameDataManager.SoldiersCount}/{GameDataManager.GetSoldiersLimitCount()}, next stage {stage}, battles {Battles}; gold {Player.goldCoin}, prosperity {GameDataManager.ProsperityValue}, {needs}; {quest}; "
            + $"open: {string.Join(", ", OpenPanels())}; buildings: {string.Join(" ", GameDataManager.buildings.Where(record => record.building is not Gather_Tree).Select(record => $"{record.GetBuildingTemplate()?.smallType}{record.level}"))}; last: {string.Join(" | ", Done)}";
    }
}
