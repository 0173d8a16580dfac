/*
 * Turns the figures of a template row into gains that the cards and the details pane show alike.
 * An amount of 0 is passed on as it is, and BuildingCard and GainRow hide it.
 */
namespace Brasswick.Game.Buildings;

/// <summary>Something that a building adds to the town.</summary>
internal readonly record struct BuildingGain(string Icon, string Name, int Amount)
{
    /// <summary>
    /// Captions are picked by position, so townhall_infotypelabels must keep prosperity, water and
    /// steam at 0, 1 and 2.
    /// </summary>
    public static BuildingGain Prosperity(BuildingTemplate row) =>
        new("prosperity", TextConstant.townhall_infotypelabels[0], row.addProsperity);

    public static BuildingGain Water(BuildingTemplate row) =>
        new("water", TextConstant.townhall_infotypelabels[1], row.addWater);

    public static BuildingGain Steam(BuildingTemplate row) =>
        new("steam", TextConstant.townhall_infotypelabels[2], row.addSteam);

    public static BuildingGain Soldiers(BuildingTemplate row) =>
        new(GameConfig.SoldierIcon, TextConstant.buildinglist_fightsoldiercount, row.addSoldier);

    /// <summary>What the kind is chiefly built for.</summary>
    public static BuildingGain Main(BuildingTemplate row) =>
        row.IsSteamStructure() ? Steam(row) : row.IsWaterStructure() ? Water(row) : Prosperity(row);
}
