namespace Brasswick.Game.Data;

/// <summary>The wording of a kind of mail.</summary>
internal sealed class MailTemplate
{
    public int ID;
    public string mailTitle = "";
    public string mailNamed = "";
    public string mailText = "";
    public string mailInscribe = "";
    public int attachmentType;
}
