namespace Brasswick.Game.UI;

/// <summary>The themed parts that every layout is made of. See docs/panels.md.</summary>
internal static partial class Kit
{
    public static Stack Row(params IEnumerable<Widget> children) => Stack(Axis.Horizontal).With(children);

    public static Stack Column(params IEnumerable<Widget> children) => Stack(Axis.Vertical).With(children);

    /// <summary>A few lines of text close together, in the middle of whatever a row leaves.</summary>
    public static Stack Lines(params IEnumerable<Widget> children) => Column(children).Gap(2).Centred().Grow();

    /// <summary>Children on top of one another, each at its own anchor.</summary>
    public static Widget Layers(params IEnumerable<Widget> children) => new Widget().Fill().With(children);

    public static Grid Grid(int columns, params IEnumerable<Widget> children) =>
        new Grid { Columns = columns, Gap = Theme.Gap, StretchX = true }.With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>Builds several of a thing and keeps them in an array.</summary>
    public static T[] Many<T>(out T[] widgets, int count, Func<int, T> build)
        where T : Widget => widgets = [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>A scrolling column of rows.</summary>
    public static ListView List(string emptyText = "") => new(Axis.Vertical, Column().Gap(Theme.SmallGap), emptyText);

    /// <summary>A scrolling grid; without a number of columns, as many as fit.</summary>
    public static ListView GridList(int? columns = null, string emptyText = "") =>
        new(Axis.Vertical, new Grid { Columns = columns, Gap = 12, StretchX = true }, emptyText);

    /// <summary>A scrolling column of rows of one size that may grow long, as for every hero: only the rows in view are built.</summary>
    public static ListView LongList(string emptyText = "") =>
        new(Axis.Vertical, new LazyGrid(Axis.Vertical) { Gap = Theme.SmallGap, StretchX = true }, emptyText);

    /// <summary>A scrolling grid of cells of one size that may grow long, as for the bag: only the lines in view are built.</summary>
    public static ListView LongGrid(int columns, string emptyText = "") =>
        new(Axis.Vertical, new LazyGrid(Axis.Vertical) { Columns = columns, Gap = 12, StretchX = true }, emptyText);

    /// <summary>A row that scrolls sideways.</summary>
    public static ListView Strip(string emptyText = "") => new(Axis.Horizontal, Row().Gap(12), emptyText);

    /// <summary>A column that scrolls when it is too long, as for a letter.</summary>
    public static ListView Scroll(params IEnumerable<Widget> children) => new(Axis.Vertical, Column(children), "");

    /// <summary>A framed window over a dimmed screen, with its content in a column on parchment.</summary>
    /// <param name="onClose">Run by the close button, which Escape and a click beside the window also click.</param>
    public static Window Window(string title, WindowSize size, Action? onClose, params IEnumerable<Widget> content) =>
        new(title, size, onClose, Column(content));

    /// <summary>A small window, as tall as its content.</summary>
    public static Window Dialog(string title, Action? onClose, params IEnumerable<Widget> content) =>
        new(title, WindowSize.Dialog, onClose, Column(content).Gap(24).Pad(12));

    /// <summary>Content without a frame over a dimmed screen, eased in and out as a window is.</summary>
    /// <param name="onClickBeside">Run by Escape too.</param>
    public static Popup Popup(Action? onClickBeside, params IEnumerable<Widget> content) =>
        new Popup(Column(content).At(Anchors.Centre)).Set(it => it.EscapeAction = it.Backdrop.OnClick(onClickBeside).Click);

    private static Stack Stack(Axis axis) => new Stack(axis) { Gap = Theme.Gap }.Fill();
}
