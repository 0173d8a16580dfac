using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Texts;

/// <summary>Builds the three language files, the loading tips and the heroes' names from content/texts/.</summary>
internal sealed class TextStage : IContentStage
{
    private const string Folder = "content/texts";
    private const string ListFolder = $"{Folder}/lists";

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

    public IEnumerable<string> Sources => [Folder, $"{Repository.Code}/Texts", $"{Repository.Code}/Tables"];

    public void Build(Repository repository, string output)
    {
        var book = new Workbook(repository);
        List<Row> texts = ReadTexts(book);
        var tips = new Sheet(book, $"{ListFolder}/tips.csv");
        tips.Require(tips.Count > 0, "The loading screen needs at least one tip.");
        tips.ForEach(row => RequireShape(row, TextShape.Plain));
        string[] names = HeroNames(new Sheet(book, $"{ListFolder}/hero_names.csv"));
        if (book.Problems.Count > 0)
            throw new ContentException(book.Problems);

        string folder = Directory.CreateDirectory(Path.Combine(output, DataFiles.Folder)).FullName;
        Write("heronames", names);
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
