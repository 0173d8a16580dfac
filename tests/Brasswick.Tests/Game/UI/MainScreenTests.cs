/*
 * Tests the main screen in a running town: reminders, folding menus, adverts, quests and the top
 * bar. A scenario starts from a prepared town, the test clicks through GameDriver, and the outcome
 * is read from the texts on show and from GameMain.player. Some tests set fields of the player or
 * of GameConfig directly to reach a state that would take long to play for. Reminders and
 * animations run on game time, so a wait often stands between two steps to keep an earlier message
 * from being taken for a new one.
 */
using Brasswick.Engine.Animation;

namespace Brasswick.Tests.Game.UI;

public sealed class MainScreenTests
{
    [Fact]
    public void A_first_start_ends_with_the_loading_window_gone_and_the_purse_on_show() => Scenario.Play(static game =>
    {
        Assert.False(game.IsOpen<UI_Loading>());
        // The purse of a new game: 50,000 in gold and 100 diamonds.
        Assert.Equal("50,000 100", game.TextOf("counters"));
    });

    [Fact]
    public void Buttons_say_what_they_still_need() => Scenario.Play(Towns.Bare, static game =>
    {
        // Both menus are unfolded first, because the buttons tried below are spread over them.
        game.Click("btnShowOrHide");
        game.Click("btnShowBag");
        (string Button, string Reminder)[] refusals =
        [
            ("Btn_mall", "Needs Town Hall level 2"), ("BtnGoMap", "Build a Hero House first"), ("showBagBtn", "Build a Hero House first"),
            ("btnCheckin", "Opens at Town Hall level 2"), ("btnWheel", "Opens at Town Hall level 3"), ("GoDoubleCoinTime", "Build a Cake Shop first"),
        ];
        foreach ((string button, string reminder) in refusals)
        {
            game.Click(button);
            Assert.Equal(reminder, game.TextOf("textRemindAuto"));
            // The reminder has to be gone before the next click, or its text could be read again
            // for a button that said nothing.
            game.Wait(2);
        }

        // The same button that was refused at the start must open the shop as soon as the hall
        // reaches the level it named.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        game.Click("Btn_mall");
        Assert.True(game.IsOpen<UI_shop_item>());
        game.PressKey(Key.Escape);

        // The quests button opens the quest window, whatever the town has.
        game.Click("Btn_Task");
        Assert.True(game.Find<UI_task>().IsShow);
    });

