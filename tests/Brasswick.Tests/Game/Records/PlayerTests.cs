/*
 * Checks the rules on the player's record: purse, rewards, museum, build queue, buffs, prosperity
 * gifts and daily quests. Tests run inside Play, in the small world that SmallWorld sets up, and
 * start from 50,000 gold and 100 diamonds. Some change shared templates or GameConfig tables
 * first, because the expected numbers follow from those values. Player methods are then called
 * directly, and their effect is read from the record or from the events that Heard has collected.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class PlayerTests
{
    [Fact]
    public void A_purse_can_be_emptied_but_neither_overdrawn_nor_overflowed() => Play(() =>
    {
        Assert.False(Player.DelGoldCoin(50_001));
        Assert.True(Player.DelGoldCoin(50_000));
        Assert.False(Player.DelDiamond(101));
        // The 100 diamonds already there would carry the sum past the range of an int; it stops at
        // the largest value.
        Player.AddDiamond(int.MaxValue, false, false);

        Assert.Equal((0, int.MaxValue), (Player.goldCoin, Player.diamond));
    });

    [Fact]
    public void Rewards_that_need_no_grid_go_where_they_belong() => Play(() =>
    {
        int[] rewards = [GameConfig.GOLDCOINID, GameConfig.DIAMONDID, BuildTicket, RunTicket, Portrait, Coin, 404];
        foreach (int id in rewards)
            Player.AddBag(id, 3, false, false);

        Assert.Equal((50_003, 103), (Player.goldCoin, Player.diamond));
        Assert.Equal((180, 4), (Player.speedupValue_Structure, Player.speedupValue_onhook));
        Assert.Equal([1, 1], Player.playerHeadsState);
        Assert.Equal(0, Player.bag.GetHadItemGridsCount());
    });

    [Fact]
    public void Museum_pieces_count_in_every_collection_before_the_museum_was_ever_opened() => Play(() =>
    {
        AddCollection(1, $"{Coin},{Vase}");
        // The coin belongs to both collections, so the three coins below count in each of them.
        AddCollection(2, $"{Chest},{Coin}");
        List<int[]> notices = Heard<int[]>(EventType.ChangeStructureState);

        Player.AddBag(Coin, 3, false, false);
        Player.AddBag(Vase, 1, false, false);
        // Marks the one full set as rewarded.
        Player.museumItems[0].hadGetCount++;
        Player.CheckMuseumHadNotReward();

        Assert.Equal([[3, 1], [0, 3]], Player.museumItems.Select(collection => collection.itemHadCount));
        // One notice for each of the three calls: no set is full with coins alone, the vase
        // completes the first, and once that is claimed nothing is left to collect.
        Assert.Equal([[5, 0], [5, 1], [5, 0]], notices);
    });

    [Fact]
    public void The_build_queue_holds_unfinished_buildings_but_no_decorations() => Play(() =>
    {
        StructureData[] sites =
            [.. Enumerable.Range(0, 6)
                .Select(_ => Build(SMALLTYPES.Farm, state: Structure.STATE_ANIM_UPGRADING).structureData)];
        StructureData flowers = Build(SMALLTYPES.Yehua).structureData;
        flowers.GetBuildingTemplate().buildingType = BUILDINGTYPE.Deck;
        // The decoration is offered first, so if it were let in it would take a slot and show in
        // the ids below. Of the six farms the first five fill the queue.
        foreach (StructureData record in sites.Prepend(flowers))
            Player.AddBuildingQueue(record.instanceId);
        Assert.False(Player.CanAddBuildingQueue());

        sites[0].State_Animation = Structure.STATE_ANIM_NORMAL;
        GameDataManager.buildings.Remove(sites[2]);
        Player.RefreshBuildQueue();
        Player.SortBuildQueue();

        // Farm 1 is finished and farm 3 is gone; the others close up in their order and -1 marks a
        // free slot. Farm 6 never got in.
        Assert.Equal([2, 4, 5, -1, -1], Player.buildQueues.Select(slot => slot.structureInstanceId));
    });

    [Fact]
    public void A_buff_runs_in_its_own_slot_until_its_time_is_up() => Play(() =>
    {
        Case(2, 1, 0f, 0.3f, 40);
        // This type rests at 1 and not at 0, so the idle value has to be given for each type.
        Case(1001, 4, 1f, 0.5f, 120);

        static void Case(int type, int slot, float idle, float running, int seconds)
        {
            StartOver();
            ((int[])[20, 30, 30, 40, 40, 50]).CopyTo(GameConfig.adsSpeedup, 0);

            Player.StartProduceBuff(type);
            Assert.Equal((running, seconds), (Player.GetProduceBuffRatio(type), Player.GetProcudeBuffTime(type)));
            Assert.Equal(slot + 1, Player.GetProduceBuffIndex(slot));

            // Runs two percent over, 40.8 seconds for 40, so that rounding in the steps cannot
            // leave the buff just short of its end.
            Run(seconds * 1.02f, Player.produceBuffs[slot].UpdataBuff);
            Assert.Equal((idle, 0), (Player.GetProduceBuffRatio(type), Player.GetProcudeBuffTime(type)));
        }
    });

    [Fact]
    public void Prosperity_gifts_open_in_turn_and_stay_claimed() => Play(() =>
    {
        GameConfig.propsGift = [Wheat, Chest, Vase];
        foreach ((int i, int id) in GameConfig.propsGift.Index())
            ItemTemplateManager.gameItems[id].price_Coin = 10 * (i + 1);
        // The gifts cost 10, 20 and 30, so a prosperity of 20 opens the first two. The first is
        // already claimed, which leaves index 1 to collect and the vase as the next to come.
        Build(SMALLTYPES.House).structureData.GetBuildingTemplate().addProsperity = 20;
        Player.SetPropGiftState(0, GameConfig.PropGiftState_HadGet);

        Player.CheckPropGiftState();

        Assert.Equal((true, 1, Vase), (Player.CanGetPropGift(), Player.GetLastGiftItemIndex(), Player.GetNextGiftItemId()));
    });

    [Fact]
    public void Finished_daily_quests_ready_the_chests_and_come_first() => Play(() =>
    {
        Case("1023", "000", "2310");
        // Both 2 and 3 count as finished: seven of them ready the first chest, two in the case
        // above ready none. The list then runs 2, 3, 1, 0.
        Case("13232323", "100", "22233331");
        Case("333333333333", "111", "333333333333");

        static void Case(string states, string chests, string sorted)
        {
            StartOver();
            Player.dailyQuests = [.. states.Select(state => new QuestionInstance { isFinish = state - '0' })];

            Player.RefreshDailyQuestStepState();

            Assert.Equal(chests, string.Concat(Player.dailyQuestStepState));
            Assert.Equal(sorted, string.Concat(Player.dailyQuests.Select(quest => quest.isFinish)));
        }
    });

    private static void AddCollection(int id, string items)
    {
        var row = new GameMuseumTemplate { id = id, items = items };
        // The row is made by hand, so Init has to be called here before the museum can use it.
        row.Init();
        MuseumTemplateManager.gameMuseumTemplates[id] = row;
    }
}
