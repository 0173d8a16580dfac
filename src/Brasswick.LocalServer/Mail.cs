namespace Brasswick.LocalServer;

/// <summary>A letter as the game reads it, with exactly the members that the game knows.</summary>
internal sealed class Mail
{
    public const int TextOnly = MailCodes.TextOnly;
    public const int WithGoods = MailCodes.WithGoods;
    public const int WithCode = MailCodes.WithCode;

    public const int Unread = MailCodes.Unread;
    public const int UnreadGoodsWaiting = MailCodes.UnreadGoodsWaiting;
    public const int GoodsTaken = MailCodes.GoodsTaken;

    /// <summary>The state in which the game says that it has deleted a letter.</summary>
    public const int Deleted = MailCodes.Deleted;

    public string MailId { get; set; } = "";

    public int MailType { get; set; }

    public int MailState { get; set; }

    /// <summary>Milliseconds since 1970, as text; "0" in letters that the game wrote itself.</summary>
    public string MailTime { get; set; } = "0";

    public List<MailLine> AttachmentItems { get; set; } = [];

    public string? CdKey { get; set; }

    public string? Name { get; set; }

    public string? Sender { get; set; }

    public string? Content { get; set; }

    public string? Title { get; set; }

    /// <summary>Letters with goods wait for them to be taken; the others are merely unread.</summary>
    public static int FirstStateOf(int type) => type == WithGoods ? UnreadGoodsWaiting : Unread;
}

/// <summary>One line of a letter's goods.</summary>
internal sealed class MailLine
{
    public int ItemId { get; set; }

    public int Count { get; set; }

    public int Itemtype { get; set; }

    public string? Name { get; set; }

    public string? Content { get; set; }
}

/// <summary>The body of a change of state.</summary>
internal sealed class MailStateChange
{
    public string? Mailid { get; set; }

    public int State { get; set; }
}

/// <summary>The reply to the list of letters.</summary>
internal sealed record MailList(IReadOnlyList<Mail> Mailbox);
