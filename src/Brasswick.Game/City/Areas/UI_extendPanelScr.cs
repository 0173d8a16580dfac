namespace Brasswick.Game.City;

/// <summary>The button that floats over a locked area. Only that of the next area to open can be pressed.</summary>
internal sealed partial class UI_extendPanelScr : Panel
{
    public const string UINAME = "UI_extendpanel";

    private const float SecondsBeforeActive = 1;
    private const float FadeSeconds = 0.2f;

    private Node? worldPosTarget;
    private float timeWait;

    public int extendId { get; private set; }

    /// <summary>The active button shows, and not the grey one.</summary>
    public bool isCheck => normalButton.Active;

    public void OnInit(Node target, int idxId)
    {
        extendId = idxId;
        if (AreaExtendTemplateManager.GetMapcopyLevelTemplate(idxId) is not { } area)
            return;

        worldPosTarget = target;
        Wenzi.Text = string.Format(TextConstant.townhall_extendtext, area.needCenterLevel);
    }

    public void SetbuttonState(bool state) => (normalButton.Active, grayButton.Active) = (state, !state);

    public void Hide() => Active = false;

    public void updatePos()
    {
        if (worldPosTarget is not null)
            Position = TownView.Camera.WorldToScreen(worldPosTarget.Position).WithZ(0);
    }

    public void CheckIsShow()
    {
        if (extendId == GameMain.player.OpenAreaIndex + 1)
            SetbuttonState(true);
    }

    protected override void OnStep()
    {
        if (worldPosTarget is null || Time.Frame % 2 != 0)
            return;

        if (GameMain.player.OpenAreaIndex >= extendId)
            Hide();

        timeWait += Time.Delta;
        if (timeWait > SecondsBeforeActive)
            CheckIsShow();
    }

    // In every step and after the camera has moved, or the button would trail behind its land.
    protected override void OnLateStep()
    {
        updatePos();
        GiveWay();
    }

    /// <summary>Fades out near the main screen's buttons, and while the player is editing the town.</summary>
    private void GiveWay()
    {
        ReceivesPointer = MapControl.Instance.IsTownAtRest && MainScreen.IsClear(sign.ScreenBounds);
        Alpha = Math.Clamp(Alpha + (ReceivesPointer ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);
    }

    private void ClickButton()
    {
        if (isCheck)
            UIManager.Instance.ClickExtendArea();
    }
}
