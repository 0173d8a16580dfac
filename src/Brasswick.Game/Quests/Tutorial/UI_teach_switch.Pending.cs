namespace Brasswick.Game.Quests;

// TODO: the lesson on switching products.
internal sealed partial class UI_teach_switch
{
    public static void ShowTeach() { }
}
