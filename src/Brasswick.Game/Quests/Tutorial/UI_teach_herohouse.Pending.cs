namespace Brasswick.Game.Quests;

// TODO: the hero house lesson.
internal sealed partial class UI_teach_herohouse
{
    public static void Show(Action? act) { }
}
