namespace Brasswick.Game.Quests;

/// <summary>
/// What the teaching pop-ups share: a window around a moving picture, the words under the picture's steps, and the
/// buttons that close it. A lesson's picture shows its steps from left to right, so the words go in as many columns.
/// </summary>
internal static class Lesson
{
    public static readonly Vector2 PictureSize = new(900, 460);

    private static readonly WindowSize Size = new(1060);

    /// <summary>The window; without a back handler it has no close button, and only its own button closes it.</summary>
    public static Window Window(string title, Action? onBack, params IEnumerable<Widget> content)
    {
        Window window = Kit.Window(title, Size, onBack, content);
        if (onBack is null)
            window.CloseButton.Hidden();
        return window;
    }

    /// <summary>The lesson's picture, <c>Pictures/teach_</c> and its name.</summary>
    public static Widget Picture(string name) => Frame(new SceneryView($"Pictures/teach_{name}", PictureSize).Fill());

    /// <summary>A picture of the size of the others, from anything.</summary>
    public static Widget Frame(params IEnumerable<Widget> content) =>
        Kit.Stage(content).Sized(PictureSize.X + 2 * Theme.Gap, PictureSize.Y + 2 * Theme.Gap);

    /// <summary>One column of words for each step of the picture.</summary>
    public static Stack Steps(params IEnumerable<Widget> columns) =>
        Kit.Row(columns.Select(column => column.Grow())).Wide(PictureSize.X).Centred();

    /// <summary>A step's name, and perhaps a word on it.</summary>
    public static Stack Step(Label name, params IEnumerable<Widget> notes) =>
        Kit.Column([name.Centred(), .. notes]).Gap(4).Tight();

    public static Label Name(string text = "") => Kit.Paragraph(text, Theme.Accent).Centred();

    public static Label Note(string text = "") => Kit.Paragraph(text, Theme.Note).Centred();

    /// <summary>The line that says what the picture teaches.</summary>
    public static Label Title(string text = "") => Kit.Paragraph(text, Theme.Heading).Centred();

    /// <summary>The I-know button, which is labelled the same everywhere.</summary>
    public static TextButton Iknow(Action onClick, out Label label)
    {
        TextButton button = Kit.Button(TextConstant.common_btnlabel_iknow, Tone.Green, onClick).WithIcon("confirm");
        label = button.Label;
        return button;
    }

    public static Stack Buttons(TextButton iknow) => Kit.Row(iknow.Wide(360)).Centred();
}
