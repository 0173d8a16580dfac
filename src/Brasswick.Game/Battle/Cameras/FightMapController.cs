namespace Brasswick.Game.Battle;

/// <summary>A chapter's battlefield, which shows one of its skies, one of its skylines and one of its grounds.</summary>
internal sealed class FightMapController : Component
{
    private const int Variants = 2, TilesEachWay = 3;
    private const float TileWidth = 1920, TileHeight = 1080;

    /// <summary>The pictures are raised by this much of their own pixels, to bring their road under the five rows.</summary>
    private const float Lift = 70;
    private const float UnitsPerPixel = 2 * MyCameraControl.HalfHeight / TileHeight;

    /// <summary>The layers of each group, and where each is drawn.</summary>
    private static readonly (string Name, (string Name, int Order)[] Layers)[] Groups =
    [
        ("map_sky", [("sky", BattleTemplates.BackdropOrder - 3)]),
        ("map_hill", [("hill", BattleTemplates.BackdropOrder - 2)]),
        ("map_ground",
        [
            ("ground", BattleTemplates.BackdropOrder - 1), ("back", BattleTemplates.BackdropOrder),
            ("front", BattleTemplates.ShotOrder),
        ]),
    ];

    /// <summary>The backdrop's origin is at the middle of the view.</summary>
    public static Node Build(string chapter)
    {
        var backdrop = new Node();
        foreach ((string name, (string Name, int Order)[] layers) in Groups)
        {
            Node group = backdrop.Add(new Node(name));
            for (int variant = 0; variant < Variants; variant++)
            {
                Node picture = group.Add(new Node());
                foreach ((string layer, int order) in layers)
                    LayTiles(picture, $"Backdrops/{chapter}/{layer}", order, variant);
            }
        }

        return backdrop.Attach(new FightMapController()).Node;
    }

    protected override void OnStart()
    {
        foreach (Node group in Node.Children)
        {
            int chosen = MathTools.GetRandom(group.Children.Count);
            foreach ((int index, Node picture) in group.Children.Index())
                picture.Active = index == chosen;
        }
    }

    /// <summary>Lays a layer's two tiles by turns, farther than any camera goes.</summary>
    private static void LayTiles(Node picture, string layer, int order, int first)
    {
        // A view drawn back to take in the whole field sees past the top of the sky and the foot of the ground, where
        // a copy mirrored at that edge carries each on without a seam.
        int reach = layer.EndsWith("/sky", StringComparison.Ordinal) ? 1 : layer.EndsWith("/ground", StringComparison.Ordinal) ? -1 : 0;
        float scale = UnitsPerPixel * AtlasData.PixelsPerUnit;
        for (int place = -TilesEachWay; place <= TilesEachWay; place++)
        {
            string name = $"{layer}_{Math.Abs(place + first) % Variants + 1}";
            Figure tile = picture.Add(new Figure(name)
            {
                Order = order,
                Scale = new Vector2(scale),
                LocalPosition = new Vector3(place * TileWidth, Lift, 0) * UnitsPerPixel,
            });
            tile.Play();
            if (reach == 0)
                continue;

            // The picture bleeds a little past its tile on every side; it is mirrored where the tile itself ends.
            Rect drawn = tile.DrawnBounds;
            float bleed = (drawn.Width - TileWidth) / 2 + 1;
            float edge = reach > 0 ? drawn.Top - bleed : drawn.Bottom + bleed;
            picture.Add(new Figure(name)
            {
                Order = order,
                Scale = new Vector2(scale, -scale),
                LocalPosition = new Vector3(place * TileWidth, Lift + 2 * edge, 0) * UnitsPerPixel,
            }).Play();
        }
    }
}
