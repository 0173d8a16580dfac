namespace Brasswick.Game.UI;

/// <summary>A progress bar with a line of text on it.</summary>
internal sealed class Bar : Image
{
    private const float RimShare = 0.14f;

    public Bar(Tone tone, float height)
        : base(Kit.PieceSprite("bar"))
    {
        (Height, StretchX) = (height, true);
        Filling = Add(new Image { FillAmount = 0, StretchX = true, StretchY = true, Margin = height * RimShare });
        Label = Add(Kit.Text("", Theme.LightNote).Centred().Pad(10, 0).Over(4));
        Tone = tone;
    }

    public Image Filling { get; }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = value;
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => (field, Filling.Sprite) = (value, Kit.PieceSprite("bar", value));
    }

    /// <summary>Fills it to a count out of a total, and writes both on it.</summary>
    public Bar Show(long count, long total)
    {
        (Value, Text) = ((float)count / total, Numbers.Of(count, total));
        return this;
    }
}
