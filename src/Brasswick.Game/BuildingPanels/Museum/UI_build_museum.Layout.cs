/*
 * Lays out the museum window, with the portrait and a card of text in a fixed column beside the
 * list of collections. Init fills the three fields.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_museum
{
    private Label TxtCount;
    private Label txtAbout;
    private ListView GoList;

    protected override Widget Layout() => Kit.Window(TextConstant.museum_title, WindowSize.Large, Click_Close, Kit.Row(
        Kit.Column(
            Portrait(),
            Kit.Card(Kit.Section(Kit.Heading().As(out TxtCount)), Kit.Paragraph().As(out txtAbout))).Wide(440),
        Kit.List(TextConstant.museum_empty).As(out GoList)).Grow());
}
