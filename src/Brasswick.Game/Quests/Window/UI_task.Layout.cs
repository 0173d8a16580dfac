/*
 * Lays out the quest window under one set of tabs: a note, the main quest's large entry, a list of
 * claim rows and the daily tasks button. ShowTab decides which of them are active for the chosen
 * tab.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_task
{
    private Window window;
    private Tabs toggles;
    private Label txtDesc;
    private QuestUIItemMain QuestionItemMain;
    private ListView List;
    private TextButton btnDailyTasks;

    protected override Widget Layout() => Kit.Window(TextConstant.taskui_title, WindowSize.Large with { Height = 760 }, Click_Close,
            Kit.Note().Centred().As(out txtDesc),
            new QuestUIItemMain().Grow().As(out QuestionItemMain),
            Kit.List(TextConstant.taskui_empty).As(out List),
            Kit.Buttons(Kit.Button(TextConstant.ui_daily_task_progresslabel, Tone.Blue, ClickDailyTasks).As(out btnDailyTasks)))
        .WithTabs(Kit.Tabs(TextConstant.taskui_tablabels, ShowTab).As(out toggles)).As(out window);
}
