namespace Brasswick.Game.Quests;

// TODO: the prosperity gift.
internal sealed partial class UI_prosperity_award
{
    public static UI_prosperity_award? Instance { get; set; }

    public void Init(int index) { }
}
