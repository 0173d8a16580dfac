namespace Brasswick.Game.Buildings;

/// <summary>A building on the map: all that is not in its saved record. The kinds derive from it.</summary>
internal partial class Structure : Component
{
    public const int STATE_CONTROL_NORMAL = 0;
    public const int STATE_CONTROL_EDITING = 1;
    public const int STATE_ANIM_NORMAL = 0;
    public const int STATE_ANIM_PREVIEW = 1;
    public const int STATE_ANIM_CREATING = 2;
    public const int STATE_ANIM_UPGRADING = 3;
    public const int DIR_RIGHT_DOWN = 0;
    public const int DIR_LEFT_DOWN = 1;

    /// <summary>Up to this level of the town hall, a working building stays shut while it has no depot.</summary>
    private const int LastRoadLessonLevel = 2;

    private float timeforProduce;
    private float timeforRefresh;

    public StructureData structureData { get; set; } = new();

    /// <summary>The table row of the present level.</summary>
    public BuildingTemplate Template => structureData.GetBuildingTemplate();

    /// <summary>The name of the object template, by which the record finds it again.</summary>
    public string BuildingName => Node.Name;

    public SMALLTYPES smallType => Template.smallType;

    /// <summary>Null until the building has been given a row.</summary>
    public BUILDINGTYPE? buildingType => structureData.Template?.buildingType;

    public bool IsProduceStructure => buildingType == BUILDINGTYPE.Produce;

    public bool IsFactoryStructure => buildingType == BUILDINGTYPE.Factory;

    public bool IsBusinessStructure => buildingType == BUILDINGTYPE.Business;

    /// <summary>Whether it has a production cycle and a car.</summary>
    public bool IsWorkplace => IsProduceStructure || NeedsMaterials;

    public int WaterValue => Template.addWater;

    public int SteamValue => Template.addSteam;

    public int ProsperityValue => Template.addProsperity;

    /// <summary>Past construction. A building goes on working while it is upgraded.</summary>
    public bool IsBuilt => IsNormalAnimState() || IsUpgradingAnimState();

    protected static MapBuildingManager Map => MapBuildingManager.Instance;

    protected static PlayerData Player => GameMain.player;

    protected static QuestionManager Quests => QuestionManager.Instance;

    private bool NeedsMaterials => IsFactoryStructure || IsBusinessStructure;

    /// <summary>Reports one of the events that the tutorial waits for, followed by its values.</summary>
    public static void TellGuide(params int[] waitEvent) =>
        EventCenter.Broadcast(EventType.ChooseSoldierForGuide, waitEvent);

    public bool IsNormalAnimState() => structureData.State_Animation == STATE_ANIM_NORMAL;

    public bool IsPreviewAnimState() => structureData.State_Animation == STATE_ANIM_PREVIEW;

    public bool IsCreatingAnimState() => structureData.State_Animation == STATE_ANIM_CREATING;

    public bool IsUpgradingAnimState() => structureData.State_Animation == STATE_ANIM_UPGRADING;

    public bool CanDestroy() => Template.canDestroy == 1
        && !(smallType == SMALLTYPES.HeroHouse && Player.GetHero(structureData.EnterHeroInsId) is not null);

    /// <summary>Fills the record of a new building from a table row.</summary>
    public void InitBuildData(int id)
    {
        structureData.instanceId = GameDataManager.GetStructureNewInstanceId();
        structureData.BindRow(id);
        Adopt(structureData);
        (structureData.BuildingTime, structureData.level) = (Template.upgradeTime, Template.Level);
        if (maxBuildTemp is not null)
            curItemProduceTimeMax = maxBuildTemp.produceTime[CurrentProduceItemIndex];
        if (smallType == SMALLTYPES.Barrack)
            Junying.RaiseBranches();
        if (IsWorkplace)
            EventCenter.AddListener<bool>(EventType.RoadChange, RefreshProduceStateWithRoadchange);
    }

    /// <summary>Becomes the building of a record, and takes on its look.</summary>
    public void Adopt(StructureData record)
    {
        structureData = record;
        record.SetStructure(this);
        if (Template.canProduce == 1)
            maxBuildTemp = StructureTemplateManager.GetBuildingData(Template.produceAllItemsBuildingLevelId);
        Dress(Template);
    }

