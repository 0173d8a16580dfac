/*
 * Lays out the purchase window: a camera view of the land on the left; the town hall level, the
 * materials and the coin price on the right; cancel and OK below. The fields captured here stay
 * empty until Init fills them.
 */
namespace Brasswick.Game.City;

internal sealed partial class UI_map_extend
{
    /// <summary>
    /// Sets the length of needItems; Init hides the rows past the area's last material.
    /// </summary>
    private const int MaterialSlots = 3;

    private CameraView preview;
    private Label needCenterLevelHint;
    private Cost TxtGoldValue;
    private AreaMaterialRow[] needItems;

    protected override Widget Layout() => Kit.Window(TextConstant.extendmap_title, new WindowSize(1120, 720), ClickClose,
        Kit.Row(
            Kit.Inset(new CameraView().Fill().Grow().As(out preview)).Wide(430),
            Kit.Column(
                Kit.Card(Kit.Row(Kit.Icon("building/town_hall_1", 64), Kit.Text().Grow().As(out needCenterLevelHint))),
                Kit.Section(TextConstant.smithy_needexplainlabel),
                Kit.Row(Kit.Many(out needItems, MaterialSlots, _ => new AreaMaterialRow().Grow())).Grow(),
                Kit.DarkCard(Kit.Cost("coin", Theme.LightHeading).At(Anchors.Centre).As(out TxtGoldValue))).Grow()).Grow(),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Red, ClickClose).Named("BtnCancel"),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickOk).Named("BtnOK")));
}
