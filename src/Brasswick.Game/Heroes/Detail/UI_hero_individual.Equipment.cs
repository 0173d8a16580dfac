/*
 * Fills the equipment slots, the speciality and the skill rows of the current hero, and handles
 * the equipment buttons. A single slot opens the selection window, while the quick buttons change
 * all slots in one go and then redraw the hero's figures and this tab. Equipment changes are
 * refused while the hero is in the onhook state.
 */
namespace Brasswick.Game.Heroes;

// The first tab: equipment, speciality and skills.
internal sealed partial class UI_hero_individual
{
    private static readonly BODYEQUIPPOS[] Slots = [.. Enumerable.Range(0, HeroData.EquipSlots).Cast<BODYEQUIPPOS>()];

    /// <summary>Whether the class can use the slot: three of them have no off hand to spare.</summary>
    public static bool CheckCalzz(BODYEQUIPPOS pos, int clazz) =>
        pos != BODYEQUIPPOS.TomeOfTheDawn
        || (ClazzType)clazz is not (ClazzType.JIANSHI or ClazzType.SHUANGQIANGSHOU or ClazzType.QISHI);

    private void InitInfoTab()
    {
        foreach (EquipSlotCell slot in equips)
            slot.Show(curHero);

        SpecialitySkillTemplate? speciality = HeroDisplay.SpecialityOf(curHero);
        txtSpeciality.Text = speciality?.name ?? TextConstant.NullText;
        SetText(txtSpecialityDescript, speciality is null
            ? TextConstant.NullText
            : string.Format(speciality.description, speciality.addPercent));
        InitSkillTab();
    }

    private void InitSkillTab()
    {
        // The rows follow the order in which the layout creates them. The third gets no quality,
        // so its description is shown unformatted.
        SkillIcons[0].SetSkillDescript(curHero.skill1, curHero.quality);
        SkillIcons[1].SetSkillDescript(curHero.skill2, curHero.quality);
        SkillIcons[2].SetSkillDescript(curHero.skill3, null);
        skillList.Offset = 0;
    }

    private void ClickEquip(BODYEQUIPPOS pos)
    {
        // The class is tested first, so a slot closed to the class gives that reason even when the
        // hero is away.
        if (!Refuses(!CheckCalzz(pos, curHero.clazz), TextConstant.CantEquipTwoHand) && !RefusesWhileAway())
            UIManager.Instance.OpenUI<UI_hero_equip_select>().ShowTargetEquipList(pos, curHero);
    }

    private void ClickQuickEquip()
    {
        if (RefusesWhileAway())
            return;

        int?[] worn = WornKinds();
        // TakeWhile is lazy: each slot is emptied just before its own turn in the loop. The first
        // one that cannot be emptied ends the run, and the slots after it keep their pieces.
        foreach (BODYEQUIPPOS pos in Slots.TakeWhile(TryEmpty))
        {
            if (CheckCalzz(pos, curHero.clazz) && GetTheBestEquip(pos) is { } best)
                curHero.SetEquipOn(pos, best);
        }

        UpdateHeroInfo();
        InitInfoTab();
        // A press that changed nothing would otherwise look like one the game did not hear.
        if (worn.SequenceEqual(WornKinds()))
            UIManager.Instance.ShowRemind(TextConstant.hero_individual_quickequipnone);
    }

    /// <summary>
    /// Template ids by slot, with null for an empty one. Comparing them before and after means that
    /// a swap for a piece of the same template counts as no change.
    /// </summary>
    private int?[] WornKinds() => [.. curHero.equipIds.Select(piece => piece?.GetEquipTemplate()?.id)];

    private void ClickQuickUnEquip()
    {
        // Each worn piece needs an empty grid: with 3 worn and 2 grids free nothing is taken off,
        // rather than a part.
        int worn = curHero.equipIds.Count(piece => piece is not null);
        if (RefusesWhileAway() || Refuses(GameDataManager.bag.GetEmptyGridsCount() < worn, TextConstant.BagIsFull))
            return;

        foreach (BODYEQUIPPOS pos in Slots)
            curHero.SetEquipOff(pos);

        UpdateHeroInfo();
        InitInfoTab();
    }

    /// <summary>
    /// The highest equipPower wins, the first listed on a tie; null when nothing fits.
    /// </summary>
    private GameItem? GetTheBestEquip(BODYEQUIPPOS pos) =>
        curHero.WearableAt(pos).OrderByDescending(it => it.Row.equipPower).Select(it => it.Piece).FirstOrDefault();

    /// <summary>
    /// A slot that is already empty counts as success, so it does not stop the quick equip.
    /// </summary>
    private bool TryEmpty(BODYEQUIPPOS pos) => curHero.GetEquipByPos(pos) is null || curHero.SetEquipOff(pos);

    private bool RefusesWhileAway() => Refuses(curHero.IsOnhookState(), TextConstant.HeroBeUsed);
}