    public void SetBuildingState(int state)
    {
        structureData.State_Animation = state;
        switch (state)
        {
            case STATE_ANIM_NORMAL:
                SetAnimState_Normal();
                break;
            case STATE_ANIM_PREVIEW:
                SetAnimState_Preview();
                break;
            case STATE_ANIM_CREATING:
                SetAnimState_Creating(structureData.BuildingTime);
                break;
            case STATE_ANIM_UPGRADING:
                StartUpgrade();
                break;
        }

        // Back in service, even at work, a factory or a shop tells what its next cycle lacks.
        if (NeedsMaterials && !IsNormalAnimState())
            ui_ProductionStates?.Close();
        else if (NeedsMaterials)
            ShowMaterailsNeedHint();
    }

    /// <summary>The player has tapped the building.</summary>
    public void OpenUI()
    {
        if (!UIManager.Instance.CanClickBuilding)
            return;

        if (IsNormalAnimState() && IsWorkplace && IsNopath() && !GameDataManager.HaveTownHall(LastRoadLessonLevel + 1))
            UI_teach.ShowLintTeach(Template, OpenStructureUI);
        else
            OpenUIAnyway();
    }

    public void OpenUIAnyway()
    {
        if (IsNormalAnimState())
            OpenStructureUI();
        else if (!IsPreviewAnimState())
            UI_build_SpeedupAndEnter.Open(this, SpeedUpPrice, IsBuilt ? OpenStructureUI : null, SpeedUp, Node.Position);
    }

    /// <summary>Opens the kind's panel, if it has one.</summary>
    public virtual void OpenStructureUI() { }

    /// <summary>The kind's own work, last in every step.</summary>
    protected virtual void updateOwn() { }

    protected override void OnCreate()
    {
        EventCenter.AddListener<int>(EventType.RewardedAdClosed, CheckAdsEvent);
        EventCenter.AddListener<int>(EventType.MoveMap, MoveMapProcess);
    }

    protected override void OnStep()
    {
        TimerForBuildOrUpdate();
        if (isTimeUpdate)
            UpdateCountdown();
        if (IsBuilt && (IsWorkplace || structureData.Is(SMALLTYPES.HeroHouse)) && !GameMain.Instance.IsSpawnMapsStep())
            Work();
        updateOwn();
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener<bool>(EventType.RoadChange, RefreshProduceStateWithRoadchange);
        HideMyCar();
        ReturnCountdown();
        EventCenter.RemoveListener<int>(EventType.RewardedAdClosed, CheckAdsEvent);
        EventCenter.RemoveListener<int>(EventType.MoveMap, MoveMapProcess);
        EventCenter.RemoveListener<int[]>(EventType.ChangeStructureState, StateChange);
    }

    /// <summary>Adds this step to a count, and tells when it has reached a second. The rest of the second is dropped.</summary>
    protected static bool SecondPassed(ref float count)
    {
        count += Time.Delta;
        if (count < 1)
            return false;

        count = 0;
        return true;
    }

    private void Work()
    {
        const int Hundredths = 100;
        timeforProduce += Time.Delta;
        if (IsWorkplace && (int)(timeforProduce * Hundredths) >= (int)((1 - BuffRatio) * Hundredths))
        {
            timeforProduce = 0;
            CheckProduceState();
        }

        if (!SecondPassed(ref timeforRefresh))
            return;

        if (IsWorkplace)
            RunCar();
        else
            CheckEnteredHeroStrength();
    }

    private void SetAnimState_Normal()
    {
        UpdateZorder();
        Bounce();
        SetClickEffectEnable(true);

        // Work can end while the building is in hand, over a cell that nobody has found free.
        SetHintEnabled(IsEditing);
        SetLifted(IsEditing);
        if (!IsEditing)
            lastNormalPos = structureData.MapPosition();

        RefreshProduceState(true);
    }

    private void SetAnimState_Preview()
    {
        SetClickEffectEnable(false);
        ShowSite(false);
        SetLifted(true);
        CheckAnimagionStartProduceRun();
    }
}
