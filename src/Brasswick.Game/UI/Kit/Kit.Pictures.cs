namespace Brasswick.Game.UI;

// Pictures, and the plates that content lies on. A plate lays its children out in a column.
internal static partial class Kit
{
    /// <summary>Finds "coin" among the interface's own icons, or else a table's icon such as "item/wheat".</summary>
    public static Sprite? Sprite(string? name) =>
        string.IsNullOrEmpty(name) ? null : Assets.FindSprite($"UI/icon/{name}") ?? Assets.Sprite($"UI/{name}");

    public static Image Icon(string? name = null, float size = Theme.IconSize) => new Image(Sprite(name)).Sized(size);

    /// <summary>A picture whose painted part is as large as its box allows.</summary>
    public static Image Picture(string? name = null) => new Image(Sprite(name)) { Fit = ImageFit.Painted }.Fill();

    /// <summary>A sprite of the kit at its own size.</summary>
    public static Image Piece(string name) => new(PieceSprite(name));

    public static Sprite? PieceSprite(string name) => Assets.Sprite($"UI/kit/{name}");

    public static Sprite? PieceSprite(string name, Tone tone) => PieceSprite($"{name}_{tone.ToString().ToLowerInvariant()}");

    /// <summary>A sliced sprite of the kit, stretched over its room.</summary>
    public static Image Frame(string name) => Piece(name).Fill();

    public static FigureView Figure() => new FigureView().Fill();

    public static Image Rule() => Piece("rule").Tall(14).Set(it => it.StretchX = true);

    public static Image Rays(float size) => Piece("rays").Sized(size).Pin(Anchors.Centre).Spinning(24);

    /// <summary>A hidden red point on its parent's upper right corner.</summary>
    public static Image RedPoint() => Piece("point_red").Pin(Anchors.TopRight, 4, 4).Hidden();

    /// <summary>The pointing hand, with its pivot on the fingertip.</summary>
    public static Image Hand() => Piece("hand").Untouchable().Set(it => it.Pivot = new Vector2(0.32f, 0.96f));

    /// <summary>A golden outline around its parent.</summary>
    public static Image Highlight() => Frame("highlight").Over(8);

    /// <summary>Darkens a card and takes its clicks, with its children in a row in the middle.</summary>
    public static Image Cover(params IEnumerable<Widget> children) =>
        Frame("cover").Over().Solid().Pad(Theme.Gap).With(Row(children).Centred());

    public static Stars Stars(int places = 0, float size = 34) => new(places, size);

    public static ItemCell Cell(float size = Theme.CellSize) => new(size);

    public static Bar Bar(Tone tone = Tone.Green, float height = 40) => new(tone, height);

    public static Card Card(params IEnumerable<Widget> children) => new Card().Holding(children);

    public static Card DarkCard(params IEnumerable<Widget> children) => new Card(CardLook.Dark).Holding(children);

    /// <summary>A hollow in the parchment, for lists and long texts.</summary>
    public static Image Inset(params IEnumerable<Widget> children) => Plated("inset", 12, children);

    /// <summary>Sky and meadow for a building or a hero. Its children lie on top of one another.</summary>
    public static Image Stage(params IEnumerable<Widget> children) => Frame("stage").Pad(Theme.Gap).With(children);

    /// <summary>Leather in a brass rim, for the main screen and for tips.</summary>
    public static Image Plate(params IEnumerable<Widget> children) => Plated("plate", new Insets(24, 18, 24, 22), children).Solid();

    /// <summary>Parchment in a brass rim, for the main screen.</summary>
    public static Image Placard(params IEnumerable<Widget> children) => Plated("note", new Insets(24, 18, 24, 22), children).Solid();

    /// <summary>A translucent dark strip that makes text readable over the town.</summary>
    public static Image Shade(params IEnumerable<Widget> children) => Plated("shade", Insets.Of(24, 8), children).At(Anchors.Centre);

    /// <summary>A speech bubble whose pivot is the tip of its tail.</summary>
    public static Widget Bubble(params IEnumerable<Widget> children) => new Widget { Pivot = Anchors.Bottom }.With(
        Plated("bubble", Insets.Of(24, 16), children).Apart(new Insets(0, 0, 0, 20)),
        Piece("bubble_tail").Pin(Anchors.Bottom));

    /// <summary>A round bubble around an icon, whose pivot is the tip of its tail.</summary>
    public static Image IconBubble(Image icon) =>
        Piece("bubble_round").Set(it => it.Pivot = Anchors.Bottom).With(icon.Sized(70).Pin(Anchors.Centre, 0, 10));

    /// <summary>A red banner for a victory or a reward.</summary>
    public static Image Ribbon(Label text) => Frame("ribbon").At(Anchors.Centre).Tall(96).Pad(new Insets(110, 8, 110, 24))
        .With(text.Centred().Set(it => it.Style = Theme.Title));

    /// <summary>The teal name plate that heads a window.</summary>
    public static Image TitlePlate(Label text) => Frame("title").At(Anchors.Centre).Tall(104).Pad(new Insets(140, 18, 140, 24))
        .With(new LeastWidth(200), text.Centred().Set(it => it.Style = Theme.Title));

    private static Image Plated(string frame, Insets padding, IEnumerable<Widget> children) =>
        Frame(frame).Pad(padding).With(Column(children).Gap(Theme.SmallGap));
}
