/*
 * Keeps the scene's state around one root node, made on first use. A scene change removes the
 * root's children, except those that survive it, then runs the new scene's builder; the root
 * itself stays.
 */
namespace Brasswick.Engine.Scenes;

/// <summary>The state behind <see cref="Scene"/>.</summary>
internal sealed class SceneTree
{
    public Node Root => field ??= NewRoot();

    public string SceneName { get; private set; } = "";

    public Dictionary<string, Action> Builders { get; } = [];

    public SceneLoad? PendingLoad { get; set; }

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The running canvases, back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Broadcast(Hook hook)
    {
        // The list is complete before the first hook runs, so listeners may change the tree; the
        // check below skips those stopped meanwhile.
        foreach (SceneObject listener in Root.Subtree().SelectMany(node => node.Components.Prepend<SceneObject>(node)).ToList())
        {
            if (listener.IsRunning)
                listener.Raise(hook);
        }
    }

    public void SwitchSceneIfReady()
    {
        if (PendingLoad is not { IsHeld: false } load)
            return;

        // Cleared before the builder runs, so that a load set by the builder stays pending for a
        // later call.
        PendingLoad = null;
        foreach (Node node in Root.Children.Where(node => !node.SurvivesSceneChange).ToList())
            node.Remove();

        SceneName = load.Name;
        Log.Guard(Builders[load.Name], $"Building the scene {load.Name}");
        // Reached even when the builder throws, since the guard logs the failure.
        load.IsDone = true;
    }

    private static Node NewRoot()
    {
        var root = new Node("Scene");
        root.Create();
        root.SetRunning(true);
        return root;
    }
}
