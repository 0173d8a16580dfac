/*
 * Builds the sell dialog: a count stepper, a row with the total price and the sell button, and an
 * equipment card that starts hidden. Each stepper button and the typed text call a handler that
 * ends in OnCountTyped, which writes to TxtTotalPrice, so these widgets must exist before Init
 * offers any goods.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_BuyorSell_other
{
    private TextField Input;
    private Cost TxtTotalPrice;
    private EquipCard equipIntroduce;

    protected override Widget Layout()
    {
        Window window = Frame(TextConstant.sellui_title, Stepper(), Kit.Row(
            Kit.DarkCard(Kit.Row(
                Kit.Light(TextConstant.barrackspricelabel).Grow(),
                Kit.Cost("coin", Theme.LightHeading).As(out TxtTotalPrice)).Grow()).Grow(),
            Kit.Button(TextConstant.sellui_title, Tone.Green, ClickOK).Named("BtnOk").Wide(320)));
        // Holding the item's own cell down brings up the card; letting go hides it.
        GoItem.Pressed += OnPointerDown;
        GoItem.Released += OnPointerUp;
        return window.With(new EquipCard().Sized(450, 720).Pin(Anchors.Centre, 30).Untouchable().Hidden().As(out equipIntroduce));
    }

    private Stack Stepper() => Kit.Row(
        Kit.SmallButton(TextConstant.sellui_minlabel, Tone.Blue, ClickSubMin).Named("BtnSubMin"),
        Kit.IconButton("minus", ClickSubOne).Named("BtnSubOne"),
        Kit.Field(maxLength: 16).Grow().As(out Input).Set(it => it.Changed += OnCountTyped),
        Kit.IconButton("plus", ClickAddOne).Named("BtnAddOne"),
        Kit.SmallButton(TextConstant.sellui_maxlabel, Tone.Blue, ClickAddMax).Named("BtnAddMax"));
}
