namespace Brasswick.Game.Battle;

/// <summary>Which heroes may go, and which the automatic picks take.</summary>
internal static class LineUp
{
    /// <summary>A hero with less strength than this is not offered for an idle run.</summary>
    public const int LeastIdleStrength = GameConfig.Hong_Strength_Limit + 1;

    public static bool IsFit(HeroData hero, int strength) => hero.strength >= strength && hero.IsRestState();

    /// <summary>Whether the team has a place left and, for a battle, one in the column of this hero's soldiers.</summary>
    public static bool HasRoom(ICollection<HeroData> team, HeroData hero, SelectHeroUIType purpose) =>
        team.Count < GameConfig.Max_Hero_Count
        && (purpose == SelectHeroUIType.GuaJi || team.Count(other => ArmyOf(other) == ArmyOf(hero)) < BattleGrid.Max_Row);

    /// <summary>The most powerful heroes. It reorders the player's own list.</summary>
    public static List<HeroData> PickForBattle(int strengthCost)
    {
        List<HeroData> team = [];
        foreach (HeroData hero in SortRoster(hero => hero.power))
        {
            if (IsFit(hero, strengthCost) && HasRoom(team, hero, SelectHeroUIType.TuiTu))
                team.Add(hero);
        }

        return team;
    }

    /// <summary>The freshest heroes, until they have the strength needed. It reorders the player's own list.</summary>
    public static List<HeroData> PickForIdleRun(float need)
    {
        List<HeroData> team = [];
        foreach (HeroData hero in SortRoster(hero => hero.strength))
        {
            bool isNeeded = team.Sum(member => member.strength) < need;
            if (isNeeded && IsFit(hero, LeastIdleStrength) && HasRoom(team, hero, SelectHeroUIType.GuaJi))
                team.Add(hero);
        }

        return team;
    }

    private static SoldierType ArmyOf(HeroData hero) => GameConfig.HeroClazzTypeChange[(ClazzType)hero.clazz];

    private static List<HeroData> SortRoster(Func<HeroData, int> highestFirst)
    {
        List<HeroData> roster = GameMain.player.herosData;
        roster.Sort((a, b) => highestFirst(b).CompareTo(highestFirst(a)));
        return roster;
    }
}
