namespace Brasswick.Game.Data;

/// <summary>Everything that the player owns and has achieved: the second part of the save file.</summary>
/// <remarks>The public properties and fields here are the save format, in this order.</remarks>
internal sealed partial class PlayerData
{
    public const int DailyChestCount = 3;

    private const int StartingGold = 50_000;
    private const int StartingDiamonds = 100;
    private const int PropGiftCount = 15;

    public Bag bag = new();
    public int goldCoin = StartingGold;
    public int diamond = StartingDiamonds;

    /// <summary>The last area of the map that has been opened.</summary>
    public int OpenAreaIndex;
    public string? playerHeadIcon;

    /// <summary>1 for each portrait of <see cref="GameConfig.HeadIconsItemIds"/> that is unlocked.</summary>
    public int[] playerHeadsState = [.. GameConfig.HeadIconsItemIds.Select((_, i) => i == 0 ? 1 : 0)];
    public List<HeroData> herosData = [];
    public List<MapcopyLevelInstance> mapcopylevels = [];
    public WareHouseDepot wareHouseDepot = new();

    /// <summary>1 once the tutorial has been finished or left.</summary>
    public int isGuided;
    public int isFightGuided;
    public int currentGuideStepIndex = -1;
    public int currentGuideId = 1;
    public int isSpeedupTicketGuided;
    public List<SoldierUpgradeInstance> soldierUpgradeInstances = [];
    public ProduceBuff[] produceBuffs = Array.ConvertAll(BuffTypes, _ => new ProduceBuff());
    public long lastSaveTime;

    /// <summary>The bank's best income in coins a second, from which time away is paid.</summary>
    public float GoldcoinAverageValue;

    /// <summary>The gifts of diamonds or coins taken today.</summary>
    public int adsGetDiamonCount;
    public int[] propGiftState = new int[PropGiftCount];
    public StructureBuildQueueInstance[] buildQueues = Array.ConvertAll(
        GameConfig.buildQueueConfig, level => new StructureBuildQueueInstance { needTownhallLevel = level });
    public List<QuestionInstance> dailyQuests = [];

    /// <summary>The daily panel's chests: 0 closed, 1 ready, 2 opened.</summary>
    public int[] dailyQuestStepState = new int[DailyChestCount];
    public VisitFriendState friendVisitState = VisitFriendState.Visited;
    public int haveCakeShop;
    public int haveHeroHouse;
    public QuestionInstance? qInsForVip;

    // Speed-up tickets, in minutes.
    public int speedupValue_Structure;
    public int speedupValue_onhook;

    public QuestionInstance? qInsSpecial;

    /// <summary>The side quests; the first is the current one.</summary>
    public List<QuestionInstance> otherQuestList = [];
    public QuestionInstance mainQuestInstance = new();

    /// <summary>The accepted quests of the quest window.</summary>
    public List<QuestionInstance> questions = [];
    public int HeroCount;
    public List<MuseumItemData> museumItems = [];

    /// <summary>The wheel's prize from the moment it is drawn until it is paid; a start pays one left over.</summary>
    public WheelPrize? wheelPrize;

    public List<QuestionInstance> OtherQuestList => otherQuestList;

    /// <summary>Whether the main quest is still one of the tutorial's.</summary>
    public bool IsGuideQuestion => mainQuestInstance.questId <= LastGuideQuestId;
}
