namespace Brasswick.Game.Data;

// Buildings that the game itself puts up: the trees to gather, and what a new town starts with.
internal static partial class GameDataManager
{
    /// <summary>Puts a finished building on a cell and adds it to the town; null when it has no model.</summary>
    /// <param name="prepare">Runs on the new building just before it joins the town.</param>
    public static Structure? PlaceFinishedBuilding(int templateId, MapCell cell, Action<Structure>? prepare = null)
    {
        string model = StructureTemplateManager.GetBuildingData(templateId)?.sceneModel ?? $"{templateId}";
        if (ResourcesManager.LoadBuilding_Map(model)?.Get<Structure>() is not { } building)
        {
            Log.Error($"建筑创建失败：{model}");
            return null;
        }

        building.InitBuildData(templateId);
        MapBuildingManager.Instance.GetStructureParent().Add(building.Node);
        building.Node.Position = MapBuildingManager.Instance.GetWorldPosByMapXY(cell.X, cell.Y);
        building.SetControlState_Normal();
        building.SetBuildingState(Structure.STATE_ANIM_NORMAL);
        building.structureData.SetStructureData(cell, building.BuildingName);
        MapBuildingManager.Instance.SetBuildingGridFlag(building.GetGridsMapPosition());
        prepare?.Invoke(building);
        AddBuilding(building);
        building.SetFocus(false);
        return building;
    }

    /// <param name="trees">Rows of a template id, a count, and that many cells as x, y.</param>
    public static void CreateGatherTrees(int[][] trees)
    {
        foreach (int[] row in trees)
        {
            foreach (int[] cell in row.Skip(2).Chunk(2).Take(row[1]))
                PlaceFinishedBuilding(row[0], new MapCell(cell[0], cell[1]));
        }
    }

    /// <summary>Plants a tree in an area that is still locked, hidden until that area opens.</summary>
    public static void CreateGatherTreesOther(int tempId, MapCell pos) => PlaceFinishedBuilding(tempId, pos, tree =>
    {
        tree.buildingGameObject?.Active = false;
        tree.structureData.TempValue = StructureData.ReserveTreeMark;
    });

    /// <summary>Shows the trees of the open areas and hides the rest.</summary>
    public static void CheckGatherTreesState()
    {
        foreach (StructureData tree in RecordsOf(SMALLTYPES.AreaExt))
            tree.building?.buildingGameObject?.Active = tree.GetBuildingTemplate().Level <= GameMain.player.OpenAreaIndex;
    }
}
