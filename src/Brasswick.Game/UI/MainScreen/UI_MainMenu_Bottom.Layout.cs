/*
 * Builds the bottom bar in three layers: the row of main buttons, the menu of road kinds, and the
 * bar for laying or removing a road. Layout fills the fields as the pieces are built, so they hold
 * nothing until it has run. The main menu, the side buttons and the road menu get their animators
 * from Folding, which leaves them folded away, transparent and closed to the pointer; the road bar
 * starts hidden instead.
 */
namespace Brasswick.Game.UI;

internal sealed partial class UI_MainMenu_Bottom
{
    private const float Floor = Theme.ScreenMargin + 10;

    private Widget btn_main;
    /// <summary>
    /// The wrapper around the folding menu, not the menu itself, which animator_mainmenu moves.
    /// </summary>
    private Widget btn_choosetype;
    private RoundButton btn_showmenu;
    private RoundButton btn_hidemenu;
    private RoundButton btnRoad;
    private RoundButton btnStructure;
    private RoundButton btnHeros;
    private Animator animator_mainmenu;
    private RoundButton btnShowBag;
    private RoundButton showBagBtn;
    private RoundButton btnExtendArea;
    private Animator animatorBagAndExtendArea;
    private RoundButton BtnGoMap;
    private Widget OnhookTip;
    private Animator animator_road;
    private RoadCard[] roadBtnItem;
    private Widget createroad_hint;
    /// <summary>
    /// This and deleteRoadPanel share the bar createroad_hint. The bar starts with the laying side
    /// up, so showing one side means hiding the other.
    /// </summary>
    private Widget createRoadPanel;
    private Widget deleteRoadPanel;
    private Image roadIcon;
    private Label txtRoadName;
    private Label txtTilePrice;
    private Label txtTileProsperity;
    private Label txtTotalPrice;
    private Label txtTotalProsperity;
    private Label txtPurse;
    private Label txtDelPro;

    /// <summary>The bar of a road being laid, with its totals and buttons.</summary>
    public Widget RoadBar => createroad_hint;

    protected override Widget Layout() => Kit.Layers(MainButtons(), RoadMenu(), RoadPanel());

    /// <summary>
    /// The menu sits in a widget of its own because the row places its direct children, while
    /// Folding writes the menu's LocalPosition at each step. The hammer and arrow buttons share one
    /// place, with the arrow hidden to match the folded start.
    /// </summary>
    private Widget MainButtons() => Kit.Row(
            new Widget().With(MainMenu()).At(Anchors.Bottom).As(out btn_choosetype),
            new Widget().With(
                Kit.RoundButton("hammer", TextConstant.mainmenu_menulabel, ShowEditButtons, 148, Tone.Amber).As(out btn_showmenu),
                Kit.RoundButton("right", TextConstant.mainmenu_menulabel, HideEditButtons, 148, Tone.Amber).As(out btn_hidemenu).Hidden()),
            new Widget().Sized(116).At(Anchors.Bottom).With(
                SideButtons().Pin(Anchors.Bottom, 0, 142),
                Kit.RoundButton(UnfoldIcon, TextConstant.mainmenu_toolslabel, OnBagBtnChange, 116).As(out btnShowBag)),
            Kit.RoundButton("map", TextConstant.bottom_btnname_gomap, ClickGoMap, 148).As(out BtnGoMap).With(
                Kit.Bubble(Kit.Paragraph(TextConstant.mainmenu_onhookfinished, Theme.Note).Centred()).Wide(180)
                    .Pin(Anchors.Bottom, 0, 146).Bobbing().Untouchable().As(out OnhookTip).Hidden()))
        .Gap(20).Pin(Anchors.BottomRight, -Theme.ScreenMargin, Floor).As(out btn_main);

    /// <summary>
    /// Slides in from 160 to the side of its place. Set comes last in the chain and hands the
    /// finished row to Folding.
    /// </summary>
    private Stack MainMenu() => Kit.Row(
            Kit.RoundButton("road", TextConstant.bottom_btnname_road, Click_EditRoad).As(out btnRoad),
            Kit.RoundButton("build", TextConstant.bottom_btnname_build, Click_Building).As(out btnStructure),
            Kit.RoundButton("heroes", TextConstant.bottom_btnname_heros, Click_Hero).As(out btnHeros))
        .Gap(20).Set(it => animator_mainmenu = it.Folding(showmainmenu, hidemainmenu, new Vector2(160, 0)));

