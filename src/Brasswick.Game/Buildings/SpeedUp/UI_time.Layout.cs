/*
 * Lays out the player's two balances of saved ticket minutes, one for building and one for
 * exploring, each with its own help button. A second dialog, for the ticket descriptions, lies
 * above the first and starts hidden, with a close handler of its own. Its column starts empty, and
 * Ticket makes the card for one item.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_time
{
    private Label txtHaveValue_Structure;
    private Label txtHaveValue_Onhook;
    private Window Obj_helppanel;
    private Stack tickets;

    protected override Widget Layout() => Kit.Layers(
        Kit.Dialog(TextConstant.tickettimepoolname, ClickClose, Kit.Row(
            Account("build", TextConstant.bottom_btnname_build, out txtHaveValue_Structure,
                Help(ClickHelp_Structure, "btnhelp_Structure")),
            Account("map", TextConstant.common_explore, out txtHaveValue_Onhook,
                Help(ClickHelp_Onhook, "btnhelp_Onhook"))))
            .Named("Obj_timepool"),
        Kit.Dialog(TextConstant.ticketitemdesctitle, ClickCloseHelpPanel, Kit.Column().Gap(Theme.SmallGap).As(out tickets))
            .CloseAs(out _, "btnCloseHelpPanel").Hidden().As(out Obj_helppanel));

    /// <summary>
    /// The caption is formatted once, when the layout is built; the minutes start blank and are
    /// handed out so that they can be set later.
    /// </summary>
    private static Stack Account(string icon, string purpose, out Label minutes, Widget help) => Kit.Column(
        Kit.Stage(
            Kit.Rays(240),
            Kit.Icon(icon, 150),
            Kit.Icon("hourglass", 90).Pin(Anchors.Centre, 76, -56).Bobbing(),
            help).Tall(260),
        Kit.DarkCard(
            Kit.Light(string.Format(TextConstant.ticketspeedupsubmenu_haveticketlabel, purpose)).Centred(),
            minutes = Kit.Text("", Theme.Title).Centred())).Grow();

    private static RoundButton Help(Action onClick, string name) =>
        Kit.IconButton("question", onClick, Tone.Blue).Named(name).Pin(Anchors.TopRight, -8, -8);

    /// <summary>
    /// Shows the item's icon in a cell of its quality, beside its name and description.
    /// </summary>
    private static Card Ticket(GameItemTemplate item) => Kit.Card(Kit.Row(
        Kit.Cell().Show(item.icon, item.quality),
        Kit.Lines(Kit.Heading(item.name), Kit.Paragraph(WithLineBreaks(item.description), Theme.Note))));
}
