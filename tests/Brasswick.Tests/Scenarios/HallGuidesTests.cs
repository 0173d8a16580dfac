/*
 * Sets the town hall to level four, confirms the upgrade panel and checks that guide progress
 * stands at 32 with the offer quest's widget open, then at 33 with that widget gone once the
 * quest's conditions are claimed.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Scenarios;

public sealed class HallGuidesTests
{
    [Fact]
    public void The_hall_at_level_four_brings_the_offer_quest_and_its_last_claim_the_closing_guide() => Scenario.Play(Towns.Bare, static game =>
    {
        // The level is set directly, not played, so the test must open the upgrade panel itself to
        // have a btnOk to click.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 4);
        UIManager.Instance.OpenUI<UI_townhall_upgrade>().Init([]);
        game.WaitUntil(() => game.Shows("btnOk"), within: 10, step: 0.1);
        game.Click<UI_townhall_upgrade>("btnOk");

        // Its guide has nothing to show: it ends at once and leaves the offer quest's widget behind.
        Assert.Equal(32, LocalDataManager.GetGuideProgress()?.currentGuideId);
        Assert.False(UI_Guide.IsRunning);
        Assert.Equal(GameMain.GAMESTEP_GAMERUNNING, GameMain.Instance.gameStep);
        QuestionInstance quest = GameMain.player.qInsForVip ?? throw new InvalidOperationException("No offer quest.");
        Assert.Equal(QuestionInstance.VipQuestId, quest.questId);
        Assert.True(game.IsOpen<task_vip_button>());

        // Conditions are claimed one at a time through the same button, so the checks below see
        // the state after the last claim.
        foreach (QuestCondition condition in quest.questConditions)
        {
            Fulfil(condition);
            game.Wait(1);
            game.Click<task_vip_button>("btnGetInPanel");
        }

        Assert.Equal(33, LocalDataManager.GetGuideProgress()?.currentGuideId);
        Assert.False(UI_Guide.IsRunning);
        Assert.False(game.IsOpen<task_vip_button>());
        Assert.True(UIManager.Instance.activitiesObj.Active);
        Assert.Equal(1, GameMain.player.isGuided);
    });
}
