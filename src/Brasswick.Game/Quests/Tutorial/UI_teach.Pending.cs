/*
 * Static entry points that return at once, showing nothing and leaving the action passed in
 * uninvoked.
 */
namespace Brasswick.Game.Quests;

// TODO: the teaching pop-ups.
internal sealed partial class UI_teach
{
    public static void ShowLintTeach(BuildingTemplate template, Action action) { }

    public static void ShowCreateRoad(Action? act) { }

    public static void ShowEditMode(Action? act) { }
}
