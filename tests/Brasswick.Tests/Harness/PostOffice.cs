using System.Text;

namespace Brasswick.Tests.Harness;

/// <summary>
/// Stands in for the server's mail: it lists its mails, stores posted ones and follows their states, deleting at 9.
/// Other requests go to <see cref="Otherwise"/>. Make it inside a script, since it holds the game's records.
/// </summary>
internal sealed class PostOffice
{
    public PostOffice(GameDriver game, params IEnumerable<MailInstance> mails)
    {
        Mails = [.. mails];
        game.Network.Server = call => Task.FromResult(Answer(call));
    }

    public List<MailInstance> Mails { get; }

    /// <summary>While set, changes of state fail, as if the server had been out of reach for them.</summary>
    public bool MissesStates { get; set; }

    /// <summary>The replies to other requests, as text; null fails the request.</summary>
    public Func<HttpCall, string?> Otherwise { get; set; } = _ => "0";

    public static MailInstance Letter(string id, MailType type, long sentSeconds = 1_741_750_000, params OnhookGrid[] parcel) => new()
    {
        mailId = id,
        mailType = (int)type,
        mailState = (int)(type == MailType.Attachment ? MailState.UnReadUnGet : MailState.UnRead),
        mailTime = $"{sentSeconds * 1000}",
        attachmentItems = [.. parcel],
        cdKey = type == MailType.CdKey ? "BRASS-7F3K" : null,
        title = $"Letter {id}",
        sender = "The Town Clerk",
        content = "With the compliments of the town council.",
    };

    private HttpReply Answer(HttpCall call)
    {
        string body = Encoding.UTF8.GetString(call.Body ?? []);
        string? text = call.Url switch
        {
            _ when !call.Url.Contains("/mail?", StringComparison.Ordinal) => Otherwise(call),
            _ when call.Url.EndsWith("&type=2", StringComparison.Ordinal) => JsonMapper.ToJson(new MaillBox { mailbox = Mails }),
            _ when call.Url.EndsWith("&type=0", StringComparison.Ordinal) => Store(JsonMapper.ToObject<MailInstance>(body)),
            _ when MissesStates => null,
            _ => Follow(JsonMapper.ToObject<mailStateInfo>(body)),
        };
        return text is null ? new HttpReply([], "HTTP 503") : new HttpReply(Encoding.UTF8.GetBytes(text));
    }

    private string Store(MailInstance mail)
    {
        if (!Mails.Exists(kept => kept.mailId == mail.mailId))
            Mails.Add(mail);
        return "1";
    }

    private string Follow(mailStateInfo change)
    {
        if (Mails.Find(mail => mail.mailId == change.mailid) is { } mail)
        {
            if (change.state == MailManager.DeletedState)
                Mails.Remove(mail);
            else
                mail.mailState = Math.Max(mail.mailState, change.state);
        }

        return "1";
    }
}
