/*
 * Builds one window that holds two lessons, a fight column and an expedition column, which share a
 * title and a button. The labels are created empty; SetFightInfo and SetOnhookInfo write them and
 * switch between the columns. The expedition column starts hidden, which agrees with OnCreate
 * choosing the fight lesson.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_Fight_HangUp
{
    private Label txtTitle;
    private Label txtIknow;
    private TextButton btnIknow;
    /// <summary>
    /// Both setters assign this and goOnhook together, one true and the other false, so that the
    /// two columns do not show at once.
    /// </summary>
    private Widget goFight;
    private Label txt_fight_BattleName;
    private Label txt_fight_ChapterLabel;
    private Label txt_fight_EnterLabel;
    private Label txt_fight_AutobtnLabel;
    private Label txt_fight_StartFightLabel;
    private Widget goOnhook;
    private Label txt_onhook_BattleName;
    private Label txt_onhook_ChapterName;
    private Label txt_onhook_LevelName;
    /// <summary>
    /// Takes the Theme.Good colour and names the state that an expedition needs, the entry of
    /// MapcopyState at PassedState.
    /// </summary>
    private Label txt_onhook_LevelStateName;
    private Label txt_onhook_AutobtnName;
    private Label txt_onhook_StartOnhookName;

    /// <summary>
    /// The title differs between the lessons, so it starts empty and TitleAs hands out its label
    /// for the setters to fill.
    /// </summary>
    protected override Widget Layout() => Lesson.Window("", ClickIknow,
            Kit.Column(
                Lesson.Picture("fight"),
                Lesson.Steps(
                    Lesson.Step(Lesson.Name().As(out txt_fight_BattleName)),
                    Lesson.Step(Lesson.Name().As(out txt_fight_ChapterLabel), Lesson.Note().As(out txt_fight_EnterLabel)),
                    Lesson.Step(Lesson.Name().As(out txt_fight_StartFightLabel), Lesson.Note().As(out txt_fight_AutobtnLabel))))
                .Tight().As(out goFight),
            Kit.Column(
                Lesson.Picture("explore"),
                Lesson.Steps(
                    Lesson.Step(Lesson.Name().As(out txt_onhook_BattleName)),
                    Lesson.Step(
                        Lesson.Name().As(out txt_onhook_ChapterName),
                        Lesson.Note().As(out txt_onhook_LevelName),
                        Kit.Text("", Theme.Good).Centred().As(out txt_onhook_LevelStateName)),
                    Lesson.Step(Lesson.Name().As(out txt_onhook_StartOnhookName), Lesson.Note().As(out txt_onhook_AutobtnName))))
                .Tight().As(out goOnhook).Hidden(),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .TitleAs(out txtTitle).CloseAs(out _, "btnClose_Back");
}
