/*
 * Shows a taken task as a card and links itself to the task, whose Check then reports through
 * Modify and Finish. TaskPanel destroys the card when a reward or cancel event arrives.
 */
namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>One task in the panel, with a line for each condition and each reward.</summary>
internal sealed class TaskItem : Card
{
    /// <summary>
    /// These captions are also the button's state: Reward compares the text with Finished, so the
    /// two must differ.
    /// </summary>
    private const string Unfinished = "未完成";
    private const string Finished = "完成了";

    private readonly Task task;
    private readonly List<(TaskCondition Condition, Label Line)> processText;
    private readonly TextButton btnReward;

    public TaskItem(Task task)
    {
        (this.task, task.taskItem) = (task, this);
        processText = [.. task.taskConditions.Select(condition => (condition, Kit.Text(Progress(condition, condition.nowAmount))))];
        Hold(Kit.Row(
            Kit.Lines(Kit.Heading(task.taskName), Kit.Note(task.caption)).Grow(2),
            Kit.Lines(processText.Select(entry => entry.Line)),
            Kit.Lines(task.taskRewards.Select(reward => Kit.Text($"{reward.id} ×{reward.amount}", Theme.Accent))),
            Kit.SmallButton(Unfinished, Tone.Green, Reward).As(out btnReward),
            Kit.IconButton("cancel", task.Cancel, Tone.Red).Named("btnCancel")));
    }

    public void Modify(string id, int amount)
    {
        // Conditions may share an id, so more than one line can change.
        foreach ((TaskCondition condition, Label line) in processText.Where(entry => entry.Condition.id == id))
            line.Text = Progress(condition, amount);
    }

    /// <summary>
    /// Can go back to Unfinished, as when a dropped item takes a count below its target.
    /// </summary>
    public void Finish(bool isFinish) => btnReward.Text = isFinish ? Finished : Unfinished;

    private static string Progress(TaskCondition condition, int amount) => $"{condition.id} {amount}/{condition.targetAmount}";

    private void Reward()
    {
        if (btnReward.Text == Finished)
            task.Reward();
    }
}
