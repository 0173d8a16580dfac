using System.Globalization;
using System.Text.Json.Serialization;

namespace Brasswick.Game.Data;

/// <summary>A kind of building at one level.</summary>
internal sealed class BuildingTemplate
{
    private const int TechSlots = 4;

    public int id;
    public string Name_InGameCn = "";
    public string Name_InGameEn = "";
    public string Name_InGameCt = "";
    public BUILDINGTYPE buildingType;
    public SMALLTYPES smallType;
    public string icon = "";

    /// <summary>The building's panel; empty when it has none.</summary>
    public string UIName = "";

    public string sceneModel = "";

    /// <summary>The cells that it covers: 1, 2 or 4.</summary>
    public int cells = 1;

    /// <summary>For a tree, the map area in which it grows.</summary>
    public int Level;

    public int nextLevelId;
    public int canDestroy;
    public string limitCount = "";
    public string smallDescCn = "";
    public string smallDescEn = "";
    public string smallDescCt = "";
    public int needProsperity;
    public int addProsperity;
    public int payMoney;
    public int needCitycenterLevel;
    public int water;
    public int steam;
    public int needItem1Count;
    public int needItem1Id;
    public int needItem2Count;
    public int needItem2Id;

    /// <summary>The row of the kind's highest level.</summary>
    public int limitLevelId;

    /// <summary>The row that lists all of the kind's products; 0 or less for none.</summary>
    public int produceAllItemsBuildingLevelId;

    /// <summary>A lodger regains <see cref="recoveryHpValue"/> strength every so many seconds.</summary>
    public int recoveryHpTime;

    public int recoveryHpValue;
    public int addSteam;
    public int addWater;
    public int addSoldier;
    public int upgradeTime;
    public int canProduce;
    public int canPutHero;

    /// <summary>A worker loses <see cref="useHeroStrengthValue"/> strength every so many checks.</summary>
    public int useHeroStrengthTime;

    public int useHeroStrengthValue;

    /// <summary>How much its car carries.</summary>
    public int carVehicle;

    /// <summary>The seconds that its car needs for a trip.</summary>
    public int carspeed;

    [JsonRequired] public string techStr = "";

    /// <summary>For each product: "item,opening level,count,seconds,material:count:…".</summary>
    public string produceItemStr = "";

    /// <summary>The capacity of its depot.</summary>
    public int stock;

    // Columns that no rule reads.
    public string itemName = "";
    public string UIModel = "";
    public int outwardIndex;
    public string outwardName = "";
    public string animations = "";
    public int rmb;
    public int canPutPerson;
    public int canMove;
    public int canPathEnter;
    public int speedUpCost;
    public int paySpeedup;

    /// <summary>By technology type; a slot that the building lacks is null.</summary>
    public TechnologyTemplate?[] techs { get; } = new TechnologyTemplate?[TechSlots];

    // These four run in step, one entry for each product.
    public List<GameItemTemplate?> produceItems { get; } = [];
    public List<int> openLevel { get; } = [];
    public List<int> produceCount { get; } = [];
    public List<int> produceTime { get; } = [];

    /// <summary>The materials of each product that has any; in one building, all products have them or none.</summary>
    public List<int[]> metrails { get; } = [];

    /// <summary>How many of the kind may stand, by town-hall level from 1.</summary>
    public List<int> limitCreateCount { get; private set; } = [];

    /// <summary>The figure on the map, which is named after the same model and look as the picture.</summary>
    public string RigName => GameConfig.BuildingsPrefabPath + icon[(icon.IndexOf('/') + 1)..];

    public IEnumerable<GameItemTemplate> ProductsOpenedAt(int level) =>
        produceItems.Where((_, index) => openLevel[index] == level).OfType<GameItemTemplate>();

    public string GetName() => LocalizationManager.Pick(Name_InGameCn, Name_InGameEn, Name_InGameCt);

    public string GetDesc() => LocalizationManager.Pick(smallDescCn, smallDescEn, smallDescCt);

    /// <summary>The technology in a slot, or -1 when the slot is empty.</summary>
    public int GetTechInsId(int techtype) => techs[techtype]?.id ?? -1;

    public bool IsSteamStructure() =>
        smallType is SMALLTYPES.Steam or SMALLTYPES.Zhengqigongchang or SMALLTYPES.Zhegnqizhongxin;

    public bool IsWaterStructure() => smallType is SMALLTYPES.Water or SMALLTYPES.Xushuichi or SMALLTYPES.Zhongyangshuizhan;

    public void Init()
    {
        limitCreateCount = [.. Packed.Ints(limitCount)];

        // A lone value is a placeholder, not the first slot.
        if (techStr.Contains(','))
        {
            foreach ((int slot, string tech) in techStr.Split(',').Index().Where(part => part.Item != ""))
                techs[slot] = TechnologyTemplateManager.GetGameItemTemplate(int.Parse(tech, CultureInfo.InvariantCulture));
        }

        foreach (string product in Packed.Texts(produceItemStr))
            AddProduct(product.Split(','));
    }

    private void AddProduct(string[] parts)
    {
        produceItems.Add(ItemTemplateManager.GetGameItemTemplate(int.Parse(parts[0], CultureInfo.InvariantCulture)));
        openLevel.Add(int.Parse(parts[1], CultureInfo.InvariantCulture));
        produceCount.Add(int.Parse(parts[2], CultureInfo.InvariantCulture));
        produceTime.Add(int.Parse(parts[3], CultureInfo.InvariantCulture));
        if (parts[4] != "")
            metrails.Add(Packed.Ints(parts[4], ':'));
    }
}
