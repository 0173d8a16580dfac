/*
 * Captions looked up afresh at each read. Text receives the calling property's own name from the
 * compiler and uses it as the key in the language file, so renaming a property here also means
 * renaming its key in each language's file. A key that is absent gives an empty caption, not an
 * error.
 */
namespace Brasswick.Game.Core;

// Captions of the public buildings' panels.
internal static partial class TextConstant
{
    public static string tavern_hire => Text();
    public static string tavern_nextround => Text();
    public static string tavern_nobodyleft => Text();
    public static string tavern_timedround => Text();
    public static string barracks_least => Text();
    public static string barracks_most => Text();
    public static string barracks_locked => Text();
    public static string barracks_armybutton => Text();
    public static string herohouse_staminalabel => Text();
    public static string herohouse_restedin => Text();
    public static string herohouse_powerlabel => Text();
    public static string herohouse_away => Text();
    public static string museum_empty => Text();
    public static string townhall_giftbutton => Text();
    public static string townhall_freespeedup => Text();
    public static string townhall_ticketspeedup => Text();
    public static string townhall_novelties => Text();
    public static string townhall_renamewarninglong => Text();
}
