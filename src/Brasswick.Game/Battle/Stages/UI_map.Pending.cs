/*
 * Offers a settable static instance and two methods with empty bodies.
 */
namespace Brasswick.Game.Battle;

// TODO: the chapter map.
internal sealed partial class UI_map
{
    public static UI_map? Instance { get; set; }

    public void AutoOpenLevel(int levelId) { }

    public void ResetFunc() { }
}
