/*
 * Takes the building in the player's hand to its place on the map, or off it. Init shows the bar,
 * OnStep captions whatever is then in hand, and OK leads to ConfirmNew for a preview or
 * ConfirmMove for a building that already stands. After a purchase the preview stays in hand for
 * the next one, unless there is no more room or the guide runs; EndPlacement then clears it away.
 * Moving, cancelling and demolishing all close the bar and pass through OnEnterBtn.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The bar that confirms, cancels, turns or demolishes the building in the player's hand.</summary>
[AlwaysPresent]
internal sealed partial class UI_BuildingOption : Panel
{
    public const string UINAME = "UI_BuildingOption";

    private const float QueueHintSeconds = 2;

    /// <summary>How long after a purchase OK is deaf: a double click's second press buys nothing, a second OK does.</summary>
    private const double AfterPurchaseSeconds = 0.35;

    private Structure? captioned;
    /// <summary>
    /// Starts at minus infinity so that the first OK is never held back as a second press.
    /// </summary>
    private double boughtAt = double.NegativeInfinity;

    public static UI_BuildingOption Instance => Scene.Require<UI_BuildingOption>();

    /// <summary>The building that the bar made last.</summary>
    public Structure? lastStructure { get => field.Alive(); private set; }

    private static Structure? InHand => BuildControl.Instance.CurrentSelBuild;

    private static UIManager UI => UIManager.Instance;

    public void Init(bool canDestroy)
    {
        SetUIState(true);
        BtnDestroy.Active = canDestroy;
    }

    public void SetUIState(bool isShow)
    {
        SetShown(isShow);
        // Forgetting the captioned building makes OnStep write the caption anew, even for the same
        // one.
        captioned = null;
        if (isShow && !UI_Guide.IsRunning)
            UI.ShowBuilingBtns();
    }

    public void click_ok()
    {
        if (InHand is not { } held || Time.Played - boughtAt < AfterPurchaseSeconds)
            return;

        if (!held.CanPutDown())
            UI.ShowRemind(TextConstant.CanNotPutdown);
        else if (held.IsPreviewAnimState())
            ConfirmNew(held);
        else
            ConfirmMove(held);
    }

    public void click_cancel()
    {
        // Only a building that already stood has a place to go back to; a preview is removed by
        // EndPlacement.
        if (InHand is { } held && !held.IsPreviewAnimState())
            held.CancelPutDown();
        EndPlacement();
    }

    public void click_rotate()
    {
        if (InHand is not { structureData: var record } held)
            return;
        record.direction = record.direction == Structure.DIR_RIGHT_DOWN ? Structure.DIR_LEFT_DOWN : Structure.DIR_RIGHT_DOWN;
        record.UpdateBuildingDirection();
        held.CheckCanPutState();
        held.RefreshBuildingStateHint(false);
    }

    public void ClickDestroyStructure()
    {
        if (InHand is not { } held)
            return;

        if (held.CanDestroy())
        {
            UI_build_hh_submenu_warm.Instance?.Init(
                DestroyStructure, null, TextConstant.common_destroybuildhinttitle, TextConstant.common_destroybuildhintcontext);
        }
        else
        {
            UI.ShowRemind(TextConstant.common_cannotdestroybuilding);
        }
    }

    /// <summary>Gives the map back: in edit mode for the next building, and otherwise with the main screen.</summary>
    public void OnEnterBtn()
    {
        if (MapControl.Instance.IsMpaEdiorMode)
        {
            MapControl.Instance.IsHasSelect = false;
        }
        else
        {
            UI_MainMenu_Bottom.Instance?.Show();
            UI.Click_ShowBuildings();
            UI.HideBuilingBtns();
            UI.HideTitle();
        }

        GameMain.Instance.GameState = GameMain.GAMESTATE_NORMAL;
        if (!UI.isShowBuildings)
            UI.Click_ShowHideBuildings();
    }

    protected override void OnCreate() => SetUIState(false);

    // The bar is opened before the building is handed over.
    protected override void OnStep()
    {
        if (Interactable && InHand is { } held && held != captioned)
            Caption(captioned = held);
    }

    private void Caption(Structure held)
    {
        BuildingTemplate row = held.Template;
        (txtName.Text, price.Active) = (row.GetName(), held.IsPreviewAnimState() && !UI_Guide.IsRunning);
        price.Show(row.payMoney, BuildingNeed.Gold(row).IsMet);
    }

    private void ConfirmMove(Structure moved)
    {
        moved.PutDown();
        moved.SetControlState_Normal();
        UI.CloseUI(UINAME);
        if (UI_Guide.IsRunning)
            UI.ClickCloseMapEdior();
        OnEnterBtn();
    }

    private void ConfirmNew(Structure preview)
    {
        // The queue is checked before ProcessPrice because that call takes the payment: a full
        // queue must cost nothing. A Deck is let through even when the queue is full, and nothing
        // is charged while the guide runs.
        if (!GameMain.player.CanAddBuildingQueue() && preview.buildingType != BUILDINGTYPE.Deck)
        {
            UI.ShowTextRemind(TextConstant.buildqueuefullhint, QueueHintSeconds);
            return;
        }
        if (!UI_Guide.IsRunning && !preview.ProcessPrice())
            return;

        CreateStructureInstance(preview);
        boughtAt = Time.Played;
        // A payment lowers the gold, so the price must be judged again for the next copy.
        Caption(preview);
        // Room for 1 more keeps the preview in hand for another OK; at 0 the placement ends.
        if (Catalogue.RoomFor(preview.Template) > 0 && !UI_Guide.IsRunning)
            return;

        EndPlacement();
        // EndPlacement leaves lastStructure set, so the speed-up can still be offered for the new
        // site.
        if (GameMain.player.speedupValue_Structure > 0 && lastStructure is { } site)
            UI_build_submenu_speedup_quan.Open(site, null, null);
    }

    private void CreateStructureInstance(Structure preview)
    {
        if (Placement.Found(preview) is not { } building)
            return;

        lastStructure?.SetFocus(false);
        (lastStructure = building).SetFocus(true);
        // The new building now takes the preview's cell, so the preview moves to a free neighbour
        // if it can, and its fit is checked there.
        Placement.StepAside(preview);
        preview.CheckCanPutState();
        if (UI_Guide.Instance is { isGuide: true } guide)
        {
            guide.curStructure = building;
            Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_WAITBUILDCONFIRM, 1);
        }
    }

    private void EndPlacement()
    {
        lastStructure?.SetFocus(false);
        // A building being moved is not a preview and must survive, so only a preview's node is
        // destroyed and the hand emptied.
        if (InHand is { } preview && preview.IsPreviewAnimState())
        {
            preview.Node.Destroy();
            BuildControl.Instance.CurrentSelBuild = null;
        }
        MapControl.Instance.SetMapModleEditorState(false);
        UI.CloseUI(UINAME);
        OnEnterBtn();
    }

    private void DestroyStructure()
    {
        // Runs as the callback of the warning, later than the click, so the hand is read again in
        // case it has emptied.
        if (InHand is not { } held)
            return;

        GameDataManager.DestroyBuilding(held);
        GameMain.player.RefreshBuildQueue();
        UI.CloseUI(UINAME);
        OnEnterBtn();
        if (!UI_Guide.IsRunning)
            return;
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_WAITDESTROYCONFIRM, 1);
        UI.ClickCloseMapEdior();
    }
}
