using System.Text.RegularExpressions;
using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.ContentBuild.Tutorial;

/// <summary>
/// The names that the game's code gives its panels and widgets, read from its source: any text in it that could be a
/// name, a field that a layout keeps, a panel's class. A name built from a number, such as "level" and a stage's
/// number, stands for its text followed by digits.
/// </summary>
internal sealed partial class WidgetNames
{
    public const string GameCode = "src/Brasswick.Game";

    /// <summary>Stands for the instance id of the hero got last.</summary>
    private const string LastHero = "chooselasthero";

    private readonly HashSet<string> names = [LastHero];
    private readonly HashSet<string> panels = [];
    private readonly List<Regex> patterns = [];

    public static WidgetNames Of(Repository repository)
    {
        var found = new WidgetNames();
        foreach (string file in repository.Files(GameCode, "*.cs"))
            found.Read(File.ReadAllText(repository.PathOf(file)));
        return found;
    }

    public bool Has(string name) => names.Contains(name) || patterns.Exists(pattern => pattern.IsMatch(name));

    public bool IsPanel(string name) => panels.Contains(name);

    private void Read(string code)
    {
        foreach (Match given in NameLike().Matches(code))
            Add(given.Groups["name"].Value, given.Groups["built"].Success);
        foreach (Match kept in KeptField().Matches(code))
            names.Add(kept.Groups["name"].Value);
        foreach (Match panel in PanelClass().Matches(code).Concat(PanelConstant().Matches(code)))
        {
            panels.Add(panel.Groups["name"].Value);
            names.Add(panel.Groups["name"].Value);
        }
    }

    private void Add(string name, bool built)
    {
        if (!built)
        {
            names.Add(name);
            return;
        }

        string pattern = string.Concat(HoleOrText().Matches(name)
            .Select(part => part.Value.StartsWith('{') ? @"\d+" : Regex.Escape(part.Value)));
        patterns.Add(new Regex($"^{pattern}$", RegexOptions.CultureInvariant));
    }

    [GeneratedRegex("""(?<built>\$)?"(?<name>[A-Za-z_][A-Za-z0-9_]*(?:\{[^{}"]+\}[A-Za-z0-9_]*)*|\{[^{}"]+\})"(?!\w)""")]
    private static partial Regex NameLike();

    [GeneratedRegex(@"\.As\(out (?<name>\w+)\)")]
    private static partial Regex KeptField();

    [GeneratedRegex(@"class (?<name>(?:UI_|task_)\w+)\b")]
    private static partial Regex PanelClass();

    [GeneratedRegex("""(?:UINAME|uiname)\s*=\s*"(?<name>\w+)";""")]
    private static partial Regex PanelConstant();

    [GeneratedRegex(@"\{[^}]*\}|[^{]+")]
    private static partial Regex HoleOrText();
}
