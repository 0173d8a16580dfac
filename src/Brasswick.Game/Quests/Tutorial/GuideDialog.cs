namespace Brasswick.Game.Quests;

/// <summary>A speaker's line at the foot of the screen: the speaker standing beside a sheet of parchment.</summary>
internal sealed class GuideDialog : Widget
{
    /// <summary>The lowest that the sheet rests above the foot of the screen.</summary>
    public const float Floor = 40;

    // Narrow enough that the left box leaves the main menu's buttons free and the right box the open task card.
    private const float SheetWidth = 1050;
    private const float SheetHeight = 224;

    // The room on the speaker's side of the sheet that she stands in at her full height; a smaller speaker leaves a
    // narrower sheet, which finds room beside more of a panel than the same words made smaller would.
    private const float SpeakerSide = 350;
    private const float OtherSide = 56;
    private const float SpeakerRoom = 330;
    private const float LeftBoxStart = 380;
    private const float RightBoxEnd = 60;
    private const float PopSeconds = 0.22f;

    /// <summary>"Click to continue", large enough to read on a sheet made smaller where room is short.</summary>
    private static readonly TextStyle TapHintStyle = Theme.Note with { Size = 29 };
    private const float SpeakerWidth = 400;
    private const float SpeakerHeight = 440;

    // Where the speaker stands against the sheet's lower corner on her side.
    private const float SpeakerOutside = 70;
    private const float SpeakerOutsideRight = 40;
    private const float SpeakerBelow = 40;

    private readonly Image portrait;
    private readonly Label text;
    private readonly Widget choice;
    private readonly Label choiceText;
    private readonly Widget sheet;
    private readonly bool onLeft;
    private float placedScale = 1;

    public GuideDialog(bool onLeft, TextButton ok, TextButton cancel)
    {
        Name = onLeft ? "dialog0" : "dialog1";
        this.Fill().Untouchable();
        sheet = Kit.Placard(
                Kit.Layers(
                    Kit.Paragraph("", Theme.Heading).As(out text).Set(it => it.StretchY = true),
                    Kit.Column(
                        Kit.Paragraph("", Theme.Heading).As(out choiceText).Grow(),
                        Kit.Row(ok, cancel).Gap(40).Centred()).Gap(Theme.Gap).Fill().As(out choice)))
            .Sized(SheetWidth, SheetHeight);
        this.onLeft = onLeft;
        NextMark = Kit.Icon("arrow_down", 40).Named(onLeft ? "dialogBtn1" : "dialogBtn0")
            .Pin(onLeft ? Anchors.BottomRight : Anchors.BottomLeft, onLeft ? -28 : 28, 18).Bobbing();
        sheet.Add(NextMark);
        TapHint = sheet.Add(Kit.Text("", TapHintStyle).AtEnd().Named("txtTapContinue").Wide(400).Hidden()
            .Pin(onLeft ? Anchors.BottomRight : Anchors.BottomLeft, onLeft ? -76 : 76, 14).Untouchable());
        if (!onLeft)
            ((Label)TapHint).Alignment = Anchors.Left;
        portrait = sheet.Add(new Image { Name = "portrait", Fit = ImageFit.Painted }.Untouchable());
        Add(sheet);
        PlaceAt(Home(Floor), 1, 1);
        ok.Active = cancel.Active = false;
        choice.Active = false;
    }

    /// <summary>The mark that tells a tap goes on.</summary>
    public Widget NextMark { get; }

    /// <summary>"Click to continue", under the words.</summary>
    public Widget TapHint { get; }

    public string Text => text.Text;

    public bool HasChoice => choice.Active;

    /// <summary>Where the sheet's lower left corner stands, on the screen.</summary>
    public Vector2 Corner { get; private set; }

    public float PlacedScale => placedScale;

    /// <summary>The speaker's picture, which stands beside the sheet and rises above it.</summary>
    public Widget Portrait => portrait;

    /// <summary>The parchment that holds the words.</summary>
    public Widget Sheet => sheet;

    public bool OnLeft => onLeft;

