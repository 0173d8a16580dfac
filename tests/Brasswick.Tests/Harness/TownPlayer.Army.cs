namespace Brasswick.Tests.Harness;

/// <summary>
/// The army's side of the town player: it brings the heroes home from their expeditions, hires, arms and trains them,
/// keeps the barracks stocked, leads the army through the stages in order, and sends whoever is not needed for the
/// next battle out exploring.
/// </summary>
internal sealed partial class TownPlayer
{
    /// <summary>How long the player lets the town and the army grow after a defeat before trying the stage again.</summary>
    private static readonly TimeSpan Regroup = TimeSpan.FromHours(1);

    /// <summary>Holding back from a stage counts as this many defeats there, for the wait before trying it all the same.</summary>
    private const int HeldBack = 3;

    /// <summary>After a defeat the army tries again sooner once it is this much stronger than it was.</summary>
    private const double Regrown = 1.15;

    /// <summary>The share of a garrison's power below which the player would rather grow the army first.</summary>
    private const double Daunting = 0.95;

    /// <summary>The town hall level at which each kind of soldier can be trained: infantry, archers, gunners, cavalry.</summary>
    private static readonly int[] KindOpensAt = [1, 2, 3, 3];

    private DateTimeOffset nextFight;
    private DateTimeOffset nextDrill;

    /// <summary>When an expedition would not start, the player tries again only after a while.</summary>
    private DateTimeOffset nextExploring;
    private int defeatedAt = -1;
    private int defeats;
    private double powerAtDefeat;

    /// <summary>Stages won and lost.</summary>
    public (int Won, int Lost) Battles { get; private set; }

    /// <summary>Expeditions sent out and brought home.</summary>
    public (int Sent, int Collected) Runs { get; private set; }

    /// <summary>The soldiers that the barracks held at most, and the army size that the town allowed then.</summary>
    public (int Soldiers, int Limit) MostSoldiers { get; private set; }

    /// <summary>
    /// What the army does in one turn, the most pressing first. Bringing expeditions home and sending heroes out again
    /// is only the round of a waiting army, so a turn that did no more says that there was nothing to do.
    /// </summary>
    public bool Army()
    {
        if (Tidy())
            return true;
        while (Collect())
        {
        }

        if (Fight() || Hire() || Forge() || Equip() || Coach() || Train())
            return true;
        while (Explore())
        {
        }

        return false;
    }

    /// <summary>
    /// Plays until the goal is met or that much game time has gone by, the army alone or the whole town; says whether
    /// the goal was met.
    /// </summary>
    public bool PlayUntil(Func<bool> goal, TimeSpan atMost, bool armyOnly = false)
    {
        DateTimeOffset end = game.Clock.Now + atMost;
        while (!goal() && game.Clock.Now < end)
        {
            CloseDialogs();
            if (!(armyOnly ? Army() : Turn()))
            {
                if (!armyOnly)
                    CollectBank(0);
                game.Wait(Nap);
                Waited += Nap;
            }
        }

        CloseDialogs();
        return goal();
    }

    /// <summary>The first stage not yet won, when the town hall lets the player into its chapter.</summary>
    private static MapcopyLevelTemplate? NextStage() =>
        Player.mapcopylevels.FirstOrDefault(stage => stage.lockState == MapCopyManager.LOCKSTATE_UNLOCK) is { } open
        && MapcopyLevelTemplateManager.mapcopyLevels.TryGetValue(open.templateId, out MapcopyLevelTemplate? stage)
        && MapcopyLevelTemplateManager.mapcopyChapters[stage.ChapterNumber].limitCenterLevel <= HallLevel
            ? stage
            : null;

    /// <summary>
    /// Whether the next stage is worth a try now: the army could match the garrison, and its champions are home and
    /// rested, with the barracks nearly full.
    /// </summary>
    private bool ReadyFor(MapcopyLevelTemplate stage) =>
        StrongEnoughFor(stage) && SoldiersReady() && Champions.All(hero => hero.IsRestState() && hero.strength >= stage.fightStrengthUse);

    private static bool SoldiersReady() => GameDataManager.SoldiersCount >= GameDataManager.GetSoldiersLimitCount() * 3 / 4;

