/*
 * Builds the rename dialog: a picture beside the name field, with the cancel and OK buttons
 * beneath. The field is handed out to Input, which Init fills and ClickOK and Rename read.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_townhall_rename
{
    /// <summary>
    /// The field's limit is also the number SayHowLong quotes, so the player is told the limit that
    /// applies.
    /// </summary>
    private const int LongestName = 16;

    private TextField Input;

    protected override Widget Layout() => Kit.Dialog(TextConstant.townhall_renamecitynametitle, ClickCancel,
        Kit.Row(
            Kit.Picture("building/town_hall_1").Sized(220),
            Kit.Lines(
                Kit.Heading(TextConstant.townhall_citynamelabel),
                Kit.Field(TextConstant.townhall_renameinputdefaulttext, LongestName).Set(it =>
                {
                    it.EditingEnded += EndValue;
                    it.Overfilled += SayHowLong;
                }).As(out Input))
                .Gap(Theme.SmallGap)),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("BtnCancel"),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickOK).WithCost("diamond")
                .Set(it => it.Cost.Show(Price)).Named("BtnOK")));
}
