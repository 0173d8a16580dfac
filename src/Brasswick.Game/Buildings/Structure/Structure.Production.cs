namespace Brasswick.Game.Buildings;

// The production cycle: run, harvest for two ticks, deliver, and start again while there are materials.
internal partial class Structure
{
    public const int PRODUCESTATE_STOP = 0;
    public const int PRODUCESTATE_RUN = 1;
    public const int PRODUCESTATE_GATHER = 2;
    public const int PRODUCESTATE_OVER = 3;
    public const int PRODUCESTATE_NOROAD = 4;

    private const float Percent = 100;

    private bool hasHarvested;
    private int useHeroStrengthTime;

    /// <summary>The row that lists all of the kind's products; null for a building that makes nothing.</summary>
    public BuildingTemplate? maxBuildTemp { get; private set; }

    public IReadOnlyList<GameItemTemplate?> gameItems => maxBuildTemp?.produceItems ?? (IReadOnlyList<GameItemTemplate?>)[];

    public GameItemTemplate? CurrentProduct => gameItems.ElementAtOrDefault(CurrentProduceItemIndex);

    /// <summary>Set by an open panel, to be redrawn when the car has moved or a cycle has started.</summary>
    public Action? updateUI { get; set; }

    /// <summary>Set by an open panel, to be redrawn when production starts or stops.</summary>
    public Action? refreshProduceState { get; set; }

    public int produceState { get => structureData.produceState; set => structureData.produceState = value; }

    public int CurrentProduceItemIndex
    {
        get => structureData.CurrentProduceItemIndex;
        set => structureData.CurrentProduceItemIndex = value;
    }

    public float curItemProduceTime { get => structureData.curItemProduceTime; set => structureData.curItemProduceTime = value; }

    public float curItemProduceTimeMax
    {
        get => structureData.curItemProduceTimeMax;
        set => structureData.curItemProduceTimeMax = value;
    }

    /// <summary>What one cycle of the present product uses up.</summary>
    public IEnumerable<(int Id, int Count)> Materials => (GetMetarials() ?? []).Chunk(2).Select(pair => (pair[0], pair[1]));

    private int BaseCount => maxBuildTemp?.produceCount[CurrentProduceItemIndex] ?? 0;

    private float BuffRatio => Player.GetProduceBuffRatio((int)Template.buildingType);

    /// <summary>"hh:mm:ss", without whole days.</summary>
    public static string GetTime(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss");

    public bool IsProduceStop() => produceState == PRODUCESTATE_STOP;

    public bool IsProduceRun() => produceState == PRODUCESTATE_RUN;

    public bool IsProcudeNoPath() => produceState == PRODUCESTATE_NOROAD;

    /// <summary>Item id, count, item id, count and so on; null for a product made from nothing.</summary>
    public int[]? GetMetarials() => maxBuildTemp?.metrails.ElementAtOrDefault(CurrentProduceItemIndex);

    public bool CanProduce() => !Materials.Any(Lacks);

    public bool CanOpenProduceItem(int index) => structureData.level >= maxBuildTemp?.openLevel[index];

    public int GetItemProcudeCount() => BaseCount + GetTechValue_ProduceCount();

    /// <summary>What a shop earns in a cycle.</summary>
    public int GetCoinCount() => (int)MathF.Floor((GetTechValue_Coin() / Percent + 1) * (CurrentProduct?.price_Coin ?? 0));

    public int GetTechValue_Coin() => TechValue(GameConfig.TECHTYPE_COINCOUNT);

    public int GetTechValue_ProduceCount() => TechValue(GameConfig.TECHTYPE_PRODUCECOUNT);

    public int GetTechValue_CarryCapacity() => TechValue(GameConfig.TECHTYPE_CARRYCAPACITY);

    public bool isCoinAddition() => GetTechValue_Coin() > 0;

    public bool isProcudeCountAddition() => GetTechValue_ProduceCount() > 0;

    /// <summary>The speciality of the hero who works here, while that hero has strength left.</summary>
    public SpecialitySkillTemplate? GetEnterHeroSpecialSkill() =>
        ActorsManager.GetHeroData(structureData.EnterHeroInsId) is { strength: > 0 } hero
            ? TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill)
            : null;

    /// <summary>The seconds that each tick takes off the cycle beyond its own one.</summary>
    public float GetProduceSpeed() =>
        GetEnterHeroSpecialSkill() is { triggerIndex: (int)SpecialSkillEffect.TIME } skill
        && skill.effectBuildTypes.Contains(smallType)
            ? skill.addPercent / Percent + BuffRatio
            : BuffRatio;

    /// <summary>The share of the cycle that is still to run.</summary>
    public float GetProgressRate() => curItemProduceTimeMax <= 0 ? 1 : curItemProduceTime / curItemProduceTimeMax;

    public string GetProgressRateTime() => GetTime((int)curItemProduceTime);

    public void SetProduceState(int state)
    {
        produceState = state;
        switch (state)
        {
            case PRODUCESTATE_STOP:
                SetStopState();
                break;
            case PRODUCESTATE_RUN:
                SetRunState();
                break;
            case PRODUCESTATE_OVER:
                SetOverState();
                break;
            case PRODUCESTATE_NOROAD:
                GetProductionStatesObj()?.ShowStopState();
                SetStructureStopState();
                break;
        }
    }

