/*
 * Supplies the text that a material row's click passes to the produce reminder.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string extendmap_source => Text();
}
