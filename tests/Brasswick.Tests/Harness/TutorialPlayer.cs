namespace Brasswick.Tests.Harness;

/// <summary>
/// Plays the tutorial as a newcomer would, knowing nothing of its script: it taps where a finger points, drags where a
/// sliding finger or a row of marked cells asks it to, taps to go on when a dialog waits, and otherwise waits.
/// </summary>
internal sealed class TutorialPlayer(GameDriver game)
{
    private const double Patience = 90, Glance = 0.5;
    private const float SlideLength = 700;
    /// <summary>What the player names the town when the guide asks.</summary>
    public const string TownName = "Steamford";

    /// <summary>Each guide reached, in order, with the step at which it was left.</summary>
    public List<(int Guide, int Step)> Reached { get; } = [];

    /// <summary>The guides in which the player dragged a finger across something, as a slider asks.</summary>
    public List<int> Slid { get; } = [];

    /// <summary>What the player saw when it gave up, or null while it has not.</summary>
    public string? Stuck { get; private set; }

    public static UI_Guide? Guide => UI_Guide.Instance is { isGuide: true } guide ? guide : null;

    /// <summary>
    /// Plays until the guide with that id has begun (or reached that step, or been left before it), the tutorial is
    /// over, or nothing moves on for a while.
    /// </summary>
    /// <param name="onStep">Told of every step reached, with its guide.</param>
    public void PlayUntil(int guideId = int.MaxValue, Action<int>? atGuideStart = null, int atStep = -1, Action<int, int>? onStep = null)
    {
        double idle = 0;
        (int, int) last = (0, -2);
        while (Guide is { } guide && guide.guideProgress is { } progress)
        {
            (int Guide, int Step) now = (progress.currentGuideId, progress.currentGuideStepIndex);
            if (Reached.Count == 0 || Reached[^1].Guide != now.Guide)
            {
                Reached.Add(now);
                if (now.Guide == guideId && atStep < 0)
                    return;
                atGuideStart?.Invoke(now.Guide);
            }

            if (now != last)
                onStep?.Invoke(now.Guide, now.Step);
            Reached[^1] = now;
            if (now.Guide == guideId && now.Step >= atStep)
                return;
            if (atStep >= 0 && now.Guide != guideId && Reached.Exists(reached => reached.Guide == guideId))
                return;
            idle = now == last ? idle + Glance : 0;
            last = now;
            if (idle > Patience)
            {
                Stuck = $"guide {now.Guide} stays at step {now.Step}: {Describe()}";
                return;
            }

            Act();
        }
    }

    /// <summary>The last few things the player did, for when it gets stuck.</summary>
    public Queue<string> Done { get; } = [];

    private void Note(string what)
    {
        Done.Enqueue($"{(UI_Guide.Instance?.guideProgress is { } at ? $"{at.currentGuideId}@{at.currentGuideStepIndex}" : "-")} {what}");
        if (Done.Count > 6)
            Done.Dequeue();
    }

    /// <summary>While it says so, the player only looks, as at a finger that has just come.</summary>
    public Func<bool>? Lingers { get; set; }

