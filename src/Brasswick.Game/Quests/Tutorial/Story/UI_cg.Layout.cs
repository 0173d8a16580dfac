/*
 * Builds the opening story's stacked pictures, bottom captions and skip button, filling the fields
 * that OnCreate, OnStart and Pose use.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_cg
{
    /// <summary>The pictures leave their lowest part for the words.</summary>
    private const float WordsHeight = 200;

    private Animator animator;
    private TextButton btnClose;
    /// <summary>
    /// Shares its index with pictures: Pose walks both from 0 to 8.
    /// </summary>
    private Label[] cgTexts;
    private Widget[] pictures;

    protected override Widget Layout()
    {
        // Pose multiplies progress by Seconds, so a clip of that length gives each line its 36 / 9
        // = 4 seconds.
        animator = Attach(new Animator().Add(StoryState, Seconds, Pose));
        // Picture order matters, because Pose fades each one in over its predecessor.
        return new ColorBox(Color.Black).Fill().Solid().With(
            Kit.Layers(Kit.Many(out pictures, Lines, line => new SceneryView($"Pictures/story_{line + 1}", Screen.Reference).Fill())),
            new Widget().Tall(WordsHeight).At(Anchors.Bottom).With(
                Kit.Shade(Kit.Layers(Kit.Many(out cgTexts, Lines,
                        line => Kit.Paragraph("", Theme.Title).Set(it => it.Alignment = Anchors.Centre).Named($"cgtext{line + 1}").Hidden())))
                    .Sized(1400, 104)),
            Kit.Button("", Tone.Amber).WithIcon("skip").Named(nameof(btnClose)).As(out btnClose)
                .Pin(Anchors.TopRight, -Theme.ScreenMargin * 2, -Theme.ScreenMargin * 2));
    }
}
