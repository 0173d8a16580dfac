namespace Brasswick.Game.Buildings;

// Raising a building by a level, and what a level gives.
internal partial class Structure
{
    private BuildingTemplate NextTemplate => StructureTemplateManager.GetBuildingData(Template.nextLevelId)
        ?? throw new InvalidOperationException($"Building row {Template.id} has no next level.");

    public bool IsLimitLevel() => Template.id >= Template.limitLevelId;

    public void SetUpgradeSucc()
    {
        timerOverAction = null;
        if (UI_Guide.IsRunning)
            TellGuide(GameConfig.GUIDE_WAITEVENT_WAITBUILDFINISHED, 1);

        SetFocus(false);
        HideMyCar();
        SetOffFireworks();
        structureData.level++;
        structureData.BindRow(NextTemplate.id);

        // Only a hero house is dressed for its new level here; the others show it from the next time they are built.
        if (smallType == SMALLTYPES.HeroHouse)
            Dress(Template);
        ReturnCountdown();
        SetBuildingState(STATE_ANIM_NORMAL);
        OnUpgraded();
        structureData.CheckCurrentProduceItemFull();

        Quests.AddStructureUpgrade(smallType, structureData.level);
        Quests.AddStructureUpgrade(SMALLTYPES.None, 1);
        Quests.AddStructure(smallType, structureData.level, 1);
        if (smallType != SMALLTYPES.TownHall)
            Announce(string.Format(TextConstant.CommHint_Levelup, Template.GetName(), Template.Level));

        UI_HeadInfo.Instance?.RefreshProsperity();
        RefreshMeters();
        ProcessCarryTimeMax();
        FinishWork();
    }

    /// <summary>The lines that tell what a level of this building gives: one amount, then its new products.</summary>
    public void GetCurrentLevelOpenProduceItems(
        BuildingTemplate template, out List<string> names, out List<string> icons, out List<int> values)
    {
        (int Id, int Amount)[] gifts =
        [
            (GameConfig.PROSPERITYID, template.addProsperity),
            (GameConfig.WATERID, template.addWater),
            (GameConfig.STEAMID, template.addSteam),
        ];
        List<(GameItemTemplate? Item, int Value)> lines =
        [
            .. gifts.Where(gift => gift.Amount > 0).Take(1)
                .Select(gift => (ItemTemplateManager.GetGameItemTemplate(gift.Id), gift.Amount)),
            .. (maxBuildTemp?.ProductsOpenedAt(template.Level) ?? []).Select(product => (product, HintRow.Unlocked)),
        ];
        names = lines.ConvertAll(line => line.Item?.name ?? "");
        icons = lines.ConvertAll(line => line.Item?.icon ?? "");
        values = lines.ConvertAll(line => line.Value);
    }

    /// <summary>Records every product that the building's level allows as opened.</summary>
    public void CheckProducts()
    {
        foreach ((int index, GameItemTemplate? product) in gameItems.Index())
        {
            if (product is not null && CanOpenProduceItem(index))
                LocalDataManager.AddOpenProductItemId(product.id);
        }
    }

    /// <summary>The building has just been given its next level.</summary>
    protected virtual void OnUpgraded() { }

    private void StartUpgrade()
    {
        ArmUpgrade();
        structureData.BuildingTime = maxtime;
        UIManager.Instance.CloseUI("UI_build_herohouse");
        UIManager.Instance.CloseUI("UI_build_hh_update");
        GameDataManager.SavePlayerData();
    }

    private void ArmUpgrade()
    {
        structureData.level = Template.Level;
        Arm(NextTemplate.upgradeTime, SetUpgradeSucc);
    }
}
