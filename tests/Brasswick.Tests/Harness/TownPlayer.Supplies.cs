namespace Brasswick.Tests.Harness;

/// <summary>
/// Where the town player finds what its buildings ask for beyond gold: the prosperity gifts of the top bar, and the
/// shop's crates of building materials, paid with the diamonds that quests, gifts and the wild things bring; and the
/// medals that a quest's promotion waits for.
/// </summary>
internal sealed partial class TownPlayer
{
    /// <summary>Opens the top bar's gift once the town's prosperity has earned one.</summary>
    private bool ClaimGift()
    {
        if (!Player.CanGetPropGift() || !game.Shows("btnPropGift"))
            return false;

        int index = Player.GetLastGiftItemIndex();
        Note($"claims prosperity gift {index + 1}");
        game.Click("btnPropGift");
        if (!game.IsOpen<UI_prosperity_award>())
            return false;

        game.Click<UI_prosperity_award>("btnGet");
        CloseDialogs();
        return Player.propGiftState[index] == GameConfig.PropGiftState_HadGet;
    }

    private DateTimeOffset nextMuseum;

    /// <summary>Takes the museum's diamonds for every set of exhibits that the museum's sign says is complete.</summary>
    private bool ClaimMuseum()
    {
        if (game.Clock.Now < nextMuseum || GameDataManager.GetMuseum() is not { } museum || !museum.IsNormalAnimState()
            || Player.museumItems.FindIndex(collection => collection.HasUnclaimedSet) is not (>= 0 and int first))
        {
            return false;
        }

        int diamonds = Player.diamond;
        nextMuseum = game.Clock.Now + TimeSpan.FromMinutes(30);
        Note($"claims the diamonds of museum collection {first + 1}");
        if (!Tap(museum))
            return false;
        if (!game.IsOpen<UI_build_museum>())
        {
            Note($"taps the museum and finds {string.Join(", ", OpenPanels())}");
            CloseDialogs();
            return false;
        }

        for (int row = first; row < Player.museumItems.Count; row++)
        {
            for (int set = 0; set < 5 && Player.museumItems[row].HasUnclaimedSet; set++)
                game.Click<UI_build_museum>("btnReward", nth: row);
        }

        CloseDialogs();
        return Player.diamond > diamonds;
    }

    /// <summary>
    /// Buys a crate in the shop when the hall's next level, or the cheapest building level that the purse allows, waits
    /// only for materials that the crate holds.
    /// </summary>
    private bool BuySupplies() => HallLevel >= 2 && WantedMaterials() is { Count: > 0 } wanted && BuyCrate(MaterialsTab, wanted);

    /// <summary>
    /// Buys a case of medals when the main quest asks for a promotion and a hero who stands at the level cap lacks the
    /// medals that the next star takes.
    /// </summary>
    private bool BuyMedals()
    {
        if (!OpenGoals().Any(goal => goal.Trigger == QuestTrigger.HeroBreak))
            return false;

        HashSet<int> wanted = [.. Player.herosData.Where(hero => hero.CanBreakStar)
            .Select(hero => GameConfig.heroBreakItems.Chunk(3).ElementAtOrDefault(hero.stars - 1))
            .Where(cost => cost is [var id, var count, _] && Player.bag.GetItemCountByTemplateId(id) < count)
            .Select(cost => cost![0])];
        return wanted.Count > 0 && BuyCrate(TreasuresTab, wanted);
    }

    private const int MaterialsTab = 1, TreasuresTab = 2;

    /// <summary>Buys the cheapest pack of a shop tab that holds any of those goods, for diamonds, when the bag has room.</summary>
    private bool BuyCrate(int tab, HashSet<int> wanted)
    {
        TestGoodsData? crate = (tab == MaterialsTab ? GameConfig.shopitem1 : GameConfig.shopitem2).Select(TestGoodsData.Package).OfType<TestGoodsData>()
            .Where(crate => crate.PriceMoneyType == MoneyType.Diamond && crate.Price <= Player.diamond)
            .Where(crate => crate.materails.Any(line => wanted.Contains(line.itemId)))
            .MinBy(crate => crate.Price);
        if (crate is null || !Player.bag.CheckBagIsFull(crate.materails))
            return false;

        int diamonds = Player.diamond;
        Note($"buys a {crate.Goods.Name} for {crate.Price} diamonds");
        game.OpenShop();
        game.Click($"{tab}");
        game.Click(game.Find<Widget>("btnPrice", within: game.Find<Widget>($"{crate.Goods.Id}")));
        game.Click("item_Buy_Diamond_Button");
        game.Click("btn_ok");
        CloseDialogs();
        return Player.diamond < diamonds;
    }

    /// <summary>The materials that stand between the town and its next step, once the gold for that step is there.</summary>
    private static HashSet<int> WantedMaterials()
    {
        Structure hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!;
        if (Next(hall) is { } next && GameDataManager.ProsperityValue >= next.needProsperity)
            return [.. BuildingNeed.Materials(next).Where(need => !need.IsMet).Select(need => need.ItemId)];

        int spendable = Player.goldCoin - Reserve();
        BuildingTemplate? step = GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .Where(building => building.smallType != SMALLTYPES.TownHall && building is not Gather_Tree)
            .Select(Next).OfType<BuildingTemplate>()
            .Where(next => !Catalogue.IsLocked(next) && next.payMoney <= spendable && !BuildingNeed.Materials(next).All(need => need.IsMet))
            .MinBy(next => next.payMoney);
        return step is null ? [] : [.. BuildingNeed.Materials(step).Where(need => !need.IsMet).Select(need => need.ItemId)];
    }
}
