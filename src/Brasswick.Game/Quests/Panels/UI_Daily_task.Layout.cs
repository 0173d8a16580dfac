/*
 * Builds the daily task window, with the mayoress's letter and visit buttons on the left and the
 * progress bar, chest cards and task list on the right. Building the tree also fills the widget
 * fields, through As and Many, so the rest of the class can touch them only once Layout has run.
 * Clicks go to the handlers in the other half of the class.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_Daily_task
{
    /// <summary>
    /// Both visit buttons share a caption and a handler; OnCreate leaves exactly one of them
    /// active.
    /// </summary>
    private TextButton btnVisitFriendWithGift;
    private TextButton btnVisitFriendWithoutGift;
    private Bar complateProgress;
    private ListView taskList;
    /// <summary>
    /// Holds one card for each entry of PlayerData.ChestThresholds. A card's position is the index
    /// it hands to ClickGetStepReward, so the order must match the step states and step rewards.
    /// </summary>
    private ChestCard[] stepQuestObjs;

    protected override Widget Layout() => Kit.Window(TextConstant.ui_daily_task_progresslabel, WindowSize.Full, ClickClose,
        Kit.Row(Letter().Wide(520), Tasks().Grow()).Grow());

    private Stack Letter() => Kit.Column(
        Kit.Stage(
            Kit.Picture("building/town_hall_3").Apart(new Insets(110, 0, 0, 0)),
            Kit.Icon("head/mayoress", 160).Pin(Anchors.BottomLeft)).Grow(),
        Kit.Card(
            Kit.Heading(TextConstant.ui_daily_task_title).Centred(),
            Kit.Rule(),
            Kit.Paragraph(WithLineBreaks(TextConstant.ui_daily_task_context)),
            Kit.Text(TextConstant.ui_daily_task_sender, Theme.Accent).AtEnd()),
        Kit.Buttons(
            Kit.Button(TextConstant.ui_daily_task_btnvisittext, Tone.Amber, Click_VisitFriend)
                .WithIcon("gift").As(out btnVisitFriendWithGift),
            Kit.Button(TextConstant.ui_daily_task_btnvisittext, Tone.Teal, Click_VisitFriend)
                .As(out btnVisitFriendWithoutGift)));

    private Stack Tasks() => Kit.Column(
        Kit.Row(
            Kit.Text(TextConstant.ui_daily_task_finishedlabel, Theme.Accent),
            Kit.Bar(Tone.Amber).Grow().As(out complateProgress),
            Kit.Icon("clock", 36),
            Kit.Note(TextConstant.taskui_desc)),
        Kit.Row(Kit.Many(out stepQuestObjs, PlayerData.ChestThresholds.Length,
            i => new ChestCard(i, () => ClickGetStepReward(i)).Grow())),
        Kit.List(TextConstant.taskui_empty).As(out taskList)).Gap(12);
}
