/*
 * Starts battles directly on a chosen stage, with heroes and soldiers made for the purpose, and
 * checks how they open, run, end and pay. The tests wait on the battle's round and slot or on what
 * the screen shows, then compare gold, soldiers and the stage's state with what they expect.
 * Figures that a battle changes must be read before it starts. Skipping goes through two clicks,
 * BtnQuit and the dialog's btn_ok, and several tests use it to reach the result quickly.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Scenarios;

public sealed class BattleTests
{
    private const int Stockade = 9, Throne = 59;
    /// <summary>
    /// Values for skill3, dealt in this order to the first four heroes of the acted-out battle.
    /// </summary>
    private const int HeavyBlow = 301, ArrowRain = 308, SteamCannon = 310, Charge = 314;

    private static PlayerData Player => GameMain.player;

    /// <summary>
    /// Walks from the node up to the root and gives false at the first one that is inactive or has
    /// an alpha of exactly 0. A label with alpha 1 under a panel with alpha 0 is thus not drawn,
    /// while a half-faded one is. Position and overlap are not looked at.
    /// </summary>
    private static bool IsDrawn(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (!above.Active || above.Alpha == 0)
                return false;
        }

        return true;
    }

    [Fact]
    public void A_battle_is_acted_out_and_won_and_pays_twice_at_most() => Scenario.Play(Towns.Bare, static game =>
    {
        List<HeroData> heroes = [.. new[] { JIANSHI, GONGJIANSHOU, QIANGSHOU, QISHI, YONGSHI }.Select(clazz => Troops.Hero(clazz, 2))];
        // Zip ends with the shorter list: four skills for five heroes, so the fifth keeps its own
        // skill and its full attack.
        foreach ((HeroData hero, int skill) in heroes.Zip([HeavyBlow, ArrowRain, SteamCannon, Charge]))
            (hero.skill3, hero.attack) = (skill, hero.attack / 2);
        MapcopyLevelTemplate stage = Troops.Stage(Stockade);
        int gold = game.Gold;
        CombatSceneManager battle = game.StartBattle(stage, heroes, [24, 12, 12, 10], level: 3);
        // Looks at the bars 20 times, 0.1 seconds apart. The pattern's back-reference wants the
        // same figure on both sides: "1,250 / 1,250" passes, "1,200 / 1,250" fails.
        for (int step = 0; step < 20; step++)
        {
            // The bars fill up as the battle opens, out of sight: none may read as a loss before the first round.
            foreach (SoliderHpTweenScr bar in game.Find<UI_pve_tuitu>().GetAllBelow<SoliderHpTweenScr>().Where(IsDrawn))
                Assert.Matches(@"^(\d{1,3}(?:,\d{3})*) / \1$", game.TextOf(bar));
            game.Wait(0.1);
        }
        game.Screenshot("battle_1_opening");
        game.WaitUntil(() => game.Shows("RoundTip"), within: 20);
        game.Wait(1);
        game.Screenshot("battle_2_round");

        // Each delay counts from the moment before it, so the archers are pictured 1.9, 3.2 and
        // 4.3 seconds into their turn. The rows are waited for in this order, and a slot that has
        // gone by must come round again within 20 seconds.
        foreach ((SoldierType slot, double[] moments) in new (SoldierType, double[])[]
        {
            (SoldierType.archer, [1.9, 1.3, 1.1]), (SoldierType.gunner, [2.7, 1.1]),
            (SoldierType.infantry, [3.2, 2]), (SoldierType.cavalry, [4.5, 2]),
        })
        {
            game.WaitUntil(() => battle.Rules.CurrFigfhtIndex > 0 && battle.Rules.CurrFightSoliderType == slot, within: 20);
            foreach ((int i, double seconds) in moments.Index())
            {
                game.Wait(seconds);
                game.Screenshot($"battle_3_{slot}_{i}");
            }
        }

        // The pace is doubled only now, because the delays above are timed for the pace before the
        // click.
        game.Click("btnChangeSpeedup");
        Assert.Equal((2, "x2"), (CombatSceneManager.Pace, game.TextOf("btnChangeSpeedup")));
        game.WaitForResult();
        game.Wait(3);
        game.Screenshot("battle_4_victory");
        Assert.True(Player.GetMapcopy(Stockade)!.IsPassed);
        // The army sent is 24 + 12 + 12 + 10 = 58, so the range asks for at least one loss and one
        // survivor.
        Assert.InRange(GameDataManager.SoldiersCount, 1, 57);
        // This holds only while the stage's first reward is gold.
        Assert.Equal(gold + stage.ProduceItems[0].count, game.Gold);
        Assert.Equal(Spoils(1), game.TextOf("award_panel"));

        // The button pays the same spoils once more and then goes away, which is what limits the
        // pay to twice.
        game.Click("Button_video");
        Assert.Equal(gold + 2 * stage.ProduceItems[0].count, game.Gold);
        Assert.False(game.Shows("Button_video"));
        Assert.Equal(Spoils(2), game.TextOf("award_panel"));
        game.Screenshot("battle_5_paid_twice");
        game.Click("BtnEndQuit");
        // Leaving must end the battle and also give the town's camera its layers back, or the town
        // would stay undrawn.
        Assert.Null(CombatSceneManager.Instance);
        Assert.NotEqual(0u, TownView.Camera.Layers);
        Assert.False(game.IsOpen<UI_pve_tuitu>());

        // Builds the panel's expected text from the stage's rewards, in their order. A reward of
        // 600 paid twice reads "X1,200" and the item's name, with the digits grouped as the
        // current culture does it.
        string Spoils(int times) => string.Join(' ', stage.ProduceItems.Select(reward =>
            $"X{reward.count * times:N0} {ItemTemplateManager.GetGameItemTemplate(reward.id)!.name}"));
    });

    [Fact]
    public void A_skipped_battle_is_decided_by_power_and_stays_decided() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        CombatSceneManager battle = game.StartBattle(Troops.Stage(2), [Troops.Hero(JIANSHI, 3)], [41, 0, 0, 0]);
        game.Click("BtnQuit");
        game.Click("btn_ok");

        // Long enough for the opening pan to have ended, and a round to have begun.
        game.Wait(12, step: 0.05);
        game.Screenshot("battle_7_skipped");
        // The round number is still 0 after 12 seconds, so the battle did not go on behind the
        // result, and the soldiers stay at the 20 left of 41.
        Assert.Equal((0, 20), (battle.Rules.CurrFigfhtIndex, GameDataManager.SoldiersCount));
        Assert.True(Player.GetMapcopy(2)!.IsPassed);
        Assert.False(game.Shows("RoundTip") || game.Shows("BtnQuit") || game.Shows("Divider"));
    });

    [Fact]
    public void The_spoils_tips_rise_beside_the_report_and_leave_its_figures_readable() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        game.StartBattle(Troops.Stage(1), [Troops.Hero(JIANSHI, 3)], [41, 0, 0, 0]);
        game.Click("BtnQuit");
        game.Click("btn_ok");
        BattleResult result = game.Find<UI_pve_tuitu>().ResultUI;
        // Counts the tips met, so that the loop cannot pass merely because none appeared.
        int tipsSeen = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Wait(0.05);
            // The bounds are read again at each of the 60 steps, since the tips move and the
            // report may still be coming in. Widgets that are hidden at that moment are left out.
            Rect[] figures = [.. result.GetAllBelow<Card>().Concat<Widget>(result.GetAllBelow<KitButton>())
                .Append(game.Find<Widget>("award_panel")).Where(IsDrawn).Select(widget => widget.ScreenBounds)];
            foreach (TipItem tip in BuoyancyPromptManager.Instance?.GetAllBelow<TipItem>().Where(IsDrawn) ?? [])
            {
                tipsSeen++;
                Assert.False(figures.Any(figure => figure.Overlaps(tip.ScreenBounds)), $"{tip.ScreenBounds} at {frame}");
            }

            if (frame == 8)
                game.Screenshot("battle_victory_tips");
        }

        Assert.True(tipsSeen > 0);
    });

    [Fact]
    public void In_the_tutorial_s_battle_skip_stands_grey_as_it_takes_no_click() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // The guide is put in place before the battle starts, so that the battle finds it from its
        // opening on.
        UI_Guide.Instance = new UI_Guide { isGuide = true };
        game.StartBattle(Troops.Stage(1), [Troops.Hero(JIANSHI, 3)], [41, 0, 0, 0]);
        game.Wait(1);
        var skip = game.Find<RoundButton>("BtnQuit");
        // The button has to be visible, refuse the click and look grey: any two of these without
        // the third would mislead the player.
        Assert.True(game.Shows("BtnQuit"));
        Assert.False(game.CanClick(skip));
        Assert.True(skip.Grey);
        game.Screenshot("battle_skip_in_tutorial");
    });

    [Fact]
    public void Outside_the_tutorial_a_click_on_the_field_leaves_the_result_as_it_says() => Scenario.Play(Towns.Bare, static game =>
    {
        game.StartBattle(Troops.Stage(2), [Troops.Hero(JIANSHI, 3)], [41, 0, 0, 0]);
        game.Click("BtnQuit");
        game.Click("btn_ok");
        game.WaitUntil(() => game.Shows("BtnEndQuit"), within: 30, step: 0.05);
        Assert.Contains(TextConstant.tuitu_closehint, game.Texts);

        // A point near the left edge at half height, on the field and away from the result's
        // buttons.
        game.Tap(new Vector2(Screen.Bounds.Min.X + 60, Screen.Bounds.Centre.Y));
        game.Wait(0.5);
        Assert.False(game.IsOpen<UI_pve_tuitu>());
    });

    [Fact]
    public void The_skip_dialog_does_nothing_once_the_battle_behind_it_has_ended() => Scenario.Play(Towns.Bare, static game =>
    {
        game.StartBattle(Troops.Stage(1), [Troops.Hero(JIANSHI, 3)], [41, 0, 0, 0]);
        // The dialog is opened and left unanswered while the battle is fought to its end.
        game.Click("BtnQuit");
        game.WaitForResult();
        (int Gold, int Soldiers) settled = (game.Gold, GameDataManager.SoldiersCount);
        // The late answer must not settle the battle a second time, so gold and soldiers have to
        // equal the figures taken after the result.
        game.Click("btn_ok");
        Assert.Equal(settled, (game.Gold, GameDataManager.SoldiersCount));
    });

    [Fact]
    public void The_first_stage_cannot_be_lost_and_spoils_that_do_not_fit_go_by_mail() => Scenario.Play(Towns.Bare, static game =>
    {
        const int PracticeSword = 100_001;
        // Adds swords one by one until the bag reports no room for another. It has to be full
        // before the battle, or the spoils would fit and no mail would be announced.
        while (Player.bag.CheckBagIsFull([new() { itemId = PracticeSword, count = 1, itemtype = GameConfig.ITEMTYPE_EQUIP }]))
            Player.bag.AddGameEquip(PracticeSword, 1, false);
        int gold = game.Gold;
        // No hero and a single soldier: the win cannot come from the army's power.
        game.StartBattle(Troops.Stage(1), [], [1, 0, 0, 0]);
        game.WaitForResult();
        Assert.True(Player.GetMapcopy(1)!.IsPassed);
        Assert.Equal(gold + Troops.Stage(1).ProduceItems[0].count, game.Gold);
        Assert.Contains(TextConstant.BagIsFullForMail, game.Texts);
    });

    [Fact]
    public void A_defeat_offers_the_buildings_that_the_town_has() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // Sends ten heroes, whose classes run 0 to 5 and then 0 to 3 with qualities 1 to 6 and 1
        // to 4, and 36 soldiers against a stage too strong for them. It returns with the defeat on
        // screen, so the caller has to leave the battle before calling it again.
        void Lose()
        {
            List<HeroData> heroes = [.. Enumerable.Range(0, 10).Select(i => Troops.Hero((ClazzType)(i % 6), i % 6 + 1))];
            game.StartBattle(Troops.Stage(Throne), heroes, [9, 9, 9, 9]);
            game.Click("btnChangeSpeedup");
            game.Wait(4.6);
            game.Screenshot("battle_5_citadel");
            game.WaitForResult();
            game.Wait(1);
        }

        Lose();
        game.Screenshot("battle_6_defeat");
        Assert.False(game.Shows("Button_video"));
        // The town has no tavern at this point, so the link just closes the battle. Once the
        // barracks stand, their link below opens them.
        game.Click("Go_JiuGuanTrans");
        Assert.False(game.IsOpen<UI_pve_tuitu>() || game.IsOpen<UI_build_tavern>());

        game.AddBuilding(SMALLTYPES.Barrack);
        Lose();
        game.Click("Go_BingYingTrans");
        Assert.True(game.IsOpen<UI_build_barracks>());
        Assert.Equal(2, Player.GetMapcopy(Throne)!.defeatCount);
    });
}
