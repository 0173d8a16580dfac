/*
 * Lays out the hero house lesson with its texts written as the window is built, so that Show has
 * only an action to pass on.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_herohouse
{
    private Label txtTitle;
    private Label txtDesc0;
    private Label txtDesc1;
    private TextButton btnIknow;
    private KitButton btnBack;
    private Label txtIknow;

    /// <summary>
    /// The row is held to the picture's width, and both texts grow to share what the arrow leaves
    /// of it.
    /// </summary>
    protected override Widget Layout() => Lesson.Window(TextConstant.teach_herohouse_title, ClickIknow,
            Lesson.Picture("hero_house"),
            Kit.Row(
                    Lesson.Note(TextConstant.teach_herohouse_desc0).As(out txtDesc0).Grow(),
                    Kit.Icon("arrow_right", 48),
                    Lesson.Name(TextConstant.teach_herohouse_desc1).As(out txtDesc1).Grow())
                .Wide(Lesson.PictureSize.X).Centred(),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .TitleAs(out txtTitle).CloseAs(out btnBack);
}
