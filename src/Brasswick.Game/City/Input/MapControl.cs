/*
 * Turns gestures on the town map into selecting, opening, lifting and panning. OnTap and
 * OnLongPress sort out what was hit; SelectAndOpen handles the ordinary tap, while
 * OnclickByAllEditorMode lifts a building and hands it to GameMain's edit state. IsMpaEdiorMode,
 * IsHasSelect and CurrentSelBuild carry state between gestures: the first changes what a tap
 * means, the second keeps a second building from being lifted. Detach drops the selection but
 * leaves edit mode as it was.
 */
namespace Brasswick.Game.City;

/// <summary>The town at rest: taps select and open buildings, a long press picks one up, drags pan.</summary>
internal sealed class MapControl : IControl
{
    public static MapControl Instance { get; } = new();

    public Structure? CurrentSelBuild { get => field.Alive(); set; }

    /// <summary>Building-edit mode, in which a tap picks a building up instead of opening it.</summary>
    public bool IsMpaEdiorMode { get; private set; }

    /// <summary>A building has been picked up in that mode.</summary>
    public bool IsHasSelect { get; set; }

    /// <summary>Nothing is being placed, moved or paved.</summary>
    public bool IsTownAtRest => !IsMpaEdiorMode && ControlManager.manager.IsCurrentControl(this);

    public void Attach() => ControlManager.manager.ControlAttach(this);

    public void Detach() => Select(null);

    public void Select(Structure? building)
    {
        // The old focus goes before the new one comes, so selecting the same building again ends
        // with it focused; the reverse order would leave it unfocused.
        CurrentSelBuild?.SetFocus(false);
        CurrentSelBuild = building;
        building?.SetFocus(true);
    }

    public void OnTap(Gesture tap)
    {
        // Comes before the guide's check, so the button still answers while the guide holds back
        // other taps.
        if (tap.Selection?.Get<AdsSpeedupBtn>() is { } advertButton)
        {
            advertButton.OnPointerClick();
            return;
        }

        Structure? building = tap.Selection?.GetAbove<Structure>();
        // While the guide runs, only a tap on the building it awaits goes on; a tap that finds no
        // building is dropped too.
        if (UI_Guide.Instance is { isGuide: true } guide && !IsSame(building, guide.curStructure))
            return;

        if (IsMpaEdiorMode)
            OnclickByAllEditorMode(tap.Selection);
        else if (!MapBuildingManager.Instance.IsMyScene)
            tap.Selection?.GetAllBelow<build_Friends_giftbag>().FirstOrDefault()?.GetReward();
        else if (CurrentSelBuild is { structureData.State_Control: Structure.STATE_CONTROL_EDITING } lifted)
            BuildControl.MoveOnTap(lifted, tap);
        else
            SelectAndOpen(building);
    }

    public void OnLongPress(Gesture press)
    {
        // Tested before the mode changes, so a press on bare ground or an area extension does not
        // start edit mode with nothing in hand.
        if (IsMpaEdiorMode || Movable(press.Selection) is null)
            return;

        SetMapModleEditorState(true);
        OnclickByAllEditorMode(press.Selection);
    }

    public void OnDrag(Gesture drag) => CameraControl.Instance.OnMove(drag);

    public void SetMapModleEditorState(bool on)
    {
        IsMpaEdiorMode = on;
        UIManager ui = UIManager.Instance;
        ui.SetHideUIByEditorMode(on);
        ui.ShowCloseEditorBtton(on);
        if (on)
        {
            ui.ShowTitle(TextConstant.mainmenu_editmodelabel);
            ui.ShowBuilingBtns();
        }
        else
        {
            ui.HideTitle();
            ui.Click_ShowBuildings();
            ui.HideBuilingBtns();
            // Left true, this would make OnclickByAllEditorMode refuse to lift anything in the
            // next edit session.
            IsHasSelect = false;
        }
    }

    /// <summary>Picks a building up to be moved, unless one is in hand already.</summary>
    public void OnclickByAllEditorMode(Node? selection)
    {
        if (IsHasSelect || Movable(selection) is not { } building)
            return;

        IsHasSelect = true;
        building.SetControlState_Edit();
        // Select is bypassed because it would focus the lifted building; here the old selection
        // only loses its focus.
        CurrentSelBuild?.SetFocus(false);
        CurrentSelBuild = building;

        StructureData record = building.structureData;
        // Frees the footprint, so CanBuild accepts the building's own old cells while it is being
        // moved. The next two lines record where it stood and which way it faced.
        MapBuildingManager.Instance.SetBuildingGridFlag(building.GetGridsMapPosition(), MapBuildingManager.FreeCell);
        building.lastNormalPos = record.MapPosition();
        record.lastDirection = record.direction;

        UIManager.Instance.OpenUI(UI_BuildingOption.UINAME, null);
        UI_BuildingOption.Instance.Init(canDestroy: !record.IsUnderConstruction && record.GetBuildingTemplate().canDestroy == 1);
        GameMain.Instance.SetGameState(GameMain.GAMESTATE_EDIT, building);
    }

    private static bool IsSame(Structure? tapped, Structure? awaited) =>
        tapped is not null && tapped.structureData.instanceId == awaited?.structureData.instanceId;

    private static Structure? Movable(Node? selection) =>
        selection?.Get<Structure>() is { } building && !building.structureData.Is(SMALLTYPES.AreaExt) ? building : null;

    /// <summary>At the first town-hall level, a working building stays shut until a depot can take its goods.</summary>
    private static bool AwaitsDepot(Structure building) =>
        building.structureData.GetBuildingTemplate().buildingType is BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business
        && !building.structureData.IsUnderConstruction
        && GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.GetBuildingTemplate().Level == 1
        && building.IsNopath();

    private void SelectAndOpen(Structure? building)
    {
        // The selection changes even when no panel opens, and null clears it.
        Select(building);
        if (building is null || !building.structureData.CanOpenInfoUI())
            return;

        if (AwaitsDepot(building))
            UI_teach.ShowLintTeach(building.structureData.GetBuildingTemplate(), building.OpenUIAnyway);
        else
            building.OpenUI();
    }
}
