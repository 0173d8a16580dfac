/*
 * Reads and switches the direct children of a node, without descending to grandchildren.
 */
namespace Brasswick.Game.Core;

// Helpers for the children of a node.
internal static partial class GameTools
{
    public static Node? GetChildTrans(Node parent, int index) => parent.Children.ElementAtOrDefault(index);

    public static Node[] GetAllChildrenObj(Node parent) => [.. parent.Children];

    public static void ActiveChildren(Node? parent, bool active)
    {
        // Walks a copied array, so the loop survives changes to parent.Children; a null parent
        // does nothing.
        foreach (Node child in parent is null ? [] : GetAllChildrenObj(parent))
            child.Active = active;
    }
}
