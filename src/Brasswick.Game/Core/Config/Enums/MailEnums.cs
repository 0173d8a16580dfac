namespace Brasswick.Game.Core;

/// <summary>What a mail carries.</summary>
internal enum MailType
{
    NoAttachment = MailCodes.TextOnly,
    Attachment = MailCodes.WithGoods,
    CdKey = MailCodes.WithCode,
}

/// <summary>Whether a mail was read and its attachments taken.</summary>
internal enum MailState
{
    UnRead = MailCodes.Unread,
    Read = MailCodes.Read,
    UnReadUnGet = MailCodes.UnreadGoodsWaiting,
    ReadUnGet = MailCodes.ReadGoodsWaiting,
    ReadGet = MailCodes.GoodsTaken,
}

/// <summary>How a notice is laid out.</summary>
internal enum NoticeUIType
{
    ImageType = 0,
    ImageAndTextType = 1,
    TextType = 2,
}

/// <summary>What a notice offers.</summary>
internal enum NoticeType
{
    Normal = GiftCodes.NormalNotice,
    Gift = GiftCodes.GiftNotice,
    Item = GiftCodes.ItemNotice,
}
