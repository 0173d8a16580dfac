/*
 * Loads the task definitions and follows each task from taking to reward or cancellation. Progress
 * arrives from MesManager through CheckTask, goes to the taken tasks, and comes back through
 * FinishTask when one is complete.
 */
using System.Xml.Linq;

namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>Holds the tasks that have been taken, and tells what becomes of them.</summary>
internal sealed class TaskManager : MonoSingletion<TaskManager>
{
    private const string TaskFile = "TestTask/Task.xml";

    private XElement? rootElement;

    public event EventHandler<TaskEventArgs>? getEvent;

    public event EventHandler<TaskEventArgs>? finishEvent;

    public event EventHandler<TaskEventArgs>? rewardEvent;

    public event EventHandler<TaskEventArgs>? cancelEvent;

    public OrderedDictionary<string, Task> dictionary { get; } = [];

    /// <exception cref="FormatException">The task file has no such task, or a malformed one.</exception>
    public void GetTask(string taskID)
    {
        // A task already held is left as it is, with its counts. Once rewarded or cancelled it can
        // be taken again and starts from zero.
        if (dictionary.ContainsKey(taskID))
            return;

        // Added before the event because TaskPanel looks the task up here while handling it.
        dictionary.Add(taskID, new Task(rootElement?.Element(taskID) ?? throw new FormatException($"{TaskFile} has no {taskID}.")));
        getEvent?.Invoke(this, new TaskEventArgs(taskID));
    }

    public void FinishTask(TaskEventArgs e) => finishEvent?.Invoke(this, e);

    public void GetReward(TaskEventArgs e)
    {
        if (!dictionary.Remove(e.taskID, out Task? task))
            return;

        foreach (TaskReward reward in task.taskRewards)
            rewardEvent?.Invoke(this, new TaskEventArgs(e.taskID, reward.id, reward.amount));
    }

    public void CancelTask(TaskEventArgs e)
    {
        if (dictionary.Remove(e.taskID))
            cancelEvent?.Invoke(this, e);
    }

    protected override void OnStart()
    {
        MesManager.Instance.checkEvent += CheckTask;
        // A file in Storage takes precedence over the asset.
        rootElement = XElement.Parse(Storage.Exists(TaskFile) ? Storage.ReadText(TaskFile) : Assets.Text(TaskFile) ?? "");
    }

    private void CheckTask(object? sender, TaskEventArgs e)
    {
        // Handlers of finishEvent must not add or remove tasks, as that would break this
        // enumeration.
        foreach (Task task in dictionary.Values)
            task.Check(e);
    }
}
