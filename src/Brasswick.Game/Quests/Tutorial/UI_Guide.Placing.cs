namespace Brasswick.Game.Quests;

// Where the speaker's words stand: clear of what the step points at or asks for, and of every labelled button.
internal sealed partial class UI_Guide
{
    private const float PlacingEverySeconds = 0.25f;
    private const float ScreenEdge = 12;
    private const float TargetMargin = 12;
    private const float StepAcross = 30;
    private const float StepUp = 35;

    /// <summary>The sizes of sheet and speaker that a box may take where the room is short, the full size first.</summary>
    private static readonly (float Sheet, float Speaker)[] Sizes = [(1, 1), (0.85f, 1), (0.85f, 0.6f), (0.7f, 0.6f), (0.7f, 0.5f)];

    // What a placement costs: what it must never do weighs more than all the rest together.
    private const float CoversTarget = 100_000;
    private const float CutsButton = 1000;
    private const float CutsLabel = 60;
    private const float HidesLabel = 12;
    private const float HidesButton = 30;

    /// <summary>A button of the window in front, hidden whole, where the player looks for the way on: more than two figures.</summary>
    private const float HidesWayOn = 400;

    /// <summary>A figure that a panel in front shows, such as a hero's defence, which what the step does may change.</summary>
    private const float HidesFigure = 150;

    /// <summary>Other words of a panel in front, which the player reads as she speaks of it.</summary>
    private const float HidesInFront = 40;

    /// <summary>The title of a window in front, which names what the player has just opened.</summary>
    private const float HidesTitle = 4;
    private const float ShrunkBy = 40;
    private const float Rising = 30;

    /// <summary>How much better a place must be for a box already shown to move there: less than a hidden figure.</summary>
    private const float WorthAMove = 100;

    /// <summary>Wider than this, or half this high, what answers a click is a row or a card of a list.</summary>
    private const float ButtonAtMost = 640;

    /// <summary>How many steps ahead a speaker's words look for what they speak of.</summary>
    private const int WordsLookAhead = 14;

    // A new line keeps out of sight until the place found for it has held this long, since a panel or a card that has
    // only begun to open is not yet where the words must keep clear of; but no longer than the most.
    private const float SettlingEverySeconds = 0.03f;
    private const float SettledSeconds = 0.12f;
    private const float SettlingAtMostSeconds = 0.8f;

    /// <summary>The cell that the camera is on its way to put in the middle of the screen, while it moves.</summary>
    private MapCell? cameraHeading;

    /// <summary>The building that a step of the guide named first brought the camera to.</summary>
    private (int Guide, Structure Building)? broughtTo;

    private float placedAgo;
    private float settledFor;
    private float waitedFor;

    /// <summary>The box now shown, if any.</summary>
    private GuideDialog? ShownDialog => Array.Find(dialogObjs, box => box.Active);

    /// <summary>
    /// Puts the shown box where it covers nothing that the step names, cuts no labelled button in half, and hides as
    /// little as it can; near its own corner when that is free. A box already shown moves only for a much better place.
    /// </summary>
    private void PlaceDialog(bool fresh)
    {
        if (ShownDialog is not { } box)
            return;

        placedAgo = 0;
        var scene = new SceneToKeepClear(Targets(), SeenTexts());
        float floor = Math.Max(GuideDialog.Floor, TopOfBarsBelow() + Theme.Gap);
        var home = new Place(box.Home(floor), 1, 1);
        (Place Place, float Cost) best = (home, Cost(box, scene, home, home));
        foreach (Place place in Places(box, floor))
        {
            float cost = Cost(box, scene, place, home);
            if (cost < best.Cost - 0.5f)
                best = (place, cost);
        }

        // Words already read stay where they stand until something that they must leave in sight comes under them.
        var standing = new Place(box.Corner, box.PlacedScale, box.SpeakerScale);
        if (!fresh && Cost(box, scene, standing, home) < best.Cost + WorthAMove)
            return;

        box.PlaceAt(best.Place.Corner, best.Place.Scale, best.Place.SpeakerScale);
    }

