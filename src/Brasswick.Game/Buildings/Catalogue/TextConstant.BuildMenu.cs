/*
 * Adds read-only captions to TextConstant. Each property calls Text() afresh on every read and
 * passes it no key, so no caption is stored here.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string buildinglist_buildtime => Text();
    public static string placement_rotate => Text();
    public static string ticket_nonebanked => Text();
    public static string nav_empty => Text();
    public static string nav_working => Text();
    public static string nav_idle => Text();
    public static string nav_nohero => Text();
    public static string nav_heroworking => Text();
    public static string nav_herotired => Text();
}
