/*
 * Shows what a hero wears at one position, or a faint placeholder, and marks slots that are locked
 * or could be filled. Position numbers index the placeholder icons and the labels alike.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One of a hero's equipment slots. While it is empty, a faint icon tells what belongs there.</summary>
internal sealed class EquipSlotCell : ItemCell
{
    private const float FaintAlpha = 0.3f;
    private static readonly string[] Placeholders = ["hat", "coat", "stat_1", "stat_2", "boot"];

    private readonly BODYEQUIPPOS pos;
    private readonly Image addMark;

    public EquipSlotCell(BODYEQUIPPOS pos)
        : base(134)
    {
        (this.pos, Name) = (pos, $"equip{(int)pos}");
        this.Holding(
            Kit.Text(TextConstant.hero_individual_partylabels[(int)pos], Theme.LightNote)
                .Centred().Wide(134).Pin(Anchors.Bottom, 0, -10),
            Kit.Icon("plus", 34).Pin(Anchors.TopRight, -6, -6).As(out addMark));
    }

    public void Show(HeroData hero)
    {
        Goods? worn = Goods.Of(hero.GetEquipByPos(pos));
        bool isOpen = UI_hero_individual.CheckCalzz(pos, hero.clazz);
        // The order matters: Clear wipes the last hero's piece, the placeholder goes in next, and
        // a worn piece then draws over it. The alpha comes last because it depends on which of the
        // two is showing.
        Clear();
        Icon.Sprite = Kit.Sprite(Placeholders[(int)pos]);
        worn?.ShowIn(this);
        Icon.Alpha = worn is null ? FaintAlpha : 1;
        (IsLocked, addMark.Active) = (!isOpen, isOpen && worn is null && hero.WearableAt(pos).Any());
    }
}
