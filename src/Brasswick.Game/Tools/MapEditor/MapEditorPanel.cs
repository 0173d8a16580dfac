/*
 * Keeps the map editor's widgets in step with the generator and the layers, and carries out the
 * clicks. OnStep compares the values the widgets depend on with those last shown and calls Refresh
 * when they differ, so a change made outside the panel is picked up too. Loading, saving, creating
 * and enlarging run through Attempt, which turns expected failures into a status message and tells
 * the caller whether to go on.
 */
using System.Globalization;
using static Brasswick.Game.Tools.ToolScenes;

namespace Brasswick.Game.Tools;

/// <summary>The map editor's buttons, palettes and dialogs.</summary>
internal sealed partial class MapEditorPanel : Panel
{
    private const int LargestSide = 256;

    /// <summary>
    /// Holds the values that Refresh draws from. A new value read in Refresh must join this tuple,
    /// or its widget goes stale.
    /// </summary>
    private (int, int, EditState, bool, int, string?) shown;

    private static IsometricMapGenerator Generator => IsometricMapGenerator.Instance;

    private static WallEditor Layers => WallEditor.Instance;

    protected override void OnStep()
    {
        var now = (Generator.fillSizeX, Generator.fillSizeY, Generator.EditState, Generator.isFillMode, Layers.curAreaIndex, Generator.selectedSpriteInfo?.spriteName);
        // The brush caption is empty until the first Refresh writes it, so the widgets get filled
        // even if the first values equal the tuple's defaults.
        if (now != shown || txtBrush.Text.Length == 0)
            Refresh();
        shown = now;
    }

    private static void FrameMap() => Scene.Require<MapEditor_Camera>().Frame(Generator.basicMap.Size());

    /// <summary>The sliders give odd sizes, which have a middle cell.</summary>
    private static int BrushSize(float slider) => 2 * (int)slider - 1;

    /// <summary>
    /// Both limits are inclusive. Text that is empty, not whole or out of range throws
    /// FormatException, which Attempt catches. The callers parse inside the work they pass to
    /// Attempt, so a bad number stops them before the map is touched.
    /// </summary>
    private static int Number(TextField field, int least) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= LargestSide
            ? number
            : throw new FormatException($"\"{field.Text}\" is not a whole number from {least} to {LargestSide}.");

    private void Refresh()
    {
        EditState state = Generator.EditState;
        txtBrush.Text = $"{Generator.fillSizeX} × {Generator.fillSizeY}";
        btnFill.Text = Generator.isFillMode ? Say("Stop filling", "取消填充", "取消填充") : Say("Fill", "填充", "填充");
        btnCopy.Text = state == EditState.STATE_COPY ? Say("Stop copying", "取消拷贝", "取消拷貝") : Say("Copy map", "拷贝地图", "拷貝地圖");
        (flag.Tint, txtArea.Text) = (WallEditor.AreaColour(Layers.curAreaIndex), $"{Layers.curAreaIndex}");
        list_area.Active = state is EditState.STATE_EDITAREA or EditState.STATE_WALL;
        list_wall.Active = state == EditState.STATE_WALL;
        listZhuangshi.Active = state == EditState.STATE_ZS;
        layerTools.Active = state is EditState.STATE_EDITAREA or EditState.STATE_WALL or EditState.STATE_COLLIDER or EditState.STATE_ZS;
        // The palette gives way to the layer tools, except while no tile has been chosen yet; then
        // both show.
        tilePanel.Active = !layerTools.Active || Generator.selectedSpriteInfo is null;
        txtChooseTile.Active = Generator.selectedSpriteInfo is null;
    }

    private void ClickSave() => Attempt(
        () => Generator.SaveMap(txtName.Text),
        $"{Say("Saved", "已保存", "已儲存")} {GameTools.EditedMapFile(txtName.Text)}");

    private void ClickLoad()
    {
        // The camera moves only after a successful load, so a refused file leaves the view where
        // it was.
        if (Attempt(() => Generator.LoadMap(txtName.Text), $"{Say("Loaded", "已读取", "已讀取")} {txtName.Text}"))
            FrameMap();
    }

    private void ClickClear()
    {
        if (Generator.EditState == EditState.STATE_ZS)
            Layers.ClearZhuangshiData();
        else
            Layers.Click_ClearData();
    }

    private void ShowNewMapPanel(bool show)
    {
        // Putting the switch out comes first, since its off report goes through Layers.Switch and
        // would write STATE_EDITMAP over the state set below.
        layerToggles.FirstOrDefault(toggle => toggle.IsOn)?.IsOn = false;
        (panel_Save.Active, Generator.EditState) = (show, show ? EditState.STATE_CREATEMAP : EditState.STATE_EDITMAP);
    }

    private void btnClick_CreateMap()
    {
        // A refusal leaves the dialog open, so the numbers can be corrected.
        if (!Attempt(() => Generator.CreateMap(new MapCell(Number(map_width, 1), Number(map_height, 1)))))
            return;

        ShowNewMapPanel(false);
        FrameMap();
    }

    /// <summary>
    /// The dialog closes only on success. Zero is accepted, so a map can grow on one side alone.
    /// </summary>
    private void btnClick_AddMap() => panel_add.Active = !Attempt(() => Generator.AddMap(new MapCell(Number(addWidth, 0), Number(addHeight, 0))));

    /// <summary>Does something that bad input or a bad file can stop, and says how it went.</summary>
    private bool Attempt(Action work, string success = "")
    {
        try
        {
            work();
            (txtStatus.Text, txtStatus.Style, status.Active) = (success, Theme.LightGood, success.Length > 0);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException || Storage.IsFileFailure(failure))
        {
            Log.Error("The map editor refused.", failure);
            // The message promises an untouched map, so work passed here must fail before it
            // changes anything. Exceptions that the filter does not name pass through to the
            // caller.
            string refusal = $"{Say("Nothing was changed:", "未作任何更改：", "未作任何更改：")} {failure.Message}";
            (txtStatus.Text, txtStatus.Style, status.Active) = (refusal, Theme.LightBad, true);
            return false;
        }
    }
}
