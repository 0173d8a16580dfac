/*
 * Checks how quest goals turn into event ids, which reported actions count towards them, and what
 * a claim pays and opens. Nearly all tests run inside Play, which supplies the tables, the empty
 * town and a new player. Quests are built from rows made on the spot; an action is then reported
 * through QuestionManager, or done to the player, and the amounts and states of the quest's
 * conditions are compared. Claiming takes two steps: Claim marks a finished condition, then the
 * quest's reward method pays for it and moves the quest on.
 */
using static Brasswick.Game.Core.QuestTrigger;
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class QuestTests
{
    private const int Farm = (int)SMALLTYPES.Farm;
    private const int Bank = (int)SMALLTYPES.Bank;
    private const int AnyBuilding = (int)SMALLTYPES.None;

    private static QuestionManager Counters => QuestionManager.Instance;

    [Fact]
    public void A_goal_has_the_event_id_that_saves_hold() => Play(() =>
    {
        // The parameter 7 leaves no trace in the id: it is plain 16, and the value 3 becomes the
        // target.
        Case(PutRoad, 7, 3, 16, 3);
        Case(ProduceItem, 49, 3, 41 << 16 | 49, 3);
        // A level goal carries the level in its id and asks for one event: value 4 gives 19 << 16
        // | 4 with target 1.
        Case(CenterLevel, 0, 4, 19 << 16 | 4, 1);
        // The value packs two numbers: 0x0302 is a target of 3 in the high byte and level 2 in the
        // low byte, and the level moves to the top byte of the id.
        Case(StructurHadCount, Farm, 0x0302, 0x02_14_0E, 3);
        Case(StructureUpgrade, Farm, 5, 0x05_14_28, 1);
        // Without a building kind the value is the target (5) and stays out of the id, whereas the
        // farm goal above puts 5 in the id and has target 1.
        Case(StructureUpgrade, AnyBuilding, 5, 40 << 16 | 53, 5);
        Case(MakeEquip, 0x00_0A_00, 2, 52, 2);
        // A top byte of 7 names one piece of equipment, 100_000 + 7. With that byte at 0, a low
        // byte of 3 makes the parameter itself the id: 0x0A03 is 2563.
        Case(MakeEquip, 0x07_0A_00, 2, 52 << 16 | 100_007, 2);
        Case(MakeEquip, 0x00_0A_03, 2, 2563, 2);

        static void Case(QuestTrigger trigger, int param, int value, int id, int target)
        {
            var goal = new QuestGoal(trigger, param, value);
            Assert.Equal((id, target), (goal.EventId, goal.Target));
        }
    });

    [Fact]
    public void An_action_reaches_its_specific_and_its_general_goals_and_no_others() => Play(() =>
    {
        // The targets of 9 lie far above the single step expected, so no amount here is cut off at
        // its target.
        Reaches(() => Counters.AddEventGatherGameItem(Wheat, 1),
            [(GetGatherItem, Wheat, 9), (GetMaterail, Wheat, 9)], [(GetRandomItem, Wheat, 9), (GetMaterail, Chest, 9)]);
        Reaches(() => Counters.AddExtendArea(1), [(ExtendArea, 0, 9), (HadExtendArea, 0, 9)], []);
        Reaches(() => Counters.AddMoveStructureNearRoad(SMALLTYPES.Farm, 1),
            [(MoveStructureToRoad, Farm, 9), (MoveStructureToRoad, AnyBuilding, 9)], [(MoveStructureToRoad, Bank, 9)]);
        // The level has to match exactly: 0x0902 asks for level 2 and counts, 0x0901 asks for
        // level 1 and does not.
        Reaches(() => Counters.AddStructure(SMALLTYPES.Farm, 2, 1),
            [(StructurHadCount, Farm, 0x0902)], [(StructurHadCount, Farm, 0x0901)]);
        Reaches(() => Counters.AddStructureUpgrade(SMALLTYPES.Farm, 3),
            [(StructureUpgrade, Farm, 3)], [(StructureUpgrade, Farm, 2), (StructureUpgrade, AnyBuilding, 9)]);
        Reaches(() => Counters.AddWearEquip(EQUIPTYPE.Weapon2, 1), [(WearEquip, 6, 9), (WearEquip, 10, 9)], []);
        Reaches(() => Counters.AddWearEquip(EQUIPTYPE.Cloth, 1), [(WearEquip, 7, 9)], [(WearEquip, 10, 9)]);
        Reaches(() => Counters.AddEquip(Shield, 1), [(MakeWeapon, 0, 9)], [(MakeArmor, 0, 9)]);
        // Hat is 100_003 with quality 2, so the goals naming piece 3 or quality 2 count, as do
        // those with zeros there, while piece 1 and quality 1 stay at 0.
        Reaches(() => Counters.AddMakeEquip(Hat, 1),
            [(MakeEquip, 0x03_0A_00, 9), (MakeEquip, 0x08_00, 9), (MakeEquip, 0x0A_02, 9), (MakeEquip, 0x0A_00, 9)],
            [(MakeEquip, 0x01_0A_00, 9), (MakeEquip, 0x0A_01, 9)]);
        // Three hats added in one call still move the goals by 1. The parameter 2 is the hat's
        // quality.
        Reaches(() => Player.AddBag(Hat, 3, false, false),
            [(HaveHat, 2, 9), (HaveEquip, 2, 9)], [(HaveWeaponCount, 2, 9), (HaveHat, 1, 9)]);
        Reaches(() => Recruit(),
            [
                (GetHeroCount, 0, 9), (HaveHeroCount_Stars, 1, 9),
                (HaveHeroCount_Quality, 0, 9), (HaveHeroCount_Quality, 1, 9),
            ],
            [(HaveHeroCount_Quality, 2, 9)]);
    });

    // The last two numbers are the amount as a first condition, and as one unlocked later.
    [Fact]
    public void A_condition_is_credited_with_what_the_player_has() => Play(() =>
    {
        // Two finished farms stand in the town, of levels 1 and 2; the third is still being
        // created and is not counted. Level 0 in the low byte accepts both, level 2 accepts one,
        // and a target of 1 caps the two at 1.
        Case(StructurHadCount, Farm, 0x0900, 2, 2);
        Case(StructurHadCount, Farm, 0x0902, 1, 1);
        Case(StructurHadCount, Farm, 0x0100, 1, 1);
        Case(StructureUpgrade, Bank, 3, 1, 1);
        Case(StructureUpgrade, Bank, 4, 0, 0);
        // A farm of level 2 does stand in the town, next to one of level 1, and the expected
        // credit is nevertheless 0.
        Case(StructureUpgrade, Farm, 2, 0, 0);
        // One pass of the stage credits the whole target, here 2.
        Case(MapcopyFightSucc, 1, 2, 2, 2);
        Case(MapcopyFightSucc, 2, 1, 0, 0);
        // The worn sword and the hat in the bag make 2 for a first condition. A condition unlocked
        // later starts these equipment goals from 0.
        Case(HaveEquip, 0, 9, 2, 0);
        Case(HaveWeaponCount, 0, 9, 1, 0);
        Case(HaveHat, 1, 9, 0, 0);
        Case(HaveHeroCount_Stars, 1, 9, 1, 1);
        Case(CenterLevel, 0, 1, 0, 0);

        static void Case(QuestTrigger trigger, int param, int value, int first, int later)
        {
            StartOver();
            Build(SMALLTYPES.Farm);
            Build(SMALLTYPES.Farm, level: 2);
            Build(SMALLTYPES.Farm, state: Structure.STATE_ANIM_CREATING);
            Build(SMALLTYPES.Bank, level: 3);
            Pass(1);
            Wear(Recruit(), Sword);
            Player.AddBag(Hat, 1, false, false);
            (QuestTrigger, int, int) goal = (trigger, param, value);

            List<QuestCondition> conditions = Quest(QuestType.MainQuest, goal, goal).questConditions;
            // The same goal is in the quest twice. The first condition got its amount when the
            // quest was created; the second waits for the first, so its review is called by hand
            // here.
            conditions[1].ReviewCondition();

            Assert.Equal([first, later], conditions.Select(condition => condition.nowAmount));
            Assert.Equal(later == conditions[1].targetAmount, conditions[1].isFinished());
        }
    });

    [Fact]
    public void Each_type_of_quest_takes_reported_totals_in_its_own_way() => Play(() =>
    {
        // Totals of 30 and then 20 are reported against a target of 40. The main quest stays at
        // 30, since the lower total neither replaces nor adds to it; the daily quest adds them up
        // to 50, is capped at 40 and finishes; the third type stays unaccepted at 0.
        Case(QuestType.MainQuest, 30, GameConfig.QUESTSTATE_UNFINISHED);
        Case(QuestType.Daily, 40, GameConfig.QUESTSTATE_FINISHED);
        Case(QuestType.Other, 0, GameConfig.QUESTSTATE_UNACCEPT);

        static void Case(QuestType type, int amount, int state)
        {
            StartOver();
            QuestionInstance quest = Quest(type, (ProspertyValue, 0, 40));

            Counters.AddProsperty(30);
            Counters.AddProsperty(20);

            Assert.Equal((amount, state), (quest.questConditions[0].nowAmount, quest.isFinish));
        }
    });

    [Fact]
    public void The_main_line_goes_claim_by_claim_into_the_next_quest_and_its_side_quest() => Play(() =>
    {
        QuestionInstance first = Player.mainQuestInstance = Quest(QuestType.MainQuest, (PutRoad, 0, 2), (PutRoad, 0, 1));
        GameQuestTemplate second = QuestRow(QuestType.MainQuest, first.questId, (PutRoad, 0, 1));
        // The side quest names the second quest as its predecessor, and it appears as soon as that
        // quest becomes the current one, not when it is completed.
        QuestRow(QuestType.Other, second.id, (PutRoad, 0, 1), (UserLogin, 0, 1));

        // Five roads fill the first condition to its target of 2. The surplus is lost to the
        // second condition, which is still locked.
        Counters.AddPutRoad(5);
        Assert.Equal([2, 0], first.questConditions.Select(condition => condition.nowAmount));

        // Rewarding the first condition opens the second, so the next road must be reported after
        // this call to count.
        first.RewardChild(Claim(first, 0));
        Counters.AddPutRoad(1);
        first.RewardChild(Claim(first, 1));
        Assert.Equal((second.id, 100 + 2 * ChildDiamonds), (Player.mainQuestInstance.questId, Player.diamond));

        QuestionInstance side = Assert.Single(Player.otherQuestList);
        // Side quest conditions are open together: the second one is finished and claimed before
        // the first. The quest leaves the list after its last claim.
        Counters.AddUserLogin(1);
        side.RewardChildForOther(Claim(side, 1));
        Counters.AddPutRoad(1);
        side.RewardChildForOther(Claim(side, 0));
        Assert.Empty(Player.otherQuestList);
        Assert.Equal(100 + 4 * ChildDiamonds, Player.diamond);
    });

    [Fact]
    public void A_condition_claimed_ahead_of_its_turn_is_not_opened_again() => Play(() =>
    {
        // The stage is passed before the quest exists, so condition 1 is already finished at
        // creation and can be claimed while condition 0 is open. Rewarding condition 0 later must
        // not reset it, or it could be claimed twice.
        Pass(1);
        QuestionInstance quest = Quest(QuestType.MainQuest, (PutRoad, 0, 1), (MapcopyFightSucc, 1, 1), (PutRoad, 0, 1));
        quest.RewardChild(Claim(quest, 1));
        Counters.AddPutRoad(1);

        quest.RewardChild(Claim(quest, 0));

        Assert.True(quest.questConditions[1].isGotReward());
    });

    [Fact]
    public void A_rewarded_growth_quest_repeats_or_makes_way_for_its_successor() => Play(() =>
    {
        Case(0);
        Case(1);

        static void Case(int canRepeat)
        {
            StartOver();
            GameQuestTemplate growth = QuestRow(QuestType.Growup, 77, (CenterLevel, 0, 3));
            GameQuestTemplate successor = QuestRow(QuestType.Growup, growth.id, (PutRoad, 0, 1));
            growth.canRepeat = canRepeat;
            // Takes up the quest whose predecessor is 77; no row with that id is needed. The quest
            // is finished at once, without any reported action.
            Counters.CheckNextQuest(77);
            Assert.True(Player.questions[0].isFinished());

            Player.questions[0].Reward();

            QuestionInstance current = Assert.Single(Player.questions);
            Assert.Equal((canRepeat == 1 ? growth.id : successor.id, true), (current.questId, current.isUnFinished()));
            Assert.Equal(50_000 + QuestGold, Player.goldCoin);
        }
    });

    [Fact]
    public void A_claimed_daily_quest_pays_and_stops_counting() => Play(() =>
    {
        QuestionInstance daily = Quest(QuestType.Daily, (PutRoad, 0, 1));
        Player.dailyQuests.Add(daily);
        // The claimed state is set by the caller before the reward is asked for. The road reported
        // afterwards must not move the quest out of that state.
        daily.isFinish = GameConfig.QUESTSTATE_HADGET;

        daily.RewardForDaily();
        Counters.AddPutRoad(1);

        Assert.Equal((50_000 + QuestGold, true), (Player.goldCoin, Player.IsAllDailyQuestRewarded()));
    });

    /// <summary>
    /// At 10000 an amount is still written in full with 万, and one more shortens it. That unit
    /// keeps a decimal (12000 is 1.2), while K drops it (12500 is 12K).
    /// </summary>
    [Theory]
    [InlineData(999, "K", "999")]
    [InlineData(2_500, "K", "2500")]
    [InlineData(10_000, "万", "10000")]
    [InlineData(10_001, "万", "1万")]
    [InlineData(12_000, "万", "1.2万")]
    [InlineData(12_500, "K", "12K")]
    public void Large_amounts_are_shortened(int amount, string unit, string text) =>
        Assert.Equal(text, QuestCondition.FormatAmount(amount, unit));

    /// <summary>
    /// Marks a finished condition as claimed and returns its index, so that the call can stand as
    /// the argument of a reward method: arguments are evaluated first, and the reward then finds
    /// the mark in place.
    /// </summary>
    private static int Claim(QuestionInstance quest, int index)
    {
        Assert.True(quest.questConditions[index].isFinished());
        quest.questConditions[index].isFinish = GameConfig.QUESTSTATE_HADGET;
        return index;
    }

    /// <summary>
    /// Creates a one-condition daily quest per goal before the action runs, so that all of them
    /// hear it. Each counted goal must end at exactly 1 and each untouched one at 0.
    /// </summary>
    private static void Reaches(Action action, (QuestTrigger, int, int)[] counted, (QuestTrigger, int, int)[] untouched)
    {
        QuestionInstance[] quests = [.. counted.Concat(untouched).Select(goal => Quest(QuestType.Daily, goal))];
        action();
        Assert.Equal(
            [.. counted.Select(_ => 1), .. untouched.Select(_ => 0)],
            quests.Select(quest => quest.questConditions[0].nowAmount));
    }
}
