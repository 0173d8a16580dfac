/*
 * Builds the gift dialog with the gold and diamond pictures pinned to the same spot. OnStart
 * leaves just the drawn one active, and gives the button its text and click.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_ad_get
{
    private Label txtTitle;
    private Label txtHint;
    private TextButton btnGet;
    private Image goGold;
    private Image goDiamond;

    protected override Widget Layout() => Kit.Dialog(TextConstant.adsgetgoldordiamondtitle, ClickClose,
            Kit.Layers(
                Kit.Rays(320),
                Kit.Icon("coins", 170).Pin(Anchors.Centre).Bobbing().As(out goGold),
                Kit.Icon("diamond", 150).Pin(Anchors.Centre).Bobbing().As(out goDiamond)).Tall(220),
            Kit.Text("", Theme.Banner).Centred().As(out txtHint),
            Kit.Buttons(Kit.Button("", Tone.Green).As(out btnGet)))
        .TitleAs(out txtTitle);
}
