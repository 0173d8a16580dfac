namespace Brasswick.Tests.Harness;

/// <summary>
/// What the town player's buildings make: the product that the main quest asks for, the goods that keep the shops
/// selling, and studies.
/// </summary>
internal sealed partial class TownPlayer
{
    private static readonly TimeSpan StudyEvery = TimeSpan.FromMinutes(10);

    private DateTimeOffset nextStudy;

    /// <summary>The goals of the current main quest that are still open.</summary>
    private static IEnumerable<QuestGoal> OpenGoals() => Player.mainQuestInstance?.questConditions
        .Where(goal => goal.isUnFinished()).Select(goal => goal.Goal).OfType<QuestGoal>() ?? [];

    /// <summary>Sets a building that can make it to the product that the main quest asks for, when none is making it.</summary>
    private bool ProduceForQuest()
    {
        foreach (int product in OpenGoals().Where(goal => goal.Trigger == QuestTrigger.ProduceItem).Select(goal => goal.Param))
        {
            List<Structure> makers = [.. GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
                .Where(building => building is not Gather_Tree && building.IsNormalAnimState()
                    && building.gameItems.ToList().FindIndex(item => item?.id == product) is >= 0 and var index && building.CanOpenProduceItem(index))];
            if (makers.Count == 0 || makers.Any(maker => maker.CurrentProduct?.id == product))
                continue;

            Structure maker = makers[0];
            int index = maker.gameItems.ToList().FindIndex(item => item?.id == product);
            Note($"sets the {maker.Template.GetName()} to make {maker.gameItems[index]!.name} for the quest");
            return SetProduct(maker, index);
        }

        return false;
    }

    /// <summary>Opens a building's panel and picks the product at that place in its list.</summary>
    private bool SetProduct(Structure maker, int index)
    {
        if (!Tap(maker))
            return false;
        game.Click($"{index}");
        if (game.Shows("btn_ok"))
            game.Click("btn_ok");
        CloseDialogs();
        return maker.CurrentProduceItemIndex == index;
    }

    private static readonly TimeSpan SupplyEvery = TimeSpan.FromMinutes(20);

    private DateTimeOffset nextSupply;

