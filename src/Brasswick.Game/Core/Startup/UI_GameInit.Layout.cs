/*
 * Builds the start-up screen and poses its entrance. Layout stacks the title picture, the logo,
 * the street, the progress block and a hidden retry dialog, and fills the widget fields through As
 * and Many as it goes. PoseLogo moves those same widgets, so it can only run after Layout. It
 * works out the whole pose from the progress alone and keeps nothing between calls.
 */
namespace Brasswick.Game.Core;

internal sealed partial class UI_GameInit
{
    /// <summary>
    /// How far below its resting place a house starts.
    /// </summary>
    private const float StreetRise = 60;

    /// <summary>The street under the logo: each building's picture and width.</summary>
    private static readonly (string Look, float Width)[] Street =
    [
        ("cottage_1", 170), ("smithy_2", 270), ("cake_shop_2", 170), ("tavern_2", 280), ("town_hall_3", 320),
        ("bank_2", 280), ("hat_shop_2", 170), ("depot_2", 270), ("hero_house_2", 170),
    ];

    private Widget logo;
    /// <summary>
    /// In the order of Street, so an index serves both.
    /// </summary>
    private Widget[] houses;
    private Stack progressObj;
    private Bar progressBar;
    private Label loadTxt;
    private Label txtTip;
    private Window retryConfirm;
    private Label warningtxt;
    private TextButton btnRetry;
    private TextButton btnCancel;

    protected override Widget Layout() => Kit.Layers(
        new SceneryView("Pictures/title", Screen.Reference).Fill(),
        Kit.Column(
            new Widget().Sized(1000, 420).As(out logo).With(
                Kit.Rays(1100).Set(it => it.Alpha = 0.3f),
                Kit.Icon("logo_gear", 400).Pin(Anchors.Centre).Spinning(18),
                Kit.Icon(LocalizationManager.GetInstance.LogoSprite).Sized(1000, 420)),
            Kit.Row(Kit.Many(out houses, Street.Length, House)).Gap(-44).Centred(),
            new Widget().Sized(1000, 170).With(
                Kit.Column(
                    Kit.Text("", Theme.LightHeading).Centred().As(out loadTxt),
                    Kit.Bar(Tone.Amber).As(out progressBar),
                    Kit.Light().Centred().As(out txtTip)).Gap(Theme.SmallGap).Centred().As(out progressObj))).Centred(),
        Kit.Dialog(TextConstant.gameinit_warningpaneltitle, null,
                Kit.Message().As(out warningtxt),
                Kit.Buttons(
                    Kit.Button("", Tone.Red, ClickCancel).As(out btnCancel),
                    Kit.Button("", Tone.Green, ClickRetry).As(out btnRetry)))
            .Set(it => it.CloseButton.Hidden()).As(out retryConfirm).Hidden());

    /// <summary>
    /// Anchored and pivoted at the bottom, so pictures of different heights share one ground line.
    /// </summary>
    private static Widget House(int place) => Kit.Picture("building/" + Street[place].Look)
        .Sized(Street[place].Width).At(Anchors.Bottom).Set(it => it.Pivot = Anchors.Bottom);

    /// <summary>The sign swings in, and the street rises from its middle outwards.</summary>
    private void PoseLogo(float progress)
    {
        // The sign is done at progress 0.625, and fully opaque once a third of its own way is
        // behind it.
        float sign = Math.Min(1, progress * 1.6f);
        (logo.Alpha, logo.Scale) = (Math.Min(1, sign * 3), new Vector2(0.6f + 0.4f * Ease.OutBack.Apply(sign)));
        foreach ((int place, Widget house) in houses.Index())
        {
            // Each place away from the middle starts 0.1 of the progress later. With nine houses
            // the middle one, index 4, rises from 0.16 to 0.56 and the outermost from 0.56 to
            // 0.96. With eleven, the outermost would only reach 0.85 at the end, so a longer
            // street needs new factors.
            float risen = Math.Clamp(progress * 2.5f - 0.4f - 0.25f * Math.Abs(place - houses.Length / 2), 0, 1);
            (house.Alpha, house.LocalPosition) = (risen, new Vector3(0, StreetRise * (Ease.OutBack.Apply(risen) - 1), 0));
        }
    }
}
