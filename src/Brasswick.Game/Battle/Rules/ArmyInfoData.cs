namespace Brasswick.Game.Battle;

/// <summary>The block of soldiers of one army slot.</summary>
internal sealed class ArmyInfoData : LoaclArmyBase
{
    /// <summary>The block's health bar; a block that is not in the battle has none.</summary>
    public SoliderHpTweenScr? hpScr;

    /// <summary>The places for its buff icons.</summary>
    public Image[]? buffGrid;

    public ArmyInfoData(SoldierData soldier, RoleType type, int count)
        : base(soldier, type, soldier.GetAllPropertyValue(), soldier.actions, count)
    {
        oneMonsterHp = soldier.hp;
    }

    public bool notBattle => maxcount == 0;

    public override void RecordDamage(int value) =>
        FightDamageManager.AddSoliderDamageValue(clazz, GetisEnmey(), value, Army is null ? 0 : oldCount);
}
