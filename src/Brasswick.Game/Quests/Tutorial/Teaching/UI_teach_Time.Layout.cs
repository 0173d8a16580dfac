/*
 * Lays out the ticket lesson with its texts written as the window is built, so that opening the
 * page by its name is enough to fill it.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_Time
{
    private Label txtDesc;
    private Label txtStructureLabel;
    private Label txtSpeedupName;
    private Label txtIknow;
    private TextButton btnIknow;
    private KitButton btnBack;

    /// <summary>
    /// The third step's label gets neither a text nor a field, so only the first two steps carry
    /// names.
    /// </summary>
    protected override Widget Layout() => Lesson.Window(TextConstant.teach_ticket_title, ClickIknow,
            Lesson.Picture("ticket"),
            Lesson.Steps(
                Lesson.Step(Lesson.Name(TextConstant.bottom_btnname_build).As(out txtStructureLabel)),
                Lesson.Step(Lesson.Name(TextConstant.speedupandenter_speeduptext).As(out txtSpeedupName)),
                Lesson.Step(Lesson.Name())),
            Lesson.Title(TextConstant.teachticketdesc).As(out txtDesc),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .CloseAs(out btnBack);
}
