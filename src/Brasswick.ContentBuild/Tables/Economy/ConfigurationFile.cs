/*
 * Gathers the values of gameconfig.txt from the settings sheet, the goods and the plan of the
 * first town, and writes each as a labelled line. The array in Lines is the file's layout, and its
 * local functions check the number of values before they join them. A wrong count is reported as a
 * content mistake, since it would put later values in the wrong place.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes gameconfig.txt, whose lines the game reads by their position.</summary>
internal sealed class ConfigurationFile : ITableSet
{
    private const int ProsperityGifts = 15;
    /// <summary>
    /// Sets the number of farewell packs and, less one, the number of promotions.
    /// </summary>
    private const int MostStars = 7;

    public void Write(Workbook book, DataFiles data) =>
        data.SetText("gameconfig.txt", string.Concat(Lines(book).Select(line => $"{line.Label}:{line.Value}\n")));

    /// <summary>
    /// An entry's place in the array is its line number, so entries must not be moved or dropped;
    /// the unused ones hold their places. Labels may repeat.
    /// </summary>
    private static (string Label, string Value)[] Lines(Workbook book)
    {
        var goods = Goods.Of(book);
        var town = TownPlan.First(book);
        return
        [
            ("experience items", Ids(goods.OfKind(GoodKind.Experience).OrderBy(good => good.Row.Int("value")))),
            ("promotions", Promotions(book["hero_stars"], goods)),
            ("roads", Setting("road_prices", values: 6)),
            ("shop packs", $"0|{Ids(Packs(PackKind.Supplies))}|{Ids(Packs(PackKind.Treasures))}"),
            ("unused", "0"),
            ("unused", "0"),
            ("townspeople", Setting("townspeople", values: null)),
            ("tutorial", Setting("tutorial")),
            ("production boosts", Setting("production_boosts", values: 6)),
            ("stamina price", Setting("stamina_price")),
            ("first roads", string.Join(',', town.Roads.Keys.Select(cell => $"{cell.X},{cell.Y}"))),
            ("first buildings", string.Join(',', town.Buildings.Where(site => !site.Kind.IsHall)
                .Select(site => $"{site.Kind.Id(site.Level)},{site.Cell.X},{site.Cell.Y}"))),
            ("portraits", Portraits([.. goods.OfKind(GoodKind.Portrait)])),
            ("advert application", "none"),
            ("advert unit", "none"),
            ("gift diamonds", Setting("gift_diamonds")),
            ("offers", Setting("offers")),
            ("unused", "0"),
            ("prosperity gifts", Ids(Packs(PackKind.Prosperity, ProsperityGifts).OrderBy(pack => pack.Row.Int("value")))),
            ("cheats", "false"),
            ("unused", "0"),
            ("first guide", "1"),
            ("farewell packs", Ids(Packs(PackKind.Farewell, MostStars))),
            ("advert placement", "none,none"),
            ("building tickets", Ids(goods.OfKind(GoodKind.BuildTicket))),
            ("expedition tickets", Ids(goods.OfKind(GoodKind.ExploreTicket))),
        ];

        // Asks for one value unless told otherwise. With null any number will do except none:
        // three words are compared with 3, but no words with 1, which fails.
        string Setting(string key, int? values = 1)
        {
            Row row = book["settings"].Find(key) ?? throw new ContentException(book["settings"].File, 1, $"'{key}' is missing.");
            string[] words = row.Words("value");
            row.Require(words.Length == (values ?? Math.Max(words.Length, 1)), $"'{key}' has the wrong number of values.");
            return string.Join(',', words);
        }

        // Without a count at least one pack of the kind must exist; with a count, exactly that
        // many.
        Good[] Packs(PackKind kind, int? count = null)
        {
            Good[] packs = [.. goods.OfKind(GoodKind.Pack).Where(pack => pack.Row.Enum<PackKind>("kind") == kind)];
            book["packs"].Require(packs.Length == (count ?? Math.Max(packs.Length, 1)), $"There must be {count ?? 1} {kind} packs.");
            return packs;
        }
    }

    /// <summary>
    /// Keeps the order it is given, so a caller whose order matters sorts first, as the experience
    /// items and prosperity gifts do.
    /// </summary>
    private static string Ids(IEnumerable<Good> goods) => string.Join(',', goods.Select(good => good.Id));

    private static string Promotions(Sheet stars, Goods goods)
    {
        stars.Require(stars.Count == MostStars - 1, $"There are {MostStars - 1} promotions.");
        // The limit in Costs rules out a second material but not a missing one, which would leave
        // a gap in the flat list below.
        foreach (Row row in stars)
            row.Require(row.Has("materials"), "A promotion costs one material.");
        // Each promotion adds its material's pair and then its gold to one list without any
        // separator between promotions, so all must have the same number of values.
        return string.Join(',', stars.Select(row => $"{goods.Costs(row, "materials", atMost: 1).Pairs()},{row.Int("gold", 0)}"));
    }

    /// <summary>
    /// Only the first and last id are written, so the ids between them must all be portraits: if
    /// the first is 300, the third must be 302. At least one portrait must exist.
    /// </summary>
    private static string Portraits(Good[] portraits)
    {
        foreach ((int index, Good portrait) in portraits.Index())
            portrait.Row.Require(portrait.Id == portraits[0].Id + index, "Portraits must have consecutive ids.");
        return $"{portraits[0].Id},{portraits[^1].Id}";
    }
}