    private void KeepDialogPlaced()
    {
        RememberBroughtTo();
        // The question whether to leave the tutorial stands over the box for a moment: the box stays where it is.
        if (ShownDialog is not { } box || asking)
            return;

        placedAgo += Time.Delta;
        if (box.Waiting)
            SettleDialog(box);
        else if (placedAgo >= PlacingEverySeconds)
            PlaceDialog(fresh: false);
    }

    /// <summary>Looks again for the place of a line not yet shown, and shows it once that place holds.</summary>
    private void SettleDialog(GuideDialog box)
    {
        waitedFor += Time.Delta;
        if (placedAgo >= SettlingEverySeconds)
        {
            float since = placedAgo;
            var before = new Place(box.Corner, box.PlacedScale, box.SpeakerScale);
            PlaceDialog(fresh: true);
            settledFor = before == new Place(box.Corner, box.PlacedScale, box.SpeakerScale) ? settledFor + since : 0;
        }

        if (settledFor >= SettledSeconds || waitedFor >= SettlingAtMostSeconds)
        {
            box.Pop();
            // A click is ignored for a moment from when the line is seen, not from when it was taken.
            boardArmedAt = Time.SinceStart;
        }
    }

    /// <summary>Every place on the screen where the whole box and its speaker fit, at full and at smaller sizes.</summary>
    private static IEnumerable<Place> Places(GuideDialog box, float floor)
    {
        Rect screen = Screen.Bounds;
        // Smaller, but never so small that her words are hard to read.
        foreach ((float scale, float speaker) in Sizes.Where(size => size.Sheet >= 1 || box.IsReadableAt(size.Sheet)))
        {
            // Every step up, and at the very top, as over the title plate of a window that fills the screen.
            (Rect sheetAtFloor, Rect speakerAtFloor) = box.Footprint(new Vector2(0, floor), scale, speaker);
            float highest = floor + screen.Top - ScreenEdge - sheetAtFloor.Union(speakerAtFloor).Top;
            foreach (float y in Enumerable.Range(0, (int)Math.Max(0, (highest - floor) / StepUp) + 1).Select(i => floor + i * StepUp).Append(highest))
            {
                for (float x = 0; x < screen.Right; x += StepAcross)
                {
                    var place = new Place(new Vector2(x, y), scale, speaker);
                    (Rect sheet, Rect speakerBounds) = box.Footprint(place.Corner, scale, speaker);
                    Rect all = sheet.Union(speakerBounds);
                    if (all.Left >= ScreenEdge && all.Right <= screen.Right - ScreenEdge
                        && all.Bottom >= ScreenEdge && all.Top <= screen.Top - ScreenEdge)
                        yield return place;
                }
            }
        }
    }

    private static float Cost(GuideDialog box, SceneToKeepClear scene, Place place, Place home)
    {
        (Rect sheet, Rect speaker) = box.Footprint(place.Corner, place.Scale, place.SpeakerScale);
        bool speaks = box.Portrait.Active;
        float cost = 0;
        foreach (Rect target in scene.Targets)
        {
            if (target.Overlaps(sheet) || (speaks && target.Overlaps(speaker)))
                cost += CoversTarget;
        }

        foreach ((Rect text, Seen kind) in scene.Texts)
        {
            float covered = Covered(text, sheet) + (speaks ? Covered(text, speaker) - Covered(text, sheet.Intersect(speaker)) : 0);
            if (covered <= 0.02f)
                continue;
            cost += (kind, covered >= 0.97f) switch
            {
                (Seen.Figure, _) => HidesFigure,
                (Seen.Title, _) => HidesTitle,
                (Seen.InFront, true) => HidesInFront,
                (Seen.Button, true) => HidesButton,
                (Seen.WayOn, true) => HidesWayOn,
                (Seen.Button or Seen.WayOn, false) => CutsButton,
                (_, true) => HidesLabel,
                _ => CutsLabel,
            };
        }

        // Near its own corner, rather low than high, and at its full size.
        Rect screen = Screen.Bounds;
        cost += 3 * Math.Abs(place.Corner.X - home.Corner.X) / screen.Width
            + Rising * Math.Max(0, place.Corner.Y - home.Corner.Y) / screen.Height;
        return cost + (1 - place.Scale) * ShrunkBy + (speaks ? (1 - place.SpeakerScale) * ShrunkBy : 0);
    }

