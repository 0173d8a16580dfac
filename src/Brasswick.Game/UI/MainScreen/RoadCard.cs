/*
 * Builds a card with a road's picture, name and coin price when constructed; Show then fills in
 * the price and switches the card between normal and locked, and can be called again whenever
 * either changes.
 */
namespace Brasswick.Game.UI;

/// <summary>One kind of road to choose.</summary>
internal sealed class RoadCard : Card
{
    private const string StraightPiece = "1010";

    private readonly Image picture;
    private readonly Image padlock;
    private readonly Cost price;

    public RoadCard(int level)
    {
        this.Named($"road_{level}").Wide(250);
        Hold(
            new Image(PictureOf(level)) { Fit = ImageFit.Painted }.Sized(200, 100).As(out picture).With(Kit.Icon("lock", 56).As(out padlock)),
            Kit.Text(TextConstant.roadtypename[level]).Centred(),
            Kit.Cost("coin").As(out price));
    }

    /// <summary>
    /// Looks the sprite up by the level's name for the straight piece; the result may be null.
    /// </summary>
    public static Sprite? PictureOf(int level) =>
        Assets.Sprite(RoadNode.SpriteFolder + MapBuildingManager.Instance.GetRoadSpriteName(level, StraightPiece));

    public void Show(int tilePrice, bool isOpen)
    {
        price.Show(tilePrice);
        (Look, picture.Grey, padlock.Active) = (isOpen ? CardLook.Normal : CardLook.Locked, !isOpen, !isOpen);
    }
}
