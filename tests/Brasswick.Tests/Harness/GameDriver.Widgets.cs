namespace Brasswick.Tests.Harness;

// Widgets are clicked where they are on the screen, so one that is covered, hidden or out of the window fails.
internal sealed partial class GameDriver
{
    /// <summary>How long a widget is given to appear or ease into place.</summary>
    private const double SecondsToAppear = 3;

    /// <summary>Where on a widget to try, as fractions of its box.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f)];

    public bool IsOpen<T>()
        where T : Node => WidgetLookup.AnyRunning<T>(Scene.Root);

    /// <summary>The topmost running panel or other node of this class, once it is there.</summary>
    public T Find<T>()
        where T : Node
    {
        WaitUntil(IsOpen<T>, SecondsToAppear, what: $"a {typeof(T).Name}");
        return Running<T>().Last();
    }

    /// <summary>
    /// The running widget with this name, or in a field of this name ("tabs[2]" for one in a list). Where several
    /// panels have one, the topmost holds; within it <paramref name="nth"/> counts from 0, as for the rows of a list.
    /// </summary>
    public T Find<T>(string name, int nth = 0, Node? within = null)
        where T : Widget =>
            Topmost(() => WidgetLookup.Named(name, within ?? Scene.Root).OfType<T>(), nth, $"{typeof(T).Name} \"{name}\"", within);

    /// <summary>Whether a widget with this name, or in a field of this name, is on the screen now.</summary>
    public bool Shows(string name) => WidgetLookup.Named(name, Scene.Root).Any(IsVisible);

    /// <summary>Whether a click on it would arrive, as things stand.</summary>
    public bool CanClick(Widget widget) => widget.CanInteract && Aim(widget) is not null;

    public void Click(string name, int nth = 0) => Click(Find<Widget>(name, nth));

    public void Click<TPanel>(string name, int nth = 0)
        where TPanel : Node => Click(Find<Widget>(name, nth, within: Find<TPanel>()));

    public void Click(Widget widget) => Click(PointOf(widget));

    public void Hold(Widget widget) => Hold(PointOf(widget));

    /// <summary>Scrolls the widget into view and gives a screen point at which the pointer reaches it.</summary>
    public Vector2 PointOf(Widget widget)
    {
        HappensWithin(SecondsToAppear, () => CanClick(widget) || CanClick(Revealed(widget)));
        if (widget.CanInteract && Aim(widget) is { } point)
            return point;
        (Refusal cause, string obstacle, string? by) = Obstacle(widget);
        throw new RefusedClick(cause, $"Cannot click {widget}: it is {obstacle}.", by);
    }

    private static IEnumerable<T> Running<T>()
        where T : Node => WidgetLookup.BackToFront(Scene.Root).OfType<T>();

    /// <summary>The nth candidate in the topmost panel that has any, counting the rows of a long list that are not built yet.</summary>
    private T Topmost<T>(Func<IEnumerable<T>> candidates, int nth, string what, Node? within = null)
        where T : Widget
    {
        int looks = 0;
        T? match = null;
        T? Match()
        {
            IGrouping<Panel?, T>? topmost = candidates().GroupBy(widget => widget.GetAbove<Panel>()).LastOrDefault();
            if (topmost is not null && !topmost.Any(InLongList) && topmost.ElementAtOrDefault(nth) is { } plain)
                return plain;

            // Going through a long list builds its rows, which is worth doing only now and then while waiting.
            if (looks++ % LooksPerScroll != 0)
                return null;

            // Within a single row, say, there is no list to go through.
            return LongListsOf(topmost?.Key, within ?? Scene.Root) is [_, ..] lists
                ? ThroughLongLists(candidates, nth, lists)
                : topmost?.ElementAtOrDefault(nth);
        }

        HappensWithin(SecondsToAppear, () => (match = Match()) is not null);
        return match ?? throw new RefusedClick(Refusal.NotShown,
            $"No {what} number {nth} is shown. Open: {string.Join(", ", Running<Panel>().Select(panel => panel.Name))}");
    }

    internal static bool IsShown(Widget widget) => widget is { IsRunning: true, Visible: true }
        && widget.Alpha * widget.AlphaAbove > 0
        && widget.GetAbove<Canvas>() is { IsShown: true };

    private static bool IsVisible(Widget widget) => IsShown(widget) && widget.ScreenBounds.Overlaps(Screen.Bounds);

    private static Widget Revealed(Widget widget)
    {
        for (Node? above = widget.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.Reveal(widget);
        return widget;
    }

    /// <summary>
    /// Prefers a spot on the widget itself to one on a button inside it. A label is reached through its button.
    /// </summary>
    private static Vector2? Aim(Widget widget) => Aims
        .Select(fraction => widget.ToWorld(widget.Box.At(fraction)))
        .Where(point => IsVisible(widget) && Screen.Bounds.Contains(point))
        .Select(point => (Point: point, Hit: Pointer.WidgetAt(point)))
        .Where(aim => Reaches(aim.Hit, widget) && Reaches(Pointer.PressedAt(aim.Point), widget))
        .OrderBy(aim => aim.Hit != widget)
        .Select(aim => (Vector2?)aim.Point)
        .FirstOrDefault();

    /// <summary>Whether what the pointer meets is the widget, or takes its clicks; a pop-up still easing in lets them through.</summary>
    private static bool Reaches(Widget? hit, Widget widget) => hit is not null && (hit.IsWithin(widget) || hit == NearestBlocker(widget));

    private static Widget? NearestBlocker(Widget? widget) =>
        widget is null or { BlocksPointer: true } ? widget : NearestBlocker(widget.Parent?.GetAbove<Widget>());

    private static (Refusal Cause, string Text, string? By) Obstacle(Widget widget) => widget switch
    {
        { IsDoomed: true } => (Refusal.Destroyed, "destroyed", null),
        { IsRunning: false } => (Refusal.Hidden, "hidden", null),
        _ when !widget.ScreenBounds.Overlaps(Screen.Bounds) => (Refusal.OutsideWindow, $"outside the window, at {widget.ScreenBounds.Centre}", null),
        _ when !IsVisible(widget) => (Refusal.Invisible, "invisible", null),
        { CanInteract: false } => (Refusal.Disabled, "disabled", null),
        _ when Pointer.WidgetAt(widget.ScreenBounds.Centre) is { } cover => (Refusal.Covered, $"covered by {cover}", PanelOf(cover)),
        _ => (Refusal.LetsThrough, "letting the pointer through", null),
    };

    /// <summary>The name of the panel that holds a widget, or the widget's own where none does.</summary>
    internal static string PanelOf(Widget widget) => widget.GetAbove<Panel>()?.Name ?? widget.Name;
}
