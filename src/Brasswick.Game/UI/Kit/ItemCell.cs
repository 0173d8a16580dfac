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
        set => LockMark.Active = frame.Grey = PictureGrey = value;
    }

    /// <summary>Greys what it shows, icon or bust, as for a hero who has fallen.</summary>
    public bool PictureGrey
    {
        get => Icon.Grey;
        set
        {
            Icon.Grey = value;
            foreach (Image layer in bustHolder is null ? [] : BustLayers)
                layer.Grey = value;
        }
    }

    /// <summary>Darkens it under a tick, as for a reward already taken.</summary>
    public bool IsTaken
    {
        get => TakenMark.Active;
        set => TakenMark.Active = value;
    }

    /// <summary>The layers of a hero's bust, over the icon: hanging hair, coat, head, hair, hat and ears.</summary>
    private Image[] BustLayers => field ??= MakeBust();

    private Image ChosenMark => field ??= Content.Add(Kit.Highlight().Hidden());

    private Image LockMark => field ??= Content.Add(Kit.Icon("lock", 42).Pin(Anchors.TopRight, 4, 4).Hidden());

    private Image TakenMark => field ??= Content.Add(Kit.Frame("cover").Over().With(Kit.Picture("tick").Apart(18)).Hidden());

    public ItemCell Show(Sprite? icon, int quality = 0, string count = "")
    {
        (Icon.Sprite, Quality, Count.Text) = (icon, quality, count);
        bustHolder?.Active = false;
        return this;
    }

    public ItemCell Show(string icon, int quality = 0, string count = "") => Show(Kit.Sprite(icon), quality, count);

    /// <summary>A hero's bust in the coat, hat and hair that its name puts on (<see cref="HeroDress"/>).</summary>
    public ItemCell ShowHero(HeroData hero) => ShowBust(hero.roleModelId, hero.name, hero.quality);

    /// <summary>
    /// The bust of a look, as worn under that name; the look's own portrait when there is no name or no layers of it.
    /// </summary>
    public ItemCell ShowBust(int roleModelId, string? name, int quality)
    {
        CharacterModelTemplate? look = CharacterModelTemplateManager.GetTemplate(roleModelId);
        Show(Kit.Sprite(look?.icon), quality);
        if (string.IsNullOrEmpty(name) || look is null || Assets.FindSprite($"UI/{look.icon}_head") is not { } head)
            return this;

        (string hat, string coat, string hair) = HeroDress.Of(name);
        bool hasHair = look.GetPartInfo((int)ActorsManager.PartType.Hair) is not null;
        Sprite?[] layers =
        [
            hasHair ? Assets.FindSprite($"UI/portrait/hair_{hair}_back") : null,
            Assets.FindSprite($"UI/portrait/coat_{coat}"), head,
            hasHair ? Assets.FindSprite($"UI/portrait/hair_{hair}") : null,
            hat.Length > 0 ? Assets.FindSprite($"UI/portrait/hat_{hat}") : null,
            Assets.FindSprite($"UI/{look.icon}_ears"),
        ];
        foreach ((Image layer, Sprite? sprite) in BustLayers.Zip(layers))
            (layer.Sprite, layer.Active) = (sprite, sprite is not null);
        (Icon.Sprite, bustHolder!.Active) = (null, true);
        return this;
    }

    private Widget? bustHolder;

    private Image[] MakeBust()
    {
        Image[] layers = [.. Enumerable.Range(0, 6).Select(_ => new Image { Fit = ImageFit.Contain }.Fill())];
        bustHolder = Icon.Parent is Widget holder ? holder.Add(new Widget().Fill().With(layers)) : new Widget();
        bustHolder.Margin = Icon.Margin;
        bustHolder.SiblingIndex = Icon.SiblingIndex + 1;
        return layers;
    }

    /// <summary>Makes it an empty hollow.</summary>
    public void Clear()
    {
        Show((Sprite?)null);
        (frame.Sprite, Stars.Count, IsNew) = (Kit.PieceSprite("cell"), 0, false);
    }
}
