/*
 * Builds the widgets of one card in the constructor and fills them in SetHeroItem, which sets each
 * of them anew and so can be called again for another hero. The shared parts, such as state, stars
 * and speciality, come from HeroDisplay, and the worn pieces are drawn through Goods.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One hero in the hero list.</summary>
internal sealed class HeroSummaryCard : Card
{
    private readonly ItemCell portrait;
    private readonly Label txtLevel;
    private readonly Label txtState;
    private readonly Label txtName;
    private readonly Stars stars;
    private readonly Image classIcon;
    private readonly Label txtClazz;
    private readonly Label txtSpeciality;
    private readonly Label txtPower;
    private readonly Bar strengthBar;
    /// <summary>
    /// One small cell for each equipment slot, in the order of HeroData.equipIds.
    /// </summary>
    private readonly ItemCell[] equipMarks;
    private readonly Image newMark;

    /// <summary>
    /// The out arguments assign the fields while the tree is being built, so a widget removed from
    /// the tree takes its field's assignment with it.
    /// </summary>
    public HeroSummaryCard() => Hold(
        Kit.Row(
            Kit.Cell(190).As(out portrait).Holding(
                Kit.Badge(out txtLevel).Pin(Anchors.TopLeft, -10, 8),
                Kit.Light().Centred().Wide(176).Pin(Anchors.Bottom, 0, 6).As(out txtState),
                Kit.Tag(TextConstant.herolist_newmark).Pin(Anchors.TopRight, 6, 4).As(out newMark)),
            Kit.Lines(
                Kit.Heading().As(out txtName),
                Kit.Stars(size: 30).As(out stars),
                Kit.Row(Kit.Icon(size: 34).As(out classIcon), Kit.Note().Grow().As(out txtClazz)).Gap(4),
                Kit.Paragraph("", Theme.Note).As(out txtSpeciality))),
        Kit.Row(Kit.Icon("strength", 40), Kit.Bar(Tone.Amber, 36).Grow().As(out strengthBar)).Gap(Theme.SmallGap),
        Kit.Row([
            Kit.Icon("power", 40),
            Kit.Text("", Theme.Accent).Grow().As(out txtPower),
            .. Kit.Many(out equipMarks, HeroData.EquipSlots, _ => Kit.Cell(52)),
        ]).Gap(4));

    public void SetHeroItem(HeroData hero, bool isNew)
    {
        portrait.ShowHero(hero);
        UIBase.SetText(txtName, hero.name, hero.quality);
        UIBase.SetText(txtLevel, hero.level);
        HeroDisplay.ShowState(txtState, hero);
        HeroDisplay.ShowStars(stars, hero);
        classIcon.Sprite = Kit.Sprite($"class_{hero.clazz}");
        // The class number picks the sprite above by name and the text here by position, so a new
        // class needs both.
        txtClazz.Text = string.Format(TextConstant.ClazzLabel, TextConstant.ClazzDesc[hero.clazz]);
        // A hero whose speciality has no row gets the fallback text after the label.
        txtSpeciality.Text = TextConstant.herolist_speciallabel
            + (HeroDisplay.SpecialityOf(hero)?.name ?? TextConstant.tuitu_monsterui_nobosstext);
        txtPower.Text = $"{TextConstant.AttackPowerX}:{Numbers.Amount(hero.power)}";
        strengthBar.Show(hero.strength, hero.strengthMax);
        newMark.Active = isNew;
        // Zip pairs cells and slots by position and stops at the shorter of the two.
        foreach ((ItemCell mark, GameItem? piece) in equipMarks.Zip(hero.equipIds))
        {
            // An empty slot gives no goods to draw, so the cell has to be cleared beforehand.
            mark.Clear();
            Goods.Of(piece)?.ShowIn(mark);
        }
    }
}
