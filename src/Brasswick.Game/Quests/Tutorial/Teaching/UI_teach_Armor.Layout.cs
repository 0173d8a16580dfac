/*
 * Lays out the armour lesson with its texts written as the window is built: a picture, three
 * steps, a hint and the button. ClickIknow is handed to both the window and the button.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_Armor
{
    private Label txtTitle;
    private Label txtHeroLabel;
    private Label txtBodyLabel;
    private Label txtWareLabel;
    private TextButton btnIknow;
    private Label txtIknow;

    /// <summary>
    /// BodySlot is 1, so the second step shows the entry of bodyEquipPosDes at index 1.
    /// </summary>
    protected override Widget Layout() => Lesson.Window(TextConstant.teach_armour_title, ClickIknow,
            Lesson.Picture("armour"),
            Lesson.Steps(
                Lesson.Step(Lesson.Name(TextConstant.bottom_btnname_heros).As(out txtHeroLabel)),
                Lesson.Step(Lesson.Name(TextConstant.bodyEquipPosDes[BodySlot]).As(out txtBodyLabel)),
                Lesson.Step(Lesson.Name(TextConstant.hero_equip_wear).As(out txtWareLabel))),
            Lesson.Title(TextConstant.teach_wareamorhint).As(out txtTitle),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .CloseAs(out _, "btnClose_Back");
}
