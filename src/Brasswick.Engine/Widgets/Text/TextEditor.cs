using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>One line of text being edited: its characters, the caret and the selection, all counted in runes.</summary>
internal sealed class TextEditor
{
    private readonly List<Rune> runes = [];
    private int anchor;

    public int Caret { get; private set; }

    public int Length => runes.Count;

    public int MaxLength { get; set; } = int.MaxValue;

    public Func<Rune, bool>? Accepts { get; set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public string SelectedText => string.Concat(runes[Selection.Start..Selection.End]);

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            SelectAll();
            Insert(value);
        }
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, runes.Count);
        if (!selecting)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, runes.Count);

    /// <summary>Replaces the selection with as much of the text as is allowed and has room.</summary>
    /// <returns>Whether every allowed character had room.</returns>
    public bool Insert(string text)
    {
        (int start, int end) = Selection;
        runes.RemoveRange(start, end - start);
        Rune[] allowed = [.. text.EnumerateRunes().Where(IsAllowed)];
        Rune[] added = allowed[..Math.Min(allowed.Length, MaxLength - runes.Count)];
        runes.InsertRange(start, added);
        MoveTo(start + added.Length);
        return added.Length == allowed.Length;
    }

    /// <summary>Removes the selection, or without one the character before (-1) or after (1) the caret.</summary>
    public void Erase(int direction)
    {
        if (anchor == Caret)
            MoveTo(Caret + direction, selecting: true);
        Insert("");
    }

    private bool IsAllowed(Rune rune) => !Rune.IsControl(rune) && Accepts?.Invoke(rune) != false;
}
