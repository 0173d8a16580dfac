/*
 * Draws the way to a building as three stages joined by arrows: the build button, the catalogue's
 * tab and the card with its create button. The labels are created empty; Init writes those that
 * depend on the template, and OnCreate writes the create button's caption. The card's pictures lie
 * stacked and hidden until Init activates one.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_teach_position
{
    private Label txtTitle;
    /// <summary>
    /// Holds one image for each entry of PicturedKinds, in the same order, since Init picks by the
    /// index from GetIndexWithSmallType. The image at 0 also serves the kinds without a picture of
    /// their own.
    /// </summary>
    private Image[] imgStructures;
    private Label txtBuildinglistLabel;
    private Label txtMainMenuLabel;
    private TextButton btnIknow;
    private Label txtIknow;
    private Label txtCreateLabel;

    // The catalogue drawn from its own parts: the build button, a tab, and the card with its create button.
    protected override Widget Layout() => Lesson.Window(TextConstant.teach_position_heading, ClickIknow,
            Lesson.Frame(
                Kit.Row(
                    Place(Kit.Column(
                        new Image(Kit.PieceSprite("round", Tone.Amber)).Sized(150)
                            .With(Kit.Icon("hammer", 96).Pin(Anchors.Centre)),
                        Kit.Text("", Theme.Light).Centred().As(out txtMainMenuLabel))),
                    Kit.Icon("arrow_right", 64),
                    Place(Kit.Frame("tab_chosen").Sized(220, 90)
                        .With(Kit.Text("", Theme.Heading).Centred().Fill().Pad(new Insets(12, 8, 12, 14)).As(out txtBuildinglistLabel))),
                    Kit.Icon("arrow_right", 64),
                    Place(Kit.Column(
                        Kit.Layers(Kit.Many(out imgStructures, PicturedKinds.Length,
                            kind => Kit.Picture(IconOf(PicturedKinds[kind])).Hidden())).Sized(220, 220),
                        Kit.Frame("button_green").Sized(220, 72)
                            .With(Kit.Text("", Theme.Light).Centred().Fill().Pad(new Insets(8, 4, 8, 12)).As(out txtCreateLabel)))))
                    .Gap(Theme.Gap).Centred().Pad(Theme.Gap)),
            Lesson.Title().As(out txtTitle),
            Lesson.Buttons(Lesson.Iknow(ClickIknow, out txtIknow).As(out btnIknow)))
        .CloseAs(out _, "btnClose_Back");

    /// <summary>
    /// Each stage gets the same width, 240, a little more than the 220 of the tab and the card, so
    /// that the stages take equal room between the arrows.
    /// </summary>
    private static Widget Place(Widget step) => Kit.Column(step).Wide(240).Centred();
}
