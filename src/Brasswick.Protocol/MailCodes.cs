namespace Brasswick.Protocol;

/// <summary>A letter's kind and state, as the mail requests (<see cref="Routes.Mail"/>) carry them.</summary>
public static class MailCodes
{
    public const int ListType = 2;
    public const int StateType = 1;
    public const int AddType = 0;

    /// <summary>What a letter carries.</summary>
    public const int TextOnly = 1;
    public const int WithGoods = 2;
    public const int WithCode = 3;

    /// <summary>Whether a letter was read and its goods taken. A state only ever rises.</summary>
    public const int Unread = 0;
    public const int Read = 1;
    public const int UnreadGoodsWaiting = 2;
    public const int ReadGoodsWaiting = 3;
    public const int GoodsTaken = 4;

    /// <summary>The state in which the game says that it has deleted a letter.</summary>
    public const int Deleted = 9;
}
