/*
 * Hires two heroes in the tavern and checks how the hero list orders, marks and filters them. The
 * references taken from the offers are kept, so the cards can be compared with the very heroes
 * that were hired.
 */
namespace Brasswick.Tests.Scenarios;

public sealed class HeroHiringTests
{
    [Fact]
    public void Heroes_hired_in_the_tavern_head_the_list_by_power_until_it_is_seen() => Scenario.Play(Towns.Grown, static game =>
    {
        game.ClickBuilding(SMALLTYPES.Tavern);
        JiuguanData offers = game.Building<Jiuguan>().jiuguanData;
        HeroData first = offers.heros[0], second = offers.heros[1];
        Hire(game, "buyHeroBtn0");
        Hire(game, "buyHeroBtn1");
        game.PressKey(Key.Escape);
        // The large bonus makes the hero hired second the stronger one, so finding it on card 0
        // shows an order by power, not by hiring.
        second.attack += 10_000;

        game.OpenHeroList();
        Assert.Equal("Heroes: 2", game.TextOf("TxtHeroCount"));
        foreach ((string card, HeroData hero) in new[] { ("0", second), ("1", first) })
        {
            Assert.Contains(hero.name!, game.TextOf(card));
            Assert.Contains(TextConstant.herolist_newmark, game.TextOf(card));
        }

        game.Click($"tab{TabOf(first)}");
        Assert.Contains(first.name!, game.TextOf("0"));
        // The tab filters by class group: two rows if both heroes share it, otherwise one.
        Assert.Equal(TabOf(first) == TabOf(second) ? 2 : 1, game.Find<ListView>("GoList").Count);

        game.Click("btnClose");
        game.OpenHeroList();
        Assert.Equal("Heroes: 2", game.TextOf("TxtHeroCount"));
        Assert.DoesNotContain(TextConstant.herolist_newmark, game.TextOf("0") + game.TextOf("1"));

        static int TabOf(HeroData hero) => (ClazzType)hero.clazz switch
        {
            ClazzType.JIANSHI or ClazzType.YONGSHI => 1,
            ClazzType.QIANGSHOU or ClazzType.SHUANGQIANGSHOU => 2,
            ClazzType.GONGJIANSHOU => 3,
            _ => 4,
        };
    });

    private static void Hire(GameDriver game, string offer)
    {
        game.Click(offer);
        game.Wait(2);
        // The reward window is closed here so that the next offer can be clicked.
        game.Click<UI_Get_show>("btnOK");
    }
}
