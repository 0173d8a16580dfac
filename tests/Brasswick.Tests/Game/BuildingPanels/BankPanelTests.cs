/*
 * Checks the bank's panel against the vault behind it, in a played town. Each test takes the Bank
 * building, opens its panel and compares the widgets, found by name, with the building's own data.
 * The vault's count rises through the shops' payments or by a direct call, and a game step follows
 * before the widgets are read, so that the panel can catch up.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class BankPanelTests
{
    /// <summary>
    /// The cake shop pays into the vault while its panel is open, and in the grown town while the offer to double lies
    /// over it: the figure follows, and the take-out pays what is on show at the moment of the click.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_vault_follows_the_shops_while_open_and_pays_out_what_it_shows(bool grown) =>
        Scenario.Play(grown ? Towns.Grown : Towns.Small, static game =>
        {
            Bank bank = game.Building<Bank>();
            game.Open(SMALLTYPES.Bank);
            List<string> shown = [game.TextOf("TxtMoney")];
            for (int payments = 0; payments < 3; payments++)
            {
                // The count is noted first, so that the wait ends at a real payment and not at
                // once.
                int held = bank.TempCoinCount;
                game.WaitUntil(() => bank.TempCoinCount > held, within: 600, step: 0.1);
                game.Step();
                shown.Add(game.TextOf("TxtMoney"));
                Assert.Equal(Numbers.Amount(bank.TempCoinCount), shown[^1]);
            }

            Assert.Equal(shown.Count, shown.Distinct().Count());
            int gold = game.Gold;
            string figure = game.TextOf("TxtMoney");
            game.Click("btnTakeout");
            // Where the doubling offer opens, the coins are not yet paid. Another payment is
            // awaited under it, so the sum expected is the later one on the offer, not the one
            // seen at the first click.
            if (game.IsOpen<UI_bank_double>())
            {
                int held = bank.TempCoinCount;
                game.WaitUntil(() => bank.TempCoinCount > held, within: 600, step: 0.1);
                game.Step();
                figure = game.TextOf(game.Find<Label>("txtDiamondCount", within: game.Find<UI_bank_double>()));
                Assert.Equal(Numbers.Amount(bank.TempCoinCount), figure);
                game.Click<UI_bank_double>("btnNormal");
            }

            Assert.Equal(figure, Numbers.Amount(game.Gold - gold));
            Assert.Equal(Numbers.Amount(bank.TempCoinCount), game.TextOf("TxtMoney"));
        });

    [Fact]
    public void Only_a_bank_with_no_next_level_id_greys_its_upgrade_button() => Scenario.Play(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        // At its limit level the bank still has a next level id, so the button stays live and
        // answers with a text instead of the upgrade window.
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
        // One coin short and exactly full: the fill goes from (limit - 1) / limit to 1, and the
        // label takes the warning colour at the second count alone.
        foreach (int coins in new[] { limit - 1, limit })
        {
            // AddTempCoin takes a difference, so the coins already held are subtracted to land on
            // the wanted count.
            bank.AddTempCoin(coins - bank.TempCoinCount);
            game.Step();
            looks.Add((game.Find<Bar>("LimitImage").Value, game.Find<Label>("LimitCount").Color == Theme.LightBad.Color));
        }

        Assert.Equal([((limit - 1f) / limit, false), (1f, true)], looks);
        Assert.Equal(($"{limit:N0}", $"{limit:N0}"), (game.TextOf("TxtMoney"), game.TextOf("LimitCount")));
        // This holds only for a limit of a thousand or more, and so proves that the grouping above
        // was put to the test.
        Assert.Contains(",", game.TextOf("LimitCount"));
    });
}
