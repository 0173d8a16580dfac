/*
 * Builds the army dialog: a card for each kind with its portrait and count, above one bar of
 * overlapping bands and an OK button. KindTones sets the number of kinds and gives a card and its
 * band the same colour. KindCard and ShareBar fill the three arrays by kind, and InitPanel then
 * writes the figures into them, so it must run after Layout.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_barracks_info
{
    private static readonly Tone[] KindTones = [Tone.Red, Tone.Green, Tone.Blue, Tone.Amber];

    private readonly ItemCell[] portraits = new ItemCell[KindTones.Length];
    private readonly Label[] counts = new Label[KindTones.Length];
    private Image[] shares;

    protected override Widget Layout() => Kit.Dialog(TextConstant.barracksinfo_title, Click_Cancel,
        Kit.Buttons(KindTones.Select(KindCard)),
        ShareBar(),
        Kit.Button(TextConstant.commonbtn_ok, Tone.Green, Click_OK).Named("ok_Button"));

    private static Image Band(Tone tone) => new Image(Kit.PieceSprite("bar", tone)).Fill();

    /// <summary>Mirrored, so that the bands come in the order of the cards.</summary>
    private Image ShareBar() => Kit.Frame("bar").Tall(56).Pad(8).Set(it => it.Scale = new Vector2(-1, 1))
        .With(Kit.Many(out shares, KindTones.Length, kind => Band(KindTones[kind]).Named($"share{kind}")));

    /// <summary>
    /// Select passes each tone with its index, which serves as the kind.
    /// </summary>
    private Card KindCard(Tone tone, int kind) => Kit.Card(
        portraits[kind] = Kit.Cell(128),
        Kit.Text(TextConstant.barracksinfo_soldiertypes[kind]).Centred(),
        Band(tone).Tall(40).With(counts[kind] = Kit.Light().Centred()));
}
