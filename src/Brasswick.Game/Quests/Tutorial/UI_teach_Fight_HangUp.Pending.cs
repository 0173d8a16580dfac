namespace Brasswick.Game.Quests;

// TODO: the lesson on fights and expeditions.
internal sealed partial class UI_teach_Fight_HangUp
{
    public static void Show(bool isFight) { }
}
