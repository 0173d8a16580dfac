/*
 * Plays the shop's limited offers and packages: buying, refusal for want of money or room, and the
 * renewal of the draw. Tests write LocalDataManager.TimelimitedShop before opening the shop; its
 * first entry is the time of the draw and the rest are item ids. Open then raises the town hall to
 * level 2 and shows the window, and cells are found by the item id they are named after. Results
 * are read from the player's gold, diamonds and bag.
 */
namespace Brasswick.Tests.Game.Heroes;

public sealed class ShopTests
{
    private const int Notes = 351, Medal = 342, Claymore = 100002;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_bought_good_is_paid_for_and_stays_gone_after_a_restart() => Scenario.Play(Towns.Bare, static game =>
    {
        LocalDataManager.TimelimitedShop = [NetworkManager.GetCurrentTime(), Notes, Medal];
        (Player.goldCoin, Player.diamond) = (399, 5);
        Open(game);
        Buy(game, Notes);
        Assert.Contains(TextConstant.NotEnoughCoin, game.Texts);

        game.Click(game.Find<Widget>("btnPrice", within: game.Find<Widget>($"{Medal}")));
        Assert.Contains("Buy Bronze Medal for 5 Diamonds?", game.Texts);
        game.Click("btn_ok");
        // The gold is still 399, so the refused purchase took nothing. After the restart the notes
        // remain on offer and the medal's row is gone.
        Assert.Equal((399, 0, 1), (game.Gold, Player.diamond, Player.bag.GetItemCountByTemplateId(Medal)));
    }, afterRestart: static game =>
    {
        Open(game);
        Assert.True(game.Shows($"{Notes}"));
        Assert.Single(game.Find<ListView>("limitedShelves").Rows);
    });

    [Fact]
    public void A_draw_lasts_half_an_hour_or_until_five_diamonds_replace_it() => Scenario.Play(Towns.Bare, static game =>
    {
        // The draw is 1,790 seconds old, ten short of its half hour. It survives the opening with
        // its two entries and is replaced during the twelve-second wait, so the new one shows 29
        // minutes and some seconds.
        LocalDataManager.TimelimitedShop = [NetworkManager.GetCurrentTime() - 1790, Notes];
        Open(game);
        Assert.Equal(2, LocalDataManager.TimelimitedShop.Count);
        game.Wait(12);
        List<long> draw = LocalDataManager.TimelimitedShop;
        Assert.Equal(12, draw.Skip(1).Distinct().Count());
        Assert.StartsWith("29min", game.TextOf("limitTimeShopTimeText"));

        Player.diamond = 5;
        game.Click("limitTimeShopTimeButton");
        game.Click("btn_ok");
        Assert.Equal(0, Player.diamond);
        // The time is skipped on both sides, since a fresh time would make the lists differ even
        // if the goods were the same.
        Assert.NotEqual(draw.Skip(1), LocalDataManager.TimelimitedShop.Skip(1));
    });

    [Fact]
    public void A_package_delivers_its_contents_when_the_bag_has_room() => Scenario.Play(Towns.Bare, static game =>
    {
        TestGoodsData package = TestGoodsData.Package(GameConfig.shopitem1[0])!;
        // Exactly one package's price. Had the refused attempt below taken any diamonds, the
        // second could not be paid for.
        Player.diamond = package.Price;
        Open(game);
        game.Click("1");
        Player.bag.grids.ForEach(grid => grid.Put(new GameItem(GameConfig.ITEMTYPE_EQUIP, 1, Claymore), 1));
        game.Click("btnPrice");
        game.Click("item_Buy_Diamond_Button");
        Assert.Contains(TextConstant.BagIsFull, game.Texts);

        // Each cell holds a single claymore, so taking one empties the whole bag for the second
        // attempt.
        Player.bag.grids.ForEach(grid => grid.Take(1));
        game.Click("btnPrice");
        game.Click("item_Buy_Diamond_Button");
        game.Click("btn_ok");
        Assert.Equal(0, Player.diamond);
        Assert.NotEmpty(package.materails);
        Assert.All(package.materails, line => Assert.Equal(line.count, Player.bag.GetItemCountByTemplateId(line.itemId)));
    });