    /// <summary>The share of a rectangle that another covers.</summary>
    private static float Covered(Rect what, Rect by)
    {
        if (!what.Overlaps(by) || what.Width <= 0 || what.Height <= 0)
            return 0;

        Rect both = what.Intersect(by);
        return Math.Max(0, both.Width) * Math.Max(0, both.Height) / (what.Width * what.Height);
    }

    /// <summary>
    /// What the step points at or asks for: the raised button and its finger, a building focused or pointed at, the
    /// marked cells, the friend's gift; what the next steps will point at, for words that speak of it first; the open
    /// task card; and the figures that a panel in front shows.
    /// </summary>
    private List<Rect> Targets()
    {
        var targets = new List<Rect>();
        void Add(Widget? widget)
        {
            if (widget is { IsRunning: true, Visible: true } shown && shown.Alpha * shown.AlphaAbove > 0.1f
                && shown.ScreenBounds is { Width: > 0 } bounds && bounds.Overlaps(Screen.Bounds))
                targets.Add(Grown(bounds, TargetMargin));
        }

        Add(maskImg.Hole);
        Add(selBtn);
        Add(curFingerTarget);
        foreach (Widget finger in fingers.GetAllBelow<Widget>().Where(widget => widget.Get<FingerEvent>() is not null))
            Add(finger);
        if (pointFinger?.Get<FllowParentPos>()?.flowTrans is Widget pointed)
            Add(pointed);
        // What stands on the map is kept clear where the camera is taking it, so that the words need not move as it goes.
        Vector2 shift = CameraShift();
        if (curStructure is { } building)
            targets.Add(Moved(BuildingOnScreen(building), shift));
        foreach (SpriteNode arrow in guideArrows)
        {
            if (arrow.Alive() is not null && arrow.GetAbove<Structure>() is { } marked)
                targets.Add(Moved(BuildingOnScreen(marked), shift));
        }

        // On the map with no window open, what her words speak of without a finger: every building that they name, as
        // the bank whose jobs are done, and the building that this guide last brought the player to, as the smithy
        // once its sword is forged.
        if (ShownDialog is { } box && !IsWindowOpen(FrontPanel()))
        {
            foreach (Structure spoken in BuildingsSpokenOf(box.Text))
                targets.Add(Moved(BuildingOnScreen(spoken), shift));
        }

        // The marked cells, and the road laid over them until it is confirmed.
        if ((mapTileHintParent.Active && armed == armedTileStep) || UI_MainMenu_Bottom.Instance?.RoadBar is { IsRunning: true, Visible: true })
        {
            var across = new Vector3(GameConfig.TileWidth / 2, 0, 0);
            var up = new Vector3(0, GameConfig.TileHeight, 0);
            foreach (MapCell cell in poses)
            {
                // A cell's position is its lowest corner.
                Vector3 corner = MapBuildingManager.Instance.GetWorldPosByMapXY(cell);
                targets.Add(Moved(Rect.Between(OnScreen(corner - across), OnScreen(corner + across + up)), shift));
            }
        }

        foreach (Widget ahead in WidgetsAhead())
            Add(ahead);
        // The task book: its heads at the foot of the screen, and the card of a task while it is open. While the book
        // plays its opening, its cards show one after another, each for a moment: their place stays clear throughout.
        if (UI.GetUI(QuestWidget) is Widget quests)
        {
            bool opening = quests is task_main_button { QuestAnimationState: not task_main_button.STATE_NONE };
            foreach (Widget part in quests.GetAllBelow<Widget>().Where(part => part is QuestCard or QuestHead))
            {
                if (part is not { IsRunning: true, Visible: true } || !IsInFront(part, part.ScreenBounds.Centre))
                    continue;
                if (part.Alpha * part.AlphaAbove > 0.5f)
                    Add(part);
                else if (opening && part is QuestCard { ScreenBounds: var card })
                    targets.Add(Grown(card with { Size = card.Size + new Vector2(0, QuestCard.Rise) }, TargetMargin));
            }
        }

        // The window in front: its title names what was opened, and its close button is the way out.
        Widget? front = FrontPanel();
        foreach (FigureView figure in front?.GetAllBelow<FigureView>() ?? [])
            Add(figure);
        // The party on its way, on an expedition's screen.
        foreach (Figure hero in (front as UI_pve_guaji)?.Marchers ?? [])
            targets.Add(Grown(FigureOnScreen(hero), TargetMargin));
        // The team's ten places, where the heroes that she lines up with the soldiers stand.
        foreach (TeamCard team in front?.GetAllBelow<TeamCard>() ?? [])
            Add(team);
        // A panel's headline figure, such as the hero's Power, which what she asks for changes.
        foreach (Label figure in front?.GetAllBelow<Label>().Where(IsHeadlineFigure) ?? [])
        {
            if (figure is { IsRunning: true, Visible: true } && figure.Alpha * figure.AlphaAbove > 0.5f && IsInFront(figure, figure.ScreenTextBounds.Centre))
                targets.Add(Grown(figure.ScreenTextBounds, TargetMargin));
        }
        foreach (Window window in front?.GetAllBelow<Window>().Prepend(front as Window).OfType<Window>() ?? [])
        {
            if (window is { IsRunning: true, Visible: true, Title: { Text.Length: > 0 } title } && IsInFront(title, title.ScreenTextBounds.Centre))
                targets.Add(Grown(title.ScreenTextBounds, TargetMargin));
        }

        foreach (Button way in front?.GetAllBelow<Button>().Where(button => button.EscapeAction is not null) ?? [])
        {
            if (way.Alpha * way.AlphaAbove > 0.5f && IsInFront(way, way.ScreenBounds.Centre))
                Add(way);
        }

        return targets;
    }