    /// <summary>
    /// Whether the army, its champions rested and its barracks full, is about as strong as the garrison by the look of
    /// the preview. After a defeat, or after holding back from a garrison that looked too strong, it tries again once it
    /// has grown by a good part and looks a match, or once the player has waited and it is no weaker than it was.
    /// </summary>
    private bool StrongEnoughFor(MapcopyLevelTemplate stage)
    {
        double power = FullPower();
        bool matches = power >= stage.fightNeedPower * Daunting;
        if (defeatedAt == stage.id)
            return (matches && power >= powerAtDefeat * Regrown) || (game.Clock.Now >= nextFight && power >= powerAtDefeat);
        if (matches)
            return true;

        // Listed powers are a guide, so a long wait without growth ends in a try all the same.
        Note($"holds back from stage {stage.id}: power {power:0} against {stage.fightNeedPower}");
        (defeatedAt, defeats, powerAtDefeat, nextFight) = (stage.id, HeldBack, power, game.Clock.Now + RetryAfter(HeldBack));
        return false;
    }

    /// <summary>The wait before an army no stronger tries a stage again: it doubles with each defeat in a row there.</summary>
    private static TimeSpan RetryAfter(int defeats) => Regroup * Math.Pow(2, Math.Clamp(defeats - 1, 0, 4));

    /// <summary>The power of the champions and of a barracks full of the kinds that the player keeps.</summary>
    private static double FullPower()
    {
        int limit = GameDataManager.GetSoldiersLimitCount();
        int[] open = OpenKinds();
        double soldiers = open.Select((kind, place) => (double)ShareOf(limit, open.Length, place)
            * (Player.soldierUpgradeInstances[kind].GetTemplate()?.GetSoldierData().power ?? 0)).Sum();
        return soldiers + Champions.Sum(hero => hero.power);
    }

    private static int[] OpenKinds() => [.. KindOpensAt.Index().Where(kind => kind.Item <= HallLevel).Select(kind => kind.Index)];

    /// <summary>The heroes that the line-up's automatic pick would take: the strongest who are home and fit.</summary>
    private static List<HeroData> LineUpFor(MapcopyLevelTemplate stage) => [.. Player.herosData
        .Where(hero => hero.IsRestState() && hero.strength >= stage.fightStrengthUse)
        .OrderByDescending(hero => hero.power)
        .Take(GameConfig.Max_Hero_Count)];

    /// <summary>The power that the line-up would show: its heroes, and the strongest soldiers that the army size allows.</summary>
    private static double ArmyPower(MapcopyLevelTemplate stage)
    {
        int room = GameDataManager.GetSoldiersLimitCount();
        double soldiers = 0;
        foreach ((int count, int power) in Player.soldierUpgradeInstances
            .Select(kind => (kind.soldierCount, kind.GetTemplate()?.GetSoldierData().power ?? 0)).OrderByDescending(kind => kind.Item2))
        {
            int taken = Math.Min(count, room);
            (soldiers, room) = (soldiers + (double)taken * power, room - taken);
        }

        return soldiers + LineUpFor(stage).Sum(hero => hero.power);
    }

    /// <summary>Fights the next stage with the line-up's automatic pick, and all the soldiers that may go.</summary>
    private bool Fight()
    {
        if (NextStage() is not { } stage || !ReadyFor(stage))
            return false;

        double power = ArmyPower(stage);
        Note($"fights stage {stage.id} ({stage.ChapterNumber}-{stage.mapcopyNum}, power {stage.fightNeedPower}) with power {power:0}, "
            + $"{LineUpFor(stage).Count} heroes and {GameDataManager.SoldiersCount} soldiers");
        OpenChapter(stage.ChapterNumber);
        game.Click($"insItems[{stage.mapcopyNum - 1}]");
        game.Click("BtnEnter");
        game.Click("BtnAutoGetHero");
        UI_pve_tuitu_hero lineUp = game.Find<UI_pve_tuitu_hero>();
        for (int kind = 0; kind < 4; kind++)
        {
            if (WidgetLookup.Named($"{kind}", lineUp).FirstOrDefault() is not { } row
                || WidgetLookup.Named("slider", row).FirstOrDefault() is not { } slider || !game.CanClick(slider))
            {
                continue;
            }

            game.Drag(game.PointOf(slider), game.PointOf(slider) + new Vector2(800, 0));
        }

        game.Click("BtnStart");
        game.WaitUntil(static () => UI_Loading.Instance is null);
        game.WaitForResult();
        game.Wait(2);
        bool won = Player.GetMapcopy(stage.id)?.lockState == MapCopyManager.LOCKSTATE_PASSLEVEL;
        Battles = won ? (Battles.Won + 1, Battles.Lost) : (Battles.Won, Battles.Lost + 1);
        Note(won ? $"wins, {GameDataManager.SoldiersCount} soldiers left" : $"loses, {GameDataManager.SoldiersCount} soldiers left");
        if (won)
        {
            (defeatedAt, defeats) = (-1, 0);
        }
        else
        {
            defeats = defeatedAt == stage.id ? defeats + 1 : 1;
            (defeatedAt, powerAtDefeat, nextFight) = (stage.id, FullPower(), game.Clock.Now + RetryAfter(defeats));
        }

        game.Click("BtnEndQuit");
        CloseDialogs();
        return true;
    }

