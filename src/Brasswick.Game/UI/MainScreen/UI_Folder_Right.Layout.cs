namespace Brasswick.Game.UI;

internal sealed partial class UI_Folder_Right
{
    private const float hideHeight = 184;
    private const float elementHeight = 96;
    private const float elementSpace = 20;

    private Image backRectTransform;
    private RoundButton[] InitShowIcons;
    private RoundButton Btn_mail;
    private RoundButton Btn_Task;
    private TextButton btnShowOrHide;

    protected override Widget Layout()
    {
        InitShowIcons =
        [
            Entry("compass", TextConstant.folder_navbtnlabel, Click_Nav).Named("Btn_Nav"),
            // Opens the quest window, whose red point it carries; the day's tasks are a tab away, and at the steamer.
            Entry("quest", TextConstant.folder_taskbtnlabel, UI_task.Open).As(out Btn_Task),
            Entry("shop", TextConstant.folder_shopbtnlabel, Click_Mall).Named("Btn_mall"),
            Entry("mail", TextConstant.folder_mailbtnlabel, Click_Mail).As(out Btn_mail),
            Entry("settings", TextConstant.folder_setbtnlabel, () => UIManager.Instance.OpenUI("UI_set")).Named("Btn_setting"),
        ];
        Widget menu = Kit.Frame("plate").Solid().Sized(140, hideHeight).Pin(Anchors.TopRight, -Theme.ScreenMargin, -108).As(out backRectTransform).With(
            Kit.Column(InitShowIcons).Gap(elementSpace).Pad(new Insets(0, 18, 0, 0)),
            // Labelled, so that a new player sees a menu that opens and not a mark of something done.
            new TextButton(TextConstant.mainmenu_morelabel, Tone.Amber, small: true).WithIcon(FoldedIcon).OnClick(Click_ShowOrHide)
                .Pin(Anchors.Bottom, 0, -30).As(out btnShowOrHide));

        // The label runs close to the button's corner: its red point sits above it rather than on its last letter.
        btnShowOrHide.RedPoint.Pin(Anchors.TopRight, 14, 18);
        return menu;
    }

    private static RoundButton Entry(string icon, string caption, Action? onClick = null) =>
        Kit.RoundButton(icon, UIBase.WithLineBreaks(caption), onClick, elementHeight);
}
