namespace Brasswick.Tests.Harness;

// What the player can read. Texts are given without their tags.
internal sealed partial class GameDriver
{
    /// <summary>Everything that is written on the interface, including what a list has scrolled away.</summary>
    public IEnumerable<string> Texts => ShownLabels(Scene.Root).Select(label => label.PlainText);

    /// <summary>What a label says, or all the labels in a button or card, joined by spaces.</summary>
    public string TextOf(string name, int nth = 0) => TextOf(Find<Widget>(name, nth));

    public string TextOf(Widget widget) => string.Join(' ', ShownLabels(widget).Select(label => label.PlainText));

    /// <summary>Clicks what says exactly this, in the topmost panel that does.</summary>
    public void ClickText(string text, int nth = 0) =>
        Click(Topmost(() => ShownLabels(Scene.Root).Where(label => label.PlainText == text), nth, $"text \"{text}\""));

    /// <summary>Fails when a label overflows its box or has a character that no font can draw.</summary>
    public void CheckTexts()
    {
        if (ShownLabels(Scene.Root).Select(FaultOf).OfType<string>().ToList() is [_, ..] faults)
            Assert.Fail($"In {Locale.Tag()}:\n{string.Join('\n', faults)}");
    }

    private static IEnumerable<Label> ShownLabels(Node within) =>
        WidgetLookup.BackToFront(within).OfType<Label>().Where(label => label.Text.Length > 0 && IsShown(label));

    private static string? FaultOf(Label label) => label switch
    {
        { MissingGlyph: { } character } => $"No font has U+{character.Value:X4} of \"{label.PlainText}\" in {label}",
        { Overflows: true } => $"\"{label.PlainText}\" overflows its {label.Size.X:0}×{label.Size.Y:0} box in {label}",
        _ => null,
    };
}
