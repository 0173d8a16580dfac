namespace Brasswick.Game.Data;

// What is new to the player: the lists behind the red points, and the products made at least once.
internal static partial class LocalDataManager
{
    public static List<int> openProductIds { get; private set; } = [];

    /// <summary>The building kinds that the hall's last upgrade unlocked, until the catalogue has shown them.</summary>
    public static List<int> OpenStructures
    {
        get => ReadIds<int>(STRUCTUREFLAG);
        set
        {
            WriteIds(STRUCTUREFLAG, value);
            UI_MainMenu_Bottom.Instance?.SetRedPointEnabled_Structures(value.Count > 0);
        }
    }

    /// <summary>The heroes recruited since the hero list was last closed.</summary>
    public static List<int> AddHeroInsIds
    {
        get => ReadIds<int>(ADDHEROINSFLAG);
        set
        {
            WriteIds(ADDHEROINSFLAG, value);
            UI_MainMenu_Bottom.Instance?.SetRedPointEnabled_Hero(value.Count > 0);
        }
    }

    public static void AddHeroInsId(int insId) => AddHeroInsIds = [.. AddHeroInsIds.Union([insId])];

    public static void LoadOpenProductIds() => openProductIds = ReadJson<List<int>>(openedProducts) ?? openProductIds;

    /// <summary>Counts a product for the quests the first time that it is made.</summary>
    public static void AddOpenProductItemId(int itemId)
    {
        if (openProductIds.Contains(itemId))
            return;

        openProductIds.Add(itemId);
        Settings.SetString(openedProducts, JsonMapper.ToJson(openProductIds));
        QuestionManager.Instance.AddOpenProduct(itemId);
    }
}
