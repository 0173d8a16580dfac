namespace Brasswick.Game.Battle;

/// <summary>The damage that one army's heroes and soldiers have taken in this round, and how many shared it.</summary>
internal sealed class DamageInfo
{
    public int heroValue;
    public int heroCount;
    public int soliderValue;
    public int soliderCount;
}

/// <summary>The round's ledger of damage, from which the figures take the numbers that they show.</summary>
internal static class FightDamageManager
{
    private const int Spread = 5;

    private static readonly Dictionary<int, DamageInfo> selfDic = [];
    private static readonly Dictionary<int, DamageInfo> enemyDic = [];

    public static void AddHeroDamageValue(int clazz, bool isEnemy, int value, int count)
    {
        DamageInfo line = Line(clazz, isEnemy);
        line.heroValue += value;
        if (line.heroCount == 0)
            line.heroCount = count;
    }

    public static void AddSoliderDamageValue(int clazz, bool isEnemy, int value, int count)
    {
        DamageInfo line = Line(clazz, isEnemy);
        line.soliderValue += value;
        if (line.soliderCount == 0)
            line.soliderCount = count;
    }

    /// <summary>About what one fighter of that army has taken so far; 0 when there is nothing to show.</summary>
    public static int GetRoleTypeDmageValue(bool isEnemy, int clazz, bool isHero) =>
        Side(isEnemy).GetValueOrDefault(clazz) is not { } line ? 0
        : isHero ? (int)GetRandomValue(line.heroValue, line.heroCount)
        : (int)GetRandomValue(line.soliderValue, line.soliderCount);

    public static float GetRandomValue(float allValue, int count)
    {
        if (allValue == 0 || count == 0)
            return 0;

        int average = (int)MathF.Ceiling(allValue / count);
        return MathTools.GetRandom(average, average + Spread);
    }

    public static void ClearDic()
    {
        selfDic.Clear();
        enemyDic.Clear();
    }

    private static Dictionary<int, DamageInfo> Side(bool isEnemy) => isEnemy ? enemyDic : selfDic;

    private static DamageInfo Line(int clazz, bool isEnemy) =>
        Side(isEnemy).GetValueOrDefault(clazz) ?? (Side(isEnemy)[clazz] = new DamageInfo());
}
