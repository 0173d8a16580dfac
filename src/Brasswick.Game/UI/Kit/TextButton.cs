namespace Brasswick.Game.UI;

/// <summary>An enamel button with a caption, and perhaps an icon before it and a price after it.</summary>
internal sealed class TextButton : KitButton
{
    private readonly Image plate;

    public TextButton(string text, Tone tone, bool small = false)
    {
        TextStyle style = small ? Theme.Light : Theme.LightHeading;
        Height = small ? 68 : 88;
        Label = Kit.Text("", style).Centred().Fill();
        Icon = Kit.Icon(size: small ? 38 : 48).Hidden();
        Cost = Kit.Cost(null, style).Hidden();
        Content.With(
            plate = new Image().Fill(),
            new LeastWidth(small ? 140 : 220),
            Kit.Row(Icon, Label, Cost).Gap(Theme.SmallGap).Centred().Pad(new Insets(20, 2, 20, small ? 13 : 15)));
        (Text, Tone) = (text, tone);
    }

    public Label Label { get; }

    public Image Icon { get; }

    public Cost Cost { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, !string.IsNullOrEmpty(value));
    }

    public Tone Tone
    {
        get;
        set => (field, plate.Sprite) = (value, Kit.PieceSprite("button", value));
    }

    public TextButton WithIcon(string icon) => this.Set(_ => (Icon.Sprite, Icon.Active) = (Kit.Sprite(icon), true));

    /// <summary>Shows a price in a currency such as "coin"; set the amount through <see cref="Cost"/>.</summary>
    public TextButton WithCost(string currency) => this.Set(_ => (Cost.Icon.Sprite, Cost.Active) = (Kit.Sprite(currency), true));
}
