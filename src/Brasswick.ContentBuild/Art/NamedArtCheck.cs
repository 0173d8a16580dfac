/*
 * Compares fixed lists of sprites, rigs, clips and sounds with what the build made, and reports
 * each gap as a problem. Check wraps the messages from Mistakes, which tests sprites first, then
 * rigs, cars, townspeople and sounds. Both are lazy: nothing is tested until the result is
 * enumerated, so the built content and its audio files have to be in place by then. A new name
 * that the game asks for in code belongs in one of these lists.
 */
using Brasswick.Engine.Figures;
using Brasswick.Game.City;

namespace Brasswick.ContentBuild.Art;

/// <summary>
/// The art and sound that the game asks for by a fixed name, where no table names it: a missing one would only show as
/// a gap on the map or silence, so the build stops instead.
/// </summary>
internal sealed class NamedArtCheck : IContentCheck
{
    /// <summary>
    /// File names without their extension, looked for as .wav files in the Audio folder of the
    /// build.
    /// </summary>
    private static readonly string[] Sounds = ["cityday", "fight_bg", "win", "lose", "buttonclick", "uiopen", "uiclose"];

    /// <summary>
    /// The order counts here, because the clips are found by position.
    /// </summary>
    private static readonly string[] CarClips = ["stand_down", "run_down", "stand_up", "run_up"];

    /// <summary>
    /// Required of every rig whose name starts with Npcs/, however many there are.
    /// </summary>
    private static readonly string[] TownspersonClips = ["npc_1_stand_front", "npc_1_walk_front", "npc_1_walk_back"];

    /// <summary>
    /// An empty clip asks only that the rig exists. The last entry adds a building site and its
    /// hoarding for each of the sizes 1, 2 and 4, such as Building/site_2 with Effects/hoarding_2.
    /// </summary>
    private static readonly (string Rig, string Clip)[] Rigs =
    [
        ("Building/building_salvage", "idle"),
        ("Characters/act_hero_hint", "float"),
        ("Effects/fireworks", "burst"),
        ("Effects/selection", "select"),
        ("Effects/area_open", "open"),
        ("Effects/effect_speedup", "speedup"),
        ("Effects/construction", "work"),
        ("Effects/effect_onhook", "end"),
        ("Effects/emoticon_0", "end"),
        ("Effects/emoticon_1", "end"),
        ("Effects/emoticon_2", "end"),
        ("Effects/ui_hero_wing_breakthrough", "ui_hero_wing_breakthrough"),
        ("Effects/ui_hero_star_update", "ui_hero_star_update"),
        ("Effects/ui_hero_line_update", "ui_hero_line_update"),
        ("Effects/ui_hero_rim_act_breakthrough", "ui_hero_rim_act_breakthrough"),
        ("Pictures/title", "idle"),
        ("Pictures/loading", ""),
        .. new[] { 1, 2, 4 }.SelectMany(cells => new[] { ($"Building/site_{cells}", "idle"), ($"Effects/hoarding_{cells}", "fall") }),
    ];

    /// <summary>
    /// Put together anew on each read. Road names are gathered over all levels and then made
    /// distinct, so a piece that several levels share is reported once if it is missing.
    /// </summary>
    private static IEnumerable<string> Sprites =>
    [
        .. Enumerable.Range(0, TownPieceNames.LoneRoads.Length)
            .SelectMany(level => TownPieceNames.RoadNames(level).Values.Select(piece => $"Roads/{piece}")).Distinct(),
        "Roads/overlay",
        .. Enumerable.Range(0, 4).SelectMany(side => new[] { $"Roads/arrow_{side}", $"Roads/sign_{side}" }),
        .. Enumerable.Range(1, TownPieceNames.WallStyles).SelectMany(TownPieceNames.WallNames).Select(piece => $"Walls/{piece}"),
        .. Enumerable.Range(1, 5).Select(number => $"Trees/map_b_trees_{number}"),
        "Building/map_mask", "Cars/cargo_box", "Markers/footprint", "Markers/footprint_edge", "Markers/shadow", "Markers/door",
        "Hints/museum", "Hints/technology", "Hints/full", "Hints/empty", "Hints/lacking",
        "UI/ui_fight/ui_fight_image_noboss",
    ];

    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built) =>
        Mistakes(built).Select(message => new ContentProblem($"{Repository.Code}/Art", 1, message));

    private static IEnumerable<string> Mistakes(BuiltContent built)
    {
        foreach (string sprite in Sprites.Where(sprite => !built.Sprites.Contains(sprite)))
            yield return $"The game shows {sprite}, which nothing draws.";

        foreach ((string name, string clip) in Rigs)
        {
            // A missing rig gives one message and skips the clip test, which would have nothing to
            // search.
            if (built.FindRig(name) is not { } rig)
                yield return $"The game plays {name}, which nothing draws.";
            else if (clip.Length > 0 && rig.FindClip(clip) is null)
                yield return $"{name} has no clip '{clip}'.";
        }

        // The cars' clips are played by their place in the list.
        foreach (string car in Enumerable.Range(1, 3).Select(grade => $"car{grade}"))
        {
            // Only the first four clips are compared, in order. Further clips may follow, but a
            // car with fewer than four fails, and so does one that starts stand_down, stand_up.
            if (built.FindRig(car) is not { } rig)
                yield return $"The game drives {car}, which nothing draws.";
            else if (!rig.Clips.Take(CarClips.Length).Select(clip => clip.Name).SequenceEqual(CarClips))
                yield return $"{car} must begin with the clips {string.Join(", ", CarClips)}.";
        }

        List<string> townspeople = [.. built.Atlases.SelectMany(atlas => atlas.Rigs).Select(rig => rig.Name)
            .Where(name => name.StartsWith("Npcs/", StringComparison.Ordinal))];
        // Without this test an empty list would pass unnoticed, since the loop below would have
        // nothing to look at.
        if (townspeople.Count == 0)
            yield return "Nothing draws a townsperson under Npcs/.";
        foreach (string person in townspeople)
        {
            // The name was just read from the built atlases, so the lookup is taken to succeed.
            Rig rig = built.FindRig(person)!;
            foreach (string clip in TownspersonClips.Where(clip => rig.FindClip(clip) is null))
                yield return $"{person} has no clip '{clip}'.";
        }

        // This looks at the disk and not at a list in memory, so the sounds must already be
        // written under built.Folder.
        foreach (string sound in Sounds.Where(sound => !File.Exists(Path.Combine(built.Folder, "Audio", $"{sound}.wav"))))
            yield return $"The game plays the sound {sound}, which nothing performs.";
    }
}
