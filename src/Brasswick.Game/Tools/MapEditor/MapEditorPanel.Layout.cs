/*
 * Builds the map editor's widgets: file, brush and layer controls on the left, layer tools and the
 * tile palette on the right, two size dialogs and a status line. Layout calls the builder methods,
 * which store the widgets that change later in fields, through out arguments. Click handlers read
 * those fields when they run, not when the widgets are built, so a handler may name a dialog that
 * is built after it. The handlers pass the work to Generator, to Layers or to the panel's own
 * click methods, and Refresh sets the captions and shows or hides the tools.
 */
using static Brasswick.Game.Tools.ToolScenes;

namespace Brasswick.Game.Tools;

internal sealed partial class MapEditorPanel
{
    private const float SideWidth = 400;

    /// <summary>
    /// The dialogs label the first field of each pair Rows and the second Columns, so map_width and
    /// addWidth hold rows and become the first component of a MapCell.
    /// </summary>
    private TextField txtName, map_width, map_height, addWidth, addHeight;
    private TextButton btnFill, btnCopy;
    private Label txtBrush, txtArea, txtStatus, txtChooseTile;
    private Image flag, status;
    /// <summary>
    /// Kept so that ShowNewMapPanel can find the switch that is on and put it out.
    /// </summary>
    private KitToggle[] layerToggles;
    private Stack tilePanel, list_area, layerTools;
    private Grid list_wall, listZhuangshi;
    private Window panel_Save, panel_add;

    private static string Rows => Say("Rows", "行", "行");

    private static string Columns => Say("Columns", "列", "列");

