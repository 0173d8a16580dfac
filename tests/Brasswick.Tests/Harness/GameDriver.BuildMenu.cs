namespace Brasswick.Tests.Harness;

// The catalogue, the placement bar and the upgrade dialog.
internal sealed partial class GameDriver
{
    public Structure? InHand => BuildControl.Instance.CurrentSelBuild;

    public UI_BuildingList OpenCatalogue(int tab = 0)
    {
        if (!CanClick(Find<Widget>("btnStructure")))
            Click("btn_showmenu");
        Click("btnStructure");
        var catalogue = Find<UI_BuildingList>();
        Click(catalogue.tabsParent.Toggles[tab]);
        return catalogue;
    }

    /// <summary>Picks a kind in the catalogue, clicks Build, and waits for the camera.</summary>
    public void ChooseToBuild(SMALLTYPES kind, double pause = 1)
    {
        BuildingCard? card = OpenCatalogue(UI_BuildingList.GetTypeById(kind)).GetSelBtnById(RowOf(kind).id);
        Assert.NotNull(card);
        Click(card);
        Click("BtnCreate");
        Wait(pause);
    }

    public void GiveMaterialsFor(BuildingTemplate row)
    {
        foreach (BuildingNeed need in BuildingNeed.Materials(row).Where(need => need.Item is not null))
            GameMain.player.bag.AddGameItem(need.ItemId, need.Count, isTip: false);
    }

    /// <summary>
    /// Drags the building in hand to a cell. Near the map's edge the view cannot centre the cell and slides back once the
    /// drag begins, so then it drags once more, to where the cell has come to be seen.
    /// </summary>
    public void DragTo(MapCell cell)
    {
        Vector3 target = MapBuildingManager.Instance.GetWorldPosCenterByMapXY(cell);
        TownView.Camera.Position = target with { Z = TownView.CameraDepth };
        Drag(Screen.Size / 2 + new Vector2(200, 0), Screen.Size / 2);
        for (int i = 0; i < 2 && BuildControl.Instance.CurrentSelBuild is { } held && held.structureData.MapPosition() != cell; i++)
        {
            Vector2 there = Camera.Main!.WorldToScreen(target);
            Drag(there + new Vector2(there.X > Screen.Size.X / 2 ? -200 : 200, 0), there);
        }
    }

    /// <summary>Puts a building into an upgrade, for nothing and with so many seconds to go.</summary>
    public Structure BeginUpgrade(SMALLTYPES kind, int seconds)
    {
        Structure building = Building(kind);
        building.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        building.structureData.BuildingTime = seconds;
        Wait(0.4);
        return building;
    }
}
