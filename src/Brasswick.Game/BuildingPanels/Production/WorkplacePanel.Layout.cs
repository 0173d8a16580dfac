/*
 * Builds the screen that the workplace panels share: the picture, the cycle card and the buttons
 * in one column, the products and the car in the other. Layout is sealed, so a derived panel adds
 * widgets through StageExtras, which join the picture after the buff plate. The fields set here
 * are written later by Init, the clocks and the structure's callbacks.
 */
namespace Brasswick.Game.BuildingPanels;

internal abstract partial class WorkplacePanel
{
    private ListView scrollView;
    private CarCard carCard;
    private ItemCell currentItemIcon;
    private Label itemName;
    private Label txtProducing;
    private Label txtStopped;
    private Bar timeLine;
    private Image speedUpHint;
    private Label txtBuff;
    private Reminder go_Remind;

    /// <summary>
    /// The reminder is a layer of its own beside the frame, so showing it does not shift the
    /// columns.
    /// </summary>
    protected sealed override Widget Layout() => Kit.Layers(
        Frame(WindowSize.Full, Kit.Row(
            Kit.Column(Portrait([BuffPlate(), .. StageExtras()]), CycleCard(), Actions()).Wide(740),
            Kit.Column(Kit.List().As(out scrollView), new CarCard().As(out carCard)).Gap(Theme.SmallGap).Grow()).Grow()),
        new Reminder().As(out go_Remind));

    /// <summary>What this kind of panel pins to the building's picture.</summary>
    protected virtual IEnumerable<Widget> StageExtras() => [];

    /// <summary>
    /// Keeps the time label and the whole plate separately, so ShowBuff can write the one and hide
    /// both through the other.
    /// </summary>
    private Image BuffPlate() =>
        Kit.Shade(Kit.Row(Kit.Icon("speed", 38), Kit.Text("", Theme.LightGood).As(out txtBuff)).Gap(Theme.SmallGap))
            .Pin(Anchors.BottomLeft, 12, 12).As(out speedUpHint);

    /// <summary>
    /// The two state labels share a row, and RefreshProduceState switches them by the structure's
    /// state. The speed-up button is active only while GameConfig.ShowAds is set, and its price is
    /// written once, here.
    /// </summary>
    private Card CycleCard() => Kit.Card(Kit.Row(
        Kit.Cell().As(out currentItemIcon),
        Kit.Lines(
            Kit.Row(
                Kit.Heading().Grow().As(out itemName),
                Kit.Text(TextConstant.common_producing, Theme.Good).As(out txtProducing),
                Kit.Text(TextConstant.common_stopproduce, Theme.Bad).As(out txtStopped)),
            Kit.Row(
                Kit.Bar().Grow().As(out timeLine),
                Kit.SmallButton(TextConstant.common_speeduptext, Tone.Amber, ClickSpeedup).WithCost("diamond").Named("speedUp")
                    .Set(it => (it.Cost.Text, it.Active) = (Numbers.Amount(SpeedUpPrice), GameConfig.ShowAds))))));

    private Stack Actions() => Kit.Buttons(
        UpgradeButton(),
        Kit.Button(TextConstant.common_stocklable, Tone.Blue, Click_ViewDepot).Named("btnViewDepot"),
        Kit.Button(TextConstant.panel_demolish, Tone.Red, Click_Destroy).Named("btnDestroy"));
}
