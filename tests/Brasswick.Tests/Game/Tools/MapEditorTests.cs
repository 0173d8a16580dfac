/*
 * Drives the map editor through its buttons, keys and cells, then checks the result in Generator's
 * grids and in the saved draft. Resize fills in the dialogs for a new or enlarged map, and CellsOf
 * lists where a tile lies. Saved parses the file afresh at each use, so btnSave has to be clicked
 * before it is read. The last test carries the saved file over into the town itself.
 */
using Brasswick.Game.Tools;

namespace Brasswick.Tests.Game;

public sealed class MapEditorTests
{
    private static readonly Setup Editor = Setup.InScene(ToolScenes.MapEditor);

    private static IsometricMapGenerator Generator => IsometricMapGenerator.Instance;

    private static string SavedFile => GameTools.EditedMapFile(GameTools.TownMapName);

    private static MapData Saved => MapData.ParseDraft(Storage.ReadText(SavedFile));

    [Fact]
    public void The_shipped_map_is_saved_as_it_was_loaded() => Scenario.PlayInEveryLanguage(Editor, static game =>
    {
        // Layers, an area brush and the area display are switched in between without a click on
        // the map. The saved text must match the shipped asset character by character, so a change
        // in how the map is written fails here too.
        game.Click("btnLoad");
        game.Screenshot("map-editor");
        game.Click("toggle_area");
        game.Click("toggle_wall");
        game.Click("area3");
        game.Click("btnShowAreas");
        game.Screenshot("map-editor_walls");
        game.Click("btnSave");
        Assert.Equal(Assets.Text("Data/map"), Storage.ReadText(SavedFile));
    });

