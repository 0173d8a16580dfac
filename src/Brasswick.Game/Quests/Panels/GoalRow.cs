/*
 * Lays out a goal's picture, title and progress bar, which ShowGoal fills from a condition, and
 * leaves the end of the row to derived classes.
 */
namespace Brasswick.Game.Quests;

/// <summary>One goal in a quest panel. Its panel adds the buttons that it needs to <see cref="Actions"/>.</summary>
internal class GoalRow : Card
{
    private readonly Image picture;
    private readonly Label txtName;
    private readonly Bar bar;

    public GoalRow() => Hold(Kit.Row(
        Kit.Stage(Kit.Picture().As(out picture)).Pad(Theme.SmallGap).Sized(104),
        Kit.Lines(Kit.Heading().As(out txtName), Kit.Bar(height: 36).As(out bar)).Gap(Theme.SmallGap),
        Actions = Kit.Row()));

    /// <summary>
    /// Assigned inside the base constructor, so a derived constructor such as ClaimRow's can
    /// already add to it.
    /// </summary>
    protected Stack Actions { get; }

    protected void ShowGoal(QuestCondition condition)
    {
        picture.Sprite = Kit.Sprite(condition.ItemIcon ?? condition.TargetIcon);
        UIBase.SetText(txtName, condition.Title);
        txtName.Color = (condition.isFinished() ? Theme.Good : Theme.Heading).Color;
        bar.ShowProgress(condition);
        // A condition that is neither finished nor unfinished, such as one not yet begun, gets the
        // locked look.
        Look = condition.isFinished() ? CardLook.Chosen : condition.isUnFinished() ? CardLook.Normal : CardLook.Locked;
    }
}
