/*
 * Builds the mailbox window and fills the widget fields that the rest of UI_mail works on. Layout
 * sets the letter list beside two panes laid over one another, NoLetter and Letter, and each
 * As(out ...) stores a widget in its field. Layout therefore has to run before OnCreate, which
 * already writes captions and hides the letter pane. Captions left empty here are set there, in
 * UpdateWindow or when a letter is opened.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_mail
{
    private const float ListWidth = 640;

    private Label txtMailcountLabel;
    private Label mailAllCount;
    private Label txtMessageTimeLabel;
    private ListView MailList;
    private RoundButton left_page;
    private Label mailPage_text;
    /// <summary>
    /// UpdateWindow enables it while currPage is below maxPage: 23 letters give (23 + 9) / 10 = 3
    /// pages, so it is off on page 3.
    /// </summary>
    private RoundButton rightPage;
    private Label txtMailHint;

    /// <summary>
    /// Lies in the same place as Go_MailInfo, so UpdateViewMail and ClickCloseMailInfo switch the
    /// two as a pair; changing one alone would overlap them or leave the place blank.
    /// </summary>
    private Widget goNoMail;
    private Card Go_MailInfo;
    private Label Txt_MailTitle;
    private KitButton BtnCloseMailInfo;
    private Label Txt_MailTimeLabel;
    private Label Txt_MailTime;
    private ListView contentScroll;
    private Label Txt_MailContent;
    private Label Txt_MailFrom;
    /// <summary>
    /// Holds the parcel and shows only for the mail type Attachment, as GO_RewardCDKey does only
    /// for CdKey; ShowAttachtype hides both for other letters.
    /// </summary>
    private Stack GO_RewardItem;
    private ListView itemScv;
    private Image GO_RewardCDKey;
    private Label Txt_CDKeyName;
    private Label Txt_CDKeyContent;
    private TextButton Btn_CopyCdkey;
    private TextButton Btn_DeleteMail;
    /// <summary>
    /// Shows only for an attachment letter in the state ReadUnGet, the same state that
    /// ClickGetRewardItems checks again before it pays out.
    /// </summary>
    private TextButton Btn_GetRewardItems;

    protected override Widget Layout() => Kit.Window(TextConstant.folder_mailbtnlabel, WindowSize.Large, ClickClose,
        Kit.Row(Letters().Wide(ListWidth), Kit.Layers(NoLetter(), Letter()).Grow()).Grow());

    private Stack Letters() => Kit.Column(
        Kit.Row(
            Kit.Icon("mail", 40),
            Kit.Text("", Theme.Accent).As(out txtMailcountLabel).Wide(150),
            Kit.Text("", Theme.Heading).As(out mailAllCount).Grow(),
            Kit.Icon("clock", 36),
            Kit.Text("", Theme.Note).As(out txtMessageTimeLabel).AtEnd().Wide(130)),
        Kit.Inset(Kit.LongList(TextConstant.mail_empty).As(out MailList)).Grow(),
        Kit.Row(
            Kit.IconButton("left", OnClickPageLeft, Tone.Amber).As(out left_page),
            Kit.Text("", Theme.Heading).Centred().As(out mailPage_text).Grow(),
            Kit.IconButton("right", OnClickPageRight, Tone.Amber).As(out rightPage)),
        Kit.Row(Kit.Icon("info", 36), Kit.Paragraph("", Theme.Note).As(out txtMailHint).Grow())).Gap(Theme.SmallGap);

    private Widget NoLetter() => Kit.Column(
        Kit.Stage(Kit.Icon("mail", 180).Pin(Anchors.Centre)).Grow(),
        Kit.Text(TextConstant.mail_choose, Theme.Note).Centred()).Gap(Theme.Gap).Fill().As(out goNoMail);

    /// <summary>
    /// The letter's text scrolls and grows into the height that the other parts leave. The parcel
    /// strip takes its height from AttachmentCell.Room, 172 + 24 = 196, so it follows a change of
    /// the cell's size.
    /// </summary>
    private Card Letter() => Kit.Card(
        Kit.Row(
            Kit.Icon("mail", 56),
            Kit.Heading().Set(it => it.Shortens = true).As(out Txt_MailTitle).Grow(),
            Kit.IconButton("cancel", ClickCloseMailInfo, Tone.Red).As(out BtnCloseMailInfo)),
        Kit.Row(
            Kit.Icon("clock", 32),
            Kit.Text("", Theme.Note).As(out Txt_MailTimeLabel).Wide(150),
            Kit.Text("", Theme.Note).As(out Txt_MailTime).Grow()),
        Kit.Rule(),
        Kit.Scroll(Kit.Paragraph().As(out Txt_MailContent)).As(out contentScroll).Grow(),
        Kit.Text("", Theme.Accent).AtEnd().As(out Txt_MailFrom),
        Kit.Column(
            Kit.Section(TextConstant.mail_attachments),
            Kit.Strip().As(out itemScv).Tall(AttachmentCell.Room.Y + 24)).As(out GO_RewardItem),
        Kit.Inset(Kit.Row(
            Kit.Icon("key", 48),
            Kit.Text("", Theme.Accent).As(out Txt_CDKeyName).Wide(180),
            Kit.Text("", Theme.Heading).As(out Txt_CDKeyContent).Grow(),
            Kit.SmallButton(TextConstant.mail_copycode, Tone.Blue, ClickCopyCDKey).WithIcon("pencil").As(out Btn_CopyCdkey))).As(out GO_RewardCDKey),
        Kit.Buttons(
            Kit.Button("", Tone.Red, ClickDeleteMail).WithIcon("bin").As(out Btn_DeleteMail),
            Kit.Button("", Tone.Green, ClickGetRewardItems).WithIcon("gift_open").As(out Btn_GetRewardItems)))
        .As(out Go_MailInfo);
}
