namespace Brasswick.Game.Quests;

/// <summary>A speaker's line at the foot of the screen: the speaker standing beside a sheet of parchment.</summary>
internal sealed class GuideDialog : Widget
{
    // Narrow enough that the left box leaves the main menu's buttons free and the right box the open task card.
    private const float SheetWidth = 1050;
    private const float SheetHeight = 224;
    private const float LeftBoxStart = 380;
    private const float RightBoxEnd = 60;
    private const float Floor = 40;
    private const float PopSeconds = 0.22f;
    private const float SpeakerWidth = 400;
    private const float SpeakerHeight = 440;

    private readonly Image portrait;
    private readonly Label text;
    private readonly Widget choice;
    private readonly Label choiceText;
    private readonly Widget sheet;
    private readonly bool onLeft;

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
            .Sized(SheetWidth, SheetHeight).Pad(new Insets(onLeft ? 350 : 56, 30, onLeft ? 56 : 350, 40));
        this.onLeft = onLeft;
        RestOn(Floor);
        NextMark = Kit.Icon("arrow_down", 40).Named(onLeft ? "dialogBtn1" : "dialogBtn0")
            .Pin(onLeft ? Anchors.BottomRight : Anchors.BottomLeft, onLeft ? -28 : 28, 18).Bobbing();
        sheet.Add(NextMark);
        TapHint = sheet.Add(Kit.Text("", Theme.Note).AtEnd().Named("txtTapContinue").Wide(400).Hidden()
            .Pin(onLeft ? Anchors.BottomRight : Anchors.BottomLeft, onLeft ? -76 : 76, 14).Untouchable());
        if (!onLeft)
            ((Label)TapHint).Alignment = Anchors.Left;
        portrait = sheet.Add(new Image { Name = "portrait", Fit = ImageFit.Painted }
            .Sized(SpeakerWidth, SpeakerHeight).Untouchable()
            .Pin(onLeft ? Anchors.BottomLeft : Anchors.BottomRight, onLeft ? -70 : 40, -40));
        Add(sheet);
        ok.Active = cancel.Active = false;
        choice.Active = false;
    }

    /// <summary>The mark that tells a tap goes on.</summary>
    public Widget NextMark { get; }

    /// <summary>"Click to continue", under the words.</summary>
    public Widget TapHint { get; }

    public string Text => text.Text;

    public bool HasChoice => choice.Active;

    /// <param name="above">The top of a bar at the foot of the screen that the words must not hide, or 0.</param>
    public void Show(Sprite? speaker, string content, bool hasChoice, float above = 0)
    {
        RestOn(Math.Max(Floor, above + Theme.Gap));
        portrait.Sprite = speaker;
        portrait.Active = speaker is not null;
        text.Text = choiceText.Text = content;
        text.Active = !hasChoice;
        choice.Active = hasChoice;
        this.StopTweens();
        this.Tween(PopSeconds, progress =>
        {
            float eased = Ease.OutBack.Apply(progress);
            sheet.Scale = new Vector2(0.92f + 0.08f * eased);
            sheet.Alpha = Math.Min(1, progress * 2);
        });
    }

    private void RestOn(float height) => sheet.Pin(
        onLeft ? Anchors.BottomLeft : Anchors.BottomRight, onLeft ? LeftBoxStart : -RightBoxEnd, height);
}
