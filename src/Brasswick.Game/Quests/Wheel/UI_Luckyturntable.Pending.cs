namespace Brasswick.Game.Quests;

// TODO: the lucky wheel.
internal sealed partial class UI_Luckyturntable
{
    public static UI_Luckyturntable? Instance { get; set; }
    public void StartPlay() { }
}
