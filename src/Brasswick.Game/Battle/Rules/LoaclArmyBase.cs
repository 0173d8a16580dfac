namespace Brasswick.Game.Battle;

/// <summary>A unit of the battle, which deals and takes damage as one: a block of soldiers, a hero or the boss.</summary>
internal abstract class LoaclArmyBase
{
    public const float Crit_Add_Value = 1.5f;
    private const int CriticalHit = 0, NormalHit = 1;
    private const int Certain = 100;

    /// <summary>The chance of a critical hit when the attacker's critical equals the target's grit.</summary>
    private const float EvenCritChance = 0.05f;

    public readonly int templateId;
    public readonly int instanceId;
    public readonly RoleType type;

    /// <summary>A hero's class; for everyone else the army slot.</summary>
    public readonly int clazz;
    public readonly string name;
    public readonly string model;
    public readonly string icon;
    public readonly string[] actions;
    public readonly int level;

    /// <summary>The attributes of one fighter, in the order of <see cref="ROLEPROPERTY"/>.</summary>
    public readonly int[] property;
    public readonly int MaxHp;
    public readonly int maxcount;
    public readonly BuffGainIns buffGainIns = new();
    public int Hp;
    public int count;

    /// <summary>The head count at the start of the step, by which all of the step's blows are measured.</summary>
    public int oldCount;

    /// <summary>Losses that are already taken off the player's stock.</summary>
    public int tempOldReduceCount;

    protected LoaclArmyBase(RoleData role, RoleType type, int[] property, string[] actions, int count)
    {
        (templateId, instanceId, clazz, level) = (role.templateId, role.instanceId, role.clazz, role.level);
        (name, model, icon) = (role.name ?? "", role.model ?? "", role.icon ?? "");
        (this.type, this.property, this.actions) = (type, property, actions);
        this.count = oldCount = maxcount = count;
        Hp = MaxHp = count * role.hp;
    }

    /// <summary>The health of one soldier of a block; 0 for a hero or the boss, whose count never changes.</summary>
    public int oneMonsterHp { get; protected init; }

    /// <summary>The army that it has joined.</summary>
    public ArmyClazz? Army { get; set; }

    public bool IsAlive => Hp > 0;

    public static float GetDamageValue(float attack, float defen, int actinIdx)
    {
        float blow = attack + defen == 0 ? 0 : attack * attack / (attack + defen);
        float damage = MathF.Ceiling(actinIdx == CriticalHit ? blow * Crit_Add_Value : blow);
        return damage == 0 ? 1 : damage;
    }

    public bool GetisEnmey() => type is RoleType.Monster or RoleType.Boss;

    /// <summary>The whole unit's attributes in this step.</summary>
    public float[] GetProperty()
    {
        float[] totals = [.. property.Select(value => (float)(value * oldCount))];
        totals[(int)ROLEPROPERTY.CRIT] *= 1 + buffGainIns.Crit_Up / 100;
        totals[(int)ROLEPROPERTY.AVOIDCRIT] *= 1 + buffGainIns.CritSub_Up / 100;
        return totals;
    }

    /// <summary>Strikes once, unless either is dead, and returns the damage.</summary>
    public float LaunchingAttack(LoaclArmyBase tar)
    {
        if (!IsAlive || !tar.IsAlive)
            return 0;

        float damage = GetActionDamageValue(tar);
        tar.ChangeDamageValue(damage);
        return damage;
    }

    public float GetActionDamageValue(LoaclArmyBase tar)
    {
        (float[] own, float[] other) = (GetProperty(), tar.GetProperty());
        bool isDuel = (type, tar.type) is (RoleType.Hero, RoleType.Boss) or (RoleType.Boss, RoleType.Hero);
        int hit = isDuel ? RollHit(own[(int)ROLEPROPERTY.CRIT], other[(int)ROLEPROPERTY.AVOIDCRIT]) : NormalHit;
        float factor = 1 + buffGainIns.Damage_Up / 100
            + tar.buffGainIns.otehr_Damange / 100 - tar.buffGainIns.otehr_Mitigation / 100;
        return GetDamageValue(own[(int)ROLEPROPERTY.ATTACK], other[(int)ROLEPROPERTY.DEFENSE], hit) * factor;
    }

    public void ChangeDamageValue(float damageValue)
    {
        RecordDamage((int)damageValue);
        Hp = Hp > damageValue ? Hp - (int)damageValue : 0;
        if (oneMonsterHp != 0)
            count = (Hp + oneMonsterHp - 1) / oneMonsterHp;
    }

    public abstract void RecordDamage(int value);

    /// <summary>Takes the soldiers who have fallen since the last call off the player's stock.</summary>
    public void ChangeSoliderCount()
    {
        if (type != RoleType.Soldier || count == maxcount)
            return;

        int losses = maxcount - count;
        GameMain.player.soldierUpgradeInstances[clazz].soldierCount += tempOldReduceCount - losses;
        tempOldReduceCount = losses;
    }

    public void ChangeOldCount() => oldCount = count;

    private static int RollHit(float crit, float grit)
    {
        // Without grit, any critical value at all is enough.
        float percent = crit <= 0 ? 0 : MathF.Ceiling(crit / grit * EvenCritChance * 100);
        int chance = (int)Math.Min(percent, Certain);
        return MathTools.Inder([chance, Certain - chance]);
    }
}
