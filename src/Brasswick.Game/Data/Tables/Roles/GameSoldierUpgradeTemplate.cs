/*
 * Holds one level of a soldier or enemy as read from its table, and makes battle-ready data from
 * it. Init must run before GetSoldierData, or the soldier is given an empty list of animation
 * names.
 */
using System.Text.Json.Serialization;

namespace Brasswick.Game.Data;

/// <summary>A kind of soldier or enemy at one level.</summary>
internal sealed class GameSoldierUpgradeTemplate
{
    public int id;
    public string nameCn = "";
    public string nameEn = "";
    public string nameCt = "";
    public string icon = "";
    public int type;
    public string model = "";
    public int clazz;
    public int level;

    /// <summary>What training one soldier costs.</summary>
    public int price;

    public int defense;
    public int hp;
    public int attack;
    public int crit;
    public int critsub;
    public int hit;
    public int dodge;
    public int skill1;
    public int skill2;
    public int skill3;
    /// <summary>
    /// The column must be present in the row, though it may be null, which is read as an empty
    /// text.
    /// </summary>
    [JsonRequired] public string actionsName = "";
    public string attackEffect = "";

    // Columns that no rule reads.
    public int nextlevelid;
    public string indexes = "";

    /// <summary>Animation names by <see cref="ActionType"/>.</summary>
    public string[] actions { get; private set; } = [];

    public string name => LocalizationManager.Pick(nameCn, nameEn, nameCt);

    /// <summary>
    /// "idle|run" puts "idle" at 0 and "run" at 1, so the order in the column must follow the enum.
    /// An empty text gives one empty name, not an empty array.
    /// </summary>
    public void Init() => actions = actionsName.Split('|');

    /// <summary>
    /// Makes a new object at each call but passes it the row's own actions array, not a copy. The
    /// name is picked at the time of the call. The price and the attack effect are not handed over.
    /// </summary>
    public SoldierData GetSoldierData() => new()
    {
        templateId = id,
        type = type,
        name = name,
        hp = hp,
        attack = attack,
        defense = defense,
        critSub = critsub,
        crit = crit,
        hit = hit,
        dodge = dodge,
        level = level,
        model = model,
        icon = icon,
        clazz = clazz,
        skill1 = skill1,
        skill2 = skill2,
        skill3 = skill3,
        actions = actions,
    };
}
