namespace Brasswick.LocalServer;

/// <summary>What the server keeps of one player.</summary>
internal sealed class PlayerRecord
{
    public const int CycleDays = 30;
    public const int BoxCount = 6;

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

    /// <summary>The day on which the wheel was last filled; null before the first.</summary>
    public int? SpinDay { get; set; }

    public HashSet<string> NoticesClaimed { get; set; } = [];

    /// <summary>The gift codes used, in upper case.</summary>
    public HashSet<string> CodesUsed { get; set; } = [];

    /// <summary>Whether a record read from a file is whole enough to work with.</summary>
    public bool IsSound =>
        Mails is not null && DeletedMails is not null && Written is not null && NoticesClaimed is not null
        && CodesUsed is not null && Signed is { Length: CycleDays } && BoxesClaimed is { Length: BoxCount }
        && Mails.TrueForAll(mail => mail is { MailId: not null, AttachmentItems: not null });
}

/// <summary>A letter of the server's: its kind in the content's letters, and the words put into it.</summary>
/// <remarks>For a notice's gift the subject is the notice's id, whose title is put in; otherwise it is put in as it stands.</remarks>
internal sealed record WrittenLetter(string Kind, string Subject);
