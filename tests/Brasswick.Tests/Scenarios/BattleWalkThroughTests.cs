/*
 * Reaches battles and idle runs the way a player does, through the map and its windows, and checks
 * the refusals on the way as well as the outcome. Rested and IdleReady prepare heroes and town,
 * and have to run before the map is opened. What the windows show is compared with the player's
 * data, which the tests read through Player. Runs are timed by the clock, so several tests let
 * time pass while a window or dialog stays open.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Scenarios;

/// <summary>From the town to the chapter map, a stage's preview, the line-up and a battle, all by clicks.</summary>
public sealed class BattleWalkThroughTests
{
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_first_stage_is_found_on_the_map_lined_up_fought_and_won() => Scenario.Play(Towns.Bare, static game =>
    {
        game.AddBuilding(SMALLTYPES.HeroHouse);
        // The hall's level 2 is the figure that the hint about the second chapter is checked
        // against below.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        HeroData[] heroes = [Rested(JIANSHI, 3), Rested(GONGJIANSHOU, 3)];
        Troops.Soldiers([30, 20, 0, 0]);

        game.Click("BtnGoMap");
        game.Click("GoChapters[1]");
        int hallNeeded = MapcopyLevelTemplateManager.mapcopyChapters[2].limitCenterLevel;
        // The refusal depends on the tables: if the chapter needs a hall above level 2, the hint
        // names that level, otherwise it says that chapter 1 comes first.
        Assert.Contains(hallNeeded > 2 ? string.Format(TextConstant.needhint_needtownhalllevel, hallNeeded) : string.Format(TextConstant.mapcopywarning, 1), game.Texts);
        Assert.False(game.Shows("Go_GameInstancePanel"));
        game.Screenshot("stage_1_chapters");
        game.Click("GoChapters[0]");
        // Distinct keeps the order of first appearance, so unlocked, locked, locked gives exactly
        // this pair. A locked first stage would turn the pair round and fail.
        Assert.Equal(
            [MapCopyManager.LOCKSTATE_UNLOCK, MapCopyManager.LOCKSTATE_LOCK],
            Player.mapcopylevels.Take(3).Select(stage => stage.lockState).Distinct());
        game.Screenshot("stage_2_chapter_map");
        Assert.True(game.Shows("introPlacard"));

        // The chapter's story makes way for the preview, rather than peek out beside its close button.
        game.Click("insItems[0]");
        MapcopyLevelTemplate stage = game.Find<UI_pve_tuitu_monster>().template;
        Assert.Equal(1, stage.id);
        Assert.Contains(TextConstant.tuitu_monsterui_nobosstext, game.Texts);
        Assert.False(game.Shows("introPlacard"));
        game.Screenshot("stage_3_preview");
        // Without barracks the click is refused with a hint and the line-up stays shut.
        game.Click("BtnEnter");
        Assert.Contains(TextConstant.ArmyNeedBarracks, game.Texts);
        Assert.False(game.IsOpen<UI_pve_tuitu_hero>());

        game.AddBuilding(SMALLTYPES.Barrack);
        // Read after the barracks are built, since it is the limit that the sliders are held to
        // below.
        int cap = GameDataManager.GetSoldiersLimitCount();
        game.Wait(2);
        game.Click("BtnEnter");
        // Nothing has been chosen yet, so the start must be refused for want of an army.
        game.Click("BtnStart");
        Assert.Contains(TextConstant.CombatArmyIsNull, game.Texts);
        game.Click("BtnAutoGetHero");
        UI_pve_tuitu_hero lineUp = game.Find<UI_pve_tuitu_hero>();
        Assert.Equal(heroes.Length, lineUp.selectHeroList.Count);
        // Kind 1 is pulled to its end, then kind 0, then kind 1 again, to see that a slider moved
        // later cannot push the total over the cap. Each drag runs from 400 left of the slider to
        // 400 right of it.
        foreach (int kind in new[] { 1, 0, 1 })
        {
            Widget slider = game.Find<Widget>("slider", within: game.Find<Widget>($"{kind}", within: lineUp));
            game.Drag(game.PointOf(slider) - new Vector2(400, 0), game.PointOf(slider) + new Vector2(400, 0));
            Assert.InRange(lineUp.SoliderCostDic.Values.Sum(), 1, cap);
        }

        game.Screenshot("stage_4_line_up");
        (int soldiers, int strength) = (GameDataManager.SoldiersCount, heroes[0].strength);
        // Gold, soldiers and strength are noted before the start, as the battle changes them.
        int gold = game.Gold;
        game.Click("BtnStart");
        Assert.True(game.IsOpen<UI_Loading>());
        game.WaitUntil(() => UI_Loading.Instance is null);
        game.WaitUntil(() => game.Shows("RoundTip"), within: 20);
        game.Click("btnChangeSpeedup");
        Assert.Equal(2, CombatSceneManager.Pace);
        game.WaitForResult();
        game.Wait(1);

        // The win has two effects: this stage counts as passed and the next one opens.
        Assert.Equal(MapCopyManager.LOCKSTATE_PASSLEVEL, Player.GetMapcopy(1)!.lockState);
        Assert.Equal(MapCopyManager.LOCKSTATE_UNLOCK, Player.GetMapcopy(2)!.lockState);
        Assert.Equal(gold + stage.ProduceItems[0].count, game.Gold);
        // Equality is allowed, because a battle may be won without a loss.
        Assert.True(GameDataManager.SoldiersCount <= soldiers);
        // The cost is taken from the hero's strength but never below zero: 30 less 12 leaves 18,
        // and 8 less 12 leaves 0.
        Assert.Equal(Math.Max(0, strength - stage.fightStrengthUse), heroes[0].strength);
        game.Click("Button_video");
        Assert.False(game.Shows("Button_video"));
        Assert.Equal(gold + 2 * stage.ProduceItems[0].count, game.Gold);
        game.Click("BtnEndQuit");
        Assert.True(game.IsOpen<UI_map>());
        Assert.False(game.IsOpen<UI_pve_tuitu>());
    });

    [Fact]
    public void A_troop_of_no_soldiers_leaves_its_slot_empty_in_its_place() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // Looks for a stage whose first four troops all have soldiers, so that the one emptied
        // below is the only empty slot among them.
        MapcopyLevelTemplate stage = MapcopyLevelTemplateManager.mapcopyLevels.Values
            .First(row => row.Monsters.Count >= 4 && row.Monsters.Take(4).All(troop => troop.count > 0));
        UI_pve_tuitu_monster preview = UIManager.Instance.OpenUI<UI_pve_tuitu_monster>();
        preview.Init(stage);
        game.Wait(0.5);
        EnemyTroopCell[] slots = [.. preview.Subtree().OfType<EnemyTroopCell>()];
        // The positions are stored as numbers now. A lazy query would read them after the change
        // and compare the slots with themselves.
        float[] places = [.. slots.Select(slot => slot.ScreenBounds.Left)];

        // This changes the troop in the stage's own list, so the preview has to be initialised
        // again to show it.
        stage.Monsters[1] = stage.Monsters[1] with { count = 0 };
        preview.Init(stage);
        game.Wait(0.5);
        Assert.Equal(places, slots.Select(slot => slot.ScreenBounds.Left));
        // The empty slot keeps running too, as it must hold its place in the row. Only what is
        // inside it goes away.
        Assert.All(slots, slot => Assert.True(slot.IsRunning));
        foreach ((int place, EnemyTroopCell slot) in slots.Index())
        {
            bool empty = place == 1;
            Assert.Equal(!empty, slot.Subtree().OfType<FigureView>().Single().IsRunning);
            Assert.Equal(empty, slot.Subtree().OfType<Label>().All(label => label.Text.Length == 0));

            // Nothing of an empty slot is drawn, not even the plate of its name.
            Assert.Equal(!empty, slot.Subtree().OfType<Image>().Any(GameDriver.IsShown));
        }

        game.Screenshot("UI_pve_tuitu_monster_empty_troop");
    });

    [Fact]
    public void The_hand_pick_takes_ten_heroes_and_at_most_five_of_one_kind_of_soldier() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // Three of each class, six in all for the infantry's column, which is one more than it
        // takes.
        HeroData[] fighters = [.. Enumerable.Range(0, 6).Select(i => Rested(i % 2 == 0 ? JIANSHI : YONGSHI))];
        // The classes come out as 2, 3, 4, 5, 2, 3: six more heroes, but no class more than twice.
        HeroData[] others = [.. Enumerable.Range(0, 6).Select(i => Rested((ClazzType)(2 + i % 4)))];
        game.AddBuilding(SMALLTYPES.Barrack);
        UIManager.Instance.OpenUI<UI_pve_tuitu_monster>().Init(Troops.Stage(1));
        game.Click("BtnEnter");
        game.Click("hero0");

        // The typed array in the last row gives the tuples their type, which the bare brackets
        // alone could not. The infantry's tab comes first so that its column fills while the team
        // still has room.
        foreach ((int tab, ClazzType[] classes) in new[] { (1, [JIANSHI, YONGSHI]), (2, [QIANGSHOU, SHUANGQIANGSHOU]), (3, [GONGJIANSHOU]), (4, new[] { QISHI }) })
        {
            game.ClickText(TextConstant.selecthero_tabnames[tab]);

            // The rows are named after the heroes' numbers, and the tabs after theirs.
            foreach (HeroData hero in fighters.Concat(others).Where(hero => classes.Contains((ClazzType)hero.clazz)))
                game.Click(game.Find<Widget>($"{hero.instanceId}", within: game.Find<Widget>("ItemList")));

            // A sixth swordsman or warrior finds the infantry's column full, not the team.
            if (tab == 1)
            {
                Assert.Equal("5/10", game.TextOf("txtCount"));
                Assert.Contains(string.Format(TextConstant.MaxHeroCountOfKind, 5), game.Texts);
                Assert.DoesNotContain(TextConstant.MaxHeroCount, game.Texts);
                game.Screenshot("UI_pve_tuitu_hero_select_column_full");
                game.Wait(2);
            }
        }

        // Twelve heroes were clicked: five of the six infantry fit, then five of the six others,
        // and the last one meets the team's limit of ten.
        Assert.Equal("10/10", game.TextOf("txtCount"));
        Assert.Contains(TextConstant.MaxHeroCount, game.Texts);
        game.Click("btnOk");

        List<HeroData> team = game.Find<UI_pve_tuitu_hero>().selectHeroList;
        // The infantry classes are numbered up to YONGSHI and the others above it, so one
        // comparison splits the team.
        Assert.Equal((5, 5), (team.Count(hero => hero.clazz <= (int)YONGSHI), team.Count(hero => hero.clazz > (int)YONGSHI)));
        Assert.False(game.IsOpen<UI_pve_tuitu_hero_select>());
    });

    [Fact]
    public void An_idle_run_is_sent_sped_up_brought_home_and_collected()
    {
        // Carries the seconds left over the restart. Both delegates capture it, so they cannot be
        // static.
        int left = 0;
        Scenario.Play(Towns.Bare, game =>
        {
            HeroData[] party = [.. IdleReady(game, 3)];
            game.Click("BtnGoMap");
            game.Click("GoChapters[0]");
            game.Click("insItems[0]");
            UI_pve_guaji_main setUp = game.Find<UI_pve_guaji_main>();
            game.Click(game.Find<Widget>("1", within: setUp));
            game.Click("BtnAutoGetHero");
            Assert.NotEmpty(setUp.selectHeroList);
            game.Screenshot("idle_1_set_up");
            game.Click("BtnStart");
            game.WaitUntil(() => game.IsOpen<UI_pve_guaji>());
            MapcopyLevelInstance run = Player.GetMapcopy(1)!;
            // The window's choice "1" must give the run the length of RunSeconds(1).
            Assert.Equal((true, MapCopyManager.RunSeconds(1)), (run.IsRunning, run.time));
            Assert.All(setUp.selectHeroList, hero => Assert.Equal(HeroWorkState.Onhook, hero.GetState()));
            game.Wait(3);
            game.Screenshot("idle_2_march");

            int diamonds = Player.diamond;
            game.Click("DiamondSpeedbtn");
            game.Click("btn_ok");
            Assert.Equal(diamonds - GameConfig.ONHOOKSPEEDUP_NEEDDIAMOND, Player.diamond);
            // Diamonds take one hour off. The 10 seconds of slack cover the march already watched
            // and the clicks.
            Assert.InRange(run.time, MapCopyManager.RunSeconds(1) - MathTools.SecondsPerHour - 10, MapCopyManager.RunSeconds(1) - MathTools.SecondsPerHour);

            // A minute with the machine asleep, and a minute in the background, where the game goes on running.
            int before = run.time;
            game.GoAway(TimeSpan.FromMinutes(1));
            game.Wait(1);
            // A minute away and a second of waiting, with room for rounding to whole seconds.
            Assert.InRange(before - run.time, 60, 62);
            before = run.time;
            game.Wait(TimeSpan.FromMinutes(1));
            Assert.InRange(before - run.time, 59, 61);
            left = run.time;
        }, afterRestart: game =>
        {
            MapcopyLevelInstance run = Player.GetMapcopy(1)!;
            // Half an hour away is 1800 seconds, and the run must have used them up while the game
            // was shut.
            Assert.InRange(left - run.time, 1800, 1805);

            // A speed-up that is still being weighed when the party comes home costs nothing.
            int diamonds = Player.diamond += 100;
            UIManager.Instance.OpenUI("UI_map");
            game.Wait(1);
            game.Find<UI_map>().Init(1);
            game.WaitUntil(() => game.IsOpen<UI_pve_guaji>());
            // The dialog is opened while the run goes on, and the clock is then moved 5 seconds
            // past its end. The answer comes too late, so the diamonds must stay as they were. The
            // 100 added above make sure that the price could have been paid.
            game.Click("DiamondSpeedbtn");
            game.GoAway(TimeSpan.FromSeconds(run.time + 5));
            game.Wait(1);
            game.Click("btn_ok");
            Assert.Equal((diamonds, MapCopyManager.ONHOOKSTATE_ONHOOKOVER), (Player.diamond, run.onhookState));

            Assert.NotEmpty(run.rewards);
            // The counts are copied, so that doubling the run's rewards cannot change the figures
            // they are compared with.
            List<OnhookGrid> finds = [.. run.rewards.Select(line => new OnhookGrid { itemId = line.itemId, count = line.count })];
            game.Screenshot("idle_3_home");
            game.Click("BtnDoubleReward");
            Assert.Equal(2 * finds.Sum(line => line.count), run.rewards.Sum(line => line.count));
            game.Click("BtnStopOnhook");
            Assert.False(game.IsOpen<UI_pve_guaji>());
            // One find that reached the bag at twice its count is enough here.
            Assert.Contains(finds, line => Player.bag.GetItemCountByTemplateId(line.itemId) >= 2 * line.count);
            Assert.All(Player.herosData, hero => Assert.Equal(HeroWorkState.Rest, hero.GetState()));
        }, away: TimeSpan.FromMinutes(30));
    }

    [Fact]
    public void A_run_stopped_before_its_end_pays_nothing_and_one_that_ends_meanwhile_pays() => Scenario.Play(Towns.Bare, static game =>
    {
        List<int> party = [.. IdleReady(game, 2).Select(hero => hero.instanceId)];
        MapCopyManager.Instance.StartOnhook(1, party, MapCopyManager.RunSeconds(0), 0);
        MapcopyLevelInstance run = Player.GetMapcopy(1)!;
        game.Click("BtnGoMap");
        game.Click("GoChapters[0]");
        game.Click("insItems[0]");
        game.WaitUntil(() => game.IsOpen<UI_pve_guaji>());
        // Noted before the run is called back, to show that nothing was put in the bag.
        int items = Player.bag.GetHadItemGridsCount();
        game.Click("BtnStopOnhook");
        game.Click("btn_ok");
        Assert.Equal(
            (false, false, false, items),
            (game.IsOpen<UI_pve_guaji>(), game.IsOpen<UI_Get_show>(), game.Shows("Reward_ListPanel"), Player.bag.GetHadItemGridsCount()));
        // The stage must be free again, as the second half sends the same party there.
        Assert.True(run.CanOnhook());

        // In the list, the party comes home while the player is asked whether to call it back.
        MapCopyManager.Instance.StartOnhook(1, party, MapCopyManager.RunSeconds(0), 0);
        game.Click("BtnOnhook");
        game.Click("stopAndcollect_Button");
        // The confirm dialog is still open when the run ends, so the answer below meets a finished
        // run and has to lead to its rewards.
        game.GoAway(TimeSpan.FromSeconds(run.time + 5));
        game.Wait(1);
        game.Click("btn_ok");
        Assert.True(game.Shows("Reward_ListPanel"));
        Assert.NotEmpty(run.rewards);
        game.Screenshot("idle_4_collect");
        game.Click("obtainAnduse_button");
        Assert.True(run.CanOnhook());
    });

    /// <summary>A town that can reach its map, whose first stage is won, and heroes fit for an idle run.</summary>
    [Fact]
    public void An_expedition_picks_the_strongest_resting_heroes_only_until_their_strength_covers_the_run() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            HeroData[] heroes = [.. IdleReady(game, 5)];
            game.Click("BtnGoMap");
            game.Click("GoChapters[0]");
            game.Click("insItems[0]");
            UI_pve_guaji_main setUp = game.Find<UI_pve_guaji_main>();
            game.Click(game.Find<Widget>("1", within: setUp));
            // Index 1 matches the button "1" clicked above. With a need of 100 the first three
            // heroes get about 80, 50 and 30: 80 falls short, and 80 + 50 = 130 covers it.
            float need = GameConfig.onhookStrengthRatio[1] * (MapCopyManager.onhookTimes[1] * Troops.Stage(1).strength2time);
            // With a very small need, rounding the shares up to whole numbers would blur the steps
            // between them.
            Assert.True(need > 20);

            // The second is taken while the first alone falls short; then the need is met, and the third stays home.
            foreach ((HeroData hero, float share) in heroes.Zip([0.8f, 0.5f, 0.3f]))
                hero.strength = (int)MathF.Ceiling(share * need);
            heroes[3].strength = GameConfig.Hong_Strength_Limit;
            // The strongest hero of the five, but at work, so strength alone must not get it
            // picked.
            heroes[4].strength = (int)need * 2;
            heroes[4].SetHeroState(HeroWorkState.Work);
            game.Click("BtnAutoGetHero");

            // The order counts too: the stronger hero comes first.
            Assert.Equal([heroes[0].instanceId, heroes[1].instanceId], setUp.selectHeroList.Select(hero => hero.instanceId));
        });

    /// <summary>
    /// The heroes are made at once and returned as a finished collection. A lazy sequence would
    /// make new ones each time a caller went through it. Classes repeat after six heroes.
    /// </summary>
    private static IEnumerable<HeroData> IdleReady(GameDriver game, int heroes)
    {
        game.AddBuilding(SMALLTYPES.HeroHouse);
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        Player.GetMapcopy(1)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        return [.. Enumerable.Range(0, heroes).Select(i => Rested((ClazzType)(i % 6), 3))];
    }

    /// <summary>A hero at home and at full strength, as the line-up wants them.</summary>
    private static HeroData Rested(ClazzType clazz, int quality = 1)
    {
        HeroData hero = Troops.Hero(clazz, quality);
        hero.SetHeroState(HeroWorkState.Rest);
        hero.strength = hero.strengthMax;
        return hero;
    }
}
