namespace Brasswick.Game.UI;

/// <summary>A square for an item, a piece of equipment or a portrait. It is a button once somebody listens to it.</summary>
internal class ItemCell : KitButton
{
    private const int BestQuality = 6;

    private readonly Image frame;

    public ItemCell(float size = Theme.CellSize)
    {
        this.Sized(size).Holding(
            frame = new Image { Fit = ImageFit.Stretch }.Fill(),
            Icon = Kit.Picture().Apart(size * 0.12f),
            Stars = Kit.Stars(size: size * 0.19f).Pin(Anchors.TopLeft, 6, -5),
            Count = Kit.Text("", Theme.LightNote).AtEnd().Wide(size - 12).Pin(Anchors.BottomRight, -9, 4));
        Clear();
    }

    public Image Icon { get; }

    public Label Count { get; }

    public Stars Stars { get; }

    /// <summary>From 1, white, to 6, red. Goods without a quality, 0, get the white frame.</summary>
    public int Quality
    {
        get;
        set => (field, frame.Sprite) = (value, Kit.PieceSprite($"cell_{Math.Clamp(value, 1, BestQuality)}"));
    }

    /// <summary>Shows the red point.</summary>
    public bool IsNew
    {
        get => RedPoint.Active;
        set => RedPoint.Active = value;
    }

    public bool IsChosen
    {
        get => ChosenMark.Active;
        set => ChosenMark.Active = value;
    }

    public bool IsLocked
    {
        get => LockMark.Active;
        set => LockMark.Active = frame.Grey = Icon.Grey = value;
    }

    /// <summary>Darkens it under a tick, as for a reward already taken.</summary>
    public bool IsTaken
    {
        get => TakenMark.Active;
        set => TakenMark.Active = value;
    }

    private Image ChosenMark => field ??= Content.Add(Kit.Highlight().Hidden());

    private Image LockMark => field ??= Content.Add(Kit.Icon("lock", 42).Pin(Anchors.TopRight, 4, 4).Hidden());

    private Image TakenMark => field ??= Content.Add(Kit.Frame("cover").Over().With(Kit.Picture("tick").Apart(18)).Hidden());

    public ItemCell Show(Sprite? icon, int quality = 0, string count = "")
    {
        (Icon.Sprite, Quality, Count.Text) = (icon, quality, count);
        return this;
    }

    public ItemCell Show(string icon, int quality = 0, string count = "") => Show(Kit.Sprite(icon), quality, count);

    /// <summary>Makes it an empty hollow.</summary>
    public void Clear()
    {
        Show((Sprite?)null);
        (frame.Sprite, Stars.Count, IsNew) = (Kit.PieceSprite("cell"), 0, false);
    }
}