    [Fact]
    public void Tiles_are_painted_mirrored_filled_and_copied() => Scenario.Play(Editor, static game =>
    {
        Resize(game, "btnNew", "6", "6");
        game.Click("deep_1");
        // Space mirrors the tile about to be painted. Choosing deep_2 afterwards drops the
        // mirroring, which is why its filled cells have flip 0.
        game.PressKey(Key.Space);
        game.ClickCell(new MapCell(5, 5));
        Assert.Equal(("deep_1", 1), (Generator.basicMap[5][5].spriteName, Generator.basicMap[5][5].flip));

        game.Click("deep_2");
        game.Click("btnFill");
        foreach (Key grow in (Key[])[Key.D, Key.Right, Key.W, Key.Up])
            game.PressKey(grow);
        game.ClickCell(new MapCell(0, 0));
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0), new(1, 1)], CellsOf("deep_2"));
        Assert.Equal(0, Generator.basicMap[0][0].flip);

        game.Click("btnCopy");
        // The right click takes the 2 by 2 block from (4,4) and the left click puts it down at
        // (2,3). The mirrored tile at (5,5) therefore lands on (3,4), still mirrored.
        game.Click(game.PointOf(new MapCell(4, 4)), MouseButton.Right);
        game.ClickCell(new MapCell(2, 3));
        Assert.Equal([new(3, 4), new(5, 5)], CellsOf("deep_1"));
        Assert.Equal(1, Generator.basicMap[3][4].flip);

        game.Click("btnSave");
        // Layers that nobody edited are not written as full 6 by 6 grids, and the colliders are
        // left out of the text altogether.
        Assert.Equal((1, 0, "100210,0,0"), (Saved.areaData.Length, Saved.wallsData.Length, Saved.buildings));
        Assert.DoesNotContain("colliders", Storage.ReadText(SavedFile), StringComparison.Ordinal);
    });

    [Fact]
    public void Layers_keep_their_edits_move_with_an_enlargement_and_start_afresh_with_a_new_map() => Scenario.Play(Editor, static game =>
    {
        Resize(game, "btnNew", "4", "4");
        game.Click("deep_1");
        (string Layer, string? Choice)[] layers =
            [("toggle_area", "area2"), ("toggle_wall", "wall5"), ("toggle_collider", null), ("toggle_zhuangshi", "zs3"), ("toggle_building", null)];
        foreach ((string layer, string? choice) in layers)
        {
            game.Click(layer);
            if (choice is not null)
                game.Click(choice);
            game.ClickCell(new MapCell(1, 2));
        }

        // Going back to layers already edited must not reset them before the map grows.
        game.Click("toggle_area");
        game.Click("toggle_collider");
        // One row and two columns more turn 4 by 4 into 5 by 6. The new columns go in front of the
        // old ones and the new row after them, so a mark at (1,2) moves to (1,4) in each layer,
        // and the building with it.
        Resize(game, "btnEnlarge", "1", "2");
        game.Click("btnSave");
        MapData map = Saved;
        Assert.Equal((new MapCell(5, 6), "100210,1,4"), (map.map.Size(), map.buildings));
        Assert.Equal([2, 5, 1, 3], new[] { map.areaData, map.wallsData[2], map.colliders, map.zhuangshi }.Select(grid => grid[1][4]));
        // One marked cell is left in each layer: the colliders add up to 1, and 29 of the 30 area
        // cells are -1.
        Assert.Equal((1, 29), (map.colliders.Sum(row => row.Sum()), map.areaData.Sum(row => row.Count(area => area == -1))));

        Resize(game, "btnNew", "2", "2");
        game.Click("btnSave");
        Assert.Equal((0, "100210,0,0"), (Saved.colliders.Length, Saved.buildings));
    });

    [Fact]
    public void Nothing_is_painted_through_a_button() => Scenario.Play(Editor, static game =>
    {
        game.Click("btnLoad");
        game.Click("deep_1");
        game.Click("toggle_collider");
        // Clearing first brings the sum to 0, so one collider painted through a button afterwards
        // would show.
        game.Click("btnClear");
        game.Wheel(Screen.Size / 2, 15);
        game.Click("btnSave");
        Assert.Equal(0, WallEditor.Instance.colliders.Sum(row => row.Sum()));
    });

    [Fact]
    public void Bad_sizes_names_and_files_are_refused_with_the_map_still_there() => Scenario.Play(Editor, static game =>
    {
        Resize(game, "btnNew", "3", "2");
        foreach ((string dialog, string rows) in new[] { ("btnNew", "0"), ("btnNew", "x"), ("btnEnlarge", "-1") })
        {
            Resize(game, dialog, rows, "2");
            // A refused size leaves the dialog open, and Escape puts it away before the next try.
            game.PressKey(Key.Escape);
        }

        // A file that is not a map must leave the 3 by 2 map in place and say so in the status
        // line.
        Storage.Write(SavedFile, "<Recipe />");
        game.Click("btnLoad");
        Assert.StartsWith("Nothing was changed", game.TextOf("txtStatus"), StringComparison.Ordinal);
        // A name that leads out of the map folder is refused with an exception.
        Assert.Throws<FormatException>(() => Generator.SaveMap("../playerdata"));
        Assert.Equal(new MapCell(3, 2), Generator.basicMap.Size());
    });

    [Fact]
    public void The_game_shows_the_map_that_the_editor_saved() => Scenario.Play(
        Editor.After(static game =>
        {
            game.Click("btnLoad");
            game.Click("deep_1");
            game.ClickCell(new MapCell(20, 25));
            game.Click("btnSave");
        }) with
        { Boot = Boot.Town, Scene = null },
        static _ => Assert.Equal("Tiles/deep_1", MapBuildingManager.Instance.GeneratedMap[20][25].Sprite!.Name));

    /// <summary>
    /// Cells come out by X and then by Y, the order in which the expected lists are written.
    /// </summary>
    private static IEnumerable<MapCell> CellsOf(string tile) => Grids.Filled(Generator.basicMap.Size(), cell => cell)
        .SelectMany(row => row).Where(cell => Generator.basicMap[cell.X][cell.Y].spriteName == tile);

    private static void Resize(GameDriver game, string button, string rows, string columns)
    {
        game.Click(button);
        foreach ((string field, string text) in new[] { ("rows", rows), ("columns", columns) })
        {
            game.Click(field);
            // Selecting the old text first makes the typed number replace it instead of being
            // added to it.
            game.PressKey(Key.A, withControl: true);
            game.Type(text);
        }

        game.Click("btnOk");
    }
}
