namespace Brasswick.Game.Data;

/// <summary>A skill, buff or debuff of the battle.</summary>
internal sealed class GameSkillTemplate
{
    private const int TargetCount = 4;

    public int id;

    /// <summary>The <see cref="ClazzType"/> that draws it; a debuff of no class is open to all.</summary>
    public int clazz;

    /// <summary>Its weight in the draw of a new hero's skills.</summary>
    public int wight;

    public string namecn = "";
    public string nameen = "";
    public string namect = "";
    public int quality;
    public string icon = "";
    public int type;

    /// <summary>0 joins the buff pool, 1 the debuff pool.</summary>
    public int skillpartyIndex;

    public string buffTargetStr = "";
    public int buffType;
    public string buffValue = "";
    public int skillType;
    public int skillValue1;
    public int skillValue2;
    public int skillValue3;
    public int skillValue4;

    /// <summary>A <see cref="SkillTrrigerCondtion"/>, whose threshold is <see cref="conditionValue"/>.</summary>
    public int conditionType;

    public int conditionValue;
    public string descriptionen = "";
    public string descriptioncn = "";
    public string descriptionct = "";
    public string effect = "";
    public int roundCD;

    // Columns that no rule reads.
    public string descforedit = "";
    public int screeneffect;

    public string name => LocalizationManager.Pick(namecn, nameen, namect);

    public string description => LocalizationManager.Pick(descriptioncn, descriptionen, descriptionct);

    /// <summary>Always four values, filled up with zeros.</summary>
    public int[] GetTargetInfo()
    {
        int[] targets = Packed.Ints(buffTargetStr, '|');
        Array.Resize(ref targets, TargetCount);
        return targets;
    }

    public int GetBuffValue(int heroQuality) => Packed.Ints(buffValue, '|').ElementAtOrDefault(heroQuality);
}
