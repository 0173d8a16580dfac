namespace Brasswick.Game.Core;

/// <summary>Reuses the battle's figures and effects, and small widgets such as damage numbers and cargo labels.</summary>
internal sealed class InstanceManager : Component
{
    /// <summary>Beneath the main screen.</summary>
    private const int CanvasOrder = -1;

    /// <summary>A soldier's body, in world units from its feet.</summary>
    public static readonly Rect SoldierBox = new(-0.5f, 0, 1, 1);

    /// <summary>Every soldier figure ever made; one is free while it is hidden.</summary>
    private readonly FreeLists<string> pool = new();
    private readonly FreeLists<string> itemPool = new();
    private readonly FreeLists<string> UIPool = new();
    private readonly Dictionary<string, Template?> templates = [];

    public static InstanceManager Instance => Scene.Find<InstanceManager>() ?? Scene.Attach(new InstanceManager());

    public Node HeroNode { get; } = new("heroManager");

    public Node SoliderNode { get; } = new("soliderManager");

    public Node ItemNode { get; } = new("itemManager");

    public Canvas UINode { get; } = new("Canvas", CanvasOrder);

    /// <summary>Puts an object and its direct children on a layer.</summary>
    public static void SetLayer(Node tran, int layer)
    {
        foreach (Node node in tran.Children.Prepend(tran))
            node.Layer = layer;
    }

    /// <param name="socal">Scales a new figure; a reused one keeps the size it was made with.</param>
    public Node? GetSoliderObj(string objName, float socal) =>
        Shown(pool[objName].Find(figure => !figure.Active)) ?? MakeSoldier(objName, socal);

    public void RecycleSoliderObj(Node Obj) => Recycle(pool, Obj);

    public Node? GetItemObj(string objName) =>
        Shown(itemPool.TakeFirst(objName)) ?? InBattle(Make(objName, ResourcesManager.LoadBullet, ItemNode));

    public void RecycleObj(Node Obj) => Recycle(itemPool, Obj);

    public Node? GetUIObj(string objName) =>
        Shown(UIPool.TakeFirst(objName)) ?? Make(objName, ResourcesManager.LoadDamageUI, UINode);

    public void RecycleUIObj(Node Obj) => Recycle(UIPool, Obj);

    /// <summary>Takes back every effect and projectile, as a battle ends.</summary>
    public void RecleAllItemObj()
    {
        itemPool.Clear();
        foreach (Node item in ItemNode.Children.ToList())
        {
            if (item.Get<ItemPoolScr>() is { } pooled)
                pooled.SetObjDefault();
            else
                RecycleObj(item);
        }
    }

    /// <summary>The soldiers, and then the heroes, on show within a distance of a point.</summary>
    public List<Node> GetTransListByPos(Vector3 pos, float limit) =>
    [
        .. SoliderNode.Children.Concat(HeroNode.Children)
            .Where(figure => figure.IsRunning && Vector3.Distance(figure.Position, pos) <= limit),
    ];

    protected override void OnCreate()
    {
        Node.SurvivesSceneChange = true;
        foreach (Node root in (Node[])[HeroNode, SoliderNode, ItemNode, UINode])
            Node.Add(root);
    }

    private static Node? Shown(Node? node)
    {
        node?.Active = true;
        return node;
    }

    private static Node? InBattle(Node? node)
    {
        if (node is not null)
            SetLayer(node, GameConfig.Layer_Combat);
        return node;
    }

    private static void Recycle(FreeLists<string> lists, Node node)
    {
        node.Active = false;
        lists.Put(node.Name, node);
    }

    private Node? MakeSoldier(string objName, float socal)
    {
        if (Make(objName, ResourcesManager.LoadCharactre, SoliderNode) is not { } figure)
            return null;

        figure.Scale *= socal;
        figure.Attach(new Trigger(SoldierBox));
        figure.Attach(new SoliderScr());
        pool.Put(objName, figure);
        return InBattle(figure);
    }

    private Node? Make(string objName, Func<string, Template?> load, Node parent)
    {
        if (!templates.TryGetValue(objName, out Template? template))
            templates[objName] = template = load(objName);

        Node? made = template?.Make(parent);
        made?.Name = objName;
        return made;
    }
}
