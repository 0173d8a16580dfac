namespace Brasswick.Game.Buildings;

// Picking a building up, and putting it down or back.
internal partial class Structure
{
    public const float EditState_OffsetY = 0.3f;

    /// <summary>The cell where the building last stood, and where a cancelled move takes it.</summary>
    public MapCell lastNormalPos { get; set; }

    public bool IsEditing => structureData.State_Control == STATE_CONTROL_EDITING;

    private bool IsNearRoad => GameDataManager.GetRoundRoadsMappos(structureData.instanceId).Count > 0;

    /// <summary>Takes the building and its record to a cell, without claiming it.</summary>
    public void MoveTo(MapCell cell)
    {
        Node.Position = Map.GetWorldPosByMapXY(cell);
        structureData.SetStructureData(cell, BuildingName);
    }

    public void SetControlState_Edit()
    {
        if (IsEditing)
            return;

        lastNormalPos = structureData.MapPosition();
        structureData.State_Control = STATE_CONTROL_EDITING;
        SetHintEnabled(true);
        SetLifted(true);
        UpdateZorder();
        ReturnCountdown();
        HideMyCar();
        ui_ProductionStates?.Hide();
        SetBuildingObjActive(true);

        if (UI_Guide.Instance is { isGuide: true } guide && guide.limitEditModeWaitBuildSmalltype == (int)smallType)
        {
            guide.StopRepeatTeachAnimation();
            TellGuide(GameConfig.GUIDE_WAITEVETN_WaitBuildToEditMode, (int)smallType);
        }
    }

    public void SetControlState_Normal()
    {
        structureData.State_Control = STATE_CONTROL_NORMAL;
        SetHintEnabled(false);
        SetLifted(false);
        UpdateZorder();
        ProcessCarryTimeMax();
        ui_ProductionStates?.Show();
        GameDataManager.SavePlayerData();
    }

    /// <summary>Leaves the building where it hovers, which the caller has found free.</summary>
    public void PutDown()
    {
        ProcessCarryTimeMax();
        if (IsPreviewAnimState())
            SetBuildingState(STATE_ANIM_CREATING);
        else if (UI_Guide.IsRunning && IsNormalAnimState())
            SetCompleteState();
        else
            SetAnimState_Normal();

        lastNormalPos = structureData.MapPosition();
        UpdateGridFlag();
        JoinRoads();
        if (ReportRoadside() && carryTimeMax > 0)
            EventCenter.Broadcast(EventType.StructureCanReachDepot, new[] { (int)smallType });
        GameDataManager.SavePlayerData();
    }

    /// <summary>Takes a lifted building back to where it stood; one that never stood anywhere is destroyed.</summary>
    public void CancelPutDown()
    {
        if (IsEditing && IsPreviewAnimState())
            Node.Destroy();
        else if (IsEditing)
            PutBack();

        UpdateZorder();
        ReportRoadside();
        RefreshProduceState(false);
        GameDataManager.SavePlayerData();
    }

    private void PutBack()
    {
        MoveTo(lastNormalPos);
        structureData.direction = structureData.lastDirection;
        ApplyDirection();
        SetControlState_Normal();
        SetClickEffectEnable(true);
        Bounce();
        UpdateGridFlag();
        JoinRoads();
    }

    /// <summary>
    /// The door stands somewhere new, or again where it stood: the roads beside both places pick their pictures anew,
    /// as the next start would draw them.
    /// </summary>
    private static void JoinRoads() => GameDataManager.CheckAllRoadsState();

    /// <summary>Tells the quests and the tutorial of a road next door; true when the tutorial watches this kind.</summary>
    private bool ReportRoadside()
    {
        bool nearRoad = IsNearRoad;
        if (nearRoad)
            Quests.AddMoveStructureNearRoad(smallType, 1);
        if (UI_Guide.Instance is not { isGuide: true } guide || guide.currentSmalltypeForPutNearRoad != (int)smallType)
            return false;

        if (guide.IsWaitPutStructureNearRoadFinished())
            TellGuide(GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad, (int)smallType, nearRoad ? 1 : 0);
        return true;
    }

    private void SetLifted(bool lifted) =>
        buildGameObjectParent.LocalPosition = new Vector3(0, lifted ? EditState_OffsetY : 0, 0);
}
