/*
 * Gathers the units of a battle before it starts, from the stage, the chosen heroes and the head
 * counts that the player sends. Muster makes one block per SoldierType for either side, in the
 * order of the enum, and BattleRules relies on that order when it finds an army by its slot.
 */
namespace Brasswick.Game.Battle;

/// <summary>Who takes part in a battle: four blocks of soldiers a side, the heroes and perhaps a boss.</summary>
internal sealed record BattleOrder(
    ArmyInfoData[] SelfArmyDic, ArmyInfoData[] EenemyArmyDic, LocalRoleInfo[] heroInfoList, LocalRoleInfo? BossInfo)
{
    /// <param name="soldiers">How many of each <see cref="SoldierType"/> the player takes along.</param>
    public static BattleOrder Muster(MapcopyLevelTemplate stage, List<HeroData> heroes, Dictionary<int, int> soldiers)
    {
        SoldierType[] slots = Enum.GetValues<SoldierType>();
        return new BattleOrder(
            [.. slots.Select(slot => OwnBlock(slot, soldiers.GetValueOrDefault((int)slot)))],
            [.. slots.Select(slot => EnemyBlock(slot, stage.Monsters.ElementAtOrDefault((int)slot)))],
            [.. heroes.Select(hero => new LocalRoleInfo(hero))],
            Row(stage.bossid) is { } boss ? new LocalRoleInfo(boss.GetSoldierData(), boss.attackEffect) : null);
    }

    private static GameSoldierUpgradeTemplate? Row(int id) => SoldierUpgradeTemplateManager.GetGameItemTemplate(id);

    private static ArmyInfoData OwnBlock(SoldierType slot, int count) =>
        Block(slot, ActorsManager.SpawnSoldier_Drill(slot), RoleType.Soldier, count);

    private static ArmyInfoData EnemyBlock(SoldierType slot, MapCopyOwn? troop) =>
        Block(slot, Row(troop?.id ?? 0)?.GetSoldierData(), RoleType.Monster, troop?.count ?? 0);

    /// <summary>
    /// A slot without a soldier row still gets a block, of 0 whatever count was asked for, so that
    /// both arrays keep their length. Its clazz is set here because ArmyClazz reads the slot from
    /// it.
    /// </summary>
    private static ArmyInfoData Block(SoldierType slot, SoldierData? soldier, RoleType type, int count) =>
        soldier is null ? new(new SoldierData { clazz = (int)slot }, type, 0) : new(soldier, type, count);
}