    /// <summary>
    /// Keeps the shops selling: sets a producer or factory to a good that a stopped factory or shop waits for and that
    /// nothing makes, taking one whose own good nobody uses or another also makes; and sets a shop that waits for what
    /// the town cannot make to the dearest product that it can. What the main quest asks to be made comes first: for
    /// it and what goes into it, down to the raw goods, any building that makes none of those will do, also one whose
    /// own supplies the town is still to make.
    /// </summary>
    private bool FeedShops()
    {
        if (game.Clock.Now < nextSupply)
            return false;

        List<Structure> works = [.. GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .Where(building => building is not Gather_Tree && building.IsNormalAnimState() && building.IsWorkplace && building.gameItems.Count > 0)];
        Dictionary<int, int> makers = works.Where(work => work.CurrentProduct is not null).GroupBy(work => work.CurrentProduct!.id)
            .ToDictionary(group => group.Key, group => group.Count());
        HashSet<int> used = [.. works.SelectMany(work => work.Materials.Select(need => need.Id))];
        HashSet<int> asked = [.. OpenGoals().Where(goal => goal.Trigger == QuestTrigger.ProduceItem).Select(goal => goal.Param)];
        static int[][] Recipe(Structure work, int index) => [.. (work.maxBuildTemp?.metrails.ElementAtOrDefault(index) ?? []).Chunk(2)];
        for (bool more = true; more;)
        {
            more = false;
            foreach (Structure work in works)
            {
                for (int index = 0; index < work.gameItems.Count; index++)
                {
                    if (work.gameItems[index] is { } item && asked.Contains(item.id))
                        more |= Recipe(work, index).Count(need => asked.Add(need[0])) > 0;
                }
            }
        }

        bool Spare(Structure work) => work.CurrentProduct is not { } good
            || (makers[good.id] > 1 || !used.Contains(good.id)) && !asked.Contains(good.id);
        bool Supplied(Structure work, int index) =>
            Recipe(work, index).All(need => makers.ContainsKey(need[0]) || work.structureData.depot.GetItemCount(need[0]) >= need[1]);
        bool Makeable(int good) => works.Any(work => work.gameItems.ToList().FindIndex(item => item?.id == good) is >= 0 and var index
            && work.CanOpenProduceItem(index));

        foreach (Structure waiting in works.Where(work => work.IsProduceStop() && !work.CanProduce()))
        {
            bool forQuest = asked.Contains(waiting.CurrentProduct?.id ?? 0);
            foreach (int good in waiting.Materials.Select(need => need.Id).Where(good => !makers.ContainsKey(good)))
            {
                var maker = works.Where(work => work != waiting && (Spare(work) || forQuest && !asked.Contains(work.CurrentProduct!.id)))
                    .Select(work => (Work: work, Index: work.gameItems.ToList().FindIndex(item => item?.id == good)))
                    .Where(it => it.Index >= 0 && it.Work.CanOpenProduceItem(it.Index))
                    .OrderByDescending(it => Supplied(it.Work, it.Index))
                    .FirstOrDefault(it => Supplied(it.Work, it.Index) || forQuest && Recipe(it.Work, it.Index).All(need => Makeable(need[0])));
                if (maker.Work is null)
                    continue;

                Note($"sets the {maker.Work.Template.GetName()} to make {maker.Work.gameItems[maker.Index]!.name} for the {waiting.Template.GetName()}");
                return SetProduct(maker.Work, maker.Index) || Later();
            }

            // A shop set to what the main quest asks for waits for its supplies rather than sell something else.
            if (waiting.buildingType != BUILDINGTYPE.Business || Supplied(waiting, waiting.CurrentProduceItemIndex)
                || asked.Contains(waiting.CurrentProduct?.id ?? 0))
            {
                continue;
            }

            int best = Enumerable.Range(0, waiting.gameItems.Count)
                .Where(index => waiting.CanOpenProduceItem(index) && Supplied(waiting, index))
                .OrderByDescending(index => waiting.gameItems[index]?.price_Coin ?? 0).DefaultIfEmpty(-1).First();
            if (best >= 0 && best != waiting.CurrentProduceItemIndex)
            {
                Note($"sets the {waiting.Template.GetName()} to sell {waiting.gameItems[best]!.name}, which the town can supply");
                return SetProduct(waiting, best) || Later();
            }
        }

        return Later();
    }

    /// <summary>Looks at the shops' supplies again after a while.</summary>
    private bool Later()
    {
        nextSupply = game.Clock.Now + SupplyEvery;
        return false;
    }

    /// <summary>Starts a study at the technology centre now and then, on the first line that it offers in any of its tabs.</summary>
    private bool Research()
    {
        if (game.Clock.Now < nextStudy || GameDataManager.GetStructureBySmallType(SMALLTYPES.TechnologyCenter) is not TechCenter centre
            || !centre.IsNormalAnimState() || Player.goldCoin - Reserve() < 20_000)
        {
            return false;
        }

        nextStudy = game.Clock.Now + StudyEvery;
        int studying = Studying(centre);
        if (!Tap(centre))
            return false;
        // The producers' lines come first; once they are all learnt, the factories' and the shops' tabs have more.
        for (int tab = 0; tab < StudyTabs && Studying(centre) == studying; tab++)
        {
            game.Click<UI_build_TechCenter>($"{tab}");
            for (int card = 0; card < WidgetLookup.Named("btnStudy", game.Find<UI_build_TechCenter>()).Count() && Studying(centre) == studying; card++)
            {
                game.Click("btnStudy", nth: card);
                if (WidgetLookup.Named("btnGold", Scene.Root).FirstOrDefault(button => game.Shows("btnGold") && game.CanClick(button)) is { } study)
                    game.Click(study);
                game.PressKey(Key.Escape);
            }
        }

        CloseDialogs();
        bool started = Studying(centre) > studying;
        if (started)
            Note("starts a study at the technology centre");
        return started;
    }

    private const int StudyTabs = 3;

    private static int Studying(TechCenter centre) => centre.structureData.techList.Count(line => line.upgradeSeconds > 0);
}
