/*
 * Numbered labels, each list kept as one comma-separated line under the property's name. Callers
 * pick an entry by its index, so a translation must keep the order and number of the entries. The
 * list is split and built again at each read, so code that loops over one does better to hold it
 * in a local.
 */
namespace Brasswick.Game.Core;

internal static partial class TextConstant
{
    /// <summary>
    /// With the line "MapcopyState=A,B,C" the list has Length 3, [1] is "B" and [3] is "". Spaces
    /// beside a comma stay in the text.
    /// </summary>
    public static TextList MapcopyState => List();
    public static TextList OnookState => List();
    public static TextList HeroWorkStateDesc => List();
    public static TextList ClazzDesc => List();
    public static TextList personTypes => List();
    public static TextList equipTypesDesc => List();
    /// <summary>
    /// A key of its own: changing equipTypesDesc leaves this list as it was.
    /// </summary>
    public static TextList equipTypesDesc_smithy => List();
    public static TextList bodyEquipPosDes => List();
    public static TextList RolePropertyDesc => List();
    /// <summary>
    /// Keys are matched by exact case, so the language file must write this one in capitals.
    /// </summary>
    public static TextList NPCNAMES => List();
    public static TextList bagtapnames => List();
    public static TextList barrackspowerlabels => List();
    public static TextList barracksdrilllabels => List();
    public static TextList barracksproplabels => List();
    public static TextList barrackshadlabels => List();
    public static TextList barracksinfo_soldiertypes => List();
    public static TextList builddepot_tabsTitle => List();
    public static TextList herolist_tablabels => List();
    public static TextList hero_individual_tablabels => List();
    public static TextList hero_individual_partylabels => List();
    public static TextList hero_individual_attributeNames => List();
    public static TextList smithy_tablabels => List();
    public static TextList smithy_togglelabels => List();
    public static TextList qualityColorDesc => List();
    public static TextList techcenter_tablabels => List();
    public static TextList techcenter_techlabels => List();
    public static TextList townhall_infotypelabels => List();
    public static TextList depot_tablabels => List();
    public static TextList nav_tablabels => List();
    public static TextList itemTypeDesc => List();
    public static TextList selecthero_tabnames => List();
    public static TextList specialshopui_tablabels => List();
    public static TextList taskui_tablabels => List();
    public static TextList roadtypename => List();
    public static TextList mainmenu_hidebtnlabels => List();
    public static TextList buildmenu_tabLabels => List();
    public static TextList collecttypename => List();
    public static TextList checkinsuperrewardlabel => List();
}
