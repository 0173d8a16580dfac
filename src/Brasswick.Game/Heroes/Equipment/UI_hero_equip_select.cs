/*
 * ShowTargetEquipList lists the worn piece and the bag's pieces for one slot, then selects one.
 * Each selection goes through ClickSelectEquip, which marks the cell, sets the button and fills
 * the details. ClickOk puts the selected piece on or takes it off, then rebuilds the list and
 * refreshes the hero window.
 */
namespace Brasswick.Game.Heroes;

/// <summary>Chooses what a hero wears in one slot, comparing each piece with the one that is worn.</summary>
internal sealed partial class UI_hero_equip_select : UIBase
{
    private const string WornEntry = "curEuiqp";
    private const float FigureZoom = 1.2f;

    private HeroData curHero = new();
    private BODYEQUIPPOS currPos;
    /// <summary>
    /// Null when the slot is empty and the bag has nothing for it; the OK button is then grey and
    /// ClickOk does nothing.
    /// </summary>
    private GameItem? curSelectEuiqpIns;

    public static UI_hero_equip_select? Instance => Scene.Find<UI_hero_equip_select>();

    /// <summary>
    /// Read from the hero each time, so it is right again as soon as ClickOk has changed the slot.
    /// </summary>
    private GameItem? curEuiqpIns => curHero.GetEquipByPos(currPos);

    public void ShowTargetEquipList(BODYEQUIPPOS equipPos, HeroData hero)
    {
        ShowUI();
        (currPos, curHero) = (equipPos, hero);
        txtTitle.Text = TextConstant.bodyEquipPosDes[(int)equipPos];
        HeroDisplay.ShowFigure(wearer, hero, FigureZoom);

        // Best quality first, then the higher instance id: quality 3 with id 12 comes before
        // quality 3 with id 7, and both before quality 2 with id 40.
        GameItem[] bagList =
        [
            .. hero.WearableAt(equipPos).OrderByDescending(it => (it.Row.quality, it.Piece.InstanceId)).Select(it => it.Piece),
        ];
        // The worn piece leads the list; OfType drops the null that an empty slot puts there.
        EquipList.Show(bagList.Prepend(curEuiqpIns).OfType<GameItem>(), () => new WearableCell(), (cell, piece) =>
        {
            cell.Name = piece == curEuiqpIns ? WornEntry : $"{Array.IndexOf(bagList, piece) + 1}";
            cell.SetEquipInfo(piece, piece == curEuiqpIns);
            cell.IsChosen = piece == curSelectEuiqpIns;
            cell.SetClick(() => ClickSelectEquip(piece));
        });
        // Runs after the list is built, because it marks the cells. It starts on the worn piece,
        // or else on the best one in the bag.
        ClickSelectEquip(curEuiqpIns ?? bagList.FirstOrDefault());
    }

    public void ShowUI() => SetShown(true);

    public void HideUI() => SetShown(false);

    private void ClickSelectEquip(GameItem? piece)
    {
        curSelectEuiqpIns = piece;
        foreach (WearableCell cell in EquipList.Rows.OfType<WearableCell>())
            cell.IsChosen = cell.Piece == piece;

        // The null test matters when slot and selection are both empty: the two nulls would be
        // equal and the button would offer to take off nothing.
        btnOk.Text = piece is not null && piece == curEuiqpIns ? TextConstant.hero_equip_takeoff : TextConstant.hero_equip_wear;
        btnOk.Grey = piece is null;
        CurEquipItem.Clear();
        Goods.Of(piece)?.ShowIn(CurEquipItem);
        UpdateSelectEquipInfo(piece?.GetEquipTemplate());
    }

    private void UpdateSelectEquipInfo(GameEquipTemplate? row)
    {
        txtName.Text = row is null ? TextConstant.hero_equip_nonehint : Goods.Coloured(row.GetName(), row.quality);
        txtType.Text = string.Format(TextConstant.TypeLabel, row is null ? "" : TextConstant.equipTypesDesc[(int)row.equipType]);
        txtClazz.Text = string.Format(TextConstant.ClazzLabel, row is null ? "" : TextConstant.ClazzDesc[row.clazz]);
        txtPower.Text = TextConstant.AttackPowerX + (row is null ? "" : $":{Numbers.Amount(row.equipPower)}");
        SetText(txtSkill, row is null ? "" : GameSkillTemplateManager.GetGameSkillTemplate(row.skillId)?.description);
        skillCard.Active = txtSkill.Text.Length > 0;

        // Stays null for an empty slot, and every difference is then 0, so no row shows an arrow.
        int[]? worn = curEuiqpIns?.GetEquipTemplate()?.Properties;
        foreach ((int property, EquipBonusRow bonus) in BasicAttriPanel.Index())
        {
            // Without a piece the value is 0, which hides the row. A value of 30 against a worn 18
            // shows a gain of 12; a property missing from either array counts as 0.
            int value = row?.Properties.ElementAtOrDefault(property) ?? 0;
            bonus.Show(value, worn is null ? 0 : value - worn.ElementAtOrDefault(property));
        }
    }

    private void ClickOk()
    {
        if (curSelectEuiqpIns is null)
            return;

        if (curSelectEuiqpIns == curEuiqpIns)
            curHero.SetEquipOff(currPos);
        else
            curHero.SetEquipOn(currPos, curSelectEuiqpIns);

        // Selects anew: after putting on, the piece now worn; after taking off, the best piece in
        // the bag.
        ShowTargetEquipList(currPos, curHero);
        UI_hero_individual.Instance?.Init(curHero);
    }

    private void ClickCancel() => CloseSelf();
}
