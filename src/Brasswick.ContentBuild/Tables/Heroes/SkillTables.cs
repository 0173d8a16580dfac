/*
 * Writes two sheets into the one data table "skills": each row of skills.csv becomes one record,
 * and each row of auras.csv becomes one record for each class it lists. Write runs both passes and
 * then checks that no hero class is left without a buff or a debuff to draw. Cells are translated
 * to the game's numbers through the arrays and dictionaries at the top, whose order or values go
 * straight into the output. Broken rules are reported through the rows and sheets, so one run can
 * list many of them.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>The attack skills of weapons and bosses (skills.csv), and the buffs and debuffs (auras.csv).</summary>
internal sealed class SkillTables : ITableSet
{
    private const int AnyClass = 6;
    private const int BuffType = 0, AttackType = 1, DebuffType = 2;
    private const int BuffPool = 0, DebuffPool = 1, NoPool = 2;
    private const int WhenWounded = 2;

    /// <summary>An aura has a row for each class that can draw it; their ids lie this far apart.</summary>
    private const int AuraIdStride = 1000;

    /// <summary>
    /// The position in this list is the number written to buffTargetStr, so the order matters.
    /// "none" must stay first, because 0 is also written for the ranks that an aura does not touch.
    /// </summary>
    private static readonly string[] Targets = ["none", "all", "heroes", "soldiers"];

    /// <summary>
    /// The numbers are written as buffType and skip 7, so they are spelled out instead of being
    /// taken from the order. An unknown word stops the row with a mistake that lists these keys.
    /// </summary>
    private static readonly Dictionary<string, int> AuraEffects = new()
    {
        ["grit"] = 1,
        ["damage"] = 2,
        ["critical"] = 3,
        ["pierce"] = 4,
        ["armour"] = 5,
        ["recoil"] = 6,
        ["exposed"] = 8,
    };

    /// <summary>The game's number for each pattern of targets, and how many percentages it reads.</summary>
    private static readonly Dictionary<string, (int Number, int Percents)> Patterns = new()
    {
        ["rear_soldiers"] = (1, 1),
        ["all_soldiers"] = (2, 1),
        ["rear_two"] = (3, 2),
        ["leaders"] = (5, 1),
        ["front_two"] = (6, 2),
        ["front_three"] = (7, 3),
        ["all"] = (8, 1),
        ["all_by_health"] = (9, 1),
        ["front"] = (10, 1),
        ["each_rank"] = (11, 4),
        ["leader_and_guard"] = (12, 2),
    };

    public static string Icon(Row skill) => $"skill/{skill.Key}";

    public void Write(Workbook book, DataFiles data)
    {
        book["skills"].RequireDistinct("key").ForEach(row => WriteAttack(data, row));
        Sheet auras = book["auras"].RequireDistinct("key");
        auras.ForEach(row => WriteAura(data, row));
        foreach (string heroClass in Fighter.Classes)
        {
            // A buff has to name the class itself, since WriteAura accepts "any" for debuffs only.
            // The check on debuffs therefore has a second way to pass.
            auras.Require(Offers("buff", heroClass), $"A {heroClass} has no buff to draw.");
            auras.Require(Offers("debuff", heroClass) || Offers("debuff", "any"), $"A {heroClass} has no debuff to draw.");
        }

        bool Offers(string kind, string heroClass) =>
            auras.Any(row => row["kind"] == kind && row.Words("classes").Contains(heroClass));
    }

    private static void WriteAttack(DataFiles data, Row row)
    {
        (int pattern, int count) = row.Lookup(row["pattern"], Patterns);
        // The count has to match before anything below runs: percents[0] needs at least one
        // number, and the text needs one for each placeholder. That is why a mismatch throws
        // instead of being noted.
        int[] percents = row.Ints("percents");
        if (percents.Length != count)
            throw row.Mistake($"This pattern takes {count} percents.");

        // The cast makes each number an argument of its own. For rear_two with the percents "80
        // 60", {0} becomes 80 and {1} becomes 60 in all three languages, while skillValue3 and
        // skillValue4 fall back to 0.
        Localized name = row.Localized("name"), about = row.Localized("about", count).Format([.. percents.Cast<object>()]);
        data.Add("skills", row, row.Int("id"), new
        {
            id = row.Int("id", min: 1),
            clazz = AnyClass,
            namecn = name.Cn,
            nameen = name.En,
            namect = name.Ct,
            descriptioncn = about.Cn,
            descriptionen = about.En,
            descriptionct = about.Ct,
            icon = Icon(row),
            type = AttackType,
            skillpartyIndex = NoPool,
            skillType = pattern,
            skillValue1 = percents[0],
            skillValue2 = percents.ElementAtOrDefault(1),
            skillValue3 = percents.ElementAtOrDefault(2),
            skillValue4 = percents.ElementAtOrDefault(3),
            conditionType = row.Has("below_health") ? WhenWounded : 0,
            conditionValue = row.IntOr("below_health", 0),
            effect = row.Text("effect"),
            roundCD = row.Int("cooldown", min: 1),
        });
    }

    private static void WriteAura(DataFiles data, Row row)
    {
        bool isBuff = row.Choice("kind", "buff", "debuff") == 0;

        // The game would show the number of pierced ranks with a percent sign, so that text spells it out.
        Localized name = row.Localized("name"), about = row.Localized("about", row["effect"] == "pierce" ? 0 : 1);
        // Ranks are turned into positions in Fighter.Ranks. In buffTargetStr, each rank then gets
        // the target number if its position is here and 0 if not, so an empty cell gives only
        // zeros.
        int[] ranks = [.. row.Words("on").Select(rank => row.Position(rank, Fighter.Ranks))];
        int target = row.Choice("targets", Targets);
        // "any" takes the number just after the last hero class. A buff that uses it stops with a
        // mistake.
        string[] classes = isBuff ? Fighter.Classes : [.. Fighter.Classes, "any"];
        // The copy number is the place in this row's own list, not the number of the class.
        // Reordering the words in the cell therefore moves ids from one class to another.
        foreach ((int copy, string heroClass) in row.Words("classes").Index())
        {
            // With id 7 and three classes, the records get 7, 1007 and 2007. Keeping the sheet's
            // id below the stride means that rows with different ids cannot meet in any copy.
            int id = row.Int("id", 1, AuraIdStride - 1) + copy * AuraIdStride;
            data.Add("skills", row, id, new
            {
                id,
                clazz = row.Position(heroClass, classes),
                wight = row.Int("weight", min: 2),
                namecn = name.Cn,
                nameen = name.En,
                namect = name.Ct,
                descriptioncn = about.Cn,
                descriptionen = about.En,
                descriptionct = about.Ct,
                icon = Icon(row),
                type = isBuff ? BuffType : DebuffType,
                skillpartyIndex = isBuff ? BuffPool : DebuffPool,
                buffTargetStr = string.Join('|', Fighter.Ranks.Select((_, rank) => ranks.Contains(rank) ? target : 0)),
                buffType = row.Lookup(row["effect"], AuraEffects),
                buffValue = string.Join('|', ValuesByQuality(row)),
                effect = !isBuff ? "" : row["effect"] is "armour" or "recoil" or "grit" ? "aura_guard" : "aura_might",
            });
        }
    }

    /// <summary>A straight line from bosses (quality 0) to the best heroes.</summary>
    private static IEnumerable<int> ValuesByQuality(Row row)
    {
        // Quality 0 gives exactly least, and the highest quality gives exactly most. The product
        // is taken before the whole-number division, because dividing first would lose the
        // remainder and flatten small ranges.
        int least = row.Int("least", min: 1), most = row.Int("most", least, 99);
        return Enumerable.Range(0, HeroTables.Qualities + 1)
            .Select(quality => least + (most - least) * quality / HeroTables.Qualities);
    }
}
