/*
 * Expands each hero into two looks, one per sex, and six roles, one per quality, and each
 * speciality into six records, again one per quality. Starting attributes and growth both come
 * from AtLevel, which scales the figures of the hero's class. Role and speciality ids are worked
 * out from row positions, so reordering those sheets changes them. After the writing, two checks
 * confirm that every race and class the tavern draws has a hero and that every factory and shop
 * has a speciality.
 */
using static Brasswick.ContentBuild.Tables.Fighter;

namespace Brasswick.ContentBuild.Tables;

/// <summary>The heroes' roles, looks and specialities. One line of heroes.csv gives a role of every quality.</summary>
internal sealed class HeroTables : ITableSet
{
    public const int Qualities = 6;

    private const int FirstRoleId = 1000;
    private const int RoleIdsPerQuality = 100;
    private const double GainPerQuality = 0.2;
    private const double GainPerLevel = 0.088;
    public const int Stamina = 100;
    private const int StaminaPerLevel = 2;
    private const int ProductionSpeciality = 1;
    private const int WorkBonusPerQuality = 10;

    /// <summary>
    /// ClassesOfRace follows this order, and its inner numbers are positions in Fighter.Classes; a
    /// change to either list must be carried over there.
    /// </summary>
    private static readonly string[] Races = ["human", "beastkin", "elf", "automaton"];
    /// <summary>
    /// The position in this list is the sex number in the tables: 0 for male, 1 for female.
    /// </summary>
    private static readonly string[] LookColumns = ["male_look", "female_look"];

    /// <summary>The classes that the tavern draws for each race.</summary>
    private static readonly int[][] ClassesOfRace = [[0, 1, 2, 3, 4, 5], [0, 1, 5], [2], [3, 4]];

    /// <summary>
    /// Each bonus grows in a straight line and the two are multiplied. Quality 3 at level 11 gives
    /// 1.4 * 1.88 = 2.632 times the class's figures; quality 1 at level 1 leaves them unchanged.
    /// </summary>
    public static Fighter AtLevel(Row heroClass, double quality, double level) =>
        Of(heroClass) * (1 + GainPerQuality * (quality - 1)) * (1 + GainPerLevel * (level - 1));

    public void Write(Workbook book, DataFiles data)
    {
        // A look becomes a character record with its hero's race and class, so a look shared by
        // two heroes would need two different records under one id.
        Sheet heroes = book["heroes"].RequireDistinct(["key", .. LookColumns]);
        heroes.ForEach(hero =>
        {
            for (int sex = 0; sex < LookColumns.Length; sex++)
                WriteLook(data, hero, sex);
            for (int quality = 1; quality <= Qualities; quality++)
                WriteRole(data, hero, quality);
        });
        book["specialities"].ForEach(row => WriteSpeciality(data, row));
        RequireEveryDraw(heroes);
        RequireEveryTrade(book);
    }

    private static void RequireEveryTrade(Workbook book)
    {
        Sheet specialities = book["specialities"];
        foreach (BuildingKind kind in BuildingKind.All(book))
        {
            // Buildings that are neither factory nor shop pass without a speciality.
            specialities.Require(
                kind.Category is not (BuildingCategory.Factory or BuildingCategory.Shop)
                    || specialities.Any(row => row.Words("buildings").Contains(kind.Key)),
                $"No hero can work at '{kind.Key}'.");
        }
    }

    private static void RequireEveryDraw(Sheet heroes)
    {
        foreach ((int race, int[] classes) in ClassesOfRace.Index())
        {
            foreach (string heroClass in classes.Select(index => Classes[index]))
            {
                heroes.Require(
                    heroes.Any(hero => hero["race"] == Races[race] && hero["class"] == heroClass),
                    $"The tavern can draw a {Races[race]} {heroClass}, but there is none.");
            }
        }
    }

    /// <summary>
    /// The last digit is the quality and the rest is the row counted from 1, so the first
    /// speciality at quality 3 is 13. This stays unique only while qualities are below 10.
    /// </summary>
    private static int SpecialityId(Row speciality, int quality) => (speciality.Index + 1) * 10 + quality;

