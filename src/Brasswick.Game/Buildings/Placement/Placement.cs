namespace Brasswick.Game.Buildings;

/// <summary>Puts the preview of a new building on the map, and makes real buildings where it stands.</summary>
internal static class Placement
{
    private const int BankOpeningCoins = 50_000;

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    /// <summary>Hands the player a preview on or beside a cell, with the bar that confirms it.</summary>
    public static void Begin(BuildingTemplate row, MapCell cell)
    {
        MapControl.Instance.CurrentSelBuild?.SetFocus(false);
        if (Spawn(row, cell) is not { } preview)
            return;

        if (!UI_Guide.IsRunning && StepAside(preview))
            GameMain.MoveMap2ScreenCenter(preview.structureData.MapPosition());
        preview.CheckCanPutState();
        preview.SetControlState_Edit();
        preview.SetBuildingState(Structure.STATE_ANIM_PREVIEW);

        UIManager.Instance.OpenUI(UI_BuildingOption.UINAME, [UIManager.Instance.HideBuilingBtns]);
        UI_BuildingOption.Instance.Init(canDestroy: false);
        GameMain.Instance.SetGameState(GameMain.GAMESTATE_EDIT, preview);
        MapControl.Instance.SetMapModleEditorState(true);
    }

    /// <summary>Starts the real building where its preview stands. The caller has taken the price.</summary>
    public static Structure? Found(Structure preview)
    {
        if (Spawn(preview.Template, preview.structureData.MapPosition()) is not { } building)
            return null;

        building.structureData.direction = preview.structureData.direction;
        building.structureData.UpdateBuildingDirection();
        bool standsAtOnce = UI_Guide.IsRunning && building.smallType != SMALLTYPES.Museum;
        if (!standsAtOnce)
            building.SetBuildingState(Structure.STATE_ANIM_PREVIEW);
        GameDataManager.AddBuilding(building);
        GameMain.player.AddBuildingQueue(building.structureData.instanceId);

        // Only once it belongs to the town can a lodger find the house, and the top bar its prosperity.
        if (standsAtOnce)
            building.CreateSuccWithoutEffect();
        if (building is Bank bank)
            Endow(bank);

        building.SetControlState_Normal();
        building.PutDown();
        return building;
    }

    /// <summary>Moves a preview whose own cell is taken to a free one next to it, if there is one.</summary>
    public static bool StepAside(Structure preview)
    {
        (int x, int y) = preview.structureData.MapPosition();
        if (preview.CanDrop() || Map.CanBuild(new MapCell(x, y)))
            return false;

        MapCell[] neighbours = [new(x, y - 1), new(x - 1, y - 1), new(x - 1, y)];
        if (neighbours.Where(Map.CanBuild).ToList() is not [var free, ..])
            return false;
        preview.MoveTo(free);
        return true;
    }

    private static Structure? Spawn(BuildingTemplate row, MapCell cell)
    {
        if (ResourcesManager.LoadBuilding_Map(row.sceneModel, Map.GetStructureParent())?.Get<Structure>() is not { } building)
        {
            Log.Error($"建筑创建失败：{row.sceneModel}");
            return null;
        }
        building.InitBuildData(row.id);
        building.MoveTo(new MapCell(Math.Min(cell.X, Map.Rows - 1), Math.Min(cell.Y, Map.Columns - 1)));
        return building;
    }

    private static void Endow(Bank bank)
    {
        bank.AddTempCoin(0);
        bank.structureData.AddDepot(GameConfig.TEMPCOINID, BankOpeningCoins);
        Settings.SetInt(GameConfig.TempCoinSaveCount, BankOpeningCoins);
        bank.RefreshGoldHint();
    }
}
