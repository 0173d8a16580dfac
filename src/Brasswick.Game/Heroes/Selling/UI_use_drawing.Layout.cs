/*
 * Builds the blueprint dialog: a row of four material cells, two buttons, and a hint plate that
 * starts hidden. Pressing a cell shows the plate, placed from that cell's position, and releasing
 * it hides the plate. SetMetrialInfo fills a cell by its index, and SetHintInfo sets the plate's
 * two texts.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_use_drawing
{
    private const int MaterialSlots = 4;

    private ItemCell[] metrials;
    private Image GoHint;
    private Label txtHintName;
    private Label txtHintSource;

    protected override Widget Layout() => Frame(TextConstant.drawingui_makelabel,
            Kit.Row(Kit.Many(out metrials, MaterialSlots, MaterialSlot)).Centred(),
            Kit.Buttons(
                Kit.Button(TextConstant.sellui_title, Tone.Amber, ClickClose).WithCost("coin").Named("BtnSell"),
                Kit.Button(TextConstant.drawingui_makelabel, Tone.Green).WithCost("coin").Named("BtnMake")))
        .With(Kit.Plate(
                Kit.Light().As(out txtHintName),
                Kit.Text(TextConstant.common_getpathtitle, Theme.LightAccent),
                Kit.Paragraph("", Theme.LightNote).As(out txtHintSource))
            .Pin(Anchors.Centre).Wide(420).Untouchable().Hidden().As(out GoHint));

    /// <summary>
    /// The closure hands its own slot to OnPointerDown, which needs it to place the plate.
    /// </summary>
    private ItemCell MaterialSlot(int index) => Kit.Cell(96).Named($"{index}").Set(slot =>
    {
        slot.Pressed += () => OnPointerDown(slot);
        slot.Released += OnPointerUp;
    });
}
