/*
 * Keeps the two callbacks of the open question and runs the one that matches the button clicked.
 * Init overwrites both, blocks clicks on buildings and shows the dialog; both buttons end in
 * Answer, which runs the choice, hides the dialog and then calls DelayClick.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The game's one yes-or-no question. A second question replaces the first.</summary>
[AlwaysPresent]
internal sealed partial class UI_build_hh_submenu_warm : UI_PermanentBase
{
    public const string UINAME = "UI_build_hh_submenu_warm";

    private Action? OkAct;
    private Action? CancelAct;

    public static UI_build_hh_submenu_warm? Instance => Scene.Find<UI_build_hh_submenu_warm>();

    /// <param name="title">When empty, the frame is headed as a notice.</param>
    public void Init(Action? okAction, Action? cancelAction, string title, string content)
    {
        (OkAct, CancelAct) = (okAction, cancelAction);
        txt_title.Text = title.Length > 0 ? title : TextConstant.commonTip;
        UIBase.SetText(txt_content, content);
        UIManager.Instance.CanClickBuilding = false;
        OnUIEnable();
    }

    public void Click_Ok() => Answer(OkAct);

    public void Click_Cancel() => Answer(CancelAct);

    protected override void OnCreate() => OnUIDisable();

    private void Answer(Action? action)
    {
        // Runs while the dialog is still shown. A null action means that this answer only closes
        // it.
        action?.Invoke();
        OnUIDisable();
        UIManager.Instance.DelayClick();
    }
}
