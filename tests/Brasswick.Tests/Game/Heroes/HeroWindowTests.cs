/*
 * Plays the hero list, the detail window and its dialogs: sorting, training, promotion, equipment,
 * rest and dismissal. A scenario gives the player heroes and goods, drives the windows by widget
 * name, and then reads both the screen and the shared player data. Most start with OpenDetail,
 * which opens the card named 0; the list puts the strongest hero there, so tests with several
 * heroes raise one hero's hp to choose which card that is. Give and Held put goods into the bag
 * and count them, and Row reads the equipment table that supplies the expected values.
 */
namespace Brasswick.Tests.Game.Heroes;

public sealed class HeroWindowTests
{
    private const int Swordsman = 1000, Archer = 1003, Knight = 1004;
    private const int Notes = 351, Manual = 352, Medal = 342;
    private const int PracticeSword = 100001, Claymore = 100002, Mallet = 100011, Shield = 100061, Shirt = 100101;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_list_sorts_by_power_filters_by_class_and_marks_newcomers_once() => Scenario.Play(Towns.Bare, static game =>
    {
        game.GiveHero(Swordsman);
        HeroData archer = game.GiveHero(Archer, housed: false);
        // The extra hp raises the archer's power above the swordsman's, so card 0 is the archer's
        // although it was given second.
        archer.hp += 5000;
        game.OpenHeroList();
        Assert.Contains($"Power:{archer.power:N0}", game.TextOf("0"));
        Assert.Contains(TextConstant.herolist_newmark, game.TextOf("0"));
        Assert.DoesNotContain(Enum.GetValues<ClazzType>(), clazz => game.Find<UI_hero_mainmenu>().CheckHeroSelectClazz((int)clazz));

        // The two heroes are of different classes: this tab leaves the swordsman, and tab4 stands
        // for a class that neither belongs to.
        game.Click("tab1");
        Assert.Equal("Heroes: 1", game.TextOf("TxtHeroCount"));
        Assert.Contains("Swordsman", game.TextOf("0"));
        game.Click("tab4");
        Assert.Contains(TextConstant.herolist_empty, game.Texts);

        game.Click("btnClose");
        game.OpenHeroList();
        Assert.DoesNotContain(TextConstant.herolist_newmark, game.TextOf("0"));

        // The archer has no house.
        game.Click("0");
        game.WaitUntil(() => archer.GetHero() is { NeedHouseTip: true }, within: 60, step: 0.5);
        // The search stays inside the detail window because the list's cards are named by number
        // too, and one of them is also called 1.
        game.Click(game.Find<Widget>("1", within: game.Find<UI_hero_individual>()).Position.XY());
        Assert.Contains(TextConstant.NeedHeroHouse, game.Texts);
        Assert.False(game.Shows("btnUpgrade"));
        Assert.Equal([false, true, true], game.Find<Tabs>("Tabs").Toggles.Select(tab => tab.Grey));
    });

    [Fact]
    public void A_long_roster_builds_only_the_cards_in_view_and_scrolls_to_the_last() => Scenario.Play(Towns.Bare, static game =>
    {
        const int Heroes = 150, CardsInView = 15;
        HeroData[] heroes = [.. Enumerable.Range(0, Heroes).Select(_ => game.GiveHero(Swordsman, housed: false))];
        // Steps of 100 hp give the otherwise equal heroes different powers: the last one given is
        // the strongest and comes first, and the first one given is the weakest and comes last.
        foreach ((int i, HeroData hero) in heroes.Index())
            hero.hp += 100 * i;
        HeroData weakest = heroes[0];

        game.OpenHeroList();
        ListView list = game.Find<ListView>("GoList");
        Assert.Contains($"Heroes: {Heroes}", game.TextOf("TxtHeroCount"));
        Assert.Contains($"Power:{heroes[^1].power:N0}", game.TextOf("0"));
        // At most 15 cards may exist for 150 heroes. The same limit is checked again at the
        // bottom, where cards left behind by scrolling would push the count over it.
        Assert.InRange(list.GetAllBelow<HeroSummaryCard>().Count(), 3, CardsInView);

        // Turns the wheel far more than the list needs, so this also shows that scrolling stops
        // exactly at the end, with a progress of 1.
        game.Wheel(list.ScreenBounds.Centre, -200);
        game.Wait(3);
        Assert.Equal(1, list.Progress, 3);
        Assert.Contains($"Power:{weakest.power:N0}", game.Texts);
        Assert.InRange(list.GetAllBelow<HeroSummaryCard>().Count(), 3, CardsInView);

        // The driver scrolls back up for the strongest, then down to the weakest, and opens it.
        Assert.Contains($"Power:{heroes[^1].power:N0}", game.TextOf("0"));
        game.Click($"{Heroes - 1}");
        Assert.Same(weakest, game.Find<UI_hero_individual>().curHero);
    });

