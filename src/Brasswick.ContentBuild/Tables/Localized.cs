using System.Text.RegularExpressions;

namespace Brasswick.ContentBuild.Tables;

/// <summary>A text in simplified Chinese, English and traditional Chinese.</summary>
internal sealed partial record Localized(string Cn, string En, string Ct)
{
    public static readonly Localized Empty = new("", "", "");

    /// <summary>Lists the texts with each language's own comma.</summary>
    public static Localized Listed(IEnumerable<Localized> texts) => Join(new Localized("、", ", ", "、"), texts);

    public static Localized Join(Localized separator, IEnumerable<Localized> texts)
    {
        Localized[] parts = [.. texts];
        return new Localized(
            string.Join(separator.Cn, parts.Select(part => part.Cn)),
            string.Join(separator.En, parts.Select(part => part.En)),
            string.Join(separator.Ct, parts.Select(part => part.Ct)));
    }

    /// <summary>Fills the placeholders; an argument that is itself localized goes in in the matching language.</summary>
    public Localized Format(params object[] arguments)
    {
        return new Localized(Fill(text => text.Cn), Fill(text => text.En), Fill(text => text.Ct));

        string Fill(Func<Localized, string> language) =>
            string.Format(language(this), [.. arguments.Select(value => value is Localized text ? language(text) : value)]);
    }

    /// <summary>Whether every language uses {0} up to {count - 1}, and nothing else.</summary>
    public bool HasPlaceholders(int count) => new[] { Cn, En, Ct }.All(text =>
        Placeholder().Matches(text).Select(match => match.Value).ToHashSet()
            .SetEquals(Enumerable.Range(0, count).Select(index => $"{{{index}}}")));

    // A stray brace counts too, since it would make the game's formatting throw.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();
}
