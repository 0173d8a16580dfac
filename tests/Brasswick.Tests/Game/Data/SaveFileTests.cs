using System.IO.Compression;
using System.Text;

namespace Brasswick.Tests.Game;

public class SaveFileTests
{
    private static readonly string Save = GameDataManager.SaveFileName;

    /// <summary>Puts something that cannot be read where the save should be: a folder, or a link to itself.</summary>
    private static void Block(string path, bool folder)
    {
        if (folder)
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, path);
    }

    [Theory]
    [InlineData("playerdata", true, Locale.English)]
    [InlineData("playerdata", true, Locale.Simplified)]
    [InlineData("playerdata", true, Locale.Traditional)]
    [InlineData("playerdata", false, Locale.English)]
    [InlineData("settings.json", false, Locale.English)]
    public void A_file_that_cannot_be_read_stops_the_game_with_its_path_and_is_never_written_over(
        string file, bool folder, Locale locale)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched, Locale = locale });
        string path = Path.Combine(machine.DataFolder, file);
        File.Delete(path);
        Block(path, folder);
        DateTime before = Directory.GetLastWriteTimeUtc(machine.DataFolder);
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(game =>
            {
                game.Wait(8);
                Assert.Equal(BrasswickGame.StartupScene, Scene.Name);
                Assert.Contains(path, game.Find<Label>("warningtxt").Text, StringComparison.Ordinal);
                Assert.False(game.Shows("progressBar") || game.Shows("btnRetry"));
                if (folder && launch == 0)
                    game.Screenshot("UI_GameInit_unreadable");

                game.Click("btnCancel");
                Assert.True(game.HasQuit);
            });
        }

        Assert.True(folder ? Directory.Exists(path) : new FileInfo(path).LinkTarget == path);
        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.damaged-*"));
        Assert.Equal(before, Directory.GetLastWriteTimeUtc(machine.DataFolder));
    }

    [Fact]
    public void A_damaged_save_is_kept_and_the_new_town_says_where_once() => Scenario.PlayInEveryLanguage(
        Setup.NewGame with { BeforeLaunch = static game => File.WriteAllText(game.PathOf(Save), "not a town|at all") },
        static game =>
        {
            string kept = game.PathOf(Save + ".damaged-1");
            Assert.Equal("not a town|at all", File.ReadAllText(kept));
            Assert.Contains(game.Texts, text => text.Contains(kept, StringComparison.Ordinal));
            game.Screenshot("damaged_save_kept");
        });

    /// <summary>
    /// A damaged save, mail file or record of the built-in server that the file system will not let be moved aside:
    /// no new town, no empty mailbox and no new record takes its place, and the start-up screen says which file it is.
    /// </summary>
    [Theory]
    [InlineData("playerdata", Locale.English)]
    [InlineData("imagesformail", Locale.English)]
    [InlineData("server", Locale.English)]
    [InlineData("server", Locale.Simplified)]
    [InlineData("server", Locale.Traditional)]
    public void A_damaged_file_that_cannot_be_set_aside_stops_the_game_with_its_path(string file, Locale locale)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched, Locale = locale });
        string path = file == "server"
            ? Assert.Single(Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json"))
            : Path.Combine(machine.DataFolder, file);
        byte[] damaged = "not a town|at all"u8.ToArray();
        File.WriteAllBytes(path, damaged);
        using (PinnedFile.Pin(path))
        {
            for (int launch = 0; launch < 2; launch++)
            {
                machine.Launch(game =>
                {
                    game.Log.Allow("The game stops");
                    game.Wait(8);
                    Assert.Equal(BrasswickGame.StartupScene, Scene.Name);
                    Assert.Equal(string.Format(TextConstant.gameinit_unkeptsave, path), game.Find<Label>("warningtxt").Text);
                    Assert.False(game.Log.Has("Could not write"));

                    // The server reads its record as the game starts, so that no town is built to be stopped.
                    Assert.True(file != "server" || game.Network.Calls.Count == 0, "the town was up before the record was read");
                    if (launch == 0)
                        game.Screenshot($"UI_GameInit_unkept_{file}");
                    game.Click("btnCancel");
                    Assert.True(game.HasQuit);
                });
            }
        }

        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFileSystemEntries(machine.DataFolder, "*.damaged-*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_save_that_fails_is_told_at_most_once_a_minute_and_tried_again() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        string path = game.PathOf(Save);
        File.Delete(path);
        Directory.CreateDirectory(path);
        game.Log.Allow("Could not write");

        GameDataManager.SavePlayerData();
        Assert.Contains(TextConstant.save_failed, game.Texts);
        game.Screenshot("save_failed");
        game.Wait(4);
        GameDataManager.SavePlayerData();
        Assert.DoesNotContain(TextConstant.save_failed, game.Texts);

        // A failure is logged once, and those that follow it are counted until a save is written again.
        Assert.Single(game.Log.Lines, line => line.Kind == LogKind.Error && line.Message.Contains("Could not write", StringComparison.Ordinal));
        int failed = GameDataManager.failedSaves;
        Assert.True(failed >= 2, $"{failed} failed saves counted");
        Directory.Delete(path);
        game.Wait(TimeSpan.FromSeconds(GameDataManager.SaveFailureReminderSeconds));
        Assert.True(File.Exists(path));
        Assert.Equal(0, GameDataManager.failedSaves);
        Assert.True(game.Log.Has($"is written again, after {failed} saves that could not be"));
    });

    /// <summary>
    /// The saves that a town asks for while it is built, one for each idle run that ended while the player was away,
    /// wait for it and are no failure: one line tells of them.
    /// </summary>
    [Fact]
    public void The_saves_asked_for_while_the_town_is_built_wait_with_a_single_line() => Scenario.Play(Towns.Grown, static _ =>
    {
        foreach (MapcopyLevelInstance stage in GameMain.player.mapcopylevels.Take(6))
        {
            stage.lockState = MapCopyManager.LOCKSTATE_PASSLEVEL;
            stage.SetOnhookState(MapCopyManager.ONHOOKSTATE_ONHOOKING, 60);
        }
    }, afterRestart: static game =>
    {
        Assert.Single(game.Log.Lines, line => line.Message.Contains("Can not save data", StringComparison.Ordinal));
        Assert.True(game.Log.Has("6 saves waited until saving was allowed."));
        Assert.DoesNotContain(game.Log.Lines, line => line.Kind == LogKind.Error);
        Assert.Equal((0, 0), (GameDataManager.heldBackSaves, GameDataManager.failedSaves));
    }, away: TimeSpan.FromHours(1));

    [Fact]
    public void A_damaged_save_whose_place_aside_is_taken_goes_to_the_next_free_one()
    {
        using var machine = new Machine(Setup.NewGame with
        {
            BeforeLaunch = static game =>
            {
                File.WriteAllText(game.PathOf(Save), "damaged");
                Directory.CreateDirectory(game.PathOf(Save + ".damaged-1"));
            },
        });
        machine.Launch(static game => game.Wait(60));

        Assert.Equal("damaged", File.ReadAllText(Path.Combine(machine.DataFolder, Save + ".damaged-2")));
        Assert.True(Directory.Exists(Path.Combine(machine.DataFolder, Save + ".damaged-1")));
    }

    /// <summary>What a played town holds that a check must not take for damage.</summary>
    [Fact]
    public void A_town_as_play_leaves_it_loads_as_it_was() => Scenario.Play(Towns.Small, static game =>
    {
        // A construction's countdown runs past nought before the building is finished, and a rested hero's strength
        // falls when the clock went back.
        game.Building(SMALLTYPES.Farm).structureData.BuildingTime = -45;
        HeroData hero = game.GiveHero(1000);
        hero.strength = -3;
        GameDataManager.SavePlayerData();
    }, afterRestart: static game =>
    {
        Assert.False(File.Exists(game.PathOf(Save + ".damaged-1")));
        Assert.Equal(-45, game.Building(SMALLTYPES.Farm).structureData.BuildingTime);
    });

    /// <summary>
    /// A file of a few megabytes whose player part inflates to 3 GiB, and a sound save whose town name is 150 million
    /// characters long: each is set aside at the bound, and a new town starts at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_inflates_past_its_bound_is_kept_and_a_new_town_starts(bool bomb)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched });
        string path = Path.Combine(machine.DataFolder, Save);
        string[] parts = File.ReadAllText(path).Split('|');
        if (bomb)
        {
            // Members one after another inflate as one stream: 48 of 64 MiB of zeros.
            byte[] member = Deflated(new byte[64 << 20]);
            parts[1] = Convert.ToBase64String([.. Enumerable.Repeat(member, 48).SelectMany(bytes => bytes)]);
        }
        else
        {
            string town = Inflated(parts[0]);
            int name = town.IndexOf("\"StructurName\":\"", StringComparison.Ordinal) + "\"StructurName\":\"".Length;
            parts[0] = Convert.ToBase64String(Deflated(town[..name], 150_000_000, town[name..]));
        }

        byte[] damaged = Encoding.UTF8.GetBytes(string.Join('|', parts));
        File.WriteAllBytes(path, damaged);
        machine.Launch(static game =>
        {
            game.WaitUntil(() => Scene.Find<GameMain>()?.IsSpawnMapsStep() == false, within: 20);
            Assert.True(game.Log.Has("inflates to more than"));
        });

        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
    }

    /// <summary>
    /// A stored file that the game could read, but longer than any of its kind may be: it is kept aside as damaged
    /// rather than read whole, and the game goes on.
    /// </summary>
    [Theory]
    [InlineData("playerdata")]
    [InlineData("settings.json")]
    [InlineData("imagesformail")]
    [InlineData("server")]
    public void A_file_longer_than_its_bound_is_kept_aside_and_the_game_goes_on(string file)
    {
        using var machine = new Machine(Towns.Small);
        string path = file == "server"
            ? Assert.Single(Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json"))
            : Path.Combine(machine.DataFolder, file);
        string text = File.Exists(path) ? File.ReadAllText(path) : "";
        var random = new Random(5);
        string Letters(int count) => string.Create(count, random, static (letters, random) =>
        {
            for (int i = 0; i < letters.Length; i++)
                letters[i] = (char)('a' + random.Next(26));
        });
        const int past = (4 << 20) + 1;
        string longer = file switch
        {
            // A part after the player's is no part of the save, so only the length tells.
            "playerdata" => text + "|" + new string('A', 16 << 20),
            "imagesformail" => Trials.SavedText.Pack($"[{{\"mailId\":\"long\",\"mailType\":1,\"mailState\":0,\"mailTime\":\"0\",\"title\":\"{Letters(7 << 20)}\"}}]"),
            _ => text.TrimEnd()[..^1] + new string(' ', past) + "}",
        };
        File.WriteAllText(path, longer);

        int buildings = 0;
        machine.Launch(game =>
        {
            game.Wait(2);
            buildings = GameDataManager.buildings.Count;
        });

        Assert.True(buildings > 0);
        Assert.Equal(longer, File.ReadAllText(path + ".damaged-1"));
    }

    private static string Inflated(string part)
    {
        using var plain = new MemoryStream();
        using (var inflater = new GZipStream(new MemoryStream(Convert.FromBase64String(part)), CompressionMode.Decompress))
            inflater.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    private static byte[] Deflated(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var deflater = new GZipStream(packed, CompressionLevel.Optimal))
            deflater.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>The text with so many letters between its two halves, written a piece at a time.</summary>
    private static byte[] Deflated(string before, int letters, string after)
    {
        byte[] piece = Encoding.ASCII.GetBytes(new string('W', 1 << 20));
        using var packed = new MemoryStream();
        using (var deflater = new GZipStream(packed, CompressionLevel.Optimal))
        {
            deflater.Write(Encoding.UTF8.GetBytes(before));
            for (int left = letters; left > 0; left -= piece.Length)
                deflater.Write(piece, 0, Math.Min(left, piece.Length));
            deflater.Write(Encoding.UTF8.GetBytes(after));
        }

        return packed.ToArray();
    }
}
