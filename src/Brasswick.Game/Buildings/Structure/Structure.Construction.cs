namespace Brasswick.Game.Buildings;

// Paying for a new building, its site, and its completion.
internal partial class Structure
{
    /// <summary>Pays for the building under placement; or says what is lacking, and pays nothing.</summary>
    public bool ProcessPrice() => BuildingPrice.PayToBuild(Template);

    public void CreatSucc()
    {
        timerOverAction = null;
        SetCompleteState();
        ReturnCountdown();
        RememberFirstOfKind();
        CheckProduceStructureState();
        Announce(string.Format(TextConstant.CommHint_CreateOK, Template.GetName()));
        TakeInLodger();
        CountCreation();
        UI_HeadInfo.Instance?.SetPrpsperityValue(GameDataManager.ProsperityValue);
        RefreshMeters();
        if (UI_Guide.IsRunning)
            TellGuide(GameConfig.GUIDE_WAITEVENT_WAITBUILDFINISHED, 1);
    }

    /// <summary>For decorations, and for what the tutorial has the player build.</summary>
    public void CreateSuccWithoutEffect()
    {
        timerOverAction = null;
        ShowSite(false);
        ReturnCountdown();
        SetBuildingState(STATE_ANIM_NORMAL);
        CountCreation();
        TakeInLodger();
        UI_HeadInfo.Instance?.SetPrpsperityValue(GameDataManager.ProsperityValue);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Unveils the finished building.</summary>
    public void SetCompleteState()
    {
        ShowSite(false);
        PlayWallAnims();
        SetOffFireworks();
        ProcessCarryTimeMax();
        SetBuildingState(STATE_ANIM_NORMAL);
        curItemProduceTime = curItemProduceTimeMax;
        CheckCar();
        SetFocus(false);
        if (Template.IsWaterStructure() || Template.IsSteamStructure())
            RefreshMeters();
        (this as Bank)?.RefreshGoldHint();
        FinishWork();
    }

    /// <summary>An empty hero house takes in the first hero who has no home.</summary>
    public void TakeInLodger()
    {
        if (smallType == SMALLTYPES.HeroHouse
            && structureData.EnterHeroInsId == StructureData.NoHero
            && GameDataManager.FindNoHouseHero() is { } hero)
        {
            structureData.SetHerohouseFinded(hero);
        }
    }

    private static void RefreshMeters()
    {
        UI_HeadInfo.Instance?.SetWaterMeter();
        UI_HeadInfo.Instance?.SetSteamMeter();
    }

    private void SetAnimState_Creating(int wholeSeconds)
    {
        UpdateZorder();
        SetLifted(IsEditing);
        structureData.level = Template.Level;
        if (buildingType == BUILDINGTYPE.Deck)
        {
            CreateSuccWithoutEffect();
            return;
        }

        ShowSite(true);
        if (smallType == SMALLTYPES.TechnologyCenter)
            structureData.techList = TechCenter.InitTechnologyInstances();
        Arm(wholeSeconds, CreatSucc);
    }

    /// <summary>What the end of a construction and of an upgrade have in common.</summary>
    private void FinishWork()
    {
        GameDataManager.SavePlayerData();
        CheckProducts();
        Player.wareHouseDepot.RefreshLimitCountOneGrid();
        if (UI_Guide.Instance is { isGuide: true, waitStructureComplate: true } guide)
            guide.runNextStep();
        AnalyticsTracker.TrackEvent_Upgrade();
        UI_build_SpeedupAndEnter.Instance?.CloseFor(this);
    }

    private void RememberFirstOfKind()
    {
        if (smallType == SMALLTYPES.CakeShop)
            Player.haveCakeShop = 1;
        else if (smallType == SMALLTYPES.HeroHouse)
            Player.haveHeroHouse = 1;
        else
            return;

        GameDataManager.SavePlayerData();
    }

    private void CountCreation()
    {
        Quests.AddStructure(smallType, Template.Level, 1);
        Quests.AddStructure(smallType, 0, 1);
        Quests.AddCreateStructure(smallType, 1);
        Quests.AddCreateStructure(SMALLTYPES.None, 1);
        if (IsBusinessStructure)
            Quests.AddBussinessStructureCount(1);
    }

    /// <summary>Shows what the building now gives, unless the player is looking at the stage map.</summary>
    private void Announce(string headline)
    {
        if (UIManager.Instance.IsUIOpenByName("UI_map"))
            return;

        GetCurrentLevelOpenProduceItems(Template, out List<string> names, out List<string> icons, out List<int> values);
        UI_hint_common.Instance?.Show(headline, names, icons, values);
    }
}
