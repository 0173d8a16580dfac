namespace Brasswick.Tests.Game;

public sealed class GameStopTests
{
    /// <summary>
    /// The mail file turns unreadable while the town runs: the stop screen comes up, and nothing of the town, which
    /// outlives a change of scene (its map, panels, input and timed tasks), goes on behind it.
    /// </summary>
    [Fact]
    public void A_stop_once_the_town_is_up_leaves_the_stop_screen_alone() => Scenario.Play(Towns.Small, static game =>
    {
        game.Log.Allow("The game stops");
        string mails = game.PathOf("imagesformail");
        File.Delete(mails);
        Directory.CreateDirectory(mails);
        LocalDataManager.GetMails();
        game.Wait(5);

        Assert.Equal(BrasswickGame.StartupScene, Scene.Name);
        Assert.Contains(mails, game.Find<Label>("warningtxt").Text, StringComparison.Ordinal);
        Assert.Equal(["ControlManager", "StartupCanvas"], Scene.Root.Children.Select(node => node.Name).Order());
        game.Screenshot("UI_GameInit_stopped_in_town");
        game.Click("btnCancel");
        Assert.True(game.HasQuit);
    });

    /// <summary>
    /// The built-in server's record of the player is not there when the game starts, and turns up unreadable, or
    /// damaged where it cannot be set aside, while the town is built: the server first reads it at the town's first
    /// request, once the start-up screen has gone, and the game stops then as it does at start-up.
    /// </summary>
    [Theory]
    [InlineData(false, "cannot be read")]
    [InlineData(true, "is damaged and cannot be set aside")]
    public void A_server_record_met_once_the_start_up_screen_has_gone_stops_the_game(bool damaged, string says)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched });
        string path = Assert.Single(Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json"));
        File.Delete(path);
        machine.Launch(game =>
        {
            game.Log.Allow("The game stops");
            game.WaitUntil(() => Scene.Name == BrasswickGame.TownScene, step: 0.01);
            Assert.Empty(game.Network.Calls);
            if (damaged)
                File.WriteAllText(path, "{\"damaged");
            else
                Directory.CreateDirectory(path);
            using (PinnedFile? pin = damaged ? PinnedFile.Pin(path) : null)
                game.WaitUntil(() => Scene.Name == BrasswickGame.StartupScene, within: 30, step: 0.1);

            Assert.NotEmpty(game.Network.Calls);
            string text = game.Find<Label>("warningtxt").Text;
            Assert.Contains(path, text, StringComparison.Ordinal);
            Assert.Contains(says, text, StringComparison.Ordinal);
            Assert.Equal(damaged ? "{\"damaged" : "", damaged ? File.ReadAllText(path) : "");
            Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!));
        });
    }
}
