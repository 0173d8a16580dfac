/*
 * Stacks a round plate, an icon and a caption on a square button, all measured from the one size
 * given to the constructor.
 */
namespace Brasswick.Game.UI;

/// <summary>A brass porthole with an icon, and a caption across its lower rim.</summary>
internal sealed class RoundButton : KitButton
{
    private const float IconShare = 0.68f;
    private const float SmallIconShare = 0.58f;
    private const float CaptionOverhang = 10;

    public RoundButton(string icon, string caption, float size, Tone tone)
    {
        // Below 110 the caption takes the smaller style, and below 90 the icon's share drops too:
        // 100 gives an icon of 68, 80 one of 46.4.
        bool isSmall = size < 110;
        this.Sized(size).Holding(
            new Image(Kit.PieceSprite("round", tone)).Fill(),
            Icon = Kit.Icon(icon, size * (size < 90 ? SmallIconShare : IconShare)).Pin(Anchors.Centre, 0, size * 0.025f),
            Label = Kit.Text(caption, isSmall ? Theme.LightNote : Theme.Light)
                .Centred().Wide(size + 2 * CaptionOverhang).Pin(Anchors.Bottom, 0, -14));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
