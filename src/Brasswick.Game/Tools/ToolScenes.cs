/*
 * Registers the three tool scenes by name, each with a method that builds it. The task demo and
 * the trials share Show, while the map editor needs its own camera control and editing components.
 */
using Brasswick.Game.Tools.TaskDemo;

namespace Brasswick.Game.Tools;

/// <summary>The scenes that <c>--scene</c> opens instead of the game. The game itself never enters them.</summary>
internal static class ToolScenes
{
    public const string MapEditor = "map-editor";
    public const string TaskDemo = "task-demo";
    public const string Trials = "trials";

    public static void Register()
    {
        Scene.Register(MapEditor, BuildMapEditor);
        Scene.Register(TaskDemo, () => Show(new TestTask()));
        Scene.Register(Trials, () => Show(new TrialList()));
    }

    /// <summary>A caption that only the tools need.</summary>
    public static string Say(string english, string simplified, string traditional) => LocalizationManager.Pick(simplified, english, traditional);

    private static void BuildMapEditor()
    {
        // Must come before the panel, whose palettes take their pictures from these resources.
        ResourcesManager.LoadResources();
        Scene.Add(new Camera { Background = TownView.OpenSea, Size = CameraManager.cameraScale_Min }).Attach(new MapEditor_Camera());
        Node editor = Scene.Add(new Node("IsometricMap"));
        editor.Attach(new WallEditor());
        editor.Attach(new IsometricMapGenerator());
        // Added last because the panel's layout and handlers look up the two components attached
        // above.
        Scene.Add(new Canvas("Tools")).Add(new MapEditorPanel());
    }

    private static void Show(Panel panel)
    {
        Scene.Attach(new BackKeyQuitManager());
        Scene.Add(new Camera { Background = TownView.OpenSea });
        Scene.Add(new Canvas("Tools", order: -1)).Add(panel);
    }
}
