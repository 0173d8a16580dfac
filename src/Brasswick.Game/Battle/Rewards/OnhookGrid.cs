namespace Brasswick.Game.Battle;

/// <summary>One thing given to the player: the line that every reward list and mail attachment is made of.</summary>
internal sealed class OnhookGrid
{
    /// <summary>A row of the item, equipment or role table, by <see cref="itemtype"/>.</summary>
    public int itemId;
    public int count;
    public int itemtype;

    /// <summary>The name drawn for a hero; null in other lines.</summary>
    public string? name;
    public string? content;
}
