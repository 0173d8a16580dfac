namespace Brasswick.Game.Core;

// TODO: the resource manager.
internal static partial class ResourcesManager
{
    public static Node? LoadBuilding_Map(string name) => null;
}
