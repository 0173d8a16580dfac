/*
 * Launches the game twice a day on one simulated machine, whose clock is moved on between the
 * launches. The first launch takes what the day offers through TownPlayer and compares its takings
 * with the tables and letters. The second, an hour later, must find the day already signed.
 * Progress has to last from one launch to the next for either check to mean anything.
 */
namespace Brasswick.Tests.Scenarios;

/// <summary>A grown town whose player comes back day after day for the sign-in book, the mail and the daily tasks.</summary>
public sealed class DailyPlayerTests
{
    private const int Days = 3;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void Each_day_the_player_signs_once_empties_the_mail_and_claims_the_tasks_and_is_paid_for_them()
    {
        using var machine = new Machine(Towns.Grown with { Greetings = true });
        List<string> signed = [];
        for (int day = 1; day <= Days; day++)
        {
            // The loop's variable is shared by the delegates made in it, so each day gets its own
            // copy.
            int dayNumber = day;
            machine.Launch(game =>
            {
                var player = new TownPlayer(game);
                (int gold, int diamonds) = (game.Gold, Player.diamond);
                // Asked before the day is taken, so that it names the reward the signing is about
                // to pay.
                int checkinDay = SignInCycleDay(game);
                player.TakeTheDay();

                DailyTakings took = player.Takings;
                // The day is counted at UTC+8: 20:00 UTC on the 1st already belongs to the 2nd.
                // Exactly one signing is allowed.
                Assert.Equal([game.Clock.Now.ToOffset(TimeSpan.FromHours(8)).Date], took.SignedDays);
                signed.Add($"{took.SignedDays[0]:yyyy-MM-dd}");
                Assert.DoesNotContain(MailManager.allMaillInstance, mail => mail.mailType is (int)MailType.Attachment or (int)MailType.CdKey);
                Assert.DoesNotContain(Player.dailyQuests, quest => quest.isFinished());
                Assert.Equal(VisitFriendState.Rewarded, Player.friendVisitState);
                if (dayNumber == 1)
                    Assert.NotEmpty(took.Parcels);

                // What the tables and the letters promised, at least; the wheel and the top bar add to it.
                List<OnhookGrid> promised = [.. took.Parcels, .. SignInReward(checkinDay), .. VisitGift(),
                    .. Player.dailyQuests.Where(quest => quest.isGotReward()).SelectMany(quest => quest.RewardLines())];
                // Only the lower bound means something, as other income may come on top.
                Assert.InRange(game.Gold - gold, Sum(promised, GameConfig.GOLDCOINID), int.MaxValue);
                Assert.InRange(Player.diamond - diamonds, Sum(promised, GameConfig.DIAMONDID), int.MaxValue);
            });

            // The same day again: the book closes itself, and nothing is signed twice.
            machine.Now += TimeSpan.FromHours(1);
            machine.Launch(game =>
            {
                var player = new TownPlayer(game);
                player.TakeTheDay();
                Assert.Empty(player.Takings.SignedDays);
                // The request to sign must not even be sent, so a refusal by the server would not
                // be enough.
                Assert.DoesNotContain(game.Network.Calls, call => call.Url.Contains("/check?type=1&", StringComparison.Ordinal));
                Assert.Equal(VisitFriendState.Rewarded, Player.friendVisitState);
            });
            // With the hour added above this makes 24, so the next round falls on the next day.
            machine.Now += TimeSpan.FromHours(23);
        }

        Assert.Equal(Days, signed.Distinct().Count());
    }

    /// <summary>Today's place in the sign-in cycle, from the server.</summary>
    private static int SignInCycleDay(GameDriver game)
    {
        int? today = null;
        // The reply comes through a callback, so the value stays null until then and the wait
        // below gives it 5 seconds. The number before the first colon is the day: "4:..." gives 4.
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_Checkin_Getlist, NetworkManager.uuid), reply => today = int.Parse(reply.Text.Split(':')[0]));
        game.WaitUntil(() => today is not null, within: 5, step: 0.1);
        return today!.Value;
    }

    /// <summary>
    /// The table's rows are one ahead of the server's day, so day 0 is paid by row 1. A day without
    /// a row promises nothing and gives an empty list.
    /// </summary>
    private static List<OnhookGrid> SignInReward(int cycleDay) =>
        CheckinTemplateManager.GetGameItemTemplate(cycleDay + 1) is { } row ? [new() { itemId = row.rewarditemid, count = row.rewarditemcount }] : [];

    private static List<OnhookGrid> VisitGift() => ItemTemplateManager.GetGameItemTemplate(build_Friends_giftbag.VisitGiftItem)!.useValueItems;

    /// <summary>
    /// Adds up the lines of one item, as several sources may pay the same one. It gives 0 if none
    /// does.
    /// </summary>
    private static int Sum(IEnumerable<OnhookGrid> lines, int id) => lines.Where(line => line.itemId == id).Sum(line => line.count);
}
