/*
 * Puts an icon and a label in a row; the numeric Show formats its amount and hands over to the
 * text one, which returns this for chaining.
 */
namespace Brasswick.Game.UI;

/// <summary>An icon and an amount, which turns red when the player cannot pay it.</summary>
internal sealed class Cost : Stack
{
    private const float IconToText = 1.45f;

    public Cost(string? icon, TextStyle style)
        : base(Axis.Horizontal)
    {
        Gap = 5;
        Icon = Add(Kit.Icon(icon, style.Size * IconToText));
        Label = Add(Kit.Text("", style));
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>
    /// Setting this leaves the colour of the last Show in place.
    /// </summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Cost Show(long amount, bool affordable = true) => Show(Numbers.Amount(amount), affordable);

    /// <summary>
    /// Colour is set again from the style each time, so a reused cost loses its red once
    /// affordable.
    /// </summary>
    public Cost Show(string text, bool affordable = true)
    {
        (Label.Text, Label.Color) = (text, affordable ? Label.Style.Color : Theme.Lacking(Label.Style));
        return this;
    }
}
