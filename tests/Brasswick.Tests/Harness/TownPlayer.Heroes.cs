namespace Brasswick.Tests.Harness;

/// <summary>The heroes' side of the town player: hiring at the tavern, forging at the smithy, and the hero window.</summary>
internal sealed partial class TownPlayer
{
    private const int HatsTab = 3;

    private DateTimeOffset nextTavernVisit;

    /// <summary>Since when a hero's house has stood empty, and the quality for which a hero was dismissed.</summary>
    private DateTimeOffset? houseEmptySince;
    private int dismissedFor;
    private DateTimeOffset nextCoaching;

    /// <summary>When the smithy or the hero window refused, the player tries again only after a while.</summary>
    private DateTimeOffset nextForging, nextDressing;

    /// <summary>Heroes hired, pieces forged, and levels and star breaks that heroes gained.</summary>
    public (int Hired, int Forged, int Levels) HeroWork { get; private set; }

    /// <summary>The heroes who go into battle: the strongest ten of those who have a house and no work in town.</summary>
    private static IEnumerable<HeroData> Champions => Player.herosData.Where(hero => hero.HadHeroHouse() && !hero.IsWorkState())
        .OrderByDescending(hero => hero.power).Take(GameConfig.Max_Hero_Count);

    /// <summary>
    /// Fills an empty hero's house from the tavern. The player hopes for the best quality that the tavern draws often
    /// enough and the purse can pay for, calls new offers while that is cheap, and settles for less the longer the
    /// house stands empty. With every house taken it builds another where the hall allows one, and where it cannot, it
    /// dismisses the weakest hero for an offer two qualities better.
    /// </summary>
    private bool Hire()
    {
        int houses = GameDataManager.RecordsOf(SMALLTYPES.HeroHouse).Count(house => !house.IsUnderConstruction);
        if (game.Clock.Now < nextTavernVisit
            || GameDataManager.GetStructureBySmallType(SMALLTYPES.Tavern) is not Jiuguan tavern || !tavern.IsNormalAnimState()
            || TemplateDataManager.tavernConfig.GetConfig(tavern.structureData.level) is not { } terms)
        {
            return false;
        }

        int spendable = Player.goldCoin - Reserve();
        List<HeroData> offers = tavern.jiuguanData.heros;
        if (Player.herosData.Count >= houses)
        {
            houseEmptySince = null;
            if (GameDataManager.RecordsOf(SMALLTYPES.HeroHouse).Any(house => house.IsUnderConstruction))
                return false;
            return BuildHeroHouse()
                || MakeRoomFor(offers.Where(hero => PriceOf(terms, hero) <= spendable).Select(QualityOf).DefaultIfEmpty(0).Max());
        }

        houseEmptySince ??= game.Clock.Now;
        int wanted = (dismissedFor > 0 ? dismissedFor : Hoped(terms, tavern.jiuguanData, spendable))
            - (int)(game.Clock.Now - houseEmptySince.Value).TotalHours;
        if (!offers.Any(hero => PriceOf(terms, hero) <= spendable && QualityOf(hero) >= wanted))
            return RefreshWay(tavern.jiuguanData, spendable) is { } refresh && CallNewOffers(tavern, refresh, wanted);

        nextTavernVisit = game.Clock.Now + TimeSpan.FromMinutes(10);
        if (!OpenPanelOf<UI_build_tavern>(tavern))
            return false;

        // Opening the tavern may call the free new offers of its own, which can leave none of those that were wanted.
        offers = tavern.jiuguanData.heros;
        int place = offers.Index().Where(offer => PriceOf(terms, offer.Item) <= spendable && QualityOf(offer.Item) >= wanted)
            .OrderByDescending(offer => QualityOf(offer.Item)).Select(offer => offer.Index).DefaultIfEmpty(-1).First();
        if (place < 0)
        {
            Note($"finds new offers at the tavern: {string.Join(" ", offers.Select(QualityOf))}");
            CloseDialogs();
            return false;
        }

        HeroData chosen = offers[place];
        Note($"hires {chosen.name}, of quality {QualityOf(chosen)}, for {PriceOf(terms, chosen)} gold, "
            + $"after the house stood empty for {(game.Clock.Now - houseEmptySince.Value).TotalHours:0.#} h");
        int before = Player.herosData.Count;
        game.Click($"buyHeroBtn{place}");
        CloseDialogs();
        bool hired = Player.herosData.Count > before;
        if (hired)
        {
            HeroWork = (HeroWork.Hired + 1, HeroWork.Forged, HeroWork.Levels);
            (houseEmptySince, dismissedFor) = (null, 0);
        }

        return hired;
    }