    [Fact]
    public void Training_reads_the_small_books_first_and_a_break_lifts_the_cap() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = OpenDetail(game, Swordsman);
        (hero.quality, hero.level) = (1, 15);
        int hp = hero.hp;
        Give(Notes, Notes, Manual, Manual);
        game.Click("1");
        game.Click("btnUpgrade");
        game.Screenshot("UI_hero_individual_levelling");
        // Two notes of 300 and one manual of 1500 give 2100. Level 15 takes 720 and level 16 takes
        // 750, which leaves the hero at level 17 with 630. Both notes are used up before a manual
        // is touched, and the second manual stays in the bag.
        Assert.Equal((2 * 300 + 1500 - 720 - 750, 0, 1), (hero.exp, Held(Notes), Held(Manual)));
        Assert.Equal((17, hp + 2 * hero.upgradeHp), (hero.level, hero.hp));

        // A click made while the last gain is still being shown must be turned away without using
        // up the remaining manual.
        game.Click("btnUpgrade");
        Assert.Contains(TextConstant.PleaseWait, game.Texts);
        Assert.Equal(1, Held(Manual));
        game.Wait(2);
        Assert.Equal((float)hero.exp / hero.expMax, game.Find<Bar>("expBar").Value, 3);

        // Enough experience to reach the level cap in one go, after which a further click must not
        // use up the manual.
        hero.AddHeroExp(1_000_000);
        game.Click("btnUpgrade");
        Assert.Equal(1, Held(Manual));
        Assert.Contains(TextConstant.CurrlevelIsMax, game.Texts);
        game.Wait(1);
        game.Click(game.Find<Tabs>("Tabs").Toggles[2]);
        game.Click("btnBreak");
        Assert.Contains(TextConstant.NotEnoughMaterial, game.Texts);

