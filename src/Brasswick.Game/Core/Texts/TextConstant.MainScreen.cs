/*
 * Captions of the main screen, the road editor and the settings, read by key from the texts loaded
 * at the first lookup. That load is kept, so a change of language in the settings leaves these
 * captions as they are until the next start.
 */
namespace Brasswick.Game.Core;

// Captions of the main screen and the settings.
internal static partial class TextConstant
{
    public static string mainmenu_menulabel => Text();
    public static string mainmenu_morelabel => Text();
    public static string mainmenu_lesslabel => Text();
    public static string mainmenu_toolslabel => Text();
    public static string mainmenu_giftlabel => Text();
    public static string mainmenu_offerlabel => Text();
    public static string mainmenu_specialtasklabel => Text();
    public static string mainmenu_sidequestlabel => Text();
    public static string mainmenu_donelabel => Text();
    public static string mainmenu_onhookfinished => Text();
    public static string bottom_roadedit_removelabel => Text();
    public static string bottom_roadedit_totallabel => Text();
    public static string bottom_roadedit_purselabel => Text();
    /// <summary>
    /// Shown by UI_AdsSpeedupBtn in place of a video when none is ready.
    /// </summary>
    public static string adspreparinghint => Text();
    public static string guide_exitconfirm => Text();
    public static string uiset_nocommunity => Text();
    public static string uiset_bindfailed => Text();
    public static string uiset_bindsucceeded => Text();
    public static string uiset_helpempty => Text();
    /// <summary>
    /// One line split at commas, so no field's label can hold a comma itself.
    /// </summary>
    public static TextList uiset_feedbackfields => List();
}