    /// <summary>Calls new offers with a button of the tavern's panel, confirming when it warns of a rare hero on offer.</summary>
    private bool CallNewOffers(Jiuguan tavern, string button, int wanted)
    {
        nextTavernVisit = game.Clock.Now + TimeSpan.FromMinutes(10);
        if (!OpenPanelOf<UI_build_tavern>(tavern))
            return false;

        Note($"calls new offers at the tavern ({button}); hoping for quality {wanted}, it offers {string.Join(" ", tavern.jiuguanData.heros.Select(QualityOf))}");
        (int count, HeroData? first) = (tavern.jiuguanData.refreshCount, tavern.jiuguanData.heros.FirstOrDefault());
        game.Click(button);
        if (game.Find<Widget>("btn_ok", within: game.Find<UI_build_hh_submenu_warm>()) is var warned && game.CanClick(warned))
            game.Click(warned);
        game.Wait(1);
        bool renewed = tavern.jiuguanData.refreshCount > count || tavern.jiuguanData.heros.FirstOrDefault() != first;
        CloseDialogs();
        if (renewed)
            nextTavernVisit = game.Clock.Now;
        return renewed;
    }

    private static int QualityOf(HeroData hero) => hero.GetRolePropertyTemplate()?.quality ?? hero.quality;

    private static int PriceOf(TavernQualityOpenInfo terms, HeroData hero) =>
        terms.price.ElementAtOrDefault(QualityOf(hero)) is > 0 and var price ? price : int.MaxValue;

    /// <summary>
    /// The best quality that the tavern draws at least one time in ten and the purse can pay for; above the fourth
    /// only once more than four new offers have been paid for, as the tavern draws no better before.
    /// </summary>
    private static int Hoped(TavernQualityOpenInfo terms, JiuguanData tavern, int spendable)
    {
        const int Often = 10, BestBeforeRefreshes = 4, RefreshesForBetter = 4;
        int total = terms.ratio.Sum();
        return terms.ratio.Index()
            .Select(odds => (Quality: odds.Index + 1, Share: odds.Item * 100 / Math.Max(1, total)))
            .Where(odds => odds.Share >= Often && terms.price.ElementAtOrDefault(odds.Quality) is > 0 and var price && price <= spendable)
            .Select(odds => tavern.refreshCount > RefreshesForBetter ? odds.Quality : Math.Min(odds.Quality, BestBeforeRefreshes))
            .DefaultIfEmpty(1).Max();
    }

    /// <summary>
    /// The button that calls new offers for little: the timed refresh when it is due, the paid one while it costs at
    /// most a twentieth of the spare gold, or a few diamonds while plenty are left; null when none is cheap.
    /// </summary>
    private static string? RefreshWay(JiuguanData tavern, int spendable)
    {
        const int KeptDiamonds = 150, FewDiamonds = 5;
        if (GameConfig.HideForAdChannel && LocalDataManager.AdsRefreshTavernCount <= NetworkManager.GetCurrentTime())
            return "btnAdsRefresh";
        bool cheap = tavern.refreshCount == 0 || tavern.RefreshItemId switch
        {
            GameConfig.GOLDCOINID => tavern.GetRefreshPrice <= spendable / 20,
            GameConfig.DIAMONDID => tavern.GetRefreshPrice <= FewDiamonds && Player.diamond >= KeptDiamonds + tavern.GetRefreshPrice,
            _ => true,
        };
        return cheap ? "Btn_Refresh" : null;
    }

