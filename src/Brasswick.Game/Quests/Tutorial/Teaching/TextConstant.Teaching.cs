namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string teach_roads_title => Text();
    public static string teach_armour_title => Text();
    public static string teach_ticket_title => Text();
    public static string teach_switch_heading => Text();
    public static string teach_position_heading => Text();
}
