using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.Tests.Scenarios;

/// <summary>
/// Plays the whole tutorial in one language, lingering on every finger as a player would, and looks at what the glove
/// leaves of each thing that it points at. Each language is a class of its own, so that the three play side by side.
/// </summary>
public abstract class TutorialGloveTests(Locale locale, ITestOutputHelper output)
{
    public sealed class English(ITestOutputHelper output) : TutorialGloveTests(Locale.English, output);

    public sealed class Simplified(ITestOutputHelper output) : TutorialGloveTests(Locale.Simplified, output);

    public sealed class Traditional(ITestOutputHelper output) : TutorialGloveTests(Locale.Traditional, output);

    [Fact]
    public void The_glove_leaves_what_it_points_at_in_sight_with_its_tip_on_it_and_no_other_sign_over_a_building()
    {
        List<string> report = [], faults = [];
        Scenario.Play(Setup.NewGame with { Locale = locale, Window = (1280, 720) }, game =>
        {
            var player = new TutorialPlayer(game);
            var watch = new GloveWatch(game, report, faults);
            game.AfterEachStep = watch.Look;
            // A player looks at a finger for a moment before following it, by when the hand has settled.
            player.Lingers = () => watch.Settling;
            player.PlayUntil();
            Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, player.Stuck ?? "guide mode ended");
            Assert.True(watch.Buildings >= 10 && watch.Buttons >= 60, $"Only {watch.Buildings} buildings and {watch.Buttons} buttons were pointed at.");
        });

        report.ForEach(output.WriteLine);
        File.WriteAllLines(Repository.Find().PathOf($"artifacts/tutorial-gloves-{locale.Tag()}.txt"), report);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Looks at each target when a finger first shows on it: how much of it the glove hides, how near the fingertip
    /// comes to what it draws, and how near the glove's own picture comes to the tip; and, all the while that a
    /// building is pointed at, whether a sign or the coins of another building stand over it.
    /// </summary>
    private sealed class GloveWatch(GameDriver game, List<string> report, List<string> faults)
    {
        /// <summary>The most of a target that the glove may hide: it stays plain to see what is pointed at.</summary>
        private const float HiddenAtMost = 0.12f;

        /// <summary>
        /// How near the fingertip comes to what its target shows: on it, or at its edge, about a fingertip's width off,
        /// as on a tab whose foot the page in front covers.
        /// </summary>
        private const float TipReach = 24;

        /// <summary>
        /// How far the glove's picture may stand from the tip: a tapping hand draws back a little between taps, one
        /// that points down bobs above the tip.
        /// </summary>
        private const float GloveReach = 18, PointingDownReach = 30;

        private const double SignsEvery = 0.25;

        /// <summary>How near a hand that follows no button must stand to a sign of the step's building to point at it.</summary>
        private const float SignReach = 24;

        /// <summary>How long a finger has shown before it is measured, as the hand finds its place.</summary>
        private const double SettleSeconds = 0.6;

        /// <summary>How soon after it comes a finger is first measured: sooner than a player's eye finds it.</summary>
        private const double GlanceSeconds = 0.1;

        private readonly HashSet<(int Guide, int Step, Node Target)> measured = [];
        private readonly Dictionary<(int Guide, int Step, Node Target), double> firstSeen = [];
        private readonly HashSet<(int Guide, int Step, Node Target)> measuredAtOnce = [];
        private readonly HashSet<string> signsSeen = [];
        private double signsLookedAt = double.MinValue;

        public int Buildings { get; private set; }

        public int Buttons { get; private set; }

        /// <summary>Whether a finger shows that has not yet been measured.</summary>
        public bool Settling { get; private set; }

