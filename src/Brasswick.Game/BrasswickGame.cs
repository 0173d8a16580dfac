namespace Brasswick.Game;

/// <summary>The game's entry point: it tells the engine which scenes and objects there are, and opens the first scene.</summary>
public static class BrasswickGame
{
    public const string StartupScene = "startup";
    public const string TownScene = "town";

    /// <param name="scene">A scene to open instead of the game, such as a tool's.</param>
    public static void Start(string? scene)
    {
        RegisterTemplates();
        GameDataManager.HoldSettingsForTheSave();
        Scene.Register(StartupScene, BuildStartupScene);
        Scene.Register(TownScene, BuildTownScene);
        Scene.Register(Gallery.SceneName, () => Gallery.Open());
        ToolScenes.Register();
        Scene.Load(scene ?? StartupScene);
    }

    private static void RegisterTemplates()
    {
        CityTemplates.Register();
        BuildingTemplates.Register();
        BattleTemplates.Register();
    }

    private static void BuildStartupScene()
    {
        Scene.Attach(new ControlManager());
        Scene.Add(new Canvas("StartupCanvas")).Add(new UI_GameInit());
    }

    private static void BuildTownScene()
    {
        TownView.Create();
        Scene.Attach(new AdSdkManager());
        Scene.Attach(new QuestNotification());
        MainScreen.Create();
        Scene.Attach(new GameMain());
    }
}
