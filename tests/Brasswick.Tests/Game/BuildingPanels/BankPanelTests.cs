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

    [Fact]
    public void A_full_vault_fills_the_bar_and_shows_its_limit_as_reached() => Scenario.Play(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        int limit = bank.Template.stock;
        game.Open(SMALLTYPES.Bank);
        List<(float Fill, bool IsFull)> looks = [];
        foreach (int coins in new[] { limit - 1, limit })
        {
            bank.AddTempCoin(coins - bank.TempCoinCount);
            game.Step();
            looks.Add((game.Find<Bar>("LimitImage").Value, game.Find<Label>("LimitCount").Color == Theme.LightBad.Color));
        }

        Assert.Equal([((limit - 1f) / limit, false), (1f, true)], looks);
        Assert.Equal(($"{limit:N0}", $"{limit:N0}"), (game.TextOf("TxtMoney"), game.TextOf("LimitCount")));
        Assert.Contains(",", game.TextOf("LimitCount"));
    });
}
