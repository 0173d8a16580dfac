/*
 * Fills the soldierupgrade table with a row for each unit at each level. A soldier grows from its
 * own sheet row, and an enemy is worked out from the soldier of its rank; Garrison sends bosses
 * through the same Add. Team and Garrison also measure power and prices with these formulas, so a
 * change of growth here shifts the enemies and spoils of the stages too.
 */
using static Brasswick.ContentBuild.Tables.Fighter;

namespace Brasswick.ContentBuild.Tables;

/// <summary>The player's soldiers and the enemy's troops at every level. Bosses join this table from their stages.</summary>
internal sealed class SoldierTable : ITableSet
{
    /// <summary>
    /// Also the number of ids set aside for each enemy kind, so changing it renumbers the enemies.
    /// </summary>
    public const int Levels = 20;

    private const double GrowthPerLevel = 1.12;
    private const double PriceGrowthPerLevel = 1.25;
    private const int FirstEnemyId = 1000;

    /// <summary>The kinds of unit as the game numbers them.</summary>
    public enum Role
    {
        Soldier = 1,
        Monster = 2,
        Boss = 3,
    }

    /// <summary>
    /// Level 1 is the sheet's own figure, and level 3 is 1.12 × 1.12 = 1.2544 times that.
    /// </summary>
    public static Fighter AtLevel(Row kind, int level) => Of(kind) * Math.Pow(GrowthPerLevel, level - 1);

    /// <summary>
    /// A price of 100 becomes 156.25 at level 3, which is rounded to 160.
    /// </summary>
    public static int Price(Row kind, int level) =>
        Curve.Round(kind.Int("price", min: 1) * Math.Pow(PriceGrowthPerLevel, level - 1));

    /// <summary>An enemy is the player's soldier of the same rank, made tougher or fiercer.</summary>
    public static Fighter EnemyAtLevel(Row enemy, int level)
    {
        // Only health and attack take the enemy's factors; defence, critical and grit remain the
        // soldier's.
        Fighter plain = AtLevel(enemy.Reference("rank", "soldiers"), level);
        return plain with { Health = plain.Health * enemy.Number("health"), Attack = plain.Attack * enemy.Number("attack") };
    }

    /// <summary>
    /// The third kind (index 2) at level 5 gets 1000 + 40 + 4 = 1044. Boss ids start above 5000,
    /// which leaves room for 200 kinds.
    /// </summary>
    public static int EnemyId(Row enemy, int level) => FirstEnemyId + enemy.Index * Levels + level - 1;

    public static void Add(DataFiles data, Row row, Role role, int id, int level, Fighter unit)
    {
        // Enemies and bosses have no class or price of their own and borrow those of their rank's
        // soldier.
        Row kind = role == Role.Soldier ? row : row.Reference("rank", "soldiers");
        Localized name = row.Localized("name");
        data.Add("soldierupgrade", row, id, new
        {
            id,
            nameCn = name.Cn,
            nameEn = name.En,
            nameCt = name.Ct,
            icon = $"portrait/{row.Key}",
            type = (int)role,
            model = row.Key,
            clazz = kind.Choice("key", Ranks),
            level,
            price = Price(kind, level),
            hp = Whole(unit.Health),
            attack = Whole(unit.Attack),
            defense = Whole(unit.Defence),
            crit = Whole(unit.Critical),
            critsub = Whole(unit.Grit),
            hit = 100,
            skill1 = Skill("buff", "auras"),
            skill2 = Skill("debuff", "auras"),
            skill3 = Skill("skill", "skills"),
            actionsName = string.Join('|', Actions.Select(entry => entry.Clip)),
            attackEffect = kind.Text("effect"),
        });

        // Soldiers and monsters get -1 for all three skills, and so does a boss whose column is
        // empty.
        int Skill(string column, string sheet) =>
            role == Role.Boss && row.Has(column) ? row.Reference(column, sheet).Int("id") : -1;
    }

    public void Write(Workbook book, DataFiles data)
    {
        Sheet soldiers = book["soldiers"], enemies = book["enemies"].RequireDistinct("key");
        // The soldiers sheet must list exactly the ranks, in the order of Fighter.Ranks.
        soldiers.Require(soldiers.Select(row => row.Key).SequenceEqual(Ranks), $"The kinds are {string.Join(", ", Ranks)}.");
        Row barracks = soldiers[0].Resolve("barracks", "buildings");
        barracks.Require(barracks.Int("levels") <= Levels, $"Soldiers have only {Levels} levels.");
        foreach (int level in Enumerable.Range(1, Levels))
        {
            // A soldier takes 20 ids in a row from the one in its sheet, so the sheet's ids must
            // lie at least 20 apart, or Add reports a repeated id.
            soldiers.ForEach(row => Add(data, row, Role.Soldier, row.Int("id") + level - 1, level, AtLevel(row, level)));
            enemies.ForEach(row => Add(data, row, Role.Monster, EnemyId(row, level), level, EnemyAtLevel(row, level)));
        }
    }
}
