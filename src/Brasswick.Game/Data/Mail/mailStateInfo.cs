namespace Brasswick.Game.Data;

/// <summary>The body of a mail-state request. The state <see cref="MailManager.DeletedState"/> deletes the mail.</summary>
internal sealed class mailStateInfo
{
    public string mailid = "";
    public int state;
}
