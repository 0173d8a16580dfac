/*
 * Lists five attributes as rows of icon, name and value, under a heading with a help button. The
 * constructor builds the rows, and Show fills them for a hero.
 */
namespace Brasswick.Game.Heroes;

/// <summary>A hero's five attributes, each with what the equipment adds.</summary>
internal sealed class AttributesCard : Card
{
    /// <summary>
    /// The position is the key: reader i belongs to icon stat_i and to name i, so a reader added or
    /// moved needs the same change there.
    /// </summary>
    private static readonly Func<HeroData, AttrType, int>[] Readers =
    [
        (hero, part) => hero.GetMaxHp(part),
        (hero, part) => hero.GetAttack(part),
        (hero, part) => hero.GetDefense(part),
        (hero, part) => hero.GetCrit(part),
        (hero, part) => hero.GetCritSub(part),
    ];

    private readonly Label[] values = new Label[Readers.Length];

    /// <summary>
    /// The values array serves here only for its length; each row stores its new label through the
    /// out argument.
    /// </summary>
    public AttributesCard(string heading, Action onHelp)
        : base(CardLook.Dark) => Hold(Kit.Column([
        Kit.Row(
            Kit.Text(heading, Theme.LightAccent).Grow(),
            Kit.Clickable(onHelp, Kit.Icon("help")).Named("btnAttributeHelp")),
        .. values.Select((_, i) =>
            Kit.Stat($"stat_{i}", TextConstant.hero_individual_attributeNames[i], out values[i], Theme.Light).Grow()),
    ]).Gap(2).Pad(8, 0).Grow());

    public void Show(HeroData hero)
    {
        foreach ((Label value, Func<HeroData, AttrType, int> read) in values.Zip(Readers))
        {
            value.Style = Theme.Light;
            value.Text = HeroDisplay.WithBonus(read(hero, AttrType.OrgValue), read(hero, AttrType.AddValue));
        }
    }
}
