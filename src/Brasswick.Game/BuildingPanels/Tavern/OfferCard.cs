/*
 * Draws one hire offer: the hero's figure above a card with portrait, name, stars, race, class,
 * strength and price. The constructor builds the widgets once, and InitHeroItem fills them for
 * whichever hero is on offer. The hire button hands the card itself to onHire, and the receiver
 * reads OfferId from it at that moment.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A hero standing at the bar, above their particulars and their fee.</summary>
internal sealed class OfferCard : Widget
{
    private const float FigureZoom = 1.2f;

    private readonly FigureView figure;
    private readonly ItemCell portrait;
    private readonly Label txtName;
    private readonly Stars stars;
    private readonly Cost race;
    private readonly Cost clazz;
    private readonly Cost strength;
    private readonly TextButton hire;

    public OfferCard(int index, Action<OfferCard> onHire) => this.Fill().With(Kit.Column(
        Kit.Figure().Grow().Set(it => it.Zoom = FigureZoom).As(out figure),
        Kit.DarkCard(
            Kit.Row(
                Kit.Cell(100).As(out portrait),
                Kit.Lines(
                    Kit.Text("", Theme.LightHeading).As(out txtName),
                    Kit.Row(Kit.Stars(size: 28).As(out stars), Kit.Spacer(),
                        Kit.Cost("strength", Theme.Light).As(out strength)))),
            Kit.Row(Kit.Cost(null, Theme.LightNote).As(out race), Kit.Spacer(),
                Kit.Cost(null, Theme.LightNote).As(out clazz)).Tight(),
            Kit.Buttons(Kit.SmallButton(TextConstant.tavern_hire, Tone.Green, () => onHire(this))
                .WithCost("coin").Named($"buyHeroBtn{index}").As(out hire)))).Gap(24));

    /// <summary>
    /// Stays 0 until InitHeroItem has run.
    /// </summary>
    public int OfferId { get; private set; }

    public void InitHeroItem(HeroData hero, int price)
    {
        (OfferId, Name) = (hero.instanceId, $"{hero.instanceId}");
        portrait.ShowHero(hero);
        UIBase.SetText(txtName, hero.name, hero.quality);
        HeroDisplay.ShowStars(stars, hero);
        // personType serves both as the index into personTypes and as the end of the sprite's
        // name: type 2 needs personTypes[2] and a sprite race_2. The class below works the same
        // way.
        race.Show(TextConstant.personTypes[hero.personType]).Icon.Sprite = Kit.Sprite($"race_{hero.personType}");
        clazz.Show(TextConstant.ClazzDesc[hero.clazz]).Icon.Sprite = Kit.Sprite($"class_{hero.clazz}");
        strength.Show(hero.strength);
        hire.Cost.Show(price);
        figure.Figure = ActorsManager.SpawnActorModel(hero.roleModelId, forPanel: true, heroInfo: null, hero.name);
        // Starts the first animation in the hero's list, and is skipped if no model was spawned.
        figure.Figure?.Play(hero.animationsName()[0]);
    }
}
