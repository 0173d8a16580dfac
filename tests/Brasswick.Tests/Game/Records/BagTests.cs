/*
 * Checks the rules of the bag with small pictures of its grids: "w5 - s1" is five wheat, an empty
 * grid and a sword. A case starts over, lets Fill lay out the grids, calls one operation and
 * compares Contents, which writes the grids back in the same notation. Line and Grid turn the
 * notation into records, and the Goods table serves both directions.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class BagTests
{
    /// <summary>
    /// No two letters may share an id, because Contents looks the letter up by id with Single and
    /// would throw.
    /// </summary>
    private static readonly Dictionary<char, int> Goods = new()
    {
        ['w'] = Wheat,
        ['c'] = Chest,
        ['s'] = Sword,
        ['g'] = GameConfig.GOLDCOINID,
        ['t'] = BuildTicket,
        ['m'] = Coin,
    };

    private static Bag Bag => Player.bag;

    private static string Contents => string.Join(' ', Bag.grids.Select(
        grid => grid.item is { } item ? $"{Goods.Single(good => good.Value == item.templateId).Key}{grid.count}" : "-"));

    // Wheat stacks to ten; a chest and a sword take a grid each.
    [Fact]
    public void Goods_go_in_whole_or_not_at_all() => Play(() =>
    {
        Case("- - - -", "w25", "w10 w10 w5 -");
        // The stack that is there fills first: three go onto the seven, and the other six take the
        // empty grid.
        Case("- w7 s1", "w9", "w6 w10 s1");
        // There is room for 3 + 10 = 13, so none of the 14 go in.
        Case("- w7 s1", "w14", "- w7 s1");
        Case("- s1 - -", "c2", "c1 s1 c1 -");
        Case("- s1 -", "c3", "- s1 -");
        // A sword goes in as one piece, whatever the count says.
        Case("- -", "s3", "s1 -");
        Case("s1", "s1", "s1");
        Case("-", "w0", "-");

        static void Case(string before, string goods, string after)
        {
            StartOver();
            Fill(before);
            OnhookGrid line = Line(goods);

            Player.AddBag(line.itemId, line.count, false, false);

            Assert.Equal(after, Contents);
        }
    });

    [Fact]
    public void The_room_check_walks_the_grids_once_and_changes_nothing() => Play(() =>
    {
        // Gold and build tickets take no grid, so they fit even when the bag is full.
        Case("s1", "g500 t9", true);
        Case("s1", "m1", false);
        Case("- s1", "s5", true);
        Case("- s1", "s1 s1", false);
        Case("- -", "c3", false);
        Case("w8 -", "w2 s1", true);
        // Grids count in their order, so the wheat takes the empty first one and leaves none for
        // the sword. With the grids the other way round, as above, both fit.
        Case("- w8", "w2 s1", false);
        // The room is 10 + 2 = 12, just what the two lines need together.
        Case("- w8", "w6 w6", true);

        static void Case(string contents, string goods, bool fits)
        {
            StartOver();
            Fill(contents);

            Assert.Equal(fits, Bag.CheckBagIsFull(goods.Split(' ').Select(Line)));
            Assert.Equal(contents, Contents);
        }
    });

    [Fact]
    public void Taking_empties_the_first_stacks_and_never_takes_a_part() => Play(() =>
    {
        // The first stack gives all its five and the second the missing two. With commit false, as
        // in the next case, the answer is the same but nothing moves.
        Case(7, true, true, "- s1 w3");
        Case(7, false, true, "w5 s1 w5");
        Case(11, true, false, "w5 s1 w5");

        static void Case(int count, bool commit, bool taken, string after)
        {
            StartOver();
            Fill("w5 s1 w5");

            Assert.Equal(taken, Bag.DelGameItemByTemplateId(Wheat, count, commit));
            Assert.Equal(after, Contents);
        }
    });

    [Fact]
    public void Arranging_pours_partial_stacks_into_the_last() => Play(() =>
    {
        Case("w3 c1 w4 w2", "- c1 - w9");
        // The last stack takes three from the eight to reach ten; the full stack in front and the
        // sword stay where they are.
        Case("w10 w8 s1 w7", "w10 w5 s1 w10");
        Case("c1 - c1", "c1 - c1");

        static void Case(string before, string after)
        {
            StartOver();
            Fill(before);
            Bag.ArrangeBag();
            Assert.Equal(after, Contents);
        }
    });

    [Fact]
    public void The_bag_grows_to_its_last_level_and_no_further() => Play(() =>
    {
        // The second call must change nothing: the bag goes from four grids to six once.
        Bag.UpgradeBag();
        Bag.UpgradeBag();
        Assert.Equal((1, 6), (Bag.extendsCount, Bag.grids.Count));
    });

    [Fact]
    public void Only_new_pieces_that_do_not_stack_are_marked_unseen() => Play(() =>
    {
        List<bool> announced = Heard<bool>(EventType.GetNewEquip);

        Bag.AddGameItem(Wheat, 1, false);
        Bag.AddGameEquip(Sword, 1, false);
        Bag.AddGameInsEquip(new GameItem(GameConfig.ITEMTYPE_EQUIP, 9, Sword));

        // Wheat stacks, and the last sword comes as a ready-made instance, so just the sword made
        // by AddGameEquip gets the time mark and the event.
        Assert.Equal([0, Now, 0, 0], Bag.grids.Select(grid => grid.timeMark));
        Assert.Equal([true], announced);
    });

    [Fact]
    public void A_new_piece_never_takes_the_id_of_a_worn_one() => Play(() =>
    {
        HeroData hero = Recruit();
        GameItem sword = Wear(hero, Sword);
        Bag.AddGameItem(Wheat, 10, false);

        hero.SetEquipOff(BODYEQUIPPOS.MainHand);
        hero.SetEquipOn(BODYEQUIPPOS.MainHand, sword);

        // Taking the sword off puts it in the bag, and wearing it again takes it out by id. Were
        // the wheat to share that id, the wrong grid could be emptied.
        Assert.Equal("w10 - - -", Contents);
    });

    private static OnhookGrid Line(string goods) => new() { itemId = Goods[goods[0]], count = int.Parse(goods[1..]) };

    /// <summary>
    /// Replaces the grids outright, so the text also sets how many the bag has.
    /// </summary>
    private static void Fill(string contents) => Bag.grids = [.. contents.Split(' ').Select(Grid)];

    private static BagGrid Grid(string goods, int index)
    {
        if (goods == "-")
            return new BagGrid();

        OnhookGrid line = Line(goods);
        int kind = line.itemId == Sword ? GameConfig.ITEMTYPE_EQUIP : GameConfig.ITEMTYPE_ITEM;
        // Ids follow the position, so no two items of one picture share an id.
        return new BagGrid { item = new GameItem(kind, index + 1, line.itemId), count = line.count };
    }
}
