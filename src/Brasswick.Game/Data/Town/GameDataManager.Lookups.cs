namespace Brasswick.Game.Data;

// Where several buildings match, the oldest answers.
internal static partial class GameDataManager
{
    public static int GetStructureNewInstanceId() =>
        buildings.Select(record => record.instanceId).DefaultIfEmpty().Max() + 1;

    public static IEnumerable<StructureData> RecordsOf(SMALLTYPES smallType) =>
        buildings.Where(record => record.Is(smallType));

    /// <summary>A building's record, which exists before and apart from its scene object.</summary>
    public static StructureData? GetStructureData(int insId)
    {
        // Every resting hero asks in every step, so this allocates nothing.
        foreach (StructureData record in buildings)
        {
            if (record.instanceId == insId && record.Template is not null)
                return record;
        }

        return null;
    }

    public static StructureData? GetStructureData(SMALLTYPES smallType) => RecordsOf(smallType).FirstOrDefault();

    /// <summary>How many buildings of the row's kind stand, at any level.</summary>
    public static int GetStructureCount(BuildingTemplate template) => RecordsOf(template.smallType).Count();

    public static Structure? GetStructureByInsId(int insId) => GetStructureData(insId)?.building;

    public static Structure? GetStructureByTemplateId(int tempId) =>
        buildings.Find(record => record.id == tempId)?.building;

    public static Structure? GetStructureBySmallType(SMALLTYPES smallType) => GetStructureData(smallType)?.building;

    public static Shizhengting? GetTownHall() => GetStructureBySmallType(SMALLTYPES.TownHall) as Shizhengting;

    /// <summary>The name that the player gave the town, or else its own. Never to be read as markup.</summary>
    public static string TownName => GetStructureData(SMALLTYPES.TownHall)?.StructurName is { Length: > 0 } name
        ? name
        : TextConstant.townhall_citynamedefault;

    public static Bank? GetBank() => GetStructureBySmallType(SMALLTYPES.Bank) as Bank;

    public static Jiuguan? GetJiuguan() => GetStructureBySmallType(SMALLTYPES.Tavern) as Jiuguan;

    public static Tiejiangpu? GetTiejiangpu() => GetStructureBySmallType(SMALLTYPES.Tiejiangpu) as Tiejiangpu;

    public static youlun? GetYoulun() => GetStructureBySmallType(SMALLTYPES.Ship) as youlun;

    public static TechCenter? GetTechCenter() => GetStructureBySmallType(SMALLTYPES.TechnologyCenter) as TechCenter;

    public static Museum? GetMuseum() => GetStructureBySmallType(SMALLTYPES.Museum) as Museum;

    public static Structure? GetJunying() => GetStructureBySmallType(SMALLTYPES.Barrack);

    public static List<Structure> GetDepots() =>
        [.. RecordsOf(SMALLTYPES.Depot).Select(record => record.building).OfType<Structure>()];

    public static StructureData? GetHeroHouse(int InsId) =>
        GetStructureData(InsId) is { } record && record.Is(SMALLTYPES.HeroHouse) ? record : null;

    public static StructureData? FindEmptyHeroHouse() => RecordsOf(SMALLTYPES.HeroHouse)
        .FirstOrDefault(house => house is { EnterHeroInsId: StructureData.NoHero, IsUnderConstruction: false });

    public static HeroData? FindNoHouseHero() => GameMain.player.herosData.Find(hero => !hero.HadHeroHouse());

    /// <summary>The kinds of building that a town-hall level unlocks.</summary>
    public static List<BuildingTemplate> GetStructureOpenByCityTownLevel(int level) =>
        [.. StructureTemplateManager.buildingDatas.Values.Where(row => row.Level == 1 && row.needCitycenterLevel == level)];

    public static bool HadTownHall() => RecordsOf(SMALLTYPES.TownHall).Any();

    public static bool HaveTownHall(int level) =>
        TemplatesOf(RecordsOf(SMALLTYPES.TownHall)).Any(row => row.Level >= level);

    /// <summary>A building site counts here, unlike for the tavern, the cake shop and the museum.</summary>
    public static bool HaveHeroHouse() => RecordsOf(SMALLTYPES.HeroHouse).Any();

    public static bool HaveTavern() => HaveFinished(SMALLTYPES.Tavern);

    public static bool HaveCakeShop() => HaveFinished(SMALLTYPES.CakeShop);

    public static bool HaveMuseum() => HaveFinished(SMALLTYPES.Museum);

    public static bool IsStructureCreating(SMALLTYPES smallType) =>
        RecordsOf(smallType).Any(record => record.IsUnderConstruction);

    /// <summary>Whether a town may have only one building of the kind.</summary>
    public static bool IsSingleStructure(SMALLTYPES smallType) => smallType
        is SMALLTYPES.Museum or SMALLTYPES.TechnologyCenter or SMALLTYPES.TownHall or SMALLTYPES.Barrack
        or SMALLTYPES.Bank or SMALLTYPES.Tavern or SMALLTYPES.Tiejiangpu;

    private static bool HaveFinished(SMALLTYPES smallType) =>
        RecordsOf(smallType).Any(record => !record.IsUnderConstruction);
}
