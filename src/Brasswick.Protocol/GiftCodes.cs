namespace Brasswick.Protocol;

/// <summary>The answers to a notice's claim and to a gift code, whose gifts come by mail.</summary>
public static class GiftCodes
{
    /// <summary>The whole answer, compared as text.</summary>
    public const string Unknown = "0";
    public const string Granted = "1";
    public const string AlreadyClaimed = "2";

    /// <summary>The request types of <see cref="Routes.Notice"/> and <see cref="Routes.Redeem"/>.</summary>
    public const int NoticeListType = 1;
    public const int NoticeClaimType = 98;
    public const int RedeemType = 1;

    /// <summary>What a notice offers: only its words, a gift, or goods that the claim sends.</summary>
    public const int NormalNotice = 0;
    public const int GiftNotice = 1;
    public const int ItemNotice = 2;
}
