/*
 * Lays out the game's Chinese texts at the widths of real panels and reports each line break that
 * splits a name, a common word or a number from its unit. Texts and Names gather the material from
 * the data folder, both through TableStrings. For each text Occurrences tells where the names
 * stand and Breaks where the lines end, both counted in runes of the same plain text, so that the
 * two can be compared. Faults are collected and reported together at the end.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Brasswick.Desktop;
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

/// <summary>Where the game's Chinese texts break into lines.</summary>
public sealed partial class ChineseLineTests
{
    /// <summary>Narrow panels, such as the museum's card (440) and the main menu's bubble (180), in body text.</summary>
    private static readonly float[] NarrowWidths = [440, 360, 300, 240, 180];

    /// <summary>Common words that players saw broken over two lines, and others of the same kind, in both scripts.</summary>
    private static readonly string[] CommonWords =
    [
        "等着", "等著", "高兴", "高興", "一些", "已经", "已經", "通过", "通過", "提高", "一个", "一個",
        "守着", "守著", "这里", "這裡", "离不开", "離不開", "第一次",
    ];

    [Theory]
    [InlineData(Locale.Simplified)]
    [InlineData(Locale.Traditional)]
    public void No_line_of_any_text_breaks_inside_a_name_or_a_common_word_or_between_a_number_and_its_unit(Locale locale) =>
        Scenario.Play(Towns.Bare with { Locale = locale }, game =>
        {
            // A marker that is easy to find again: the labels of the guide's dialog are picked out
            // by this text in order to measure them.
            const string Line = "一二三";
            game.StartGuide(Script(Guide(79,
                $"type=\"3\" showGirl=\"1\" stepString=\"{Line}\" afterBtnString=\"{Line}\" buttonStr=\"{Line}\" stepAfterCondition=\"3\"",
                "type=\"5\" stepAfterCondition=\"6\"")), 79);
            game.Wait(1);
            float[] said = [.. WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>().Single(box => box.Visible)
                .GetAllBelow<Label>().Where(label => label.Text == Line && label.Visible)
                .Select(label => label.Size.X - label.Padding.Left - label.Padding.Right)];
            // The widest label, without its padding, stands for the dialog's line. The range below
            // catches a measurement that went wrong before it spoils the whole check.
            float boxWidth = said.Max();
            Assert.True(boxWidth is > 400 and < 1000, string.Join(", ", said));

            string data = Path.Combine(DesktopGame.ContentFolder, "Data");
            string[] texts = [.. Texts(data).Distinct()];
            string[] names = [.. Names(data).Distinct()];
            // Without these checks the test would pass on an empty folder, having found nothing to
            // break.
            Assert.True(texts.Length > 1000 && names.Length > 300, $"{texts.Length} texts and {names.Length} names");
            Assert.Contains(names, name => name is "市政厅" or "市政廳");
            Assert.Contains(names, name => name is "小时" or "小時");

            List<string> faults = [];
            IGlyphSource glyphs = Runtime.Current.Host.Glyphs;
            // The same names come up in many texts, so each is measured once for each text size.
            Dictionary<(string, float), float> nameWidths = [];
            (float Width, TextStyle Style)[] places = [(boxWidth, Theme.Heading), .. NarrowWidths.Select(width => (width, Theme.Body))];
            foreach (string text in texts)
            {
                // The markup is gone from the runes, so places in them match what is drawn.
                List<StyledRune> runes = Markup.Parse(text);
                Rune[] plain = [.. runes.Select(styled => styled.Rune)];
                (int Start, int End, string Name)[] named = [.. Occurrences(plain, [.. names, .. CommonWords])];
                foreach ((float width, TextStyle style) in places)
                {
                    var layout = new TextLayout(glyphs, runes, style.Size, 1, 0, width, KeptWords.Current);
                    foreach ((int last, int next) in Breaks(plain, layout))
                    {
                        // Catches 25 at the end of a line with its unit at the start of the next.
                        // When a space stood between them, next is more than last + 1 and the
                        // break is allowed.
                        if (Rune.IsDigit(plain[last]) && next == last + 1 && Rune.IsLetter(plain[next]))
                            faults.Add($"{width}: {Show(plain, last)} breaks a number from its unit");
                        // End is the place after the name. For a name at 3 to 6, a break between 4
                        // and 5 splits it, while one between 5 and 6 comes after it, as 6 is not
                        // below 6.
                        foreach ((_, _, string name) in named.Where(place => place.Start <= last && next < place.End))
                        {
                            // A name wider than the line has to break somewhere.
                            if (NameWidth(name, style.Size) <= width)
                                faults.Add($"{width}: {Show(plain, last)} breaks {name}");
                        }
                    }
                }
            }

            float NameWidth(string name, float size)
            {
                // With no limit on the width the name stays on one line, so the layout's width is
                // that of the name.
                if (!nameWidths.TryGetValue((name, size), out float found))
                    nameWidths[(name, size)] = found = new TextLayout(glyphs, Markup.Plain(name), size, 1, 0, float.PositiveInfinity).Width;
                return found;
            }

            Assert.True(faults.Count == 0, $"{faults.Count} breaks inside words, such as\n{string.Join('\n', faults.Distinct().Take(40))}");
        });

    /// <summary>Every text that the game shows from its tables, its language file, its tips and her tutorial lines.</summary>
    private static IEnumerable<string> Texts(string data)
    {
        // Both the fields of the tables and the choice of files below follow this ending, so the
        // game's language must be set before the texts are read.
        string script = LocalizationManager.GetInstance.curLanguage == Language.ChineseTraditional ? "ct" : "cn";
        IEnumerable<string> fromTables = TableStrings(data)
            .Where(field => field.Name.EndsWith(script, StringComparison.OrdinalIgnoreCase)).Select(field => field.Value);
        string languageFile = LocalizationManager.GetInstance.curLanguage + ".txt";
        // Splits at the first equals sign only, so a text may contain others. A line without one
        // is taken whole.
        IEnumerable<string> keyTexts = File.ReadLines(Path.Combine(data, languageFile)).Select(line => line.Split('=', 2)[^1]);
        string tipFile = script == "ct" ? "tips_ct.txt" : "tips.txt";
        // In the guide's steps of type 3 the Simplified line is in stepString and the Traditional
        // one in buttonStr.
        IEnumerable<string> said = XDocument.Load(Path.Combine(data, "guides.xml")).Descendants()
            .Where(step => (string?)step.Attribute("type") == "3")
            .Select(step => (string?)step.Attribute(script == "ct" ? "buttonStr" : "stepString") ?? "");

        // A written \n becomes a real line break and {0} becomes 25, so that numbers meet their
        // units as they do in the game. Texts without a Chinese character are left out.
        return fromTables.Concat(keyTexts).Concat(File.ReadLines(Path.Combine(data, tipFile))).Concat(said)
            .Select(text => Placeholder().Replace(text.Replace("\\n", "\n"), "25"))
            .Where(text => text.EnumerateRunes().Any(LineBreaks.IsIdeograph));
    }

    /// <summary>
    /// Whatever the tables name in either script (buildings, goods, equipment, heroes' and troops' skills, soldiers,
    /// stages), and the units of time. The titles of quests and help pages are phrases, which may break.
    /// </summary>
    private static IEnumerable<string> Names(string data)
    {
        IEnumerable<string> units = File.ReadLines(Path.Combine(data, LocalizationManager.GetInstance.curLanguage + ".txt"))
            .Where(line => line.StartsWith("common_hour=", StringComparison.Ordinal) || line.StartsWith("common_min=", StringComparison.Ordinal))
            .Select(line => line.Split('=', 2)[1]);
        // A name of one character cannot be broken, and one with spaces or punctuation may be, so
        // both are left out. Fields of both scripts are taken, whichever is being played.
        return TableStrings(data, except: ["quests", "gamehelpconfig"])
            .Where(field => field.Name.Contains("name", StringComparison.OrdinalIgnoreCase)
                && (field.Name.EndsWith("cn", StringComparison.OrdinalIgnoreCase) || field.Name.EndsWith("ct", StringComparison.OrdinalIgnoreCase)))
            .Select(field => field.Value)
            .Concat(units)
            .Where(name => name.EnumerateRunes().Count() >= 2 && name.EnumerateRunes().All(Rune.IsLetterOrDigit)
                && name.EnumerateRunes().Any(LineBreaks.IsIdeograph));
    }

    /// <summary>The text fields of every record of every table, or of all but some.</summary>
    private static IEnumerable<(string Name, string Value)> TableStrings(string data, string[]? except = null)
    {
        foreach (string file in Directory.EnumerateFiles(data, "*.json"))
        {
            if (except?.Contains(Path.GetFileNameWithoutExtension(file)) == true)
                continue;
            using JsonDocument table = JsonDocument.Parse(File.ReadAllText(file));
            if (table.RootElement.ValueKind != JsonValueKind.Object)
                continue;
            // A row's value is itself a string of JSON, so it is parsed a second time to reach its
            // fields. Rows and tables of another shape are passed over.
            foreach (JsonProperty row in table.RootElement.EnumerateObject())
            {
                if (row.Value.ValueKind != JsonValueKind.String)
                    continue;
                using JsonDocument record = JsonDocument.Parse(row.Value.GetString()!);
                if (record.RootElement.ValueKind != JsonValueKind.Object)
                    continue;
                foreach (JsonProperty field in record.RootElement.EnumerateObject())
                {
                    if (field.Value.ValueKind == JsonValueKind.String)
                        yield return (field.Name, field.Value.GetString()!);
                }
            }
        }
    }

    /// <summary>The last character of each line and the first of the next, as places in the text, where the text did not ask for the break.</summary>
    private static IEnumerable<(int Last, int Next)> Breaks(Rune[] text, TextLayout layout)
    {
        // The layout places no white space, so the i-th placed rune is the i-th entry here. The
        // count is checked first, because one rune too many would shift all places after it.
        int[] drawn = [.. Enumerable.Range(0, text.Length).Where(i => !Rune.IsWhiteSpace(text[i]))];
        ReadOnlySpan<PlacedRune> placed = layout.Runes;
        Assert.Equal(drawn.Length, placed.Length);
        // The breaks go into a list because a span cannot be kept across a yield.
        List<(int, int)> breaks = [];
        for (int i = 1; i < placed.Length; i++)
        {
            (int last, int next) = (drawn[i - 1], drawn[i]);
            // A new baseline means a new line. It is not counted when a line break in the text,
            // between the two characters, asked for it.
            if (placed[i].Baseline != placed[i - 1].Baseline && !text[last..next].Contains(new Rune('\n')))
                breaks.Add((last, next));
        }

        return breaks;
    }

    /// <summary>Where each name stands in the text, as the places of its first character and of the one after its last.</summary>
    private static IEnumerable<(int Start, int End, string Name)> Occurrences(Rune[] text, string[] names)
    {
        // The search counts UTF-16 units but the results count runes, so runeAt translates. For
        // one character of two units followed by "ab", units 0, 2 and 3 give runes 0, 1 and 2, and
        // the end, 4, gives 3.
        string joined = string.Concat(text.Select(rune => rune.ToString()));
        int[] runeAt = new int[joined.Length + 1];
        for ((int rune, int at) = (0, 0); rune < text.Length; at += text[rune].Utf16SequenceLength, rune++)
            runeAt[at] = rune;
        // The extra entry serves a name that ends with the text.
        runeAt[joined.Length] = text.Length;

        foreach (string name in names)
        {
            // The search goes on one unit after each find, so overlapping occurrences are found
            // too.
            for (int at = joined.IndexOf(name, StringComparison.Ordinal); at >= 0; at = joined.IndexOf(name, at + 1, StringComparison.Ordinal))
                yield return (runeAt[at], runeAt[at + name.Length], name);
        }
    }

    private static string Show(Rune[] text, int last)
    {
        string Part(int from, int to) => string.Concat(text[Math.Max(0, from)..Math.Min(text.Length, to)].Select(rune => rune.ToString()));
        // Shows up to nine characters before the break and eight after it, with a slash where the
        // line ends. Part cuts the range to the text, so a break near either end does no harm.
        return $"{Part(last - 8, last + 1)}/{Part(last + 1, last + 9)}";
    }

    /// <summary>
    /// Matches numbered places such as {0} or {12}, but not ones that carry a format.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
