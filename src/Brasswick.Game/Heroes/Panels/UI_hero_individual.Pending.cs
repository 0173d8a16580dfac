namespace Brasswick.Game.Heroes;

// TODO: the hero's detail window.
internal sealed partial class UI_hero_individual
{
    public static UI_hero_individual? Instance { get; set; }

    public void PlayHeroEffect() { }
}
