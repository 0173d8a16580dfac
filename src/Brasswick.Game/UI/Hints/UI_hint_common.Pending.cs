/*
 * Holds a settable shared instance and two entry points with empty bodies, so calling either shows
 * nothing.
 */
namespace Brasswick.Game.UI;

// TODO: the hint pop-up.
internal sealed partial class UI_hint_common
{
    public static UI_hint_common? Instance { get; set; }

    public void Show2(string text, List<string>? names, List<string>? icons, List<int>? values) { }

    public void Show(string text, List<string>? names, List<string>? icons, List<int>? values) { }
}
