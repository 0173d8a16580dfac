/*
 * Shows, hides and labels parts of the main screen as the game enters and leaves its modes. Each
 * group sits in MapEditorNeedHideUI under its Group value, put there by AddGroup or
 * JoinMainScreen, and the mode methods give ShowGroups a filter that picks the groups to change.
 * The tutorial's preview text, the mode's title, the buildings toggle and the quest panel's slide
 * are handled apart from the groups. The flags isShowBuildings and isShowMainTaskPanel remember
 * the last choice for the toggle and the slide.
 */
namespace Brasswick.Game.UI;

// What the main screen hides and shows for editing, road building, battles, visits and the tutorial.
internal sealed partial class UIManager
{
    private const string ActivitiesName = "UI_ActivityButtons";
    private const string TitleShown = "showedittile";
    private const string TitleHidden = "hideedittile";
    private const float ToggleSeconds = 0.5f;
    private const float QuestSlideSeconds = 0.2f;

    private static readonly Vector2[] PreviewSlots = [Anchors.Centre, Anchors.Top, Anchors.Bottom];

    /// <summary>
    /// Indexed by Group, so the enum's values must run from 0 without gaps. A slot is null until
    /// its part is added, and ShowGroups passes over it.
    /// </summary>
    private readonly Widget?[] MapEditorNeedHideUI = new Widget?[Enum.GetValues<Group>().Length];
    /// <summary>
    /// The lasting choice for the quest panel. ShowMainQuestPanel by itself slides the panel
    /// without changing it.
    /// </summary>
    private bool isShowMainTaskPanel = true;
    private bool isTitleOverPanel;

    /// <summary>The parts of the main screen that are hidden and shown as one.</summary>
    public enum Group
    {
        TopBar,
        Counters,
        BottomBar,
        MainQuest,
        RightMenu,
        Activities,
        SpecialTask,
        SideQuests,
        Offers,
        VipQuest,
    }

    public bool isShowBuildings { get; private set; } = true;

    /// <summary>Stands in for the main canvas while the tutorial tells its story.</summary>
    public Canvas previewCanvas => field = field.Alive() ?? Scene.Add(new Canvas(nameof(previewCanvas), order: 1) { Active = false });

    private Widget? taskMainContent => MapEditorNeedHideUI[(int)Group.MainQuest].Alive();

    public static void SetCanvaseGroupEnabled(Widget? go, bool enabled) => go.Alive()?.SetShown(enabled);

    public static float GetScreenScale()
    {
        (Vector2 window, Vector2 reference) = (Screen.PixelSize, Screen.Reference);
        // Cross-multiplying compares the two shapes without dividing. Were the reference 1920 by
        // 1080, a window of 2400 by 1200 would give 2592000 against 2304000, so height decides and
        // the scale is 1080 / 1200 = 0.9.
        bool matchesHeight = window.X * reference.Y >= window.Y * reference.X;
        return matchesHeight ? reference.Y / window.Y : window.X < window.Y ? reference.X / window.X : window.X / reference.X;
    }

    public void AddGroup(Group slot, Widget group) => MapEditorNeedHideUI[(int)slot] = MainUI.Add(group);

    public void SetHideUIByEditorMode(bool ishide)
    {
        // Leaving the editor during the tutorial passes over the activity buttons, which stay as
        // they are; entering it hides them with the rest.
        bool activitiesWait = UI_Guide.IsRunning && !ishide;
        ShowGroups(!ishide, group => !activitiesWait || group != activitiesObj);
    }

    public void SetRoadEditorMode(bool ishide) => ShowGroups(!ishide, group => group is not UI_MainMenu_Bottom);

    /// <summary>
    /// The flag runs the other way from the two methods above: true shows the groups, false hides
    /// them.
    /// </summary>
    public void SetBattleNeedHideUI(bool enabled) => ShowGroups(enabled, _ => true);

    /// <summary>Stops every click on what lies behind a panel, for good, and asks for a restart.</summary>
    public void BlockAfterReset(Node panel) =>
        Add(new ColorBox(Theme.Dimmer).Fill().Solid().With(
            Kit.Plate(Kit.Text(TextConstant.resetaccountsucchint, Theme.LightHeading)).Pin(Anchors.Bottom, 0, Edge)))
        .SiblingIndex = panel.SiblingIndex;

    public void SetMainUIEnabled(bool enabled) => MainUI.Active = enabled;

    public void HideMainCanvas() => IsShown = false;

    public void ShowMainCanvas() => IsShown = true;

