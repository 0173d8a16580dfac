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
}
