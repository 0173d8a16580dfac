/*
 * Captions for heroes, their equipment and trade, found by property name as the key. Those that go
 * through Text are single captions; those that go through List are one line of the language file
 * cut at its commas.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    public static string herolist_empty => Text();
    public static string herolist_newmark => Text();
    public static string hero_individual_strengthlabel => Text();
    public static string hero_individual_levelcaplabel => Text();
    public static string hero_individual_upgradehint => Text();
    public static string hero_individual_quickequipnone => Text();
    /// <summary>
    /// A comma inside one of these help texts would split it in two and shift the entries after it.
    /// </summary>
    public static TextList hero_individual_attributehelp => List();
    public static string hero_equip_forgehint => Text();
    public static string hero_expel_doublelabel => Text();
    public static string bag_emptytab => Text();
    public static string sellui_minlabel => Text();
    public static string sellui_maxlabel => Text();
    public static string drawingui_makelabel => Text();
    public static TextList specialshopui_greetings => List();
}