    [Fact]
    public void The_two_fold_buttons_never_read_alike_and_the_open_menu_says_it_folds_away() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Texts are compared with each other and not with fixed words, so the test holds in
            // each language. The menu's caption has to change on opening and return on folding.
            string tools = game.TextOf("btnShowBag"), menu = game.TextOf("btnShowOrHide");
            Assert.NotEqual(tools, menu);
            game.Click("btnShowOrHide");
            game.Click("btnShowBag");
            string open = game.TextOf("btnShowOrHide");
            Assert.NotEqual(menu, open);
            Assert.NotEqual(game.TextOf("btnShowBag"), open);
            game.Click("btnShowOrHide");
            Assert.Equal(menu, game.TextOf("btnShowOrHide"));
        });

    /// <summary>
    /// A grown town is needed because the bag button is refused without a Hero House.
    /// </summary>
    [Fact]
    public void The_modes_title_names_the_mode_over_the_map_and_keeps_out_of_sight_behind_a_window() => Scenario.Play(Towns.Grown, static game =>
    {
        game.Click("btn_showmenu");
        game.Click("btnRoad");
        Assert.True(game.Shows("modeTitle"));
        game.PressKey(Key.Escape);
        game.Click("btnShowBag");
        game.Click("showBagBtn");
        Assert.True(game.IsOpen<UI_bag>());
        Assert.False(game.Shows("modeTitle"));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_wheel_says_what_it_needs_at_hall_level_2_at_every_size(int width, int height) =>
        Scenario.PlayInEveryLanguage(Towns.Bare with { Window = (width, height) }, static game =>
        {
            game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
            // At hall level 2 the wheel is one level short, and the reminder has to name level 3.
            string reminder = string.Format(TextConstant.needhint_needtownhalllevel, 3);
            // The point is worked out once and used for the later taps too, so they land on the
            // same spot whatever the reminder covers.
            Vector2 wheel = game.PointOf(game.Find<Widget>("btnWheel"));
            game.Click(wheel);
            Assert.True(game.Shows("textRemindAuto"));
            Assert.Equal(reminder, game.TextOf("textRemindAuto"));

            // A double click leaves it on show, for the whole of its second.
            game.Wait(2);
            game.Tap(wheel);
            game.Tap(wheel);
            game.Wait(0.8);
            Assert.True(game.Shows("textRemindAuto"));
            Assert.False(game.IsOpen<UI_Luckyturntable>());
        });

    [Fact]
    public void A_button_over_a_building_takes_the_click_alone() => Scenario.Play(Towns.Small, static game =>
    {
        Vector2 onHall = game.PointOf(game.Building(SMALLTYPES.TownHall)), button = game.PointOf(game.Find<Widget>("btn_showmenu"));
        // Moves the camera by the distance on the ground between the two points, which brings the
        // hall exactly under the button. The height stays as it was, since a change in it would
        // alter the view.
        TownView.Camera.Position += (TownView.Camera.ScreenToWorld(onHall) - TownView.Camera.ScreenToWorld(button)).WithZ(0);
        game.Click(button);
        Assert.True(game.Find<UI_MainMenu_Bottom>().IsMainBtnsShow());
        // The menu must open and the hall behind the button must stay unselected.
        Assert.Null(MapControl.Instance.CurrentSelBuild);
    });

    [Fact]
    public void Prosperity_reaches_quests_even_when_every_gift_is_taken() => Scenario.Play(Towns.Bare, static game =>
    {
        UI_HeadInfo bar = game.Find<UI_HeadInfo>();
        Animator gift = bar.Components.OfType<Animator>().Single();
        // The first gift's item holds the prosperity it asks for in its coin price.
        int threshold = ItemTemplateManager.gameItems[GameConfig.propsGift[0]].price_Coin;
        game.Click("btnPropGift");
        Assert.EndsWith($" {threshold}", game.TextOf("textRemindAuto"));
        // Farms are added until the first gift is due. The loop ends only because each farm raises
        // prosperity.
        while (GameDataManager.ProsperityValue < threshold)
            game.AddBuilding(SMALLTYPES.Farm);
        bar.RefreshProsperity();
        Assert.Equal(UI_HeadInfo.PROPGIFTANIM_OPEN, gift.CurrentState);
        // Lets the reminder from the first click run out, since the last check expects none on
        // show.
        game.Wait(2);

        // With all gifts taken, a new prosperity value must still be reported once to the quests,
        // while the gift button stays hidden and a click on it says nothing.
        Array.Fill(GameMain.player.propGiftState, GameConfig.PropGiftState_HadGet);
        int reports = 0;
        QuestMesManager.Instance.checkEvent += (_, _) => reports++;
        bar.SetPrpsperityValue(777);
        bar.ClickPropGift();
        Assert.Equal((1, false, false), (reports, game.Shows("btnPropGift"), game.Shows("textRemindAuto")));
    });

    [Fact]
    public void The_offer_pays_through_the_pop_up_and_returns_after_its_pause() => Scenario.Play(Towns.Small, static game =>
    {
        // The offer may pay in gold or in diamonds, so both are added up and the difference is
        // what it paid.
        int wealth = game.Gold + GameMain.player.diamond;
        game.Click("GoDoubleCoinTime");
        game.ClickText(TextConstant.commonbtn_ok);
        UI_Get_show popup = game.Find<UI_Get_show>();
        game.Wait(0.2);
        // The pop-up builds up in steps: no reward cell after 0.2 seconds, and a button that
        // cannot be clicked yet after 0.4.
        Assert.Empty(popup.GetAllBelow<RewardCell>());
        game.Wait(0.2);
        Assert.False(game.CanClick(popup.GetAllBelow<TextButton>().Single()));
        // The money is already in the purse before OK is clicked; the pop-up only has to show the
        // same amount.
        int paid = game.Gold + GameMain.player.diamond - wealth;
        Assert.True(paid > 0, "the offer paid nothing");
        Assert.Equal($"x{paid:N0}", popup.GetAllBelow<ItemCell>().Single().Count.Text);
        game.Wait(0.5);
        game.Click<UI_Get_show>("btnOK");
        Assert.True(game.IsOpen<BuoyancyPromptManager>());
        Assert.Equal((1, false), (GameMain.player.adsGetDiamonCount, game.Shows("GoDoubleCoinTime")));
        // The pause is three hours, 10,800 seconds, less the moments that have passed since.
        Assert.InRange(GameConfig.DoubleCoinsTime, 10_797, 10_800);

        foreach (bool showAds in (bool[])[false, true])
        {
            (GameConfig.ShowAds, GameConfig.DoubleCoinsTime) = (showAds, 1);
            game.Wait(2);
            Assert.Equal(showAds, game.Shows("GoDoubleCoinTime"));
        }
    });

    [Fact]
    public void The_advert_gift_is_diamonds_five_times_then_gold_five_times() => Scenario.Play(Towns.Bare, static game =>
    {
        int each = GameConfig.AdsRewardDiamondCount;
        // Both edges of the switch are tried: the fifth gift, with 4 taken, is still diamonds, the
        // sixth is gold, and the tenth is the last. The purse is emptied each time, so it holds
        // just this gift afterwards.
        foreach ((int taken, int diamonds, int gold) in new[] { (4, each, 0), (5, 0, 600 * each), (9, 0, 600 * each) })
        {
            (GameMain.player.adsGetDiamonCount, GameMain.player.diamond, GameMain.player.goldCoin) = (taken, 0, 0);
            game.Click("dayFlag");
            // One of the two amounts is 0, so their sum is the number the offer has to name.
            Assert.Contains(game.Texts, text => text.Contains($"{diamonds + gold:N0}", StringComparison.Ordinal));
            game.ClickText(TextConstant.commonbtn_ok);
            Assert.Equal((diamonds, gold), (GameMain.player.diamond, game.Gold));
        }

        // The gift before this was the tenth, so the click brings the limit of 10 and no offer.
        game.Click("dayFlag");
        Assert.Equal(string.Format(TextConstant.ads_usecount_warnning, 10), game.TextOf("textRemindAuto"));
    });

    [Fact]
    public void The_top_bar_offers_no_second_upgrade_of_a_hall_that_is_being_upgraded() => Scenario.Play(Towns.Bare, static game =>
    {
        game.Click("btnGotoCenterUpgrade");
        Assert.True(game.IsOpen<UI_build_hh_update>());
        game.PressKey(Key.Escape);
        // The same click that opened the upgrade window before must now give a reminder, since the
        // hall is busy for 60 seconds.
        game.BeginUpgrade(SMALLTYPES.TownHall, seconds: 60);
        game.Click("btnGotoCenterUpgrade");
        Assert.False(game.IsOpen<UI_build_hh_update>());
        Assert.Equal(TextConstant.StructureUpgrading, game.TextOf("go_Remind"));
    });

    [Fact]
    public void A_finger_outlasts_map_clicks_for_a_second_and_the_quest_heads_slide_away() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager ui = UIManager.Instance;
        Widget menu = game.Find<Widget>("btn_showmenu");
        ui.AddFingerToButton(UIManager.FingerDown, menu, menu, autodestroy: true);
        // The finger has just been added, so it is the last child of the button.
        Node finger = menu.Children[^1];
        foreach (bool gone in (bool[])[false, true])
        {
            // The first click comes at once and leaves the finger in place; the second, a second
            // later, removes it. This keeps the click that brought the finger up from taking it
            // away.
            game.ClickCell(new MapCell(14, 36));
            Assert.Equal(gone, finger.IsDestroyed);
            game.Wait(1);
        }

        game.WaitForQuestHeads();
        foreach (bool shown in (bool[])[false, true])
        {
            // The first call slides the heads out and the second brings them back; 0.3 seconds
            // cover the movement.
            ui.ClickShowHideMainTaskBtn();
            game.Wait(0.3);
            Assert.Equal(shown, game.CanClick(game.Find<Button>("btnHead0")));
        }
    });

    [Fact]
    public void A_special_reward_is_saved_together_with_the_next_quest() => Scenario.Play(Towns.Bare, static game =>
    {
        GameMain.player.qInsSpecial = new QuestionInstance(2001);
        UIManager.Instance.ShowSpecialTaskBtn(shown: true, isNew: false);
        UIManager.Instance.ShowSpecialGetBtn();
        game.Wait(0.5);
        game.Click("btnSpecialGet");
        // An unfinished quest pays nothing and says so.
        Assert.Equal(TextConstant.NotFinishHint, game.TextOf("textRemindAuto"));

        GameMain.player.qInsSpecial.questConditions.ForEach(goal => goal.isFinish = GameConfig.QUESTSTATE_FINISHED);
        game.Click("btnSpecialGet");
        // Ending the game right after the click allows no later save. Quest 2002 can be there
        // after the restart only if the claim itself saved it.
        game.Kill();
    }, afterRestart: static _ => Assert.Equal(2002, GameMain.player.qInsSpecial?.questId));

    [Fact]
    public void Fixed_texts_are_in_the_players_language() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        UIManager.Instance.ClickCloseGuide();
        game.Wait(0.4);
        // Pick takes the text in simplified Chinese, English and traditional Chinese, in that
        // order.
        Assert.Contains(LocalizationManager.Pick("是否确认退出引导模式？", "Leave the tutorial?", "是否確認退出引導模式？"), game.Texts);
        // The reply is made up here, so the message for a linked account can be tested without a
        // server.
        UI_set.BindResult(new HttpReply("1"u8.ToArray()));
        Assert.Equal(LocalizationManager.Pick("绑定成功", "Account linked", "綁定成功"), game.TextOf("go_Remind"));
    });
    [Fact]
    public void The_speed_up_offer_stands_whole_on_the_screen_and_changes_only_between_two_showings() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Single also makes sure that the offer has exactly one button.
            RoundButton offer = game.Find<UI_Ads_Button>().Subtree().OfType<RoundButton>().Single();
            List<(bool Shown, string? Icon, string Caption)> seen = [];
            // Over a minute in a town where nothing changes, the offer comes and goes as the advert button's
            // countdowns say, ten seconds shown and ten hidden, and never in between.
            for (int i = 0; i < 1300; i++)
            {
                game.Wait(0.05);
                bool shown = GameDriver.IsShown(offer);
                if (shown)
                {
                    // Both the button and its caption must lie inside the screen with two opposite
                    // corners, so a text that runs over the edge fails too.
                    Assert.All(new[] { offer.ScreenBounds, offer.Label.ScreenBounds }, bounds =>
                        Assert.True(Screen.Bounds.Contains(bounds.Min) && Screen.Bounds.Contains(bounds.Max), $"{bounds}"));
                }

                seen.Add((shown, offer.Icon.Sprite?.Name, offer.Text));
                if (i == 500)
                    game.Screenshot("main_screen_fast_carts");
            }

            // Each showing keeps one offer and lasts, as each pause does: nothing blinks.
            List<List<(bool Shown, string? Icon, string Caption)>> runs = [];
            // Neighbouring samples with the same visibility are gathered into one run, so a blink
            // would show up as a very short run of its own.
            foreach ((bool, string?, string) sample in seen)
            {
                if (runs.Count == 0 || runs[^1][0].Shown != sample.Item1)
                    runs.Add([]);
                runs[^1].Add(sample);
            }

            // 65 seconds in turns of ten give at least six runs.
            Assert.True(runs.Count >= 6, $"{runs.Count} runs");
            // Ten seconds are 200 samples, and 180 leave some slack. The first and the last run
            // are cut off by the start and the end of the sampling, so they are not measured.
            Assert.All(runs.Skip(1).SkipLast(1), run => Assert.True(run.Count >= 180, $"a run of {run.Count} samples"));
            // Single fails if the icon or the caption changes while the offer is on show.
            List<(string? Icon, string Caption)> offers = [.. runs.Where(run => run[0].Shown).Select(run => Assert.Single(run.Select(sample => (sample.Icon, sample.Caption)).Distinct()))];
            Assert.Equal(2, offers.Distinct().Count());
            // With two different offers in all and no two alike in a row, they have to take turns.
            Assert.All(offers.Zip(offers.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Contains(offers, shown => shown.Caption == TextConstant.ads_btn_cartime);
            Assert.Contains(offers, shown => shown.Caption == TextConstant.common_speeduptext);
        });

    [Fact]
    public void The_work_boost_button_starts_the_industry_buff_after_a_video() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        Assert.False(GameMain.player.IsProduceBuffRun(AdsTypes.ProduceBuff));
        game.Click(game.Find<UI_AdsSpeedupBtn>().Subtree().OfType<RoundButton>().Single());
        Assert.True(GameMain.player.IsProduceBuffRun(AdsTypes.ProduceBuff));
        // The two buffs are kept apart: the one for production starts and the one for factories
        // must not.
        Assert.False(GameMain.player.IsProduceBuffRun(AdsTypes.FactoryBuff));
        game.Screenshot("main_screen_offers");
    });
}
