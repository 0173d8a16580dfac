/*
 * Builds the road lesson's window: pictures stacked in one place, a title, a row that leads from
 * one name to another, and the button. Layout assigns the fields that Open, ShowTeachAnim and
 * OnCreate write to, so it must have run before them.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach
{
    /// <summary>
    /// Indexed by the TYPE_ constants 0 to 3, so the order must match theirs: type 2,
    /// TYPE_LINKSTRUCTURE, shows "link".
    /// </summary>
    private static readonly string[] Pictures = ["road", "move", "link", "join"];

    private Label txtTitle;
    private Label txtIknow;
    private TextButton btnIknow;
    /// <summary>
    /// They start hidden, until ShowTeachAnim activates the one whose index equals the type.
    /// </summary>
    private Widget[] teachAnims;
    private Label txtFromName;
    private Label txtDestName;

    protected override Widget Layout() => Lesson.Window(TextConstant.teach_roads_title, ClickIknow,
            Kit.Layers(Kit.Many(out teachAnims, Pictures.Length, page => Lesson.Picture(Pictures[page]).Hidden()))
                .Sized(Lesson.PictureSize.X + 2 * Theme.Gap, Lesson.PictureSize.Y + 2 * Theme.Gap),
            Lesson.Title().As(out txtTitle),
            Kit.Row(
                    Kit.Icon("road", 40), Lesson.Name().Set(it => it.StretchX = false).As(out txtFromName),
                    Kit.Icon("arrow_right", 40), Kit.Icon("crate", 40),
                    Lesson.Name().Set(it => it.StretchX = false).As(out txtDestName))
                .Gap(Theme.SmallGap).Centred(),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .CloseAs(out _, "btnClose_Back");
}
