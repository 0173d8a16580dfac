namespace Brasswick.Tests.Game;

/// <summary>The mail file and the built-in server's record of the player: one that cannot be read stops the game.</summary>
public sealed class UnreadableRecordTests
{
    [Theory]
    [InlineData("imagesformail", Locale.English)]
    [InlineData("server", Locale.English)]
    [InlineData("server", Locale.Simplified)]
    [InlineData("server", Locale.Traditional)]
    public void A_mail_file_or_server_record_that_cannot_be_read_stops_the_game_and_is_never_written_over(string kind, Locale locale)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched, Locale = locale });
        string path = kind == "server"
            ? Assert.Single(Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json"))
            : Path.Combine(machine.DataFolder, kind);
        File.Delete(path);
        Directory.CreateDirectory(path);
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(game =>
            {
                game.Log.Allow("The game stops");
                game.Wait(8);
                Assert.Equal(BrasswickGame.StartupScene, Scene.Name);
                Assert.Contains(path, game.Find<Label>("warningtxt").Text, StringComparison.Ordinal);
                if (launch == 0)
                    game.Screenshot($"UI_GameInit_unreadable_{kind}");
                game.Click("btnCancel");
                Assert.True(game.HasQuit);
            });
        }

        Assert.True(Directory.Exists(path));
        Assert.Empty(Directory.GetFileSystemEntries(path));
        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.damaged-*", SearchOption.AllDirectories));
    }
}
