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

    /// <summary>An id is the game's 32 digits or the server's own; one far longer cannot be one.</summary>
    private const int MaxId = 256;

    /// <summary>
    /// Makes a mail read from the server or the local file fit to show and to pay: goods that cannot be paid are left
    /// out (<see cref="ServerGoods"/>) and over-long texts are cut. False for a mail without a usable id, which could
    /// neither be followed nor deleted.
    /// </summary>
    public bool Repair()
    {
        if (mailId is not { Length: > 0 and <= MaxId })
        {
            Log.Warning($"A mail whose id is {(mailId is null ? "missing" : $"{mailId.Length} characters long")} is left out.");
            return false;
        }

        attachmentItems = ServerGoods.Payable(attachmentItems, $"The mail {mailId}");
        mailTime = Bounded.Cut(mailTime, Bounded.Label) ?? "0";
        cdKey = Bounded.Cut(cdKey, Bounded.Label);
        name = Bounded.Cut(name, Bounded.Label);
        sender = Bounded.Cut(sender, Bounded.Label);
        title = Bounded.Cut(title, Bounded.Label);
        content = Bounded.Cut(content, Bounded.Text);
        return true;
    }

    /// <summary>The time of sending in seconds since 1970; 0 when it cannot be read.</summary>
    public long GetMailTime() =>
        long.TryParse(mailTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out long milliseconds)
            ? milliseconds / 1000
            : 0;

    /// <summary>Keeps the state here, in the local store and on the server.</summary>
    public void SetMailState(int state)
    {
        mailState = state;
        MailManager.ChangeMaillIState(mailId, state);
    }
}