    private static void WriteRole(DataFiles data, Row hero, int quality)
    {
        Row heroClass = hero.Reference("class", "classes");
        // Growth is a share of the starting value, not of the current one, which matches the
        // straight line in AtLevel.
        Fighter start = AtLevel(heroClass, quality, level: 1), growth = start * GainPerLevel;
        // Hero index 3 at quality 2 gets 1000 + 100 + 3 = 1103. The hundreds keep qualities apart
        // for up to 100 heroes; index 100 would run into the next quality.
        int id = FirstRoleId + RoleIdsPerQuality * (quality - 1) + hero.Index;
        // Alternates along both heroes and qualities: the first hero is male at quality 1 and
        // female at quality 2, the second the other way round.
        int sex = (hero.Index + quality - 1) % LookColumns.Length;

        // Dealt round like cards, so that every trade turns up early and in many classes.
        Sheet specialities = hero.Sheet.Book["specialities"];
        // Each quality goes on dealing where the one before stopped. With 20 heroes and 7
        // specialities, hero index 3 at quality 2 is card 23 and gets speciality index 2.
        Row speciality = specialities[((quality - 1) * hero.Sheet.Count + hero.Index) % specialities.Count];
        // Stamina leads and the attributes follow in a fixed order, since the joined text carries
        // no names. Whole lifts a growth below 1 to 1, so every attribute gains something per
        // level.
        double[] gains = [StaminaPerLevel, growth.Health, growth.Attack, growth.Defence, growth.Critical, growth.Grit];
        data.Add("roles", hero, id, new
        {
            id,
            name = hero.Key,
            personType = hero.Choice("race", Races),
            clazz = hero.Choice("class", Classes),
            sex,
            roleModels = $"{hero.Reference(LookColumns[sex], "looks").Int("id")}",
            quality,
            level = 1,
            limitStars = quality,
            powermax = Stamina,
            hpmax = Whole(start.Health),
            attackmax = Whole(start.Attack),
            defensemax = Whole(start.Defence),
            critmax = Whole(start.Critical),
            critSubMax = Whole(start.Grit),
            upgradeRatioStr = string.Join('|', gains.Select(Whole)),
            specialityskills = SpecialityId(speciality, quality),
            attackEffect = heroClass.Text("effect"),
        });
    }

    private static void WriteLook(DataFiles data, Row hero, int sex)
    {
        Row look = hero.Reference(LookColumns[sex], "looks"), heroClass = hero.Reference("class", "classes");
        // The weapon's kind names the class that may wield it, and that must be this very class.
        heroClass.Require(
            heroClass.Reference("weapon", "equipment_kinds")["class"] == heroClass.Key, "The class cannot wield this weapon.");
        data.Add("character", look, look.Int("id"), new
        {
            id = look.Int("id"),
            name = look.Key,
            personType = hero.Choice("race", Races),
            clazz = hero.Choice("class", Classes),
            sex,
            icon = $"portrait/{look.Key}",
            body = Part(hero, "race"),
            hat = Part(look, "hat"),
            head = Part(look, "head"),
            hair = Part(look, "hair"),
            face = Part(look, "face"),
            cloth = Part(look, "cloth"),
            tail = Part(look, "tail"),
            weapon = Part(heroClass, "weapon"),
            weaponL = Part(heroClass, "off_hand"),
            horse = Part(heroClass, "mount"),
            animations = string.Join('|', Actions.Select(entry => $"{entry.Action},{entry.Clip}")),
        });

        // An empty cell gives an empty text, so a class without a mount or a look without a hat is
        // no mistake.
        static string Part(Row row, string column) => row.Has(column) ? $"{row[column]}|1" : "";
    }

    private static void WriteSpeciality(DataFiles data, Row row)
    {
        // Resolving each key makes an unknown building a mistake in this row, and gives access to
        // its name and small_type.
        Row[] buildings = [.. row.Words("buildings").Select(key => row.Resolve(key, "buildings"))];
        Localized name = row.Localized("name");
        // The first placeholder is filled with the text "{0}" itself and so survives in the
        // finished description; only the second is replaced, by the list of building names.
        Localized about = row.Phrase("speciality", placeholders: 2)
            .Format("{0}", Localized.Listed(buildings.Select(building => building.Localized("name"))));
        // The bonus starts at 20 percent for quality 1 and rises by 10 each time, to 70 for
        // quality 6.
        for (int quality = 1; quality <= Qualities; quality++)
        {
            data.Add("speciality", row, SpecialityId(row, quality), new
            {
                id = SpecialityId(row, quality),
                nameCn = name.Cn,
                nameEn = name.En,
                nameCt = name.Ct,
                triggerIndex = ProductionSpeciality,
                addPercent = WorkBonusPerQuality * (quality + 1),
                descriptionCn = about.Cn,
                descriptionEn = about.En,
                descriptionCt = about.Ct,
                effectStructureSmallTypes = string.Join(',', buildings.Select(building => building.Int("small_type"))),
            });
        }
    }
}
