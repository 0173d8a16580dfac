/*
 * Loads the skills and sorts them into draw pools by class. Buff pools grow row by row during the
 * load, while debuff pools are built afterwards from the finished table. The random draws then
 * pick from the pool of the hero's class by weight.
 */
namespace Brasswick.Game.Data;

/// <summary>The skill table, and the pools by class from which a new hero's buff and debuff are drawn.</summary>
internal static class GameSkillTemplateManager
{
    public const string GameSoldierUpgradeDataPath = "skills.json";

    private const int BuffParty = 0;
    private const int DebuffParty = 1;

    public static readonly Dictionary<int, GameSkillTemplate> skilltemplates = [];
    public static readonly Dictionary<int, List<GameSkillTemplate>> buffs = [];
    public static readonly Dictionary<int, List<GameSkillTemplate>> debuffs = [];

    public static GameSkillTemplate? GetGameSkillTemplate(int id) => skilltemplates.GetValueOrDefault(id);

    public static GameSkillTemplate? RandomBuffTemplate(int clazz) => Draw(buffs.GetValueOrDefault(clazz));

    public static GameSkillTemplate? RandomDeBuffTemplate(int clazz) => Draw(debuffs.GetValueOrDefault(clazz));

    public static void loadGameSkillTemplateData()
    {
        // The pool step runs on every row, so a buff whose id is a duplicate still enters its
        // pool, though the table drops it.
        TableLoader.Load(GameSoldierUpgradeDataPath, skilltemplates, row => row.id, everyRow: JoinBuffPool);
        foreach (int clazz in Enum.GetValues<ClazzType>().Select(value => (int)value))
        {
            // A debuff of class NONE is copied into the pool of every class; a buff of class NONE
            // stays in the NONE pool alone.
            debuffs[clazz] = [.. skilltemplates.Values.Where(skill =>
                skill.skillpartyIndex == DebuffParty && (skill.clazz == clazz || skill.clazz == (int)ClazzType.NONE))];
        }
    }

    private static void JoinBuffPool(GameSkillTemplate skill)
    {
        // TryAdd starts the list with this skill when the class has none yet; only when it fails
        // is the skill appended, so it is not added twice.
        if (skill.skillpartyIndex == BuffParty && !buffs.TryAdd(skill.clazz, [skill]))
            buffs[skill.clazz].Add(skill);
    }

    /// <summary>
    /// GetRandomNum receives the weights in pool order, and its result is used as an index into the
    /// pool. A missing or empty pool gives null, which the hero template turns into skill id -1.
    /// </summary>
    private static GameSkillTemplate? Draw(List<GameSkillTemplate>? pool) =>
        pool is [_, ..] ? pool[ActorsManager.GetRandomNum([.. pool.Select(skill => skill.wight)])] : null;
}
