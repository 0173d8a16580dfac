namespace Brasswick.Game.Quests;

/// <summary>A goal of the special quest, which is ticked off but pays nothing of its own.</summary>
internal sealed class SpecialGoalRow : GoalRow
{
    private readonly Image mark;

    public SpecialGoalRow() => Actions.With(new Image().Sized(64).As(out mark));

    public void Show(QuestCondition condition)
    {
        ShowGoal(condition);
        mark.Sprite = Kit.PieceSprite(condition.isFinished() ? "check_on" : "check_off");
    }
}
