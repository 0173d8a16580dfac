namespace Brasswick.Game.Quests;

/// <summary>A goal with its reward and, by its state, a grey button, a claim button or a closing word.</summary>
internal sealed class ClaimRow : GoalRow
{
    private const float ButtonWidth = 160;

    private readonly ItemCell reward;
    private readonly TextButton btnGet;
    private readonly TextButton btnUnfinished;
    private readonly Label txtStatus;
    private readonly RoundButton btnTeach;

    public ClaimRow() => Actions.With(
        Kit.IconButton("question", tone: Tone.Blue).Hidden().As(out btnTeach),
        Kit.Cell(104).As(out reward),
        Kit.SmallButton(TextConstant.taskui_btnstate_get, Tone.Green).Wide(ButtonWidth).As(out btnGet),
        Kit.SmallButton("", Tone.Blue).Wide(ButtonWidth).As(out btnUnfinished),
        Kit.Message().Set(it => it.Style = Theme.Note).Pad(0).Wide(ButtonWidth).As(out txtStatus));

    /// <param name="state">The condition's own, or its quest's when that is claimed as a whole.</param>
    public void Show(QuestCondition condition, int state, List<OnhookGrid> rewards, Action onClaim)
    {
        ShowGoal(condition);
        reward.ShowReward(rewards.FirstOrDefault());
        reward.IsTaken = state == GameConfig.QUESTSTATE_HADGET;
        btnGet.Active = state == GameConfig.QUESTSTATE_FINISHED;
        btnGet.SetClick(onClaim);
        btnUnfinished.Active = state == GameConfig.QUESTSTATE_UNFINISHED;
        SetUnfinishedAction(null);
        txtStatus.Active = !btnGet.Active && !btnUnfinished.Active;
        txtStatus.Text = reward.IsTaken
            ? TextConstant.taskui_btnstate_geted
            : string.Format(TextConstant.taskui_needfinishlabel, condition.preChildIndex + 1);
    }

    /// <summary>Lets the button of a running goal answer: with a reminder, or by leading somewhere.</summary>
    public void SetUnfinishedAction(Action? action, bool leadsSomewhere = false)
    {
        btnUnfinished.SetClick(action);
        btnUnfinished.Grey = !leadsSomewhere;
        btnUnfinished.Text = leadsSomewhere ? TextConstant.taskui_btnstate_goto : TextConstant.taskui_btnstate_get;
    }

    public void SetLesson(Action? teach)
    {
        btnTeach.Active = teach is not null;
        btnTeach.SetClick(teach);
    }
}
