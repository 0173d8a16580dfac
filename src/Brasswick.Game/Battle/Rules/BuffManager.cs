/*
 * Turns a buff skill into numbers on the BuffGainIns of the units that it reaches.
 * AddBuffDataToBuffIns picks the side and pairs its armies with the skill's targets, ParseBuffData
 * picks the units within an army, and BuffEffectData raises the field that belongs to the effect.
 * BattleRules resets the units' buffs before it applies a round's skills; without that, Raise
 * would carry the values of earlier rounds on.
 */
namespace Brasswick.Game.Battle;

/// <summary>A buff or debuff, with the quality of the hero who brings it.</summary>
internal sealed record BuffSkillTeamplate(int heroQuality, GameSkillTemplate buffSkill);

/// <summary>Applies buffs and debuffs. Those of one effect do not add up: the strongest counts.</summary>
internal static class BuffManager
{
    private const int Everyone = 1, HeroesOnly = 2, SoldiersOnly = 3;

    /// <param name="formList">The side of the skill's owner.</param>
    public static void AddBuffDataToBuffIns(
        BuffSkillTeamplate buffSkillInfo, List<ArmyClazz> formList, List<ArmyClazz> toList)
    {
        GameSkillTemplate skill = buffSkillInfo.buffSkill;
        List<ArmyClazz> side = (SkillType)skill.type switch
        {
            SkillType.Buff => formList,
            SkillType.DeBuff => toList,
            _ => [],
        };
        int value = skill.GetBuffValue(buffSkillInfo.heroQuality);
        // Targets and armies are paired by slot: 1, 0, 3, 0 reaches everyone in the first army and
        // the soldiers alone in the third.
        foreach ((int target, ArmyClazz army) in skill.GetTargetInfo().Zip(side))
            ParseBuffData(target, skill.buffType, value, army, skill.id);
    }

    public static void ParseBuffData(int target, int effectIdx, int buffValue, ArmyClazz armyClazz, int skillId)
    {
        if (target is Everyone or SoldiersOnly)
            BuffEffectData(armyClazz.currArmyInfo.buffGainIns, effectIdx, buffValue, skillId);
        if (target is not (Everyone or HeroesOnly))
            return;

        foreach (LocalRoleInfo hero in armyClazz.LivingHeroes)
            BuffEffectData(hero.buffGainIns, effectIdx, buffValue, skillId);
    }

    public static void BuffEffectData(BuffGainIns buffGainIns, int effectType, int buffValue, int skillId)
    {
        // Noted before the effect is weighed, so the list also names skills that a stronger one
        // outdoes.
        buffGainIns.usrBuffIds.Add(skillId);
        switch ((SkillBuffEffectType)effectType)
        {
            case SkillBuffEffectType.CritSub_Up: Raise(ref buffGainIns.CritSub_Up, buffValue); break;
            case SkillBuffEffectType.Damage_Up: Raise(ref buffGainIns.Damage_Up, buffValue); break;
            case SkillBuffEffectType.Crit_Up: Raise(ref buffGainIns.Crit_Up, buffValue); break;
            case SkillBuffEffectType.Penetrate_Up: Raise(ref buffGainIns.PenetrateNum, buffValue); break;
            case SkillBuffEffectType.Mitigation_Up: Raise(ref buffGainIns.otehr_Mitigation, buffValue); break;
            case SkillBuffEffectType.ThornsDamage_Down: Raise(ref buffGainIns.ThornsDamageDefen, buffValue); break;
            case SkillBuffEffectType.PenetrateDamage_Up: Raise(ref buffGainIns.PenetrateDamage, buffValue); break;
            case SkillBuffEffectType.Mitigation_Down: Raise(ref buffGainIns.otehr_Damange, buffValue); break;
        }
    }

    /// <summary>
    /// The order of the heroes does not matter: 15 and 20 leave 20 either way round. Since the
    /// fields start from 0, a negative value changes nothing.
    /// </summary>
    private static void Raise<T>(ref T held, T value)
        where T : INumber<T> => held = T.Max(held, value);
}
