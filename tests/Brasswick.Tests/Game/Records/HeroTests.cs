/*
 * Checks hero records without their windows: growth and breaks, worn equipment, strength, housing,
 * work and the draw of recruits. Most tests run inside Play, and their Case functions call
 * StartOver first, so no case sees the heroes or buildings of another. Build, Recruit and Wear set
 * up the records; the test then calls one rule and compares the fields it leaves. Links between a
 * hero and a building are kept on both records, so the housing and work tests look at both ends.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class HeroTests
{
    [Fact]
    public void Experience_becomes_levels_up_to_the_cap() => Play(() =>
    {
        Case(1, 1, 299, 1, 299);
        Case(1, 1, 900, 3, 270);
        // A level costs 300 at level 1 and 30 more for each further level, so 300 + 330 + 360 =
        // 990 leaves 10 of 1000. Quality multiplies the cost: 3 * 570 = 1710 in the next case.
        Case(1, 1, 1000, 4, 10);
        Case(3, 10, 1710, 11, 0);
        // At the cap the bar fills to its full 1320 and the rest is lost, even with the largest
        // gain an int can hold.
        Case(1, 34, int.MaxValue, 35, 1320);
        Case(1, 35, 5000, 35, 1320);

        static void Case(int quality, int level, int gain, int newLevel, int left)
        {
            StartOver();
            // A goal of 99 is out of reach here, so the quest goes on counting and shows how many
            // levels were announced.
            QuestCondition levels = Quest(QuestType.Daily, (QuestTrigger.HeroUpgrade, 0, 99)).questConditions[0];
            var hero = new HeroData { stars = 1, quality = quality, level = level, upgradeHp = 7, upgradeStrength = 2 };

            hero.AddHeroExp(gain);

            int gained = newLevel - level;
            Assert.Equal((newLevel, left, gained), (hero.level, hero.exp, levels.nowAmount));
            // A level raises the most strength a hero can have, but not the strength at hand.
            Assert.Equal((7 * gained, 2 * gained, 0), (hero.hp, hero.strengthMax, hero.strength));
        }
    });

    [Fact]
    public void A_break_needs_a_full_bar_at_the_cap_and_a_grade_to_go_to() => Play(() =>
    {
        Case(1, 1, 35, 1320, true);
        Case(1, 1, 35, 1319, false);
        // The bar is full for level 34, but the cap of this grade is 35.
        Case(1, 1, 34, 1290, false);
        // Level and bar are right, but two stars are already past the limit of one.
        Case(2, 1, 45, 1620, false);
        // Seven stars lie within the limit of seven, yet there is no higher grade.
        Case(7, 7, 95, 3120, false);

        static void Case(int stars, int limit, int level, int exp, bool breaks)
        {
            StartOver();
            var hero = new HeroData { quality = 1, stars = stars, starsLimit = limit, level = level, exp = exp };

            hero.BreakStarlevel();

            // A break also gives a level and empties the bar; a refused one leaves all three as
            // they were.
            Assert.Equal(breaks ? (stars + 1, level + 1, 0) : (stars, level, exp), (hero.stars, hero.level, hero.exp));
        }
    });

    [Fact]
    public void Equipment_adds_to_power_and_attributes_while_it_is_worn() => Play(() =>
    {
        var hero = new HeroData { hp = 100, attack = 20, defense = 10, crit = 40, critSub = 3 };
        Wear(hero, Sword);
        Wear(hero, Hat);
        hero.InitHeroEquipAttr();

        Assert.Equal(148 + 15, hero.power);
        Assert.Equal([100, 50, 10, 40, 3], hero.GetAllPropertyValue());
        Assert.Equal((30, 20), (hero.GetAttack(AttrType.AddValue), hero.GetAttack(AttrType.OrgValue)));

        hero.SetEquipOff(BODYEQUIPPOS.MainHand);
        // Without the sword the power drops by its 15 and the attack by its 30. The hat, still
        // worn, adds to neither.
        Assert.Equal((148, 20), (hero.power, hero.GetAttack(AttrType.AllValue)));
    });

    [Fact]
    public void The_third_skill_is_that_of_a_hand_still_armed() => Play(() =>
    {
        HeroData hero = Recruit();
        Wear(hero, Shield);
        Wear(hero, Hat);
        Wear(hero, Sword);
        Assert.Equal(SwordSkill, hero.skill3);

        hero.SetEquipOff(BODYEQUIPPOS.MainHand);
        hero.SetEquipOff(BODYEQUIPPOS.Head);
        // The skill falls back to the shield's even though the sword was put on last and the hat
        // was taken off in between.
        Assert.Equal(ShieldSkill, hero.skill3);

        hero.SetEquipOff(BODYEQUIPPOS.TomeOfTheDawn);
        Assert.Equal(0, hero.skill3);
    });

    [Fact]
    public void With_a_full_bag_nothing_is_taken_off_or_swapped() => Play(() =>
    {
        HeroData hero = Recruit();
        GameItem worn = Wear(hero, Sword);
        Player.AddBag(Sword, 1, false, false);
        // One sword and three chests fill the four grids.
        Player.AddBag(Chest, 3, false, false);

        Assert.False(hero.SetEquipOff(BODYEQUIPPOS.MainHand));
        // The swap is refused too, although the new sword would free a grid as it leaves the bag.
        Assert.False(hero.SetEquipOn(BODYEQUIPPOS.MainHand, Player.bag.grids[0].item!));
        Assert.Same(worn, hero.GetEquipByPos(BODYEQUIPPOS.MainHand));
        Assert.Equal(1, Player.bag.GetItemCountByTemplateId(Sword));
    });

    [Fact]
    public void Strength_returns_in_steps_while_the_hero_rests_at_home() => Play(() =>
    {
        Case(false, 9.5f, 0);
        Case(false, 10.5f, 2);
        // Four steps of two would give eight, but strength stops at its maximum of five.
        Case(false, 40f, 5);
        Case(true, 40f, 0);

        static void Case(bool working, float seconds, int strength)
        {
            StartOver();
            BuildingTemplate house = Build(SMALLTYPES.HeroHouse).structureData.GetBuildingTemplate();
            (house.recoveryHpTime, house.recoveryHpValue) = (9, 2);
            // The house must stand before the hero is recruited, as a new hero moves in at once.
            HeroData hero = Recruit();
            hero.strengthMax = 5;
            if (working)
                hero.SetHeroState(HeroWorkState.Work);

            Run(seconds, hero.CheckHeroStrength);

            Assert.Equal(strength, hero.strength);
        }
    });

    [Fact]
    public void Heroes_move_into_finished_houses_one_each() => Play(() =>
    {
        // The site comes first in the list but is unfinished, so the first hero passes it over and
        // the second stays without a house.
        StructureData site = Build(SMALLTYPES.HeroHouse, state: Structure.STATE_ANIM_CREATING).structureData;
        StructureData house = Build(SMALLTYPES.HeroHouse).structureData;
        HeroData first = Recruit(), second = Recruit();
        Assert.Equal((house.instanceId, first.instanceId), (first.heroHouseInsId, house.EnterHeroInsId));
        Assert.Same(second, GameDataManager.FindNoHouseHero());

        site.State_Animation = Structure.STATE_ANIM_NORMAL;
        Player.CheckHeroHouse();
        Assert.Equal((site.instanceId, HeroWorkState.Rest), (second.heroHouseInsId, second.state));
    });

    [Fact]
    public void Work_ends_with_the_building_or_with_the_hero() => Play(() =>
    {
        Structure farm = Build(SMALLTYPES.Farm), mine = Build(SMALLTYPES.Mine);
        HeroData farmer = Employ(farm), miner = Employ(mine);

        GameDataManager.DestroyBuilding(farm);
        Player.DelHero(miner.instanceId);

        Assert.Equal((HeroWorkState.Rest, RoleData.Nowhere), (farmer.state, farmer.stayStructureInsId));
        // The farm is gone, so the mine is the one building left, and it must no longer name the
        // hero who was deleted.
        Assert.Equal(StructureData.NoHero, Assert.Single(GameDataManager.buildings).EnterHeroInsId);
        Assert.Equal([farmer], Player.herosData);
    });

    [Fact]
    public void The_weighted_draw_moves_one_chance_from_the_last_entry_to_the_first()
    {
        IEnumerable<int> picks = Enumerable.Range(0, 100)
            .Select(roll => ActorsManager.IndexOfRoll([50, 30, 15, 5, 0], roll));
        // A roll equal to the running total still belongs to the entry: 0 to 50 pick the first, 51
        // to 80 the second, 81 to 95 the third and 96 to 99 the fourth. The last weight is zero
        // and never comes up, so there is no fifth count.
        Assert.Equal([51, 30, 15, 4], picks.CountBy(index => index).Select(pair => pair.Value));
    }

    [Fact]
    public void The_best_recruits_come_only_after_five_paid_refreshes() => Play(() =>
    {
        Case(4, [1, 4]);
        Case(5, [1, 5]);

        static void Case(int refreshes, int[] qualities)
        {
            StartOver();
            Build(SMALLTYPES.Tavern).structureData.jiuguanData.refreshCount = refreshes;
            for (int quality = 1; quality <= 6; quality++)
                RolePropertyTemplateManager.roleinfos[quality] = new() { id = quality, quality = quality };

            // Collects the different qualities over 200 draws, enough for the rarer one to turn
            // up. The weights favour the fifth place, yet before the fifth refresh quality 4 comes
            // in its stead.
            IEnumerable<int> drawn = Enumerable.Range(0, 200)
                .Select(_ => ActorsManager.GetRandomRolePropertyTemplate(3, [0, 0, 0, 0, 2, 0]).quality);

            Assert.Equal(qualities, drawn.Distinct().Order());
        }
    });

    /// <summary>
    /// Sets the link on both records, as a working hero has it, so the test can break it from
    /// either end.
    /// </summary>
    private static HeroData Employ(Structure building)
    {
        HeroData hero = Recruit();
        hero.SetHeroState(HeroWorkState.Work);
        hero.SetStayStructureInsId(building.structureData.instanceId);
        building.structureData.EnterHeroInsId = hero.instanceId;
        return hero;
    }
}
