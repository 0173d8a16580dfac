namespace Brasswick.Game.Quests;

/// <summary>Hands each quest event to every quest that listens, oldest first.</summary>
internal sealed class QuestMesManager : MonoSingletion<QuestMesManager>
{
    public event EventHandler<QuestEventArgs>? checkEvent;

    public void Check(QuestEventArgs e) => checkEvent?.Invoke(this, e);
}