    /// <summary>
    /// Cancelling a new map goes through ShowNewMapPanel because opening that dialog also changed
    /// the edit state. Enlarging leaves the state alone, so its cancel only hides the dialog. The
    /// status line stays hidden until Attempt has something to say.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Side(Anchors.Left, Kit.Column(FileTools(), BrushTools(), LayerSwitches())),
        Side(Anchors.Right, Kit.Column(LayerTools().As(out layerTools), TilePalette().As(out tilePanel))),
        SizeDialog(Say("New Map", "新建地图", "新建地圖"), () => ShowNewMapPanel(false), btnClick_CreateMap, out map_width, out map_height)
            .As(out panel_Save),
        SizeDialog(Say("Enlarge By", "扩大地图", "擴大地圖"), () => panel_add.Active = false, btnClick_AddMap, out addWidth, out addHeight)
            .As(out panel_add),
        Kit.Shade(Kit.Paragraph("", Theme.Light).Wide(900).Centred().As(out txtStatus)).Pin(Anchors.Bottom, 0, 24).Hidden().As(out status));

    private static Image Side(Vector2 anchor, Widget content) =>
        Kit.Placard(content.Grow()).At(anchor).Wide(SideWidth).Apart(12).Set(it => it.StretchY = true);

    /// <summary>
    /// The two fields are handed out because the confirm handlers take no arguments and read the
    /// numbers from them at the click.
    /// </summary>
    private static Window SizeDialog(string title, Action cancel, Action confirm, out TextField rows, out TextField columns) => Kit.Dialog(
        title,
        cancel,
        Kit.Row(Kit.Text(Rows), (rows = Kit.Field("0", 4)).Named("rows").Grow(), Kit.Text(Columns), (columns = Kit.Field("0", 4)).Named("columns").Grow()),
        Kit.Buttons(Kit.Button(TextConstant.commonbtn_ok, Tone.Green, confirm).Named("btnOk"))).Hidden();

    /// <summary>Pictures of which one is chosen.</summary>
    private static KitToggle[] Palette(string name, IEnumerable<Sprite?> pictures, Action<int> choose)
    {
        var group = new ToggleGroup();
        // The callback gets both on and off, and only the button that goes on may pass its index
        // to choose. That index is the position in pictures, so the pictures must come in the
        // order of the numbers that choose expects.
        return [.. pictures.Select((picture, i) => Kit.Choice(on => { if (on) choose(i); }, new Image(picture) { Fit = ImageFit.Painted }.Fill())
            .Sized(100, 76).Pad(0).Named($"{name}{i}").Set(it => it.Group = group))];
    }

    private Stack FileTools() => Kit.Column(
        Kit.Section(Say("Map", "地图", "地圖")),
        Kit.Field().Set(it => it.Text = GameTools.TownMapName).As(out txtName),
        Kit.Buttons(
            Kit.SmallButton(Say("Load", "读取", "讀取"), Tone.Blue, ClickLoad).Named("btnLoad"),
            Kit.SmallButton(Say("Save", "保存", "儲存"), Tone.Green, ClickSave).Named("btnSave")),
        Kit.Buttons(
            Kit.SmallButton(Say("New", "新建", "新建"), Tone.Red, () => ShowNewMapPanel(true)).Named("btnNew"),
            Kit.SmallButton(Say("Enlarge", "扩大", "擴大"), Tone.Amber, () => panel_add.Active = true).Named("btnEnlarge"))).Gap(Theme.SmallGap);

    /// <summary>
    /// The fill and copy buttons start without captions because Refresh writes them from the
    /// generator's state. Each slider changes one side and passes on the other as it stands, so a 3
    /// × 7 brush whose first slider moves to 4 becomes 7 × 7.
    /// </summary>
    private Stack BrushTools() => Kit.Column(
        Kit.Section(Say("Brush: fill or copy", "笔刷", "筆刷")),
        Kit.Buttons(
            Kit.SmallButton("", Tone.Blue, () => Generator.ToggleFill()).As(out btnFill),
            Kit.SmallButton("", Tone.Blue, () => Generator.ToggleCopy()).As(out btnCopy)),
        BrushSlider("slider_X", size => Generator.ResizeBrush(size, Generator.fillSizeY)),
        BrushSlider("slider_Y", size => Generator.ResizeBrush(Generator.fillSizeX, size)),
        Kit.Heading().Centred().As(out txtBrush)).Gap(Theme.SmallGap);

    /// <summary>
    /// The stops 1 to 8 become brush sizes 1 to 15 through BrushSize. The range is set before
    /// Changed gets its handler, so setting it cannot resize the brush.
    /// </summary>
    private static Slider BrushSlider(string name, Action<int> resize) => Kit.Slider().Named(name)
        .Set(it => (it.Max, it.Min, it.WholeNumbers) = (8, 1, true))
        .Set(it => it.Changed += value => resize(BrushSize(value)));

    private Stack LayerSwitches()
    {
        // With no switch on, the editor paints plain tiles. Layers.Switch returns to STATE_EDITMAP
        // at each off, so when the choice moves between layers the old switch must report off
        // before the new one reports on.
        var group = new ToggleGroup { AllowsNone = true };
        (EditState Layer, string Name, string Caption)[] layers =
        [
            (EditState.STATE_EDITAREA, "toggle_area", Say("Areas", "区域", "區域")),
            (EditState.STATE_WALL, "toggle_wall", Say("Walls", "城墙", "城牆")),
            (EditState.STATE_COLLIDER, "toggle_collider", Say("Blocked cells", "障碍", "障礙")),
            (EditState.STATE_BUILDING, "toggle_building", Say("Town hall", "市政厅", "市政廳")),
            (EditState.STATE_ZS, "toggle_zhuangshi", Say("Decorations", "装饰", "裝飾")),
        ];
        layerToggles = [.. layers.Select(entry =>
            Kit.Check(entry.Caption, on => Layers.Switch(entry.Layer, on)).Named(entry.Name).At(Anchors.Left).Set(it => it.Group = group))];
        return Kit.Column([Kit.Section(Say("Layers", "图层", "圖層")), .. layerToggles]).Gap(Theme.SmallGap);
    }

    /// <summary>
    /// A button's index is the value that gets painted: area 0 to 12, wall piece 0 to 9, or a
    /// decoration's position in zsFlag2Name. The button that shows areas reads curAreaIndex at the
    /// click, so it follows the latest choice.
    /// </summary>
    private Stack LayerTools() => Kit.Column(
        Kit.Row(
            Kit.Check(Say("Eraser", "橡皮", "橡皮"), on => Layers.isClearState = on).Named("toggle_clear").Grow(),
            Kit.SmallButton(Say("Clear", "清空", "清空"), Tone.Red, ClickClear).Named("btnClear")),
        Kit.Column(
            Kit.Row(Kit.Text(Say("Area", "区域", "區域")), Swatch(0).As(out flag), Kit.Heading().As(out txtArea)),
            Kit.Grid(5, Enumerable.Range(0, WallEditor.AreaCount).Select(i =>
                Kit.Clickable(() => Layers.Click_ChooseArea(i), Swatch(i).With(Kit.Light($"{i}").Centred())).Named($"area{i}"))),
            Kit.SmallButton(Say("Show up to this area", "显示到此区域", "顯示到此區域"), Tone.Blue, () => Layers.Click_ShowAreas(Layers.curAreaIndex))
                .Named("btnShowAreas")).Gap(Theme.SmallGap).As(out list_area),
        Kit.Grid(3, Palette("wall", Enumerable.Range(0, WallEditor.WallPieces).Select(WallEditor.WallPicture), i => Layers.wallIndex = i))
            .As(out list_wall),
        Kit.Grid(3, Palette("zs", MapBuildingManager.Instance.zsFlag2Name.Select((_, i) => WallEditor.DecorationPicture(i)), i => Layers.zsIndex = i))
            .As(out listZhuangshi)).Gap(Theme.SmallGap);

    private static Image Swatch(int area) => Kit.Frame("card").Sized(54, 46).Set(it => (it.StretchX, it.StretchY, it.Tint) = (false, false, WallEditor.AreaColour(area)));

    private Stack TilePalette()
    {
        // Generator.tiles is read here and not again, so it must be filled before the layout is
        // built. Sorting keeps the palette's order independent of the dictionary's. Button i
        // selects names[i], and Zip below names it after that tile in place of the bare index from
        // Palette.
        string[] names = [.. Generator.tiles.Keys.Order(StringComparer.Ordinal)];
        KitToggle[] buttons = Palette("", names.Select(IsometricMapGenerator.PictureOf), i => Generator.selectedSpriteInfo = new TileInfo(names[i], TileInfo.FLIP_NONE));
        return Kit.Column(
            Kit.Section(Say("Ground", "地面", "地面")),
            Kit.Paragraph(Say("Choose a tile before painting.", "请先选择一种地块。", "請先選擇一種地塊。"), Theme.Note).As(out txtChooseTile),
            Kit.GridList(3).Grow().Set(list => buttons.Zip(names).ToList().ForEach(entry => list.Append(entry.First.Named(entry.Second))))).Grow();
    }
}
