/*
 * Turns the tutorial's progress into analytics calls, from a guide's number and, once it runs, the
 * step reached. Started reports what is tied to a guide's beginning, and Reached what is tied to a
 * step; guides 1 and 13 are spelled out in code, the others looked up in two tables. Entries in
 * one table report true for a start and false for an end, those in the other a stage from 0 to 2.
 * Nothing is remembered between calls, so the same guide and step passed twice report twice.
 */
namespace Brasswick.Game.Quests;

/// <summary>The tutorial's funnel: which guide and step report which analytics event.</summary>
internal static class GuideEvents
{
    /// <summary>By guide, the two steps whose reaching reports its start and its end.</summary>
    private static readonly Dictionary<int, (int Start, int End, Action<bool> Report)> Steps = new()
    {
        [4] = (-1, 32, AnalyticsTracker.TrackEvent_RoadCreate),
        [11] = (12, 14, AnalyticsTracker.TrackEvent_GatheStone),
        [15] = (14, 27, AnalyticsTracker.TrackEvent_TownhallSpeedup),
        [17] = (0, 30, AnalyticsTracker.TrackEvent_CreateJY),
        [18] = (0, 30, AnalyticsTracker.TrackEvent_DrillSoldier),
        [19] = (0, 25, AnalyticsTracker.TrackEvent_CreateHouse),
        [21] = (0, 27, AnalyticsTracker.TrackEvent_CreateJG),
        [22] = (0, 24, AnalyticsTracker.TrackEvent_BuyHero),
        [23] = (0, 32, AnalyticsTracker.TrackEvent_CreateHeroHouse),
        [24] = (0, 29, AnalyticsTracker.TrackEvent_MakeWeapon),
        [25] = (0, 18, AnalyticsTracker.TrackEvent_MakeCloth),
        [26] = (0, 42, AnalyticsTracker.TrackEvent_WearEquip),
        [27] = (0, 42, AnalyticsTracker.TrackEvent_Fight),
        [28] = (0, 47, AnalyticsTracker.TrackEvent_Onhook),
        [29] = (0, 33, AnalyticsTracker.TrackEvent_Museum),
        [30] = (0, 25, AnalyticsTracker.TrackEvent_Visitfriend),
        [34] = (0, 23, AnalyticsTracker.TrackEvent_SpeedTicket),
    };

    /// <summary>By building guide, the steps at which the building is placed and the guide ends.</summary>
    private static readonly Dictionary<int, (int Placed, int End, Action<int> Report)> Buildings = new()
    {
        [2] = (19, 30, AnalyticsTracker.TrackEvent_Farm1),
        [3] = (14, 25, AnalyticsTracker.TrackEvent_Farm2),
        [6] = (16, 27, AnalyticsTracker.TrackEvent_Factory),
        [8] = (16, 27, AnalyticsTracker.TrackEvent_Cakeshop),
        [12] = (14, 25, AnalyticsTracker.TrackEvent_Bank),
    };

    public static void Started(int guide)
    {
        switch (guide)
        {
            case 1:
                AnalyticsTracker.TrackEvent_StartCg(true);
                break;
            case 4:
                // Reported here because the table gives this guide a start of -1, which no real
                // step index matches; Reached then adds only its end, at step 32.
                AnalyticsTracker.TrackEvent_RoadCreate(true);
                break;
            case 13:
                AnalyticsTracker.TrackEvent_BankGetCoins(true);
                break;
            default:
                // Stage 0 of a building guide; a guide that matches nothing here, such as 11,
                // stays silent until Reached.
                if (Buildings.TryGetValue(guide, out var building))
                    building.Report(0);
                break;
        }
    }

    public static void Reached(int guide, int step)
    {
        if (guide == 1)
        {
            // Step 3 ends what Started opened with true, while steps 7 and 30 begin and end a
            // second event, so one start and end pair could not hold this guide.
            if (step == 3)
                AnalyticsTracker.TrackEvent_StartCg(false);
            else if (step is 7 or 30)
                AnalyticsTracker.TrackEvent_Preview(step == 7);
        }
        else if (guide == 13)
        {
            if (step is 9 or 11)
                AnalyticsTracker.TrackEvent_BankGetCoins(step == 9);
        }
        else if (Buildings.TryGetValue(guide, out var building))
        {
            // Guide 2, for example, reports 0 from Started, 1 at step 19 and 2 at step 30.
            if (step == building.Placed)
                building.Report(1);
            else if (step == building.End)
                building.Report(2);
        }
        else if (Steps.TryGetValue(guide, out var steps) && (step == steps.Start || step == steps.End))
        {
            // Only the start or end step gets this far, so one comparison tells them apart: guide
            // 11 sends true at 12 and false at 14.
            steps.Report(step == steps.Start);
        }
    }
}
