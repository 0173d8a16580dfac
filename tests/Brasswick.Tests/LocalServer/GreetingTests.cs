/*
 * Plays the game's own windows against the built-in server, from the sign-in book through the
 * notices to the mailbox. Scenario.Play runs the first part in a prepared town and the part named
 * afterRestart once the game has been started again, which shows what was remembered. Windows open
 * only after the server's replies, so the tests wait for them instead of counting on a fixed
 * moment.
 */
namespace Brasswick.Tests.LocalServer;

/// <summary>A town past level 1 played against the built-in server: the sign-in book, the notices and their gift.</summary>
public sealed class GreetingTests
{
    /// <summary>
    /// Greetings are switched on explicitly, as the test needs the book and the notices to open by
    /// themselves.
    /// </summary>
    private static readonly Setup HallAtLevel2 =
        Towns.Small.After(static game => game.SetLevel(game.Building(SMALLTYPES.TownHall), 2)) with { Greetings = true };

    [Fact]
    public void The_book_and_then_the_notices_greet_the_player_and_a_notice_gift_comes_by_mail() => Scenario.Play(
        HallAtLevel2,
        static game =>
        {
            // Waits for the 30 day cells as well as the window, since the checks below index into
            // them.
            game.WaitUntil(() => game.IsOpen<UI_Sign_in>() && Days(game).Length == 30, within: 5, step: 0.1);
            Assert.Equal([DayCell.Today, DayCell.Future], Days(game)[..2]);
            int gold = game.Gold;
            game.Click(game.Find<DayCell>("dayCell"));
            game.AcceptRewards();
            Assert.Equal(gold + 5000, game.Gold);
            Assert.Equal(DayCell.Signed, Days(game)[0]);
            game.Click<UI_Sign_in>("btnClose");

            game.WaitUntil(() => game.IsOpen<UI_Notice>(), within: 3, step: 0.1);
            NoticeCard[] cards = [.. WidgetLookup.BackToFront(game.Find<UI_Notice>()).OfType<NoticeCard>()];
            Assert.Equal([true, true, true, false], cards.Select(card => card.Picture is not null));
            // Only two of the four notices have a gift to take.
            Assert.Equal(2, WidgetLookup.Named("btnGet", game.Find<UI_Notice>()).Count());
            game.Wait(1);
            game.Screenshot("UI_Notice_board");
            game.Click("btnGet");
            Assert.Equal(TextConstant.notice_rewardsendmailhint, game.TextOf("go_Remind"));
            game.Click("btnOk");
            // The mail button may be folded away. The button that unfolds it also hides it, so it
            // is clicked only when needed.
            if (!game.Shows("Btn_mail"))
                game.Click("btnShowOrHide");
            Assert.True(game.Find<RoundButton>("Btn_mail").RedPoint.Active);

            (gold, int diamonds) = (game.Gold, GameMain.player.diamond);
            game.Click("Btn_mail");
            game.Wait(0.5);
            // The mailbox also holds the welcome letter, so the gift's row is picked by its title.
            Widget parcel = game.Find<ListView>("MailList").Rows.Single(row =>
                game.TextOf(game.Find<Label>("txtTitle", within: row)).Contains("Airship", StringComparison.Ordinal));
            game.Click(game.Find<Widget>("Button_inventory", within: parcel));
            game.Click("Btn_GetRewardItems");
            // Taking the gift pays 20,000 gold and 20 diamonds at once and removes its row, which
            // leaves one letter.
            Assert.Equal((gold + 20_000, diamonds + 20), (game.Gold, GameMain.player.diamond));
            Assert.Single(game.Find<ListView>("MailList").Rows);
        },
        afterRestart: static game =>
        {
            // Today is signed, so the book closes itself, and the claimed gift is shown as taken.
            game.WaitUntil(() => game.IsOpen<UI_Notice>(), within: 5, step: 0.1);
            // The notices come up without a click on the book, which must be gone by then.
            Assert.False(game.IsOpen<UI_Sign_in>());
            Assert.Equal(
                [TextConstant.taskui_btnstate_geted, TextConstant.taskui_btnstate_get],
                WidgetLookup.Named("btnGet", game.Find<UI_Notice>()).OfType<TextButton>().Select(button => button.Text));
        });

    [Fact]
    public void A_new_player_finds_a_welcome_letter_in_the_games_language_with_a_gift_code() =>
        Scenario.Play(Setup.NewGame with { Locale = Locale.Traditional }, static game =>
        {
            MailInstance letter = Assert.Single(MailManager.allMaillInstance);
            Assert.Equal(("歡迎來到銅爐鎮", (int)MailType.CdKey, "BRASSWICK"), (letter.title, letter.mailType, letter.cdKey));
        });

    [Fact]
    public void The_welcome_letter_follows_a_language_chosen_in_the_settings() => Scenario.Play(Towns.Bare, static game =>
    {
        game.Click("btnShowOrHide");
        game.Click("Btn_setting");
        game.ClickText("Language");
        game.ClickText("简体中文");
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
    }, afterRestart: static game =>
    {
        if (!game.Shows("Btn_mail"))
            game.Click("btnShowOrHide");
        game.Click("Btn_mail");
        game.Wait(0.5);
        game.Click("Button_inventory");
        // The letter was there before the language changed, so both title and sender must have
        // been worded anew.
        Assert.Equal(("欢迎来到铜炉镇", "镇书记员"), (game.TextOf("Txt_MailTitle"), game.TextOf("Txt_MailFrom")));
        game.Screenshot("UI_mail_welcome");
    });

    /// <summary>
    /// Gives an empty array while the book is closed, so that a wait can poll it without failing on
    /// a missing window.
    /// </summary>
    private static int[] Days(GameDriver game) => game.IsOpen<UI_Sign_in>()
        ? [.. WidgetLookup.Named("dayCell", game.Find<UI_Sign_in>()).OfType<DayCell>().Select(cell => cell.State)]
        : [];
}
