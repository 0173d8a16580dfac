/*
 * Checks the barracks' drill rows and the army bars of its help dialog. The drill tests work
 * through clicks and typing, and compare the fields with the price and gold they come from. The
 * bars are tested twice: as plain arithmetic through UI_build_barracks_info.Shares, and as drawn
 * in the dialog.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class BarracksPanelTests
{
    [Fact]
    public void The_amount_stays_in_bounds_and_the_total_shown_is_charged() => Scenario.Play(Towns.Grown, static game =>
    {
        game.ClickBuilding(SMALLTYPES.Barrack);
        SoldierUpgradeInstance archers = GameMain.player.soldierUpgradeInstances[1];
        TextField amount = game.Find<TextField>("drill_InputField1");
        int price = archers.GetTemplate()!.price;
        Assert.Equal(4, archers.Level);

        // Select-all makes the typed text replace the old amount; 5000 is cut to 999 and 0 raised
        // to 1.
        foreach ((string typed, string shown) in new[] { ("5000", "999"), ("0", "1") })
        {
            game.Click(amount);
            game.PressKey(Key.A, withControl: true);
            game.Type(typed);
            Assert.Equal(shown, amount.Text);
        }

        // Gold for 33 archers and 5 coins over. From 1, add gives 11; at 33 it can go no higher,
        // and reduce takes off ten.
        GameMain.player.goldCoin = price * 33 + 5;
        (string, string)[] clicks = [("add", "11"), ("min", "1"), ("max", "33"), ("add", "33"), ("reduce", "23")];
        foreach ((string button, string shown) in clicks)
        {
            game.Click($"drill_{button}_Btn1");
            Assert.Equal(shown, amount.Text);
        }

        Assert.Equal($"{price * 23:N0}", game.TextOf("total", nth: 1));
        game.Click("drill_Btn1");
        game.Wait(3);
        // The first drill cost 23 prices and left 10 prices and 5 coins, too little for another
        // 23, so the gold stays as it is.
        game.Click("drill_Btn1");
        Assert.Contains(TextConstant.NotEnoughCoin, game.Texts);
        Assert.Equal((price * 10 + 5, "23"), (game.Gold, game.TextOf("txtTotalCount1")));
    });

    [Fact]
    public void Gunners_and_cavalry_are_covered_at_town_hall_two() => Scenario.Play(Towns.Bare, static game =>
    {
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        game.ClickBuilding(game.AddBuilding(SMALLTYPES.Barrack));
        string[] buttons = ["drill_Btn", "drill_Btn1", "drill_Btn2", "drill_Btn3"];
        Assert.Equal([true, true, false, false], buttons.Select(name => game.CanClick(game.Find<Widget>(name))));
    });

    /// <summary>
    /// A share is the sum of its own kind and the later ones over the whole army: 40, 30, 20, 10
    /// gives 100, 60, 30 and 10 of 100. An empty army gives zeros, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 30, 20, 10 }, new[] { 1, 0.6f, 0.3f, 0.1f })]
    [InlineData(new[] { 0, 5, 0, 0 }, new[] { 1f, 1, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0f, 0, 0, 0 })]
    public void Each_army_bar_holds_its_kind_and_the_later_ones(int[] counts, float[] shares) =>
        Assert.Equal(shares, UI_build_barracks_info.Shares(counts));

    [Fact]
    public void The_army_bars_stack_and_are_empty_without_an_army() => Scenario.Play(Towns.Grown, static game =>
    {
        game.ClickBuilding(SMALLTYPES.Barrack);
        Assert.Equal([0, 0, 0, 0], Shares());

        foreach ((int kind, int count) in new[] { 40, 30, 20, 10 }.Index())
            GameMain.player.soldierUpgradeInstances[kind].ChangeCount(count);
        Assert.Equal([1, 0.6f, 0.3f, 0.1f], Shares());

        // Opens the dialog afresh for each reading and closes it again, so that new counts are
        // drawn and the next call finds the button free.
        float[] Shares()
        {
            game.Click("help_Button");
            float[] shares = [.. Enumerable.Range(0, 4).Select(kind => game.Find<Image>($"share{kind}").FillAmount)];
            game.Click("ok_Button");
            return shares;
        }
    });
}
