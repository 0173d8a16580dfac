/*
 * Lists the town's buildings by tab and leads the player to the one clicked. ShowTab takes the
 * sorted buildings from BuildingsOn, numbers them and hands them to the list, which fills its rows
 * from them on demand. A click looks the building up again by its instance id, centres the map on
 * it, selects it and closes the window.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The town's index: which buildings work, which have a hero, and where each of them stands.</summary>
internal sealed partial class UI_BuildingNav : UIBase
{
    /// <summary>
    /// The position is the tab's index, so the order must match the captions in nav_tablabels; any
    /// later tab falls to the town's other buildings.
    /// </summary>
    private static readonly BUILDINGTYPE[] WorkplaceTabs = [BUILDINGTYPE.Produce, BUILDINGTYPE.Factory, BUILDINGTYPE.Business];

    public static UI_BuildingNav? Instance => Scene.Find<UI_BuildingNav>();

    public void ClickStructure(int instanceId)
    {
        // An id with no building moves nothing, but the window still closes.
        if (GameDataManager.GetStructureByInsId(instanceId) is { } building)
        {
            GameMain.MoveMap2ScreenCenter(building.structureData.MapPosition());
            MapControl.Instance.Select(building);
        }
        Click_Close();
    }

    public void Click_Close() => CloseSelf();

    protected override void OnStart() => ShowTab(0);

    private static IEnumerable<Structure> BuildingsOn(int tab)
    {
        IEnumerable<Structure> town = GameDataManager.buildings.Select(record => record.building).OfType<Structure>();
        if (tab < WorkplaceTabs.Length)
        {
            return town.Where(building => building.buildingType == WorkplaceTabs[tab])
                .OrderBy(building => building.smallType)
                .ThenByDescending(building => building.Template.Level);
        }
        // The Shizhengting comes first; among the rest, buildings whose nextLevelId is -1, with no
        // further level, sink to the end.
        return town
            .Where(building => building is Shizhengting or { buildingType: BUILDINGTYPE.BaseBuilding or BUILDINGTYPE.Military })
            .OrderByDescending(building => building is Shizhengting)
            .ThenByDescending(building => building.Template.nextLevelId)
            .ThenBy(building => building.Template.Level);
    }

    private void ShowTab(int tab)
    {
        // Numbered once, in the list's order, since a row is filled again whenever it comes into view.
        Dictionary<SMALLTYPES, int> buildShowIds = [];
        (Structure Building, int Number)[] numbered =
        [
            .. BuildingsOn(tab).Select(building =>
                (building, buildShowIds[building.smallType] = buildShowIds.GetValueOrDefault(building.smallType) + 1)),
        ];
        list.Show(numbered, () => new NavigationRow(), (row, entry) =>
        {
            row.Show(entry.Building, entry.Number);
            row.SetClick(() => ClickStructure(entry.Building.structureData.instanceId));
        });
        list.Offset = 0;
    }
}
