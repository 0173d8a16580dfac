namespace Brasswick.Game.City;

// TODO: the heroes' walking.
internal sealed partial class ActorPathFinding
{
    public void updateHeroAi(HeroData hero) { }
}