    /// <summary>Opens the chapter map at a chapter's stages.</summary>
    private void OpenChapter(int chapter)
    {
        game.Click("BtnGoMap");
        game.Click($"GoChapters[{chapter - 1}]");
    }

    /// <summary>Keeps every kind that the town hall allows at its share of the army size, while there is gold to spare.</summary>
    private bool Train()
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.Barrack) is not { } barracks || !barracks.IsNormalAnimState()
            || game.Clock.Now < nextDrill)
        {
            return false;
        }

        int limit = GameDataManager.GetSoldiersLimitCount();
        int[] open = OpenKinds();
        int spendable = Player.goldCoin - Reserve();
        (int Kind, int Amount)[] orders = [.. open
            .Select((kind, place) => (Kind: kind, Wanted: ShareOf(limit, open.Length, place) - Player.soldierUpgradeInstances[kind].soldierCount,
                Price: Player.soldierUpgradeInstances[kind].GetTemplate()?.price ?? int.MaxValue))
            .Where(order => order.Wanted > 0)
            .Select(order => (order.Kind, Amount: Math.Min(order.Wanted, spendable / open.Length / order.Price)))
            .Where(order => order.Amount > 0)];
        if (orders.Length == 0)
            return false;

        Note($"trains soldiers: {string.Join(", ", orders.Select(order => $"{order.Amount} of kind {order.Kind}"))} "
            + $"({GameDataManager.SoldiersCount} of {limit})");
        nextDrill = game.Clock.Now + TimeSpan.FromMinutes(5);
        int before = GameDataManager.SoldiersCount;
        if (!OpenPanelOf<UI_build_barracks>(barracks))
            return false;

        foreach ((int kind, int amount) in orders)
        {
            string suffix = kind == 0 ? "" : $"{kind}";
            game.Click($"drill_InputField{suffix}");
            game.PressKey(Key.A, withControl: true);
            game.Type($"{amount}");
            game.Click($"drill_Btn{suffix}");
        }

        MostSoldiers = GameDataManager.SoldiersCount > MostSoldiers.Soldiers ? (GameDataManager.SoldiersCount, limit) : MostSoldiers;
        CloseDialogs();
        return GameDataManager.SoldiersCount > before;
    }

    /// <summary>A kind's share of the army size: all kinds alike, the first ones taking what is left over.</summary>
    private static int ShareOf(int limit, int kinds, int place) => limit / kinds + (place < limit % kinds ? 1 : 0);

    /// <summary>Brings home an expedition that is over, from its stage on the chapter map.</summary>
    private bool Collect()
    {
        if (Player.mapcopylevels.FirstOrDefault(run => run.onhookState == MapCopyManager.ONHOOKSTATE_ONHOOKOVER) is not { } run
            || run.Template() is not { } stage)
        {
            return false;
        }

        string finds = string.Join(" ", run.rewards.Select(line => $"{line.itemId}x{line.count}"));
        OpenChapter(stage.ChapterNumber);
        game.Click($"insItems[{stage.mapcopyNum - 1}]");
        game.WaitUntil(() => game.IsOpen<UI_pve_guaji>(), within: 20);
        game.Click("BtnStopOnhook");
        if (game.IsOpen<UI_Get_show>())
            game.AcceptRewards();
        bool collected = run.onhookState != MapCopyManager.ONHOOKSTATE_ONHOOKOVER;
        Note(collected
            ? $"brings home the expedition to stage {stage.id}: {finds}"
            : $"cannot bring home the expedition to stage {stage.id}: {string.Join(" ", game.Texts.TakeLast(2))}");
        if (collected)
            Runs = (Runs.Sent, Runs.Collected + 1);
        CloseDialogs();
        return collected;
    }

    /// <summary>
    /// Sends the heroes who are home on expeditions while the next battle does not need them: those outside the
    /// champions always, and the champions too while the army is too weak for the next stage, regroups after a
    /// defeat, waits for soldiers, or the stages ahead wait for the town hall. Half an hour's run brings the most for
    /// the time, so the player sends those while a battle is in sight, and three hours' runs while none is.
    /// </summary>
    private bool Explore()
    {
        if (game.Clock.Now < nextExploring)
            return false;

        MapcopyLevelTemplate? next = NextStage();
        int length = next is null ? 1 : 0;
        HashSet<HeroData> kept = next is not null && StrongEnoughFor(next) && SoldiersReady() ? [.. Champions] : [];
        HeroData[] free = [.. Player.herosData.Where(hero => hero.IsRestState() && hero.strength >= LineUp.LeastIdleStrength && !kept.Contains(hero))];
        Dictionary<int, int> lacking = Lacking();
        MapcopyLevelTemplate? stage = Player.mapcopylevels.Where(run => run.CanOnhook())
            .Select(run => run.Template()).OfType<MapcopyLevelTemplate>()
            .Where(stage => MapcopyLevelTemplateManager.mapcopyChapters[stage.ChapterNumber].limitCenterLevel <= HallLevel)
            .Where(stage => free.Sum(hero => hero.strength) >= MapCopyManager.StrengthCost(stage, length))
            .OrderByDescending(stage => stage.HangupProduceItems.Sum(drop => lacking.GetValueOrDefault(drop.id)))
            .ThenByDescending(stage => stage.id)
            .FirstOrDefault();
        if (stage is null)
            return false;

        Note($"sends heroes on an expedition of {MapCopyManager.RunSeconds(length) / 3600.0:0.#} h to stage {stage.id}");
        OpenChapter(stage.ChapterNumber);
        game.Click($"insItems[{stage.mapcopyNum - 1}]");
        UI_pve_guaji_main setUp = game.Find<UI_pve_guaji_main>();
        game.Click(game.Find<Widget>($"{length}", within: setUp));
        if (kept.Count == 0)
        {
            game.Click("BtnAutoGetHero");
        }
        else
        {
            // The automatic pick would take the freshest, who may be needed for the next battle.
            game.Click("hero0");
            int need = MapCopyManager.StrengthCost(stage, length);
            foreach (HeroData hero in free.OrderByDescending(hero => hero.strength).TakeWhile(_ => need > 0))
            {
                game.Click(game.Find<Widget>($"{hero.instanceId}", within: game.Find<Widget>("ItemList")));
                need -= hero.strength;
            }

            game.Click("btnOk");
        }

        game.Click("BtnStart");
        HappensWithin(20, () => game.IsOpen<UI_pve_guaji>() || !game.IsOpen<UI_pve_guaji_main>());
        bool sent = Player.GetMapcopy(stage.id)?.IsRunning == true;
        if (sent)
        {
            Runs = (Runs.Sent + 1, Runs.Collected);
        }
        else
        {
            // The set-up stays open when the start is refused; the player tries again a little later.
            Note($"could not send them: {string.Join(" ", game.Texts.TakeLast(2))}");
            nextExploring = game.Clock.Now + TimeSpan.FromMinutes(10);
        }

        CloseDialogs();
        return sent;
    }

    /// <summary>
    /// What the town lacks of the materials that the town hall's next two levels and the next level of every
    /// building ask for, and of the medals for the next star of every champion at the level cap, by item.
    /// </summary>
    private static Dictionary<int, int> Lacking()
    {
        BuildingTemplate? next = Next(GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!);
        BuildingTemplate? after = next is null ? null : StructureTemplateManager.GetBuildingData(next.nextLevelId);
        IEnumerable<BuildingTemplate?> rows = GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .Where(building => building.smallType != SMALLTYPES.TownHall).Select(Next).Append(next).Append(after);
        IEnumerable<(int Item, int Count)> medals = Champions.Where(hero => hero.CanBreakStar)
            .Select(BreakCostOf).OfType<(int Item, int Count, int Gold)>().Select(cost => (cost.Item, cost.Count));
        return rows.OfType<BuildingTemplate>().SelectMany(BuildingNeed.Materials).Select(need => (Item: need.ItemId, need.Count))
            .Concat(medals)
            .GroupBy(need => need.Item)
            .Select(item => (Id: item.Key, Short: item.Sum(need => need.Count) - Player.bag.GetItemCountByTemplateId(item.Key)))
            .Where(item => item.Short > 0)
            .ToDictionary(item => item.Id, item => item.Short);
    }
}
