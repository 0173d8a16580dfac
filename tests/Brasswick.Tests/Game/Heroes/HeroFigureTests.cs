/*
 * Builds the heroes' figures from the game's tables and checks their size, animations and held
 * equipment, without playing a town. Both tests go through ActorsManager.SpawnActorModel: one with
 * no hero, for the bare look of a model, the other with a hero whose equipment changes between
 * calls. Equipment is judged by the figure's rest bounds, so a piece counts as shown when it
 * changes the outline.
 */
using Brasswick.Engine.Figures;

namespace Brasswick.Tests.Game.Heroes;

public sealed class HeroFigureTests
{
    private const int HumanWarrior = 1001;
    private const int Mallet = 100_011;
    private const int Earthshaker = 100_016;
    private const int BarrelLid = 100_061;

    [Fact]
    public void Every_appearance_is_dressed_and_has_all_its_actions() => Scenario.WithTables(static game =>
    {
        // Spreading into an array runs the lazy Select at once, so all figures exist before the
        // log is searched for missing resources.
        Widget[] views = [.. CharacterModelTemplateManager.modeltemplates.Values.Select(look =>
        {
            Figure? figure = ActorsManager.SpawnActorModel(look.id, forPanel: true, heroInfo: null);
            Assert.NotNull(figure);
            Assert.InRange(figure.RestBounds.Size.Y, 190, 350);
            Assert.All(look.animationNames, clip => Assert.True(figure.HasClip(clip), clip));
            return new FigureView { Figure = figure }.Sized(230, 340);
        })];

        Assert.DoesNotContain(game.Log.Lines, line => line.Kind == LogKind.MissingResource);
        Scene.Add(new Canvas("cast")).Add(Kit.Grid(8, views).Fill());
        game.Screenshot("hero_figures");
    });

    [Fact]
    public void A_hero_holds_what_it_wears_and_nothing_in_an_empty_hand() => Scenario.WithTables(static _ =>
    {
        HeroData hero = ActorsManager.SpawnGuideHero(HumanWarrior);
        Rect bare = Outline(hero);

        Wear(BODYEQUIPPOS.MainHand, Mallet);
        Wear(BODYEQUIPPOS.TomeOfTheDawn, BarrelLid);
        Rect plain = Outline(hero);
        Assert.True(plain.Size.X > bare.Size.X);
        // With no wearer the model appears with its own standard gear, which must match the mallet
        // and lid put on by hand.
        Assert.Equal(Outline(wearer: null), plain);

        Wear(BODYEQUIPPOS.MainHand, Earthshaker);
        Assert.True(Outline(hero).Size.X > plain.Size.X);

        Rect Outline(HeroData? wearer) =>
            ActorsManager.SpawnActorModel(hero.roleModelId, forPanel: true, wearer, wearerName: hero.name)!.RestBounds;

        void Wear(BODYEQUIPPOS slot, int id) => hero.equipIds[(int)slot] = new GameItem(GameConfig.ITEMTYPE_EQUIP, id, id);
    });
}
