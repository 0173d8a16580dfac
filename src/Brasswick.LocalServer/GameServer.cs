using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Brasswick.LocalServer;

/// <summary>Answers the game's requests inside the process, when no real server is configured.</summary>
/// <remarks>
/// There is no login: the user id in a request names the player, and an unknown one starts a new record. Records
/// live in the data folder and outlast the program. Requests may come from several threads; they are answered one at
/// a time.
/// </remarks>
public sealed partial class GameServer
{
    /// <summary>Where the file server keeps the game's files.</summary>
    public const string FileFolder = "/" + Routes.FileFolder;

    /// <summary>Far more than the game's settings hold; the game takes a longer file for damaged.</summary>
    private const int SettingsLimit = 4 << 20;

    private readonly Lock gate = new();
    private readonly string contentFolder;
    private readonly string dataFolder;
    private readonly TimeProvider clock;
    private readonly Random random;
    private readonly PlayerStore players;
    private ServerContent? content;
    private Dictionary<string, string>? pictures;

    public GameServer(string contentFolder, string dataFolder, TimeProvider clock, Random random)
    {
        (this.contentFolder, this.dataFolder, this.clock, this.random) = (contentFolder, dataFolder, clock, random);
        players = new PlayerStore(dataFolder, (message, failure) => Trouble?.Invoke(message, failure),
            name => Unreadable?.Invoke(name), name => Unkept?.Invoke(name));
    }

    /// <summary>Hears of damaged records and files that cannot be written; the server goes on regardless.</summary>
    public Action<string, Exception?>? Trouble { get; set; }

    /// <summary>
    /// Hears, by its name in the data folder, of a player's record that is there but cannot be read. The server leaves
    /// it as it is and refuses that player from then on.
    /// </summary>
    public Action<string>? Unreadable { get; set; }

    /// <summary>
    /// Hears, by its name in the data folder, of a player's record that is damaged and cannot be set aside. The server
    /// leaves it as it is and refuses that player from then on.
    /// </summary>
    public Action<string>? Unkept { get; set; }

    private ServerContent Content => content ??= LoadContent();

    private DateTimeOffset Now => clock.GetUtcNow();

    private int Today => Calendar.Day(Now);

    /// <summary>
    /// Reads the record of the player before the game relies on it; one that cannot be read is told to
    /// <see cref="Unreadable"/> at once, and a damaged one that cannot be set aside to <see cref="Unkept"/>.
    /// </summary>
    public void Prepare(string user)
    {
        lock (gate)
            players.Load(user);
    }

    /// <summary>
    /// Writes again every record held here whose file has gone, as when the data folder was removed while the game
    /// ran and no request came since. The game asks for this as it closes.
    /// </summary>
    public void KeepRecords()
    {
        lock (gate)
            players.KeepAllOnDisk();
    }

    public ServerReply Answer(ServerRequest request)
    {
        lock (gate)
        {
            try
            {
                return Route(request);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Trouble?.Invoke($"The server failed to answer {request.Address.PathAndQuery}.", failure);
                return ServerReply.Failed;
            }
        }
    }

