/*
 * Checks that the museum pays for complete sets, and that the count of sets paid is still there
 * after a restart.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class MuseumPanelTests
{
    [Fact]
    public void Each_complete_set_pays_once_and_the_first_pays_most() => Scenario.Play(Towns.Grown, static game =>
    {
        GameMain.player.InitMuseumItems();
        MuseumItemData landfall = GameMain.player.museumItems[0];
        // The scarcest piece, held twice, allows two sets. The first click pays 30, the second 5
        // more, and the third nothing but a hint.
        landfall.itemHadCount = [3, 2, 4];
        int diamonds = GameMain.player.diamond;
        game.ClickBuilding(SMALLTYPES.Museum);

        foreach (int paid in new[] { 30, 35, 35 })
        {
            game.Wait(3);
            game.Click<UI_build_museum>("btnReward");
            Assert.Equal(diamonds + paid, GameMain.player.diamond);
        }

        Assert.Contains(TextConstant.museum_norewardhint, game.Texts);
        int bell = landfall.GetTemplate()!.itemIds[0];
        game.Click($"{bell}");
        Assert.Contains(ItemTemplateManager.GetGameItemTemplate(bell)!.name, game.Texts);
    }, afterRestart: static game => Assert.Equal(2, GameMain.player.museumItems[0].hadGetCount));
}
