/*
 * Supplies the teaching pages' texts as properties that call Text afresh on each read, and the
 * guide's captions as a list built from numbered keys.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    /// <summary>
    /// Five gives the indexes 0 to 4, hence the keys guide_animdesc0 to guide_animdesc4.
    /// </summary>
    private const int TeachingCaptions = 5;

    /// <summary>The captions of the guide's teaching animations, by the animation's index.</summary>
    public static TextList guide_animdesc =>
        new([.. Enumerable.Range(0, TeachingCaptions).Select(index => Text($"guide_animdesc{index}"))]);

    public static string teach_roads_title => Text();
    public static string teach_armour_title => Text();
    public static string teach_ticket_title => Text();
    public static string teach_switch_heading => Text();
    public static string teach_position_heading => Text();
}
