/*
 * Drives the request client, the event reporting and the local settings through their static entry
 * points, then reads the outcome from the test driver: the recorded network calls, the log or the
 * stored strings. Reported events are observed only as log lines, which Events reduces to their
 * names, so those tests compare names and order. Most tests run a single time in a bare engine;
 * the milestone test needs a restart between its halves to show what the device remembers.
 */
using System.Text;

namespace Brasswick.Tests.Game;

/// <summary>The server client, the analytics events and the saved settings.</summary>
public class ServiceTests
{
    [Fact]
    public void Only_the_exact_reply_1_starts_a_new_day_and_any_reply_allows_the_next_post() => Scenario.WithEngine(static game =>
    {
        (string Text, string? Error, bool IsNewDay)[] replies =
            [("", "offline", false), ("1", "HTTP 500", false), ("1 ", null, false), ("01", null, false), ("1", null, true)];
        // An error outweighs the body, so "1" with HTTP 500 does not count. "1 " and "01" show
        // that the text is compared as it stands and not parsed as a number.
        foreach ((string text, string? error, bool isNewDay) in replies)
        {
            bool ran = false;
            // The task is already complete when the request is made, yet CanPostTime must still be
            // false right after the call: the reply is handled only as the game steps.
            game.Network.Server = _ => Task.FromResult(new HttpReply(Encoding.UTF8.GetBytes(text), error));
            NetworkManager.SendPostTime(() => ran = true);
            Assert.False(NetworkManager.CanPostTime);
            game.Step(2);
            Assert.Equal((isNewDay, true, false), (ran, NetworkManager.CanPostTime, GameDataManager.IsFirstPostTime));
        }
    });

    [Fact]
    public void Ids_cannot_alter_a_request() => Scenario.WithEngine(static game =>
    {
        // Left unescaped, the & would add a second type parameter and the # would cut off the rest
        // of the query as a fragment.
        NetworkManager.SaveUUID("a&type=9#");
        Assert.True(NetworkManager.HadLocalUUID());
        NetworkManager.SendSetMailState("{}");

        Assert.EndsWith("/mail?id=a%26type%3D9%23&type=1", Assert.Single(game.Network.Calls).Url);
        Assert.EndsWith("userid=u&noticeid=1%262", NetworkManager.Url(GlobalSetting.noticeUrl_getReward, "u", "1&2"));
    });

    [Fact]
    public void Milestones_and_the_start_up_are_reported_once_for_each_device() => Scenario.Play(
        new Setup { Boot = Boot.Engine },
        static game =>
        {
            // 50 passes the marks at 20 and 40. The sum outlives the restart, so a further 10
            // makes 60 and reports only gem_60.
            AnalyticsTracker.TrackEvent_PriceDiamond(50);
            AnalyticsTracker.TrackEvent_InitGame(InitStep.Done);
            Assert.Equal(["gem_20", "gem_40", "createmap22_allprogressok"], Events(game));
        },
        afterRestart: static game =>
        {
            AnalyticsTracker.TrackEvent_InitGame(InitStep.Start);
            AnalyticsTracker.TrackEvent_PriceDiamond(10);
            Assert.Equal(["gem_60"], Events(game));
        });

    [Fact]
    public void A_lack_of_money_is_reported_at_most_once_a_second() => Scenario.WithEngine(static game =>
    {
        // The second call comes 0.6 seconds after the first and is dropped; the third comes 1.2
        // seconds after the first and is reported.
        AnalyticsTracker.TrackEvent_LackCoins();
        game.Wait(0.6);
        AnalyticsTracker.TrackEvent_LackCoins();
        game.Wait(0.6);
        AnalyticsTracker.TrackEvent_LackDiamonds();
        Assert.Equal(["lack_coins", "lack_diamonds"], Events(game));
    });

    [Fact]
    public void The_bank_and_house_steps_of_the_tutorial_report_under_the_names_that_the_reports_know() => Scenario.WithEngine(static game =>
    {
        // The bank's collection reports its start when its guide starts and again at its ninth step; the house step's
        // end keeps the number 4. The reports count the tutorial under these names.
        GuideEvents.Started(13);
        // These six steps add only four events to the one from Started, so two of them must log
        // nothing.
        foreach ((int guide, int step) in new[] { (13, 9), (13, 10), (13, 11), (19, 0), (19, 24), (19, 25) })
            GuideEvents.Reached(guide, step);
        Assert.Equal(
            ["guide_10_bank_collect_coins_start", "guide_10_bank_collect_coins_start", "guide_10_bank_collect_coins_end",
                "guide_14_createhouse_start", "guide_4_createhouse_end"],
            Events(game));
    });

    [Fact]
    public void Id_lists_hold_each_newcomer_once_and_survive_stray_commas() => Scenario.WithEngine(static _ =>
    {
        // Blank entries vanish, 12 is already present and 7 goes to the end, so the order of
        // arrival is kept.
        Settings.SetString(LocalDataManager.ADDHEROINSFLAG, ",12,,13");
        LocalDataManager.AddHeroInsId(12);
        LocalDataManager.AddHeroInsId(7);
        LocalDataManager.AddOpenProductItemId(3012);
        LocalDataManager.AddOpenProductItemId(3012);

        Assert.Equal("12,13,7", Settings.GetString(LocalDataManager.ADDHEROINSFLAG));
        Assert.Equal("[3012]", Settings.GetString(LocalDataManager.openedProducts));
    });

    [Fact]
    public void The_free_speed_up_is_offered_once_a_building_and_only_early_on() => SmallWorld.Play(static () =>
    {
        (int Quest, int SecondState, int Hall, int HallState, bool Offered)[] cases =
        [
            (25, 3, 1, 3, true), (26, 1, 2, 0, true), (26, 2, 2, 0, false),
            (27, 1, 1, 0, false), (1, 1, 2, 3, false), (1, 1, 3, 0, false),
        ];
        // Marked once, before the loop: building 1 stays refused in each row, even after StartOver
        // and where building 2 is offered.
        LocalDataManager.AddSpeedUp(1);
        foreach ((int quest, int secondState, int hall, int hallState, bool offered) in cases)
        {
            SmallWorld.StartOver();
            SmallWorld.Build(SMALLTYPES.TownHall, level: hall, state: hallState);
            GameMain.player.mainQuestInstance = new() { questId = quest, questConditions = [new(), new() { isFinish = secondState }] };
            Assert.Equal((false, offered), (LocalDataManager.CanSpeedUp(1), LocalDataManager.CanSpeedUp(2)));
        }
    });

    /// <summary>
    /// Takes the second word of each log line that starts with "Analytics:", so whatever follows
    /// the name is ignored.
    /// </summary>
    private static IEnumerable<string> Events(GameDriver game) => game.Log.Lines
        .Select(line => line.Message.Split(' '))
        .Where(words => words[0] == "Analytics:")
        .Select(words => words[1]);
}
