/*
 * Lays out the ticket dialog: a picture of what is hurried, beside one card for the minutes held
 * and one for the minutes to be spent. The labels start blank and are filled when the dialog is
 * opened for a building or a run. Cancel closes at once, while OK goes through ClickOK first.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_build_submenu_speedup_quan
{
    private Image imgSubject;
    private Label txtHaveTicketLabel;
    private Label txtHaveTicketTime;
    private Label txtNeedTicketLabel;
    private Label txtNeedTicketTime;
    /// <summary>
    /// Visible only when the balance is exactly 0.
    /// </summary>
    private Label txtNoTickets;

    protected override Widget Layout() => Kit.Dialog(TextConstant.commonTip, Close,
        Kit.Row(
            Kit.Stage(Kit.Picture().As(out imgSubject)).Wide(280),
            Kit.Column(
                Amount("hourglass", Kit.Note().As(out txtHaveTicketLabel), Kit.Heading().As(out txtHaveTicketTime)),
                Amount("ticket", Kit.Note().As(out txtNeedTicketLabel), Kit.Heading().As(out txtNeedTicketTime))
                    .Set(it => it.IsChosen = true)).Grow()).Tall(250),
        Kit.Paragraph(TextConstant.ticket_nonebanked, Theme.Note).Centred().As(out txtNoTickets),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, Close).Named("btnCancel"),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickOK).Named("btnOK")));

    /// <summary>
    /// Both labels are made by the caller, which keeps them in fields to set their text later.
    /// </summary>
    private static Card Amount(string icon, Label caption, Label minutes) =>
        Kit.Card(Kit.Row(Kit.Icon(icon, 76), Kit.Lines(caption, minutes)).Grow()).Grow();
}
