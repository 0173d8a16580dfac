/*
 * Holds the currently selected building in one shared instance, or null when there is none.
 */
namespace Brasswick.Game.City;

// TODO: moving and placing buildings.
internal sealed partial class BuildControl
{
    public static BuildControl Instance { get; } = new();

    public Structure? CurrentSelBuild { get; set; }

    public void Attach(Structure? building) { }
}
