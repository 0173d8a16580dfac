/*
 * Subscribes to the four task manager events in OnStart, so events raised earlier are not logged;
 * TestTask brings it to life by asking for Instance.
 */
namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>Writes every event of the task manager to the log.</summary>
internal sealed class Notification : MonoSingletion<Notification>
{
    protected override void OnStart()
    {
        TaskManager tasks = TaskManager.Instance;
        tasks.getEvent += (_, e) => Log.Info($"接受任务{e.taskID}");
        tasks.finishEvent += (_, e) => Log.Info($"完成任务{e.taskID}");
        tasks.rewardEvent += (_, e) => Log.Info($"奖励物品{e.id}数量{e.amount}");
        tasks.cancelEvent += (_, e) => Log.Info($"取消任务{e.taskID}");
    }
}
