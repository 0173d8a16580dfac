namespace Brasswick.Tests.Game.BuildingPanels;

public class BankPanelTests
{
    [Fact]
    public void Only_a_bank_with_no_next_level_id_greys_its_upgrade_button() => Scenario.Play(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        game.SetLevel(bank, StructureTemplateManager.GetBuildingData(bank.Template.limitLevelId)!.Level);
        Assert.True(bank.IsLimitLevel());
        game.Open(SMALLTYPES.Bank);
        Assert.True(game.CanClick(game.Find<Widget>("btnUpgrade")) && !game.Find<Widget>("btnUpgrade").Grey);
        game.Click("btnUpgrade");
        Assert.Contains(TextConstant.StructureLimitLevel, game.Texts);
        Assert.False(game.IsOpen<UI_build_hh_update>());
        game.PressKey(Key.Escape);

        bank.Template.nextLevelId = 0;
        game.Open(SMALLTYPES.Bank);
        Assert.False(game.CanClick(game.Find<Widget>("btnUpgrade")));
    });
}
