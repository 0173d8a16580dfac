using System.Xml.Linq;

// A namespace of its own keeps this Task apart from the class library's.
namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>A task of the demo. It has nothing to do with the game's quests.</summary>
internal sealed class Task
{
    /// <exception cref="FormatException">The element's ids and amounts do not pair up.</exception>
    public Task(XElement source)
    {
        taskID = source.Name.LocalName;
        taskName = (string?)source.Element("taskName") ?? "";
        caption = (string?)source.Element("caption") ?? "";
        taskConditions = [.. Pairs(source, "conditionID", "conditionTargetAmount").Select(pair => new TaskCondition(pair.Id, pair.Amount))];
        taskRewards = [.. Pairs(source, "rewardID", "rewardAmount").Select(pair => new TaskReward(pair.Id, pair.Amount))];
    }

    public TaskItem? taskItem { get; set; }

    public string taskID { get; }

    public string taskName { get; }

    public string caption { get; }

    public List<TaskCondition> taskConditions { get; }

    public List<TaskReward> taskRewards { get; }

    /// <summary>Counts a progress event. A finished task reports so again at every event.</summary>
    public void Check(TaskEventArgs e)
    {
        foreach (TaskCondition condition in taskConditions.Where(condition => condition.id == e.id))
        {
            condition.nowAmount = Math.Max(0, condition.nowAmount + e.amount);
            condition.isFinish = condition.nowAmount >= condition.targetAmount;
            taskItem?.Modify(condition.id, condition.nowAmount);
        }

        bool finished = taskConditions.All(condition => condition.isFinish);
        taskItem?.Finish(finished);
        if (finished)
            TaskManager.Instance.FinishTask(e with { taskID = taskID });
    }

    public void Reward() => TaskManager.Instance.GetReward(new TaskEventArgs(taskID));

    public void Cancel() => TaskManager.Instance.CancelTask(new TaskEventArgs(taskID));

    private static IEnumerable<(string Id, int Amount)> Pairs(XElement source, string ids, string amounts) =>
        source.Elements(ids).Count() == source.Elements(amounts).Count()
            ? source.Elements(ids).Zip(source.Elements(amounts), (id, amount) => (id.Value, (int)amount))
            : throw new FormatException($"{source.Name} has not as many {amounts} as {ids}.");
}

/// <summary>Something that a task counts.</summary>
internal sealed record TaskCondition(string id, int targetAmount)
{
    public int nowAmount { get; set; }

    public bool isFinish { get; set; }
}

/// <summary>Something that a task pays.</summary>
internal sealed record TaskReward(string id, int amount);

/// <summary>News of a task, of progress or of a reward.</summary>
internal sealed record TaskEventArgs(string taskID = "", string id = "", int amount = 0);
