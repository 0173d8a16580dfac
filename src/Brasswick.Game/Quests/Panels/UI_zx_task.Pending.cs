/*
 * Declares a settable panel reference, with Init and Open methods whose bodies are empty.
 */
namespace Brasswick.Game.Quests;

// TODO: the side-quest panel.
internal sealed partial class UI_zx_task
{
    public static UI_zx_task? Instance { get; set; }

    public void Init() { }

    public static void Open() { }
}
