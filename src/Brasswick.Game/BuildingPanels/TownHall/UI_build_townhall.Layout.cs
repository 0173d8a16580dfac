/*
 * Lays out the town hall panel: portrait, town name and buttons on the left, the town's figures
 * and the build queue on the right. TownFigures decides how many figure cards there are, and
 * ShowLevel later writes each value into the label with the same index. The queue rows get the
 * panel and their index, so that their buttons can call back.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_townhall
{
    /// <summary>
    /// RefreshQueue reads Player.buildQueues at the index of each row, so that list needs at least
    /// this many entries.
    /// </summary>
    private const int QueuePlaces = 5;

    /// <summary>
    /// Filled by FigureCard while Layout runs, and not through an out argument like the other
    /// fields.
    /// </summary>
    private readonly Label[] figureValues = new Label[TownFigures.Length];
    private Image headIcon;
    private Label Txt_CityName;
    private TextButton btnProsperityGift;
    private QueueRow[] buildQueueObjs;

    /// <summary>
    /// The town's name can be changed by the player, so its label has IsRich switched off.
    /// </summary>
    protected override Widget Layout() => Frame(WindowSize.Large, Kit.Row(
        Kit.Column(
            Portrait(),
            Kit.DarkCard(Kit.Row(
                Kit.Clickable(Click_EditHeadIcon,
                    Kit.Icon(size: 100).As(out headIcon).With(Kit.Icon("pencil", 38).Pin(Anchors.BottomRight, 6)))
                    .Named("Btn_EditHeadIcon"),
                Kit.Lines(
                    Kit.Text(TextConstant.townhall_citynamelabel, Theme.LightNote),
                    Kit.Text("", Theme.Title).Set(it => it.IsRich = false).As(out Txt_CityName)),
                Kit.IconButton("pencil", Click_EditCityName).Named("Btn_EditCityName"))),
            Kit.Buttons(UpgradeButton(),
                Kit.Button(TextConstant.townhall_giftbutton, Tone.Blue, ClickGetPropsGift).As(out btnProsperityGift)))
            .Wide(640),
        Kit.Column(
            Kit.Section(TextConstant.townhall_cityinfolabel),
            Kit.Row(TownFigures.Select((figure, index) => FigureCard(figure.Icon, index).Grow())).Gap(4),
            Kit.Section(TextConstant.ui_townhall_buildingqueuelabel),
            Kit.Column(Kit.Many(out buildQueueObjs, QueuePlaces, index => new QueueRow(index, this).Grow())).Gap(4).Grow())
            .Gap(Theme.SmallGap).Grow()).Grow());

    /// <summary>
    /// One index ties together the icon, the value and the caption. A new entry in TownFigures
    /// needs a caption at the same place in townhall_infotypelabels.
    /// </summary>
    private Card FigureCard(string icon, int index) => Kit.DarkCard(Kit.Lines(
        Kit.Icon(icon, 52),
        figureValues[index] = Kit.Text("", Theme.LightAccent).Centred(),
        Kit.Text(TextConstant.townhall_infotypelabels[index], Theme.LightNote).Centred()).Tight());
}
