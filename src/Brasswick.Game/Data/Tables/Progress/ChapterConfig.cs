namespace Brasswick.Game.Data;

/// <summary>A chapter of the stage map.</summary>
internal sealed class ChapterConfig
{
    private int[]? LevelIds;

    public int id;

    /// <summary>The town-hall level that the chapter needs.</summary>
    public int limitCenterLevel;

    public string mapcopyNameCn = "";
    public string mapcopyNameCt = "";
    public string mapcopyNameEn = "";
    public string descriptionCn = "";
    public string descriptionCt = "";
    public string descriptionEn = "";
    public string levels = "";

    public string mapcopyName => LocalizationManager.Pick(mapcopyNameCn, mapcopyNameEn, mapcopyNameCt);

    public string description => LocalizationManager.Pick(descriptionCn, descriptionEn, descriptionCt);

    /// <summary>The stages in playing order. The array is shared: do not change it.</summary>
    public int[] GetLevelIds() => LevelIds ??= Packed.Ints(levels);
}
