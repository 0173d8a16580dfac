namespace Brasswick.Game.Core;

/// <summary>Objects waiting to be used again, by kind. One that is destroyed while it waits drops out.</summary>
internal sealed class FreeLists<TKind>
    where TKind : notnull
{
    private readonly Dictionary<TKind, List<Node>> lists = [];

    /// <summary>The objects of a kind, the longest waiting first.</summary>
    public List<Node> this[TKind kind]
    {
        get
        {
            if (!lists.TryGetValue(kind, out List<Node>? list))
                lists[kind] = list = [];
            list.RemoveAll(node => node.IsDoomed);
            return list;
        }
    }

    public Node? TakeFirst(TKind kind) => Take(this[kind], 0);

    public Node? TakeLast(TKind kind) => Take(this[kind], ^1);

    /// <summary>False when the object was already waiting.</summary>
    public bool Put(TKind kind, Node node)
    {
        List<Node> list = this[kind];
        if (list.Contains(node))
            return false;

        list.Add(node);
        return true;
    }

    public void Clear() => lists.Clear();

    private static Node? Take(List<Node> list, Index index)
    {
        if (list.Count == 0)
            return null;

        Node node = list[index];
        list.Remove(node);
        return node;
    }
}
