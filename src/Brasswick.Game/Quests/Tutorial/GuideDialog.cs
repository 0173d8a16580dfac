namespace Brasswick.Game.Quests;

/// <summary>A speaker's line at the foot of the screen: the speaker standing beside a sheet of parchment.</summary>
internal sealed class GuideDialog : Widget
{
    private const float SheetWidth = 1240;
    private const float SheetHeight = 250;
    private const float SpeakerWidth = 400;
    private const float SpeakerHeight = 440;

    private readonly Image portrait;
    private readonly Label text;
    private readonly Widget choice;
    private readonly Label choiceText;

    public GuideDialog(bool onLeft, TextButton ok, TextButton cancel)
    {
        Name = onLeft ? "dialog0" : "dialog1";
        this.Fill().Untouchable();
        float side = onLeft ? 1 : -1;
        Widget sheet = Kit.Placard(
                Kit.Layers(
                    Kit.Paragraph("", Theme.Body).As(out text).Set(it => it.StretchY = true),
                    Kit.Column(
                        Kit.Paragraph("", Theme.Body).As(out choiceText).Grow(),
                        Kit.Row(ok, cancel).Gap(40).Centred()).Gap(Theme.Gap).Fill().As(out choice)))
            .Sized(SheetWidth, SheetHeight).Pad(new Insets(onLeft ? 300 : 48, 30, onLeft ? 48 : 300, 34))
            .Pin(Anchors.Bottom, side * 40, 40);
        NextMark = Kit.Icon("UI/icon/arrow_down", 40).Named(onLeft ? "dialogBtn1" : "dialogBtn0")
            .Pin(onLeft ? Anchors.BottomRight : Anchors.BottomLeft, onLeft ? -28 : 28, 18).Bobbing();
        sheet.Add(NextMark);
        portrait = sheet.Add(new Image { Name = "portrait", Fit = ImageFit.Painted }
            .Sized(SpeakerWidth, SpeakerHeight).Untouchable()
            .Pin(onLeft ? Anchors.BottomLeft : Anchors.BottomRight, side * -70, -40));
        Add(sheet);
        ok.Active = cancel.Active = false;
        choice.Active = false;
    }

    /// <summary>The mark that tells a tap goes on.</summary>
    public Widget NextMark { get; }

    public string Text => text.Text;

    public void Show(Sprite? speaker, string content, bool hasChoice)
    {
        portrait.Sprite = speaker;
        portrait.Active = speaker is not null;
        text.Text = choiceText.Text = content;
        text.Active = !hasChoice;
        choice.Active = hasChoice;
    }
}
