using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.Tests.Scenarios;

/// <summary>
/// Plays the whole tutorial and times every step that waits for the player: from the moment it begins to the moment a
/// finger or her words can be seen, however long a camera move or a panel's opening takes.
/// </summary>
public sealed class TutorialPointerTests(ITestOutputHelper output)
{
    /// <summary>The longest a player may be left looking for what to do.</summary>
    private const double AtMostSeconds = 0.5;



    [Theory]
    [InlineData(Locale.English)]
    [InlineData(Locale.Simplified)]
    [InlineData(Locale.Traditional)]
    public void Every_step_that_waits_for_the_player_shows_a_finger_or_her_words_at_once(Locale locale)
    {
        List<string> report = [], late = [], dark = [], hidden = [], gloves = [];
        int count = 0;
        Scenario.Play(Setup.NewGame with { Locale = locale, Window = (1280, 720) }, game =>
        {
            var player = new TutorialPlayer(game);
            List<Wait> waits = [];
            var stopwatch = new StepStopwatch(waits, game, hidden, gloves);
            game.AfterEachStep = stopwatch.Look;
            player.PlayUntil();
            stopwatch.Look();
            Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, player.Stuck ?? "guide mode ended");

            List<Wait> waited = [.. waits.Where(wait => wait.ForThePlayer)];
            count = waited.Count;
            report.AddRange(waited.OrderByDescending(wait => wait.Shown ?? wait.Lasted).Select(wait => wait.ToString()));
            report.Add("The longest waits for a finger where one came, her words read meanwhile:");
            report.AddRange(waited.Where(wait => wait.Finger is not null).OrderByDescending(wait => wait.Finger).Take(15).Select(wait => wait.ToString()));
            report.Add("Others:");
            report.AddRange(waits.Where(wait => !wait.ForThePlayer).OrderByDescending(wait => wait.Shown ?? wait.Lasted).Take(25).Select(wait => wait.ToString()));
            late.AddRange(waited.Where(wait => (wait.Shown ?? wait.Lasted) > AtMostSeconds).Select(wait => wait.ToString()));
            dark.AddRange(waited.Where(wait => wait.Dark > AtMostSeconds).Select(wait => $"{wait}: nothing for {wait.Dark:F2} s on end"));
        });

        // The longest waits, and what the glove leaves of each building pointed at, for a look after the run.
        report.AddRange(gloves);
        report.ForEach(output.WriteLine);
        File.WriteAllLines(Repository.Find().PathOf($"artifacts/tutorial-waits-{locale.Tag()}.txt"), report);
        Assert.True(count >= 150, $"Only {count} steps waited for the player.");
        Assert.True(late.Count == 0, string.Join('\n', late));
        Assert.True(dark.Count == 0, string.Join('\n', dark));
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// One stay of the guide at a step: how long it lasted, and when something first showed the player the way.
    /// </summary>
    private sealed record Wait(int Guide, int Step, int Kind, int Ending, bool ForThePlayer, double Lasted, double? Shown, string What, double? Finger, double Dark)
    {
        public override string ToString() =>
            $"{Guide}@{Step} (kind {Kind}, ending {Ending}): {(Shown is { } shown ? $"{What} after {shown:F2} s" : "nothing shown")}"
            + $"{(Finger is { } finger && What == "her words" ? $", a finger after {finger:F2} s" : "")} of {Lasted:F2} s";
    }

    /// <summary>
    /// Watches the guide after each step of the game's clock, and, when the finger first shows on a building, what it
    /// leaves of the building in sight and what other buildings hang over it.
    /// </summary>
    private sealed class StepStopwatch(List<Wait> waits, GameDriver game, List<string> hidden, List<string> gloves)
    {
        private Node? lookedAt;

        private (int Guide, int Step)? at;
        private double began;
        private double? shown, finger, darkSince;
        private double darkest;
        private string what = "";

        public void Look()
        {
            double now = Time.Played;
            (int, int)? here = UI_Guide.Instance is { isGuide: true, guideProgress: { } progress }
                ? (progress.currentGuideId, progress.currentGuideStepIndex)
                : null;
            if (here != at)
            {
                if (at is { } left)
                    waits.Add(Close(left, now));
                (at, began, shown, what, finger, darkSince, darkest) = (here, now, null, "", null, now, 0);
            }

            LookAtThePointedBuilding(here);
            if (here is null)
                return;
            if (finger is null && DrawnFingers() is [_, ..])
            {
                finger = now - began;
                if (UI_Guide.selGuideStepUnit?.stepType == GameConfig.GUIDE_STEP_FOCUSINPUTFIELD)
                    game.Screenshot($"tutorial_field_{here.Value.Item1}_{here.Value.Item2}");
            }
            // A finger that was there and went, as one that blinks out, leaves the player as lost as one that never came.
            string? seen = WhatShowsTheWay();
            if (seen is null)
                darkSince ??= now;
            else if (darkSince is { } since)
                (darkest, darkSince) = (Math.Max(darkest, now - since), null);
            if (shown is null && seen is not null)
                (shown, what) = (now - began, seen);
        }

