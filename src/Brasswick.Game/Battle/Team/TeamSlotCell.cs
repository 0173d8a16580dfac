namespace Brasswick.Game.Battle;

/// <summary>One place of a team: a hero with the strength it has left, or a plus.</summary>
internal sealed class TeamSlotCell : ItemCell
{
    private readonly Image plus;
    private readonly Cost strength;

    public TeamSlotCell()
        : base(126) => this.Holding(
        Kit.Icon("plus", 56).Pin(Anchors.Centre).As(out plus),
        Kit.Cost("strength", Theme.LightNote).Pin(Anchors.BottomRight, -9, 4).As(out strength));

    public void Show(HeroData? hero)
    {
        Clear();
        (plus.Active, strength.Active) = (hero is null, hero is not null);
        if (hero is null)
            return;

        ShowHero(hero).Stars.Count = hero.stars;
        strength.Show(hero.strength);
    }
}