    private ServerReply Route(ServerRequest request)
    {
        string path = request.Address.AbsolutePath;
        if (path.StartsWith(FileFolder, StringComparison.Ordinal))
            return Only(HttpMethod.Get, request, () => Picture(path[FileFolder.Length..]));

        return path switch
        {
            Routes.PostTime => Only(HttpMethod.Post, request, () => ForUser(request, QueryKeys.Id, PostTime)),
            Routes.GetTime => Only(HttpMethod.Get, request, () => ServerReply.Text(Now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture))),
            Routes.Mail => MailRequest(request),
            Routes.SignIn => Only(HttpMethod.Get, request, () => ForUser(request, QueryKeys.UserId, SignIn)),
            Routes.Wheel => Only(HttpMethod.Get, request, () => ForUser(request, QueryKeys.UserId, Wheel)),
            Routes.Notice => Only(HttpMethod.Get, request, () => ForUser(request, QueryKeys.UserId, Notices)),
            Routes.Redeem => Only(HttpMethod.Get, request, () => ForUser(request, QueryKeys.Id, Redeem)),
            _ => ServerReply.NotFound,
        };
    }

    private static ServerReply Only(HttpMethod method, ServerRequest request, Func<ServerReply> answer) =>
        request.Method == method ? answer() : ServerReply.WrongMethod;

    /// <summary>
    /// Answers for the player named in the query, saving the record afterwards. A change that cannot be kept is not
    /// answered as done, and is forgotten: the file, as it was, is what the player has, and they are not paid now for
    /// what a later start would pay again.
    /// </summary>
    private ServerReply ForUser(ServerRequest request, string key, Func<User, ServerReply> answer)
    {
        if (request[key] is not { } id)
            return ServerReply.BadRequest;

        if (players.Get(id, out bool isNew) is not { } record)
            return ServerReply.Unavailable;

        var user = new User(id, record, request);
        if (isNew)
            Welcome(user);
        else
            players.KeepOnDisk(id);
        ServerReply reply = answer(user);
        if ((isNew || user.Changed) && !players.Save(id))
        {
            players.Forget(id);
            return ServerReply.Failed;
        }

        return reply;
    }

    private ServerReply PostTime(User user)
    {
        if (user.Request.BodyText != TimePostCodes.Body)
            return ServerReply.BadRequest;

        int today = Today;
        bool isNewDay = user.Record.LastPostDay is { } last && today > last;

        // A post dated after today, which no clock gave, would hold the next day back until then.
        if (user.Record.LastPostDay is null || isNewDay || user.Record.LastPostDay > today)
            user.Change(record => record.LastPostDay = today);
        return ServerReply.Text(isNewDay ? TimePostCodes.NewDay : TimePostCodes.SameDay);
    }

    private ServerReply Picture(string name)
    {
        pictures ??= ListPictures();
        string plain = Unescape(name);
        return pictures.TryGetValue(plain, out string? file) && File.Exists(file)
            ? new ServerReply(HttpStatusCode.OK, File.ReadAllBytes(file))
            : ServerReply.NotFound;
    }

    /// <summary>The pictures by their plain file names. Nothing else can be asked for.</summary>
    private Dictionary<string, string> ListPictures()
    {
        string folder = Path.Combine(contentFolder, ServerContent.Folder, ServerContent.PictureFolder);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder).ToDictionary(file => Path.GetFileName(file), StringComparer.Ordinal)
            : [];
    }

    private ServerContent LoadContent()
    {
        try
        {
            return ServerContent.Load(contentFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Trouble?.Invoke("The server's content cannot be read; it has nothing to hand out.", failure);
            return ServerContent.Empty;
        }
    }

    /// <summary>The language of the player's game, for the letters and notices.</summary>
    /// <remarks>The built-in server shares the player's folder, so it can read the game's own choice.</remarks>
    private Language Language()
    {
        try
        {
            string file = Path.Combine(dataFolder, LanguageCodes.SettingsFile);
            if (!File.Exists(file))
                return LocalServer.Language.English;
            using FileStream read = FileReading.Open(file);
            if (read.Length > SettingsLimit)
                return LocalServer.Language.English;
            using var settings = JsonDocument.Parse(read);
            return settings.RootElement.TryGetProperty(LanguageCodes.SettingKey, out JsonElement value)
                ? Number(value.GetString()) switch
                {
                    LanguageCodes.Chinese or LanguageCodes.ChineseSimplified => LocalServer.Language.Simplified,
                    LanguageCodes.ChineseTraditional => LocalServer.Language.Traditional,
                    _ => LocalServer.Language.English,
                }
                : LocalServer.Language.English;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return LocalServer.Language.English;
        }
    }

    private static string Unescape(string text)
    {
        try
        {
            return Uri.UnescapeDataString(text);
        }
        catch (UriFormatException)
        {
            return "";
        }
    }

    private static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>A request on behalf of one player, and whether it changed the record.</summary>
    private sealed class User(string id, PlayerRecord record, ServerRequest request)
    {
        public string Id => id;

        public PlayerRecord Record => record;

        public ServerRequest Request => request;

        public string? this[string key] => request[key];

        public bool Changed { get; private set; }

        public void Change(Action<PlayerRecord> change)
        {
            change(record);
            Changed = true;
        }
    }
}
