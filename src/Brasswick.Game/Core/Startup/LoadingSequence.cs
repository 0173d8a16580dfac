namespace Brasswick.Game.Core;

/// <summary>Everything that is loaded before the game scene, in the order in which the steps need one another.</summary>
internal static class LoadingSequence
{
    /// <exception cref="DataFileException">A data file is missing or damaged.</exception>
    /// <exception cref="UnreadableFileException">A file of the player's is there but cannot be read.</exception>
    public static void Run()
    {
        GameConfig.LoadTips();
        Step(TemplateDataManager.LoadAllTemplateData, "TemplateDataLoadOK");
        Step(ResourcesManager.LoadResources, "LoadResourcesOK");
        Step(GameConfig.LoadConfig, "LoadConfigOK");
        Step(ResourcesManager.LoadMapInitData, "LoadMapInitDataOK");
        MapStep(MapBuildingManager.Instance.CreateMapParent, "CreateMapParentOK");
        MapStep(MapBuildingManager.Instance.LoadMapEditorData, "LoadMapEditorDataOK");
        MapStep(MapBuildingManager.Instance.GenerateTileMap, "GenerateTileMapOK");
        MapStep(PiaoFuXiangZiManager.UpdatePiaoFuBoxList, "UpdatePiaoFuBoxListOK");
        if (GameConfig.OpenGuide)
            Step(GameDataManager.LoadGuideData, "LoadGuideDataOK");

        // Before the town scene, so that a save that cannot be read stops the game here, with nothing written.
        GameDataManager.ReadSaveFile();
        LocalDataManager.CheckMailFile();
        Http.Prepare(NetworkManager.uuid);
    }

    private static void Step(Action load, string label)
    {
        load();
        AnalyticsTracker.TrackLoadResources(label);
    }

    /// <summary>These steps have no input but the map, so a failure in them is laid at its door.</summary>
    private static void MapStep(Action load, string label) => Step(() => DataFile.Blame(GameConfig.MapName, load), label);
}
