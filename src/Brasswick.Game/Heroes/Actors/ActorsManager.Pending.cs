namespace Brasswick.Game.Heroes;

// TODO: put a hero's figure together.
internal static partial class ActorsManager
{
    public static Figure? SpawnActorModel(int roleModelId, bool forPanel, HeroData? heroInfo) => null;
}
