using System.Globalization;

namespace Brasswick.Tests.Game;

/// <summary>
/// The late game's pace on paper. A player raises prosperity by the cheapest levels first, buys each piece of land as it
/// opens and collects a share of what the shops could take if every shop allowed stood at its highest level making its
/// dearest product. Quests and gifts are left out, so that the figure errs on the long side.
/// </summary>
public sealed class PaceTests
{
    private const int FromHall = 8;
    private const int ProsperityGoal = 43;

    /// <summary>Scripted players have kept 0.12 to 0.2 of the shops' best; a player who feeds every shop keeps more.</summary>
    private const double ShareOfBestTakings = 0.2;

    [Fact]
    public void From_hall_8_to_the_end_of_the_main_line_takes_a_day_or_so_of_play() => Scenario.WithTables(static _ =>
    {
        var kinds = StructureTemplateManager.buildingDatas.Values
            .Where(row => row.smallType is not (SMALLTYPES.AreaExt or SMALLTYPES.Ship))
            .GroupBy(row => row.smallType)
            .ToDictionary(kind => kind.Key, kind => kind.OrderBy(row => row.Level).ToArray());
        BuildingTemplate[] halls = kinds[SMALLTYPES.TownHall];
        Dictionary<SMALLTYPES, List<int>> town = kinds.Keys.ToDictionary(kind => kind, _ => new List<int>());
        int prosperity = halls[0].addProsperity;
        double hours = 0;
        List<string> steps = [];
        for (int hall = 2; hall <= halls.Length + 1; hall++)
        {
            bool isEnd = hall > halls.Length;
            int at = hall - 1, need = isEnd ? EndProsperity() : halls[hall - 1].needProsperity;
            (int gained, long gold) = Built(kinds, town, at, prosperity, need);
            prosperity += gained + (isEnd ? 0 : halls[hall - 1].addProsperity - halls[hall - 2].addProsperity);
            if (hall <= FromHall)
                continue;

            gold += (isEnd ? 0 : halls[hall - 1].payMoney) + AreaExtendTemplateManager.areaextends.Values
                .Where(area => area.needCenterLevel == at).Sum(area => area.expendCoins);
            double spent = gold / (ShareOfBestTakings * BestTakingsPerHour(kinds, at));
            hours += spent;
            steps.Add($"{(isEnd ? "end" : $"hall {hall}")} {spent:0.0} h");
        }

        // A real player also spends on forging, soldiers and a less than perfect order (about a third more), is paid by
        // the quests and gifts (about three hours' worth) and took five hours to hall 8: 15 to 30 hours here is a game of
        // 20 to 40.
        Assert.True(hours is > 15 and < 30, $"{hours:0.0} hours: {string.Join(", ", steps)}");
    });

    /// <summary>Raises the town's prosperity by the cheapest level or building per point that the hall level allows.</summary>
    private static (int Prosperity, long Gold) Built(
        Dictionary<SMALLTYPES, BuildingTemplate[]> kinds, Dictionary<SMALLTYPES, List<int>> town, int hall, int prosperity,
        int need)
    {
        (int gained, long gold) = (0, 0);
        while (prosperity + gained < need)
        {
            var best = kinds.Where(kind => kind.Key != SMALLTYPES.TownHall)
                .SelectMany(kind => Options(kind.Value, town[kind.Key], hall, kind.Key))
                .Where(option => option.Gain > 0)
                .MinBy(option => option.Row.payMoney / (double)option.Gain);
            Assert.True(best.Row is not null, $"Nothing to build at hall {hall}, with {prosperity + gained} of {need} prosperity.");
            if (best.Place < 0)
                town[best.Kind].Add(1);
            else
                town[best.Kind][best.Place]++;
            (gained, gold) = (gained + best.Gain, gold + best.Row.payMoney);
        }

        return (gained, gold);
    }

    private static IEnumerable<(SMALLTYPES Kind, int Place, BuildingTemplate Row, int Gain)> Options(
        BuildingTemplate[] levels, List<int> built, int hall, SMALLTYPES kind)
    {
        if (built.Count < Allowed(levels[0], hall) && levels[0].needCitycenterLevel <= hall)
            yield return (kind, -1, levels[0], levels[0].addProsperity);
        foreach ((int place, int level) in built.Index())
        {
            if (level < levels.Length && levels[level].needCitycenterLevel <= hall)
                yield return (kind, place, levels[level], levels[level].addProsperity - levels[level - 1].addProsperity);
        }
    }

    private static int Allowed(BuildingTemplate row, int hall) => Number(row.limitCount.Split(',')[hall - 1]);

    private static int Within(BuildingTemplate[] levels, int hall) => levels.Count(row => row.needCitycenterLevel <= hall);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Gold an hour if every shop allowed stood at its highest level, making its dearest product without a break.</summary>
    private static double BestTakingsPerHour(Dictionary<SMALLTYPES, BuildingTemplate[]> kinds, int hall) => kinds.Values
        .Where(levels => levels[0].buildingType == BUILDINGTYPE.Business && Within(levels, hall) > 0)
        .Sum(levels => Allowed(levels[0], hall) * levels[Within(levels, hall) - 1].produceItemStr.Split('|')
            .Select(product => product.Split(',')) // id, opening level, count, seconds, materials
            .Where(parts => Number(parts[1]) <= Within(levels, hall))
            .Max(parts => ItemTemplateManager.GetGameItemTemplate(Number(parts[0]))!.price_Coin * Number(parts[2]) / (double)Number(parts[3])))
        * 3600;

    /// <summary>The most prosperity that a quest asks for: the main line's last such goal, after which only battles are left.</summary>
    private static int EndProsperity() => GameQuestTemplateManager.questtemplates.Values
        .SelectMany(quest => quest.triggersStr.Split('|').Zip(quest.triggerValuesStr.Split('|')))
        .Where(goal => Number(goal.First) == ProsperityGoal)
        .Max(goal => Number(goal.Second));
}
