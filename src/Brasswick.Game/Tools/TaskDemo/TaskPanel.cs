/*
 * Keeps a card for each taken task, driven by the task manager's events, which reach it even while
 * the panel is hidden.
 */
namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>Lists the tasks that have been taken.</summary>
internal sealed class TaskPanel : Widget
{
    private readonly ListView content = Kit.List(ToolScenes.Say("No task has been taken.", "还没有接受任务。", "還沒有接受任務。"));

    public TaskPanel() => Add(Kit.Placard(content.Grow()).Fill());

    public Dictionary<string, TaskItem> dictionary { get; } = [];

    protected override void OnCreate()
    {
        TaskManager tasks = TaskManager.Instance;
        tasks.getEvent += AddItem;
        tasks.rewardEvent += RemoveItem;
        tasks.cancelEvent += RemoveItem;
    }

    private void AddItem(object? sender, TaskEventArgs e) => dictionary[e.taskID] = content.Append(new TaskItem(TaskManager.Instance.dictionary[e.taskID]));

    private void RemoveItem(object? sender, TaskEventArgs e)
    {
        // A task with several rewards raises rewardEvent for each; the first removes the card and
        // the rest find nothing.
        if (dictionary.Remove(e.taskID, out TaskItem? item))
            item.Destroy();
    }
}
