/*
 * Keeps a row of star images in step with two numbers, whose setters both redraw at once, adding
 * images when short and hiding the surplus for reuse.
 */
namespace Brasswick.Game.UI;

/// <summary>A row of stars.</summary>
internal sealed class Stars : Stack
{
    private readonly float size;

    public Stars(int places, float size)
        : base(Axis.Horizontal)
    {
        (this.size, Anchor) = (size, Anchors.Left);
        // Must follow the size, which the stars added by this setter take.
        Places = places;
    }

    /// <summary>How many are lit.</summary>
    public int Count { get; set => Redraw(ref field, value); }

    /// <summary>How many show even when unlit.</summary>
    public int Places { get; set => Redraw(ref field, value); }

    private void Redraw(ref int property, int value)
    {
        property = value;
        // Count may exceed Places: 2 of 5 shows five with two lit, 6 of 5 shows six lit.
        int shown = Math.Max(Count, Places);
        while (Children.Count < shown)
            Add(new Image().Sized(size));
        foreach ((int index, Image star) in Children.OfType<Image>().Index())
            (star.Active, star.Sprite) = (index < shown, Kit.PieceSprite(index < Count ? "star" : "star_empty"));
    }
}
