namespace Brasswick.Game.Heroes;

internal sealed partial class HeroData
{
    private const int ExpPerLevel = 30;
    private const int BaseExp = 270;

    internal int LevelCap => GameConfig.HeroStarWithLevel[stars];

    /// <summary>At the level cap with a full bar: only a star break leads further.</summary>
    internal bool IsCapped => level == LevelCap && exp == expMax;

    internal bool HasNextGrade => stars <= starsLimit && stars + 1 < GameConfig.HeroStarWithLevel.Length;

    internal bool CanBreakStar => IsCapped && HasNextGrade;

    public int GetTargetLeveExp(int level) => (ExpPerLevel * level + BaseExp) * quality;

    /// <summary>Turns experience into levels. At the cap the bar stands full and the rest is dropped.</summary>
    public void AddHeroExp(int addExp)
    {
        long left = (long)exp + addExp;
        if (left < expMax)
        {
            exp = (int)left;
            return;
        }

        int reached = level = Math.Min(level, LevelCap);
        while (reached < LevelCap && left >= GetTargetLeveExp(reached))
            left -= GetTargetLeveExp(reached++);

        exp = reached == LevelCap ? GetTargetLeveExp(LevelCap) : (int)left;
        if (reached > level)
            HeroLevelUp(reached - level);
    }

    public void HeroLevelUp(int addLevel)
    {
        if (level >= LevelCap)
            return;

        int gained = Math.Min(addLevel, LevelCap - level);
        level += gained;
        UI_hero_individual.Instance?.PlayHeroEffect();

        strengthMax += gained * upgradeStrength;
        hp += gained * upgradeHp;
        attack += gained * upgradeAttack;
        defense += gained * upgradeDefense;
        crit += gained * upgradeCrit;
        critSub += gained * upgradeCritSub;

        GameMain.player.HeroUpgrade(instanceId, addLevel);
        AnalyticsTracker.TrackEvent_Upgrade();
    }

    /// <summary>Lifts the level cap of a hero who stands at it with a full bar. The caller charges the price.</summary>
    public void BreakStarlevel()
    {
        if (!CanBreakStar)
            return;

        stars++;
        exp = 0;
        HeroLevelUp(1);
        GameMain.player.HeroBreak(instanceId);
    }
}
