namespace Brasswick.Game.Quests;

/// <summary>Something that the player did, or one reward that is to be paid.</summary>
internal sealed class QuestEventArgs : EventArgs
{
    /// <summary>The quest being rewarded; 0 in an action.</summary>
    public int questID;

    /// <summary>A <see cref="QuestEventId"/>, or the reward's item.</summary>
    public int id;
    public int amount;
}
