/*
 * Reads the tables of content/server/ through one Workbook and writes Server/server.json, plus a
 * PNG below Server/Pictures for each notice picture. Build calls one method per table; these check
 * their rows and return plain objects that are serialised together at the end. Gifts and prizes go
 * through Lines, which turns a cell into item lines. Mistakes are raised against the row or sheet
 * they come from, and server.json is written only when the book has no problems.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Server;

/// <summary>
/// Builds what the built-in game server hands out, from content/server/: the wheel, the sign-in boxes, the notices
/// with their pictures, the gift codes and the letters.
/// </summary>
internal sealed partial class ServerStage : IContentStage
{
    public const string Folder = "content/server";
    private const string Texts = "content/texts/activities.csv";
    private const string BoxLabels = "checkinsuperrewardlabel";
    /// <summary>
    /// The wheel table must have exactly this many rows, as Boxes demands of the boxes table.
    /// </summary>
    private const int Slots = 8;
    private const int Boxes = 6;
    private const int CycleDays = 30;
    private static readonly string[] LetterKinds = ["notice", "code", "welcome"];

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Name => "Server";

    /// <summary>
    /// The texts are listed because BoxDays compares against them, and the code folders because the
    /// pictures and the rules for reading tables live in code. A source left out here would let a
    /// stale cached result be reused.
    /// </summary>
    public IEnumerable<string> Sources =>
        [Folder, Workbook.Folder, Texts, $"{Repository.Code}/Server", $"{Repository.Code}/Tables", $"{Repository.Code}/Art/Kit"];

    public void Build(Repository repository, string output)
    {
        var book = new Workbook(repository);
        Goods goods = Goods.Of(book);
        // This also creates the Server folder, into which server.json is written below.
        string pictures = Directory.CreateDirectory(Path.Combine(output, "Server", "Pictures")).FullName;

        object? content = null;
        book.Attempt(() => content = new
        {
            spinsPerDay = Rules(book).Int("value", 1, 99),
            wheel = Wheel(Sheet(book, "wheel"), goods),
            boxes = BoxDays(book),
            notices = Notices(Sheet(book, "notices"), goods, pictures),
            codes = Codes(Sheet(book, "codes"), goods),
            letters = Letters(Sheet(book, "letters")),
        });

        // Pictures may already be on disk by now, but BuildCached deletes the unfinished folder
        // when a stage throws.
        if (book.Problems.Count > 0)
            throw new ContentException(book.Problems);
        File.WriteAllBytes(Path.Combine(output, "Server", "server.json"), JsonSerializer.SerializeToUtf8Bytes(content, Options));
    }

    private static Sheet Sheet(Workbook book, string name) => new(book, $"{Folder}/{name}.csv");

    private static Row Rules(Workbook book) =>
        Sheet(book, "rules").Find("spins_per_day")
        ?? throw new ContentException($"{Folder}/rules.csv", 1, "spins_per_day is missing.");

    private static object[] Wheel(Sheet sheet, Goods goods)
    {
        // SequenceEqual compares order and length at once, so 1, 2, 4 fails, and so does a list
        // that stops at 7.
        sheet.Require(
            sheet.Select(row => row.Int("slot")).SequenceEqual(Enumerable.Range(1, Slots)), $"The slots must be 1 to {Slots}.");
        return [.. sheet.Select(row =>
        {
            Line[] prize = Lines(row, "prize", goods);
            row.Require(prize.Length == 1, "A slot holds exactly one prize.");
            // A slot has a single prize, so its members are written straight into the slot; the
            // item type is left out here, unlike in gifts.
            return (object)new { prize[0].ItemId, prize[0].Count, weight = row.Int("weight", 1) };
        })];
    }

    /// <summary>The days that open each box, which the box labels of the sign-in panel must name.</summary>
    private static int[] BoxDays(Workbook book)
    {
        Sheet sheet = Sheet(book, "boxes");
        // Index counts from 0, so the first row must be box 1. Because the position is checked
        // too, days[0] belongs to box 1.
        int[] days = [.. sheet.Select(row => row.Int("box") is var box && box == row.Index + 1
            ? row.Int("days", 1, CycleDays)
            : throw row.Mistake($"The boxes must be numbered 1 to {Boxes}."))];
        sheet.Require(days.Length == Boxes, $"There must be {Boxes} boxes.");
        // Pairs each box with the next one; days of 5, 7, 7 fail on the last pair.
        sheet.Require(days.Zip(days.Skip(1)).All(pair => pair.First < pair.Second), "Each box needs more days than the one before.");

        Sheet texts = new(book, Texts);
        Row labels = texts.Find(BoxLabels) ?? throw new ContentException(Texts, 1, $"{BoxLabels} is missing.");
        foreach (string language in new[] { "simplified", "english", "traditional" })
        {
            // Takes the first number of each comma-separated label, so "3 days,7 days" gives 3 and
            // 7. A label without a number gives -1, which lies outside the 1 to 30 asked for
            // above, and so the comparison fails.
            int[] named = [.. labels[language].Split(',').Select(label => FirstNumber().Match(label) is { Success: true } number
                ? int.Parse(number.Value, CultureInfo.InvariantCulture)
                : -1)];
            sheet.Require(named.SequenceEqual(days),
                $"The days {string.Join(' ', days)} differ from the {language} {BoxLabels} in {Texts}: {labels[language]}.");
        }

        return days;
    }

    private static object[] Notices(Sheet sheet, Goods goods, string pictures)
    {
        sheet.RequireDistinct("key");
        List<object> notices = [];
        sheet.ForEach(row =>
        {
            row.Require(PlainKey().IsMatch(row.Key), $"The key '{row.Key}' may hold only small letters, digits and '_'.");
            // Choice yields the position of the word in the list, so "gift" is 1.
            bool isGift = row.Choice("kind", "news", "gift") == 1;
            // 0 is a picture alone, 1 a picture with text and 2 text alone. The number goes into
            // server.json as it stands, so reordering these words would change the data.
            int layout = row.Choice("layout", "picture", "picture_text", "text");
            Line[] gift = isGift ? Lines(row, "gift", goods) : [];
            row.Require(
                isGift ? gift.Length > 0 : !row.Has("gift"),
                isGift ? "A gift notice needs a gift." : "Only a gift notice has a gift.");
            row.Require(layout == 0 || row.Has("title_en"), "A notice with text needs a title.");
            row.Require(layout == 0 || row.Has("content_en"), "A notice with text needs a text.");
            row.Require(layout == 2 ? !row.Has("picture") : row.Has("picture"), layout == 2
                ? "A notice of text alone has no picture."
                : "This layout needs a picture.");
            string picture = layout == 2 ? "" : Picture(row, pictures);
            // The reward text is the only place where the wording of the gift lines reaches the
            // file, since Line.Text is not serialised. For news the gift is empty.
            notices.Add(new
            {
                id = row.Key,
                kind = isGift ? 2 : 0,
                layout,
                picture,
                endMinutes = EndMinutes(row),
                gift,
                title = Optional(row, "title"),
                content = Optional(row, "content"),
                description = row.Localized("descript"),
                reward = Localized.Join(new Localized("，", ", ", "，"), gift.Select(line => line.Text)),
            });
        });
        return [.. notices];
    }

    /// <summary>Draws the picture and names it after its own pixels, so that a changed picture is fetched again.</summary>
    private static string Picture(Row row, string folder)
    {
        string drawing = row["picture"];
        if (!NoticePictures.All.TryGetValue(drawing, out Drawing? picture))
            throw row.Mistake($"There is no notice picture '{drawing}'; there are {string.Join(", ", NoticePictures.All.Keys)}.");

        // The final name depends on the finished PNG's bytes, so the file is first saved under a
        // temporary one.
        string unnamed = Path.Combine(folder, $"{drawing}.part");
        using (SKBitmap bitmap = picture.Bake())
            bitmap.SavePng(unnamed);
        // Four bytes of the hash give eight hex digits, as in notice_airship_ followed by those
        // digits.
        string name = $"notice_{drawing}_{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(unnamed)), 0, 4)}.png";
        // Two notices may use the same drawing: equal bytes lead to the same name, and the second
        // file replaces the first.
        File.Move(unnamed, Path.Combine(folder, name), overwrite: true);
        return name;
    }

    /// <summary>
    /// Counts minutes from the Unix epoch to midnight at the start of the named day, taken as UTC:
    /// 1970-01-02 gives 1440, and 2099-12-31 gives 68372640, which fits an int.
    /// </summary>
    private static int EndMinutes(Row row) =>
        DateTime.TryParseExact(
            row.Text("ends"), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out DateTime day)
            ? (int)(day - DateTime.UnixEpoch).TotalMinutes
            : throw row.Mistake($"ends '{row["ends"]}' is not a date such as 2099-12-31.");

    /// <summary>
    /// The English cell alone decides whether the text counts as present.
    /// </summary>
    private static Localized Optional(Row row, string stem) => row.Has($"{stem}_en") ? row.Localized(stem) : Localized.Empty;

    private static object[] Codes(Sheet sheet, Goods goods)
    {
        HashSet<string> seen = new(StringComparer.OrdinalIgnoreCase);
        List<object> codes = [];
        sheet.ForEach(row =>
        {
            row.Require(CodeText().IsMatch(row.Key), $"The code '{row.Key}' may hold only capital letters and digits.");
            // Add returns false for a code already seen, and the set ignores case, so codes that
            // differ only in case count as the same.
            row.Require(seen.Add(row.Key), $"The code '{row.Key}' is there twice.");
            Line[] gift = Lines(row, "gift", goods);
            row.Require(gift.Length > 0, "A code needs a gift.");
            codes.Add(new { code = row.Key, gift, welcome = row.Flag("welcome") });
        });
        // This needs the whole table, so it follows the loop; having no welcome code at all is
        // allowed.
        sheet.Require(sheet.Count(row => row.Flag("welcome")) <= 1, "At most one code goes into the welcome letter.");
        return [.. codes];
    }

    private static Dictionary<string, object> Letters(Sheet sheet)
    {
        Dictionary<string, object> letters = [];
        foreach (string kind in LetterKinds)
        {
            Row row = sheet.Find(kind) ?? throw new ContentException(sheet.File, 1, $"The letter '{kind}' is missing.");
            letters[kind] = new
            {
                title = row.Localized("title", kind == "welcome" ? 0 : 1),
                name = row.Localized("name"),
                sender = row.Localized("sender"),
                content = row.Localized("content"),
            };
        }

        return letters;
    }

    /// <summary>The goods of a cell such as "gold*100 guard_cuirass", as the lines of a letter.</summary>
    private static Line[] Lines(Row row, string column, Goods goods) =>
    [
        .. goods.Given(row, column, Source.Gifts).Select(lot =>
        {
            // For example, "gold*100" becomes one line with count 100, while equipment with a
            // count of 2 is refused.
            row.Require(!lot.Good.IsEquipment || lot.Count == 1, $"'{lot.Good.Key}' is equipment, which comes one at a time.");
            // The item type is 1 for equipment and 0 for other goods. The text is the bare name
            // for a single piece; otherwise the count follows, as in "Gold ×100" for a good named
            // Gold.
            return new Line(lot.Id, lot.Count, lot.Good.IsEquipment ? 1 : 0, lot.Count == 1
                ? lot.Good.Name
                : new Localized("{0}×{1}", "{0} ×{1}", "{0}×{1}").Format(lot.Good.Name, lot.Count));
        }),
    ];

    /// <summary>
    /// It is not anchored, so the number may stand anywhere in the label; the two patterns below
    /// must match the whole key and refuse an empty one.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex FirstNumber();

    [GeneratedRegex("^[a-z0-9_]+$")]
    private static partial Regex PlainKey();

    [GeneratedRegex("^[A-Z0-9]+$")]
    private static partial Regex CodeText();

    /// <summary>One line of goods; its text describes it and stays out of the file.</summary>
    private sealed record Line(int ItemId, int Count, int Itemtype, [property: JsonIgnore] Localized Text);
}
