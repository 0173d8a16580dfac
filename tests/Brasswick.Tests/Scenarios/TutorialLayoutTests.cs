namespace Brasswick.Tests.Scenarios;

/// <summary>
/// Plays the whole tutorial and looks at every step: her words and her portrait stand clear of what the step points
/// at or asks for, from the first moment they show, cut no labelled button in half, show where they stay, and one
/// finger at most shows the way. Each language is a class of its own, so that the three play side by side; each looks
/// for gain tips at its own window size.
/// </summary>
public abstract class TutorialLayoutTests(Locale locale, (int Width, int Height) tipWindow, ITestOutputHelper output)
{
    public sealed class English(ITestOutputHelper output) : TutorialLayoutTests(Locale.English, (1600, 900), output);

    public sealed class Simplified(ITestOutputHelper output) : TutorialLayoutTests(Locale.Simplified, (1920, 1080), output);

    public sealed class Traditional(ITestOutputHelper output) : TutorialLayoutTests(Locale.Traditional, (1280, 720), output);

    /// <summary>Wider than this, a button is a row or a card of a list, which a box may lie across.</summary>
    private const float ButtonAtMost = 640;

    /// <summary>How far the words look ahead in the script for what they speak of.</summary>
    private const int WordsLookAhead = 14;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    public void Her_words_leave_what_the_step_names_in_sight_and_one_finger_shows_the_way(int width, int height)
    {
        List<string> faults = [];
        int looked = 0;
        Scenario.Play(Setup.NewGame with { Window = (width, height), Locale = locale }, game =>
        {
            var player = new TutorialPlayer(game);
            broughtTo = null;
            var firstSight = new FirstSight(faults);
            game.AfterEachStep = () =>
            {
                RememberBroughtTo();
                firstSight.Look();
            };
            player.PlayUntil(onStep: (guide, step) =>
            {
                game.Wait(0.6);
                string at = $"{guide}@{step}";
                if (TutorialPlayer.Fingers() is [_, _, ..] fingers)
                    faults.Add($"{at}: {fingers.Count} fingers, at {string.Join(" and ", fingers.Select(finger => finger.ScreenBounds.Centre))}");
                if (Dialog() is null)
                    return;

                // As she begins, and once what she speaks of has settled, as a slow reader sees it: from what is
                // drawn, where the box has popped up to its full size.
                looked++;
                LookAtWhatIsDrawn(faults, at, game, guide, step);
                if (width == 1280)
                    game.Screenshot($"tutorial_words_{guide}_{step}");
                game.Wait(2.5);
                LookAtWhatIsDrawn(faults, $"{at}, a while later", game, guide, step);
            });
            Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, player.Stuck ?? "guide mode ended");
        });

