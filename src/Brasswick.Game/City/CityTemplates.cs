/*
 * Registers, under a prefab path, a factory for each tile, road piece, car, walking figure and map
 * object. Each factory builds a new node and attaches the component that drives it, so the code
 * that asks for a path needs no knowledge of the parts. Register has to run before those paths are
 * asked for.
 */
namespace Brasswick.Game.City;

/// <summary>The recipes for what moves and lies about on the town map.</summary>
internal static class CityTemplates
{
    public const string HouseTip = "act_hero_hint";

    private const string CursorName = "roadsign";
    private const int CarKinds = 3;
    private static readonly Rect SalvageTapTarget = new(-1.6f, -1.1f, 3.2f, 2.6f);

    public static void Register()
    {
        // Each pass has its own tile variable, so each factory keeps the sprite it was registered
        // with.
        foreach (Sprite tile in Assets.SpritesIn("Tiles/"))
            Templates.Register($"Prefabs/{tile.Name}", () => new SpriteNode(tile) { Order = MapOrder.Tiles });

        RegisterRoads();
        // Gives the names car1, car2 and car3, each used both as the path and as the figure's rig.
        foreach (string car in Enumerable.Range(1, CarKinds).Select(kind => $"car{kind}"))
            Templates.Register($"Prefabs/{car}", () => new Figure(car).Attach(new CarPathFinding()).Node);

        // A name without a rig gets null in place of a factory.
        Templates.RegisterFolder("Prefabs/Npcs/", name =>
            Assets.FindRig($"Npcs/{name}") is null ? null : () => new Figure($"Npcs/{name}").Attach(new NpcPathFinding()).Node);
        Templates.Register($"Prefabs/Characters/{HouseTip}", () => Playing($"Characters/{HouseTip}", MapOrder.Effects));
        Templates.Register($"Prefabs/Building/{PiaoFuXiangZi.TemplateName}", SalvageBox);
        Templates.Register($"Prefabs/UI/{UICargoBoxScr.TemplateName}", () => new Node().Attach(new UICargoBoxScr()).Node);
    }

    private static void RegisterRoads()
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        // The three tables may share names; Union yields each name once, so no road is registered
        // twice.
        foreach (string name in map.roadFlag2Name_1.Values.Union(map.roadFlag2Name_2.Values).Union(map.roadFlag2Name_3.Values))
        {
            // The road sign gets a checking component and its own draw order; the other pieces are
            // plain sprites.
            Templates.Register($"{ResourcesManager.ROADPATH}{name}", name == CursorName
                ? () => new SpriteNode(RoadNode.SpriteFolder + name) { Order = MapOrder.GroundMarks }.Attach(new RoadSignCheck()).Node
                : () => new SpriteNode(RoadNode.SpriteFolder + name) { Order = MapOrder.Roads });
        }
    }

    private static Node SalvageBox()
    {
        Figure box = Playing($"Building/{PiaoFuXiangZi.TemplateName}", MapOrder.Figures);
        box.Attach(new PickShape(SalvageTapTarget));
        return box.Attach(new PiaoFuXiangZi()).Node;
    }

    /// <summary>
    /// Starts the animation at creation, so the node is already playing when it is handed out.
    /// </summary>
    private static Figure Playing(string rig, int order)
    {
        var figure = new Figure(rig) { Order = order };
        figure.Play();
        return figure;
    }
}