    /// <summary>Enters the production state that fits the building now.</summary>
    public void CheckProduceStructureState()
    {
        if (NeedsMaterials && IsNopath())
            SetProduceState(PRODUCESTATE_NOROAD);
        else if (IsWorkplace)
            RunOrStop();
    }

    /// <summary>One production tick.</summary>
    public void CheckProduceState()
    {
        if (!Map.IsMyScene || !IsWorkplace)
            return;

        switch (produceState)
        {
            case PRODUCESTATE_STOP when CanProduce():
            case PRODUCESTATE_OVER:
                RunOrStop();
                break;
            case PRODUCESTATE_RUN:
                Advance();
                break;
            case PRODUCESTATE_GATHER when hasHarvested:
                SetProduceState(PRODUCESTATE_OVER);
                break;
            case PRODUCESTATE_GATHER:
                hasHarvested = true;
                PlayGatherAnimation();
                break;
        }
    }

    /// <summary>Delivers one cycle: goods into the building's depot, or a shop's takings to the bank.</summary>
    public void SetOverState()
    {
        if (CurrentProduct is not { } product)
            return;

        int count = IsBusinessStructure ? BaseCount : GetItemProcudeCount();
        if (!IsBusinessStructure)
        {
            structureData.AddDepot(product.id, count);
        }
        else if (GameDataManager.GetBank() is { } bank)
        {
            bank.AddTempCoin(GetCoinCount());
            if (!bank.IsFull())
                structureData.TempValue += count;
        }

        Quests.AddProduceItem(product.id, count);
    }

    /// <summary>Looks again at whether the building can deliver, and at its badge.</summary>
    public void RefreshProduceState(bool isRefreshPosition)
    {
        // A site or a preview lacks nothing yet.
        if (!IsWorkplace || !IsBuilt)
            return;

        if (IsProduceStructure && IsNopath())
            GetProductionStatesObj()?.ShowStopState();
        else if (IsProduceStructure)
            ui_ProductionStates?.Close();
        else if (IsProduceRun())
            GetProductionStatesObj()?.Close();
        else if ((IsProduceStop() || IsProcudeNoPath()) && IsNopath())
            GetProductionStatesObj()?.ShowStopState();
        else if (IsProduceStop())
            ShowMaterailsNeedHint();
        else if (IsProcudeNoPath())
            LeaveNoRoad();

        // Through a harvest the badge keeps whatever it says.
        RefreshBuildingStateHint(isRefreshPosition);
    }

    public void RefreshProduceStateWithRoadchange(bool isRefreshPosition)
    {
        ProcessCarryTimeMax();
        RefreshProduceState(isRefreshPosition);
    }

    /// <summary>Charges the resident of a hero house for one second, where its row asks for that.</summary>
    public void CheckEnteredHeroStrength()
    {
        if (Template.canPutHero == 0 || ActorsManager.GetHeroData(structureData.EnterHeroInsId) is not { strength: > 0 } hero)
            return;
        if (++useHeroStrengthTime < Template.useHeroStrengthTime)
            return;

        useHeroStrengthTime = 0;
        hero.strength = Math.Max(0, hero.strength - Template.useHeroStrengthValue);
    }

    /// <summary>A cycle starts, or the building has been put on the map.</summary>
    public virtual void CheckAnimagionStartProduceRun() { }

    /// <summary>A tick of the running cycle.</summary>
    public virtual void UpdateProduceAnimation() { }

    public virtual void PlayGatherAnimation() { }

    /// <summary>The player is switching to another product.</summary>
    public virtual void StopCurrentCropAnimation() { }

    public virtual void SetStructureStopState() { }

    private bool Lacks((int Id, int Count) need) => structureData.depot.GetItemCount(need.Id) < need.Count;

    private int TechValue(int slot) => GameDataManager.GetTechCenter()?.GetTechValue(Template.GetTechInsId(slot)) ?? 0;

    private void RunOrStop() => SetProduceState(CanProduce() ? PRODUCESTATE_RUN : PRODUCESTATE_STOP);

    /// <summary>The car has somewhere to drive again.</summary>
    private void LeaveNoRoad()
    {
        if (!CanProduce())
            ui_ProductionStates?.Close();
        RunOrStop();
    }

    private void Advance()
    {
        curItemProduceTime -= GetProduceSpeed() + 1;
        UpdateProduceAnimation();
        if (curItemProduceTime > 0)
            return;

        hasHarvested = false;
        SetProduceState(PRODUCESTATE_GATHER);
    }

    private void SetStopState()
    {
        if (NeedsMaterials)
            ShowMaterailsNeedHint();
        SetStructureStopState();
        refreshProduceState?.Invoke();
    }

    private void SetRunState()
    {
        // Without a depot the badge keeps saying so.
        if (!IsNopath())
            ui_ProductionStates?.Close();
        foreach ((int id, int count) in Materials)
            structureData.DeleteDepot(id, count);

        curItemProduceTime = curItemProduceTimeMax = maxBuildTemp?.produceTime[CurrentProduceItemIndex] ?? 0;
        CheckAnimagionStartProduceRun();
        updateUI?.Invoke();
        refreshProduceState?.Invoke();
    }
}
