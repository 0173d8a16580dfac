/*
 * Finishes the quests of the game by calling the counters that the deeds themselves would call.
 * The test follows the main line from quest to quest, with side quests as they appear, then plays
 * the quests it never met on their own. Play takes a quest's conditions in order, Do picks the
 * counter for each goal, and claiming one reward leads on to the next condition or quest.
 */
using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Tests.Game;

public sealed class QuestLineTests
{
    private const int LastMainQuest = 85;

    [Fact]
    public void The_whole_main_line_and_its_side_quests_can_be_finished_through_the_counters() => Scenario.Play(Towns.Bare, static game =>
    {
        PlayerData player = GameMain.player;
        HashSet<int> played = [];
        // Add returns false once the main quest no longer changes, which ends the loop after the
        // last one.
        while (played.Add(player.mainQuestInstance.questId))
        {
            // Held in a variable, because claiming the rewards moves mainQuestInstance on.
            QuestionInstance quest = player.mainQuestInstance;
            Assert.InRange(quest.questConditions.Count, 1, task_main_button.HeadCount);
            Play(quest, quest.RewardChild);
            // Matches only a list of exactly one side quest, and plays each id once even if it
            // stays in the list.
            if (player.otherQuestList is [var side] && played.Add(side.questId))
                Play(side, side.RewardChildForOther);
        }

        Assert.Equal((LastMainQuest, true), (player.mainQuestInstance.questId, player.mainQuestInstance.isFinished()));
        foreach (int id in GameQuestTemplateManager.questtemplates.Keys.Except(played))
        {
            Assert.True(id > 300, $"Nothing leads to quest {id}.");
            var quest = new QuestionInstance(id);
            // With no main line to move these on, the next condition is reviewed by hand; after
            // the last one there is none and nothing happens.
            Play(quest, index => quest.questConditions.ElementAtOrDefault(index + 1)?.ReviewCondition());
        }
    });

    private static void Play(QuestionInstance quest, Action<int> reward)
    {
        // Conditions and goals are paired by position.
        foreach ((QuestCondition condition, QuestGoal goal) in quest.questConditions.Zip(QuestGoal.Of(quest.Template!)))
        {
            Assert.All([condition.GiverIcon, condition.TargetIcon], icon => Assert.NotNull(Kit.Sprite(icon)));
            Do(goal, condition.targetAmount);
            Assert.True(condition.isFinished(), $"Quest {quest.questId} does not count {goal}.");
            // Marked as claimed before the reward call, which may move the quest on.
            condition.isFinish = GameConfig.QUESTSTATE_HADGET;
            reward(condition.index);
        }
    }

    /// <summary>Calls the counter that the deed itself calls.</summary>
    private static void Do(QuestGoal goal, int count)
    {
        QuestionManager counters = QuestionManager.Instance;
        // An upgrade of a named kind reports the level reached, not the number of times, so its
        // guarded sibling must come first. Triggers without a counter of their own pass their
        // number as the event id.
        Action<int> deed = goal.Trigger switch
        {
            StructurHadCount => n => counters.AddStructure(goal.Kind, goal.Level, n),
            StructureUpgrade when goal.Kind == SMALLTYPES.None => n => counters.AddStructureUpgrade(goal.Kind, n),
            StructureUpgrade => _ => counters.AddStructureUpgrade(goal.Kind, GameDriver.RowOf(goal.Kind, goal.Level).Level),
            CreateStructure => n => counters.AddCreateStructure(goal.Kind, n),
            MoveStructureToRoad => n => counters.AddMoveStructureNearRoad(SMALLTYPES.Farm, n),
            ProduceItem => n => counters.AddProduceItem(goal.Param, n),
            GetGatherItem or GetMaterail => n => counters.AddEventGatherGameItem(goal.Param, n),
            DrillSoldierCount => n => counters.AddDrillSoldierCount(goal.Param, n),
            HaveHeroCount_Quality => n => counters.AddHaveHeroCount_Quality(QuestEventId.AnyQuality, n),
            MakeEquip => n => counters.AddMakeEquip(PieceOfKind(goal.Param >> 8), n),
            WearEquip => n => counters.AddWearEquip(EQUIPTYPE.SingleHandWeapon, n),
            MapcopyFightSucc => n => counters.AddMapcopyFightSucc(goal.Param, n),
            OnhookComplate => n => counters.AddOnhookCount(Math.Max(1, goal.Param), n),
            UseSpeedupTicket => n => counters.AddUseSpeedupTicket(0, n),
            _ => n => counters.AddQuestEvent((int)goal.Trigger, n),
        };
        deed(count);
    }

    /// <summary>
    /// Tries ids 100001 to 100999; a gap gives null, which matches no kind, and First throws if no
    /// piece fits.
    /// </summary>
    private static int PieceOfKind(int kind) =>
        Enumerable.Range(100_001, 999).First(id => (int?)GameEquipTemplateManager.GetGameEquipTemplate(id)?.equipType == kind);
}
