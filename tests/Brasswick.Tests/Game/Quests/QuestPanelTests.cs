/*
 * Plays the day's tasks, side quests, special quest and quest window through a running game and
 * compares pay, progress and red points with what is expected. A test hands a town and a static
 * lambda to Scenario; the lambda notes balances, acts through the GameDriver, then asserts against
 * GameMain.player and the screen. Goals are met by calling Fulfil on a condition, by reporting a
 * deed to QuestionManager, or by doing the work in the buildings. For the quest window, a quest is
 * first added to the player and handed to GetQeust; OpenQuestWindow then brings the window up
 * through the menu.
 */
using System.Text.RegularExpressions;
using Brasswick.Tests.Game.BuildingPanels;
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class QuestPanelTests
{
    private const int PracticeSword = 100001;
    private const int Claymore = 100002;

    /// <summary>
    /// Evaluated at each use, so a test sees the player object that the game holds at that moment
    /// and not one kept from before.
    /// </summary>
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void Five_daily_tasks_open_the_first_chest() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        game.AddBuilding(SMALLTYPES.Museum);
        Player.dailyQuests[..5].ForEach(quest => Fulfil(quest.questConditions[0]));
        game.ClickBuilding(SMALLTYPES.Ship);
        (int gold, int diamonds) = (game.Gold, Player.diamond);

        game.Click<UI_Daily_task>("btnGet");
        game.AcceptRewards();
        // The balances were read after the panel opened and before the claim, so the 2,000 gold is
        // what came in from the claim alone.
        Assert.Equal(gold + 2000, game.Gold);
        game.Wait(4);
        game.Screenshot("UI_Daily_task");

        // A task of thousands, up to ten thousand, writes its amounts as plain whole numbers.
        Assert.Contains(Player.dailyQuests, quest => quest.questConditions[0].targetAmount is >= 1000 and <= 10_000);
        // Matches "1200/5000" or "0/10000". The next check rejects the grouped form, such as
        // "1,200/5,000", which would match its comma groups of three digits.
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, @"^\d+/\d{4,5}$"));
        Assert.DoesNotContain(game.Texts, text => Regex.IsMatch(text, @"^[\d,]+/\d{1,3}(,\d{3})+$"));

        // The second chest is tried first. The checks below, two diamonds in total and a state of
        // [2, 0, 0], show that this click paid nothing and left the second chest at 0.
        game.Click("btnChest", nth: 1);
        game.Click("btnChest");
        game.AcceptRewards();
        Assert.Equal(diamonds + 2, Player.diamond);
        Assert.Equal([2, 0, 0], Player.dailyQuestStepState);
    });

    [Fact]
    public void Work_done_in_the_buildings_moves_the_days_tasks() => Scenario.Play(Towns.Grown, static game =>
    {
        UIManager.Instance.CloseUI("UI_Sign_in");
        Bank bank = game.Building<Bank>();
        bank.structureData.AdsCanShowcountEveryDay = GameConfig.BankRefreshLimit;
        // More is put in than the 10,000 that the check near the end expects for coins withdrawn,
        // so the two numbers differ on purpose of the assertion and should not be made equal
        // without checking it.
        bank.AddTempCoin(12_000);
        game.ClickBuilding(SMALLTYPES.Bank);
        game.Click("btnTakeout");
        game.PressKey(Key.Escape);

        game.ClickBuilding(SMALLTYPES.Tavern);
        game.Click("Btn_Refresh");
        game.PressKey(Key.Escape);

        game.ClickBuilding(SMALLTYPES.Barrack);
        game.Click("drill_Btn1");
        game.Wait(1);
        game.PressKey(Key.Escape);

        game.Open(SMALLTYPES.Farm);
        game.Click("speedUp");
        game.Click<UI_build_submenu_speedup>("btn_ok");
        game.PressKey(Key.Escape);

        GameEquipTemplate sword = GameEquipTemplateManager.GetGameEquipTemplate(Claymore)!;
        // The materials are one flat list of item and amount in turn, so chunks of two yield one
        // bag entry apiece: four numbers make two calls. A list of odd length would throw at
        // need[1].
        foreach (int[] need in sword.materails.Chunk(2))
            Player.AddBag(need[0], need[1], false, false);
        game.Open(SMALLTYPES.Tiejiangpu);
        game.Click($"mergebtn{Claymore}");
        game.AcceptRewards();
        game.PressKey(Key.Escape);

        // Withdrawals, coins withdrawn, rounds called, soldiers trained, goods hurried and weapons forged.
        int[] tasks = [301, 302, 308, 310, 311, 309];
        // Ids and amounts pair by position: 302 goes with 10,000 and 309, last in the list, with
        // the forged weapon. A task missing from the day makes GetDailyQuestIns give null and the
        // test throw.
        Assert.Equal([1, 10_000, 1, 1, 1, 1], tasks.Select(id => Player.GetDailyQuestIns(id)!.questConditions[0].nowAmount));
        game.ClickBuilding(SMALLTYPES.Ship);
        // Six tasks have moved, yet the first bar reads 4 of 12, so it does not count a task
        // merely for having some progress.
        Assert.Equal("4/12", game.TextOf(game.Find<UI_Daily_task>().GetAllBelow<Bar>().First()));
    });

    [Fact]
    public void A_task_of_yesterday_cannot_be_claimed_from_a_panel_left_open() => Scenario.Play(Towns.Small, static game =>
    {
        // The order matters: the goal is met and the panel opened while the task is still current,
        // and then the day changes beneath the open panel.
        Fulfil(Player.dailyQuests[0].questConditions[0]);
        UIManager.Instance.OpenUI<UI_Daily_task>();
        game.Wait(0.5);
        GameDataManager.ProcessChangeDay();
        // Read after the change of day, so that gold paid by the change itself could not be
        // mistaken for a successful claim.
        int gold = game.Gold;

        game.Click<UI_Daily_task>("btnGet");
        Assert.Equal(gold, game.Gold);
        Assert.Contains("0/12", game.Texts);
    });

    [Fact]
    public void The_servers_new_day_starts_the_tasks_afresh_and_pays_the_days_gift() => Scenario.Play(Towns.Small, static game =>
    {
        game.Wait(TimeSpan.FromMinutes(6));
        QuestionInstance yesterday = Player.dailyQuests[0];
        Fulfil(yesterday.questConditions[0]);
        // One chest is marked as taken beforehand; without this the [0, 0, 0] expected below would
        // not show that the new day resets the chests.
        Player.dailyQuestStepState[0] = PlayerData.ChestTaken;
        (int gold, int diamonds) = (game.Gold, Player.diamond);

        game.GoAway(TimeSpan.FromHours(12.5));
        game.Wait(TimeSpan.FromMinutes(6));

        Assert.DoesNotContain(yesterday, Player.dailyQuests);
        Assert.All(Player.dailyQuests, quest => Assert.True(quest.isUnFinished()));
        // The old instance must be gone, but its id must be there again with an amount of 0. If
        // the new day lacked that id, the left side would be 0 and the right side null, and the
        // check would fail.
        Assert.Equal(0, Player.GetDailyQuestIns(yesterday.questId)?.questConditions[0].nowAmount);
        Assert.Equal([0, 0, 0], Player.dailyQuestStepState);
        // Compares with "more than", so the test holds whatever the size of the gift, provided
        // that both balances grow.
        Assert.True(game.Gold > gold && Player.diamond > diamonds);
    });

    [Fact]
    public void The_letter_leads_to_the_friends_town_and_the_visit_counts() => Scenario.Play(Towns.Small, static game =>
    {
        game.OpenDailyTasks();
        // Counted before leaving, so that the same count after the visit speaks for the player's
        // own buildings being in place again.
        int buildings = GameDataManager.buildings.Count;
        game.Click("btnVisitFriendWithGift");
        game.WaitUntil(game.IsOpen<UI_Friends_visit>, within: 30, step: 0.1);
        game.Wait(3);
        game.PressKey(Key.Escape);
        game.Wait(3);

        Assert.False(game.IsOpen<UI_Friends_visit>());
        // If the day has no task 306 the value is null, which Assert.True rejects, so the presence
        // of the task is checked too.
        Assert.True(Player.GetDailyQuestIns(306)?.isFinished());
        Assert.Equal(buildings, GameDataManager.buildings.Count);
    });

    [Fact]
    public void The_last_claim_of_a_side_quest_takes_its_panel_and_button_away() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        // This instance serves to run the step that follows main quest 27. That step must leave
        // exactly one side quest, which Assert.Single both checks and returns.
        new QuestionInstance(27).CheckNextMainQuest();
        List<QuestCondition> goals = Assert.Single(Player.otherQuestList).questConditions;
        Fulfil(goals[0]);
        game.Click("btnOtherQuest");
        game.Screenshot("UI_zx_task");
        game.Click<UI_zx_task>("btnGet");
        game.AcceptRewards();
        // With the first goal paid, the second one is listed with its own button. Pressing that
        // must not complete the goal, hence the check on goals[1].
        game.Find<Button>("btnUnfinished").Click();
        Assert.True(goals[1].isUnFinished());

        game.Click("btnLeave");
        Fulfil(goals[1]);
        game.Click("btnOtherQuest");
        game.Click<UI_zx_task>("btnGet");
        game.AcceptRewards();
        Assert.False(game.IsOpen<UI_zx_task>());
        Assert.False(game.Shows("btnOtherQuest"));
    });

    [Fact]
    public void A_special_quest_pays_once_all_goals_are_met_and_its_successor_follows() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        UIManager.Instance.CloseUI("UI_Sign_in");
        game.Click("btnSpecialTask");
        game.Screenshot("UI_SpecialTask");
        int diamonds = Player.diamond;
        // A claim made too early: the goals are still open, so the diamonds must not change. The
        // same button pays 50 once the conditions are fulfilled.
        game.Click<UI_SpecialTask>("btnGet");
        Assert.Equal(diamonds, Player.diamond);

        Player.qInsSpecial?.questConditions.ForEach(Fulfil);
        game.Click<UI_SpecialTask>("btnGet");
        Assert.Equal(diamonds + 50, Player.diamond);
        // Claiming puts the successor in the same property, so the id read here belongs to a new
        // quest; null would fail the comparison.
        Assert.Equal(2002, Player.qInsSpecial?.questId);
        Assert.False(game.IsOpen<UI_SpecialTask>());
    });

    [Fact]
    public void The_quest_window_keeps_a_reward_that_does_not_fit() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        QuestionInstance quest = ShowInWindow(game, 35);
        Fulfil(quest.questConditions[2]);
        // ShowInWindow has already opened the window, so this closes and reopens it now that the
        // third goal is met.
        OpenQuestWindow(game);
        game.Screenshot("UI_task");

        // Ends when the swords have used up the empty grids; an item that took no grid would keep
        // the loop running.
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(PracticeSword, 1, false, false);
        game.Click<UI_task>("btnGet");
        Assert.True(quest.questConditions[2].isFinished());

        // Removing one sword frees a single grid. The second claim then succeeds and fills it,
        // which is why no empty grid is left at the end.
        Player.bag.DelGameItemByTemplateId(PracticeSword, 1, true);
        game.Click<UI_task>("btnGet");
        Assert.True(quest.questConditions[2].isGotReward());
        Assert.Equal(0, Player.bag.GetEmptyGridsCount());
    });

    [Fact]
    public void The_quest_window_goes_only_to_places_that_exist() => Scenario.Play(Towns.Bare, static game =>
    {
        ShowInWindow(game, InventQuest(QuestTrigger.TechStudiedCount, 0));
        game.Click<UI_task>("btnUnfinished");
        Assert.False(game.IsOpen<UI_build_TechCenter>());

        // With None as the kind there is no building to go to, so the button leads to the building
        // list, with the toggle named "0" switched on.
        ShowInWindow(game, InventQuest(QuestTrigger.CreateStructure, (int)SMALLTYPES.None));
        game.Click<UI_task>("btnUnfinished");
        Assert.True(game.Find<Toggle>("0").IsOn);
        Assert.True(game.IsOpen<UI_BuildingList>());
    });

    [Fact]
    public void The_quests_button_opens_the_quest_window_whose_red_points_follow_the_rewards_waiting() =>
        Scenario.PlayInEveryLanguage(Towns.Small, static game =>
        {
            int id = InventQuest(QuestTrigger.PutRoad, 0, value: 2);
            // The type is set on the template, before the instance is built from its id.
            GameQuestTemplateManager.questtemplates[id].questType = QuestType.Growup;
            var quest = new QuestionInstance(id);
            Player.AddQuestion(quest);
            QuestionManager.Instance.GetQeust(quest);
            game.Click("btnShowOrHide");
            RoundButton menu = game.Find<RoundButton>("Btn_Task");
            game.Wait(1);
            Assert.False(menu.RedPoint.Active);

            // The invented goal asks for a value of 2, so this one report completes it and the
            // menu's red point must light up.
            QuestionManager.Instance.AddPutRoad(2);
            game.Wait(1);
            Assert.True(menu.RedPoint.Active);

            OpenQuestWindow(game);
            Tabs tabs = game.Find<UI_task>().Subtree().OfType<Tabs>().Single();
            // Toggles are indexed by the number of the QuestType. The growth quest lights index 2,
            // and the same cast picks the tab's label and, after the claim, its toggle.
            Assert.Equal([false, false, true], tabs.Toggles.Select(tab => tab.RedPoint.Active));
            game.ClickText(TextConstant.taskui_tablabels[(int)QuestType.Growup]);
            game.Screenshot("UI_task_growth");
            game.Click<UI_task>("btnGet");
            Assert.DoesNotContain(quest, Player.questions);
            Assert.False(menu.RedPoint.Active);
            Assert.False(tabs.Toggles[(int)QuestType.Growup].RedPoint.Active);

            // The day's tasks, which this button opened before, are a tab away.
            game.AddBuilding(SMALLTYPES.Museum);
            game.ClickText(TextConstant.taskui_tablabels[(int)QuestType.Daily]);
            game.Click<UI_task>("btnDailyTasks");
            Assert.True(game.IsOpen<UI_Daily_task>());
            Assert.False(game.Find<UI_task>().IsShow);
        });

    [Fact]
    public void A_quest_of_another_tab_that_finishes_while_the_window_is_open_gets_its_own_red_point() => Scenario.Play(Towns.Small, static game =>
    {
        QuestionInstance growth = Accept(InventQuest(QuestTrigger.PutRoad, 0, value: 1), QuestType.Growup);
        QuestionInstance daily = Accept(InventQuest(QuestTrigger.RefreshTavernByAds, 0, value: 1), QuestType.Daily);
        QuestionManager.Instance.AddPutRoad(1);
        OpenQuestWindow(game);
        Tabs tabs = game.Find<UI_task>().Subtree().OfType<Tabs>().Single();
        Assert.Equal([false, false, true], tabs.Toggles.Select(tab => tab.RedPoint.Active));

        // Reported while the window is open on purpose: the daily tab at index 1 must light up
        // without reopening, and the growth tab keeps its point because its reward is still
        // unclaimed.
        QuestionManager.Instance.AddAdsRefreshTavern(1);
        game.Wait(1);
        Assert.True(growth.isFinished() && daily.isFinished());
        Assert.Equal([false, true, true], tabs.Toggles.Select(tab => tab.RedPoint.Active));

        static QuestionInstance Accept(int id, QuestType type)
        {
            GameQuestTemplateManager.questtemplates[id].questType = type;
            var quest = new QuestionInstance(id);
            Player.AddQuestion(quest);
            QuestionManager.Instance.GetQeust(quest);
            return quest;
        }
    });

    /// <summary>
    /// Takes a quest id, from the game's templates or from InventQuest, and returns the instance so
    /// that a test can fulfil its conditions afterwards. The quest is added and handed over before
    /// the window opens.
    /// </summary>
    private static QuestionInstance ShowInWindow(GameDriver game, int id)
    {
        var quest = new QuestionInstance(id);
        Player.AddQuestion(quest);
        QuestionManager.Instance.GetQeust(quest);
        OpenQuestWindow(game);
        return quest;
    }

    /// <summary>Opens the quest window as a player does, from the right-hand menu, closing it first when it is open.</summary>
    private static void OpenQuestWindow(GameDriver game)
    {
        if (game.Find<UI_task>().IsShow)
            game.Click<UI_task>("btnClose");
        // The button toggles the menu, so it is pressed only when the menu is folded; otherwise it
        // would hide Btn_Task, which is needed next.
        if (!UI_Folder_Right.Instance!.IsShow)
            game.Click("btnShowOrHide");
        game.Click("Btn_Task");
        game.Wait(0.5);
    }
}
