/*
 * Captions shared by workplace panels, each found under its property's name; one missing from the
 * language file shows as blank.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string panel_upgrade => Text();
    public static string panel_demolish => Text();
    public static string panel_choose => Text();
    public static string panel_addhero => Text();
    public static string herolist_nobodysuits => Text();
    public static string stock_empty => Text();
    public static string smithy_holdhint => Text();
    public static string smithy_empty => Text();
}