    /// <summary>The buttons and fields that the next few steps will raise or point at, where they are already shown.</summary>
    private IEnumerable<Widget> WidgetsAhead()
    {
        if (guideUnit is not { } guide || guideProgress is not { currentGuideStepIndex: var index })
            yield break;

        for (int i = Math.Max(0, index + 1); i < guide.steps.Count && i <= index + WordsLookAhead; i++)
        {
            GuideStepUnit step = guide.steps[i];
            // Words speak of what the steps after them raise, until the next words.
            if (step.stepType is GameConfig.GUIDE_STEP_ADDTEXT or GameConfig.GUIDE_STEP_RUNGUIDE)
                break;
            if (step.stepType is GameConfig.GUIDE_STEP_CLICKBTN or GameConfig.GUIDE_STEP_PointButton or GameConfig.GUIDE_STEP_FOCUSINPUTFIELD
                && FindPanel(step.stepString) is { } panel && FindChild(panel, step.buttonStr) is Widget named)
                yield return named;
            else if (step.stepType is GameConfig.GUIDE_STEP_CLICKSTRUCTURE && UI_BuildingList.Instance?.GetSelBtnById(step.posType) is { } card)
                yield return card;
        }
    }

    /// <summary>
    /// The buildings of the town in sight that a line names by their kind, where there is one of it, and the one that a step of this guide
    /// before it brought the camera or a finger to, while it still stands in sight.
    /// </summary>
    internal IEnumerable<Structure> BuildingsSpokenOf(string line)
    {
        var spoken = new List<Structure>();
        if (broughtTo is ({ } guide, { } brought) && guide == guideProgress?.currentGuideId)
            spoken.Add(brought);

        // A kind names a building only where the town has one of it, as its bank; boulders and plots are many. While
        // the player visits a friend, the own town is hidden, and what she names of it is not there to be seen.
        foreach (IGrouping<SMALLTYPES, Structure> kind in GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .GroupBy(building => building.Template.smallType))
        {
            if (kind.Count() == 1 && kind.First() is var building && building.Template.GetName() is { Length: > 0 } name
                && line.Contains(name, StringComparison.OrdinalIgnoreCase) && !spoken.Contains(building))
                spoken.Add(building);
        }

        return spoken.Where(building => building.Alive() is not null && building.Node.IsRunning && BuildingOnScreen(building).Overlaps(Screen.Bounds));
    }

