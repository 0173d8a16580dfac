namespace Brasswick.Engine.Scenes;

/// <summary>Recipes for objects, by path. The game registers them as it starts.</summary>
public static class Templates
{
    private static Registry Known => Runtime.Current.Service<Registry>();

    public static void Register(string path, Func<Node> build) => Known.ByPath.Add(path, new Template(path, build));

    /// <summary>Registers all templates of a folder, such as "Prefabs/Effects/", by a rule that answers null for unknown names.</summary>
    public static void RegisterFolder(string folder, Func<string, Func<Node>?> findRecipe) => Known.Folders.Add((folder, findRecipe));

    public static Template? Find(string path)
    {
        if (Known.ByPath.TryGetValue(path, out Template? template))
            return template;

        foreach ((string folder, Func<string, Func<Node>?> findRecipe) in Known.Folders)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal) && findRecipe(path[folder.Length..]) is { } build)
                return Known.ByPath[path] = new Template(path, build);
        }

        return null;
    }

    /// <summary>The templates below a folder that were registered one by one.</summary>
    public static IEnumerable<Template> In(string folder) =>
        Known.ByPath.Values.Where(template => template.Path.StartsWith(folder, StringComparison.Ordinal));

    private sealed class Registry
    {
        public Dictionary<string, Template> ByPath { get; } = [];

        public List<(string Folder, Func<string, Func<Node>?> FindRecipe)> Folders { get; } = [];
    }
}

/// <summary>The recipe for one kind of object.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path => path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes a new object, named after the template, and adds it to the parent or to the top of the scene.</summary>
    public Node Make(Node? parent = null)
    {
        Node node = build();
        node.Name = Name;
        return (parent ?? Scene.Root).Add(node);
    }
}
