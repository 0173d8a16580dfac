namespace Brasswick.ContentBuild.Tables;

/// <summary>The wording in phrases.csv.</summary>
internal static class Phrases
{
    public static Localized Phrase(this Row row, string key, int placeholders = 0) =>
        row.Resolve(key, "phrases").Localized("text", placeholders);

    /// <summary>Everywhere that the tables hand the good out; complete only once all other sets have run.</summary>
    public static Localized WhereToGet(this Goods goods, Good good) => Localized.Listed(
        goods.SourcesOf(good).Select(source => good.Row.Phrase($"source_{source.ToString().ToLowerInvariant()}")));
}
