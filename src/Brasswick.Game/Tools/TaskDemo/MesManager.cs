namespace Brasswick.Game.Tools.TaskDemo;

/// <summary>Carries progress events to whoever counts them.</summary>
internal sealed class MesManager : MonoSingletion<MesManager>
{
    public event EventHandler<TaskEventArgs>? checkEvent;

    public void Check(TaskEventArgs e) => checkEvent?.Invoke(this, e);
}