        public void Look()
        {
            if (TutorialPlayer.Guide is not { guideProgress: { } progress } guide)
                return;

            (int Guide, int Step) here = (progress.currentGuideId, progress.currentGuideStepIndex);
            Settling = false;
            foreach (Widget hand in TutorialPlayer.Fingers())
            {
                // A sliding hand shows a drag across the ground; it points at no one thing.
                if (hand.Name.Contains("Slide", StringComparison.Ordinal) || TargetOf(guide, hand) is not { } target
                    || measured.Contains((here.Guide, here.Step, target.Node)))
                    continue;

                var key = (here.Guide, here.Step, target.Node);
                if (!firstSeen.TryGetValue(key, out double since))
                    firstSeen[key] = since = Time.Played;

                // Soon after it comes, and again once it has settled: the hand must not jump off a target it hid.
                if (Time.Played - since >= GlanceSeconds && measuredAtOnce.Add(key))
                    Measure(here, hand, target.Node, $"{target.Name} at once");

                if (Time.Played - since < SettleSeconds)
                {
                    Settling = true;
                    continue;
                }

                measured.Add(key);

                if (target.Building is not null)
                    Buildings++;
                else
                    Buttons++;
                Measure(here, hand, target.Node, target.Name);
                // A building's name, countdown and bubbles are read with it.
                if (target.Building is { } signed)
                {
                    foreach ((Node sign, _) in SignsOf(signed))
                        MeasureBeside(here, hand, sign, $"a sign of the {target.Name}");
                }
                game.Screenshot($"tutorial_glove_{here.Guide}_{here.Step}");
            }

            if (Time.Played - signsLookedAt >= SignsEvery && guide.curFingerForStructure?.Get<FreePointStructure>()?.followStructure is { } pointed
                && TutorialPlayer.Fingers().Any(hand => hand.Parent == guide.curFingerForStructure))
            {
                signsLookedAt = Time.Played;
                LookForSignsOver(here, pointed);
            }
        }

        private static (Node Node, string Name, Structure? Building)? TargetOf(UI_Guide guide, Widget hand)
        {
            if (hand.Parent == guide.curFingerForStructure && hand.Parent?.Get<FreePointStructure>()?.followStructure is { } building)
                return (building.Node, $"{building.Template.smallType}", building);
            if (hand == guide.curFinger && guide.curFingerTarget is { } button)
                return (button, button.Name, null);
            // A hand that follows no button taps a sign over the building of the step, as a neighbour's gift.
            if (hand == guide.curFinger && guide.curStructure is { } holder && SignsOf(holder) is { Count: > 0 } signs
                && signs.MinBy(sign => Apart(sign.Bounds, hand.ScreenBounds.Centre)) is var near
                && Apart(near.Bounds, hand.ScreenBounds.Centre) <= SignReach)
                return (near.Node, $"the sign of the {holder.Template.smallType}", null);
            if (hand == guide.pointFinger && hand.Get<FllowParentPos>()?.flowTrans is { } pointed)
                return (pointed, pointed.Name, null);
            return null;
        }

        private void Measure((int Guide, int Step) here, Widget hand, Node target, string name)
        {
            // The glove, drawn last in the finger; the ring that ripples from its tip as it taps is seen through.
            Image glove = hand.GetAllBelow<Image>().Last();
            Vector2 tip = hand.ScreenBounds.Centre;
            (int under, int own, float? reach, float? gloveReach) = game.GloveOver(glove, target, tip);
            string seen = $"{here}: the glove hides {under} of the {own} pixels of {name}, its tip {reach:F1} from it and "
                + $"{gloveReach:F1} from the glove, leaning {hand.Scale}";
            report.Add(seen);
            float most = hand.Name.Contains(nameof(UI_Guide.FingerType.Down), StringComparison.Ordinal) ? PointingDownReach : GloveReach;
            // A boulder being gathered draws nothing for a moment, and leaves nothing to hide.
            if (own > 0 && (under > HiddenAtMost * own || reach is not <= TipReach || !(gloveReach <= most)))
            {
                faults.Add(seen);
                game.Screenshot($"glove_{here.Guide}_{here.Step}_{name.Replace(' ', '_')}");
            }
        }