        output.WriteLine($"Looked at {looked} steps with her words at {width}×{height}.");
        Assert.True(looked >= 70, $"Only {looked} steps showed her words.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A gain tip that rises as a step begins never lies over her box, the finger or its target, or the open panel's
    /// title and ways out: every frame of the whole tutorial, from the rectangles drawn.
    /// </summary>
    [Fact]
    public void A_gain_tip_leaves_her_box_and_what_the_step_points_at_in_sight()
    {
        (int width, int height) = tipWindow;
        SortedSet<string> faults = [];
        int tipsSeen = 0;
        (int Guide, int Step) at = (0, 0);
        Scenario.Play(Setup.NewGame with { Window = (width, height), Locale = locale }, game =>
        {
            var player = new TutorialPlayer(game);
            broughtTo = null;
            game.AfterEachStep = () =>
            {
                RememberBroughtTo();
                List<(string Text, Rect Bounds)> tips = [.. WidgetLookup.BackToFront(Scene.Root).OfType<TipItem>()
                    .Where(tip => Seen(tip) && tip.Scale.X >= 1)
                    .Select(tip => (string.Join(" ", tip.GetAllBelow<Label>().Select(label => label.PlainText)), tip.ScreenBounds))];
                if (tips.Count == 0)
                    return;

                if (tipsSeen++ % 90 == 0)
                    game.Screenshot($"tutorial_tip_{at.Guide}_{at.Step}");
                List<Target> kept = [.. Targets(at.Guide, at.Step).Where(target => target.What.StartsWith("a finger", StringComparison.Ordinal)
                    || target.What.Contains("under the finger", StringComparison.Ordinal) || target.What.StartsWith("the title", StringComparison.Ordinal)
                    || target.What.Contains("a way out", StringComparison.Ordinal) || IsBuilding(target.What))];
                if (Dialog() is { } box)
                    kept.Add(new("her box", box.Sheet.ScreenBounds));
                foreach ((string text, Rect tip) in tips)
                {
                    foreach (Target target in kept.Where(target => target.Bounds.Overlaps(tip)))
                        faults.Add($"{at.Guide}@{at.Step}: the tip \"{text}\" lies over {target.What}");
                }
            };
            player.PlayUntil(onStep: (guide, step) => at = (guide, step));
            Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, player.Stuck ?? "guide mode ended");
        });

        output.WriteLine($"Frames with a gain tip: {tipsSeen}.");
        Assert.True(tipsSeen > 0, "No gain tip rose in the whole tutorial.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Looks at the frame as it is drawn: no polygon of her box or her portrait lies over one of what the step
    /// names, and her words stand at a size that is read with ease.
    /// </summary>
    private static void LookAtWhatIsDrawn(List<string> faults, string at, GameDriver game, int guide, int step)
    {
        if (Dialog() is not { } box)
            return;

        // A polygon of hers covers one of the target's when it is drawn later over it; where the pictures' clear
        // margins alone overlap, the pixels tell.
        List<(Node Owner, Rect Bounds)> parts = game.DrawnParts();
        List<(int Order, Rect Bounds)> hers = [.. parts.Index().Where(part => part.Item.Owner.IsWithin(box.Sheet))
            .Select(part => (part.Index, part.Item.Bounds))];
        foreach (Target target in Targets(guide, step).Where(target => target.Widget is not null))
        {
            bool under = parts.Index().Any(part => part.Item.Owner.IsWithin(target.Widget!) && part.Item.Bounds.Overlaps(Screen.Bounds)
                && hers.Exists(her => her.Order > part.Index && her.Bounds.Overlaps(part.Item.Bounds)));
            if (under && game.PixelsHidden(box.Sheet, target.Widget!).Hidden is var hidden && hidden >= GameDriver.FewPixels)
                faults.Add($"{at}: her box hides {hidden} pixels of {target.What}");
        }

        foreach (Label words in box.Sheet.GetAllBelow<Label>().Where(words => words is { IsRunning: true, Visible: true, Text.Length: > 0 }))
        {
            if (words.ScreenLetterSize < Label.SmallestSize - 0.01f)
                faults.Add($"{at}: her \"{words.PlainText}\" stands at {words.ScreenLetterSize:F1}, smaller than {Label.SmallestSize}");
        }

        LookAtHerWords(faults, at, box, guide, step);
    }

    private static void LookAtHerWords(List<string> faults, string at, GuideDialog? box, int guide, int step)
    {
        if (box is null)
            return;

        // As they stand once they have popped up, from a little smaller than that.
        Rect sheet = box.Sheet.ScreenBounds;
        float popped = box.PlacedScale / box.Sheet.Scale.X;
        Rect Popped(Rect rect) => new(sheet.Centre + (rect.Min - sheet.Centre) * popped, rect.Size * popped);
        List<(string Name, Rect Bounds)> covers = [("her words", Popped(sheet))];
        if (box.Portrait.Active)
            covers.Add(("her portrait", Popped(box.Portrait.ScreenBounds)));
        foreach ((string what, Rect target) in Targets(guide, step).Select(target => (target.What, target.Bounds)))
        {
            foreach ((string name, Rect cover) in covers.Where(cover => cover.Bounds.Overlaps(target)))
                faults.Add($"{at}: {name} cover {what}");
        }

        // No labelled button is cut in half; and none of the window in front, where the player looks for the way on,
        // as the battle set-up's "To Battle!", lies wholly under her, but for the rows of a list, which scrolls.
        Widget? front = FrontPanel() is { } opened && Shown(opened).OfType<Window>().Any() ? opened : null;
        foreach ((string label, Rect face, Button button) in LabelledButtons())
        {
            float share = covers.Select(cover => Share(face, cover.Bounds)).Sum();
            if (share is > 0.02f and < 0.97f)
                faults.Add($"{at}: the \"{label}\" button is {share:P0} under her box");
            else if (share >= 0.97f && front is not null && button.IsWithin(front) && button.GetAbove<ScrollView>() is null)
                faults.Add($"{at}: the \"{label}\" button of {front.Name} lies wholly under her box");
        }
    }

    /// <summary>
    /// Looks at her words in the very step of the game's clock in which they begin to show, however faintly, as they
    /// will stand once popped up to their full size, and tells of every move that they make while the same line stands.
    /// </summary>
    private sealed class FirstSight(List<string> faults)
    {
        private UI_Guide? guide;
        private GuideDialog[] boxes = [];
        private (GuideDialog Box, string Line, Vector2 Corner, float Scale)? seen;

        public void Look()
        {
            if (UI_Guide.Instance is not { guideProgress: { } progress } now)
                return;
            if (now != guide)
                (guide, boxes) = (now, [.. now.GetAllBelow<GuideDialog>()]);

            GuideDialog? box = Array.Find(boxes, box => box is { IsRunning: true, Visible: true } && box.Sheet.Alpha > 0);
            (int id, int step) = (progress.currentGuideId, progress.currentGuideStepIndex);
            if (box is null)
            {
                seen = null;
            }
            else if (seen is not { } before || before.Box != box || before.Line != box.Text)
            {
                seen = (box, box.Text, box.Corner, box.PlacedScale);
                LookAtHerWords(faults, $"{id}@{step}, as she begins", box, id, step);
            }
            else if (before.Corner != box.Corner || before.Scale != box.PlacedScale)
            {
                faults.Add($"{id}@{step}: her words move from {before.Corner} to {box.Corner} while she speaks");
                seen = before with { Corner = box.Corner, Scale = box.PlacedScale };
            }
        }
    }

    /// <summary>
    /// The building that a focus or pointing step of the guide running brought the camera to, as the guide found it
    /// when the step was armed: in a friend's town, that town's hall.
    /// </summary>
    private static (int Guide, Structure Building, int Step)? broughtTo;

    private static void RememberBroughtTo()
    {
        if (UI_Guide.selGuideStepUnit is { stepType: GameConfig.GUIDE_STEP_FOCUSSTRUCTURE or GameConfig.GUIDE_STEP_FreePointStructure } step
            && UI_Guide.Instance is { guideProgress: { } progress, curStructure: { } building }
            && GameDataManager.guideUnits[progress.currentGuideId].steps.Contains(step))
            broughtTo = (progress.currentGuideId, building, step.currentStepIndex);
    }

    private static GuideDialog? Dialog() => WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>()
        .FirstOrDefault(box => box is { IsRunning: true, Visible: true } && box.Sheet.Alpha > 0.5f);

    /// <summary>
    /// What a player is told to look at: the fingers and what they rest on, what stands raised above the mask, the
    /// buttons that the next steps of the script will raise or point at, the building that the camera was brought to
    /// and those under an arrow, the task cards, the heroes and soldiers that a panel shows, a team's places, and a
    /// figure written as large as a title.
    /// </summary>
    private static IEnumerable<Target> Targets(int guide, int step)
    {
        foreach (Widget finger in TutorialPlayer.Fingers())
        {
            yield return new("a finger", finger);
            if (Under(finger.ScreenBounds.Centre) is Button { ScreenBounds: { Width: < 800, Height: < 500 } } pointed)
                yield return new($"{pointed.Name}, under the finger", pointed);
        }

        foreach (Widget raised in Shown().Where(widget => widget.IsLifted && widget.GetAbove<UI_Guide>() is null))
            yield return new($"the raised {raised.Name}", raised);

        // The window in front: its title, and its ways out.
        if (FrontPanel() is { } opened)
        {
            foreach (Window window in Shown(opened).OfType<Window>())
            {
                // Its letters, which stand on a plate wider than they are.
                if (window.Title is { Text.Length: > 0 } title && Seen(title))
                    yield return new($"the title \"{title.PlainText}\" of {opened.Name}", title.ScreenTextBounds, title);
            }

            foreach (Button way in Shown(opened).OfType<Button>().Where(button => button.EscapeAction is not null))
                yield return new($"{way.Name}, a way out of {opened.Name}", way);
        }

        List<GuideStepUnit> steps = GameDataManager.guideUnits[guide].steps;
        foreach (GuideStepUnit next in steps.Skip(step + 1).Take(WordsLookAhead)
            .TakeWhile(next => next.stepType is not (GameConfig.GUIDE_STEP_ADDTEXT or GameConfig.GUIDE_STEP_RUNGUIDE)))
        {
            if (next.stepType is GameConfig.GUIDE_STEP_CLICKBTN or GameConfig.GUIDE_STEP_PointButton or GameConfig.GUIDE_STEP_FOCUSINPUTFIELD
                && UIManager.Instance.GetUI(next.stepString ?? "") is { } panel
                && Shown(panel).FirstOrDefault(widget => widget.Name == next.buttonStr) is { } named)
                yield return new($"{next.buttonStr} of {next.stepString}, which a later step names", named);
        }

        // The building that the guide works on: its walls, from its middle up by two tiles.
        if (UI_Guide.Instance?.curStructure is { } building && Camera.Main is not null)
            yield return new($"the {building.Template.smallType}", Walls(building));

        // The buildings that an arrow points at, as the steamer that she asks to be clicked.
        foreach (Structure marked in UI_Guide.Instance?.GuideArrows.Select(arrow => arrow.GetAbove<Structure>()).OfType<Structure>() ?? [])
            yield return new($"the {marked.Template.smallType} under an arrow", Walls(marked));

        // On the map, the buildings that her words name by their kind where the town has one, as the bank whose jobs are done, and the one
        // that a step of this guide before them brought the camera or a finger to, as the smithy that has just forged.
        if (!(FrontPanel() is { } over && Shown(over).OfType<Window>().Any()) && Dialog() is { } box && Camera.Main is not null)
        {
            // The own town stands hidden while the player visits a friend's.
            foreach (Structure named in GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
                .GroupBy(building => building.Template.smallType).Where(kind => kind.Count() == 1).Select(kind => kind.First())
                .Where(only => only.Node.IsRunning && box.Text.Contains(only.Template.GetName(), StringComparison.OrdinalIgnoreCase)))
                yield return new($"the {named.Template.smallType}, the town's only one, which her words name", Walls(named));

            if (broughtTo is ({ } id, { } guided, { } by) && id == guide && guided.Alive() is not null && guided.Node.IsRunning)
                yield return new($"the {guided.Template.smallType}, which step {by} brought her to", Walls(guided));
        }

        // The cells marked for a road or a building, while that step waits.
        bool marking = UI_Guide.selGuideStepUnit?.stepType == GameConfig.GUIDE_SETP_FOCUSTILES;
        foreach (Visual cell in WidgetLookup.BackToFront(Scene.Root).OfType<Visual>()
            .Where(node => marking && node is { IsRunning: true, Visible: true } && node.Parent?.Name == "mapTileHintParent" && Camera.Main is not null))
            yield return new("a marked cell", Rect.Around(Camera.Main!.WorldToScreen(cell.Position + Vector3.UnitY * GameConfig.TileHeightHalf), new Vector2(60)));

        foreach (Widget task in Shown().Where(widget => widget is QuestCard or QuestHead)
            .Where(task => Under(task.ScreenBounds.Centre) is not { } top || top.GetAbove<task_main_button>() is not null))
            yield return new($"the task book's {task.GetType().Name}", task);

        Widget? front = FrontPanel();
        foreach (FigureView figure in front is null ? [] : Shown(front).OfType<FigureView>())
            yield return new($"a figure of {front!.Name}", figure);

        // The party on an expedition's screen, as it stands at rest.
        foreach (Figure hero in (front as UI_pve_guaji)?.Marchers ?? [])
            yield return new("a hero on the expedition", hero.RestBounds.Transformed(hero.WorldMatrix));

        // The team's places, where the heroes stand that she lines up with the soldiers, and the figure that a panel
        // writes as large as its title, such as the hero's Power that Equip Best raises.
        foreach (TeamCard team in front is null ? [] : Shown(front).OfType<TeamCard>())
            yield return new($"the team's places in {front!.Name}", team);
        foreach (Label figure in front is null ? [] : Shown(front).OfType<Label>().Where(label => label.Style == Theme.Title && label.PlainText.Any(char.IsAsciiDigit)))
            yield return new($"the figure \"{figure.PlainText}\" of {front!.Name}", figure.ScreenTextBounds, figure);
    }

    private static Rect Walls(Structure building)
    {
        Camera camera = Camera.Main!;
        var walls = Rect.Between(camera.WorldToScreen(building.Middle), camera.WorldToScreen(building.Middle + new Vector3(0, 2 * GameConfig.TileHeight, 0)));
        return walls with { Min = walls.Min - new Vector2(40, 0), Size = walls.Size + new Vector2(80, 0) };
    }

    /// <summary>Whether a target is the building that the guide works on, named by its small type.</summary>
    private static bool IsBuilding(string what) => what.Length > 4 && what.StartsWith("the ", StringComparison.Ordinal) && what[4..].All(char.IsDigit);

    private static Widget? FrontPanel() => UIManager.Instance.Children.OfType<Panel>()
        .LastOrDefault(panel => panel is { IsRunning: true, Visible: true } and not (UI_Guide or task_main_button or task_vip_button or UI_hint_common));

    private static bool Seen(Widget widget) => widget is { IsRunning: true, Visible: true } && widget.Alpha * widget.AlphaAbove > 0.5f;

    /// <summary>What the player is told to look at: a widget, as it is drawn, or a place on the map.</summary>
    private sealed record Target(string What, Rect Bounds, Widget? Widget = null)
    {
        public Target(string what, Widget widget)
            : this(what, widget.ScreenBounds, widget)
        {
        }

    }

    /// <summary>The faces of the buttons with words on them that the player sees, beside the guide's own.</summary>
    private static IEnumerable<(string Label, Rect Face, Button Button)> LabelledButtons()
    {
        UI_Guide? guide = UI_Guide.Instance;
        foreach (Button button in Shown().OfType<Button>().Where(button => (guide is null || !button.IsWithin(guide))
            && button.ScreenBounds is { Width: < ButtonAtMost, Height: < ButtonAtMost / 2 } && !UI_Guide.IsCard(button)))
        {
            List<Label> words = [.. button.GetAllBelow<Label>().Where(label => label.Text.Length > 0 && label.IsRunning && label.Visible)];
            // The words may hang below the button's face, as the main screen's round buttons' do.
            if (words.Count > 0 && Under(button.ScreenBounds.Centre)?.IsWithin(button) == true)
                yield return (words[0].PlainText, words.Aggregate(button.ScreenBounds, (face, label) => face.Union(label.ScreenTextBounds)), button);
        }
    }

    /// <summary>What a click there would reach, were the guide's layer not over it.</summary>
    private static Widget? Under(Vector2 point)
    {
        if (UI_Guide.Instance is not { } guide)
            return Pointer.WidgetAt(point);

        guide.ReceivesPointer = false;
        try
        {
            return Pointer.WidgetAt(point);
        }
        finally
        {
            guide.ReceivesPointer = true;
        }
    }

    private static IEnumerable<Widget> Shown(Node? within = null) => WidgetLookup.BackToFront(within ?? UIManager.Instance)
        .OfType<Widget>()
        .Where(widget => widget is { IsRunning: true, Visible: true } && widget.Alpha * widget.AlphaAbove > 0.5f
            && widget.ScreenBounds is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(Screen.Bounds));

    private static float Share(Rect what, Rect by)
    {
        if (!what.Overlaps(by))
            return 0;

        Rect both = what.Intersect(by);
        return both.Width * both.Height / (what.Width * what.Height);
    }
}
