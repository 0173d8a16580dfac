/*
 * Shows one hero in the staff list and reports clicks by place, not by hero. The constructor
 * attaches the handlers once; they read the index field when clicked, so SetHeroInfo can give the
 * row another hero without wiring it again. The caller must pass the place that the hero has in
 * its own list, because that number comes back to it.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A hero who could work in a building. A click on the card chooses; its button hires or releases.</summary>
internal sealed class WorkerRow : Card
{
    private readonly ItemCell portrait;
    private readonly Label txtName;
    private readonly Stars stars;
    private readonly Label txtSpeciality;
    private readonly Label txtEffect;
    private readonly Cost stamina;
    private readonly TextButton btnState;
    private int index;

    public WorkerRow(Action<int> onChoose, Action<int> onChangeState)
    {
        // A lambda around the field, not its present value: passing the number itself would fix it
        // at 0.
        Clicked += () => onChoose(index);
        Hold(Kit.Row(
            Kit.Cell(128).As(out portrait),
            Kit.Lines(
                Kit.Row(Kit.Heading().As(out txtName), Kit.Stars(size: 30).As(out stars)),
                Kit.Text("", Theme.Accent).As(out txtSpeciality),
                Kit.Paragraph("", Theme.Note).As(out txtEffect)),
            Kit.Cost("strength").As(out stamina),
            Kit.SmallButton("", Tone.Green, () => onChangeState(index)).Wide(160).As(out btnState)));
    }

    public void SetHeroInfo(int place, HeroData hero, bool isChosen)
    {
        (index, Name, IsChosen, stars.Count) = (place, $"{place}", isChosen, hero.stars);
        portrait.ShowHero(hero);
        UIBase.SetText(txtName, hero.name, hero.quality);
        // Stamina counts as affordable from 1 upwards; a hero at 0 is shown as lacking it.
        stamina.Show($"{hero.strength}/{hero.strengthMax}", affordable: hero.strength > 0);
        // Without a speciality the template is null: the label then stands alone, as adding null
        // to a string adds nothing, and the effect is blank.
        SpecialitySkillTemplate? knack = TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill);
        txtSpeciality.Text = TextConstant.herolist_speciallabel + knack?.name;
        txtEffect.Text = knack is null ? "" : string.Format(knack.description, knack.addPercent);
        (btnState.Text, btnState.Tone) = hero.IsWorkState()
            ? (TextConstant.herolist_statereset, Tone.Teal)
            : (TextConstant.herolist_statework, Tone.Green);
    }
}
