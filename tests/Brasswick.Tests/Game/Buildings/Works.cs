/*
 * Brings buildings into the states that tests start from, by calling the game's managers directly
 * instead of clicking. Preview loads a model and leaves it in edit mode over free cells, and Site
 * goes on from there to record the building, put it down and queue it. The methods work on the map
 * and data singletons, so a game must be running first.
 */
namespace Brasswick.Tests.Game;

/// <summary>Short ways to the states that the building tests start from.</summary>
internal static class Works
{
    extension(GameDriver game)
    {
        /// <summary>A new building in hand, over a free plot.</summary>
        public Structure Preview(SMALLTYPES kind)
        {
            BuildingTemplate row = GameDriver.RowOf(kind);
            MapBuildingManager map = MapBuildingManager.Instance;
            Structure? building = ResourcesManager.LoadBuilding_Map(row.sceneModel, map.GetStructureParent())?.Get<Structure>();
            Assert.NotNull(building);
            building.InitBuildData(row.id);
            MoveTo(building, game.FreePlot(row.cells));
            building.SetBuildingState(Structure.STATE_ANIM_PREVIEW);
            building.SetControlState_Edit();
            return building;
        }

        /// <summary>A building site with so many seconds to go.</summary>
        public Structure Site(SMALLTYPES kind, int seconds)
        {
            Structure building = game.Preview(kind);
            building.structureData.BuildingTime = seconds;
            // Edit mode ends before the building is recorded and put down, and the queue comes
            // last because it refers to the building by instance id.
            building.SetControlState_Normal();
            GameDataManager.AddBuilding(building);
            building.PutDown();
            GameMain.player.AddBuildingQueue(building.structureData.instanceId);
            return building;
        }

        public bool Says(string text) => game.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));
    }

    public static void MoveTo(Structure building, MapCell cell)
    {
        building.MoveTo(cell);
        building.CheckCanPutState();
    }

    public static void Demolish(Structure building)
    {
        // The cells to free come from the building's own position, so this precedes its
        // destruction.
        MapBuildingManager.Instance.SetBuildingGridFlag(building.GetGridsMapPosition(), MapBuildingManager.FreeCell);
        GameDataManager.DestroyBuilding(building);
    }

    public static string? ClipOf(Structure building) => building.buildingArmature?.Clip?.Name;
}
