namespace Brasswick.Game.Quests;

/// <summary>The places to which a quest can send the player.</summary>
internal static class QuestPlaces
{
    public static void OpenHeroes() => UIManager.Instance.OpenUI("UI_hero_mainmenu");

    public static UI_map? OpenMap()
    {
        UIManager.Instance.OpenUI(nameof(UI_map));
        return UI_map.Instance;
    }

    /// <summary>Opens the panel of a building that a town has once; nothing while the town has none.</summary>
    public static void Open(SMALLTYPES kind)
    {
        UIManager ui = UIManager.Instance;
        switch (GameDataManager.GetStructureBySmallType(kind))
        {
            case Jiuguan tavern:
                ui.OpenUI<UI_build_tavern>().Init(tavern);
                break;
            case Bank bank:
                ui.OpenUI<UI_build_bank>().Init(bank);
                break;
            case Tiejiangpu smithy:
                ui.OpenUI<UI_build_smithy>().Init(smithy);
                break;
            case TechCenter centre:
                ui.OpenUI<UI_build_TechCenter>().Init(centre);
                break;
            case { smallType: SMALLTYPES.Barrack } barracks:
                ui.OpenUI<UI_build_barracks>().Init(barracks);
                break;
            case { } other:
                other.OpenStructureUI();
                break;
        }
    }

    /// <summary>Puts a new building into the player's hand in the middle of the screen.</summary>
    public static bool OfferPlacement(BuildingTemplate row)
    {
        MapControl.Instance.CurrentSelBuild?.SetFocus(false);
        if (ResourcesManager.LoadBuilding_Map(row.sceneModel)?.Get<Structure>() is not { } building)
        {
            Log.Error($"建筑创建失败：{row.sceneModel}");
            return false;
        }

        building.InitBuildData(row.id);
        MapCell cell = PutNearCentre(building);
        MapBuildingManager.Instance.GetStructureParent().Adopt(building.Node);
        building.CheckCanPutState();
        building.SetControlState_Edit();
        building.SetBuildingState(Structure.STATE_ANIM_PREVIEW);
        building.structureData.SetStructureData(cell, building.BuildingName);

        UIManager ui = UIManager.Instance;
        ui.OpenUI(UI_BuildingOption.UINAME, [ui.HideBuilingBtns]);
        UI_BuildingOption.Instance.Init(false);
        ui.ShowTitle(TextConstant.buildinglist_editstatetitle);
        GameMain.Instance.SetGameState(GameMain.GAMESTATE_EDIT, building);
        MapControl.Instance.SetMapModleEditorState(true);
        return true;
    }

    private static MapCell PutNearCentre(Structure building)
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        MapCell centre = GameMain.MouseGridCoOrds(Screen.Size / 2);
        building.Node.Position = map.GetWorldPosByMapXY(centre);
        if (UI_Guide.IsRunning || building.CanDrop() || map.CanBuild(centre))
            return centre;

        MapCell[] bestFirst = [new(0, -1), new(-1, -1), new(-1, 0)];
        if (bestFirst.Select(offset => centre + offset).Where(map.CanBuild).ToArray() is not [var free, ..])
            return centre;

        building.Node.Position = map.GetWorldPosByMapXY(free);
        GameMain.MoveMap2ScreenCenter(free);
        return free;
    }
}
