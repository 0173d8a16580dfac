namespace Brasswick.Game.Data;

/// <summary>A stage: its enemies, its drops and what idle runs on it yield.</summary>
internal sealed class MapcopyLevelTemplate
{
    public int id;
    public int ChapterNumber;

    /// <summary>The stage's number as the player sees it.</summary>
    public int mapcopyNum;

    public string nameCn = "";
    public string nameCt = "";
    public string nameEn = "";
    public int type;
    public int fightNeedPower;
    public int fightStrengthUse;
    public string descriptionCn = "";
    public string descriptionCt = "";
    public string descriptionEn = "";

    /// <summary>The stage that passing this one unlocks, or -1.</summary>
    public int unlockLevelId;

    public string monstersStr = "";
    public string producesStr = "";
    public int bossid;

    /// <summary>The factor on the strength that an idle run costs.</summary>
    public int strength2time;

    public string hangupproduceitems = "";

    // Columns that no rule reads.
    public string onhookmap = "";
    public int hangNeedPower;
    public int hangStrengthUse;
    public int openCondition;
    public int openValume;
    public int isPlot;
    public string leftHead = "";
    public string leftText = "";
    public string rightHead = "";
    public string rightText = "";
    public int outPutTime;
    public int hangupherocount;

    public List<MapCopyOwn> Monsters { get; private set; } = [];

    public List<MapCopyOwn> ProduceItems { get; private set; } = [];

    public List<OnhookRewardTemplate> HangupProduceItems { get; private set; } = [];

    public string name => LocalizationManager.Pick(nameCn, nameEn, nameCt);

    public string description => LocalizationManager.Pick(descriptionCn, descriptionEn, descriptionCt);

    /// <summary>The chapter, the number and the name, as the stage's windows are headed.</summary>
    public string Title => $"{ChapterNumber}-{mapcopyNum} {name}";

    public void Init()
    {
        SetMonsters();
        SetProduces();
        HangupProduceItems = [.. Packed.Texts(hangupproduceitems).Select(entry => new OnhookRewardTemplate(entry))];
    }

    public void SetMonsters() => Monsters = [.. Entries(monstersStr).Select(parts => new MapCopyOwn(parts[0], parts[1]))];

    public void SetProduces() =>
        ProduceItems = [.. Entries(producesStr).Select(parts => new MapCopyOwn(parts[0], parts[1], parts[2]))];

    private static IEnumerable<int[]> Entries(string column) => Packed.Texts(column).Select(entry => Packed.Ints(entry));
}

/// <summary>A troop of enemies or a drop of a stage.</summary>
internal sealed record MapCopyOwn(int id, int count, int weight = 0);
