namespace Brasswick.Game.Heroes;

internal sealed partial class HeroData
{
    private const int NoSkill = -1;

    // What the worn pieces add; summed again after loading.
    internal int addhp;
    internal int addattack;
    internal int adddefense;
    internal int addcrit;
    internal int addcritSub;

    /// <summary>The rows of the pieces worn, in slot order.</summary>
    internal IEnumerable<GameEquipTemplate> WornRows =>
        equipIds.Select(item => item?.GetEquipTemplate()).OfType<GameEquipTemplate>();

    public int GetMaxHp(AttrType attrType) => Attribute(attrType, hp, addhp);

    public int GetAttack(AttrType attrType) => Attribute(attrType, attack, addattack);

    public int GetDefense(AttrType attrType) => Attribute(attrType, defense, adddefense);

    public int GetCrit(AttrType attrType) => Attribute(attrType, crit, addcrit);

    public int GetCritSub(AttrType attrType) => Attribute(attrType, critSub, addcritSub);

    /// <summary>The totals, in the order of <see cref="ROLEPROPERTY"/>.</summary>
    public int[] GetAllPropertyValue() =>
        [hp + addhp, attack + addattack, defense + adddefense, crit + addcrit, critSub + addcritSub];

    public int GetHeroEquipPower() => WornRows.Sum(row => row.equipPower);

    public int GetAllPower() => GetHeroPowerValue() + GetHeroEquipPower();

    public GameItem? GetEquipByPos(BODYEQUIPPOS pos) => equipIds[(int)pos];

    /// <summary>The bag's pieces that suit the slot and the hero's class, in the order of the grids.</summary>
    public IEnumerable<(GameItem Piece, GameEquipTemplate Row)> WearableAt(BODYEQUIPPOS pos)
    {
        foreach (GameItem piece in GameDataManager.bag.grids.Select(grid => grid.item).OfType<GameItem>())
        {
            if (piece.GetEquipTemplate() is { } row
                && (row.clazz == clazz || row.clazz == (int)ClazzType.NONE)
                && GameConfig.EquipPos[row.equipType] == pos)
                yield return (piece, row);
        }
    }

    /// <summary>Wears a piece from the bag. Swapping needs a free grid for the old piece first.</summary>
    public bool SetEquipOn(BODYEQUIPPOS pos, GameItem item)
    {
        if (GetEquipByPos(pos) is not null && !SetEquipOff(pos))
            return false;

        equipIds[(int)pos] = item;
        GameDataManager.bag.DelGameItemByInsId(item.InstanceId, 1, true);
        AddHeroAttr(item);
        if (item.GetEquipTemplate() is { } row)
            QuestionManager.Instance.AddWearEquip(row.equipType, 1);
        GameDataManager.SavePlayerData();
        return true;
    }

    public bool SetEquipOff(BODYEQUIPPOS pos)
    {
        if (GetEquipByPos(pos) is not { } item)
            return false;

        if (!GameDataManager.bag.AddGameItem(item, 1, false, true))
        {
            UIManager.Instance?.ShowRemind(TextConstant.BagIsFull);
            return false;
        }

        // The bag saves, so the hero lets go first: no save may hold the piece twice.
        equipIds[(int)pos] = null;
        RemoveHeroAttr(item);
        GameDataManager.bag.AddGameInsEquip(item);
        return true;
    }

    public void InitHeroEquipAttr()
    {
        addhp = addattack = adddefense = addcrit = addcritSub = 0;
        foreach (GameItem item in equipIds.OfType<GameItem>())
            AddHeroAttr(item);
    }

    public void AddHeroAttr(GameItem item) => ApplyBonuses(item, isEquip: true);

    public void RemoveHeroAttr(GameItem item) => ApplyBonuses(item, isEquip: false);

    /// <summary>Keeps the third skill in step with the hands: a piece taken off leaves the other hand's skill.</summary>
    public void EquipSkillContor(GameEquipTemplate row, bool isEquip)
    {
        if (!GivesSkill(row))
            return;

        skill3 = isEquip ? row.skillId : WornRows.LastOrDefault(worn => worn != row && GivesSkill(worn))?.skillId ?? 0;
    }

    private static bool GivesSkill(GameEquipTemplate row) =>
        row.skillId != NoSkill
        && GameConfig.EquipPos.TryGetValue(row.equipType, out BODYEQUIPPOS pos)
        && pos is BODYEQUIPPOS.MainHand or BODYEQUIPPOS.TomeOfTheDawn;

    private static int Attribute(AttrType attrType, int own, int bonus) => attrType switch
    {
        AttrType.AddValue => bonus,
        AttrType.OrgValue => own,
        _ => own + bonus,
    };

    private void ApplyBonuses(GameItem item, bool isEquip)
    {
        if (item.GetEquipTemplate() is not { } row)
            return;

        addhp += Bonus(ROLEPROPERTY.HP);
        addattack += Bonus(ROLEPROPERTY.ATTACK);
        adddefense += Bonus(ROLEPROPERTY.DEFENSE);
        addcrit += Bonus(ROLEPROPERTY.CRIT);
        addcritSub += Bonus(ROLEPROPERTY.AVOIDCRIT);
        EquipSkillContor(row, isEquip);

        int Bonus(ROLEPROPERTY property) => (isEquip ? 1 : -1) * row.Properties.ElementAtOrDefault((int)property);
    }
}