    /// <summary>Does the one thing that the screen asks for, or waits a moment.</summary>
    public void Act()
    {
        if (Lingers?.Invoke() == true)
        {
            game.Step();
            return;
        }

        if (Markers() is [_, _, ..] cells)
        {
            Note("drags along the marked cells");
            // As the lesson says: tap the ground where the road begins, then drag along.
            game.Click(OnScreen(cells[0].Position));
            game.Press(OnScreen(cells[0].Position));
            game.Wait(0.3);
            foreach (Visual cell in cells.Skip(1))
                game.Glide(OnScreen(cell.Position));
            game.Wait(0.3);
            game.Release();
            game.Wait(1);
        }
        else if (Fingers().FirstOrDefault() is { } hint && Guide?.curFinger == hint && Guide.curFingerTarget is TextField pointedField)
        {
            Note($"writes in {pointedField.Name}, where {hint.Name} points");
            WriteIn(pointedField);
        }
        else if (Fingers().FirstOrDefault() is { } finger)
        {
            Vector2 point = finger.ScreenBounds.Centre;
            Note($"follows {finger.Name} to {point} over {Pointer.WidgetAt(point)?.Name}");
            if (finger.Name.Contains("Slide", StringComparison.Ordinal))
            {
                Vector2 way = finger.Name.Contains("Hor", StringComparison.Ordinal) ? Vector2.UnitX : Vector2.Normalize(new Vector2(1, -1));
                game.Drag(point, point + way * SlideLength);
                Slid.Add(UI_Guide.Instance?.guideProgress?.currentGuideId ?? -1);
            }
            else
            {
                game.Click(point);
            }
        }
        else if (WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().FirstOrDefault(film => film.IsPlaying) is { } film)
        {
            // A newcomer in a hurry clicks the film away, as anyone may.
            Note("clicks the film away");
            game.Click(film.ScreenBounds.Centre);
        }
        else if (game.Shows("txtTapContinue"))
        {
            Note("taps to go on");
            game.Click(game.Find<Widget>("txtTapContinue").ScreenBounds.Centre);
        }
        else if (Fields().FirstOrDefault() is { } field)
        {
            // Asked for a name with nothing else to touch, one writes a name.
            Note($"writes in {field.Name}");
            WriteIn(field);
        }
        else
        {
            game.Wait(Glance);
        }
    }

    private void WriteIn(TextField field)
    {
        game.Click(field);
        game.Type(TownName);
        game.PressKey(Key.Enter);
    }

    /// <summary>The guide's hands that can be seen, the latest first.</summary>
    public static List<Widget> Fingers() => [.. WidgetLookup.BackToFront(Scene.Root)
        .OfType<Widget>()
        .Where(widget => widget.Components.OfType<FingerEvent>().Any() && Seen(widget))
        .Reverse()];

    private List<TextField> Fields() => [.. WidgetLookup.BackToFront(Scene.Root).OfType<TextField>().Where(game.CanClick)];

    public static List<Visual> Markers() => [.. WidgetLookup.BackToFront(Scene.Root)
        .OfType<Visual>().Where(node => node is not Widget)
        .Where(node => node.Name.StartsWith("cell", StringComparison.Ordinal) && node.Parent?.Name == "mapTileHintParent"
            && node.IsRunning && node.Visible)
        .OrderBy(node => int.Parse(node.Name[4..], System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Where the middle of a marked cell is seen, whatever lies over it: the guide's mask passes taps to the map. A
    /// marker stands on its cell's lowest corner.
    /// </summary>
    private static Vector2 OnScreen(Vector3 marker) => Camera.Main!.WorldToScreen(marker + Vector3.UnitY * GameConfig.TileHeightHalf);

    /// <summary>Whether the guide's finger is still shown while what it followed is gone or covered by a panel.</summary>
    public static bool FingerPointsAtNothing()
    {
        if (Guide is not { curFinger: { } finger } guide || !Seen(finger))
            return false;
        if (guide.curFingerTarget is not { } target || !Seen(target))
            return true;

        // Beneath the guide's own layer, a click on the button must reach it.
        guide.ReceivesPointer = false;
        try
        {
            return Pointer.WidgetAt(target.ScreenBounds.Centre)?.IsWithin(target) != true;
        }
        finally
        {
            guide.ReceivesPointer = true;
        }
    }

    private static bool Seen(Widget widget) =>
        widget is { IsRunning: true, Visible: true } && widget.Alpha * widget.AlphaAbove > 0.5f && widget.ScreenBounds.Overlaps(Screen.Bounds);

    private static string Describe()
    {
        GuideStepUnit? step = UI_Guide.selGuideStepUnit;
        string open = string.Join(", ", UIManager.Instance.Children.OfType<Widget>().Where(it => it.Active).Select(it => it.Name));
        return $"armed kind {step?.stepType} \"{step?.stepString}\" \"{step?.buttonStr}\" ending {step?.stepAfterCondition}; "
            + $"waiting for a panel: {Guide?.WaitUIOpenType}; fingers: {Fingers().Count}; open: {open}; "
            + $"cells: {string.Join(" ", Guide?.poses.Select(cell => $"{cell.X},{cell.Y}={MapBuildingManager.Instance.GetMapGridFlag(cell)}") ?? [])}";
    }
}
