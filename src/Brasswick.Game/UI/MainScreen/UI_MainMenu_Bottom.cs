/*
 * Switches the bottom bar between folded and unfolded and opens the screens behind its buttons.
 * Show and Hide govern the bar as a whole, ShowEditButtons and CloseMenu the main menu, and
 * UnfoldSideButtons the bag area. The red points are set from waiting data in OnStart and kept up
 * afterwards through the setters and the EventCenter listeners, which live from OnCreate to
 * OnDestroy.
 */
namespace Brasswick.Game.UI;

/// <summary>The bottom bar: the main menu, the bag and edit buttons, the way to the campaign, and road building.</summary>
internal sealed partial class UI_MainMenu_Bottom : Panel
{
    public const string UINAME = "UI_MainMenu_Bottom";

    private const string showmainmenu = "roadeditmenu";
    private const string hidemainmenu = "roadedithide";
    private const string bagshow = "rightbtnsshow";
    private const string baghide = "rightbtnshide";
    private const string UnfoldIcon = "ui_main_menu_up_button";
    private const string FoldIcon = "ui_main_menu_down_button";

    private bool showBag;

    /// <summary>
    /// Looked up in the scene on each read and null when no bar is found, so callers have to allow
    /// for that.
    /// </summary>
    public static UI_MainMenu_Bottom? Instance => Scene.Find<UI_MainMenu_Bottom>();

    public void Show()
    {
        btn_main.Active = true;
        ShowMenuButton(opens: true);
    }

    public void Hide()
    {
        btn_main.Active = false;
        CloseMenu();
    }

    /// <summary>
    /// Reads the animator rather than a flag, so the answer follows whichever menu clip was played
    /// last.
    /// </summary>
    public bool IsMainBtnsShow() => animator_mainmenu.CurrentState == showmainmenu;

    public void ShowEditButtons()
    {
        ShowMenuButton(opens: false);
        btn_choosetype.SetShown(true);
        animator_mainmenu.Play(showmainmenu);
    }

    public void HideEditButtons()
    {
        // Leaves btn_choosetype as it is; CloseMenu is the one that hides it as well.
        ShowMenuButton(opens: true);
        animator_mainmenu.Play(hidemainmenu);
    }

    public void SetRedPointEnabled_Hero(bool enabled) => SetRedPoint(btnHeros, enabled);

    public void SetRedPointEnabled_Structures(bool enabled) => SetRedPoint(btnStructure, enabled);

    public void Click_Building()
    {
        UIManager.Instance.OpenUI<UI_BuildingList>().ChooseType(0);
        UIManager.Instance.ShowTitle(TextConstant.bottom_btnname_build);
        // The whole bar goes here, while Click_Hero only folds the menu and leaves btn_main alone.
        Hide();
    }

    public void Click_Hero()
    {
        UIManager.Instance.OpenUI("UI_hero_mainmenu");
        CloseMenu();
    }

    public void OnBagBtnChange() => UnfoldSideButtons(!showBag);

    public void ClickBag()
    {
        // Without a hero house the player gets a reminder and the bag stays shut.
        if (!RequireHeroHouse())
            return;

        UIManager ui = UIManager.Instance;
        UnfoldSideButtons(false);
        ui.OpenUI<UI_bag>(ui.HideTitle).Init();
        ui.ShowTitle(TextConstant.mainmenu_baglabel);
    }

    public void OnClickMapEditor()
    {
        MapControl.Instance.SetMapModleEditorState(true);
        UnfoldSideButtons(false);
    }

    public void ClickGoMap()
    {
        if (RequireHeroHouse())
            UIManager.Instance.OpenUI("UI_map");
    }

    protected override void OnCreate()
    {
        // Each listener added here needs its match in OnDestroy, or the event centre would go on
        // calling a destroyed bar.
        EventCenter.AddListener<int>(EventType.OnhookFinish, ShowOnhookFinishTip);
        EventCenter.AddListener<bool>(EventType.GetNewEquip, ShowGetNewEuipRedTip);
    }

    protected override void OnStart()
    {
        // Catches up with heroes and structures that were listed before this bar existed.
        SetRedPointEnabled_Hero(LocalDataManager.AddHeroInsIds.Count > 0);
        SetRedPointEnabled_Structures(LocalDataManager.OpenStructures.Count > 0);
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener<int>(EventType.OnhookFinish, ShowOnhookFinishTip);
        EventCenter.RemoveListener<bool>(EventType.GetNewEquip, ShowGetNewEuipRedTip);
    }

    private static bool RequireHeroHouse()
    {
        // The search through GameDataManager runs only when the player's own flag is 0.
        bool hasOne = GameMain.player.haveHeroHouse != 0 || GameDataManager.HaveHeroHouse();
        if (!hasOne)
            UIManager.Instance.ShowTextRemind(TextConstant.needhint_needherohouse, 1);
        return hasOne;
    }

    /// <summary>
    /// The event's number is ignored and all stages are checked again, so the tip stays lit while
    /// any of them is in the finished state.
    /// </summary>
    private void ShowOnhookFinishTip(int _) =>
        OnhookTip.Active = GameMain.player.mapcopylevels.Exists(stage => stage.onhookState == MapCopyManager.ONHOOKSTATE_ONHOOKOVER);

    private void ShowGetNewEuipRedTip(bool isShow) => showBagBtn.RedPoint.Active = btnShowBag.RedPoint.Active = isShow;

    /// <summary>The menu's button repeats the red points that it folds away.</summary>
    private void SetRedPoint(KitButton button, bool enabled)
    {
        button.RedPoint.Active = enabled;
        // Worked out from both buttons, not from the argument: clearing the hero point leaves the
        // menu's point lit if the structure point is still on.
        btn_showmenu.RedPoint.Active = btnHeros.RedPoint.Active || btnStructure.RedPoint.Active;
    }

    /// <summary>
    /// Exactly one of the two buttons shows: the opening one when opens is true, otherwise the
    /// closing one.
    /// </summary>
    private void ShowMenuButton(bool opens) => (btn_showmenu.Active, btn_hidemenu.Active) = (opens, !opens);

    private void CloseMenu()
    {
        btn_choosetype.SetShown(false);
        HideEditButtons();
    }

    private void UnfoldSideButtons(bool unfolded)
    {
        // OnBagBtnChange flips this value, so it has to change together with the clip and the
        // icon.
        showBag = unfolded;
        animatorBagAndExtendArea.Play(unfolded ? bagshow : baghide);
        btnShowBag.Icon.Sprite = ResourcesManager.LoadIconSprite(unfolded ? FoldIcon : UnfoldIcon);
    }
}
