/*
 * Holds an empty dialog: Init does nothing and Layout returns a bare widget.
 */
namespace Brasswick.Game.Heroes;

// TODO: the dismissal dialog.
internal sealed partial class UI_hero_Expel_panel : UIBase
{
    public void Init(int heroInsId, Action? callback) { }

    protected override Widget Layout() => new();
}
