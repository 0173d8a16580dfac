/*
 * Drives the fold of the right-hand menu and the red points on it. Click_ShowOrHide flips IsShow
 * and tweens the frame's height through SetHeight, which also decides which buttons are visible.
 * Changes of fold, task or mail state end in ShowFoldLook, which redraws the fold button from
 * IsShow, hadredpoint and the mail button's red point. MailRedPoint events are heard from OnStart
 * to OnDestroy.
 */
namespace Brasswick.Game.UI;

/// <summary>The right-hand menu: a column of buttons behind a blind that slides down.</summary>
internal sealed partial class UI_Folder_Right : Panel
{
    private const float SlideSeconds = 0.3f;
    private const int ShopLevel = 2;
    private const string FoldedIcon = "menu", UnfoldedIcon = "up";

    private bool hadredpoint;

    public static UI_Folder_Right? Instance => Scene.Find<UI_Folder_Right>();

    public bool IsShow { get; private set; }

    public static void ChangeBtnTextColor(RoundButton go) => Highlight(go, Color.White, 1.06f);

    public static void ResetBtnTextColor(RoundButton go) => Highlight(go, Color.Hex(0xfae5b3), 1);

    public void Click_Nav() => UIManager.Instance.OpenUI("UI_BuildingNav");

    public void Click_Mail() => UIManager.Instance.OpenUI("UI_mail");

    public void Click_Mall()
    {
        if (GameDataManager.HaveTownHall(ShopLevel))
            UIManager.Instance.OpenUI("UI_shop_item");
        else
            UIManager.Instance.ShowTextRemind(string.Format(TextConstant.NeedCitycenterLevel, ShopLevel), 2);
    }

    public void Click_ShowOrHide()
    {
        IsShow = !IsShow;
        ShowFoldLook();
        // The folded height leaves room for one button. With five entries the menu opens to 184 +
        // 116 * 4 = 648.
        float height = hideHeight + (IsShow ? (elementHeight + elementSpace) * (InitShowIcons.Length - 1) : 0);
        // A click during a slide replaces the running tween and goes on from the height reached.
        backRectTransform.StopTweens();
        backRectTransform.Tween(backRectTransform.Size.Y, height, SlideSeconds, SetHeight);
    }

    public void SetTaskRedpoint(bool enabled)
    {
        Btn_Task.RedPoint.Active = hadredpoint = enabled;
        ShowFoldLook();
    }

    public void SetUIEnabled(bool _enable) => SetShown(_enable);

    protected override void OnStart()
    {
        SetHeight(hideHeight);
        EventCenter.AddListener<int>(EventType.MailRedPoint, MailRedPointCallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener<int>(EventType.MailRedPoint, MailRedPointCallBack);

    private static void Highlight(RoundButton button, Color caption, float scale)
    {
        button.Label.Color = caption;
        button.ScaleTo(scale, 0.2f);
    }

    private void MailRedPointCallBack(int hasMail)
    {
        Btn_mail.RedPoint.Active = hasMail == 1;
        ShowFoldLook();
    }

    private void ShowFoldLook()
    {
        btnShowOrHide.Icon.Sprite = Kit.Sprite(IsShow ? UnfoldedIcon : FoldedIcon);
        btnShowOrHide.Text = IsShow ? TextConstant.mainmenu_lesslabel : TextConstant.mainmenu_morelabel;
        // A task point shows in both positions; a mail point shows here only while folded, when
        // the mail button itself is covered.
        btnShowOrHide.RedPoint.Active = hadredpoint || (!IsShow && Btn_mail.RedPoint.Active);
    }

    /// <summary>A button shows once the fold button has slid past its middle.</summary>
    private void SetHeight(float height)
    {
        backRectTransform.Height = height;
        // At a height of 184 this is 48, so only place 0 shows; place 1 needs 116, reached at a
        // height of 252.
        float uncovered = height - hideHeight + elementHeight / 2;
        foreach ((int place, RoundButton button) in InitShowIcons.Index())
            button.Active = place * (elementHeight + elementSpace) <= uncovered;
    }
}
