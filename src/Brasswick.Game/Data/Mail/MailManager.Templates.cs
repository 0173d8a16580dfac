/*
 * Fills mailTemplates from mail.json, keyed by row ID; it stays empty until
 * loadGameMailTemplateData runs.
 */
namespace Brasswick.Game.Data;

internal static partial class MailManager
{
    public static readonly Dictionary<int, MailTemplate> mailTemplates = [];

    public static void loadGameMailTemplateData() => TableLoader.Load("mail.json", mailTemplates, row => row.ID);
}
