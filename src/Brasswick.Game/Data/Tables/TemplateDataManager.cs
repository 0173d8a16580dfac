/*
 * Runs the table loads one after another, each filling the static store of its own manager. The
 * specialities, hero levels, tavern and bag settings are kept here: the first two as tables of
 * rows, the other two as single records. Nothing here catches an exception, so one that leaves a
 * load also leaves the later tables unfilled.
 */
namespace Brasswick.Game.Data;

/// <summary>Loads all tables at start-up, and holds the four smallest itself.</summary>
internal static class TemplateDataManager
{
    public const string GameItemDataPath = "speciality.json";
    public const string HeroUpgradeConfigPath = "exp.json";

    public static readonly Dictionary<int, SpecialitySkillTemplate> specialityTemplates = [];

    /// <summary>By hero level.</summary>
    public static readonly Dictionary<int, HeroUpgradeConfig> heroUpgradeConfigs = [];

    /// <summary>
    /// Starts as a default object, so it can be read before the load without being null. The load
    /// replaces the whole object, and a reference taken earlier keeps the old values.
    /// </summary>
    public static TavernConfig tavernConfig { get; set; } = new();

    public static BagConfig bagConfig { get; set; } = new();

    public static SpecialitySkillTemplate? GetSpecialityTemplate(int id) => specialityTemplates.GetValueOrDefault(id);

    /// <summary>Buildings refer to technologies and items as they load, so those must come before them.</summary>
    public static void LoadAllTemplateData()
    {
        LoadTavernConfig();
        LoadBagConfig();
        TechnologyTemplateManager.loadTechnologyTemplateData();
        SoldierUpgradeTemplateManager.loadGameSoldierUpgradeTemplateData();
        ItemTemplateManager.loadItemTemplateData();
        // Each building row looks up its technologies and products during this call and keeps the
        // references, so it does not search those tables again.
        StructureTemplateManager.loadStructureTemplateData();
        GameEquipTemplateManager.loadGameEquipTemplateData();
        // Hero kinds may load before appearances and skills, because they consult those tables
        // only when a recruit is made.
        RolePropertyTemplateManager.LoadRoleInfoTemplateData();
        MapcopyLevelTemplateManager.LoadMapcopyTemplateData();
        PiaoFuBoxRandomTemplateManager.LoadPiaoFuBoxTemplateData();
        loadSpecialitySkillTemplateData();
        LoadHeroUpgradeConfigs();
        CharacterModelTemplateManager.loadTemplateData();
        GameSkillTemplateManager.loadGameSkillTemplateData();
        AreaExtendTemplateManager.LoadAreaExtendData();
        MuseumTemplateManager.LoadGameMuseumTemplateData();
        GameQuestTemplateManager.loadGameQuestTemplateData();
        MailManager.loadGameMailTemplateData();
        CheckinTemplateManager.loadTechnologyTemplateData();
    }

    /// <summary>
    /// Init turns the packed building kinds into a list, and it runs on duplicate rows too, before
    /// they are dropped.
    /// </summary>
    public static void loadSpecialitySkillTemplateData() =>
        TableLoader.Load(GameItemDataPath, specialityTemplates, row => row.id, everyRow: row => row.Init());

    /// <summary>
    /// The key is the level itself, so a second row for the same level is ignored.
    /// </summary>
    public static void LoadHeroUpgradeConfigs() =>
        TableLoader.Load(HeroUpgradeConfigPath, heroUpgradeConfigs, row => row.level);

    private static void LoadTavernConfig() => TableLoader.Reported(GameConfig.PathTavernConfig, () =>
    {
        // The whole file is parsed as one record, not as an object of row texts, so the row loader
        // does not fit. InitConfigs works on the parsed values and must follow; if it throws, the
        // new object is already in place and no end event is sent.
        tavernConfig = DataFile.Read(GameConfig.PathTavernConfig, TableLoader.Parse<TavernConfig>);
        tavernConfig.InitConfigs();
    });

    private static void LoadBagConfig() => TableLoader.Reported(GameConfig.PathBagConfig,
        () => bagConfig = DataFile.Read(GameConfig.PathBagConfig, TableLoader.Parse<BagConfig>));
}
