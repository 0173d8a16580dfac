namespace Brasswick.Game.Heroes;

/// <summary>Numbers, creates and registers heroes and soldiers, and builds their figures.</summary>
internal static partial class ActorsManager
{
    private static readonly Dictionary<int, SoldierData> soldiersData = [];

    public static int GetHeroNewInstanceId() =>
        GameMain.player.herosData.Select(hero => hero.instanceId).DefaultIfEmpty().Max() + 1;

    /// <summary>Hands a hero to the player, unless its instance id is taken.</summary>
    public static void AddHero(HeroData data)
    {
        if (GetHeroData(data.instanceId) is not null)
            return;

        GameMain.player.AddHero(data);
        QuestionManager.Instance.AddGetHero(1);
    }

    public static HeroData? GetHeroData(int insId) => GameMain.player.GetHero(insId);

    public static Hero? GetHero(int insId) => GetHeroData(insId)?.GetHero();

    public static void AddSoldier(SoldierData data) => soldiersData.TryAdd(data.instanceId, data);

    public static SoldierData? GetSoldierData(int insId) => soldiersData.GetValueOrDefault(insId);

    public static Soldier? GetSoldier(int insId) => GetSoldierData(insId)?.GetSoldier();

    public static int GetSoldierNewInstanceId() => soldiersData.Keys.DefaultIfEmpty().Max() + 1;

    /// <summary>One of the player's soldiers of that kind at its current level; null without barracks.</summary>
    public static SoldierData? SpawnSoldier_Drill(SoldierType soldierType) =>
        GameMain.player.soldierUpgradeInstances.ElementAtOrDefault((int)soldierType)?.GetTemplate()?.GetSoldierData();
}
