/*
 * Drives the task demo by hand. Buttons take tasks through TaskManager or send progress through
 * MesManager, and the task panel beside them follows the resulting events. Opening and closing
 * only toggle the panel's visibility, so its cards are kept.
 */
namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>The task demo's screen: buttons that take tasks and make progress, beside the task panel.</summary>
internal sealed class TestTask : Panel
{
    private readonly TaskPanel taskPanel = new();

    /// <summary>
    /// Asked for only so that the logger exists; its value is not needed.
    /// </summary>
    protected override void OnCreate() => _ = Notification.Instance;

    protected override Widget Layout() => Kit.Row(
        Kit.Placard(
        [
            .. ((string[])["Task1", "Task2", "Task3"]).Select(task => Button($"接受任务{task}", Tone.Green, () => TaskManager.Instance.GetTask(task))),
            .. Progress("打怪", ["Enemy1", "Enemy2"], 1),
            .. Progress("获取物体", ["Item1", "Item2"], 1),
            .. Progress("丢弃物体", ["Item1", "Item2"], -1),
            Button("打开任务面板", Tone.Blue, () => taskPanel.Active = true),
            Button("关闭任务面板", Tone.Blue, () => taskPanel.Active = false),
        ]).Wide(400),
        taskPanel.Fill().Grow()).Fill().Pad(Theme.ScreenMargin);

    private static TextButton Button(string caption, Tone tone, Action action) => Kit.SmallButton(caption, tone, action).Set(it => it.StretchX = true);

    /// <summary>
    /// The sign of amount picks the colour and the direction: -1 takes one off the count, which
    /// Task.Check keeps from falling below 0.
    /// </summary>
    private static IEnumerable<Widget> Progress(string verb, string[] ids, int amount) => ids.Select(id =>
        Button(verb + id, amount > 0 ? Tone.Amber : Tone.Red, () => MesManager.Instance.Check(new TaskEventArgs(id: id, amount: amount))));
}