        private Wait Close((int Guide, int Step) left, double now)
        {
            GuideStepUnit? step = GameDataManager.guideUnits.TryGetValue(left.Guide, out GuideUnit? guide)
                && left.Step >= 0 && left.Step < guide.steps.Count ? guide.steps[left.Step] : null;
            return new Wait(left.Guide, left.Step, step?.stepType ?? -1, step?.stepAfterCondition ?? -1,
                step is not null && WaitsForThePlayer(step), now - began, shown, what, finger,
                Math.Max(darkest, darkSince is { } since ? now - since : 0));
        }

        private void LookAtThePointedBuilding((int Guide, int Step)? here)
        {
            if (TutorialPlayer.Guide?.curFingerForStructure is not Widget { } holder || holder == lookedAt
                || holder.Get<FreePointStructure>()?.followStructure is not { } building || !TutorialPlayer.Fingers().Contains(holder.Children.OfType<Widget>().FirstOrDefault()!))
                return;

            lookedAt = holder;
            game.Screenshot($"tutorial_pointed_{here?.Guide}_{here?.Step}");
            // The glove, drawn last in the finger; the ring that ripples from its tip as it taps is seen through.
            (int under, int own) = game.PixelsHidden(holder.GetAllBelow<Image>().Last(), building.buildingGameObject);
            gloves.Add($"{here}: the glove hides {under} of the {own} pixels of the {building.Template.smallType}");

            Rect walls = UI_Guide.BuildingOnScreen(building);
            foreach (Structure other in GameDataManager.gameData.buildings.Select(record => record.building).OfType<Structure>().Where(other => other != building))
            {
                // The bubble draws nothing itself, and hiding it spares its coin: what counts is what draws.
                if (other is Bank { goldcoinhint: { IsRunning: true } coin } && coin.Alpha * coin.AlphaAbove > 0.5f && coin.ScreenBounds.Overlaps(walls)
                    && coin.Subtree().OfType<Image>().Any(sign => sign is { IsRunning: true, Visible: true, Sprite: not null }))
                    hidden.Add($"{here}: the bank's coins stand over the {building.Template.smallType}");
                if (other.Node.Subtree().OfType<SpriteNode>().Any(sign => sign is { IsRunning: true, Visible: true } && sign.GetAbove<IconBubble>() is not null
                        && Camera.Main!.WorldToScreen(sign.Position) is var at && walls.Contains(at)))
                    hidden.Add($"{here}: a sign of the {other.Template.smallType} stands over the {building.Template.smallType}");
            }
        }

        /// <summary>
        /// The guide's hands whose glove the window draws: a hand that stands, but whose picture is missing, faded, or
        /// off the screen, shows nothing.
        /// </summary>
        private static List<Widget> DrawnFingers() => [.. TutorialPlayer.Fingers().Where(finger =>
            finger.GetAllBelow<Image>().LastOrDefault() is { IsRunning: true, Visible: true, Sprite: not null } glove
            && glove.Alpha * glove.AlphaAbove > 0.5f && Screen.Bounds.Contains(glove.ScreenBounds.Centre))];

        /// <summary>
        /// A finger, her words or the marked cells, as the player can see them. A field with its caret is no pointer: a
        /// newcomer does not know that it waits for a name.
        /// </summary>
        private static string? WhatShowsTheWay()
        {
            if (DrawnFingers() is [var finger, ..])
                return finger.Name;
            if (WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>().Any(box => box is { IsRunning: true, Visible: true } && box.Sheet.Alpha >= 0.5f))
                return "her words";
            if (UI_Guide.selGuideStepUnit?.stepType == GameConfig.GUIDE_SETP_FOCUSTILES && TutorialPlayer.Markers() is [_, ..])
                return "marked cells";
            return null;
        }
    }

    /// <summary>
    /// Whether the step stays until the player does something: taps on, chooses, lays a road, places or taps a
    /// building, clicks a button, opens a panel, gathers, or wins. Timed waits, the story, the film and the teaching
    /// animations go on by themselves, and so do the steps that wait for a building to finish or the task book to open.
    /// </summary>
    private static bool WaitsForThePlayer(GuideStepUnit step) => step.stepType switch
    {
        // A pad that something else moves on waits for the game, such as the friend's town to be built.
        GameConfig.GUIDE_STEP_PLAYMOVIE or GameConfig.GUIDE_STEP_RUNGUIDE or GameConfig.GUIDE_STEP_REMOVEBTN => false,
        _ => step.stepAfterCondition switch
        {
            // A building that the guide itself moves onto its cell is checked there by the guide, on its own.
            5 => step.direction != 1,
            2 or 3 or 4 or 6 or 7 or 8 or 9 or 13 or 14 => true,
            // The battle fights itself.
            10 => step.waitTime is not (GameConfig.GUIDE_WAITEVENT_COMMONHINTCLOSE or GameConfig.GUIDE_WAITEVENT_WAITBUILDFINISHED
                or GameConfig.GUIDE_WAITEVETN_WaitTaskAnimatioFinished or GameConfig.GUIDE_WAITEVENT_PVESUCC),
            _ => false,
        },
    };
}
