namespace Brasswick.Game.City;

// Extending the town, area by area.
internal sealed partial class MapBuildingManager
{
    public const string extendBtnParentName = "ExtendBtnParent";
    private const int EffectsPerEdge = 3;

    public List<UI_extendPanelScr> AllExtendAreaCenterList { get; } = [];

    public Node? ExtendBtnParent { get; private set; }

    /// <summary>Places along the edges of the next area, where the opening effect plays.</summary>
    public List<Vector2> effectsPos { get; } = [];

    public List<Figure> effects { get; } = [];

    /// <summary>Puts a button over the middle of every locked area.</summary>
    public void SetAllExtendAreaCenterPos()
    {
        for (int area = OpenAreaIndex + 1; area < AreaExtendTemplateManager.GetAreaExtendCount(); area++)
        {
            if (CentreOf(area) is { } centre)
                CreatExtendBtn(centre.X, centre.Y, area);
        }
    }

    /// <summary>The anchor of an area's middle cell; null for an area without cells.</summary>
    public Vector3? CentreOf(int area) => CornersOf(area) is var (first, last)
        ? AnchorOf(new MapCell(first.X + (last.X - first.X) / 2, first.Y + (last.Y - first.Y) / 2))
        : null;

    public void CreatExtendBtn(float x, float y, int id)
    {
        ExtendBtnParent ??= mapParent.Add(new Node(extendBtnParentName));
        Node anchor = ExtendBtnParent.Add(new Node($"extendBtn{id}") { LocalPosition = new Vector3(x, y, 0) });
        if (ResourcesManager.LoadUI(UI_extendPanelScr.UINAME) is not UI_extendPanelScr button)
            return;

        UIManager.Instance.HudParent.Add(button).OnInit(anchor, id);
        AllExtendAreaCenterList.Add(button);
    }

    public void ExtendAreaUpdate() => AllExtendAreaCenterList.ForEach(button => button.updatePos());

    public void FindAreaCenterPos()
    {
        effectsPos.Clear();
        if (CornersOf(OpenAreaIndex + 1) is not var (first, last))
            return;

        IEnumerable<int> rows = Enumerable.Range(first.X, Math.Max(0, last.X - first.X));
        IEnumerable<int> columns = Enumerable.Range(first.Y, Math.Max(0, last.Y - first.Y));
        IEnumerable<MapCell>[] edges =
        [
            rows.Select(x => new MapCell(x, first.Y)),
            rows.Select(x => new MapCell(x, last.Y)),
            columns.Select(y => new MapCell(first.X, y)),
            columns.Select(y => new MapCell(last.X, y)),
        ];
        effectsPos.AddRange(edges.SelectMany(edge => Draw(edge, EffectsPerEdge)).Select(cell => AnchorOf(cell).XY()));
    }

    /// <summary>Opens the area that the player has just paid for, with the effects that its panel laid out.</summary>
    public void PlayExtendAreaEffect()
    {
        Figure[] playing = [.. effects];
        effects.Clear();
        playing.FirstOrDefault()?.Completed += _ => Array.ForEach(playing, effect => effect.Destroy());
        foreach (Figure effect in playing)
            effect.Play();

        OpenArea();
        if (!GameConfig.ItemShopForTest)
            CoroutineProvider.Instance.Run(CreateNextAreaTrees());
    }

    /// <summary>Frees the player's newest area and moves the wall out around it.</summary>
    public void OpenArea()
    {
        foreach (MapCell cell in Cells)
        {
            SpriteNode? oldWall = GeneratedWall[cell.X][cell.Y];
            oldWall?.Destroy();
            if ((oldWall is not null || AreaOf(cell) == OpenAreaIndex) && !HasCollider(cell) && !IsLocked(cell))
                SetMapGridFlag(cell, FreeCell);

            if (IsVeiled(cell))
                continue;

            GeneratedTrees[cell.X][cell.Y]?.Destroy();
            GeneratedUnlockAreas[cell.X][cell.Y]?.Destroy();
        }

        // The trees that waited in the new area keep their cells.
        foreach (StructureData tree in GameDataManager.RecordsOf(SMALLTYPES.AreaExt))
        {
            if (tree.GetStructure() is { } standing && AreaOf(tree.MapPosition()) == OpenAreaIndex)
                SetBuildingGridFlag(standing.GetGridsMapPosition());
        }

        CheckWallTile();
        GenerateWall(OpenAreaIndex);
    }

    private (MapCell First, MapCell Last)? CornersOf(int area) =>
        Cells.Where(cell => AreaOf(cell) == area).ToList() is { Count: > 0 } cells ? (cells[0], cells[^1]) : null;
}