        Give(Medal, Medal, Medal);
        // One coin short: the break must fail without taking any of the three medals. Exactly
        // 10,000 is then enough, and both medals and gold end at zero.
        Player.goldCoin = 9_999;
        game.Click("btnBreak");
        Assert.Equal((1, 3), (hero.stars, Held(Medal)));
        Player.goldCoin = 10_000;
        game.Click("btnBreak");
        Assert.Equal((2, 36, 0, 0), (hero.stars, hero.level, Held(Medal), game.Gold));
        game.Screenshot("UI_hero_individual_promoted");
    });

    [Fact]
    public void A_weapon_is_compared_worn_and_kept_over_a_restart() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = OpenDetail(game, Swordsman);
        Give(PracticeSword, Claymore, Mallet, Shield, Shirt);
        game.Click("equip3");
        Assert.Contains(TextConstant.CantEquipTwoHand, game.Texts);

        game.Click("equip2");
        // The mallet is in the bag as well, but this class cannot wear it, so the practice sword
        // and the claymore are all that is listed.
        Assert.Equal(2, game.Find<ListView>("EquipList").Count);
        game.Click("2");
        game.Click("btnOk");
        Assert.Equal("Take Off", game.TextOf("btnOk"));
        game.Click("1");
        // The comparison shows the claymore's own value followed by its lead over the practice
        // sword now worn.
        int gain = Row(Claymore).Properties[1] - Row(PracticeSword).Properties[1];
        Assert.Contains($"+{Row(Claymore).Properties[1]} {gain}", string.Join(' ', game.Texts));

        game.Click("btnCancel");
        game.Click("btnQuickEquip");
        // The claymore takes the practice sword's place and the shirt fills its empty slot. The
        // mallet and the shield stay in the bag.
        Assert.Equal([null, Shirt, Claymore, null, null], hero.equipIds.Select(piece => piece?.templateId));
        Assert.DoesNotContain(TextConstant.hero_individual_quickequipnone, game.Texts);
        game.Wait(1.5);
        game.Click("btnQuickEquip");
        Assert.Contains(TextConstant.hero_individual_quickequipnone, game.Texts);
        // Gives the message time to go, since its absence is checked again after the next quick
        // equip.
        game.Wait(1.5);
        game.Click("btnQuickUnEquip");
        Assert.Equal(0, hero.GetHeroEquipPower());
        // Puts the set back on, so that the restart has equipment to keep: the loaded hero must
        // have the claymore's skill and the power of both pieces.
        game.Click("btnQuickEquip");
        Assert.DoesNotContain(TextConstant.hero_individual_quickequipnone, game.Texts);
    }, afterRestart: static _ => Assert.Equal(
        (Row(Claymore).skillId, Row(Claymore).equipPower + Row(Shirt).equipPower),
        (Player.herosData[0].skill3, Player.herosData[0].GetHeroEquipPower())));

    [Fact]
    public void Equip_best_with_nothing_to_put_on_says_so() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        HeroData hero = OpenDetail(game, Swordsman);
        // The shield is something this class cannot wear, so the bag is not empty and yet offers
        // nothing.
        Give(Shield);
        game.Click("btnQuickEquip");
        Assert.Equal((0, true), (hero.GetHeroEquipPower(), game.Texts.Contains(TextConstant.hero_individual_quickequipnone)));
        game.Screenshot("UI_hero_individual_nothing_to_wear");
    });

    [Fact]
    public void The_choice_lists_what_the_class_can_wear_the_best_and_then_the_newest_first() => Scenario.Play(Towns.Bare, static game =>
    {
        OpenDetail(game, Swordsman);
        Give(PracticeSword, Claymore, PracticeSword, Mallet, Shirt);
        // Instance ids tell the two practice swords apart. They are noted in the order given, with
        // 0 for an empty cell: the claymore at index 1 comes first as the best, then the newer
        // sword at 2, then the older one at 0.
        int[] ids = [.. Player.bag.grids.Select(grid => grid.item?.InstanceId ?? 0)];
        game.Click("equip2");

        Assert.Equal(
            [ids[1], ids[2], ids[0]],
            game.Find<ListView>("EquipList").Rows.OfType<WearableCell>().Select(cell => cell.Piece!.InstanceId));
    });

    [Fact]
    public void A_piece_without_bonuses_can_be_compared_worn_and_described() => Scenario.Play(Towns.Bare, static game =>
    {
        // Reflection empties the bonuses in the table row itself, so whatever reads the claymore's
        // properties by index meets an array of length zero.
        typeof(GameEquipTemplate).GetProperty(nameof(GameEquipTemplate.Properties))!.SetValue(Row(Claymore), Array.Empty<int>());
        HeroData hero = OpenDetail(game, Swordsman);
        Give(PracticeSword, Claymore);
        game.Click("equip2");
        // No row is clicked first, so this wears the piece that is chosen when the list opens,
        // which is the claymore.
        game.Click("btnOk");
        game.Click("1");
        Assert.Equal((Claymore, 0), (hero.equipIds[2]?.templateId, hero.addattack));
        new EquipCard().ShowEquipIntroduce(Row(Claymore));
    });

    [Fact]
    public void A_refill_is_priced_by_the_rest_it_saves_and_never_pays_the_player() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = OpenDetail(game, Swordsman);
        GameConfig.StrengthCostRate = 1.5f;
        // With the same recovery settings, ten missing points cost 5 diamonds and two cost
        // nothing. The second case is the one where a price below zero would show, as diamonds
        // gained.
        foreach ((int missing, int price) in new[] { (10, 5), (2, 0) })
        {
            // Read again on each pass, because the first refill has already lowered the balance.
            int diamonds = Player.diamond;
            (hero.recoverStrengthTime, hero.recoverStrengthValue, hero.restTimer) = (60, 10, 33);
            hero.strength = hero.strengthMax - missing;
            game.Click("btnFullStrength");
            game.Click("btn_ok");
            Assert.Equal((hero.strengthMax, diamonds - price), (hero.strength, Player.diamond));
        }
    });

    [Fact]
    public void A_worker_is_recalled_before_it_can_be_dismissed_and_its_house_passes_on() => Scenario.Play(Towns.Small, static game =>
    {
        HeroData worker = game.GiveHero(Swordsman), lodger = game.GiveHero(Archer, housed: false);
        StructureData farm = game.Building(SMALLTYPES.Farm).structureData;
        (farm.EnterHeroInsId, worker.stayStructureInsId, worker.state) = (worker.instanceId, farm.instanceId, HeroWorkState.Work);
        worker.hp += 5000;
        game.OpenHeroList();
        game.Click("0");
        game.Click("btnTakeout");
        Assert.False(game.IsOpen<UI_hero_Expel_panel>());

        game.Click("btnRest");
        Assert.Equal((HeroWorkState.Rest, StructureData.NoHero), (worker.state, farm.EnterHeroInsId));
        game.Click("btnTakeout");
        game.Click("btnCancel");
        // Cancelling must leave both heroes in place and pay out nothing.
        Assert.Equal((2, 0), (Player.herosData.Count, Held(Notes)));

        game.Click("btnTakeout");
        game.Click("btnOk");
        Assert.Equal([lodger], Player.herosData);
        // The dismissed worker still carries its old house id, which serves to check that the
        // lodger without a house has moved into that same one.
        Assert.Equal((2, worker.heroHouseInsId), (Held(Notes), lodger.heroHouseInsId));
        Assert.Equal("Heroes: 1", game.TextOf("TxtHeroCount"));
    });

    [Fact]
    public void A_refund_that_the_bag_cannot_take_comes_by_mail() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = OpenDetail(game, Swordsman);
        // Fills all cells, so the refund has nowhere to go.
        Player.bag.grids.ForEach(grid => grid.Put(new GameItem(GameConfig.ITEMTYPE_EQUIP, 1, Claymore), 1));
        game.Click("btnTakeout");
        game.Click("btnOk");

        Assert.Empty(Player.herosData);
        Assert.Equal(0, Held(Notes));
        MailInstance mail = Assert.Single(LocalDataManager.mailsIns);
        // The pack is chosen by stars, with the first star at index 0. The mail must carry the
        // pack's contents line by line.
        GameItemTemplate pack = ItemTemplateManager.GetGameItemTemplate(GameConfig.heroRetrunItemIds[hero.stars - 1])!;
        Assert.NotEmpty(mail.attachmentItems);
        Assert.Equal(
            pack.useValueItems.Select(line => (line.itemId, line.count)),
            mail.attachmentItems.Select(line => (line.itemId, line.count)));
    });

    [Fact]
    public void A_doubled_refund_leaves_the_pack_as_it_was() => Scenario.Play(Towns.Bare, static game =>
    {
        GameConfig.HideForAdChannel = false;
        int hero = game.GiveHero(Swordsman).instanceId;
        // A plain refund is 2 notes, so a doubled one brings 4 and two of them 8. If doubling
        // changed the counts in the shared pack, the second would bring 8 by itself and the total
        // would be 12.
        foreach (int expected in new[] { 4, 8 })
        {
            UIManager.Instance.OpenUI<UI_hero_Expel_panel>().Init(hero, null);
            game.Wait(0.5);
            game.Click("btnAds");
            Assert.Equal(expected, Held(Notes));
        }
    });

    [Fact]
    public void The_hero_windows_fit_their_texts() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        HeroData hero = game.GiveHero(Swordsman);
        // Takes the rows at positions 4, 13, 22 and so on, seven at most, for a spread of roles.
        // Even ids get a house and odd ones do not, so both states of the window are seen.
        foreach (RolePropertyTemplate row in RolePropertyTemplateManager.roleinfos.Values.Where((_, i) => i % 9 == 4).Take(7))
            game.GiveHero(row.id, housed: row.id % 2 == 0);

        // The knight is given last, so the walk through the heroes below ends on it and the final
        // screenshot shows its window.
        game.GiveHero(Knight);
        hero.AddHeroExp(1_000_000);
        hero.hp += 5000;
        Give(PracticeSword, Claymore, Shirt, Notes, Manual, Medal);
        game.OpenHeroList();
        game.Click("0");
        game.Click("btnQuickEquip");
        game.Wait(3);
        game.Screenshot("UI_hero_individual");
        game.Click("btnAttributeHelp");
        game.Screenshot("UI_hero_individual_attributes");
        game.PressKey(Key.Escape);
        game.Click("equip2");
        game.Click("1");
        game.Screenshot("UI_hero_equip_select");
        game.Click("btnCancel");
        game.Click("1");
        game.Screenshot("UI_hero_individual_upgrade");
        game.Click("btnTakeout");
        game.Screenshot("UI_hero_Expel_panel");
        game.Click("btnCancel");
        game.Click(game.Find<Tabs>("Tabs").Toggles[2]);
        game.Screenshot("UI_hero_individual_break");
        game.Click("btnReturn");
        game.Screenshot("UI_hero_mainmenu");

        foreach (HeroData other in Player.herosData)
        {
            game.Find<UI_hero_mainmenu>().ClickOpenHeroInfo(other);
            game.Wait(0.3);
            game.CheckTexts();
        }

        game.Screenshot("UI_hero_individual_knight");
    });

    private static HeroData OpenDetail(GameDriver game, int role)
    {
        // The new hero must be the strongest in the list, or card 0 would open somebody else.
        HeroData hero = game.GiveHero(role);
        game.OpenHeroList();
        game.Click("0");
        return hero;
    }

    private static void Give(params int[] ids) => Array.ForEach(ids, id => Player.AddBag(id, 1, false, false));

    private static int Held(int id) => Player.bag.GetItemCountByTemplateId(id);

    private static GameEquipTemplate Row(int id) => GameEquipTemplateManager.GetGameEquipTemplate(id)!;
}
