/*
 * Builds the prosperity gift window: a picture beside the gift's name and prosperity line, a
 * column for the contents, and a button to take them. The column starts empty, because Init clears
 * it and adds one GiftCell for each line of the gift.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_prosperity_award
{
    private Label txtTitle;
    private Label txtItemName;
    private Label txtGiftName;
    private Image giftIcon;
    private Stack grid;
    private TextButton btnGet;
    private KitButton btnClose;

    protected override Widget Layout() => Kit.Window(TextConstant.ui_prosperity_title, WindowSize.Small, ClickClose,
            Kit.Row(
                Kit.Layers(Kit.Rays(300), Kit.Icon(size: 150).Pin(Anchors.Centre).Bobbing().As(out giftIcon)).Sized(180, 170),
                Kit.Card(
                    Kit.Heading().As(out txtGiftName),
                    Kit.Row(Kit.Icon("prosperity", 56), Kit.Text("", Theme.Accent).Grow().As(out txtItemName))).Grow()),
            Kit.Inset(Kit.Column().Gap(Theme.SmallGap).As(out grid)).Grow(),
            Kit.Buttons(Kit.Button(TextConstant.taskui_btnstate_get, Tone.Green, ClickGetReward).As(out btnGet)))
        .TitleAs(out txtTitle).CloseAs(out btnClose);
}
