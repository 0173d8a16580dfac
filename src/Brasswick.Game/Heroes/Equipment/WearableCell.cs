/*
 * Shows one piece with a tick if it is worn, and remembers it in Piece, by which ClickSelectEquip
 * finds the cell to mark.
 */
namespace Brasswick.Game.Heroes;

/// <summary>A piece that a hero could wear, or wears.</summary>
internal sealed class WearableCell : ItemCell
{
    private readonly Image wornMark;

    public WearableCell()
        : base(140) => this.Holding(Kit.Icon("tick", 50).Pin(Anchors.BottomRight, -4, 4).As(out wornMark));

    public GameItem? Piece { get; private set; }

    public void SetEquipInfo(GameItem piece, bool isWorn)
    {
        (Piece, wornMark.Active) = (piece, isWorn);
        Goods.Of(piece)?.ShowIn(this);
    }
}
