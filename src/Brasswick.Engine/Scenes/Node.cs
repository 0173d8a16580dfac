namespace Brasswick.Engine.Scenes;

/// <summary>
/// A named place in the scene tree, with ordered children and attached components. It comes to life when it is added
/// to the scene or to a node that is in it.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>Null for a node that was never added; the scene's root for one added with <see cref="Scene.Add{T}"/>.</summary>
    public Node? Parent { get; private set; }

    /// <summary>Back to front. Destroyed children stay until the step ends.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. It is drawn and stepped only while its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshRunning();
        }
    } = true;

    /// <summary>Keeps a node at the top of the tree, and all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneChange { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>Adds a child in front of the others, taking it from its old parent. Its local position is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.Release(child);
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        if (IsCreated)
            child.CreateTree();
        child.RefreshRunning();
        return child;
    }

    /// <summary>Adds a child that stays where it is in the world.</summary>
    public T Adopt<T>(T child)
        where T : Node
    {
        Vector3 position = child.Position;
        Add(child).Position = position;
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsCreated)
            component.Create();
        component.SetRunning(IsRunning && component.Enabled);
        return component;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Hides every child at once and destroys it when the step ends.</summary>
    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, active or not.</summary>
    public IEnumerable<T> GetAllBelow<T>()
        where T : class => Subtree().Select(node => node.Get<T>()).OfType<T>();

    /// <summary>The first node of that name at any depth below this one. In "a/b", b is looked for below a.</summary>
    public Node? Find(string path)
    {
        string[] names = path.Split('/', 2);
        return Subtree().Skip(1)
            .Where(node => node.Name == names[0] && !node.IsDoomed)
            .Select(node => names is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString()
    {
        string own = Name.Length > 0 ? Name : GetType().Name;
        return Parent?.Parent is null ? own : $"{Parent}/{own}";
    }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Detach(Component component) => components.Remove(component);

    internal override void Doom()
    {
        base.Doom();
        components.ForEach(static component => component.Doom());
        children.ForEach(static child => child.Doom());
    }

    internal override void Remove()
    {
        EndTree();
        Parent?.Release(this);
    }

    private void Release(Node child)
    {
        if (children.Remove(child))
            OnChildrenChanged();
    }

    // The loops below go by index, because the hooks that they call may add children and components.
    private void CreateTree()
    {
        for (int i = 0; i < children.Count; i++)
            children[i].CreateTree();

        Create();
        for (int i = 0; i < components.Count; i++)
            components[i].Create();

        // Whatever a child's hook added or reordered meanwhile was passed over above.
        while (children.Find(static child => !child.IsCreated) is { } latecomer)
            latecomer.CreateTree();
    }

    private void RefreshRunning()
    {
        bool running = Active && !IsDestroyed && Parent is { IsRunning: true };
        if (running == IsRunning)
            return;

        SetRunning(running);
        for (int i = 0; i < components.Count; i++)
            components[i].SetRunning(IsRunning && components[i].Enabled);
        foreach (Node child in children.Count == 0 ? [] : children.ToArray())
            child.RefreshRunning();
    }

    private void EndTree()
    {
        End();
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        for (int i = 0; i < children.Count; i++)
            children[i].EndTree();
    }
}
