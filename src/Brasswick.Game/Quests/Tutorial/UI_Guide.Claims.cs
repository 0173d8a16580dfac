namespace Brasswick.Game.Quests;

// Claims: the steps that take a reward of the main quest for the player. Each names the reward it takes, as the quest
// and the index of its condition, in stepAfterString ("4,1"): the click on the quest widget's claim button, the finger
// on it, and the click on the reward pop-up's OK with its finger. A claim may come round again after a restart, when
// its reward is taken and its pop-up long gone; its steps then have nothing to do and move on by themselves.
internal sealed partial class UI_Guide
{
    /// <summary>How often a claim looks again for its button, while the widget brings its heads in.</summary>
    private const float ClaimRetrySeconds = 0.25f;

    /// <summary>The reward that a step helps to take; none for steps that are no part of a claim.</summary>
    public static (int Quest, int Child)? ClaimOf(GuideStepUnit step) =>
        step.stepAfterCondition is not (EndOnQuest or EndOnReward) && step.stepString is QuestWidget or UI_Get_show.UINAME
            ? GuideStepUnit.Pair(step.stepAfterString)
            : null;

    /// <summary>Whether that reward can no longer be taken: it has been, or its quest is not the current one.</summary>
    public static bool IsClaimed((int Quest, int Child) claim)
    {
        QuestionInstance quest = GameMain.player.mainQuestInstance;
        return quest.questId != claim.Quest || quest.questConditions.ElementAtOrDefault(claim.Child) is not { } condition
            || condition.isGotReward();
    }

    /// <summary>
    /// Moves on past a step of a claim that is done with: on the widget once the reward is taken, on the pop-up once the
    /// reward is taken and the pop-up closed.
    /// </summary>
    /// <returns>Whether the step was passed over.</returns>
    private bool PassOverClaimed(GuideStepUnit step)
    {
        if (ClaimOf(step) is not { } claim || !IsClaimed(claim))
            return false;
        if (step.stepString == UI_Get_show.UINAME && UI.IsUIOpenByName(UI_Get_show.UINAME))
            return false;

        Log.Info($"Guide {guideProgress?.currentGuideId} passes step {guideProgress?.currentGuideStepIndex}: quest {claim.Quest}, {claim.Child} is claimed.");
        MarkAndSave();
        runNextStep();
        return true;
    }

    /// <summary>Whether the button can take a claim's click: a claim button shows only once its head is in.</summary>
    private static bool CanClaimWith(GuideStepUnit step, Widget button) =>
        ClaimOf(step) is null || step.stepString != QuestWidget
        || button is { IsRunning: true, Visible: true, ReceivesPointer: true, Interactable: true } && button.Alpha * button.AlphaAbove > 0.5f;

    /// <summary>
    /// The claim button of a head that the widget has not brought in yet cannot be found: the claim looks again in a
    /// moment instead of leaving guide mode.
    /// </summary>
    /// <returns>Whether the step will look again.</returns>
    private bool RetryClaim(GuideStepUnit step)
    {
        if (ClaimOf(step) is null || step.stepString != QuestWidget)
            return false;

        int index = guideProgress?.currentGuideStepIndex ?? -1;
        After(ClaimRetrySeconds, () =>
        {
            if (isGuide && guideProgress?.currentGuideStepIndex == index && CurrentStep == step)
                Perform(step);
        });
        return true;
    }
}
