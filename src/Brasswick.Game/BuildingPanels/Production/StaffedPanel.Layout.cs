/*
 * Adds a place for a hero and an info button to the building's picture. The figure and the
 * add-hero sign share one clickable, so a click opens the choice of hero whether the place is
 * taken or not. SetHeroModel decides which of the two is seen.
 */
namespace Brasswick.Game.BuildingPanels;

internal abstract partial class StaffedPanel
{
    private FigureView heroPosTrans;
    private Stack vacancy;

    protected override IEnumerable<Widget> StageExtras() =>
    [
        Kit.Clickable(ClickAddHero, Kit.Layers(
                Kit.Figure().Set(it => it.Zoom = 0.95f).As(out heroPosTrans),
                Kit.Column(
                    Kit.Icon("heroes", 104).Pulsing().With(
                        Kit.Piece("badge").Sized(48).Pin(Anchors.BottomRight, 10, -4).With(Kit.Icon("plus", 26))),
                    Kit.Light(TextConstant.panel_addhero).Centred()).Tight().AtEnd().As(out vacancy)))
            .Pin(Anchors.BottomRight, -14, 18).Sized(170, 220).Named("BtnAddHeroModel"),
        Kit.IconButton("question", ClickCurrentHeroInfo).Pin(Anchors.TopRight, -12, -12).Named("btn_explain"),
    ];
}
