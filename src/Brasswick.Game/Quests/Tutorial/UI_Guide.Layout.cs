/*
 * Builds the guide's panel and keeps its parts in fields that the class's other methods show, hide
 * and read. Layout makes the arrays first, then nests them into the layers it returns. The map
 * markers, the map's finger and the overlay canvas stay out of that tree; PlaceOutside adds the
 * last two to the scene. Layout must run before PlaceOutside and the small switches after it,
 * since they use the fields it fills.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_Guide
{
    private const int MarkerCount = 12;
    private const int FriendVisitGuide = 30;

    private Widget maskMode;
    private GuideShade maskImg;
    private Button clickBoard;
    private GuideDialog[] dialogObjs;
    /// <summary>
    /// Indexes 0 and 1 go to the left box, 2 and 3 to the right one; in each pair the even button
    /// is red and the odd one green.
    /// </summary>
    private TextButton[] chooseBtns;
    private Widget dialogBtn0;
    private Widget dialogBtn1;
    private Label[] tapLabels;
    private Image holeFrame;
    private Label fullScreenText;
    private Widget fingers;
    /// <summary>
    /// Taken from the children of fingers, so the index follows the order in Layout: Click 0, Down
    /// 1, Slide 2, SlideHor 3.
    /// </summary>
    private Widget[] fingerClickObjs;
    private Widget[] teachHolders;
    private TeachAnimation[] animators;
    private Label[] teachCaptions;
    private KitButton btn_CloseTeach;
    private TextButton btn_SkipCurGuide;
    private Widget disableBtnsParent;
    private GuideMovie movie;
    private Eyelids eyelids;
    private Canvas overlay;
    private Node mapTileHintParent;
    private GuideCellMark[] mapTiles;
    private Widget fingerClick_MapHint;

    private GuideDialog dialogObjs0;
    private GuideDialog dialogObjs1;

    /// <summary>
    /// Targets keeps the marked cells clear of words while this equals armed, so once another step
    /// is armed they stop counting, unless the road bar is showing.
    /// </summary>
    private GuideStepUnit? armedTileStep;
    private Vector3 mapHintPoint;

    protected override Widget Layout()
    {
        Name = UINAME;
        this.Fill();
        mapTileHintParent = new Node("mapTileHintParent") { Active = false };
        mapTiles = [.. Enumerable.Range(0, MarkerCount).Select(i => CellMarker(mapTileHintParent, i))];
        // Pointing down onto the cell, which a finger laid over it would hide.
        fingerClick_MapHint = GuideFinger.Make(FingerType.Down).Named(nameof(fingerClick_MapHint)).Hidden();
        // The pin gets a function rather than a point, so a later change of mapHintPoint can reach
        // it.
        fingerClick_MapHint.Attach(new WorldPin(() => mapHintPoint));
        overlay = new Canvas("guideOverlay", order: 3);
        eyelids = overlay.Add(new Eyelids().Fill().Untouchable().Hidden());
        overlay.Add(new Widget { Name = "escapeCatcher", EscapeAction = Escape }.Sized(2, 2).Pin(Anchors.BottomLeft).Solid());

        // Captions, animators and holders share one index. The holders come last because
        // TeachHolder reads the other two arrays.
        Many(out teachCaptions, animNames.Length, _ => Kit.Paragraph("", Theme.LightHeading).Centred());
        Many(out animators, animNames.Length, i => new TeachAnimation(i));
        Many(out teachHolders, animNames.Length, i => TeachHolder(i));
        Many(out chooseBtns, 4, i => Kit.Button("", i % 2 == 0 ? Tone.Red : Tone.Green).Wide(300).Named($"choose{i}").Hidden());

        // The fields named in As are assigned while these arguments are evaluated, so the Set
        // calls at the end can gather dialogObjs, the fingers and the labels from them.
        return Kit.Layers(
            new Widget { Name = nameof(maskMode) }.Fill().Solid().As(out maskMode).With(
                // Dark only where a darkening step asks for it, so that a guide resumed after a restart looks as it
                // did before.
                new GuideShade().Fill().As(out maskImg).Hidden()),
            new Button().Fill().As(out clickBoard).Set(it => it.Clicked += Click_Board),
            Kit.Layers(teachHolders).Untouchable(),
            Kit.Layers(animators.Take(ANIM_BUILDINGMOVE)).Untouchable(),
            Kit.Layers().Named(nameof(disableBtnsParent)).As(out disableBtnsParent),
            Kit.Paragraph("", Theme.Title).Centred().Wide(1400).At(Anchors.Centre).As(out fullScreenText),
            Kit.Layers(
                new GuideDialog(onLeft: true, chooseBtns[0], chooseBtns[1]).As(out dialogObjs0),
                new GuideDialog(onLeft: false, chooseBtns[2], chooseBtns[3]).As(out dialogObjs1)).Untouchable(),
            Kit.Frame("highlight").Named("holeFrame").Untouchable().At(Anchors.Centre).As(out holeFrame)
                .Set(it => it.Floats = true).Hidden(),
            // Over the button it points at, which is itself raised above everything.
            Kit.Layers().Untouchable().Set(it => it.IsLifted = true).As(out fingers).With(
                GuideFinger.Make(FingerType.Click), GuideFinger.Make(FingerType.Down),
                GuideFinger.Make(FingerType.Slide), GuideFinger.Make(FingerType.SlideHor)),
            Kit.Button("", Tone.Amber).WithIcon("skip").Pin(Anchors.TopRight, -40, -150).As(out btn_SkipCurGuide),
            Kit.CloseButton(null).Pin(Anchors.TopRight, -60, -60).As(out btn_CloseTeach).Hidden(),
            new GuideMovie().Fill().As(out movie).Hidden())
            .Set(_ => (dialogObjs, fingerClickObjs) = ([dialogObjs0, dialogObjs1], [.. fingers.Children.OfType<Widget>()]))
            .Set(_ => (dialogBtn0, dialogBtn1) = (dialogObjs1.NextMark, dialogObjs0.NextMark))
            .Set(_ => tapLabels = [(Label)dialogObjs0.TapHint, (Label)dialogObjs1.TapHint]);
    }

    /// <summary>
    /// Runs make at once for 0 to count - 1 and assigns the array only afterwards, so make may read
    /// arrays filled by earlier calls but not the one being built.
    /// </summary>
    private static void Many<T>(out T[] array, int count, Func<int, T> make) =>
        array = [.. Enumerable.Range(0, count).Select(make)];

    private Widget TeachHolder(int index)
    {
        var holder = new Widget { Name = $"teach{index}" }.Fill().Hidden();
        // This bound must match the Take in Layout: animators below it lie directly in the panel's
        // layers and their holders stay empty, while the others stand on a stage inside their
        // holder.
        if (index < ANIM_BUILDINGMOVE)
            return holder;

        return holder.With(Kit.Column(
                Kit.Stage(animators[index]).Sized(960, 520),
                // On a strip of shade, since below the picture it lies over the busy town.
                Kit.Shade(teachCaptions[index].Wide(912)))
            .Gap(Theme.Gap).At(Anchors.Centre));
    }

    private static GuideCellMark CellMarker(Node parent, int index)
    {
        var marker = new GuideCellMark { Name = $"cell{index}", Order = 3, Active = false };
        parent.Add(marker);
        return marker;
    }

    /// <summary>
    /// The arrow is returned without a parent, so the caller must hang it. Targets looks upwards
    /// from each of guideArrows for a Structure, and finds a marked building only if the arrow
    /// hangs below one.
    /// </summary>
    private static SpriteNode GuideArrow()
    {
        var arrow = new SpriteNode("UI/icon/arrow_down") { Name = "guideArrow", Order = MapOrder.Effects + 1, Scale = new Vector2(1.6f) };
        arrow.Attach(new Bob());
        return arrow;
    }

    /// <summary>Puts what lies outside the panel into the scene: the map's finger, its markers and the overlay.</summary>
    private void PlaceOutside()
    {
        Scene.Add(overlay);
        UI.HudParent.Add(fingerClick_MapHint);
    }

    /// <summary>"Click to continue" under a speaker's words; a choice is made with its buttons instead.</summary>
    private void SetTapHint(bool on)
    {
        // Zip pairs by index, so tapLabels and dialogObjs must keep the same order. HasChoice is
        // read at this moment; a choice given to a box later does not hide its label by itself.
        foreach ((Label label, GuideDialog box) in tapLabels.Zip(dialogObjs))
            label.Active = on && !box.HasChoice;
    }

    /// <summary>Neither "Click to continue" nor the mark that says a tap goes on.</summary>
    private void HideTapHints()
    {
        SetTapHint(false);
        // dialogBtn0 is the mark of dialogObjs1 and dialogBtn1 that of dialogObjs0; both go off
        // together here.
        dialogBtn0.Active = dialogBtn1.Active = false;
    }

    /// <summary>
    /// The shade lies inside maskMode but has its own switch, so turning this on does not show a
    /// maskImg that is still hidden.
    /// </summary>
    private void SetMaskMode(bool on) => maskMode.Active = on;

    /// <summary>
    /// The board fills the panel, so it must also stop receiving the pointer when off, or it could
    /// still be what a tap lands on.
    /// </summary>
    private void SetBoardInteractable(bool on) =>
        (clickBoard.Interactable, clickBoard.ReceivesPointer) = (on, on);
}
