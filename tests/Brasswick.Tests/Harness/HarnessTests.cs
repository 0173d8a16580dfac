/*
 * Tests the harness itself: restarts, prepared and kept data, fault reporting, and the finding and
 * clicking of widgets. Scripts run inside launches started through Scenario, and what they learn
 * comes out in captured variables or as a failed assertion. Where failure is the expected result,
 * FailsWith turns it into a pass by matching part of the message. TrialPanel and Counter give the
 * click tests small targets whose counts show where a click landed.
 */
using Xunit.Sdk;

namespace Brasswick.Tests.Harness;

/// <summary>Every other test trusts the harness to fail when it should.</summary>
public class HarnessTests
{
    private static readonly Setup Bare = new() { Boot = Boot.Engine };
    private static readonly TextStyle Plain = new(30, Color.White);

    /// <summary>
    /// Raised in both launches of the restart test and found at 1 both times; a static that
    /// outlived the restart would read 2 in the second.
    /// </summary>
    private static int launches;

    [Theory]
    [InlineData(Locale.Traditional)]
    public void A_restart_has_fresh_statics_but_the_same_folder_and_captured_variables(Locale locale)
    {
        DateTime leftAt = default;
        Scenario.Play(Bare with { Locale = locale }, game =>
        {
            Assert.Equal((1, locale), (++launches, game.Locale));
            File.WriteAllText(game.PathOf("note"), "kept");
            game.Wait(TimeSpan.FromMinutes(1));
            leftAt = Time.UtcNow;
        }, afterRestart: game =>
        {
            Assert.Equal(1, ++launches);
            Assert.Equal("kept", File.ReadAllText(game.PathOf("note")));
            // The clock resumes from where the first launch stopped: begun at 12:00 and left at
            // 12:01, it reads 14:01 after two hours away.
            Assert.Equal(leftAt.AddHours(2), Time.UtcNow);
        }, away: TimeSpan.FromHours(2));

        Assert.Equal(Bare.Now.AddMinutes(1).UtcDateTime, leftAt);
    }

    [Fact]
    public void A_prepared_folder_is_played_once_and_each_scenario_gets_its_own_copy()
    {
        int preparations = 0;
        Setup prepared = Bare.After(game => File.WriteAllText(game.PathOf("note"), $"{++preparations}"));

        for (int i = 0; i < 2; i++)
        {
            Scenario.Play(prepared, static game =>
            {
                Assert.Equal("1", File.ReadAllText(game.PathOf("note")));
                // Were the folder shared between the rounds, this deletion would make the second
                // round's read fail.
                File.Delete(game.PathOf("note"));
            });
        }
    }

    [Fact]
    public void A_kept_town_is_played_once_for_everyone_who_waits_for_it_and_read_back_whole()
    {
        using var folder = new TempFolder();
        // The nested path makes Keep create a subfolder, and the milliseconds and the offset would
        // be lost by a date format coarser than the round-trip one.
        var town = new Snapshot(
            new() { ["playerdata"] = [1, 2, 3], [Path.Combine("server", "record.json")] = [4] },
            new DateTimeOffset(2025, 3, 12, 12, 0, 3, 390, TimeSpan.FromHours(8)));
        int plays = 0;

        // A town whose playing failed is not kept: the next that wants it plays it again.
        Assert.Throws<InvalidOperationException>(() => KeptTowns.Get(
            folder.Path, "Small-English", static () => throw new InvalidOperationException("The town could not be built.")));
        // Four callers race for one lock file. The first in finds no folder and plays; the others
        // retry every 100 ms, then find the folder and just read it. The failed attempt above left
        // no folder, because play threw before Keep began.
        Snapshot[] read = [.. Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4)
            .Select(_ => KeptTowns.Get(folder.Path, "Small-English", () =>
            {
                Interlocked.Increment(ref plays);
                Thread.Sleep(200);
                return town;
            }))];

