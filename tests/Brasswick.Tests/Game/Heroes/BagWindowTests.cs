/*
 * Plays the bag window and its selling dialogs through simulated clicks and typing, then compares
 * the screen with the player's own data. Most scenarios start with Open, which stocks the bag
 * before showing it, so the grids follow the order of the ids passed in. Grids and Player read the
 * running game's static state, which lets a test fill or change cells behind the window's back.
 */
namespace Brasswick.Tests.Game.Heroes;

public sealed class BagWindowTests
{
    private const int Notes = 351, Memoirs = 353, Medal = 342;
    private const int PracticeSword = 100001, OfficersBlade = 100003;

    private static PlayerData Player => GameMain.player;

    private static List<BagGrid> Grids => Player.bag.grids;

    [Fact]
    public void Unseen_goods_come_first_until_the_bag_is_closed() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game, Notes, Medal, Memoirs, OfficersBlade, PracticeSword);
        // The fourth grid holds the officer's blade, the fourth id given to Open.
        Grids[3].timeMark = 0;
        Assert.Equal([PracticeSword, OfficersBlade, Memoirs, Medal, Notes], Order());
        game.Click(game.Find<Tabs>("tabs").Toggles[1]);
        Assert.Equal(2, game.Find<ListView>("GoList").Count);
        Assert.False(game.Shows("BtnAddGrid"));

        game.Click("btnClose");
        // Closing the window moves the practice sword alone, from first to fourth; the other four
        // goods keep their order among themselves.
        Assert.Equal([OfficersBlade, Memoirs, Medal, PracticeSword, Notes], Order());

        static IEnumerable<int> Order() =>
            UI_bag.GetNewGridListBySort(Grids, UI_bag.BagType.ALL).Select(grid => grid.item!.templateId);
    });

    [Fact]
    public void The_bag_is_arranged_and_extended_to_its_last_size() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game, Notes);
        // A second stack of the same notes goes into a distant cell. Arranging has to merge the 5
        // and the 2, which is why one cell of 60 is counted as used.
        Grids[5].Put(new GameItem(GameConfig.ITEMTYPE_ITEM, 9, Notes), 2);
        game.Click("btnArrange");
        Assert.Equal("Space: 1/60", game.TextOf("capacityBar"));

        Player.diamond = 20;
        game.Click("BtnAddGrid");
        game.Click("btn_ok");
        Assert.Equal((70, 0), (game.Find<ListView>("GoList").Count, Player.diamond));

        game.Click("btnClose");
        // Upgrades once per configured row, on top of the extension bought above. The 160 cells
        // and the missing button show that the bag has reached its end.
        TemplateDataManager.bagConfig.grids.ForEach(_ => Player.bag.UpgradeBag());
        game.OpenBag();
        Assert.Equal(160, game.Find<ListView>("GoList").Count);
        Assert.False(game.Shows("BtnAddGrid"));
    });

    [Fact]
    public void A_typed_count_is_sold_unless_it_is_no_count_or_too_many() => Scenario.Play(Towns.Bare, static game =>
    {
        Open(game, Notes);
        int gold = game.Gold;
        game.Click(game.Find<ListView>("GoList").Rows.First());
        TextField input = game.Find<TextField>("Input");
        // One note sells for 50, so 4 make 200, and refused input leaves that total standing.
        // 99999999999 does not fit an int; 50000000 does, but its price of 2,500,000,000 does not.
        // 6 is priced at 300 although five are held, and the sale itself is what fails below.
        foreach ((string typed, string total) in new[]
                 {
                     ("4", "200"), ("12a", "200"), ("", "200"), ("-1", "200"), ("99999999999", "200"), ("50000000", "200"), ("6", "300"),
                 })
        {
            input.Text = typed;
            Assert.Equal(total, game.TextOf("TxtTotalPrice"));
        }

        game.Click("BtnOk");
        Assert.Equal(gold, game.Gold);

        game.Click("Input");
        // Selecting the old text first makes the typed 3 replace the 6 instead of following it.
        // Three notes bring 150 and leave two.
        game.PressKey(Key.A, withControl: true);
        game.Type("3");
        game.Click("BtnOk");
        Assert.Equal((gold + 150, "X2"), (game.Gold, game.TextOf(game.Find<ListView>("GoList").Rows.First())));
    });

    [Fact]
    public void Only_goods_that_were_stored_are_announced() => Scenario.Play(Towns.Bare, static game =>
    {
        // Fills all cells but the first. The notes take that one, so the medal and the sword that
        // follow find no room and must not be announced.
        Grids.Skip(1).ToList().ForEach(grid => grid.Put(new GameItem(GameConfig.ITEMTYPE_EQUIP, 1, OfficersBlade), 1));
        foreach ((int id, bool fits) in new[] { (Notes, true), (Medal, false), (PracticeSword, false) })
        {
            Player.AddBag(id, 1, false, true);
            game.Wait(0.6);
            Assert.Equal(fits, game.Texts.Any(text => text.Contains(Goods.Find(id)!.Name)));
            game.Wait(5);
        }
    });

    [Fact]
    public void The_warehouse_sells_only_what_it_has() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.OpenUI<UI_BuyorSell_other>().Init(Notes, Player.wareHouseDepot);
        game.Wait(0.5);
        game.Click("BtnOk");
        Assert.True(game.IsOpen<UI_BuyorSell_other>());
    });

    [Fact]
    public void The_bag_and_its_dialogs_fit_their_texts() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        Open(game, [OfficersBlade, .. ItemTemplateManager.GetLimitTimeitemIds().Values.SelectMany(ids => ids).Take(30), PracticeSword]);
        game.Screenshot("UI_bag");
        game.Click(game.Find<ListView>("GoList").Rows.First());
        // The press is held while the screenshot is taken and released afterwards, so the picture
        // shows what appears under a held finger.
        game.Press(game.PointOf(game.Find<Widget>("GoItem")));
        game.Wait(0.3);
        game.Screenshot("UI_BuyorSell_other_equipment");
        game.Release();
        game.Click("btnClose");
        game.Click(game.Find<ListView>("GoList").Rows.ElementAt(5));
        game.Screenshot("UI_BuyorSell_other");
        game.Click("btnClose");

        foreach ((string dialog, string button) in new[] { (nameof(UI_BuyorSell_equip), "BtnOk"), (nameof(UI_use_drawing), "BtnSell") })
        {
            UIManager.Instance.OpenUI(dialog);
            game.Wait(0.5);
            game.Screenshot(dialog);
            game.Click(button);
            Assert.False(UIManager.Instance.IsUIOpenByName(dialog));
        }
    });

    /// <summary>Opens the bag with five of each item, and one of each piece of equipment.</summary>
    private static void Open(GameDriver game, params int[] ids)
    {
        game.AddBuilding(SMALLTYPES.HeroHouse);
        Array.ForEach(ids, id => Player.AddBag(id, 5, false, false));
        game.OpenBag();
    }
}
