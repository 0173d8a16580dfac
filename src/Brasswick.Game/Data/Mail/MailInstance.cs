using System.Globalization;

namespace Brasswick.Game.Data;

/// <summary>
/// One mail. The same record is an entry of the server's list, the body of a posted mail and an element of the
/// local mail file, so its members keep their names and their order.
/// </summary>
internal sealed class MailInstance
{
    public string mailId = "";

    /// <summary>A <see cref="MailType"/>.</summary>
    public int mailType;

    /// <summary>A <see cref="MailState"/>.</summary>
    public int mailState;

    /// <summary>Milliseconds since 1970, as text; "0" in mails made on this device.</summary>
    public string mailTime = "0";

    public List<OnhookGrid> attachmentItems = [];

    /// <summary>The gift code of a code mail; null in the others.</summary>
    public string? cdKey;

    public string? name;
    public string? sender;
    public string? content;
    public string? title;

    /// <summary>The time of sending in seconds since 1970; 0 when it cannot be read.</summary>
    public int GetMailTime() =>
        long.TryParse(mailTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out long milliseconds)
            ? (int)(milliseconds / 1000)
            : 0;

    /// <summary>Keeps the state here, in the local store and on the server.</summary>
    public void SetMailState(int state)
    {
        mailState = state;
        MailManager.ChangeMaillIState(mailId, state);
    }
}
