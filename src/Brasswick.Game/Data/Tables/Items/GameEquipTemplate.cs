namespace Brasswick.Game.Data;

/// <summary>A weapon or garment for heroes.</summary>
internal sealed class GameEquipTemplate
{
    /// <summary>The place of each <see cref="ROLEPROPERTY"/> in <see cref="GameConfig.PowerValueRate"/>.</summary>
    private static readonly int[] RateOfProperty = [2, 0, 1, 3, 4];

    public int id;
    public string name = "";
    public string name_en = "";
    public string name_ct = "";
    public string icon = "";
    public int makePrice;
    public int sellingPrice;

    /// <summary>The currency of <see cref="shopPrice"/>.</summary>
    public int coinType;

    public int shopPrice;

    /// <summary>1 when the smithy can make it.</summary>
    public int canMerge;

    /// <summary>The smithy level needed to make it.</summary>
    public int mergeTime;

    public int quality;
    public EQUIPTYPE equipType;

    /// <summary>The <see cref="ClazzType"/> that may wear it.</summary>
    public int clazz;

    /// <summary>Which look the hero's figure takes from it.</summary>
    public int partIndex;

    public string descript = "";
    public string descript_en = "";
    public string descript_ct = "";
    public string equipFrom = "";
    public string equipFrom_en = "";
    public string equipFrom_ct = "";

    /// <summary>Pairs of property index and bonus.</summary>
    public string equipProps = "";

    public int skillId;

    /// <summary>Worked out from the bonuses; the column counts only for a row without any.</summary>
    public int equipPower;

    public string makeMaterails = "";

    // Columns that no rule reads.
    public int canSell;
    public int canStacking;
    public int stackingCount;
    public int equipPart;
    public string partModel = "";
    public string effect = "";

    /// <summary>The bonuses by <see cref="ROLEPROPERTY"/>; empty when the row gives none.</summary>
    public int[] Properties { get; private set; } = [];

    /// <summary>What the smithy needs, as (item id, count) pairs.</summary>
    public int[] materails { get; private set; } = [];

    public string GetName() => LocalizationManager.Pick(name, name_en, name_ct);

    public string GetDesc() => LocalizationManager.Pick(descript, descript_en, descript_ct);

    public string GetFromPath() => LocalizationManager.Pick(equipFrom, equipFrom_en, equipFrom_ct);

    public void Init()
    {
        materails = Packed.Ints(makeMaterails);
        if (equipProps.Length == 0)
            return;

        // A translation that lacks property names must not cost the equipment its bonuses.
        Properties = new int[Math.Max(TextConstant.RolePropertyDesc.Length, RateOfProperty.Length)];
        foreach (int[] bonus in Packed.Groups(equipProps, 2))
            Properties[bonus[0]] = bonus[1];
        equipPower = GetEquipPower();
    }

    public int GetEquipPower()
    {
        float power = 0;
        foreach ((int bonus, int rate) in Properties.Zip(RateOfProperty))
            power += bonus * GameConfig.PowerValueRate[rate];
        return (int)MathF.Ceiling(power);
    }
}
