using Brasswick.Game.Quests;

namespace Brasswick.Game.UI;

/// <summary>
/// Where a gain tip rises while the tutorial points at something or the engineer speaks: in the column that keeps
/// clear of the finger and its target, her box and the open panel's title and close button, so that none of them is
/// covered for the moment a tip stays on the screen; nor, in or out of the tutorial, the figures of a panel such as the
/// report after a battle. Where nothing is to be kept clear, a tip rises from the middle.
/// </summary>
internal static class TipPlaces
{
    /// <summary>Shifts of a tip's start, as fractions of the screen, tried in this order; the middle comes first.</summary>
    private static readonly Vector2[] Shifts =
    [
        new(0, 0), new(0, -0.32f), new(-0.3f, 0), new(0.3f, 0), new(-0.3f, -0.32f), new(0.3f, -0.32f),
        new(0, -0.5f), new(-0.36f, -0.5f), new(0.36f, -0.5f), new(-0.36f, 0.1f), new(0.36f, 0.1f),
        new(-0.36f, 0), new(0.36f, 0),
    ];

    /// <summary>
    /// What a tip must not cover now: the figures that an open panel keeps clear, and, in the tutorial, what it points
    /// at or says; empty when none of them shows.
    /// </summary>
    public static List<Rect> Kept()
    {
        var kept = UIManager.Instance.GetAllBelow<IKeepsTipsClear>().SelectMany(widget => widget.KeptFromTips()).ToList();
        if (UI_Guide.Instance is not { isGuide: true } guide)
            return kept;

        bool speaking = false;
        foreach (GuideDialog box in guide.GetAllBelow<GuideDialog>())
        {
            if (Shows(box))
            {
                kept.Add(box.ScreenBounds);
                speaking = true;
            }
        }

        bool pointing = false;
        foreach (Widget? pointer in (Widget?[])[guide.curFinger, guide.pointFinger, guide.curFingerTarget])
        {
            if (pointer is not null && Shows(pointer))
            {
                kept.Add(pointer.ScreenBounds);
                pointing = true;
            }
        }

        // The building that the steps work on, where the camera brings the finger that may come a moment later.
        if (guide.curStructure is { } building && UI_Guide.BuildingOnScreen(building) is { Width: > 0 } standing)
            kept.Add(standing);
        if (!speaking && !pointing)
            return kept;

        if (FrontPanel(guide) is { } panel)
            kept.AddRange(TitleAndClose(panel));
        return kept;
    }

    /// <summary>
    /// The start, in the tip layer's units, from which a tip of the given path rises most clear of <paramref name="kept"/>:
    /// <paramref name="path"/> gives the screen rectangle that a tip starting at a shift sweeps.
    /// </summary>
    public static Vector3 Choose(IReadOnlyList<Rect> kept, Func<Vector3, Rect> path)
    {
        if (kept.Count == 0)
            return Vector3.Zero;

        Vector3 best = Vector3.Zero;
        float least = float.MaxValue;
        foreach (Vector2 shift in Shifts)
        {
            var start = new Vector3(shift * Screen.Size, 0);
            Rect swept = path(start);
            float covered = kept.Sum(rect => Area(swept.Intersect(rect)))
                + (Area(swept) - Area(swept.Intersect(Screen.Bounds))) * 4;
            if (covered < least - 0.5f)
                (best, least) = (start, covered);
            if (least <= 0.5f)
                break;
        }

        return best;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool Shows(Widget widget) =>
        widget.IsRunning && widget.Visible && widget.Alpha * widget.AlphaAbove > 0.3f && widget.ScreenBounds.Width > 1;

    private static Panel? FrontPanel(UI_Guide guide) => UIManager.Instance.Children.OfType<Panel>()
        .LastOrDefault(panel => panel != guide && Shows(panel) && panel is not BuoyancyPromptManager
            && panel.Name is not (nameof(Quests.task_main_button) or nameof(Quests.task_vip_button) or UI_hint_common.UINAME)
            && panel.ScreenBounds.Overlaps(Screen.Bounds));

    /// <summary>A panel's titles and its ways out.</summary>
    private static IEnumerable<Rect> TitleAndClose(Panel panel)
    {
        foreach (Window window in panel.GetAllBelow<Window>().Where(Shows))
        {
            if (window.Title is { Text.Length: > 0 } title && Shows(title))
                yield return title.ScreenBounds;
        }

        foreach (Button way in panel.GetAllBelow<Button>().Where(button => button.EscapeAction is not null && Shows(button)))
            yield return way.ScreenBounds;
    }
}
