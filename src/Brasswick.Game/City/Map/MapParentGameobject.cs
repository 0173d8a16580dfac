namespace Brasswick.Game.City;

/// <summary>Marks the map root, which is built in the start-up scene and lives on in the town.</summary>
internal sealed class MapParentGameobject : Component
{
    protected override void OnCreate() => Node.SurvivesSceneChange = true;
}
