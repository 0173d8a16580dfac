using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.Tests.Scenarios;

/// <summary>
/// A player who knows only what the screen shows plays a new game from its first minute, closing the game now and then,
/// and the game keeps its pace. <c>./test --long</c> plays it to the end; otherwise it stops at the sixth hall level.
/// </summary>
public sealed class FullGameTests
{
    private const int ShortRunHall = 6;
    private const int LastHall = 15;
    private static readonly TimeSpan TutorialAtMost = TimeSpan.FromMinutes(25);
    private static readonly TimeSpan FourthHallAtMost = TimeSpan.FromHours(1);

    /// <summary>How long a sitting lasts once the hall stands at its last level.</summary>
    private static readonly TimeSpan LateSitting = TimeSpan.FromHours(8);

    /// <summary>Sittings in a row that bring no new hall level, land, quest or stage before the player gives up.</summary>
    private const int StillSittings = 3;

    /// <summary>How long the player stays away between two sittings.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(20);

    private static bool IsLong => Environment.GetEnvironmentVariable("BRASSWICK_LONG_PLAY") == "1";

    /// <summary>
    /// A town kept by an earlier long run (<c>hall-8</c> names <c>artifacts/saves/hall-8/</c>) to go on from, so that a
    /// change to the later game can be tried without playing the early one again. The pace is then counted from there.
    /// </summary>
    private static string? GoOnFrom => Environment.GetEnvironmentVariable("BRASSWICK_PLAY_FROM") is { Length: > 0 } name ? name : null;

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_up_the_town_hall_at_the_intended_pace()
    {
        int goal = IsLong ? LastHall : ShortRunHall;
        List<string> report = [];
        (double played, double waited, double tutorial, double fourth) = (0, 0, 0, -1);
        string? stuck = null;
        string progress = "";
        int hall = 1;
        bool keptFourth = false;
        TimeSpan away = TimeSpan.Zero;
        (double levelPlayed, double levelWaited) = (0, 0);
        int keptHall = 0;

        using var machine = new Machine(Setup.NewGame with { Greetings = true });
        if (GoOnFrom is { } kept)
        {
            (played, waited, away, hall) = Restore(machine, kept);
            report.Add($"going on from {kept}: hall {hall} after {Hours(played)} played, {Hours(waited)} of it waiting");
            (tutorial, fourth, keptFourth) = (0, 0, true);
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
            tutorial = played;
        }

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
                    if (level == 4)
                        fourth = at;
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
                if (stuck is not null)
                    game.Screenshot("full_game_stuck");
            });
            if (fourth >= 0 && !keptFourth)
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
        Console.WriteLine($"Pace of a new game:\n  {string.Join("\n  ", report)}");

        Assert.True(stuck is null, stuck);
        Assert.InRange(TimeSpan.FromSeconds(tutorial), TimeSpan.Zero, TutorialAtMost);
        Assert.InRange(TimeSpan.FromSeconds(fourth), TimeSpan.Zero, FourthHallAtMost);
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
