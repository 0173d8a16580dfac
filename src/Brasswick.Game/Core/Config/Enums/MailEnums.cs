namespace Brasswick.Game.Core;

/// <summary>What a mail carries.</summary>
internal enum MailType
{
    NoAttachment = 1,
    Attachment = 2,
    CdKey = 3,
}

/// <summary>Whether a mail was read and its attachments taken.</summary>
internal enum MailState
{
    UnRead = 0,
    Read = 1,
    UnReadUnGet = 2,
    ReadUnGet = 3,
    ReadGet = 4,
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
    Normal = 0,
    Gift = 1,
    Item = 2,
}
