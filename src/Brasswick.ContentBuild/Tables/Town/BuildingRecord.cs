/*
 * Holds one row as flat columns, built from a few richer inputs. Name, Description and Materials
 * can be set but not read from outside; the computed properties spread them over the language and
 * needItem columns. AreaTable sets only a few members and leaves the rest at their defaults, while
 * BuildingTable fills the record in stages through with-expressions.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>A row of buildings.json, under the names that the game reads.</summary>
internal sealed record BuildingRecord(int id, int smallType, int buildingType, int Level, string sceneModel, string icon)
{
    public const int None = -1;

    public required Localized Name { private get; init; }

    public required Localized Description { private get; init; }

    /// <summary>
    /// Only the first two entries reach a column, so callers must keep to two.
    /// </summary>
    public IReadOnlyList<Lot> Materials { private get; init; } = [];

    public string Name_InGameCn => Name.Cn;
    public string Name_InGameEn => Name.En;
    public string Name_InGameCt => Name.Ct;
    public string smallDescCn => Description.Cn;
    public string smallDescEn => Description.En;
    public string smallDescCt => Description.Ct;
    /// <summary>
    /// Computed on each read, so a copy made with new Materials shows them at once. One lot of id 7
    /// and count 3 gives 7 and 3 here, then -1 and 0 for the second item.
    /// </summary>
    public int needItem1Id => Materials.ElementAtOrDefault(0)?.Id ?? None;
    public int needItem1Count => Materials.ElementAtOrDefault(0)?.Count ?? 0;
    public int needItem2Id => Materials.ElementAtOrDefault(1)?.Id ?? None;
    public int needItem2Count => Materials.ElementAtOrDefault(1)?.Count ?? 0;

    public string UIName { get; init; } = "";
    public int cells { get; init; } = 1;
    public int nextLevelId { get; init; } = None;
    /// <summary>
    /// Defaults to the row's own id, which suits a thing with a single level.
    /// </summary>
    public int limitLevelId { get; init; } = id;
    public int canDestroy { get; init; }
    public required string limitCount { get; init; }
    public int needProsperity { get; init; }
    public int needCitycenterLevel { get; init; }
    public int payMoney { get; init; }
    public int upgradeTime { get; init; }
    public int water { get; init; }
    public int steam { get; init; }
    public int addProsperity { get; init; }
    public int addWater { get; init; }
    public int addSteam { get; init; }
    public int addSoldier { get; init; }
    public int recoveryHpTime { get; init; }
    public int recoveryHpValue { get; init; }
    public int stock { get; init; }
    public int canProduce { get; init; }
    public int produceAllItemsBuildingLevelId { get; init; }
    public int carVehicle { get; init; }
    public int carspeed { get; init; }
    public string techStr { get; init; } = "";
    public string produceItemStr { get; init; } = "";
}
