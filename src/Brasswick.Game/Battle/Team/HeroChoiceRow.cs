/*
 * Draws a hero as a wide toggle with portrait, class, strength, power and equipment. The row does
 * not decide whether the hero is chosen: a click passes the wish to the callback given to Show,
 * and the callback's answer sets both the toggle and the tick.
 */
namespace Brasswick.Game.Battle;

/// <summary>A hero in the picker, which lights up and is ticked while the hero is chosen.</summary>
internal sealed class HeroChoiceRow : Widget
{
    private readonly KitToggle toggle;
    private readonly ItemCell portrait;
    private readonly Label txtName;
    private readonly Label txtLevel;
    private readonly Label txtClazz;
    private readonly Cost power;
    private readonly Cost strength;
    private readonly ItemCell[] equipMarks;
    private readonly Image tick;

    public HeroChoiceRow() => this.Fill().With(Kit.Choice(null, Kit.Row(
        Kit.Cell(140).Untouchable().As(out portrait),
        Kit.Lines(
            Kit.Row(Kit.Heading().Grow().As(out txtName), Kit.Text("", Theme.Accent).As(out txtLevel)),
            Kit.Row(Kit.Note().Grow().As(out txtClazz), Kit.Cost("strength").As(out strength)),
            Kit.Row([
                .. Kit.Many(out equipMarks, HeroData.EquipSlots, _ => Kit.Cell(50).Untouchable()),
                Kit.Spacer(),
                Kit.Cost("power").As(out power),
            ]).Gap(4)))).As(out toggle).Holding(Kit.Icon("tick", 60).Pin(Anchors.BottomLeft, 112, 6).As(out tick)));

    /// <param name="choose">Hears the player's wish, and answers whether the hero is chosen now.</param>
    public void Show(HeroData hero, bool isChosen, Func<HeroData, bool, bool> choose)
    {
        portrait.ShowHero(hero).Stars.Count = hero.stars;
        UIBase.SetText(txtName, hero.name, hero.quality);
        txtLevel.Text = string.Format(TextConstant.XLevel, hero.level);
        txtClazz.Text = $"{TextConstant.tavern_heroclazz} · {TextConstant.ClazzDesc[hero.clazz]}";
        power.Show(hero.power);
        strength.Show(hero.strength);
        // Zip pairs marks and equipment by position and stops at the shorter of the two. A mark is
        // cleared first, so an empty slot shows nothing.
        foreach ((ItemCell mark, GameItem? piece) in equipMarks.Zip(hero.equipIds))
        {
            mark.Clear();
            Goods.Of(piece)?.ShowIn(mark);
        }

        toggle.Name = $"{hero.instanceId}";
        // A refused wish comes back as false, which turns the toggle off again after the click had
        // turned it on.
        toggle.SetChange(isOn => ShowChosen(choose(hero, isOn)));
        ShowChosen(isChosen);
    }

    /// <summary>
    /// Set without notice, so that this correction is not heard as a new wish and sent to the
    /// callback again.
    /// </summary>
    private void ShowChosen(bool isChosen) => toggle.SetWithoutNotice(tick.Active = isChosen);
}
