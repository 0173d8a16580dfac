namespace Brasswick.Game.Core;

/// <summary>A manager that is made on first use, on a root shared with the others, and lasts as long as the scene.</summary>
internal abstract class MonoSingletion<T> : Component
    where T : MonoSingletion<T>, new()
{
    private const string rootName = "MonoSingletionRoot";

    public static T Instance => Scene.Find<T>() ?? Root.Attach(new T());

    private static Node Root => Scene.Root.Children.FirstOrDefault(node => node.Name == rootName) ?? CreateRoot();

    private static Node CreateRoot()
    {
        Log.Info($"The scene should have an object named {rootName}; making one.");
        return Scene.Add(new Node(rootName));
    }
}
