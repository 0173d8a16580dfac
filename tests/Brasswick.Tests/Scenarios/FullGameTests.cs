using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.Tests.Scenarios;

/// <summary>
/// A player who knows only what the screen shows plays a new game from its first minute, closing the game now and then,
/// and the game keeps its pace. <c>./test --long</c> plays it to the end; otherwise it stops at the sixth hall level.
/// </summary>
public sealed class FullGameTests
{
    private const int ShortRunHall = 6;

    /// <summary>Where <see cref="Pace"/> and the times reached count the end of the tutorial.</summary>
    private const int Tutorial = 0;
    private const int LastHall = 15;
    private static readonly TimeSpan TutorialAtMost = TimeSpan.FromMinutes(25);
    private static readonly TimeSpan FourthHallAtMost = TimeSpan.FromHours(1);

    /// <summary>
    /// The game time played from the first tap by which the end of the tutorial and some hall levels are reached: not
    /// sooner than the first bound, nor later than the second. The tutorial's 25 minutes and the fourth level's hour are
    /// the intended pace; the other bounds come from the measured runs (tutorial 0:04:36, hall 4 0:18:57, 6 0:50:35, 8
    /// 2:51:12, 10 5:47:46, 12 9:55:29, 15 19:50:01; and a later one, 0:04:42,
    /// 0:14:46, 0:47:24, 2:46:51, 5:37:06, 9:46:33, 19:57:09), which are seeded and so move only as the game and its
    /// player change. The lower bounds are at most half of the quicker run and the later upper ones about twice: the changes to the player written up
    /// in docs/content.md took hall 8 from 5:26 to 2:51, and a run that is twice as quick as that has found something
    /// for nothing, such as a free level, a timer that does not run or a tutorial that is not played.
    /// </summary>
    private static readonly (int Hall, TimeSpan AtLeast, TimeSpan AtMost)[] Pace =
    [
        (Tutorial, TimeSpan.FromMinutes(2), TutorialAtMost),
        (4, TimeSpan.FromMinutes(7), FourthHallAtMost),
        (6, TimeSpan.FromMinutes(23), TimeSpan.FromMinutes(100)),
        (8, TimeSpan.FromMinutes(80), TimeSpan.FromHours(5.7)),
        (10, TimeSpan.FromHours(2.8), TimeSpan.FromHours(11.6)),
        (12, TimeSpan.FromHours(4.8), TimeSpan.FromHours(20)),
        (15, TimeSpan.FromHours(9.5), TimeSpan.FromHours(40)),
    ];

    /// <summary>How long a sitting lasts once the hall stands at its last level.</summary>
    private static readonly TimeSpan LateSitting = TimeSpan.FromHours(8);

    /// <summary>Sittings in a row that bring no new hall level, land, quest or stage before the player gives up.</summary>
    private const int StillSittings = 3;

    /// <summary>How long the player stays away between two sittings.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(20);

    private static bool IsLong => Environment.GetEnvironmentVariable("BRASSWICK_LONG_PLAY") == "1";

