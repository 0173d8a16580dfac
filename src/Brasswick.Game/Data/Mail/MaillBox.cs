namespace Brasswick.Game.Data;

/// <summary>The server's reply to the mail-list request.</summary>
internal sealed class MaillBox
{
    public List<MailInstance> mailbox = [];
}
