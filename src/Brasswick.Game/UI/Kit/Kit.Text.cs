namespace Brasswick.Game.UI;

// Labels. They shrink to fit; only a paragraph prefers to wrap.
internal static partial class Kit
{
    public static Label Text(string text = "", TextStyle? style = null) => new(text, style ?? Theme.Body) { StretchX = true };

    public static Label Heading(string text = "") => Text(text, Theme.Heading);

    public static Label Note(string text = "") => Text(text, Theme.Note);

    /// <summary>Outlined cream text, for dark plates and pictures.</summary>
    public static Label Light(string text = "") => Text(text, Theme.Light);

    public static Label Paragraph(string text = "", TextStyle? style = null) =>
        Text(text, style).Set(it => (it.Wraps, it.Alignment) = (true, Anchors.TopLeft));

    /// <summary>What a dialog has to say: centred, and with room around even a short sentence.</summary>
    public static Label Message(string text = "") =>
        Paragraph(text, Theme.Heading).Pad(0, 28).Set(it => it.Alignment = Anchors.Centre);

    /// <summary>A heading between two ornamental lines.</summary>
    public static Stack Section(string text) => Section(Text(text, Theme.Accent));

    public static Stack Section(Label heading) => Row(Rule().Grow(), heading, Rule().Grow());

    /// <summary>An icon, a caption and, at the far end, a value. Without an icon the caption comes first.</summary>
    public static Stack Stat(string? icon, string caption, out Label value, TextStyle? style = null) => Row(
        Icon(icon).Set(it => it.Active = icon is not null),
        Text(caption, style).Grow(),
        value = Text("", style?.Outline is null ? Theme.Accent : Theme.LightAccent)).Gap(Theme.SmallGap);

    /// <summary>A small icon with an amount beside it.</summary>
    public static Cost Cost(string? icon, TextStyle? style = null) => new(icon, style ?? Theme.Body);

    /// <summary>A red label for "New" and the like.</summary>
    public static Image Tag(string text) =>
        Frame("tag").At(Anchors.Centre).Pad(new Insets(10, 1, 10, 3)).With(Text(text, Theme.LightNote).Centred());

    /// <summary>A number on a small cogwheel, such as a level.</summary>
    public static Image Badge(out Label number, float size = 60) =>
        Piece("badge").Sized(size).With(number = Text("", Theme.Light).Centred());

    /// <summary>A currency counter of the main screen.</summary>
    public static Image Counter(string icon, out Label amount) => Frame("pill").Sized(230, 62).Solid().With(
        amount = Light().Centred().Apart(new Insets(48, 0, 18, 5)),
        Icon(icon, 72).Pin(Anchors.Left, -20, 2));
}
