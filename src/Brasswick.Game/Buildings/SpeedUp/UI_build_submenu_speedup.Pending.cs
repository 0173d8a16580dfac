/*
 * Declares the pay dialog with an empty OpenForStructureSpeedup, which neither asks nor runs the
 * paid action.
 */
namespace Brasswick.Game.Buildings;

// TODO: the pay dialog.
internal sealed partial class UI_build_submenu_speedup : UIBase
{
    public static UI_build_submenu_speedup? Instance => Scene.Find<UI_build_submenu_speedup>();

    public static void OpenForStructureSpeedup(Structure structure, int price, string hint, Action paid) { }

    protected override Widget Layout() => new();
}
