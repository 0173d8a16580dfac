/*
 * Plays the town map through the real pointer, wheel and buttons, then checks the camera, the
 * buildings, the area signs, the wall and the salvage boxes. Each test starts a fresh scenario
 * from a prepared town, acts through the game driver and reads the result from the game's
 * singletons. Steps within a test build on each other, since camera position, zoom, gold and
 * selection carry over. Tests played in every language also take screenshots or check limits that
 * must hold whatever the texts are.
 */
namespace Brasswick.Tests.Game.City;

public sealed class MapTests
{
    private static MapBuildingManager Map => MapBuildingManager.Instance;

    [Fact]
    public void Cells_and_world_positions_convert_both_ways_and_the_pointer_finds_no_cell_off_the_map() => Scenario.Play(Towns.Bare, static game =>
    {
        Assert.Equal(0, Vector3.Distance(new Vector3(25.2f, 4.5f, 0), Map.GetWorldPosByMapXY(10, 4)), tolerance: 1e-4f);
        // Cells outside the map are clamped to its edge: X -3 counts as 0, and Y Columns + 5 as
        // Columns - 1.
        Assert.Equal(Map.GetWorldPosByMapXY(0, Map.Columns - 1), Map.GetWorldPosByMapXY(-3, Map.Columns + 5));
        // The point lies off the centre of the cell, so a conversion that is right only at exact
        // centres would fail here.
        Assert.All(Map.Cells, cell => Assert.Equal(cell, Map.CellAt(Map.GetWorldPosCenterByMapXY(cell).XY() + new Vector2(0.8f, 0.4f))));

        Vector2 offTheMap = TownView.Camera.WorldToScreen(MapBuildingManager.TilePosition(-5, 30));
        // For X -5 MouseGridCoOrds gives the mirrored cell 5, which looks like a real one.
        // CellUnder gives null, so it is the one that tells land from the outside.
        Assert.Equal((new MapCell(5, 30), null), (GameMain.MouseGridCoOrds(offTheMap), Map.CellUnder(offTheMap)));
    });

    [Fact]
    public void The_ground_stays_under_the_pointer_and_the_view_within_the_maps_tips() => Scenario.Play(Towns.Bare, static game =>
    {
        (Vector2 from, Vector2 to) = (new(700, 400), new(1000, 560));
        // The world point under the pointer at the start of the drag must be under it again at the
        // end.
        Vector2 grabbed = TownView.Camera.ScreenToWorld(from);
        game.Drag(from, to);
        Assert.Equal(0, Vector2.Distance(grabbed, TownView.Camera.ScreenToWorld(to)), tolerance: 1e-3f);

        // Each drag pulls the ground 900 pixels to the right, so after five of them the view has
        // run into the left tip and must stand exactly there.
        for (int i = 0; i < 5; i++)
            game.Drag(new Vector2(500, 600), new Vector2(1400, 300));
        Assert.Equal(-GameConfig.TileWidthHalf, TownView.Camera.View.Left, tolerance: 1e-3f);
    });

