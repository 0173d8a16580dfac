/*
 * Turns the pointer and the keys into edits of the map. Each step reads the keys, finds the cell
 * under the pointer and, if that lies on the map, goes through the parts of the brush: Show places
 * and dresses a part's preview, then Paint changes the cell beneath it while the pointer is down,
 * or hands the cell to wallEditor. EditState selects both what is previewed and what is painted.
 */
namespace Brasswick.Game.Tools;

// The brush: what it shows under the pointer, and what it paints.
internal sealed partial class IsometricMapGenerator
{
    private const string CursorSprite = "Markers/footprint_edge";
    private const int PreviewOrder = 6;

    private readonly Node fillBrushParent = new("FillBrushParent");
    private List<BrushCell> brush = [];

    /// <summary>The chosen palette tile with its flip; null until one is chosen.</summary>
    public TileInfo? selectedSpriteInfo { get; set; }

    public EditState EditState { get; set; }

    public bool isFillMode { get; private set; }

    public int fillSizeX { get; private set; } = 1;

    public int fillSizeY { get; private set; } = 1;

    /// <summary>The other states show the pointer's own cell only.</summary>
    private bool ShowsWholeBrush =>
        EditState is EditState.STATE_BOXFILL or EditState.STATE_COPY or EditState.STATE_EDITAREA or EditState.STATE_COLLIDER;

    /// <summary>Resizing the brush empties the copy buffer.</summary>
    public void ResizeBrush(int rows, int columns)
    {
        (fillSizeX, fillSizeY) = (Math.Max(1, rows), Math.Max(1, columns));
        RebuildBrush();
    }

    public void ClearFillBrush() => ResizeBrush(1, 1);

    public void ToggleFill()
    {
        isFillMode = !isFillMode;
        EnterOrLeave(EditState.STATE_BOXFILL, isFillMode);
    }

    public void ToggleCopy() => EnterOrLeave(EditState.STATE_COPY, EditState != EditState.STATE_COPY);

    protected override void OnStep()
    {
        ReadKeys();
        MapCell pointed = MapBuildingManager.Instance.CellAt(Camera.Main?.ScreenToWorld(Pointer.Position) ?? default);
        // An inactive brush also ends the step below, so nothing is painted through the interface
        // or while a map is being created.
        fillBrushParent.Active = basicMap.Contains(pointed) && EditState != EditState.STATE_CREATEMAP && !Pointer.IsOverInterface;
        if (!fillBrushParent.Active)
            return;

        foreach (BrushCell part in brush)
        {
            MapCell cell = pointed + part.Offset;
            // A wide brush can overhang the map's edge. Those parts are hidden and skipped, which
            // lets Show and Paint index the grid without checks of their own.
            part.Preview.Active = basicMap.Contains(cell) && (ShowsWholeBrush || cell == pointed);
            if (!basicMap.Contains(cell))
                continue;

            Show(part, cell);
            if (Pointer.IsDown())
                Paint(part, cell);
        }
    }

    private static int Released(Key one, Key other) => Keyboard.WasReleased(one) || Keyboard.WasReleased(other) ? 1 : 0;

    private void EnterOrLeave(EditState state, bool enter)
    {
        EditState = enter ? state : EditState.STATE_EDITMAP;
        // Leaving a state shrinks the brush to one cell. Entering keeps its size but still
        // rebuilds it, so copying starts with nothing captured.
        ResizeBrush(enter ? fillSizeX : 1, enter ? fillSizeY : 1);
    }

    private void ReadKeys()
    {
        // This alters the chosen tile itself, switching its flip between 0 and 1. Painted tiles
        // keep theirs, because SetTile stores a new TileInfo.
        if (Keyboard.WasPressed(Key.Space) && selectedSpriteInfo is { } chosen)
            chosen.flip = (chosen.flip + 1) % 2;

        // Opposite keys released in the same step cancel out, and ResizeBrush stops at one cell
        // each way.
        int rows = Released(Key.Right, Key.D) - Released(Key.Left, Key.A);
        int columns = Released(Key.Up, Key.W) - Released(Key.Down, Key.S);
        if (rows != 0 || columns != 0)
            ResizeBrush(fillSizeX + rows, fillSizeY + columns);
    }

    private void RebuildBrush()
    {
        fillBrushParent.DestroyChildren();
        brush = [.. Grids.Filled(new MapCell(fillSizeX, fillSizeY), at =>
        {
            SpriteNode preview = fillBrushParent.Add(new SpriteNode { Name = $"preview{at.X}_{at.Y}", Order = PreviewOrder });
            SpriteNode hint = preview.Add(new SpriteNode(CursorSprite) { Name = $"hint{at.X}_{at.Y}", Order = PreviewOrder });
            hint.LocalPosition = MapBuildingManager.AnchorOf(default);
            // Integer division centres the brush: three rows get offsets -1, 0 and 1, two get -1
            // and 0. One part therefore has offset zero at any size, which STATE_EDITMAP needs in
            // order to paint.
            return new BrushCell(new MapCell(at.X - fillSizeX / 2, at.Y - fillSizeY / 2), preview, hint);
        }).SelectMany(row => row)];
    }

    private void Show(BrushCell part, MapCell cell)
    {
        bool copying = EditState == EditState.STATE_COPY;
        // Each part captures the tile beneath it, so the pattern keeps its layout around the
        // pointer. Later painting leaves the capture unchanged, since SetTile replaces the grid's
        // entry and does not modify it.
        if (copying && Pointer.WasPressed(MouseButton.Right))
            part.Copied = basicMap[cell.X][cell.Y];

        bool onLayer = EditState is EditState.STATE_EDITAREA or EditState.STATE_WALL or EditState.STATE_COLLIDER;
        part.Hint.Tint = onLayer ? WallEditor.Red : Color.White;
        part.Preview.LocalPosition = MapBuildingManager.TilePosition(cell.X, cell.Y);
        part.Preview.Visible = copying || !Pointer.IsDown(MouseButton.Right);
        Dress(part.Preview, copying ? part.Copied : selectedSpriteInfo);
    }

    private void Paint(BrushCell part, MapCell cell)
    {
        // Copying needs a new press and ignores the palette, whereas the other cases need a chosen
        // tile and repeat while the pointer is held. The last case relies on the enum's order:
        // STATE_EDITAREA and the values above it belong to wallEditor.
        switch (EditState, selectedSpriteInfo)
        {
            case (EditState.STATE_COPY, _) when Pointer.WasPressed() && part.Copied is { } copied:
                SetTile(cell, copied);
                break;
            case (EditState.STATE_EDITMAP, { } chosen) when part.Offset == default:
                SetTile(cell, chosen);
                break;
            case (EditState.STATE_BOXFILL, { } chosen):
                SetTile(cell, chosen);
                break;
            case ( >= EditState.STATE_EDITAREA, not null):
                wallEditor.Paint(EditState, cell);
                break;
        }
    }

    /// <summary>One cell of the brush, from the pointer's cell, and the tile that copying captured in it.</summary>
    private sealed record BrushCell(MapCell Offset, SpriteNode Preview, SpriteNode Hint)
    {
        public TileInfo? Copied { get; set; }
    }
}
