/*
 * Lays out the lesson on switching products: the cake shop's name is written here, and OnCreate
 * fills in the two product names and the title.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_switch
{
    private Label txtTitle;
    private Label txtbroadName;
    private Label txtdantaName;
    private Label txtIknow;
    private TextButton btnIknow;

    /// <summary>
    /// The window itself is given null as its handler, so ClickIknow hangs on the button alone.
    /// </summary>
    protected override Widget Layout() => Lesson.Window(TextConstant.teach_switch_heading, null,
        Lesson.Picture("switch"),
        Lesson.Steps(
            Lesson.Step(Lesson.Name(StructureTemplateManager.GetBuildingTemplateWithSmallType(SMALLTYPES.CakeShop)?.GetName() ?? "")),
            Lesson.Step(Lesson.Name().As(out txtbroadName)),
            Lesson.Step(Lesson.Name().As(out txtdantaName))),
        Lesson.Title().As(out txtTitle),
        Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)));
}
