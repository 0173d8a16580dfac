using System.Globalization;

namespace Brasswick.LocalServer;

/// <summary>The mailbox. The server's copy of a letter is the one that counts, so its state only ever goes forward.</summary>
public sealed partial class GameServer
{
    private const int Added = 1;
    private const int Ignored = 0;

    private ServerReply MailRequest(ServerRequest request) => Number(request[QueryKeys.Type]) switch
    {
        MailCodes.ListType => Only(HttpMethod.Get, request, () => ForUser(request, QueryKeys.Id, ListMail)),
        MailCodes.AddType => Only(HttpMethod.Post, request, () => ForUser(request, QueryKeys.Id, AddMail)),
        MailCodes.StateType => Only(HttpMethod.Post, request, () => ForUser(request, QueryKeys.Id, SetMailState)),
        _ => ServerReply.BadRequest,
    };

    private ServerReply ListMail(User user)
    {
        Language language = Language();
        foreach (Mail mail in user.Record.Mails)
        {
            if (user.Record.Written.GetValueOrDefault(mail.MailId) is { } written)
                Write(user, mail, written, language);
        }

        return ServerReply.Text(Wire.Json(new MailList(user.Record.Mails)));
    }

    /// <summary>Keeps a letter that the game wrote, once per id, with only the members that the game knows.</summary>
    private static ServerReply AddMail(User user)
    {
        if (Wire.Read<Mail>(user.Request.BodyText) is not { MailId: { Length: > 0 } id } mail
            || mail.MailType is < Mail.TextOnly or > Mail.WithCode
            || mail.MailState is < Mail.Unread or > Mail.GoodsTaken)
            return ServerReply.Text(Ignored);

        PlayerRecord record = user.Record;
        if (record.DeletedMails.Contains(id) || record.Mails.Exists(kept => kept.MailId == id))
            return ServerReply.Text(Ignored);

        mail.AttachmentItems ??= [];
        mail.MailTime ??= "0";
        mail.MailState = Math.Max(mail.MailState, Mail.FirstStateOf(mail.MailType));
        user.Change(record => record.Mails.Add(mail));
        return ServerReply.Text(Added);
    }

    /// <summary>
    /// Moves a letter on, never back: the game sends the taking of goods and the deletion together, and they may
    /// arrive in either order. A deleted letter is gone for good.
    /// </summary>
    private static ServerReply SetMailState(User user)
    {
        if (Wire.Read<MailStateChange>(user.Request.BodyText) is not { Mailid: { } id, State: var state }
            || user.Record.Mails.Find(kept => kept.MailId == id) is not { } mail)
            return ServerReply.Text(Ignored);

        if (state == Mail.Deleted)
        {
            user.Change(record =>
            {
                record.Mails.Remove(mail);
                record.Written.Remove(id);
                record.DeletedMails.Add(id);
            });
            return ServerReply.Text(Added);
        }

        if (state > Mail.GoodsTaken || state <= mail.MailState)
            return ServerReply.Text(Ignored);

        user.Change(_ => mail.MailState = state);
        return ServerReply.Text(Added);
    }

    /// <summary>Puts a letter of the server's own into the player's mailbox.</summary>
    private void Send(User user, WrittenLetter letter, IReadOnlyList<Goods> goods, string? code = null)
    {
        int type = code is not null ? Mail.WithCode : goods.Count > 0 ? Mail.WithGoods : Mail.TextOnly;
        var mail = new Mail
        {
            MailId = NewMailId(user.Record),
            MailType = type,
            MailState = Mail.FirstStateOf(type),
            MailTime = Now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
            AttachmentItems =
                [.. goods.Select(line => new MailLine { ItemId = line.ItemId, Count = line.Count, Itemtype = line.Itemtype })],
            CdKey = code,
            Name = "",
            Sender = "",
            Content = "",
            Title = "",
        };
        user.Change(record =>
        {
            record.Mails.Add(mail);
            record.Written[mail.MailId] = letter;
        });
        Write(user, mail, letter, Language());
    }

    /// <summary>Writes the letter's words in the language, keeping the record when they change.</summary>
    /// <remarks>
    /// A letter or a notice that the content no longer holds, as when the content cannot be read, leaves the letter's
    /// words as they last were.
    /// </remarks>
    private void Write(User user, Mail mail, WrittenLetter written, Language language)
    {
        string? subject = written.Kind == "notice"
            ? Content.FindNotice(written.Subject)?.Title.In(language)
            : written.Subject;
        if (subject is null || Content.Letters.GetValueOrDefault(written.Kind) is not { } letter)
            return;

        (string name, string sender, string content, string title) = (letter.Name.In(language),
            letter.Sender.In(language), Fill(letter.Content.In(language), subject), Fill(letter.Title.In(language), subject));
        if ((mail.Name, mail.Sender, mail.Content, mail.Title) != (name, sender, content, title))
            user.Change(_ => (mail.Name, mail.Sender, mail.Content, mail.Title) = (name, sender, content, title));
    }

    /// <summary>
    /// 32 hexadecimal digits, like the ids that the game makes, and none that the player's letters have had: the game
    /// finds a letter by its id, and would take or delete only one of two that share it.
    /// </summary>
    private string NewMailId(PlayerRecord record)
    {
        byte[] bytes = new byte[16];
        string id;
        do
        {
            random.NextBytes(bytes);
            id = Convert.ToHexStringLower(bytes);
        }
        while (record.DeletedMails.Contains(id) || record.Mails.Exists(kept => kept.MailId == id));

        return id;
    }

    private static string Fill(string text, string subject) => text.Replace("{0}", subject, StringComparison.Ordinal);
}
