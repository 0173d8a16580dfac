/*
 * Adds the captions of the mailbox and notice windows to TextConstant; each property calls Text()
 * anew whenever it is read.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string mail_empty => Text();
    public static string mail_unfetched => Text();
    public static string mail_choose => Text();
    public static string mail_attachments => Text();
    public static string mail_copycode => Text();
    public static string notice_title => Text();
    public static string notice_endlabel => Text();
}
