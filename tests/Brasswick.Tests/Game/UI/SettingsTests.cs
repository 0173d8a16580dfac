/*
 * Opens the settings panel from the town and works its rows: music, language, help, gift codes,
 * community link and reset. Open runs first, while the town is in view. Two tests pass a second
 * lambda as afterRestart, which checks what outlives a restart. The gift code tests put a function
 * in game.Network.Server to answer requests, and one reads game.Network.Calls for what was sent.
 */
using System.Text;

namespace Brasswick.Tests.Game.UI;

public sealed class SettingsTests
{
    [Fact]
    public void Muted_music_and_a_new_language_outlast_the_panel_and_a_restart() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game);
        game.Click("SetItemTypeMusic");
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<UI_set>());
        game.Click("Btn_setting");
        Assert.False(game.Find<Toggle>("SetItemTypeMusic").IsOn);

        game.ClickText("Language");
        Assert.False(game.Shows("textRemindAuto"));
        game.ClickText("繁体中文");
        // The message is already in the chosen language, although it says that the change takes
        // effect after a restart; the menu button is checked there.
        Assert.Equal("已切換到繁体中文，重啟遊戲生效。", game.TextOf("textRemindAuto"));
        game.PressKey(Key.Escape);
        Assert.True(game.IsOpen<UI_set>() && !game.Shows("languagePanel"));
    }, afterRestart: static game =>
    {
        Assert.False(GameConfig.IsMusicOn);
        Assert.Equal("選單", game.TextOf("btn_showmenu"));
    });

    [Fact]
    public void Every_page_opens_fits_and_leads_back() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Open(game);
        game.Screenshot("UI_set");
        foreach ((string row, string picture) in new[] { (TextConstant.ChooseLanguage, "language"), (TextConstant.ConversionCode, "code") })
        {
            game.Click(row);
            game.Screenshot($"UI_set_{picture}");
            // The settings panel under the page has a close button too, so nth picks the page's
            // own; the panel must stay open for the next row.
            game.Click("btnClose", nth: 1);
        }

        game.Click(TextConstant.GamesHelp);
        game.Screenshot("UI_set_help");
        GameHelpInfo page = GameHelpConfig.Load().gameHelpInfo[0];
        game.Click<UI_set>($"{page.type}");
        game.Click<UI_set>($"{page.index}");
        Assert.Equal(page.GetName(), game.TextOf("txtHelpPageName"));
        game.Screenshot("UI_set_help_page");
        // One Escape leaves the page and the next the list it was picked from, which brings back
        // the type names; a third closes help and leaves the settings open.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.Contains(page.GetTypeName(), game.Texts);
        game.PressKey(Key.Escape);
        Assert.True(game.IsOpen<UI_set>() && !game.Shows("gameHelpUIPanel"));
    });

    [Fact]
    public void A_gift_code_is_escaped_and_each_reply_is_explained() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game);
        game.ClickText("Gift Code");
        game.Type("a&id=7");
        (string Reply, string Reminder)[] cases =
        [
            ("0", TextConstant.gamecodewarnninghint0), ("2", TextConstant.gamecodewarnninghint2), ("", "Error"),
            ("1", TextConstant.gamecodewarnninghint1),
        ];
        // The accepted reply, "1", comes last because it closes the page, and the button would not
        // be there for another round.
        foreach ((string reply, string reminder) in cases)
        {
            game.Network.Server = _ => Task.FromResult(new HttpReply(Encoding.UTF8.GetBytes(reply)));
            game.Click("btnGetReward");
            Assert.Equal(reminder, game.TextOf("go_Remind"));
            Assert.Equal(reply != "1", game.Shows("panel_Code"));
            game.Wait(1);
        }

        // Unescaped, the & would end the code at "a", and id=7 would arrive as a parameter of its
        // own.
        Assert.Contains(game.Network.Calls, call => call.Url.EndsWith("&redeem=a%26id%3D7", StringComparison.Ordinal));
        Assert.True(game.Find<RoundButton>("Btn_mail").RedPoint.Active);

        // The page opens again empty, with its placeholder, and the next code is sent on its own.
        game.ClickText("Gift Code");
        TextField field = game.Find<TextField>("input_gamecode");
        Assert.Equal("", field.Text);
        Assert.True(field.Placeholder.Visible);
        game.Type("b2");
        game.Click("btnGetReward");
        // Text left over from the first code would be sent along with this one, so the end of the
        // newest call is checked.
        Assert.EndsWith("&redeem=b2", game.Network.Calls[^1].Url, StringComparison.Ordinal);
    });

    [Fact]
    public void A_refused_gift_code_is_said_below_the_page_rather_than_over_its_words() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        Open(game);
        game.ClickText(TextConstant.ConversionCode);
        game.Type("x");
        game.Network.Server = _ => Task.FromResult(new HttpReply(Encoding.UTF8.GetBytes("0")));
        game.Click("btnGetReward");
        Assert.Equal(TextConstant.gamecodewarnninghint0, game.TextOf("go_Remind"));
        Rect reminder = game.Find<Widget>("go_Remind").ScreenBounds;
        Assert.False(reminder.Overlaps(game.Find<Window>("panel_Code").Body.ScreenBounds));
        // Intersecting with the screen leaves a rectangle unchanged when it lies wholly inside, so
        // this catches a reminder pushed over the edge to clear the page.
        Assert.Equal(reminder, reminder.Intersect(Screen.Bounds));
        game.Screenshot("UI_set_code_refused");
    });

    [Fact]
    public void The_community_row_opens_its_page_or_says_that_none_is_set() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game);
        game.ClickText("Community");
        Assert.Equal(TextConstant.uiset_nocommunity, game.TextOf("textRemindAuto"));
        Settings.SetString("CommunityURL", "https://example.org/brasswick");
        game.ClickText("Community");
        Assert.Equal(["https://example.org/brasswick"], game.Platform.OpenedLinks);
    });

    [Fact]
    public void After_a_reset_the_old_town_is_dead_and_the_next_start_keeps_only_the_purse() => Scenario.Play(Towns.Small, static game =>
    {
        (GameMain.player.goldCoin, GameMain.player.diamond) = (1234, 56);
        Structure farm = game.Building(SMALLTYPES.Farm);
        Vector2 point = game.PointOf(farm);
        game.Wait(5);
        Open(game);
        game.Click(TextConstant.PayTips);
        game.ClickText(TextConstant.commonbtn_ok);
        game.PressKey(Key.Escape);

        // The farm's data is written out whole, so a change in any serialised field shows; three
        // minutes give a farm that still ran time to change.
        string before = JsonMapper.ToJson(farm.structureData);
        game.Wait(TimeSpan.FromMinutes(3));
        Assert.Equal(before, JsonMapper.ToJson(farm.structureData));
        game.Click(point);
        Assert.Null(MapControl.Instance.CurrentSelBuild);
        Assert.False(game.CanClick(game.Find<Button>("btn_showmenu")));
        game.Screenshot("after_reset");
    }, afterRestart: static game =>
    {
        Assert.Equal((1234, 56), (game.Gold, GameMain.player.diamond));
        Assert.True(GameDataManager.HadTownHall());
        Assert.False(GameDataManager.HaveCakeShop());
    });

    /// <summary>
    /// Expects the town view with the row of buttons still folded away. Once btnShowOrHide has been
    /// clicked, Btn_setting alone leads back here, as the music test does.
    /// </summary>
    private static void Open(GameDriver game)
    {
        game.Click("btnShowOrHide");
        game.Click("Btn_setting");
    }
}