        Assert.Equal(1, plays);
        Assert.All(read, snapshot =>
        {
            Assert.Equal(town.Files, snapshot.Files);
            // DateTimeOffset equality compares instants, so 12:00 +08:00 equals 04:00 +00:00; the
            // offset needs its own comparison.
            Assert.Equal((town.LeftAt, town.LeftAt.Offset), (snapshot.LeftAt, snapshot.LeftAt.Offset));
        });
    }

    [Fact]
    public void A_finished_launch_leaves_nothing_of_its_game_alive()
    {
        var tables = new WeakReference(null);
        Scenario.WithTables(game =>
        {
            // Guards against an empty proof: a weak reference whose target was never set also
            // reports that it is not alive.
            Assert.NotEmpty(StructureTemplateManager.buildingDatas);
            tables.Target = StructureTemplateManager.buildingDatas;
        });

        GC.Collect();
        // Finalizers run between the two collections, so that whatever their work releases can go
        // in the second.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(tables.IsAlive);
    }

    [Fact]
    public void A_logged_exception_or_missing_resource_fails_unless_allowed()
    {
        FailsWith("gear slipped", static game =>
        {
            Scene.Root.After(1, () => throw new InvalidOperationException("gear slipped"));
            game.Wait(2);
        });
        FailsWith("Data/nothing", static _ => Assets.Text("Data/nothing"));
        Scenario.WithEngine(static game =>
        {
            game.Log.Allow("Data/nothing");
            Assets.Text("Data/nothing");
        });
    }

    [Fact]
    public void Widgets_are_found_by_name_and_by_field_in_the_topmost_panel() => Scenario.WithEngine(static game =>
    {
        TrialPanel below = TrialPanel.Open(), above = TrialPanel.Open();

        game.Click("first");
        game.Click("both[1]");
        game.Click("right");

        // "first" is also both[0], while "both[1]" and "right" reach the same counter, hence one
        // click and two.
        Assert.Equal([1, 2], above.Clicks);
        Assert.Equal([0, 0], below.Clicks);
    });

    [Theory]
    [InlineData("covered")]
    [InlineData("outside")]
    [InlineData("invisible")]
    [InlineData("disabled")]
    public void A_widget_that_a_player_could_not_click_fails(string obstacle) => FailsWith($"it is {obstacle}", game =>
    {
        TrialPanel panel = TrialPanel.Open();
        // Added in all four cases, but it stops the pointer just in the covered one, where it
        // stretches over the counters.
        panel.Add(new Widget { StretchX = true, StretchY = true, BlocksPointer = obstacle == "covered" });
        panel.LocalPosition = new Vector3(0, obstacle == "outside" ? Screen.Height : 0, 0);
        (panel.Alpha, panel.Interactable) = (obstacle == "invisible" ? 0 : 1, obstacle != "disabled");
        game.Click("first");
    });

    [Fact]
    public void A_building_behind_a_taller_one_is_clicked_where_it_shows_and_refused_once_nothing_of_it_does() => Scenario.Play(Towns.Small, static game =>
    {
        // The hall's clock tower stands in front of the farm's middle; its mill and silos show beside the tower.
        Structure hall = game.Building(SMALLTYPES.TownHall);
        game.SetLevel(hall, 12);
        Structure farm = game.AddBuilding(SMALLTYPES.Farm, level: 4, at: hall.structureData.MapPosition() + new MapCell(2, -2));
        game.Wait(1);
        Vector2 point = game.PointOf(farm);
        // The middle is the first spot one would try; a point more than one unit to its side shows
        // that the search moved on.
        Assert.NotEqual(TownView.Camera.WorldToScreen(farm.Middle).X, point.X, 1f);
        game.Click(point);
        Assert.True(game.IsOpen<UI_build_production>(), "The farm's panel did not open.");
        game.PressKey(Key.Escape);
        game.Wait(1);

        foreach (Visual visual in farm.Node.GetAllBelow<Visual>())
            visual.Visible = false;
        Assert.Equal(Refusal.BuildingCovered, Assert.Throws<RefusedClick>(() => game.PointOf(farm)).Cause);
    });

    [Fact]
    public void A_row_far_down_a_list_is_scrolled_to_and_clicked_by_its_text() => Scenario.WithEngine(static game =>
    {
        var rows = new Stack(Axis.Vertical);
        // Thirty rows 100 high in a view 300 high leave the last one far below what shows at
        // first.
        Counter[] counters = [.. Enumerable.Range(0, 30).Select(_ => rows.Add(new Counter()))];
        counters[^1].Add(new Label("<size=24>last</size>", Plain));
        Scene.Add(new Canvas("Trial")).Add(new ScrollView(Axis.Vertical, rows) { Width = 200, Height = 300 });

        game.ClickText("last");

        Assert.Equal(1, counters[^1].Clicks);
    });

    [Theory]
    [InlineData("Far too long for so small a box", "overflows")]
    [InlineData("\U0010FFF0", "U+10FFF0")]
    public void Faulty_text_fails(string text, string fault) => FailsWith(fault, game =>
    {
        Scene.Add(new Canvas("Trial")).Add(new Label(text, Plain) { Width = 60, Height = 40 });
        game.CheckTexts();
    });

    [Fact]
    public void Of_what_a_launch_leaves_in_captured_variables_only_plain_values_come_back()
    {
        (int number, string text, object? counter, object? counters) = (0, "", null, null);
        // The list is a framework type but holds a test's own class, so it must come back null
        // just as the bare Counter does.
        Scenario.WithEngine(_ => (number, text, counter, counters) = (7, "seen", new Counter(), new List<Counter>()));

        Assert.Equal((7, "seen"), (number, text));
        Assert.Null(counter);
        Assert.Null(counters);
    }

    /// <summary>
    /// Accepts xUnit's exceptions and those derived from them; any other type escaping the script
    /// fails the test, even with the right message.
    /// </summary>
    private static void FailsWith(string message, Action<GameDriver> script) =>
        Assert.Contains(message, Assert.ThrowsAny<XunitException>(() => Scenario.WithEngine(script)).Message);

    private sealed class TrialPanel : Panel
    {
        private readonly Counter first = new() { Anchor = Anchors.Left };
        private readonly List<Counter> both = [];

        public IEnumerable<int> Clicks => both.Select(counter => counter.Clicks);

        public static TrialPanel Open() => Scene.Add(new Canvas("Trial")).Add(new TrialPanel());

        protected override Widget Layout()
        {
            var row = new Widget { Width = 400, Height = 100 };
            // Add hands back the widget it was given, so the list holds the left counter, then the
            // right. At 100 wide in a row of 400, they leave a gap of 200 and cannot take each
            // other's clicks.
            both.AddRange(row.Add(first), row.Add(new Counter { Name = "right", Anchor = Anchors.Right }));
            return row;
        }
    }

    private sealed class Counter : Widget
    {
        public Counter() => (Width, Height, BlocksPointer) = (100, 100, true);

        public int Clicks { get; private set; }

        protected internal override bool OnPress(Vector2 point) => true;

        protected internal override void OnRelease(Vector2 point, bool isClick) => Clicks += isClick ? 1 : 0;
    }
}