    [Fact]
    public void At_every_zoom_the_view_reaches_the_tips_of_the_map_and_every_salvage_place() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        (float left, float right, float top, float bottom) = Map.mapBorder;
        // The same camera is read throughout, and the turns of the wheel add up: the second round
        // zooms 6 notches from the first, the third 20 more.
        Camera camera = TownView.Camera;
        Vector2 middle = Screen.Size / 2;
        foreach (float notches in new[] { 0f, 6, 20 })
        {
            // Each edge is a function, so that it is read from the view as it stands after the
            // move and not before it.
            game.Wheel(new Vector2(1200, 400), notches);
            (Vector2 Way, Func<Rect, float> Edge, float Tip)[] sides =
            [
                (new(-1, 0), view => view.Left, left - GameConfig.TileWidthHalf),
                (new(1, 0), view => view.Right, right - GameConfig.TileWidthHalf),
                (new(0, 1), view => view.Top, top + GameConfig.TileHeightHalf),
                (new(0, -1), view => view.Bottom, bottom + GameConfig.TileHeightHalf),
            ];
            foreach ((Vector2 way, Func<Rect, float> edge, float tip) in sides)
            {
                // The move is far longer than the map, so the place where the view stops is the
                // limit itself.
                CameraControl.Instance.MoveBy(way * 10_000);
                Assert.Equal(tip, edge(camera.View), tolerance: 1e-3f);
            }

            // A drag runs into the same tips.
            game.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0));
            Assert.Equal(right - GameConfig.TileWidthHalf, camera.View.Right, tolerance: 1e-3f);
            if (notches == 20)
                game.Screenshot("town_bottom_right_tip_close_up");

            // The view is centred on each place as far as the tips allow. Near a tip the place may
            // end up off centre, so it only has to lie inside the view.
            foreach (Vector3 place in PiaoFuXiangZiManager.AllBoxPosData)
            {
                CameraControl.Instance.MoveBy(place.XY() - camera.Position.XY());
                Rect view = camera.View;
                Assert.True(place.X > view.Left && place.X < view.Right && place.Y > view.Bottom && place.Y < view.Top, $"{place} is out of {view}");
            }
        }
    });

    [Fact]
    public void The_wheel_zooms_within_limits_but_not_over_the_interface() => Scenario.Play(Towns.Bare, static game =>
    {
        Vector2 button = game.PointOf(game.Find<Widget>("btn_showmenu")), ground = new(1200, 400);
        // Each case starts from the size that the one before it left. Four notches over the ground
        // give 12.6, four over the button change nothing, six more over the ground stop at 5, and
        // twenty back stop at 18.
        foreach ((Vector2 point, float notches, float size) in new[] { (ground, 4f, 12.6f), (button, 4, 12.6f), (ground, 6, 5), (ground, -20, 18) })
        {
            game.Wheel(point, notches);
            Assert.Equal(size, TownView.Camera.Size, tolerance: 1e-3f);
        }
    });

    [Fact]
    public void A_drag_that_ends_over_the_interface_still_ends() => Scenario.Play(Towns.Bare, static game =>
    {
        int ended = 0;
        // Counts the MoveMap events, so that a drag which never ends (0) and one which ends twice
        // (2) both fail.
        EventCenter.AddListener<int>(EventType.MoveMap, _ => ended++);
        game.Drag(new Vector2(1200, 400), game.PointOf(game.Find<Widget>("btn_showmenu")));
        Assert.Equal((1, false, false), (ended, CameraControl.Instance.Drag, Map.IsDragMap));
    });

    [Fact]
    public void A_click_selects_a_building_and_a_hold_lifts_it_but_not_a_tree() => Scenario.Play(Towns.Small, static game =>
    {
        Structure cottage = game.AddBuilding(SMALLTYPES.House, at: new MapCell(10, 27));
        game.ClickBuilding(cottage);
        Assert.True(cottage.IsFocus);
        game.Wait(2);
        game.ClickCell(new MapCell(9, 29));
        Assert.Equal((false, null), (cottage.IsFocus, MapControl.Instance.CurrentSelBuild));

        // A hold on an AreaExt building must not open the edit mode that a hold on the cottage
        // opens below.
        game.Hold(game.PointOf(game.Building(SMALLTYPES.AreaExt)));
        Assert.False(MapControl.Instance.IsMpaEdiorMode);

        // The hold lifts the cottage and the drag then carries it from (10, 27) to (12, 26). It
        // stays the building in hand after the release.
        game.Drag(game.PointOf(cottage), game.PointOf(new MapCell(12, 26)), holdFirst: true);
        Assert.Equal((cottage, new MapCell(12, 26)), (BuildControl.Instance.CurrentSelBuild, cottage.structureData.MapPosition()));
        // The cell that the cottage was lifted from can be built on again, even while the cottage
        // is still in hand.
        Assert.True(Map.CanBuild(new MapCell(10, 27)));

        Vector3 camera = TownView.Camera.Position;
        // With the building held 20 pixels from the right edge the view scrolls by itself. The
        // pointer rests there for half a second, and the camera must have gone 4.5 to 7 units to
        // the right.
        game.Press(game.PointOf(new MapCell(12, 26)));
        game.Glide(new Vector2(Screen.Width - 20, 400));
        game.Wait(0.5);
        game.Release();
        Assert.InRange(TownView.Camera.Position.X - camera.X, 4.5f, 7);
    });

    [Fact]
    public void Each_locked_area_has_a_sign_that_gives_way_to_the_main_screen() => Scenario.Play(Towns.Bare, static game =>
    {
        List<UI_extendPanelScr> signs = Map.AllExtendAreaCenterList;
        // There is one sign for each area number above 0, in rising order. That order makes
        // signs[0] the sign of area 1 further down.
        Assert.Equal(Map.areaData.SelectMany(row => row).Where(area => area > 0).Distinct().Order(), signs.Select(sign => sign.extendId));
        game.Wait(2);
        // Areas open one after another, so just the sign of the next one is checked.
        Assert.Equal(1, signs.Single(sign => sign.isCheck).extendId);
        foreach (UI_extendPanelScr sign in signs)
        {
            CameraControl.Instance.MoveBy((Map.CentreOf(sign.extendId)!.Value - TownView.Camera.Position).XY());
            game.Wait(0.3);
            Assert.Equal(1, sign.Alpha);
        }

        // Puts the sign of area 1 under the menu button. If the button shows the world point c + d
        // while the camera is at c, the camera has to go to the sign's centre minus d, which is
        // what c + centre - (c + d) comes to.
        Vector2 underMenu = TownView.Camera.ScreenToWorld(game.Find<Widget>("btn_showmenu").Position.XY());
        game.LookAt(TownView.Camera.Position + Map.CentreOf(1)!.Value - underMenu.WithZ(0));
        game.Wait(0.3);
        Assert.Equal(0, signs[0].Alpha);

        game.LookAt(Map.CentreOf(1)!.Value);
        game.StartDrawingRoads();
        // The sign is back in the middle of the view here, so it is the road drawing that keeps
        // its button from being clicked.
        Assert.False(game.CanClick(signs[0].GetAllBelow<Button>().Single()));
    });

    [Fact]
    public void A_visit_shows_nothing_of_home_pans_but_does_not_zoom_and_ends_at_the_town_hall() =>
        Scenario.PlayInEveryLanguage(Towns.Small, static game =>
        {
            game.OpenDailyTasks();
            game.Click("btnVisitFriendWithGift");
            // The visit panel can be open while the loading screen still covers it, so both are
            // waited for.
            game.WaitUntil(() => game.IsOpen<UI_Friends_visit>() && !game.IsOpen<UI_Loading>(), within: 30, step: 0.1);
            game.Wait(1);
            game.Screenshot(UI_Friends_visit.UINAME);
            // Of the layers under mapParent just the ground and the friend's buildings may be
            // seen. A layer counts as hidden when it is inactive or fully transparent.
            Assert.Equal([Map.tileParent, Map.mapParent_Friend], Map.mapParent.Children.Where(node => node is { Active: true, Alpha: > 0 }));

            (Vector3 position, float size) = (TownView.Camera.Position, TownView.Camera.Size);
            game.Drag(new Vector2(900, 500), new Vector2(700, 400));
            game.Wheel(new Vector2(900, 500), 3);
            // The drag must have moved the view, while the wheel must have left its size alone.
            Assert.Equal((true, size), (TownView.Camera.Position != position, TownView.Camera.Size));

            game.Click("btnExit");
            game.Wait(1);
            StructureData hall = game.Building(SMALLTYPES.TownHall).structureData;
            // The view goes to the town hall, not back to where it was before the visit.
            Assert.Equal(GameMain.CameraPositionOver(hall.mapX, hall.mapY), TownView.Camera.Position);
            Assert.True(hall.building!.IsRunning && game.CanClick(game.Find<Button>("btn_showmenu")));
            // The friend's buildings have to be gone, or they would remain under the layer after
            // the visit.
            Assert.Empty(Map.mapParent_Friend.Children);
        });

    [Fact]
    public void The_signs_the_salvage_countdown_and_a_road_drawing_fit_every_language() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        game.LookAt(Map.CentreOf(1)!.Value);
        game.Wait(2);
        game.Screenshot("area_signs");

        PiaoFuXiangZi box = PiaoFuXiangZiManager.PiaoFuBoxScr[0];
        game.LookAt(box.Node.Position);
        game.ClickWorld(box.Node.Position);
        game.Wait(1);
        game.Screenshot("salvage_countdown");

        game.LookAt(Map.GetWorldPosCenterByMapXY(new MapCell(13, 35)));
        game.StartDrawingRoads();
        game.Press(game.PointOf(new MapCell(12, 33)));
        // The drawing turns a corner at (12, 37). The picture is taken after the release, when the
        // drawing still waits to be accepted or cancelled.
        foreach (MapCell cell in new MapCell[] { new(12, 35), new(12, 37), new(14, 37) })
        {
            game.MoveTo(game.PointOf(cell));
            game.Step(2);
        }

        game.Release();
        game.Wait(0.5);
        game.Screenshot("road_drawing");
    });

    [Fact]
    public void The_wall_is_rebuilt_in_a_grander_style_at_town_hall_levels_7_and_12() => Scenario.Play(Towns.Bare, static game =>
    {
        MapCell piece = Map.Cells.First(cell => Map.wallData[0][cell.X][cell.Y] == 5);
        // The levels stand on both sides of each change: 6 and 7 for the second style, 11 and 12
        // for the third.
        foreach ((int level, int style) in new[] { (6, 1), (7, 2), (11, 2), (12, 3) })
        {
            game.SetLevel(game.Building(SMALLTYPES.TownHall), level);
            Map.CheckWallSprite();
            Assert.Equal($"Walls/map_b_wall_{style}_R_1", Map.GeneratedWall[piece.X][piece.Y]!.Sprite!.Name);
        }
    });

    [Fact]
    public void An_area_is_refused_while_anything_is_short_and_once_bought_is_what_a_restart_makes_it()
    {
        // Filled at the end of the first run and read after the restart. The two lambdas share it,
        // so they cannot be static.
        string flags = "";
        Scenario.Play(Towns.Bare, game =>
        {
            game.OpenExtensionPanel();
            AreaExtend area = AreaExtendTemplateManager.GetMapcopyLevelTemplate(1)!;
            // The shortages are mended one at a time, in the order in which the game reports them:
            // coins, then the town hall's level, then materials. At first all three are short, and
            // the reminder is about coins.
            GameMain.player.goldCoin = area.expendCoins - 1;
            Refused(game, TextConstant.NotEnoughCoin);
            GameMain.player.goldCoin = area.expendCoins;
            Refused(game, string.Format(TextConstant.NeedCitycenterLevel, area.needCenterLevel));
            game.SetLevel(game.Building(SMALLTYPES.TownHall), area.needCenterLevel);
            Refused(game, TextConstant.NotEnoughMaterial);
            // Exactly the needed amounts go into the bag, so that after the purchase both the gold
            // and the bag must be empty.
            foreach ((int id, int count) in area.GetItemIds().Zip(area.GetItemCount()))
                GameMain.player.AddBag(id, count, false, false);

            game.Click("BtnOK");
            game.Screenshot("area_opening");
            game.Wait(4);
            Assert.Equal((1, 0, 0), (GameMain.player.OpenAreaIndex, game.Gold, GameMain.player.bag.GetHadItemGridsCount()));
            // With area 1 open, the sign of area 2 becomes the one that can be used.
            Assert.Equal([2], Map.AllExtendAreaCenterList.Where(button => button is { Active: true, isCheck: true }).Select(button => button.extendId));
            List<StructureData> trees = [.. GameDataManager.RecordsOf(SMALLTYPES.AreaExt).Where(tree => tree.GetBuildingTemplate().Level == 1)];
            Assert.NotEmpty(trees);
            // The AreaExt buildings of level 1 must be shown and must keep their cells occupied,
            // so the bought area is not all free ground.
            Assert.All(trees, tree => Assert.True(tree.building!.buildingGameObject!.Active && !Map.CanBuild(tree.MapPosition())));
            flags = FreeCells();
        }, afterRestart: _ => Assert.Equal(flags, FreeCells()));

        // One character for each cell, in the order of Map.Cells, so that comparing two strings
        // compares the whole map.
        static string FreeCells() => string.Concat(Map.Cells.Select(cell => Map.CanBuild(cell) ? '.' : '#'));

        // Clicks the button and checks that the reminder is shown while neither the open area nor
        // the gold has changed.
        static void Refused(GameDriver game, string reminder)
        {
            int gold = game.Gold;
            game.Click("BtnOK");
            Assert.Contains(reminder, game.Texts);
            Assert.Equal((0, gold), (GameMain.player.OpenAreaIndex, game.Gold));
            game.Wait(1);
        }
    }

    [Fact]
    public void The_expansion_panel_tells_where_materials_come_from() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        game.OpenExtensionPanel();
        game.Screenshot(UI_map_extend.UINAME);
        game.Click("needItems[0]");
        Assert.Contains(TextConstant.extendmap_source, game.Texts);
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<UI_map_extend>());
    });

    [Fact]
    public void Three_salvage_boxes_are_hauled_in_at_once_however_often_each_is_clicked() => Scenario.Play(Towns.Bare, static game =>
    {
        List<PiaoFuXiangZi> boxes = PiaoFuXiangZiManager.PiaoFuBoxScr;
        Assert.Equal(10, boxes.DistinctBy(box => box.Node.Position).Count());
        // The first box gets a start of two seconds. It is then clicked again along with three
        // others, of which only two may start.
        Haul(game, boxes[0]);
        game.Wait(2);
        foreach (int box in new[] { 0, 1, 2, 3 })
            Haul(game, boxes[box]);
        Assert.Equal([true, true, true, false], boxes.Take(4).Select(box => box.isUpdate));
        Assert.Contains(string.Format(TextConstant.collectwarning, TextConstant.collecttypename[1]), game.Texts);

        // The second click did not start the first box over.
        game.WaitUntil(() => !boxes[0].Node.Active, within: 1.5);
        // One box is in and two are still out, which is why limitPiaofuwuCount stands at 2.
        Assert.Equal((3, 2), (LocalDataManager.PiaoFuBoxTodayGetNum, GameDataManager.limitPiaofuwuCount));

        PiaoFuXiangZiManager.UpdatePiaoFuBoxList();
        // Renewing the list sets the number of boxes under way back to 0, although two had not
        // arrived.
        Assert.Equal(0, GameDataManager.limitPiaofuwuCount);

        // The day's count is put at the limitarray of the first template. One more box can still
        // be hauled, and it takes the count one above that number.
        LocalDataManager.PiaoFuBoxTodayGetNum = PiaoFuBoxRandomTemplateManager.GetRandomTemplate(1)!.limitarray;
        int before = LocalDataManager.PiaoFuBoxTodayGetNum;
        Haul(game, boxes[1]);
        game.Wait(4);
        game.Screenshot("salvage");
        Assert.True(boxes[1].isUpdate);
        game.Wait(1);
        Assert.Equal(before + 1, LocalDataManager.PiaoFuBoxTodayGetNum);

        // The view goes to the box first, because the click needs a point on the screen.
        static void Haul(GameDriver game, PiaoFuXiangZi box)
        {
            game.LookAt(box.Node.Position);
            game.ClickWorld(box.Node.Position);
        }
    });
}