    /// <summary>
    /// The height 258 is two buttons of 116 and the gap of 26. MainButtons pins the column at 142,
    /// which is the tools button's 116 and the same gap again.
    /// </summary>
    private Stack SideButtons() => Kit.Column(
            Kit.RoundButton("move", TextConstant.mainmenu_editmodelabel, OnClickMapEditor, 116).As(out btnExtendArea),
            Kit.RoundButton("bag", TextConstant.mainmenu_baglabel, ClickBag, 116).As(out showBagBtn))
        .Gap(26).Sized(116, 258).Set(it => animatorBagAndExtendArea = it.Folding(bagshow, baghide, new Vector2(0, -120)));

    /// <summary>
    /// One card is made for each of RoadLevels, and its click passes its own level to
    /// Click_RoadByIndex. Escape is tied to the done button here, but to cancel in RoadPanel.
    /// </summary>
    private Image RoadMenu() => Kit.Plate(Kit.Row(
            Kit.Row(Kit.Many(out roadBtnItem, RoadLevels, level => new RoadCard(level).OnClick(() => Click_RoadByIndex(level)))),
            Kit.RoundButton("shovel", TextConstant.bottom_roadedit_removelabel, Click_ToDestroyRoad, tone: Tone.Red).Named("btn_buildroad"),
            Kit.RoundButton("confirm", TextConstant.mainmenu_donelabel, Click_RetureMainMenu, tone: Tone.Green)
                .Named("btn_cancelbuildroad").OnEscape()).Gap(28))
        .Pad(new Insets(28, 24, 32, 26)).Pin(Anchors.Bottom, 0, Theme.ScreenMargin)
        .Set(it => animator_road = it.Folding(showroadchoosemenu, hideroadchoosemenu, new Vector2(0, -280)));

    /// <summary>
    /// Cancel and confirm serve laying and removing alike, so their handlers have to know which of
    /// the two sides is in use.
    /// </summary>
    private Widget RoadPanel() => Kit.Plate(Kit.Row(
            Laying().As(out createRoadPanel),
            Removing().As(out deleteRoadPanel).Hidden(),
            Kit.RoundButton("cancel", TextConstant.commonbtn_cancel, Click_CancelBuildRoad, 116, Tone.Red).Named("btn_createroad_cancel").OnEscape(),
            Kit.RoundButton("confirm", TextConstant.commonbtn_ok, Click_ConfirmBuildRoad, 116, Tone.Green).Named("btn_createroad_ok")).Gap(24))
        .Pad(new Insets(28, 20, 32, 26)).Pin(Anchors.Bottom, 0, Theme.ScreenMargin).As(out createroad_hint).Hidden();

    /// <summary>
    /// The first card holds the figures for one tile, the second the totals and the third the
    /// purse; the labels come back through out parameters into the fields.
    /// </summary>
    private Stack Laying() => Kit.Row(
        Kit.Column(Kit.Picture().Sized(200, 100).As(out roadIcon), Kit.Light().Centred().As(out txtRoadName)).Tight().Wide(210).Centred(),
        Kit.Column(
            Kit.Text(TextConstant.bottom_roadedit_createhint, Theme.LightGood),
            Kit.Row(
                Figures(
                    Kit.Stat("coin", TextConstant.bottom_roadedit_pricetitle, out txtTilePrice, Theme.LightNote),
                    Kit.Stat("prosperity", TextConstant.townhall_infotypelabels[0], out txtTileProsperity, Theme.LightNote)),
                Figures(
                    Kit.Stat("coin", TextConstant.bottom_roadedit_totallabel, out txtTotalPrice, Theme.LightNote),
                    Kit.Stat("prosperity", TextConstant.bottom_roadedit_totallabel, out txtTotalProsperity, Theme.LightNote)),
                Figures(Kit.Stat("coins", TextConstant.bottom_roadedit_purselabel, out txtPurse, Theme.LightNote)))).Gap(Theme.SmallGap));

    /// <summary>
    /// Wide(440) is called on the finished card and so replaces the 320 that Figures gives it.
    /// </summary>
    private Stack Removing() => Kit.Row(
        Kit.Icon("shovel", 120),
        Kit.Column(
            Kit.Text(TextConstant.bottom_roadedit_delhint, Theme.LightBad),
            Figures(Kit.Stat("prosperity", TextConstant.bottom_roadedit_propsublabel, out txtDelPro, Theme.LightNote)).Wide(440)).Centred());

    /// <summary>
    /// A fixed width keeps the three cards in Laying equal, whatever the length of their numbers.
    /// </summary>
    private static Card Figures(params Widget[] lines) => Kit.DarkCard(Kit.Column(lines).Tight().Centred().Grow()).Wide(320);
}
