/*
 * Builds the widgets of one row in the list of idle runs: the picture, texts and drops above, the
 * time bar and buttons below. The diamond button is handled by the row itself, the others by the
 * map. Each of these reads ins at the click, so a row that is given another record acts on the new
 * one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasswick.Game.Battle;

internal sealed partial class OnHookItemScr
{
    private Image bg;
    private Image endBG;
    private Label txtNumber;
    private Label txtName;
    private Label Story;
    private Bar doingTime;
    private LootRow[] awards;
    private TextButton abs_speedup_button;
    private TextButton speedup_zuan;
    private TextButton speedup_quan;
    private TextButton BtnObj;

    /// <summary>
    /// The constructor relies on this promise. It holds because the list below is built at once; as
    /// an iterator, the method would leave the fields null until someone went through its widgets.
    /// </summary>
    [MemberNotNull(
        nameof(bg), nameof(endBG), nameof(txtNumber), nameof(txtName), nameof(Story), nameof(doingTime), nameof(awards),
        nameof(abs_speedup_button), nameof(speedup_zuan), nameof(speedup_quan), nameof(BtnObj))]
    private IEnumerable<Widget> Layout(UI_map map) =>
    [
        Kit.Row(
            Kit.Frame("card_dark").Sized(320, 186).Pad(6).With(
                Kit.Picture().As(out bg),
                Kit.Badge(out txtNumber).Pin(Anchors.TopLeft, -6, 6),
                Kit.Icon("chest_open", 130).Pin(Anchors.Centre).Pulsing().As(out endBG)),
            Kit.Lines(
                Kit.Heading().As(out txtName),
                Kit.Paragraph("", Theme.Note).As(out Story),
                Kit.Grid(DropSlots, Kit.Many(out awards, DropSlots, i => new LootRow(76).Named($"ui_award_{i + 1}"))))),
        Kit.Row(
            Kit.Bar().Grow().As(out doingTime),
            Kit.SmallButton(TextConstant.common_speeduptext, Tone.Green, () => map.ClickAbsSpeedUpTime(ins))
                .WithIcon("speed").As(out abs_speedup_button),
            Kit.SmallButton(TextConstant.onhook_hoursooner, Tone.Amber, ClickDaimondSpeedUpTime)
                .WithCost("diamond").As(out speedup_zuan),
            Kit.SmallButton(TextConstant.onhook_usetickets, Tone.Blue, () => map.ClickTicketSpeedUpTime(ins))
                .WithIcon("ticket").As(out speedup_quan),
            Kit.SmallButton("", Tone.Red, () => map.ClickStopHook(ins)).Wide(200).Named("stopAndcollect_Button").As(out BtnObj)),
    ];
}
