/*
 * Builds and scrolls a layered backdrop from pairs of tiles. Build makes a group per layer, each
 * holding two variants of two tiles, and slips the figures' parent in before the front layer.
 * OnStart then picks one variant per layer at random and records its tiles, and OnStep moves only
 * those, sending a tile that has passed its wrap line to the far side of its partner. The groups
 * must stay in the order of the layer table, because OnStart pairs them by position.
 */
namespace Brasswick.Game.Battle;

/// <summary>The landscape of an idle run, whose layers roll past for ever, each at its own pace.</summary>
internal sealed class OnhookMapController : Component
{
    public const float TileWidth = 1920;

    private const int Variants = 2;
    private const float PixelsPerSecond = 100;

    /// <summary>The scale of the figures' ground, and where on it the heroes walk and the enemies come from.</summary>
    private const float MarchZoom = 2.2f, MarchY = -150, HeroX = -130, MonsterX = 480;

    private static readonly Layer[] Layers =
    [
        new("map_sky", "sky", Pace: 0.2f, WrapLine: -TileWidth / 2),
        new("map_hill", "hill", Pace: 0.4f, WrapLine: -TileWidth / 2),
        new("map_ground", "ground", Pace: 0.6f, WrapLine: -TileWidth / 2),
        new("map_decorate_back", "back", Pace: 0.6f, WrapLine: -TileWidth),
        new("map_decorate_front", "front", Pace: 0.6f, WrapLine: -TileWidth),
    ];

    private readonly List<(Layer Layer, IReadOnlyList<Node> Tiles)> rolling = [];

    /// <summary>
    /// Multiplies the pace of the whole landscape; 0 halts it. Tiles wrap only on the left, so it
    /// must not be negative.
    /// </summary>
    public float scrollSpeed { get; set; } = 1;

    /// <summary>Where the figures go, between the back and the front decorations.</summary>
    public Node ItemParent { get; } = new("parent") { Scale = new Vector2(MarchZoom), LocalPosition = new Vector3(0, MarchY, 0) };

    public Vector3 heroPos { get; } = new(HeroX, 0, 0);

    public Vector3 monsterPos { get; } = new(MonsterX, 0, 0);

    public static Node Build(string chapter)
    {
        var backdrop = new Node();
        foreach (Layer layer in Layers)
            backdrop.Add(BuildLayer(chapter, layer));
        var controller = new OnhookMapController();
        // Index 4 of 6 children: after four layers and before the front decorations.
        backdrop.Add(controller.ItemParent).SiblingIndex = Layers.Length - 1;
        return backdrop.Attach(controller).Node;
    }

    protected override void OnStart()
    {
        // The figures' parent sits among the groups and must be left out, or the front layer would
        // be paired with it.
        foreach ((Layer layer, Node group) in Layers.Zip(Node.Children.Where(child => child != ItemParent)))
        {
            Node chosen = group.Children[Rng.Range(0, group.Children.Count)];
            foreach (Node variant in group.Children)
                variant.Active = variant == chosen;
            rolling.Add((layer, chosen.Children));
        }
    }

    protected override void OnStep()
    {
        // At speed 1 and a frame of 0.02 seconds this is 2 pixels, of which the sky moves 0.4 and
        // the ground 1.2.
        float offsetX = scrollSpeed * Time.Delta * PixelsPerSecond;
        foreach ((Layer layer, IReadOnlyList<Node> tiles) in rolling)
        {
            for (int i = 0; i < tiles.Count; i++)
                tiles[i].LocalPosition -= Vector3.UnitX * offsetX * layer.Pace;
            // A second loop, so that both tiles have moved before either is placed by the other;
            // in one loop a gap of one frame's travel would open.
            for (int i = 0; i < tiles.Count; i++)
            {
                // Placed from its partner rather than at a fixed spot, so an overshoot is kept: a
                // ground tile at -963 with its partner at 957 goes to 2877.
                if (tiles[i].LocalPosition.X <= layer.WrapLine)
                    tiles[i].LocalPosition = tiles[1 - i].LocalPosition + Vector3.UnitX * TileWidth;
            }
        }
    }

    /// <summary>The layer is shifted so that a tile reaches its wrap line just as it leaves the view.</summary>
    private static Node BuildLayer(string chapter, Layer layer)
    {
        // For the sky this is 960 with the group at -960, for the decorations 0 and 0. Either way
        // the tiles start at 0 and 1920 as seen from the backdrop, and wrap at -1920.
        float firstX = layer.WrapLine + TileWidth;
        var group = new Node(layer.Name) { LocalPosition = new Vector3(-firstX, 0, 0) };
        for (int first = 0; first < Variants; first++)
        {
            Node variant = group.Add(new Node());
            for (int tile = 0; tile < 2; tile++)
            {
                // The variants hold the same two pictures in opposite order: 1 then 2, and 2 then
                // 1.
                variant.Add(new Figure($"Backdrops/{chapter}/{layer.Art}_{(first + tile) % Variants + 1}")
                {
                    LocalPosition = new Vector3(firstX + tile * TileWidth, 0, 0),
                }).Play();
            }
        }

        return group;
    }

    private sealed record Layer(string Name, string Art, float Pace, float WrapLine);
}
