namespace Brasswick.Game.Core;

// Captions of the idle runs' panels and of the hero picker.
internal static partial class TextConstant
{
    public static string onhook_hoursooner => Text();
    public static string onhook_usetickets => Text();
    public static string onhook_noruns => Text();
    public static string onhook_underway => Text();
    public static string onhook_nothingfound => Text();
    public static string onhookmain_lengthlabel => Text();
    public static string selecthero_nobody => Text();
}