    /// <summary>
    /// A town kept by an earlier long run (<c>hall-8</c> names <c>artifacts/saves/hall-8/</c>) to go on from, so that a
    /// change to the later game can be tried without playing the early one again. The steps played from there keep
    /// their pace on the clock of the whole game, which the town's pace file carries on.
    /// </summary>
    private static string? GoOnFrom => Environment.GetEnvironmentVariable("BRASSWICK_PLAY_FROM") is { Length: > 0 } name ? name : null;

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_up_the_town_hall_at_the_intended_pace()
    {
        int goal = IsLong ? LastHall : ShortRunHall;
        List<string> report = [];
        (double played, double waited) = (0, 0);
        string? stuck = null;
        string progress = "";
        int hall = 1;
        bool keptFourth = false;

        // The game time played when the tutorial ended and when each hall level was reached.
        List<(int Hall, double At)> reached = [];
        (int refused, int mostRefused) = (0, 0);
        TimeSpan away = TimeSpan.Zero;
        (double levelPlayed, double levelWaited) = (0, 0);
        int keptHall = 0;

        using var machine = new Machine(Setup.NewGame with { Greetings = true, SyncsToDisk = false });
        if (GoOnFrom is { } kept)
        {
            (played, waited, away, hall) = Restore(machine, kept);
            report.Add($"going on from {kept}: hall {hall} after {Hours(played)} played, {Hours(waited)} of it waiting");
            Assert.True(hall < goal, $"The town kept in {kept} already stands at hall {hall}, the goal of this run.");
            keptFourth = true;
        }
        else
        {
            machine.Launch(game =>
            {
                var tutorial = new TutorialPlayer(game);
                DateTimeOffset began = game.Clock.Now;
                tutorial.PlayUntil();
                Assert.True(tutorial.Stuck is null, $"{tutorial.Stuck}; last: {string.Join(" | ", tutorial.Done)}");
                played = (game.Clock.Now - began).TotalSeconds;
                report.Add($"tutorial over after {Hours(played)}");
            });
            reached.Add((Tutorial, played));
        }

        int startHall = hall;

        (levelPlayed, levelWaited) = (played, waited);

        bool complete = false;
        (string milestones, int still) = ("", 0);
        for (int sitting = 0; (hall < goal || (IsLong && !complete)) && stuck is null; sitting++)
        {
            machine.Launch(game =>
            {
                var player = new TownPlayer(game);
                double start = played;
                void AtHallLevel(int level)
                {
                    double at = start + player.Played.TotalSeconds, waitedAt = waited + player.Waited.TotalSeconds;
                    report.Add($"hall {level} after {Hours(at)} played, {Hours(waitedAt)} of it waiting; "
                        + $"{Hours(at - levelPlayed)} at hall {level - 1}, {Hours(waitedAt - levelWaited)} of that waiting; {player.Progress()}");
                    (levelPlayed, levelWaited) = (at, waitedAt);
                    reached.Add((level, at));
                }

                // Past the last hall level the player plays on, a sitting at a time, for the rest of the land and quests.
                if (TownPlayer.HallLevel < goal)
                    player.PlayUntilHall(Math.Min(goal, TownPlayer.HallLevel + 2), AtHallLevel);
                else
                    player.PlayUntil(() => TownPlayer.IsComplete, AtHallLevel, atMost: LateSitting);
                if (player.AllLandAt is { } land)
                    report.Add($"all the land after {Hours(start + land.TotalSeconds)} played; {player.Progress()}");
                if (player.MainLineAt is { } line)
                    report.Add($"the main quest line over after {Hours(start + line.TotalSeconds)} played; {player.Progress()}");
                (played, waited, hall) = (start + player.Played.TotalSeconds, waited + player.Waited.TotalSeconds, TownPlayer.HallLevel);
                complete = TownPlayer.IsComplete;
                stuck = player.Stuck;
                (milestones, still) = (TownPlayer.Milestones(), TownPlayer.Milestones() == milestones ? still + 1 : 0);
                if (stuck is null && still >= StillSittings)
                    stuck = $"at hall {hall}, {still} sittings brought nothing new: {player.Describe()}\n{player.Picture()}";
                progress = player.Progress();
                (refused, mostRefused) = (refused + player.RefusedClicks, Math.Max(mostRefused, player.RefusedClicks));
                if (player.RefusedClicks > 0)
                    report.Add($"sitting {sitting + 1}: {player.RefusalSummary()}");
                if (stuck is not null)
                    game.Screenshot("full_game_stuck");
            });
            if (hall >= 4 && !keptFourth)
                keptFourth = Keep(machine, "town-hall-4");
            machine.Now += Away;
            away += Away;
            if (IsLong && (hall != keptHall || stuck is not null))
            {
                string name = stuck is null ? $"hall-{hall}" : "stuck";
                Keep(machine, name);
                KeepPace(machine, name, played, waited, away, hall);
                keptHall = hall;
            }
        }

        if (hall >= LastHall)
            Keep(machine, "full-town");
        report.Add(progress);
        report.Add($"in all {Hours(played)} played, {Hours(waited)} of it waiting, and {Hours(away.TotalSeconds)} away between sittings");
        report.Add($"{refused} refused clicks in all, at most {mostRefused} in a sitting");

        // A run from a kept town checks the steps that it played itself, on the clock of the whole game.
        List<string> offPace = [];
        int paced = 0;
        foreach ((int level, TimeSpan least, TimeSpan most) in Pace.Where(step => step.Hall == Tutorial ? GoOnFrom is null : step.Hall > startHall && step.Hall <= hall))
        {
            string step = level == Tutorial ? "the tutorial's end" : $"hall {level}";
            TimeSpan at = TimeSpan.FromSeconds(reached.Single(it => it.Hall == level).At);
            string pace = $"{step} after {Hours(at.TotalSeconds)}, to be between {Hours(least.TotalSeconds)} and {Hours(most.TotalSeconds)}";
            report.Add(pace);
            paced++;
            if (at < least || at > most)
                offPace.Add(pace);
        }

        Console.WriteLine($"Pace of a new game:\n  {string.Join("\n  ", report)}");

        Assert.True(stuck is null, stuck);
        Assert.True(paced > 0, "No step of this run has a pace to keep.");
        Assert.True(offPace.Count == 0, $"Off pace: {string.Join("; ", offPace)}");
        Assert.Equal(goal, hall);
        Assert.True(!IsLong || complete, $"the land or the main quest line is not done: {progress}");
    }

    /// <summary>Hours, minutes and seconds, with the hours counted on past a day.</summary>
    private static string Hours(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{(int)span.TotalHours}:{span.ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture)}";
    }

    private static string SaveFolder(string name) => Repository.Find().PathOf($"artifacts/saves/{name}");

    /// <summary>The clock and the pace so far, kept beside a town's folder, for a later run to go on from.</summary>
    private static string PaceFile(string name) => SaveFolder(name) + ".pace";

    private static void KeepPace(Machine machine, string name, double played, double waited, TimeSpan away, int hall) =>
        File.WriteAllText(PaceFile(name), FormattableString.Invariant($"{machine.Now.ToUnixTimeSeconds()} {played} {waited} {away.TotalSeconds} {hall}"));

    private static (double Played, double Waited, TimeSpan Away, int Hall) Restore(Machine machine, string name)
    {
        foreach (string file in Directory.EnumerateFiles(SaveFolder(name), "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(machine.DataFolder, Path.GetRelativePath(SaveFolder(name), file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }

        double[] pace = File.ReadAllText(PaceFile(name)).Split(' ').Select(n => double.Parse(n, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        machine.Now = DateTimeOffset.FromUnixTimeSeconds((long)pace[0]).ToOffset(machine.Now.Offset);
        return (pace[1], pace[2], TimeSpan.FromSeconds(pace[3]), (int)pace[4]);
    }

    /// <summary>Leaves a copy of the data folder that <c>./play --data-dir</c> opens.</summary>
    private static bool Keep(Machine machine, string name)
    {
        string target = SaveFolder(name);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        foreach (string file in Directory.EnumerateFiles(machine.DataFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(target, Path.GetRelativePath(machine.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return true;
    }
}
