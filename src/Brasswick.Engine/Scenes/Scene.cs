namespace Brasswick.Engine.Scenes;

/// <summary>The scene that is running, and the way to another.</summary>
public static class Scene
{
    public static string Name => Runtime.Current.Tree.SceneName;

    public static Node Root => Runtime.Current.Tree.Root;

    /// <summary>The names of the scenes that can be loaded.</summary>
    public static IEnumerable<string> Names => Runtime.Current.Tree.Builders.Keys;

    /// <summary>Puts a node at the top of the tree, which brings it to life.</summary>
    public static T Add<T>(T node)
        where T : Node => Root.Add(node);

    /// <summary>Puts a component on a new node of its own at the top of the tree.</summary>
    public static T Attach<T>(T component)
        where T : Component => Add(new Node(component.GetType().Name)).Attach(component);

    /// <summary>
    /// The live component or panel of exactly this class, or null when there is none. A static <c>Instance</c> is
    /// written as <c>=> Scene.Find&lt;T&gt;()</c>, and so reads as null once its object is destroyed.
    /// </summary>
    public static T? Find<T>()
        where T : SceneObject => (T?)Runtime.Current.LifeCycle.Find(typeof(T));

    /// <summary>As <see cref="Find{T}"/>, for the managers that live as long as their scene.</summary>
    public static T Require<T>()
        where T : SceneObject => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static void Register(string name, Action build) => Runtime.Current.Tree.Builders.Add(name, build);

    /// <summary>Replaces the scene at the end of this step, or of the step in which the load is no longer held.</summary>
    public static SceneLoad Load(string name, bool held = false) => Names.Contains(name)
        ? Runtime.Current.Tree.PendingLoad = new SceneLoad(name) { IsHeld = held }
        : throw new ArgumentException($"There is no scene named {name}.", nameof(name));
}

/// <summary>A scene waiting to take over.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }
}