    /// <summary>Builds one more hero's house when every house is taken and the hall allows another.</summary>
    private bool BuildHeroHouse()
    {
        if (!Player.CanAddBuildingQueue() || HeroHouseRow() is not { } row || Catalogue.RoomFor(row) <= 0
            || row.payMoney > Player.goldCoin - Reserve() || !Spares(row) || PlotFor(row) is not { } plot)
        {
            return false;
        }

        Note($"builds a {row.GetName()} at {plot.X},{plot.Y} for a new hero");
        return Place(row, plot);
    }

    private static BuildingTemplate? HeroHouseRow() => Enumerable.Range(0, Catalogue.houseIds.Length).SelectMany(Catalogue.RowsOf)
        .FirstOrDefault(row => row.smallType == SMALLTYPES.HeroHouse);

    /// <summary>
    /// Dismisses the weakest hero at home, with their equipment taken off first, when no other hero's house can be
    /// built and the tavern offers a hero two qualities better; the next visit hires that offer.
    /// </summary>
    private bool MakeRoomFor(int offered)
    {
        const int MuchBetter = 2;
        HeroData? weakest = Player.herosData.Where(hero => hero.IsRestState()).MinBy(hero => (QualityOf(hero), hero.power));
        if (weakest is null
            || QualityOf(weakest) + MuchBetter > offered || Player.bag.GetEmptyGridsCount() < weakest.equipIds.Count(piece => piece is not null))
        {
            return false;
        }

        Note($"dismisses {weakest.name}, of quality {QualityOf(weakest)}, for a hero of quality {offered}");
        int heroes = Player.herosData.Count;
        OpenHero(weakest);
        if (weakest.equipIds.Any(piece => piece is not null))
            game.Click("btnQuickUnEquip");
        game.Click("btnTakeout");
        game.Click<UI_hero_Expel_panel>("btnOk");
        CloseDialogs();
        bool dismissed = Player.herosData.Count < heroes;
        if (dismissed)
            (dismissedFor, nextTavernVisit) = (offered, game.Clock.Now);
        return dismissed;
    }

