namespace Brasswick.Game.Buildings;

/// <summary>One line of what a new level of the town hall opens: a building, a product or a chapter.</summary>
internal sealed record TownHallUpgradeHint(string name, string content)
{
    /// <summary>The picture of a building or a chapter; empty for a product.</summary>
    public string sprite_Build { get; init; } = "";

    /// <summary>The icon of a product; otherwise empty.</summary>
    public string sprite_Prop { get; init; } = "";

    public int chapterIndex { get; init; }

    /// <summary>The buildings that are announced for a level.</summary>
    public static List<BuildingTemplate> BuildingsAt(int level) =>
        GameDataManager.GetStructureOpenByCityTownLevel(level).FindAll(row => row.smallType != SMALLTYPES.TechnologyCenter);

    public static List<TownHallUpgradeHint> At(int level) =>
    [
        .. BuildingsAt(level).Select(ForBuilding),
        .. GameDataManager.GetStructureOpenByCityTownLevel(level).SelectMany(ForProducts),
        .. MapcopyLevelTemplateManager.mapcopyChapters.Values
            .Where(chapter => chapter.limitCenterLevel == level).Take(1).Select(ForChapter),
    ];

    private static TownHallUpgradeHint ForBuilding(BuildingTemplate row)
    {
        int tab = row.buildingType switch
        {
            BUILDINGTYPE.House => 0,
            BUILDINGTYPE.Produce or BUILDINGTYPE.Factory => 1,
            BUILDINGTYPE.Business => 2,
            BUILDINGTYPE.Military or BUILDINGTYPE.BaseBuilding => 3,
            _ => 4,
        };
        return new TownHallUpgradeHint(row.GetName(), TextConstant.buildmenu_tabLabels[tab]) { sprite_Build = row.icon };
    }

    private static IEnumerable<TownHallUpgradeHint> ForProducts(BuildingTemplate row) =>
        StructureTemplateManager.GetBuildingData(row.produceAllItemsBuildingLevelId) is { } maker
            ? maker.ProductsOpenedAt(row.Level)
                .Select(item => new TownHallUpgradeHint(item.name, maker.GetName()) { sprite_Prop = item.icon })
            : [];

    private static TownHallUpgradeHint ForChapter(ChapterConfig chapter) =>
        new(string.Format(TextConstant.chaptertitle, chapter.id, chapter.mapcopyName), TextConstant.bottom_btnname_gomap)
        {
            sprite_Build = $"chapter/{chapter.id}",
            chapterIndex = chapter.id,
        };
}
