namespace Brasswick.Tests.Harness;

/// <summary>What the town player does because the main quest asks for it: a product of its own choosing, and studies.</summary>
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
                    && building.Template.produceItems.Any(item => item?.id == product))];
            if (makers.Count == 0 || makers.Any(maker => maker.CurrentProduct?.id == product))
                continue;

            Structure maker = makers[0];
            int index = maker.gameItems.ToList().FindIndex(item => item?.id == product);
            Note($"sets the {maker.Template.GetName()} to make {maker.gameItems[index]!.name} for the quest");
            if (!Tap(maker))
                return false;
            game.Click($"{index}");
            if (game.Shows("btn_ok"))
                game.Click("btn_ok");
            CloseDialogs();
            return maker.CurrentProduceItemIndex == index;
        }

        return false;
    }

    /// <summary>Starts a study at the technology centre now and then, on the first line that it offers.</summary>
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
        for (int card = 0; card < WidgetLookup.Named("btnStudy", game.Find<UI_build_TechCenter>()).Count() && Studying(centre) == studying; card++)
        {
            game.Click("btnStudy", nth: card);
            if (WidgetLookup.Named("btnGold", Scene.Root).FirstOrDefault(button => game.Shows("btnGold") && game.CanClick(button)) is { } study)
                game.Click(study);
            game.PressKey(Key.Escape);
        }

        CloseDialogs();
        bool started = Studying(centre) > studying;
        if (started)
            Note("starts a study at the technology centre");
        return started;
    }

    private static int Studying(TechCenter centre) => centre.structureData.techList.Count(line => line.upgradeSeconds > 0);
}