    /// <summary>Whether the line waits out of sight for its place to be found, so that it shows where it stays.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Takes the line, out of sight until <see cref="Pop"/>.</summary>
    public void Show(Sprite? speaker, string content, bool hasChoice)
    {
        portrait.Sprite = speaker;
        portrait.Active = speaker is not null;
        text.Text = choiceText.Text = content;
        text.Active = !hasChoice;
        choice.Active = hasChoice;
        this.StopTweens();
        sheet.Alpha = 0;
        Waiting = true;
    }

    /// <summary>Brings the line into sight where it stands.</summary>
    public void Pop()
    {
        Waiting = false;
        this.Tween(PopSeconds, progress =>
        {
            float eased = Ease.OutBack.Apply(progress);
            sheet.Scale = new Vector2(placedScale * (0.92f + 0.08f * eased));
            sheet.Alpha = Math.Min(1, progress * 2);
        });
    }

    /// <summary>
    /// Whether every word on the sheet, at that share of its full size, stands at least as large as the smallest
    /// size that is read with ease.
    /// </summary>
    public bool IsReadableAt(float scale)
    {
        float shown = sheet.Scale.X;
        if (shown <= 0)
            return scale >= 1;

        foreach (Label words in sheet.GetAllBelow<Label>())
        {
            if (words is { IsRunning: true, Visible: true, Text.Length: > 0 } && words.ScreenLetterSize / shown * scale < Label.SmallestSize - 0.01f)
                return false;
        }

        return true;
    }

    /// <summary>The sheet's corner on its own side of the screen, resting at that height.</summary>
    public Vector2 Home(float height) =>
        new(onLeft ? LeftBoxStart : Screen.Width - RightBoxEnd - SheetWidth, height);

    /// <summary>
    /// What the sheet and its speaker would cover with the sheet's corner there, at that size, with the speaker at her
    /// own share of her full height.
    /// </summary>
    public (Rect Sheet, Rect Speaker) Footprint(Vector2 corner, float scale, float speakerScale)
    {
        var paper = new Rect(corner, new Vector2(WidthWith(speakerScale), SheetHeight));
        Vector2 size = new Vector2(SpeakerWidth, SpeakerHeight) * speakerScale;
        float speakerLeft = onLeft ? corner.X - SpeakerOutside * speakerScale : paper.Right + SpeakerOutsideRight * speakerScale - size.X;
        var speaker = new Rect(new Vector2(speakerLeft, corner.Y - SpeakerBelow * speakerScale), size);
        Vector2 middle = paper.Centre;
        return (Scaled(paper), Scaled(speaker));

        Rect Scaled(Rect rect) => new(middle + (rect.Min - middle) * scale, rect.Size * scale);
    }

    public void PlaceAt(Vector2 corner, float scale, float speakerScale)
    {
        Corner = corner;
        sheet.Pin(Anchors.BottomLeft, corner.X, corner.Y);
        if (placedScale != scale && sheet.Scale.X > 0)
            sheet.Scale *= scale / placedScale;
        placedScale = scale;
        SpeakerScale = speakerScale;
        float side = SpeakerSide - SpeakerRoom * (1 - speakerScale);
        sheet.Wide(WidthWith(speakerScale)).Pad(new Insets(onLeft ? side : OtherSide, 30, onLeft ? OtherSide : side, 40));
        portrait.Sized(SpeakerWidth * speakerScale, SpeakerHeight * speakerScale)
            .Pin(onLeft ? Anchors.BottomLeft : Anchors.BottomRight,
                (onLeft ? -SpeakerOutside : SpeakerOutsideRight) * speakerScale, -SpeakerBelow * speakerScale);
    }

    /// <summary>How wide the sheet stands beside a speaker at that share of her full height.</summary>
    private static float WidthWith(float speakerScale) => SheetWidth - SpeakerRoom * (1 - speakerScale);

    /// <summary>The speaker's share of her full height, smaller where there is little room.</summary>
    public float SpeakerScale { get; private set; } = 1;
}