    /// <param name="pos">0 for the middle of the screen, 1 for its top, 2 for its bottom.</param>
    public void ShowPreviewText(string content, int pos)
    {
        HideMainCanvas();
        previewCanvas.Active = true;
        // HidePreviewText leaves its text in the canvas, so the old one must go before the next is
        // added.
        previewCanvas.DestroyChildren();
        previewCanvas.Add(Kit.Paragraph(content, Theme.Title).Centred().At(PreviewSlots[pos]).Wide(1400).Apart(160));
    }

    public void HidePreviewText()
    {
        ShowMainCanvas();
        previewCanvas.Active = false;
    }

    /// <param name="overPanel">For a panel that covers the main screen, where the title has room in the middle.</param>
    public void ShowTitle(string name, bool overPanel = false)
    {
        (isTitleOverPanel, titleSign.Width) = (overPanel, overPanel ? WideTitle : NarrowTitle);
        modeTitle.BringToFront();
        text_title.Text = name;
        titleAnim.Play(TitleShown, 0);
    }

    public void HideTitle() => titleAnim.Play(TitleHidden);

    public void Click_ShowHideBuildings()
    {
        isShowBuildings = !isShowBuildings;
        GameDataManager.SetAllBuildingsObjEnabled(isShowBuildings);
        LabelBuildingsToggle();
    }

    public void Click_HideBuildings() => GameDataManager.SetAllBuildingsObjEnabled(false);

    public void Click_ShowBuildings()
    {
        if (!isShowBuildings)
            GameDataManager.SetAllBuildingsObjEnabled(true);
    }

    public void ShowBuilingBtns()
    {
        // Only a button that is switched off starts from zero; one that is still shrinking grows
        // again from its present size.
        if (!btn_showbuildings.Active)
            (btn_showbuildings.Active, btn_showbuildings.Scale) = (true, Vector2.Zero);
        isShowBuildings = true;
        LabelBuildingsToggle();
        // Ends a shrink that is still running, whose completion would switch the button off again.
        btn_showbuildings.StopTweens();
        btn_showbuildings.ScaleTo(1, ToggleSeconds);
    }

    public void HideBuilingBtns()
    {
        btn_showbuildings.StopTweens();
        btn_showbuildings.ScaleTo(0, ToggleSeconds).OnComplete(() => btn_showbuildings.Active = false);
    }

    public void ShowCloseEditorBtton(bool show) => btn_closeMapEditor.Active = show;

    public void ClickCloseMapEdior()
    {
        MapControl.Instance.SetMapModleEditorState(false);
        if (IsUIOpenByName(UI_BuildingOption.UINAME))
            UI_BuildingOption.Instance.click_cancel();
    }

    public void ClickShowHideMainTaskBtn() => ShowMainQuestPanelForGuide(!isShowMainTaskPanel);

    public void ShowMainQuestPanelForGuide(bool show) => ShowMainQuestPanel(isShowMainTaskPanel = show);

    /// <summary>
    /// Does nothing while there is no quest panel. Hiding moves it left by its width divided by the
    /// screen scale: 300 wide at a scale of 0.9 goes to about -333.
    /// </summary>
    public void ShowMainQuestPanel(bool show)
    {
        if (taskMainContent is { } panel)
            panel.MoveLocalTo(new Vector3(show ? 0 : -panel.Size.X / GetScreenScale(), 0, 0), QuestSlideSeconds);
    }

    /// <summary>
    /// Has to be called after each change of isShowBuildings, since the button does not follow the
    /// flag by itself.
    /// </summary>
    private void LabelBuildingsToggle()
    {
        btn_showbuildings.Text = TextConstant.mainmenu_hidebtnlabels[isShowBuildings ? 1 : 0];
        btn_showbuildings.Icon.Sprite = Kit.Sprite(isShowBuildings ? "eye_off" : "eye");
    }

    private void ShowGroups(bool shown, Func<Widget, bool> which)
    {
        foreach (Widget group in MapEditorNeedHideUI.OfType<Widget>().Where(which))
            SetCanvaseGroupEnabled(group, shown);
    }

    /// <summary>The two quest widgets are opened like panels, but come and go with the main screen.</summary>
    private void JoinMainScreen(string name, Node panel)
    {
        // Only fills the slot, unlike AddGroup, which also puts the widget under MainUI. Other
        // names are ignored.
        if (name == nameof(task_main_button))
            MapEditorNeedHideUI[(int)Group.MainQuest] = panel as Widget;
        else if (name == nameof(task_vip_button))
            MapEditorNeedHideUI[(int)Group.VipQuest] = panel as Widget;
    }
}
