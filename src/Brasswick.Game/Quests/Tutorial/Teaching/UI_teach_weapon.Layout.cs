/*
 * Lays out the forging lesson with its texts written as the window is built: the smithy, its
 * weapon tab and the bag as three steps, then a description and the button. Without a template for
 * the smithy, the first step's name is left empty.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_weapon
{
    /// <summary>The smithy's tab of weapons.</summary>
    private const int WeaponTab = 0;

    private Label txtTitle;
    private TextButton btnIknow;
    private Label txtIknow;
    /// <summary>
    /// Shows the entry of smithy_tablabels at WeaponTab, index 0, so that list must have at least
    /// one entry.
    /// </summary>
    private Label txtTableLabel;
    private Label txtBagName;
    private Label txtDesc;
    private KitButton btnBack;

    protected override Widget Layout() => Lesson.Window(TextConstant.teach_weapon_title, ClickIknow,
            Lesson.Picture("weapon"),
            Lesson.Steps(
                Lesson.Step(Lesson.Name(StructureTemplateManager.GetBuildingTemplateWithSmallType(SMALLTYPES.Tiejiangpu)?.GetName() ?? "")),
                Lesson.Step(Lesson.Name(TextConstant.smithy_tablabels[WeaponTab]).As(out txtTableLabel)),
                Lesson.Step(Lesson.Name(TextConstant.mainmenu_baglabel).As(out txtBagName))),
            Lesson.Title(TextConstant.teach_weapon_desc).As(out txtDesc),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .TitleAs(out txtTitle).CloseAs(out btnBack);
}
