using System.Text;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Texts;

/// <summary>
/// Builds the three language files, the loading tips and the heroes' names from content/texts/, and the words that a
/// Chinese line keeps whole from them, its list of common words and content/tables/.
/// </summary>
internal sealed class TextStage : IContentStage
{
    private const string Folder = "content/texts";
    private const string ListFolder = $"{Folder}/lists";
    private const string TableFolder = "content/tables";

    /// <summary>A text of the language files that is no longer than this stands as a word, such as 小时 or 金币.</summary>
    private const int LongestTextWord = 4;

    /// <summary>Longer names are phrases, which may break where Chinese breaks.</summary>
    private const int LongestName = 12;

    /// <summary>A common word of the list is no longer than an idiom of four characters.</summary>
    private const int KeptWordLength = 4;

    private static readonly string[] ChineseColumns = ["simplified", "traditional"];
    private static readonly string[] NameColumns = ["name_cn", "name_ct"];

    /// <summary>Sheets whose names are titles, such as 从银行取钱, rather than the names of things.</summary>
    private static readonly string[] TitleSheets = ["quests", "help", "help_topics"];

    /// <summary>The game reads the name lists by line number, between two blocks of this many lines that it skips.</summary>
    private const int SpareNameLines = 4;

    private static readonly string[] NameLists = ["male_first", "female_first", "male_last", "female_last"];

    private static readonly (string Column, string TextFile, string TipFile)[] Languages =
    [
        ("simplified", "Chinese", "tips"),
        ("english", "English", "tips_en"),
        ("traditional", "ChineseTraditional", "tips_ct"),
    ];

    public string Name => "Texts";

    public IEnumerable<string> Sources => [Folder, TableFolder, $"{Repository.Code}/Texts", $"{Repository.Code}/Tables"];

    public void Build(Repository repository, string output)
    {
        var book = new Workbook(repository);
        List<Row> texts = ReadTexts(book);
        var tips = new Sheet(book, $"{ListFolder}/tips.csv");
        tips.Require(tips.Count > 0, "The loading screen needs at least one tip.");
        tips.ForEach(row => RequireShape(row, TextShape.Plain));
        string[] names = HeroNames(new Sheet(book, $"{ListFolder}/hero_names.csv"));
        string[] words = KeptWords(book, texts, new Sheet(book, $"{ListFolder}/words.csv"));
        if (book.Problems.Count > 0)
            throw new ContentException(book.Problems);

        string folder = Directory.CreateDirectory(Path.Combine(output, DataFiles.Folder)).FullName;
        Write("heronames", names);
        Write("words", words);
        foreach ((string column, string textFile, string tipFile) in Languages)
        {
            Write(textFile, texts.Select(row => $"{row.Key}={row[column]}"));
            Write(tipFile, tips.Select(row => row[column]));
        }

        void Write(string name, IEnumerable<string> lines) =>
            File.WriteAllText(Path.Combine(folder, $"{name}.txt"), string.Join('\n', lines));
    }

    private static List<Row> ReadTexts(Workbook book)
    {
        OrderedDictionary<string, Row> texts = [];
        foreach (string file in book.Repository.Files(Folder, "*.csv").Where(file => !file.StartsWith(ListFolder)))
        {
            new Sheet(book, file).ForEach(row =>
            {
                if (!texts.TryAdd(row.Key, row))
                    throw row.Mistake($"'{row.Key}' is already in {texts[row.Key].Sheet.File}.");
                RequireShape(row, TextShape.Of(row));
            });
        }

        return [.. texts.Values];
    }

    /// <summary>
    /// The names of the things that the tables hold, the texts and list entries short enough to be a word and the common
    /// words of the list, in both Chinese scripts. Only those with a Chinese character: other letters break only at
    /// spaces anyway.
    /// </summary>
    private static string[] KeptWords(Workbook book, List<Row> texts, Sheet common)
    {
        common.ForEach(row =>
        {
            foreach (string column in ChineseColumns)
                row.Require(IsWord(row[column], KeptWordLength), $"The {column} word '{row[column]}' is not one word of Chinese.");
        });
        IEnumerable<string> names = book.Repository.Files(TableFolder, "*.csv")
            .Where(file => !TitleSheets.Contains(Path.GetFileNameWithoutExtension(file)))
            .Select(file => new Sheet(book, file))
            .Where(sheet => NameColumns.All(sheet.Holds))
            .SelectMany(sheet => sheet.SelectMany(row => NameColumns.Select(column => row[column])))
            .Where(name => IsWord(name, LongestName));
        IEnumerable<string> textWords = texts
            .SelectMany(row => ChineseColumns.SelectMany(column => row[column].Split(',')))
            .Where(text => IsWord(text, LongestTextWord));
        IEnumerable<string> commonWords = common.SelectMany(row => ChineseColumns.Select(column => row[column]));
        return [.. names.Concat(textWords).Concat(commonWords).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)];

        static bool IsWord(string text, int longest)
        {
            Rune[] runes = [.. text.EnumerateRunes()];
            return runes.Length >= 2 && runes.Length <= longest
                && runes.All(Rune.IsLetterOrDigit)
                && runes.Any(rune => rune.Value is >= 0x3400 and <= 0x9fff or >= 0xf900 and <= 0xfaff or >= 0x20000);
        }
    }

    private static void RequireShape(Row row, TextShape shape)
    {
        foreach ((string column, _, _) in Languages)
        {
            if (shape.Complaint(row[column], isSpaced: column == "english") is { } complaint)
                row.Require(false, $"The {column} text {complaint}.");
        }
    }

    private static string[] HeroNames(Sheet sheet)
    {
        IEnumerable<string> spare = Enumerable.Repeat("spare:", SpareNameLines);
        return [.. spare, .. NameLists.Select(Line), .. spare];

        string Line(string list)
        {
            string[] names = sheet.Find(list)?.Words("names") ?? [];
            sheet.Require(names.Length > 1, $"The list {list} needs at least two names.");
            return $"{list}:{string.Join(',', names)}";
        }
    }
}
