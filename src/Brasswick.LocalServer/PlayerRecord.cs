namespace Brasswick.LocalServer;

/// <summary>What the server keeps of one player.</summary>
internal sealed class PlayerRecord
{
    public const int CycleDays = SignInCodes.DayCount;
    public const int BoxCount = SignInCodes.BoxCount;

    /// <summary>The day of the last time post, in the server's calendar; null before the first.</summary>
    public int? LastPostDay { get; set; }

    public List<Mail> Mails { get; set; } = [];

    /// <summary>Letters deleted by the game. They never come back, whatever arrives later.</summary>
    public HashSet<string> DeletedMails { get; set; } = [];

    /// <summary>
    /// What each of the server's own letters says, by the letter's id, so that it is written out in the language that
    /// the player has when the mailbox is read rather than the one of the day it was sent.
    /// </summary>
    public Dictionary<string, WrittenLetter> Written { get; set; } = [];

    /// <summary>The first day of the current 30-day sign-in cycle; null before the player has looked.</summary>
    public int? CycleStart { get; set; }

    /// <summary>1 for each day of the cycle that is signed, else 0.</summary>
    public int[] Signed { get; set; } = new int[CycleDays];

    /// <summary>Which of the cycle's boxes have been claimed.</summary>
    public bool[] BoxesClaimed { get; set; } = new bool[BoxCount];

    public int SpinsLeft { get; set; }

    /// <summary>
    /// The id that the game gave its last spin, and the slot drawn for it, so that the same spin asked again, by a
    /// game that stopped before it heard the answer, is answered alike and not counted twice; null before the first.
    /// </summary>
    public string? LastSpinId { get; set; }

    public int LastSpinSlot { get; set; }

    /// <summary>The day on which the wheel was last filled; null before the first.</summary>
    public int? SpinDay { get; set; }

    public HashSet<string> NoticesClaimed { get; set; } = [];

    /// <summary>The gift codes used, in upper case.</summary>
    public HashSet<string> CodesUsed { get; set; } = [];

    /// <summary>The longest id kept: the game's are 32 digits, the content's a few words.</summary>
    private const int MaxId = 256;

    /// <summary>The longest text of a letter kept, far past any that the game or the content writes.</summary>
    private const int MaxText = 4000;

    /// <summary>
    /// Mends what a record read from a file may hold wrongly where the loss is nothing a player would notice, and
    /// tells what it mended: null entries, letters without an id or of no known kind and their goods' null lines are
    /// dropped, a letter's state outside its range is brought into it, a day of the book that is neither signed nor
    /// unsigned reads as unsigned, spins below none are none, and over-long texts are cut.
    /// </summary>
    /// <remarks>Only for a record that <see cref="IsSound"/>.</remarks>
    public List<string> Repair()
    {
        List<string> mended = [];
        void Drop<T>(ICollection<T> items, Func<T, bool> isBad, string what)
        {
            List<T> bad = [.. items.Where(isBad)];
            bad.ForEach(item => items.Remove(item));
            if (bad.Count > 0)
                mended.Add($"{bad.Count} {what}");
        }

        HashSet<string> ids = new(StringComparer.Ordinal);
        Drop(Mails, mail => mail is not { MailId: { Length: > 0 and <= MaxId } id, MailType: >= Mail.TextOnly and <= Mail.WithCode }
            || !ids.Add(id), "letters without a usable id or kind, or with the id of another");
        foreach (Mail mail in Mails)
        {
            mail.AttachmentItems ??= [];
            Drop(mail.AttachmentItems, line => line is null, $"empty lines of goods in {mail.MailId}");
            if (mail.MailState is < Mail.Unread or > Mail.GoodsTaken)
            {
                mended.Add($"the state {mail.MailState} of {mail.MailId}");
                mail.MailState = Math.Clamp(mail.MailState, Mail.Unread, Mail.GoodsTaken);
            }

            string?[] texts = [mail.MailTime, mail.CdKey, mail.Name, mail.Sender, mail.Content, mail.Title];
            (mail.MailTime, mail.CdKey, mail.Name, mail.Sender, mail.Content, mail.Title) = (Cut(mail.MailTime, MaxId) ?? "0",
                Cut(mail.CdKey, MaxId), Cut(mail.Name, MaxId), Cut(mail.Sender, MaxId), Cut(mail.Content, MaxText), Cut(mail.Title, MaxId));
            if (!texts.SequenceEqual([mail.MailTime, mail.CdKey, mail.Name, mail.Sender, mail.Content, mail.Title]))
                mended.Add($"the over-long texts of {mail.MailId}");
        }

        Drop(DeletedMails, id => id is not { Length: > 0 and <= MaxId }, "deleted letters without a usable id");
        Drop(NoticesClaimed, id => id is not { Length: > 0 and <= MaxId }, "claimed notices without a usable id");
        Drop(CodesUsed, code => code is not { Length: > 0 and <= MaxId }, "used codes that are none");
        if (LastSpinId is { Length: > MaxId })
        {
            mended.Add("the id of the last spin, which is longer than any");
            LastSpinId = null;
        }

        foreach (string id in Written.Where(pair => pair.Value is not { Kind: not null, Subject: { Length: <= MaxId } })
            .Select(pair => pair.Key).ToList())
        {
            Written.Remove(id);
            mended.Add($"the words of {id}");
        }

        if (Array.Exists(Signed, day => day is not (0 or 1)))
        {
            mended.Add("days of the book that were neither signed nor unsigned");
            Signed = [.. Signed.Select(day => day == 1 ? 1 : 0)];
        }

        if (SpinsLeft < 0)
        {
            mended.Add($"{SpinsLeft} spins");
            SpinsLeft = 0;
        }

        return mended;
    }

    /// <summary>Whether a record read from a file is whole enough to work with.</summary>
    public bool IsSound =>
        Mails is not null && DeletedMails is not null && Written is not null && NoticesClaimed is not null
        && CodesUsed is not null && Signed is { Length: CycleDays } && BoxesClaimed is { Length: BoxCount };

    private static string? Cut(string? text, int length) => text is { Length: var size } && size > length ? text[..length] : text;
}

/// <summary>A letter of the server's: its kind in the content's letters, and the words put into it.</summary>
/// <remarks>For a notice's gift the subject is the notice's id, whose title is put in; otherwise it is put in as it stands.</remarks>
internal sealed record WrittenLetter(string Kind, string Subject);