    /// <summary>
    /// Keeps the building that a focus or a pointing step of the running guide brought the camera to, as the step
    /// found it: in a friend's town, that town's hall, which is gone once the player is home again.
    /// </summary>
    private void RememberBroughtTo()
    {
        if (armed is { stepType: GameConfig.GUIDE_STEP_FOCUSSTRUCTURE or GameConfig.GUIDE_STEP_FreePointStructure } step
            && guideUnit?.steps.Contains(step) == true && curStructure is { } building && guideProgress is { currentGuideId: var guide })
            broughtTo = (guide, building);
    }

    /// <summary>Whether a window stands open over the map, rather than the main screen's bars alone.</summary>
    private static bool IsWindowOpen(Widget? front) =>
        front?.GetAllBelow<Window>().Prepend(front as Window).OfType<Window>().Any(window => window is { IsRunning: true, Visible: true }) == true;

    /// <summary>Where a figure at rest stands on the screen.</summary>
    internal static Rect FigureOnScreen(Figure figure) =>
        figure.RestBounds.Transformed(Matrix3x2.CreateScale(figure.FlipX ? -1 : 1, 1) * figure.WorldMatrix);

    /// <summary>The panel in front of the others, when one is open over the main screen.</summary>
    private Widget? FrontPanel() => UI.Children.OfType<Panel>()
        .LastOrDefault(panel => panel != this && panel.IsRunning && panel.Visible && panel.Alpha > 0.5f
            && panel is not BuoyancyPromptManager
            && panel.Name is not (nameof(task_main_button) or nameof(task_vip_button) or UI_hint_common.UINAME));

    /// <summary>
    /// Every text that the player can see now, with whether it is a button's: for a button, its whole face. The
    /// guide's own layer is left out, and so is what lies under a panel in front of it, and the gain tips, which rise
    /// over everything and are gone in a moment.
    /// </summary>
    private List<(Rect Text, Seen Kind)> SeenTexts()
    {
        var seen = new List<(Rect, Seen)>();
        Widget? front = FrontPanel();
        var buttons = new Dictionary<Button, Rect>();
        foreach (Label label in UI.GetAllBelow<Label>())
        {
            if (label.Text.Length == 0 || !label.IsRunning || !label.Visible || label.Alpha * label.AlphaAbove < 0.5f
                || label.IsWithin(this) || label.GetAbove<BuoyancyPromptManager>() is not null)
                continue;

            Rect text = label.ScreenTextBounds;
            if (text.Width <= 1 || !text.Overlaps(Screen.Bounds) || !IsInFront(label, text.Centre))
                continue;

            // A button's words may hang below its face, as the main screen's round buttons' do.
            // A whole row or card of a list that answers a click is no button to keep whole; its words are.
            if (label.GetAbove<Button>() is { ScreenBounds: { Width: < ButtonAtMost, Height: < ButtonAtMost / 2 } } button && !IsCard(button))
                buttons[button] = (buttons.TryGetValue(button, out Rect face) ? face : button.ScreenBounds).Union(text);
            else
                seen.Add((text, KindOf(label, front)));
        }

        // A button of the window in front, as the battle set-up's "To Battle!", but for the rows of a list, which scrolls.
        seen.AddRange(buttons.Select(pair => (pair.Value,
            IsWindowOpen(front) && pair.Key.IsWithin(front!) && pair.Key.GetAbove<ScrollView>() is null ? Seen.WayOn : Seen.Button)));
        return seen;
    }

    /// <summary>A figure written as large as a title, as a hero's Power beside the panel's tabs.</summary>
    private static bool IsHeadlineFigure(Label label) =>
        label.Style == Theme.Title && label.Text.Length > 0 && label.PlainText.Any(char.IsAsciiDigit);

    /// <summary>A clickable card with buttons of its own, such as a hero's in the tavern, which words may lie across.</summary>
    public static bool IsCard(Button button) => button.GetAllBelow<Button>().Any(inner => inner != button);

    private static Seen KindOf(Label label, Widget? front)
    {
        if (front is null || !label.IsWithin(front))
            return Seen.Label;
        if (label.GetAbove<Window>() is { } window && window.Title == label)
            return Seen.Title;
        return label.PlainText.Any(char.IsAsciiDigit) ? Seen.Figure : Seen.InFront;
    }

