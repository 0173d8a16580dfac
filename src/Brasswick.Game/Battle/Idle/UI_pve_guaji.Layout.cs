/*
 * Builds the widget tree of the idle run's view and keeps hold of the widgets that change later.
 * Layout calls Finds and Actions for the two rows of the bottom bar, and each As call stores a
 * widget in its field while the tree is being built. Until Layout has run, those fields, and
 * FindsBar with them, are null.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_guaji
{
    private const float Edge = Theme.ScreenMargin;

    /// <summary>
    /// Empty holder, pinned to the centre of the screen.
    /// </summary>
    private Widget MapParent;
    private Label TxtTitle;
    private Bar TxtOnhookTime;
    private Label txtDiamonds;
    private ListView rewardsList;
    private Label txtNoFinds;
    private TextButton AbsSpeedbtn;
    private TextButton DiamondSpeedbtn;
    private TextButton BtnTicket;
    private TextButton BtnDoubleReward;
    private TextButton BtnStopOnhook;
    private Widget findsBar;

    /// <summary>The bar at the foot with the finds and the buttons.</summary>
    public Widget FindsBar => findsBar;

    /// <summary>
    /// The rows are built as arguments, so every widget field is set by the time the tree is
    /// returned.
    /// </summary>
    protected override Widget Layout() => new ColorBox(Theme.Backdrop).Fill().Solid().With(
        new Widget().Pin(Anchors.Centre).As(out MapParent),
        Kit.Column(
            Kit.TitlePlate(Kit.Text().As(out TxtTitle)),
            Kit.Bar(Tone.Green, 48).Wide(520).As(out TxtOnhookTime)).Gap(4).Pin(Anchors.Top, 0, -Edge / 2),
        Kit.BackButton(ClickClose).Pin(Anchors.TopLeft, Edge, -Edge).Named("BtnClose"),
        Kit.Counter("diamond", out txtDiamonds).Pin(Anchors.TopRight, -Edge, -Edge - 6),
        Kit.Placard(Finds(), Actions()).Wide(1560).Pin(Anchors.Bottom, 0, Edge).As(out findsBar));

    /// <summary>
    /// The list starts hidden and the note blank, and they share one inset, so only one of them
    /// should show at a time.
    /// </summary>
    private Stack Finds() => Kit.Row(
        Kit.Icon("chest", 84),
        Kit.Text(TextConstant.onhook_droplabel, Theme.Accent),
        Kit.Inset(
            Kit.GridList(4).Hidden().As(out rewardsList),
            Kit.Paragraph("", Theme.Note).Grow().Set(it => it.Alignment = Anchors.Centre).As(out txtNoFinds)).Grow()).Tall(132);

    /// <summary>
    /// The last button has no caption because its text and tone depend on whether the run is over;
    /// IdleRuns.ShowStopOrCollect sets both on such a button. Its fixed width keeps the row steady
    /// when the caption changes.
    /// </summary>
    private Stack Actions() => Kit.Row(
        Kit.Button(TextConstant.onhookmain_viewdropbtn, Tone.Blue, ClickShowDrop).WithIcon("search").Named("BtnShowDrop"),
        Kit.Spacer(),
        Kit.Button(TextConstant.common_speeduptext, Tone.Green, ClickAbsSpeedUpTime).WithIcon("speed").As(out AbsSpeedbtn),
        Kit.Button(TextConstant.onhook_hoursooner, Tone.Amber, ClickDaimondSpeedUpTime).WithCost("diamond").As(out DiamondSpeedbtn),
        Kit.Button(TextConstant.onhook_usetickets, Tone.Blue, ClickTicketSpeedup).WithIcon("ticket").As(out BtnTicket),
        Kit.Button(IdleRuns.DoubleCaption, Tone.Amber, ClickDoubleReward).WithIcon("gift").As(out BtnDoubleReward),
        Kit.Button("", Tone.Red, ClickStopOnhook).Wide(260).As(out BtnStopOnhook));
}