        private static float Apart(Rect box, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);

        /// <summary>How much of a sign of the building pointed at the glove hides.</summary>
        private void MeasureBeside((int Guide, int Step) here, Widget hand, Node beside, string name)
        {
            Image glove = hand.GetAllBelow<Image>().Last();
            (int under, int own, _, _) = game.GloveOver(glove, beside, hand.ScreenBounds.Centre);
            string seen = $"{here}: the glove hides {under} of the {own} pixels of {name}";
            report.Add(seen);
            if (own > GameDriver.FewPixels && under > HiddenAtMost * own)
            {
                faults.Add(seen);
                game.Screenshot($"glove_{here.Guide}_{here.Step}_beside");
            }
        }

        /// <summary>
        /// The signs of a building on the screen: its name and countdown while it is being built, and the bubbles that it
        /// hangs over itself.
        /// </summary>
        private static List<(Node Node, Rect Bounds)> SignsOf(Structure building)
        {
            List<(Node, Rect)> signs = [];
            if (building.timer is { IsRunning: true, Visible: true } countdown && countdown.Alpha > 0)
                signs.Add((countdown, countdown.ScreenBounds));
            foreach (IconBubble bubble in building.Node.Subtree().OfType<IconBubble>())
            {
                if (bubble is { IsRunning: true, Active: true } && bubble.Extent is { Width: > 0 } extent)
                {
                    signs.Add((bubble, Rect.Between(Camera.Main!.WorldToScreen(Vector2.Transform(extent.Min, bubble.WorldMatrix).WithZ(0)),
                        Camera.Main!.WorldToScreen(Vector2.Transform(extent.Max, bubble.WorldMatrix).WithZ(0)))));
                }
            }

            return signs;
        }

        /// <summary>What other buildings' signs and the bank's coins draw over the building pointed at.</summary>
        private void LookForSignsOver((int Guide, int Step) here, Structure pointed)
        {
            Rect over = UI_Guide.BuildingOnScreen(pointed).Union(UI_Guide.PaintedOnScreen(pointed));
            List<Structure> others = [.. GameDataManager.gameData.buildings.Select(record => record.building).OfType<Structure>().Where(other => other != pointed)];

            // The bank's coins stand among the panels; what they draw is told by the frame.
            List<Node> coins = [.. others.OfType<Bank>().Select(bank => bank.goldcoinhint).OfType<Node>()];
            foreach ((Node owner, Rect bounds) in game.DrawnParts())
            {
                if (bounds.Intersect(over) is { Width: > 2, Height: > 2 } && coins.Exists(owner.IsWithin))
                    Saw($"{here}: the bank's coins stand over the {pointed.Template.smallType}");
            }

            // The signs that buildings hang over themselves stand on the map.
            foreach (Structure other in others)
            {
                foreach (Visual sign in other.Node.Subtree().OfType<IconBubble>().SelectMany(bubble => bubble.Subtree().OfType<Visual>()))
                {
                    if (sign is { IsRunning: true, Visible: true } && sign.Alpha > 0 && sign.DrawnBounds is { Width: > 0 } art
                        && OnScreen(art, sign).Intersect(over) is { Width: > 2, Height: > 2 })
                        Saw($"{here}: a sign of the {other.Template.smallType} stands over the {pointed.Template.smallType}");
                }
            }

            void Saw(string seen)
            {
                if (!signsSeen.Add(seen))
                    return;
                faults.Add(seen);
                game.Screenshot($"glove_signs_{here.Guide}_{here.Step}");
            }
        }

        private static Rect OnScreen(Rect art, Visual picture)
        {
            Matrix3x2 toWorld = Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * picture.WorldMatrix;
            return Rect.Between(Camera.Main!.WorldToScreen(Vector2.Transform(art.Min, toWorld).WithZ(0)),
                Camera.Main!.WorldToScreen(Vector2.Transform(art.Max, toWorld).WithZ(0)));
        }
    }
}
