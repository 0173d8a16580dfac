using Brasswick.Engine.Physics;

namespace Brasswick.Tests.Harness;

// Finding, clicking and conjuring buildings.
internal sealed partial class GameDriver
{
    public int Gold => GameMain.player.goldCoin;

    public int BankCoins => Building<Bank>().TempCoinCount;

    /// <summary>The row of a kind at a level.</summary>
    public static BuildingTemplate RowOf(SMALLTYPES kind, int level = 1) =>
        StructureTemplateManager.buildingDatas.Values.First(row => row.smallType == kind && row.Level == level);

    /// <summary>The oldest building of a kind, or a later one.</summary>
    public Structure Building(SMALLTYPES kind, int nth = 0) =>
        GameDataManager.RecordsOf(kind).ElementAtOrDefault(nth)?.building
        ?? throw new InvalidOperationException($"The town has no {kind}.");

    public T Building<T>()
        where T : Structure => GameDataManager.buildings.Select(record => record.building).OfType<T>().First();

    /// <summary>Puts a building in the middle of the screen at once.</summary>
    public void LookAt(Structure building)
    {
        TownView.Camera.Position = building.Middle with { Z = TownView.CameraDepth };
        Step();
    }

    /// <summary>Brings a building into view, and gives a screen point at which nothing else is in front of it.</summary>
    public Vector2 PointOf(Structure building)
    {
        if (PointOn(building, static cover => cover is null) is { } point)
            return point;
        Widget? cover = Pointer.WidgetAt(Screen.Size / 2);
        throw new RefusedClick(Refusal.BuildingCovered, $"{building} is covered by {cover?.ToString() ?? "its neighbours"}.", cover is null ? null : PanelOf(cover));
    }

    /// <summary>
    /// Brings a building into view, and looks from its middle up to its roof for a screen point at which no other
    /// building is in front of it and the widget there, if any, lets the tap through. Where others stand in front of
    /// all that line, it looks over the rest of the building's picture as it shows on the screen.
    /// </summary>
    private Vector2? PointOn(Structure building, Func<Widget?, bool> letsThrough)
    {
        const int Tries = 40;
        LookAt(building);
        foreach (int i in Enumerable.Range(0, Tries))
        {
            Vector2 world = Vector2.Lerp(building.Middle.XY(), building.structureState.Position.XY(), (float)i / Tries);
            Vector2 point = TownView.Camera.WorldToScreen(world.WithZ(0));
            if (TakesTap(building, point, letsThrough))
                return point;
        }

        return ShownPointOn(building, letsThrough);
    }

    private static bool TakesTap(Structure building, Vector2 point, Func<Widget?, bool> letsThrough) =>
        PickShape.TopmostAt(TownView.Camera.ScreenToWorld(point))?.Node == building.Node && letsThrough(Pointer.WidgetAt(point));

    /// <summary>
    /// The point nearest the building's middle where its picture shows on the screen, that is where the screen changes
    /// when the building is left out, and where a tap reaches it; null when there is none.
    /// </summary>
    private Vector2? ShownPointOn(Structure building, Func<Widget?, bool> letsThrough)
    {
        const int Spacing = 3;
        List<Visual> picture = [.. building.Node.Find("facing")?.GetAllBelow<Visual>().Where(visual => visual.Visible) ?? []];
        using SkiaSharp.SKBitmap shown = Look();
        picture.ForEach(visual => visual.Visible = false);
        using SkiaSharp.SKBitmap without = Look();
        picture.ForEach(visual => visual.Visible = true);

        Vector2 middle = Screen.PixelOf(TownView.Camera.WorldToScreen(building.Middle));
        (Vector2 Point, float Distance)? best = null;
        for (int y = 0; y < shown.Height; y += Spacing)
        {
            for (int x = 0; x < shown.Width; x += Spacing)
            {
                float distance = Vector2.DistanceSquared(new Vector2(x, y), middle);
                if ((best is null || distance < best.Value.Distance) && shown.GetPixel(x, y) != without.GetPixel(x, y)
                    && Screen.PointOf(new Vector2(x, y)) is var point && TakesTap(building, point, letsThrough))
                {
                    best = (point, distance);
                }
            }
        }

        return best?.Point;
    }

    public void ClickBuilding(Structure building) => Click(PointOf(building));

    public void ClickBuilding(SMALLTYPES kind, int nth = 0) => ClickBuilding(Building(kind, nth));

    /// <summary>Puts a finished building up for nothing: on a cell, or on the free plot nearest to the town hall.</summary>
    public Structure AddBuilding(SMALLTYPES kind, int level = 1, MapCell? at = null)
    {
        BuildingTemplate row = RowOf(kind, level);
        Structure building = GameDataManager.PlaceFinishedBuilding(row.id, at ?? FreePlot(row.cells))
            ?? throw new InvalidOperationException($"{kind} has no model.");
        building.CheckProduceStructureState();
        building.CheckProducts();
        (building as Bank)?.RefreshGoldHint();
        return building;
    }

    /// <summary>Changes a building's level with no cost, wait or announcement.</summary>
    public void SetLevel(Structure building, int level)
    {
        building.structureData.BindRow(RowOf(building.smallType, level).id);
        building.structureData.level = level;
        building.Adopt(building.structureData);
    }

    /// <summary>The free plot of so many cells nearest to the town hall, with elbow room if there is any.</summary>
    public MapCell FreePlot(int cells = 1)
    {
        MapCell[] footprint = [new(0, 0), new(1, 0), new(0, -1), new(1, -1)];
        MapCell hall = Building(SMALLTYPES.TownHall).structureData.MapPosition();
        MapBuildingManager map = MapBuildingManager.Instance;
        return map.Cells.Where(cell => footprint.Take(cells).All(offset => map.CanBuild(cell + offset)))
            .MinBy(cell => (IsCramped(cell), Math.Abs(cell.X - hall.X) + Math.Abs(cell.Y - hall.Y)));

        bool IsCramped(MapCell cell) => footprint.Take(cells).Any(offset => MapCell.Sides.Any(side =>
            !map.CanBuild(cell + offset + side) && !map.Holds(cell + offset + side, TileFlag.MAPFLAG_ROAD)));
    }
}