    [Fact]
    public void A_price_in_real_money_is_paid_in_diamonds_and_a_package_for_gold_cannot_be_bought() => Scenario.Play(Towns.Bare, static game =>
    {
        GameItemTemplate notes = ItemTemplateManager.GetGameItemTemplate(Notes)!;
        (notes.buyType, notes.shopPrice) = ((int)MoneyType.RMB, 6);
        LocalDataManager.TimelimitedShop = [NetworkManager.GetCurrentTime(), Notes];
        (Player.goldCoin, Player.diamond) = (1000, 10);
        Open(game);
        Assert.Contains("￥6", game.TextOf("btnPrice"));
        game.Click(game.Find<Widget>("btnPrice", within: game.Find<Widget>($"{Notes}")));
        Assert.Contains($"Buy {notes.name} for ￥6?", game.Texts);
        game.Click("btn_ok");
        Assert.Equal((1000, 4, 1), (game.Gold, Player.diamond, Player.bag.GetItemCountByTemplateId(Notes)));
        game.Wait(2);
        // Closes the window that shows the received goods, so that it does not lie over the tabs
        // clicked next.
        game.Click<UI_Get_show>("btnOK");

        ItemTemplateManager.GetGameItemTemplate(GameConfig.shopitem1[0])!.buyType = (int)MoneyType.Gold;
        game.Click("1");
        game.Click("btnPrice");
        Assert.False(game.Shows("item_Buy_Diamond_Button"));
    });

    [Fact]
    public void The_shop_fits_its_texts() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        List<long> draw = LimitedStock.GetNewRandomItemIds();
        // Keeps the drawn time and the length of the list, but puts equipment first and a sold
        // mark last, so one screenshot shows both kinds of cell beside ordinary goods.
        LocalDataManager.TimelimitedShop = [draw[0], Claymore, .. draw[2..^1], LimitedStock.Sold];
        Open(game);
        game.Screenshot("UI_shop_item");
        game.Press(game.PointOf(game.Find<Widget>("cell", within: game.Find<Widget>($"{Claymore}"))));
        game.Wait(0.3);
        game.Screenshot("UI_shop_item_equipment");
        game.Release();
        game.Click("1");
        game.CheckTexts();
        game.Click("2");
        game.Screenshot("UI_shop_item_packages");
        game.Click("btnPrice");
        game.Screenshot("UI_shop_item_package");
        game.Click("item_Buy_Diamond_Button");
        game.Screenshot("UI_shop_item_package_question");

        game.PressKey(Key.Escape);
        IEnumerable<int> pool = ItemTemplateManager.GetLimitTimeitemIds().Values
            .Concat(GameEquipTemplateManager.GetLimitTimeitemIds().Values).SelectMany(ids => ids);
        // Lays out the whole pool of items and equipment, one shelf at a time, so that the texts
        // of goods a random draw might miss are checked too. The last shelf may be shorter.
        foreach (int[] ids in pool.Chunk(GameConfig.LimitShopitemCount))
        {
            LocalDataManager.TimelimitedShop = [draw[0], .. ids];
            // Choosing the tab again makes the open window show the list just written, and one
            // step draws it before the texts are measured.
            game.Find<Tabs>("tabs").Choose(0);
            game.Step();
            game.CheckTexts();
        }
    });

    private static void Open(GameDriver game)
    {
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        game.OpenShop();
    }

    private static void Buy(GameDriver game, int id)
    {
        // The search is limited to the good's own cell because the price buttons share one name.
        // The question is confirmed even when the player cannot pay, so the caller must check the
        // outcome.
        game.Click(game.Find<Widget>("btnPrice", within: game.Find<Widget>($"{id}")));
        game.Click("btn_ok");
    }
}
