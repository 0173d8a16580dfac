/*
 * Checks the quest heads and cards on the map: their opening animation, claims, the search button
 * that leads to a building, and the separate widget for the offer quest. Tests start a main quest
 * by id, using a template id or one made by InventQuest, and then press widgets whose names end in
 * the index of the goal. Some step the game frame by frame and sample alpha and bounds, since what
 * matters there is what shows during the animation and not where it ends. Search bundles the usual
 * path from a new quest through its card to the search button.
 */
using Brasswick.Game.BuildingPanels;
using static Brasswick.Game.Core.QuestTrigger;
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class QuestWidgetTests
{
    private const int PracticeSword = 100001;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_main_quest_is_claimed_head_by_head_and_the_next_one_follows() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        QuestionInstance quest = game.StartMainQuest(30);
        // Before the goal is met the claim button on the head does not take clicks, and further
        // down the card has no claim button showing either.
        Assert.False(game.CanClick(game.Find<Button>("btnGet0")));
        game.Click("btnHead1");
        game.Screenshot("task_main_button");
        Assert.False(game.Shows("btnGetInPanel1"));
        game.PressKey(Key.Escape);

        int gold = game.Gold;
        quest.questConditions.ForEach(Fulfil);
        game.Wait(1);
        game.Screenshot("task_main_button_finished");
        // Claims once from an open card and twice from the heads, out of order. The check at the
        // top of the loop shows that the quest stays current until the third claim; the wait at
        // the bottom lets the heads settle before the next click.
        foreach (string claim in new[] { "btnGetInPanel2", "btnGet0", "btnGet1" })
        {
            Assert.Same(quest, Player.mainQuestInstance);
            game.Click(claim);
            game.AcceptRewards();
            game.WaitForQuestHeads();
        }

        // The sum of the three claims. The next main quest and one side quest arrive together with
        // the last of them.
        Assert.Equal(gold + 3000, game.Gold);
        Assert.Equal(31, Player.mainQuestInstance.questId);
        Assert.Equal(202, Assert.Single(Player.otherQuestList).questId);
        Assert.True(game.Shows("btnHead2"));
    });

    [Fact]
    public void The_opening_shows_each_head_and_its_card_in_turn() => Scenario.Play(Towns.Bare, static game =>
    {
        Player.SetMainQuest(new QuestionInstance(2));
        List<int> states = [];
        // The state is read before the step in the loop header runs, so the sample taken right
        // after SetMainQuest is included.
        for (int i = 0; i < 600; i++, game.Step())
        {
            states.Add(game.Find<task_main_button>().QuestAnimationState);

            // A head slides in beside the one before it, without passing over that one's portrait or counter.
            Rect[][] seen = [.. game.Find<task_main_button>().GetAllBelow<QuestHead>().Select(head =>
                head.GetAllBelow<Bar>().Append<Widget>(head.HeadButton).Where(Seen).Select(part => part.ScreenBounds).ToArray())];
            // Zipping the list with itself shifted by one pairs neighbours: three heads give first
            // with second and second with third. A head with nothing visible yields an empty array
            // and cannot overlap.
            foreach ((Rect[] left, Rect[] right) in seen.Zip(seen.Skip(1)))
                Assert.False(left.Any(part => right.Any(part.Overlaps)), $"frame {i}: {string.Join(", ", left.Concat(right))}");
        }

        // Distinct keeps the order of first appearance, so this pins the sequence of the phases
        // but not their length, nor a later return to an earlier one.
        Assert.Equal([1, 4, 5, 2, 6, 7, 0], states.Distinct());

        // Multiplies the widget's own alpha by that of what lies above it: 0.5 under 0.08 gives
        // 0.04, which counts as unseen.
        static bool Seen(Widget widget) => widget is { IsRunning: true, Visible: true } && widget.Alpha * widget.AlphaAbove > 0.05f;
    });

    [Fact]
    public void A_card_keeps_out_of_sight_while_a_window_or_a_claim_s_rewards_dim_the_map() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.OpenUI<UI_bag>();
        game.Wait(1);
        Assert.Equal(0, MostSeenOfTheCards(game));
        game.Click("btnClose");
        game.Wait(1);
        Assert.True(MostSeenOfTheCards(game) > 0.9f);

        // A claimed quest's rewards show as the next quest's card opens.
        UI_Get_show.ShowRewards([new() { itemId = GameConfig.GOLDCOINID, count = 5 }], false);
        game.Wait(0.5);
        Assert.Equal(0, MostSeenOfTheCards(game));
        game.AcceptRewards();
        game.Wait(1);
        Assert.True(MostSeenOfTheCards(game) > 0.9f);

        // Restarts the opening of quest 2 and returns the highest effective alpha that a card
        // reaches in 600 steps; 0 means that no step showed one. Max throws on an empty sequence,
        // so a card must be running and visible at every step, even if fully transparent.
        static float MostSeenOfTheCards(GameDriver game)
        {
            Player.SetMainQuest(new QuestionInstance(2));
            float most = 0;
            for (int i = 0; i < 600; i++, game.Step())
            {
                most = Math.Max(most, game.Find<task_main_button>().GetAllBelow<QuestCard>()
                    .Where(card => card is { IsRunning: true, Visible: true })
                    .Max(card => card.Alpha * card.AlphaAbove));
            }

            return most;
        }
    });

    [Fact]
    public void A_click_beside_an_open_card_puts_it_away_and_still_reaches_the_button_there() => Scenario.Play(Towns.Small, static game =>
    {
        game.StartMainQuest(28);
        game.Click("btnHead0");
        game.Click<UI_teach_Time>("btnIknow");
        Widget tools = game.Find<Widget>("btnShowBag");
        Assert.False(game.CanClick(tools));

        // Clicks a point and not the widget, because the widget cannot be clicked while the card
        // is open. This one click must both close the card and press the button beneath.
        game.Click(tools.ScreenBounds.Centre);
        Assert.True(game.CanClick(game.Find<Widget>("btnExtendArea")));
        Assert.True(game.CanClick(tools));

        // Taken before the card opens again. Unlike the button above, a building under the click
        // must not react: the click puts the card away and no production panel opens.
        Vector2 farm = game.PointOf(game.Building(SMALLTYPES.Farm));
        game.Click("btnHead0");
        game.Click<UI_teach_Time>("btnIknow");
        game.Click(farm);
        Assert.False(game.IsOpen<UI_build_production>());
        Assert.True(game.CanClick(tools));
    });

    [Fact]
    public void The_magnifier_opens_the_building_or_offers_a_new_one() => Scenario.Play(Towns.Small, static game =>
    {
        Search(game, InventQuest(BankGetCount, 0));
        Assert.True(game.IsOpen<UI_build_bank>());
        game.PressKey(Key.Escape);

        // The small town already has a farm, yet this goal leads to placing another, which shows
        // as the edit state; cancelling returns the game to normal.
        Search(game, InventQuest(StructurHadCount, (int)SMALLTYPES.Farm, value: 2 << 8));
        Assert.Equal(GameMain.GAMESTATE_EDIT, GameMain.Instance.GameState);
        game.Click<UI_BuildingOption>("btn_cancel");
        Assert.Equal(GameMain.GAMESTATE_NORMAL, GameMain.Instance.GameState);
    });

    [Fact]
    public void Go_on_a_card_that_the_opening_folds_away_leads_as_long_as_it_shows() => Scenario.Play(Towns.Small, static game =>
    {
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        // Tries the click right at the start of the fold and 0.1 and 0.15 seconds into it. Each
        // round ends by cancelling the placement so that the next starts from the normal state.
        foreach (double intoTheFold in new[] { 0.0, 0.1, 0.15 })
        {
            // The outgoing quest drops its listener before it is replaced, since the loop puts a
            // new instance of quest 27 in its place each round.
            Player.mainQuestInstance.RemoveListener();
            Player.SetMainQuest(new QuestionInstance(27));
            game.WaitUntil(() => game.Find<task_main_button>().QuestAnimationState == 6, within: 20, step: 0.01);
            Widget go = game.Find<Widget>("btnSearch1");
            // Polled every hundredth of a second, because a coarser step would blur the small
            // offsets that this test tells apart.
            game.WaitUntil(() => game.Find<task_main_button>().QuestAnimationState == 7, within: 20, step: 0.01);
            game.Wait(intoTheFold);
            // Makes sure that the button is still visible when clicked; otherwise the click would
            // say nothing about a card that is fading.
            Assert.True(go.Alpha * go.AlphaAbove > 0.1f, $"{intoTheFold} s into the fold");
            game.Click(go);
            Assert.Equal(GameMain.GAMESTATE_EDIT, GameMain.Instance.GameState);
            game.Click<UI_BuildingOption>("btn_cancel");
            game.Wait(3);
        }
    });

    [Fact]
    public void A_search_reaches_the_panel_of_each_single_building() => Scenario.Play(Towns.Grown, static game =>
    {
        UIManager.Instance.CloseUI("UI_Sign_in");
        (QuestTrigger, SMALLTYPES, string)[] goals =
        [
            (GetHeroCount, 0, "UI_build_tavern"),
            (DrillSoldierCount, 0, "UI_build_barracks"),
            (MakeWeapon, 0, "UI_build_smithy"),
            (StructureUpgrade, SMALLTYPES.TownHall, "UI_build_townhall"),
            (StructureUpgrade, SMALLTYPES.Museum, "UI_build_museum"),
            (HaveHeroCount_Stars, 0, "UI_hero_mainmenu"),
            (MapcopyFightSucc, (SMALLTYPES)1, "UI_map"),
            (GetMapcopyItem, 0, "UI_map"),
        ];
        foreach ((QuestTrigger trigger, SMALLTYPES kind, string panel) in goals)
        {
            // The second value of a goal travels as a plain number. For MapcopyFightSucc it is a
            // bare 1, cast to SMALLTYPES only to fit the tuple.
            Search(game, InventQuest(trigger, (int)kind));
            Assert.True(UIManager.Instance.IsUIOpenByName(panel), panel);
            // Presses Escape up to three times, stopping as soon as the panel is closed; the limit
            // keeps a panel that stays open from hanging the test.
            for (int i = 0; i < 3 && UIManager.Instance.IsUIOpenByName(panel); i++)
                game.PressKey(Key.Escape);
        }
    });

    [Fact]
    public void A_search_for_a_missing_or_unnamed_building_only_closes_the_card() => Scenario.Play(Towns.Bare, static game =>
    {
        (QuestTrigger, SMALLTYPES)[] goals =
            [(GetHeroCount, 0), (DrillCount, 0), (StructureUpgrade, SMALLTYPES.Bank), (CreateStructure, SMALLTYPES.None)];
        // None of these goals has a building to lead to in the bare town. That the card has closed
        // shows in the head taking clicks again while the search button does not.
        foreach ((QuestTrigger trigger, SMALLTYPES kind) in goals)
        {
            Search(game, InventQuest(trigger, (int)kind));
            Assert.True(game.CanClick(game.Find<Button>("btnHead0")));
            Assert.False(game.CanClick(game.Find<Button>("btnSearch0")));
        }
    });

    [Fact]
    public void An_equipment_reward_is_named_and_waits_for_room_in_the_bag() => Scenario.Play(Towns.Bare, static game =>
    {
        // The reward text becomes "269,500,100001,1"; its third number is the id of the sword
        // whose name is looked for below.
        QuestionInstance quest = game.StartMainQuest(InventQuest(VisitFriends, 0, 1, $"269,500,{PracticeSword},1"));
        game.Click("btnHead0");
        // Press holds the pointer down until Release, and the name is looked for in between, while
        // the button is held.
        game.Press(game.Find<Button>("btnRewards0").ScreenBounds.Centre);
        game.Wait(0.2);
        Assert.Contains(GameEquipTemplateManager.GetGameEquipTemplate(PracticeSword)?.GetName(), game.Texts);
        game.Screenshot("task_main_button_rewards");
        game.Release();

        Player.AddBag(PracticeSword, 1, false, false);
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(PracticeSword, 1, false, false);
        Fulfil(quest.questConditions[0]);
        game.Wait(0.5);
        game.Click("btnGet0");
        Assert.Contains(TextConstant.BagIsFull, game.Texts);
        // The refused claim leaves the goal finished and unpaid, so the reward can still be
        // claimed later.
        Assert.True(quest.questConditions[0].isFinished());
    });

    [Fact]
    public void The_offer_quest_shows_one_goal_after_the_other() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        QuestionInstance quest = Player.qInsForVip = new QuestionInstance(QuestionInstance.VipQuestId);
        game.StartMainQuest(27);
        UIManager.Instance.OpenUI<task_vip_button>().Init(quest);
        Assert.True(UIManager.Instance.CanClickBuilding);

        int diamonds = Player.diamond;
        // Two speed-ups complete the first goal. After its claim the card moves on to the second
        // goal, whose claim button is not yet clickable.
        QuestionManager.Instance.AddAdsStructureSpeedup(2);
        game.Wait(1);
        game.Screenshot("task_vip_button");
        game.Click<task_vip_button>("btnGetInPanel");
        Assert.Equal(diamonds + 10, Player.diamond);
        Assert.Contains(quest.questConditions[1].Title, game.Texts);
        Assert.False(game.CanClick(game.Find<Button>("btnGet")));
    });

    /// <summary>
    /// Expects the quest's first goal to be the one searched for. The head is clicked first because
    /// its card carries the search button.
    /// </summary>
    private static void Search(GameDriver game, int questId)
    {
        game.StartMainQuest(questId);
        game.Click("btnHead0");
        game.Click("btnSearch0");
    }
}
