/*
 * Builds the catalogue window: tabs, a list of cards two across, and beside it the details of the
 * chosen building. Layout and Details create the widgets once and hand them to the fields through
 * As(out ...); ChooseType and SetStructureTitle later only fill them, so neither may run before
 * Layout.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_BuildingList
{
    /// <summary>Beyond this a one-cell building would blur.</summary>
    private const float SharpZoom = 1.3f;

    private Tabs tabs;
    private ListView list;
    private FigureView model;
    private Label txtName;
    private Label txtBuildTime;
    private Label structureDesc;
    private Label structureCreateCondition;
    private GainRow mainGain;
    private GainRow soldierGain;
    private TextButton BtnCreate;
    /// <summary>
    /// Two lines for the two entries of BuildingNeed.Materials. SetStructureTitle pairs them with
    /// Zip, which stops at the shorter side, so a third material would go unshown until the count
    /// in Details grows too.
    /// </summary>
    private GainRow[] materials;

    protected override Widget Layout() => Kit.Window(TextConstant.bottom_btnname_build, WindowSize.Full, Click_Close,
            Kit.Row(Kit.GridList(2).As(out list), Details().Wide(450)).Grow())
        .WithTabs(Kit.Tabs(TextConstant.buildmenu_tabLabels, ChooseType).Named(nameof(tabsParent)).As(out tabs))
        .CloseAs(out _, "btnClose_Back");

    /// <summary>
    /// The stage with the model takes the height that the card and the button leave over.
    /// </summary>
    private Stack Details() => Kit.Column(
        Kit.Stage(Kit.Figure().Set(it => (it.LargestZoom, it.ClipsChildren) = (SharpZoom, true)).As(out model)).Pad(16).Grow(),
        Kit.Card(
            Kit.Section(Kit.Heading().As(out txtName)),
            Kit.Paragraph("", Theme.Note).Centred().As(out structureDesc),
            new GainRow().As(out mainGain),
            new GainRow().As(out soldierGain),
            Kit.Stat("clock", TextConstant.buildinglist_buildtime, out txtBuildTime),
            Kit.Column(Kit.Many(out materials, 2, _ => new GainRow())).Tight(),
            Kit.Text("", Theme.Bad).Centred().As(out structureCreateCondition)),
        Kit.Buttons(
            Kit.Button(TextConstant.buildinglist_createbtntext, Tone.Green, ClickCreate).WithIcon("hammer").Named("BtnCreate")
                .As(out BtnCreate)))
        .Gap(12);
}
