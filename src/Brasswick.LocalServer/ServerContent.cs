using System.Text.Json;

namespace Brasswick.LocalServer;

/// <summary>What the server hands out: the wheel, the sign-in boxes, the notices and the gift codes.</summary>
/// <remarks>The content build writes it as "Server/server.json", beside the pictures of the notices.</remarks>
internal sealed record ServerContent
{
    public const string Folder = "Server";
    public const string FileName = "server.json";
    public const string PictureFolder = "Pictures";

    public static ServerContent Empty { get; } = new();

    public int SpinsPerDay { get; init; }

    public IReadOnlyList<WheelSlot> Wheel { get; init; } = [];

    /// <summary>How many days a player must have signed in the cycle to open each box.</summary>
    public IReadOnlyList<int> Boxes { get; init; } = [];

    public IReadOnlyList<Notice> Notices { get; init; } = [];

    public IReadOnlyList<GiftCode> Codes { get; init; } = [];

    /// <summary>The letters that carry a notice's gift, a code's gift and the welcome: title, name, sender and text.</summary>
    public IReadOnlyDictionary<string, Letter> Letters { get; init; } = new Dictionary<string, Letter>();

    /// <summary>Reads the content; throws when the file is missing or is not such a record.</summary>
    public static ServerContent Load(string contentFolder)
    {
        string file = Path.Combine(contentFolder, Folder, FileName);
        return JsonSerializer.Deserialize<ServerContent>(File.ReadAllBytes(file), Wire.Options)
            ?? throw new JsonException($"{file} holds nothing.");
    }

    public Notice? FindNotice(string id) => Notices.FirstOrDefault(notice => notice.Id == id);

    /// <summary>Codes are told apart without regard to case or the blanks around them.</summary>
    public GiftCode? FindCode(string typed) =>
        Codes.FirstOrDefault(code => string.Equals(code.Code, typed.Trim(), StringComparison.OrdinalIgnoreCase));
}

internal sealed record WheelSlot(int ItemId, int Count, int Weight);

/// <summary>One thing that a letter carries: an item (type 0) or a piece of equipment (type 1).</summary>
internal sealed record Goods(int ItemId, int Count, int Itemtype);

/// <summary>A text in the game's three languages.</summary>
internal sealed record Words(string Cn, string En, string Ct)
{
    public static Words Blank { get; } = new("", "", "");

    public string In(Language language) => language switch
    {
        Language.Simplified => Cn,
        Language.Traditional => Ct,
        _ => En,
    };
}

internal sealed record Letter(Words Title, Words Name, Words Sender, Words Content)
{
    public static Letter Blank { get; } = new(Words.Blank, Words.Blank, Words.Blank, Words.Blank);
}

/// <summary>A notice. Kind 0 only tells, kind 2 carries a gift; layout 0 to 2 picks picture, picture and text, or text.</summary>
internal sealed record Notice(
    string Id,
    int Kind,
    int Layout,
    string Picture,
    int EndMinutes,
    IReadOnlyList<Goods> Gift,
    Words Title,
    Words Content,
    Words Description,
    Words Reward)
{
    public const int GiftKind = GiftCodes.ItemNotice;

    /// <summary>A notice runs to the end of its last day, in the server's calendar.</summary>
    public bool HasEnded(DateTimeOffset now) =>
        Calendar.Day(now) > Calendar.Day(DateTimeOffset.FromUnixTimeSeconds(EndMinutes * 60L));
}

/// <summary>A gift code. The welcome letter of every new player carries the code marked so.</summary>
internal sealed record GiftCode(string Code, IReadOnlyList<Goods> Gift, bool Welcome);

internal enum Language
{
    English,
    Simplified,
    Traditional,
}
