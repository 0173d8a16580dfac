namespace Brasswick.Game.Quests;

/// <summary>How far the running guide has come, kept in the saved settings.</summary>
internal sealed class GuideProgress
{
    public int currentGuideId;

    /// <summary>The step last started; -1 before the first.</summary>
    public int currentGuideStepIndex;

    /// <summary>One mark for each step: 1 once it has run.</summary>
    public int[]? stepIndexes;

    /// <summary>Marks the current step.</summary>
    public void SetStepState(int state)
    {
        if (stepIndexes is not null && currentGuideStepIndex >= 0 && currentGuideStepIndex < stepIndexes.Length)
            stepIndexes[currentGuideStepIndex] = state;
    }

    public int GetCurrentStepIndex() => -1;
}
