/*
 * Builds the drop list dialog with both of its footers, a lone OK button and a row to cancel or
 * get; Init then shows the one that its type asks for and hides the other.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_guaji_Produce
{
    private ListView ItemList;
    private TextButton BtnOK;
    private Stack BtnCancelGet;

    protected override Widget Layout() => Kit.Dialog(TextConstant.onhookmain_droptitle, ClickCancel,
        Kit.Inset(Kit.GridList(2, TextConstant.onhook_nothingfound).As(out ItemList)).Tall(244),
        Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickOK).As(out BtnOK),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("BtnCancel"),
            Kit.Button(TextConstant.onhookmain_getrewardbtn, Tone.Green, ClickGet).Named("BtnGet")).As(out BtnCancelGet));
}
