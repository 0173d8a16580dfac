namespace Brasswick.Game.Data;

// Changes to the town's buildings, and the operations that visit all of them.
internal static partial class GameDataManager
{
    private const float FellingSeconds = 2;

    /// <summary>Adds a building's record, or replaces the one with its instance id, and saves.</summary>
    public static void AddBuilding(Structure building)
    {
        int index = buildings.FindIndex(record => record.instanceId == building.structureData.instanceId);
        if (index >= 0)
            buildings[index] = building.structureData;
        else
            buildings.Add(building.structureData);

        RefreshDeliveries(building.structureData);
        CheckAllRoadsState();
        SavePlayerData();
    }

    /// <summary>Demolishes a building at once. The caller has freed its cells.</summary>
    public static void DestroyBuilding(Structure building)
    {
        if (buildings.Contains(building.structureData))
        {
            ReleaseHero(building.structureData);
            Remove(building);
            RefreshDeliveries(building.structureData);
        }

        CheckAllRoadsState();
        SavePlayerData();
        if (UI_HeadInfo.Instance is not { } topBar)
            return;

        topBar.SetPrpsperityValue(ProsperityValue);
        topBar.SetWaterMeter();
        topBar.SetSteamMeter();
    }

    /// <summary>Removes a gathered tree, and frees its cells, once it has had time to fall.</summary>
    public static void DestroyBuildingDelay(Structure building)
    {
        if (buildings.Contains(building.structureData))
            CoroutineProvider.Instance.Run(DestroyLater(building));
    }

    /// <summary>Forgets what the shops have sold since the bank was last emptied.</summary>
    public static void ClearBusinessTempValue()
    {
        foreach (StructureData shop in buildings.Where(record => record.Template?.buildingType == BUILDINGTYPE.Business))
            shop.TempValue = 0;
    }

    public static void CheckProduceState() => buildings.ForEach(record => record.building?.RefreshProduceState(false));

    /// <summary>Works the car trips out again after the roads have changed, one building a step.</summary>
    public static void RefreshCarryTime() => CoroutineProvider.Instance.Run(RefreshCarryTimes());

    /// <summary>Shows or hides the models, except that of the building being moved and of the reserve trees.</summary>
    public static void SetAllBuildingsObjEnabled(bool enabled)
    {
        Structure? moving = BuildControl.Instance.CurrentSelBuild;
        foreach (StructureData record in buildings)
        {
            if (record.building != moving && record.TempValue != StructureData.ReserveTreeMark)
                record.building?.SetBuildingObjActive(enabled);
        }
    }

    /// <summary>A depot that comes or goes decides whether the other buildings' cars have anywhere to drive.</summary>
    private static void RefreshDeliveries(StructureData changed)
    {
        if (changed.Is(SMALLTYPES.Depot))
            buildings.ForEach(record => record.building?.RefreshProduceStateWithRoadchange(true));
    }

    private static void ReleaseHero(StructureData record)
    {
        if (GameMain.player.GetHero(record.EnterHeroInsId) is not { } hero)
            return;

        hero.SetStayStructureInsId(RoleData.Nowhere);
        if (record.Is(SMALLTYPES.HeroHouse))
        {
            hero.SetHeroState(HeroWorkState.NONE);
            hero.SetAiState(HeroAiState.FindStartNode);
        }
        else
        {
            hero.SetHeroState(HeroWorkState.Rest);
        }
    }

    private static void Remove(Structure building)
    {
        buildings.Remove(building.structureData);
        building.Node.Destroy();
        QuestionManager.Instance.AddDestroyStructure(building.structureData.GetBuildingTemplate().smallType, 1);
    }

    private static IEnumerable<Wait> DestroyLater(Structure building)
    {
        yield return Wait.Seconds(FellingSeconds);
        if (!buildings.Contains(building.structureData))
            yield break;

        MapBuildingManager.Instance.SetBuildingGridFlag(building.GetGridsMapPosition(), 0);
        Remove(building);
        SavePlayerData();
    }

    private static IEnumerable<Wait> RefreshCarryTimes()
    {
        ReportGuidedBuildingReachesDepot();
        for (int i = 0; i < buildings.Count; i++)
        {
            StructureData record = buildings[i];
            yield return Wait.EndOfStep;
            if (record.Template?.buildingType is BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business)
                record.building?.ProcessCarryTimeMax();
        }
    }

    /// <summary>Tells a tutorial that waits for it that a building of its kind can deliver.</summary>
    private static void ReportGuidedBuildingReachesDepot()
    {
        if (UI_Guide.Instance is not { isGuide: true, currentSmalltypeForPutNearRoad: > 0 and var kind })
            return;

        foreach (Structure building in RecordsOf((SMALLTYPES)kind).Select(record => record.building).OfType<Structure>())
        {
            if (building.GetCarCarryTime() <= 0)
                building.ProcessCarryTimeMax();
            if (building.GetCarCarryTime() <= 0)
                continue;

            Log.Info($"Building {building.structureData.instanceId} can reach a depot.");
            EventCenter.Broadcast(EventType.StructureCanReachDepot, new[] { kind });
            return;
        }
    }
}
