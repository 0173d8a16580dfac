/*
 * Builds the sign-in panel's widgets and stores them in the fields that the panel's other methods
 * fill, show and hide. The book sets the day grid beside the box cards, and a separate dialog
 * lists one box's goods. Layout has to run before the server's list is handled, since
 * InitSignedPanel writes straight into these fields.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_Sign_in
{
    private const int CalendarColumns = 6;

    private Widget book;
    private KitButton btnClose;
    private Button btnClose_Back;
    private Grid rewardsParent;
    private Label txtTitle;
    private Label txtSuperTitle;
    private Label txtHint0;
    private Label txtHint1;
    private BoxCard[] superRewardItems;
    private Window rewardPackagePanel;
    private Stack packageList;
    private TextButton btnCancel;
    private TextButton btnGet;

    /// <summary>
    /// The dialog's title starts empty because OpenRewardPackage sets it for each box.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Kit.Layers(Kit.Window(TextConstant.checkintitle, WindowSize.Full, ClickClose,
                    Kit.Row(Calendar().Grow(), Boxes().Wide(440)).Grow())
                .TitleAs(out txtTitle).CloseAs(out btnClose).Set(it => btnClose_Back = it.Backdrop)).As(out book),
        Kit.Dialog("", ClickCancelPackage,
                Kit.Inset(Kit.Column().Gap(Theme.SmallGap).As(out packageList)),
                Kit.Buttons(
                    Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancelPackage).As(out btnCancel),
                    Kit.Button(TextConstant.common_get, Tone.Green, ClickGetPackage).As(out btnGet)))
            .As(out rewardPackagePanel));

    /// <summary>
    /// Starts empty; InitCheckinState adds a cell per day that has a template row, so thirty days
    /// fill five rows.
    /// </summary>
    private Widget Calendar() => Kit.Inset(
        new Grid { Columns = CalendarColumns, Gap = 8, StretchX = true, StretchY = true }.Grow().As(out rewardsParent));

    /// <summary>
    /// Card i shows superRewardState[i] and opens template row 100 + i, so the cards' order
    /// matters.
    /// </summary>
    private Stack Boxes() => Kit.Column(
        Kit.Section(Kit.Text(TextConstant.supercheckintitle, Theme.Accent).As(out txtSuperTitle)),
        Kit.Grid(2, Kit.Many(out superRewardItems, BoxCount,
            i => new BoxCard(i, animator_normal, animator_open, animator_finish).Tall(196))).Grow(),
        Kit.Card(
            Kit.Paragraph(TextConstant.checkinhint0, Theme.Note).As(out txtHint0),
            Kit.Paragraph(TextConstant.checkinhint1, Theme.Note).As(out txtHint1))).Gap(12);
}