    /// <summary>Whether nothing of a panel drawn later covers that point of a widget, the guide's own layer aside.</summary>
    private bool IsInFront(Widget widget, Vector2 point)
    {
        bool listened = ReceivesPointer;
        ReceivesPointer = false;
        Widget? top = Pointer.WidgetAt(point);
        ReceivesPointer = listened;
        if (top is null || top.IsWithin(widget))
            return true;

        Node? mine = PanelOf(widget), theirs = PanelOf(top);
        return mine is null || theirs is null || mine == theirs || theirs.SiblingIndex < mine.SiblingIndex;
    }

    /// <summary>The top-level panel of the canvas that holds a widget.</summary>
    private static Node? PanelOf(Node node)
    {
        Node? at = node;
        while (at?.Parent is { } parent && parent is not UIManager)
            at = parent;
        return at?.Parent is UIManager ? at : null;
    }

    /// <summary>Where a building stands on the screen: its ground and the walls above it.</summary>
    public static Rect BuildingOnScreen(Structure building)
    {
        if (Camera.Main is not { } camera)
            return default;

        int cells = Math.Max(1, building.Template.cells);
        Vector3 middle = building.Middle;
        Vector2 centre = camera.WorldToScreen(middle);
        Vector2 side = camera.WorldToScreen(middle + new Vector3(cells * GameConfig.TileWidth / 2, 0, 0));
        Vector2 top = camera.WorldToScreen(middle + new Vector3(0, (cells + 2) * GameConfig.TileHeight, 0));
        float half = Math.Abs(side.X - centre.X);
        float below = Math.Abs(top.Y - centre.Y) / (cells + 2) * cells / 2;
        return Rect.Between(new Vector2(centre.X - half, centre.Y - below), new Vector2(centre.X + half, top.Y));
    }

    /// <summary>
    /// Where the pictures of a building are painted on the screen, its building site while it is being built, without
    /// the bubbles and signs over it; its ground and walls while it shows none.
    /// </summary>
    public static Rect PaintedOnScreen(Structure building)
    {
        if (Camera.Main is not { } camera)
            return default;

        Rect? all = null;
        foreach (Visual picture in building.Node.Subtree().OfType<Visual>().Where(picture => picture is not Widget && picture.GetAbove<IconBubble>() is null))
        {
            // A figure's drawn bounds leave room for all that its clip may sweep over; at rest it is much smaller.
            Rect bounds = picture is Figure figure
                ? figure.RestBounds.Transformed(Matrix3x2.CreateScale(figure.FlipX ? -1 : 1, 1))
                : picture.DrawnBounds;
            if (!picture.IsRunning || !picture.Visible || bounds is not { Width: > 0, Height: > 0 } art)
                continue;

            Matrix3x2 toWorld = Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * picture.WorldMatrix;
            Rect onScreen = Rect.Between(camera.WorldToScreen(Vector2.Transform(art.Min, toWorld).WithZ(0)),
                camera.WorldToScreen(Vector2.Transform(art.Max, toWorld).WithZ(0)));
            all = all?.Union(onScreen) ?? onScreen;
        }

        return all ?? BuildingOnScreen(building);
    }

    /// <summary>How far what stands on the map will still move on the screen, while the camera is on its way.</summary>
    private Vector2 CameraShift() => cameraHeading is { } cell && Camera.Main is not null
        ? Screen.Bounds.Centre - OnScreen(MapBuildingManager.Instance.GetWorldPosByMapXY(cell))
        : Vector2.Zero;

    private static Rect Moved(Rect rect, Vector2 by) => rect with { Min = rect.Min + by };

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));

    private static Vector2 OnScreen(Vector3 world) => Camera.Main?.WorldToScreen(world) ?? Vector2.Zero;

    private readonly record struct Place(Vector2 Corner, float Scale, float SpeakerScale);

    private sealed record SceneToKeepClear(List<Rect> Targets, List<(Rect Text, Seen Kind)> Texts);

    /// <summary>What a text that the player sees belongs to.</summary>
    private enum Seen
    {
        Label,
        Button,

        /// <summary>A button of the window in front, outside its lists.</summary>
        WayOn,
        Figure,
        InFront,
        Title,
    }
}
