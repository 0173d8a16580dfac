using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>One line for the player to type in, with a caret, a selection, the clipboard and input methods.</summary>
public partial class TextField : Widget
{
    private const float CaretWidth = 2.5f;
    private const double BlinkSeconds = 0.5;

    private readonly TextEditor editor = new();
    private readonly Widget viewport;
    private readonly Label label;
    private readonly ColorBox caret;
    private readonly ColorBox selection;
    private string composition = "";
    private double lastEdit;

    public TextField(TextStyle style, TextStyle placeholderStyle, Color selectionColor)
    {
        BlocksPointer = true;
        viewport = Add(new Widget { StretchX = true, StretchY = true, ClipsChildren = true });
        Placeholder = viewport.Add(new Label("", placeholderStyle) { StretchX = true });
        selection = viewport.Add(new ColorBox(selectionColor) { Anchor = Anchors.Left, Floats = true, Height = style.Size * 1.3f });
        label = viewport.Add(new Label("", style) { Anchor = Anchors.Left, Floats = true, IsRich = false });
        caret = viewport.Add(new ColorBox(style.Color) { Anchor = Anchors.Left, Floats = true, Width = CaretWidth, Height = style.Size * 1.2f });
        caret.Visible = false;
    }

    /// <summary>The text changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, in whatever way.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>The player typed or pasted more than <see cref="MaxLength"/> leaves room for, and the rest was left out.</summary>
    public event Action? Overfilled;

    public Label Placeholder { get; }

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Text = value);
    }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    /// <summary>Which characters may be entered; all when null.</summary>
    public Func<Rune, bool>? Accepts
    {
        get => editor.Accepts;
        set => editor.Accepts = value;
    }

    private bool HasFocus => Keyboard.Focus == this;

    protected override void OnLateStep()
    {
        caret.Visible = HasFocus && (Time.Played - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        if (HasFocus)
            ShowText();
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        lastEdit = Time.Played;
        ShowText();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void ShowText()
    {
        Rune[] runes = [.. Text.EnumerateRunes()];
        string beforeCaret = string.Concat(runes[..editor.Caret]) + composition;
        label.Text = beforeCaret + string.Concat(runes[editor.Caret..]);
        label.Width = WidthOf(label.Text) + 1;
        Placeholder.Visible = label.Text.Length == 0;

        float caretX = WidthOf(beforeCaret);
        float shift = HasFocus ? ShiftToShow(caretX) : 0;
        label.LocalPosition = new Vector3(shift, 0, 0);
        caret.LocalPosition = new Vector3(shift + caretX, 0, 0);

        selection.Width = HasFocus ? WidthOf(editor.SelectedText) : 0;
        selection.LocalPosition = new Vector3(shift + WidthOf(string.Concat(runes[..editor.Selection.Start])), 0, 0);
    }

    /// <summary>Slides a long text no further than it takes to keep the caret in view.</summary>
    private float ShiftToShow(float caretX)
    {
        float room = Math.Max(0, viewport.Size.X - CaretWidth);
        return Math.Clamp(Math.Max(label.LocalPosition.X, room - label.Size.X), -caretX, Math.Min(0, room - caretX));
    }

    private float WidthOf(string text) => text.EnumerateRunes().Sum(AdvanceOf);

    private float AdvanceOf(Rune rune) => (Runtime.Current.Host.Glyphs.Advance(rune) ?? TextLayout.MissingAdvance) * label.Style.Size;
}
