namespace Brasswick.ContentBuild.Tables;

/// <summary>A row of buildings.csv, and the curves that give each of its levels its figures.</summary>
internal sealed class BuildingKind(Row row)
{
    private static readonly int[] WaterTypes = [3, 40, 41];
    private static readonly int[] SteamTypes = [2, 38, 39];

    public Row Row => row;

    public string Key => row.Key;

    public int SmallType => row.Int("small_type");

    public BuildingCategory Category => row.Enum<BuildingCategory>("category");

    public int Levels => row.Int("levels", 1);

    public int Cells => row.Int("cells");

    public bool IsHall => Key == "town_hall";

    public bool IsHeroHouse => Key == "hero_house";

    /// <summary>Whether a new town is given it, and the catalogue does not offer it.</summary>
    public bool IsPreplaced => IsHall || Key is "smithy" or "ship";

    public bool Works => Category is BuildingCategory.Producer or BuildingCategory.Factory or BuildingCategory.Shop;

    public bool SuppliesWater => WaterTypes.Contains(SmallType);

    public bool SuppliesSteam => SteamTypes.Contains(SmallType);

    public bool AddsSoldiers => Category == BuildingCategory.Military || (Category == BuildingCategory.House && !IsHeroHouse);

    public IEnumerable<Row> Products => Book["products"].Where(product => product["building"] == Key);

    private Workbook Book => row.Sheet.Book;

    private Sheet HallLevels => Book["hall_levels"];

    public static IEnumerable<BuildingKind> All(Workbook book) => book["buildings"].Select(row => new BuildingKind(row));

    public static BuildingKind Named(Row from, string key) => new(from.Resolve(key, "buildings"));

    public int Id(int level) => IsHall ? HallLevels[level - 1].Int("hall_id") : row.Int("id") + level - 1;

    public int Look(int level) => 1 + row.Ints("looks").Count(first => first <= level);

    /// <summary>The hero house is the one kind that has a model of its own for each level.</summary>
    public string Model(int level) => IsHeroHouse && level > 1 ? $"{Key}_{level}" : Key;

    public string Icon(int level) => $"building/{Key}_{Look(level)}";

    public int Allowed(int hallLevel) => Allowances().Where(entry => entry.Hall <= hallLevel).Sum(entry => entry.Count);

    /// <summary>The hall level that a level needs: they are spread evenly from the kind's opening to the hall's top.</summary>
    public int HallFor(int level)
    {
        int opens = Allowances().Min(entry => entry.Hall);
        int last = IsHeroHouse ? HallLevels.Count * 2 / 3 : HallLevels.Count;
        return level == 1 ? opens : opens + (level - 1) * (last - opens) / (Levels - 1);
    }

    /// <summary>The highest level within reach at a hall level; 0 before the kind opens.</summary>
    public int LevelAt(int hallLevel) => Enumerable.Range(1, Levels).Count(level => HallFor(level) <= hallLevel);

    /// <summary>The row of hall_levels.csv that prices a level.</summary>
    public Row Pace(int level) => HallLevels[HallFor(level) - 1];

    /// <summary>How far a level is from the first (0) to the last (1).</summary>
    public double Along(int level) => Levels == 1 ? 0 : (level - 1.0) / (Levels - 1);

    public int Prosperity(int level) => Curve.Geometric(row.Range("prosperity"), Along(level));

    public int Gives(int level) => Curve.Linear(row.Range("gives"), Along(level));

    private IEnumerable<(int Hall, int Count)> Allowances() => row.Has("allowed")
        ? row.Counted("allowed").Select(entry => (row.ParseInt(entry.Name, "allowed", 1, HallLevels.Count), entry.Count))
        : throw row.Mistake("allowed is empty.");
}

/// <summary>The building categories, as the game numbers them.</summary>
internal enum BuildingCategory
{
    House,
    Producer,
    Factory,
    Shop,
    Military,
    Civic,
    Ornament,
}
