namespace Brasswick.Tests.Harness;

// Getting about the map.
internal sealed partial class GameDriver
{
    public Vector2 PointOf(MapCell cell) => PointOf(MapBuildingManager.Instance.GetWorldPosCenterByMapXY(cell));

    public void ClickCell(MapCell cell) => Click(PointOf(cell));

    /// <summary>Puts a point of the town in the middle of the screen at once.</summary>
    public void LookAt(Vector3 world)
    {
        TownView.Camera.Position = world with { Z = TownView.CameraDepth };
        Step();
    }

    /// <summary>Goes through the menu to laying the plainest kind of road.</summary>
    public void StartDrawingRoads()
    {
        foreach (string button in (string[])["btn_showmenu", "btnRoad", "road_0"])
            Click(button);
    }

    /// <summary>Clicks the button over the next locked area, once it has turned active.</summary>
    public void OpenExtensionPanel()
    {
        LookAt(MapBuildingManager.Instance.CentreOf(GameMain.player.OpenAreaIndex + 1)!.Value);
        WaitUntil(() => Shows("normalButton"), within: 3);
        Click("normalButton");
    }
}
