/*
 * Checks that the built content holds the art and sound that the game asks for by name, and that
 * the check notices when some is gone. The second test writes a damaged copy of the atlas indexes
 * and sounds to a temporary folder, then runs NamedArtCheck on it with the real repository. The
 * damage must match the expected messages, so change both together.
 */
using System.Text.Json.Nodes;
using Brasswick.ContentBuild.Art;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.Desktop;

namespace Brasswick.Tests.ContentBuild;

public sealed class NamedArtCheckTests
{
    [Fact]
    public void The_built_game_has_all_the_art_and_sound_that_it_asks_for_by_name() =>
        Assert.Empty(new NamedArtCheck().Check(Repository.Find(), new BuiltContent(DesktopGame.ContentFolder)));

    [Fact]
    public void A_piece_that_is_gone_or_out_of_order_stops_the_build()
    {
        using var folder = new TempFolder();
        string atlases = Directory.CreateDirectory(folder.PathOf("Atlases")).FullName;
        // Only the JSON indexes are written to the copy, not the pictures beside them.
        foreach (string index in Directory.GetFiles(Path.Combine(DesktopGame.ContentFolder, "Atlases"), "*.json"))
        {
            var atlas = JsonNode.Parse(File.ReadAllText(index))!;
            Remove(atlas["Sprites"]!.AsArray(), sprite => Name(sprite) == "Building/map_mask");
            foreach (JsonNode? rig in atlas["Rigs"]!.AsArray())
            {
                // Moves the first clip to the end, so that all clips are still there and only
                // their order is wrong. RemoveAt must come before Add, because a JSON node that
                // still has a parent cannot be added again.
                if (Name(rig) == "car2" && rig!["Clips"] is JsonArray clips)
                {
                    JsonNode? first = clips[0];
                    clips.RemoveAt(0);
                    clips.Add(first);
                }

                // Takes one clip from a rig that itself stays, unlike Effects/effect_speedup,
                // which goes altogether.
                if (Name(rig) == "Npcs/baker" && rig!["Clips"] is JsonArray own)
                    Remove(own, clip => Name(clip) == "npc_1_walk_back");
            }

            Remove(atlas["Rigs"]!.AsArray(), rig => Name(rig) == "Effects/effect_speedup");
            File.WriteAllText(Path.Combine(atlases, Path.GetFileName(index)), atlas.ToJsonString());
        }

        Directory.CreateDirectory(folder.PathOf("Audio"));
        foreach (string sound in Directory.GetFiles(Path.Combine(DesktopGame.ContentFolder, "Audio"), "*.wav")
            .Where(file => Path.GetFileName(file) != "win.wav"))
            File.Copy(sound, folder.PathOf($"Audio/{Path.GetFileName(sound)}"));

        string[] problems = [.. new NamedArtCheck().Check(Repository.Find(), new BuiltContent(folder.Path)).Select(problem => problem.Message)];

        // The list is exact in content and order, so a false alarm fails too. Messages that start
        // with Npcs/ are left out of it, and the one for the baker is looked for on its own below.
        Assert.Equal(
            [
                "The game shows Building/map_mask, which nothing draws.",
                "The game plays Effects/effect_speedup, which nothing draws.",
                "car2 must begin with the clips stand_down, run_down, stand_up, run_up.",
                "The game plays the sound win, which nothing performs.",
            ],
            problems.Where(problem => !problem.StartsWith("Npcs/", StringComparison.Ordinal)));
        Assert.Contains("Npcs/baker has no clip 'npc_1_walk_back'.", problems);
    }

    private static string? Name(JsonNode? node) => node?["Name"]?.GetValue<string>();

    /// <summary>
    /// ToList fixes the matches first, since removing from the array while enumerating it would
    /// throw.
    /// </summary>
    private static void Remove(JsonArray array, Func<JsonNode?, bool> unwanted)
    {
        foreach (JsonNode? node in array.Where(unwanted).ToList())
            array.Remove(node);
    }
}
