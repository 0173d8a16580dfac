/*
 * Signs in on one day, stays away for two and makes up the day between. Each launch first calls
 * OpenedDay, which waits for the book and returns the index of today's cell; the tests then click
 * cells by that index and read their states through Days. Indexes count from zero, while the
 * reward templates count from one.
 */
namespace Brasswick.Tests.Scenarios;

/// <summary>The sign-in book against the built-in server, over two days of play.</summary>
public sealed class SignInBookTests
{
    /// <summary>A small town whose hall has just reached the level that opens the sign-in book.</summary>
    private static readonly Setup HallAtLevel2 = Towns.Small.After(static game => game.SetLevel(game.Building(SMALLTYPES.TownHall), 2));

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_book_opens_by_itself_the_notices_follow_and_a_missed_day_is_made_up_two_days_later() => Scenario.Play(
        HallAtLevel2 with { Greetings = true },
        static game =>
        {
            int today = OpenedDay(game);
            game.Click(game.Find<DayCell>("dayCell", nth: today));
            game.AcceptRewards();
            Assert.Equal(DayCell.Signed, Days(game)[today]);

            game.Click<UI_Sign_in>("btnClose");
            game.Wait(1);
            // The notices must not come at once: they are still absent one second after the book
            // closes, and follow within the next five.
            Assert.False(game.IsOpen<UI_Notice>());
            game.WaitUntil(() => game.IsOpen<UI_Notice>(), within: 5, step: 0.1);
            Assert.NotEmpty(game.Find<ListView>("gridTrans").Rows);
            game.Click("btnOk");
        },
        afterRestart: static game =>
        {
            int today = OpenedDay(game);
            // Two cells before today are needed, or the ranges below would start under zero.
            Assert.True(today >= 2, $"Today is day {today} of the cycle.");
            // The end of the range is exclusive: with today at 4 it takes cells 2, 3 and 4.
            Assert.Equal([DayCell.Signed, DayCell.Missed, DayCell.Today], Days(game)[(today - 2)..(today + 1)]);

            Player.diamond = 100;
            // The missed day is cell today - 1, whose template number is today: cell 3 has
            // template 4.
            CheckinTemplate missed = CheckinTemplateManager.GetGameItemTemplate(today)!;
            // A reward in diamonds goes to the same purse that pays the price, so it has to be
            // added back in the check.
            int paid = missed.rewarditemid == GameConfig.DIAMONDID ? missed.rewarditemcount : 0;
            game.Click(game.Find<DayCell>("dayCell", nth: today - 1));
            game.AcceptRewards();
            Assert.Equal(100 - UI_Sign_in.MakeUpPrice + paid, Player.diamond);

            game.Click(game.Find<DayCell>("dayCell", nth: today));
            game.AcceptRewards();
            Assert.Equal([DayCell.Signed, DayCell.Signed, DayCell.Signed], Days(game)[(today - 2)..(today + 1)]);
        },
        away: TimeSpan.FromDays(2));

    /// <summary>Waits for the book to open by itself, and finds today's cell.</summary>
    private static int OpenedDay(GameDriver game)
    {
        game.WaitUntil(() => game.Shows("dayCell"), within: 10, step: 0.1);
        game.Wait(0.5);
        // Gives -1 if no cell is marked as today's.
        return Array.IndexOf(Days(game), DayCell.Today);
    }

    private static int[] Days(GameDriver game) =>
        [.. WidgetLookup.Named("dayCell", game.Find<UI_Sign_in>()).OfType<DayCell>().Select(cell => cell.State)];
}
