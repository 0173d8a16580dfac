/*
 * Builds the special quest window, with the reward and its button on the left and the goals on the
 * right. The title, icons and count start out blank, because they depend on the quest; Init fills
 * them through the fields captured here.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_SpecialTask
{
    private Label txtTaskTitle;
    private Image imgGiver;
    private Image imgRewardIcon;
    private Label txtRewardCount;
    private TextButton btnGet;
    private ListView itemList;

    /// <summary>
    /// The empty title is only a start: TitleAs hands over its label so that Init can write the
    /// quest's name into it.
    /// </summary>
    protected override Widget Layout() => Kit.Window("", new WindowSize(1240, 660), ClickClose, Kit.Row(
        Kit.Column(
            Kit.Section(TextConstant.taskui_childlabel),
            Kit.Stage(
                Kit.Rays(320),
                Kit.Icon(size: 180).Pin(Anchors.Centre, 0, 16).Bobbing().As(out imgRewardIcon),
                Kit.Text("", Theme.Banner).Pin(Anchors.Bottom).As(out txtRewardCount),
                Kit.Icon(size: 96).Pin(Anchors.TopLeft).As(out imgGiver)).Grow(),
            Kit.Buttons(Kit.Button(TextConstant.common_get, Tone.Green, ClickGetReward).As(out btnGet))).Wide(400),
        Kit.Column(
            Kit.Section(TextConstant.taskui_targettitle),
            Kit.List(TextConstant.taskui_empty).As(out itemList),
            Kit.Note(TextConstant.specialtask_hint).Centred()).Gap(Theme.SmallGap).Grow()).Grow()).TitleAs(out txtTaskTitle);
}