    /// <summary>Forges the piece that would add the most to one of the champions, if the bag and the purse allow it.</summary>
    private bool Forge()
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.Tiejiangpu) is not { } smithy || !smithy.IsNormalAnimState()
            || game.Clock.Now < nextForging)
        {
            return false;
        }

        int spendable = Player.goldCoin - Reserve();
        GameEquipTemplate? best = GameEquipTemplateManager.equiptemplates.Values
            .Where(equip => equip.canMerge == 1 && equip.mergeTime <= smithy.Template.Level && equip.makePrice <= spendable / 2)
            .Where(equip => equip.materails.Chunk(2).All(need => Player.bag.GetItemCountByTemplateId(need[0]) >= need[1]))
            .Select(equip => (Equip: equip, Gain: Champions.Max(hero => GainFor(hero, equip))))
            .Where(it => it.Gain > 0)
            .OrderByDescending(it => it.Gain)
            .Select(it => it.Equip)
            .FirstOrDefault();
        if (best is null)
            return false;

        Note($"forges a {best.GetName()} for {best.makePrice} gold");
        int tab = best.equipType switch
        {
            < EQUIPTYPE.Cloth => 0,
            EQUIPTYPE.Cloth => 1,
            EQUIPTYPE.Shoes => 2,
            _ => HatsTab,
        };
        int held = Player.bag.GetItemCountByTemplateId(best.id);
        if (!OpenPanelOf<UI_build_smithy>(smithy))
            return false;

        game.Click(game.Find<Tabs>("tabs").Toggles[tab]);
        game.Click($"mergebtn{best.id}");
        if (game.IsOpen<UI_Get_show>())
            game.AcceptRewards();
        CloseDialogs();
        bool forged = Player.bag.GetItemCountByTemplateId(best.id) > held;
        if (forged)
            HeroWork = (HeroWork.Hired, HeroWork.Forged + 1, HeroWork.Levels);
        else
            nextForging = game.Clock.Now + TimeSpan.FromMinutes(10);
        return forged;
    }

    /// <summary>What a piece would add to a hero's power over what the hero wears and what the bag already holds for it.</summary>
    private static int GainFor(HeroData hero, GameEquipTemplate equip)
    {
        if ((equip.clazz != hero.clazz && equip.clazz != (int)ClazzType.NONE) || !GameConfig.EquipPos.TryGetValue(equip.equipType, out BODYEQUIPPOS pos)
            || !UI_hero_individual.CheckCalzz(pos, hero.clazz))
        {
            return 0;
        }

        int worn = hero.GetEquipByPos(pos)?.GetEquipTemplate()?.equipPower ?? 0;
        int inBag = hero.WearableAt(pos).Select(it => it.Row.equipPower).DefaultIfEmpty(0).Max();
        return equip.equipPower - Math.Max(worn, inBag);
    }

    /// <summary>Has a champion at home put on the best that the bag holds for them, with the hero window's button.</summary>
    private bool Equip()
    {
        HeroData? hero = game.Clock.Now < nextDressing ? null : Champions.FirstOrDefault(hero => hero.IsRestState() && Enum.GetValues<BODYEQUIPPOS>()
            .Where(pos => (int)pos < HeroData.EquipSlots && UI_hero_individual.CheckCalzz(pos, hero.clazz))
            .Any(pos => hero.WearableAt(pos).Any(it => it.Row.equipPower > (hero.GetEquipByPos(pos)?.GetEquipTemplate()?.equipPower ?? 0))));
        if (hero is null)
            return false;

        Note($"puts the best equipment on {hero.name}");
        int power = hero.power;
        OpenHero(hero);
        game.Click("btnQuickEquip");
        CloseDialogs();
        if (hero.power != power)
            return true;

        Note($"could not dress {hero.name}: {string.Join(" ", game.Texts.TakeLast(2))}");
        nextDressing = game.Clock.Now + TimeSpan.FromMinutes(10);
        return false;
    }

    /// <summary>
    /// Trains the champions who are home with the books in the bag, the lowest level first, as a level costs less the
    /// lower it is; breaks their stars when they stand at the cap. While the main quest asks for a promotion, any hero
    /// at home will do, the one closest to a break first, and while it asks for levels, any hero at home too, the
    /// lowest first.
    /// </summary>
    private bool Coach()
    {
        if (game.Clock.Now < nextCoaching)
            return false;

        bool hasBooks = GameConfig.heroExpItems.Any(id => Player.bag.GetItemCountByTemplateId(id) > 0);
        bool promotionAsked = OpenGoals().Any(goal => goal.Trigger == QuestTrigger.HeroBreak);
        bool levelsAsked = OpenGoals().Any(goal => goal.Trigger == QuestTrigger.HeroUpgrade);
        IEnumerable<HeroData> pupils = promotionAsked || levelsAsked ? Player.herosData.Where(hero => hero.HadHeroHouse()) : Champions;
        HeroData? hero = pupils.Where(hero => hero.IsRestState() && ((hasBooks && !hero.IsCapped) || CanBreak(hero)))
            .OrderByDescending(hero => promotionAsked && CanBreak(hero))
            .ThenByDescending(hero => promotionAsked ? hero.level - hero.LevelCap : 0)
            .ThenBy(hero => hero.level).ThenByDescending(QualityOf).FirstOrDefault();
        if (hero is null)
            return false;

        (int level, int stars) = (hero.level, hero.stars);
        OpenHero(hero);
        if (CanBreak(hero))
        {
            Note($"breaks a star of {hero.name}");
            game.Click(game.Find<Tabs>("Tabs").Toggles[2]);
            game.Click("btnBreak");
        }
        else
        {
            Note($"trains {hero.name} from level {hero.level}");
            game.Click(game.Find<Tabs>("Tabs").Toggles[1]);
            for (int i = 0; i < 5 && !hero.IsCapped && GameConfig.heroExpItems.Any(id => Player.bag.GetItemCountByTemplateId(id) > 0); i++)
            {
                game.Click("btnUpgrade");
                game.Wait(2);
            }
        }

        CloseDialogs();
        int gained = hero.level - level + hero.stars - stars;
        HeroWork = (HeroWork.Hired, HeroWork.Forged, HeroWork.Levels + gained);
        if (gained == 0)
            nextCoaching = game.Clock.Now + TimeSpan.FromMinutes(5);
        return gained > 0;
    }

    /// <summary>Whether a hero stands at the level cap with what a star break costs in the bag and to spare in the purse.</summary>
    private static bool CanBreak(HeroData hero) =>
        hero.CanBreakStar && BreakCostOf(hero) is var (id, count, gold)
        && Player.bag.GetItemCountByTemplateId(id) >= count && Player.goldCoin - Reserve() >= gold;

    /// <summary>The medal, how many of it and the gold that a hero's next star break costs; null past the last.</summary>
    private static (int Item, int Count, int Gold)? BreakCostOf(HeroData hero) =>
        GameConfig.heroBreakItems.Chunk(3).ElementAtOrDefault(hero.stars - 1) is [var id, var count, var gold] ? (id, count, gold) : null;

    /// <summary>
    /// Sells, from the bag window, a piece of equipment that no hero would wear instead of what they wear, while the
    /// bag has few free places left: expeditions cannot come home to a full bag.
    /// </summary>
    private bool Tidy()
    {
        const int FreePlaces = 4;
        if (Player.bag.GetEmptyGridsCount() >= FreePlaces)
            return false;

        List<BagGrid> equipment = UI_bag.GetNewGridListBySort(Player.bag.grids, UI_bag.BagType.Equip);
        int place = equipment.FindIndex(grid => grid.item?.GetEquipTemplate() is { } row && IsOutgrown(row));
        if (place < 0)
            return Enlarge();

        BagGrid surplus = equipment[place];
        Note($"sells a {surplus.item!.GetEquipTemplate()!.GetName()} that no hero needs");
        int used = Player.bag.GetHadItemGridsCount();
        game.OpenBag();
        game.Click(game.Find<Tabs>("tabs").Toggles[(int)UI_bag.BagType.Equip]);
        game.Click(game.Find<Widget>($"{place}", within: game.Find<Widget>("GoList")));
        game.Click<UI_BuyorSell_other>("BtnOk");
        CloseDialogs();
        return Player.bag.GetHadItemGridsCount() < used;
    }

    /// <summary>Buys more places in the bag with diamonds, when nothing in it is worth selling.</summary>
    private bool Enlarge()
    {
        if (TemplateDataManager.bagConfig.grids.Cast<BagUpgrade?>().ElementAtOrDefault(Player.bag.extendsCount + 1) is not { } size
            || !Player.HadEnoughDiamond(size.pricecount))
        {
            return false;
        }

        Note($"buys more room in the bag for {size.pricecount} diamonds");
        int places = Player.bag.grids.Count;
        game.OpenBag();
        game.Click("BtnAddGrid");
        game.Click("btn_ok");
        CloseDialogs();
        return Player.bag.grids.Count > places;
    }

    /// <summary>Whether every hero who could wear a piece wears one as good already.</summary>
    private static bool IsOutgrown(GameEquipTemplate row) =>
        GameConfig.EquipPos.TryGetValue(row.equipType, out BODYEQUIPPOS pos) && Player.herosData
            .Where(hero => (row.clazz == hero.clazz || row.clazz == (int)ClazzType.NONE) && UI_hero_individual.CheckCalzz(pos, hero.clazz))
            .All(hero => (hero.GetEquipByPos(pos)?.GetEquipTemplate()?.equipPower ?? 0) >= row.equipPower);

    /// <summary>Taps a building and says whether its panel opened; something in front of it may take the tap.</summary>
    private bool OpenPanelOf<T>(Structure building)
        where T : Node
    {
        game.ClickBuilding(building);
        if (game.IsOpen<T>())
            return true;

        Note($"taps the {building.Template.GetName()} and finds {string.Join(", ", OpenPanels())}");
        CloseDialogs();
        return false;
    }

    /// <summary>Opens a hero's window from the list of heroes, where the strongest comes first.</summary>
    private void OpenHero(HeroData hero)
    {
        game.OpenHeroList();
        int place = Player.herosData.OrderByDescending(other => other.power).ToList().IndexOf(hero);
        game.Click($"{place}");
    }
}
