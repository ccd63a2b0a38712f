/*
 * Plays through placing, moving and managing buildings, mostly by tapping and dragging at the
 * pixels where the camera shows things, and partly by calling the map directly. Choosing a kind
 * starts a preview in the MapManager; Map.IsBuild turns true once the camera has arrived, and only
 * then can the preview be dragged, turned, confirmed or cancelled by pointer. Confirming claims
 * cells in the BuildManager's grid, which the tests read through IsFree, Grid and Cells. Cells are
 * 4 world units wide, and refusals are recognised by the last toast key. The later tests fill the
 * grid by hand to see which spot GetSetUpPos prefers.
 */
using static Quenmar.BuildingID;
using static Quenmar.ResourcesType;

namespace Quenmar.Tests;

/// <summary>Placing, moving and the building panels, driven by the pointer as a player would.</summary>
public sealed class PlacementTests : IDisposable
{
    private readonly TestGame _game = new();

    private static BuildManager Build => GameEntry.Build;
    private static MapManager Map => GameEntry.Map;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cells_and_world_positions_convert_both_ways_and_the_spiral_starts_at_the_bonfire()
    {
        var centre = new Vector3(10, 0, 5);
        // The start cell is the centre less (size - 1) / 2 in whole numbers: 10 - 1 = 9 and 5 - 0
        // = 5. The middle in world units is then 9 * 4 + 3 * 2 = 42 and 5 * 4 + 2 * 2 = 24.
        Assert.Equal(new Vector3(42, 0, 24), Build.GetWorldByCentre(centre, new Footprint(3, 2)));
        Assert.Equal(new Vector3(9, 0, 5), Build.GetStartByCentre(centre, new Footprint(3, 2)));
        // Negative cells with an even width are where rounding towards zero would come back one
        // cell off.
        Assert.Equal(-centre, Build.GetCentreByWorld(Build.GetWorldByCentre(-centre, new Footprint(4, 3))));
        // The footprint begins one cell outside the grid and ends on its first cell; ground off
        // the grid must count as taken, not cause an index error.
        Assert.False(Build.IsEmptyCell(-Build.centreCell - Vector3.UnitX, new Footprint(2, 1)));
        Assert.Equal([(14, 0), (14, 1), (15, 1), (15, 0), (15, -1)], Build.TraversedCoords.Take(5));
        Assert.Equal("3x2", new Footprint(3, 2).ToString());
    }

    [Fact]
    public void A_building_is_picked_from_the_menu_refused_on_taken_ground_turned_placed_and_finished_with_diamonds()
    {
        Put(伐木场).AddResource(木材, 50);
        _game.Tap(GameEntry.UI.GetUI<UIMain>()!.BtnBuild);
        UIConstruction menu = _game.Panel<UIConstruction>();
        menu.SlideToItem(餐厅);
        _game.Tap(menu.GetItem(餐厅)!.btnBuild);
        // The drag below needs the preview in view, so the test waits until the camera has reached
        // it.
        _game.RunUntil(() => Map.IsBuild);

        Vector3 camera = GameEntry.Camera.Node.Position;
        UIInGameFinger.PointAt(GameEntry.UI.GetUI<UIMain>()!.BtnTask);
        // The bonfire's ground is taken, so confirming there must be refused and leave nothing
        // under construction.
        DragPreviewTo(Build.Bonfire.Node.Position);
        TapControl(Build_SetUp.YesName);
        Assert.False(Map.canSet || Build.IsOnBuilding());
        // Dragging the preview must not drag the map along with it.
        Assert.Equal(camera, GameEntry.Camera.Node.Position);

        DragPreviewTo(new Vector3(58, 0, -18));
        TapControl("BtnRaote");
        TapControl(Build_SetUp.YesName);
        BuildBase site = Assert.Single(Build.GetBuildsByB_ID(餐厅, true));
        Assert.Equal((new Vector3(62, 0, -20), 90), (site.Node.Position, MathF.Round(site.objParent.LocalEulerAngles.Y)));

        site.AddBuildResource(木材, 50);
        UIBuildingUnlock panel = Open<UIBuildingUnlock>(site);
        _game.Tap(panel.BtnUnSpeedUp);
        Assert.Equal("当前没有足够的钻石可以快速建筑", GameEntry.Tips.LastKey);
        // Exactly the price, so that the balance must end at zero.
        GameEntry.Data.Diamond = site.CurFinishDiamond;
        _game.Tap(panel.BtnSpeedUp);
        _game.Run(1);
        Assert.Equal((1, 0, 0), (site.Level, GameEntry.Data.Diamond, GameEntry.UI.GetAllPopUICount()));
        // The panel and the preview both take the camera over for a while, so it is checked that
        // touch control is given back.
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_cancelled_move_leaves_the_grid_as_it_was_and_a_confirmed_one_takes_the_cells_along()
    {
        BuildBase restaurant = Put(餐厅);
        Vector3 home = restaurant.Node.Position;
        string before = Grid();

        _game.Tap(Open<UIBuilding>(restaurant).BtnMove);
        _game.RunUntil(() => Map.IsBuild);
        // Turned before it is cancelled, so that cells claimed for the turned footprint would show
        // up as a difference in the grid.
        TapControl("BtnRaote");
        TapControl("BtnCancle");
        Assert.Equal(before, Grid());

        _game.Tap(Open<UIBuilding>(restaurant).BtnMove);
        _game.RunUntil(() => Map.IsBuild);
        DragPreviewTo(new Vector3(58, 0, -18));
        TapControl(Build_SetUp.YesName);
        // The old place must be released and the new one claimed; forgetting either would leave a
        // dead patch or let buildings overlap.
        Assert.Equal((true, false), (IsFree(home), IsFree(restaurant.Node.Position)));

        // The preview's object is the next one that the pool hands out.
        Assert.All(Put(餐厅).Node.GetAllInChildren<MeshView>(), view => Assert.Equal(1, view.Brightness));
        _game.AssertNoErrors();
    }

    [Fact]
    public void Cancelling_before_the_camera_arrives_does_not_leave_the_map_deaf_to_taps()
    {
        Map.EnableBuild(铁矿场);
        // The second choice replaces the first while the camera is still under way, and cancelling
        // then must clear both previews.
        Map.EnableBuild(渔场);
        Map.curBuild!.build_Tips.DoCancle();
        _game.Run(3);

        // Checked after three seconds, when the camera has had time to arrive: its late arrival
        // must not switch build mode on.
        Assert.False(Map.IsBuild);
        Assert.DoesNotContain(Build.tempRoot.Children, preview => preview.ActiveSelf);
        // Opening the train's panel through a tap proves that the map listens again.
        Open<UITrain>(Build.Icebreaker);
    }

    [Fact]
    public void A_mine_and_a_fishery_are_tested_against_their_fixed_sites_when_turned_as_when_dragged()
    {
        Map.EnableBuild(铁矿场);
        _game.RunUntil(() => Map.IsBuild);
        Map.DoLeftRotation();
        // Turning on the spot keeps the mine on its dig site, so it stays allowed.
        Assert.True(Map.canSet);
        // Moves the mine 24 units, six cells, off its dig site. The turn that follows tests the
        // place again and must not accept free ground that has no dig site.
        DragPreviewTo(Map.curBuild!.Node.Position + new Vector3(0, 0, 24));
        Map.DoLeftRotation();
        Assert.False(Map.canSet);
        Assert.Equal((true, Build.diggings[0].Position), (Map.digSiteMark.ActiveInScene, Map.digSiteMark.Position));

        Map.EnableBuild(渔场);
        _game.RunUntil(() => Map.IsBuild);
        Assert.True(Map.canSet);
        // Each kind has its own marker, and changing the kind must swap one for the other.
        Assert.Equal((true, false), (Map.fisheryMarks.ActiveInScene, Map.digSiteMark.ActiveInScene));
        Vector3 offered = Map.centrePos;
        foreach ((Vector3 cell, bool allowed) in new[] { (new Vector3(9, 0, 25), false), (new Vector3(9, 0, 26), true), (offered, true) })
        {
            // Adding 2 aims at the middle of a cell instead of its edge, where rounding could pick
            // the neighbour.
            DragPreviewTo(Build.Cell2World(cell) + new Vector3(2, 0, 2));
            Map.DoLeftRotation();
            Assert.Equal(allowed, Map.canSet);
        }
    }

    [Fact]
    public void A_fishery_refused_on_taken_ground_keeps_the_shore_and_can_still_be_put_there()
    {
        Map.EnableBuild(渔场);
        _game.RunUntil(() => Map.IsBuild);
        Vector3 offered = Map.centrePos, wharf = Map.curBuild!.Node.Position;
        // The shore is free only while a fishery is being placed; otherwise it is held back from
        // other kinds.
        Assert.True(IsFree(wharf));
        DragPreviewTo(Build.Cell2World(new Vector3(9, 0, 25)) + new Vector3(2, 0, 2));
        Map.DoLeftRotation();
        Assert.False(Map.canSet);
        Map.curBuild!.build_Tips.DoYes();
        // The refusal leaves the preview in hand but claims the shore again, so the next drag has
        // to make it available to the fishery once more.
        Assert.False(IsFree(wharf));

        DragPreviewTo(Build.Cell2World(offered) + new Vector3(2, 0, 2));
        Map.DoLeftRotation();
        Assert.True(Map.canSet);
        Map.curBuild!.build_Tips.DoYes();
        Assert.Single(Build.GetBuildsByB_ID(渔场, true));
    }

    [Fact]
    public void The_shore_stays_kept_for_the_fishery_after_its_preview_is_called_off_and_after_it_is_deleted()
    {
        Map.EnableBuild(渔场);
        Vector3 wharf = Map.curBuild!.Node.Position;
        // Tapping another button of the main screen calls the preview off without its cancel
        // button.
        _game.Tap(GameEntry.UI.GetUI<UIMain>()!.BtnTask);
        Assert.Null(Map.curBuild);
        Assert.False(IsFree(wharf) || Map.fisheryMarks.ActiveInScene);

        Build.DeleteBuild(Build.PutBuild(0, Build.GetCentreByWorld(wharf.Flat()), 渔场).HouseID);
        // Deleting a building normally frees its cells, but the shore must go back to being
        // reserved.
        Assert.False(IsFree(wharf));
    }

    [Fact]
    public void A_deleted_mine_gives_its_own_dig_site_back_to_the_next_mine_only()
    {
        BuildBase first = Put(铁矿场);
        // The second mine uses up the other dig site, so the site offered below can only be the
        // one given back.
        Put(铁矿场);
        Vector3 site = first.Node.Position;

        Build.DeleteBuild(first.HouseID);

        Assert.Equal([true, false], Build.diggings.Select(marker => marker.ActiveSelf));
        // The marker is shown again, yet the cells stay closed to ordinary buildings.
        Assert.False(IsFree(site));
        Map.EnableBuild(铁矿场);
        Assert.Equal(site, Map.curBuild!.Node.Position.Flat());
    }

    [Fact]
    public void The_building_panel_staffs_upgrades_flags_and_deletes_and_gives_each_refusal()
    {
        BuildBase camp = Put(伐木场);
        Hire(null, camp.GetMaxWorkNpcCount);
        UIBuilding panel = Open<UIBuilding>(camp);
        // Runs one tap more than there are places, and the last tap must give the refusal.
        for (int i = 0; i <= camp.GetMaxWorkNpcCount; i++)
            _game.Tap(panel.BtnAddSurvivor);
        Assert.Equal("当前建筑已经满员了", GameEntry.Tips.LastKey);
        _game.Tap(panel.BtnUpgradeGray);
        Assert.Equal("当前的材料不足，无法升级", GameEntry.Tips.LastKey);

        camp.AddResource(木材, 1000);
        _game.Tap(panel.BtnUpgrade);
        _game.Tap(panel.Upgrade.BtnSpeedUp);
        Assert.Equal("钻石不足", GameEntry.Tips.LastKey);
        GameEntry.Data.Diamond = 1000;
        _game.Tap(panel.Upgrade.BtnSpeedUp);
        Assert.Equal((2, "Lv.2"), (camp.Level, panel.txtBuildingLv.Text));

        _game.Tap(panel.BtnFlag);
        _game.RunUntil(() => Map.IsBuild);
        // The flag snaps to the middle of the cell it is dropped in: (57, -17) lies in cell (14,
        // -5), whose middle is 14 * 4 + 2 = 58 and -5 * 4 + 2 = -18.
        Drag(Map.flag!.Node.Position + Vector3.UnitY, new Vector3(57, 0, -17));
        TapControl(Build_SetUp.YesName);
        Assert.Equal(new Vector3(58, 0, -18), camp.FlagPos);

        _game.Tap(Open<UIBuilding>(camp).BtnDel);
        _game.Tap(_game.Panel<UIBuildingDelete>().BtnYes);
        _game.Run(1);
        // Deleting must also release the workers and close both the question and the panel behind
        // it.
        Assert.Equal((0, 0, 0), (Build.GetBuildCount(伐木场), GameEntry.AI.GetInProcessCount(), GameEntry.UI.GetAllPopUICount()));

        // Leaves one tent, because the refusal applies only to the last one.
        Build.DeleteBuild(Build.bedBuilds[BuildManager.Finished][1].HouseID);
        _game.Tap(Open<UIBuilding>(Build.bedBuilds[BuildManager.Finished][0]).BtnDel);
        Assert.Equal("不能删除最后一个休息室", GameEntry.Tips.LastKey);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_train_is_refused_without_prestige_or_resources_and_its_next_level_opens_new_kinds()
    {
        BuildBase camp = Put(伐木场);
        UITrain panel = Open<UITrain>(Build.Icebreaker);
        camp.AddResource(木材, 1000);
        _game.Tap(panel.Upgrade.BtnUpgradeGray);
        Assert.Equal("当前的声望等级不够", GameEntry.Tips.LastKey);

        // The camp's higher level supplies the prestige that was lacking, and using up its wood
        // leaves resources as the only reason to refuse.
        Raise(camp, 5).UseResource(木材, 1000);
        _game.Tap(panel.Upgrade.BtnUpgradeGray);
        Assert.Equal("当前的资源不够", GameEntry.Tips.LastKey);

        // The sum over all kinds is taken before the upgrade, so the test does not depend on which
        // kinds the new level opens.
        int allowed = UIConstruction.PlaceableKinds.Sum(row => Build.GetBuildCurMaxCount(row.B_ID));
        camp.AddResource(木材, 1000);
        GameEntry.Data.Diamond = 1000;
        _game.Tap(panel.Upgrade.BtnUpgrade);
        _game.Tap(panel.Upgrade.BtnSpeedUp);
        Assert.Equal("Lv.2", panel.txtLevel.Text);
        Assert.True(UIConstruction.PlaceableKinds.Sum(row => Build.GetBuildCurMaxCount(row.B_ID)) > allowed);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_menu_refuses_the_train_and_a_mine_beyond_the_bonfire_and_the_map_refuses_a_wreck_and_a_missing_worker()
    {
        void Refused(Widget button, string toast)
        {
            _game.Tap(button);
            Assert.Equal(toast, GameEntry.Tips.LastKey);
        }

        // Each step removes the cause of the refusal before it, so the toasts must come in this
        // order. First nobody is free to work, and the panel then also brings up the pointing
        // finger.
        BuildBase camp = Put(伐木场);
        Refused(Open<UIBuilding>(camp).BtnAddSurvivor, "当前已经没有未分配人员");
        _game.Panel<UIInGameFinger>();
        // Set directly, without combat, because only the map's answer to a tap on a wreck matters
        // here.
        camp.IsDestroy = true;
        _game.Tap(PixelOf(camp.Node.Position + Vector3.UnitY));
        Assert.Equal("建筑已经被摧毁掉", GameEntry.Tips.LastKey);
        camp.IsDestroy = false;

        Refused(GameEntry.UI.OpenUI<UIConstruction>()!.BtnNoEnoughPrestige, "当前声望等级不够，无法升级");
        GameEntry.UI.CloseAllPopUI();
        // Gives enough prestige for the train, so the materials are what is missing next.
        Raise(Build.Bonfire, 5);
        Refused(GameEntry.UI.OpenUI<UIConstruction>()!.BtnUpIcebreaker, "当前的材料不足，无法升级");
        GameEntry.UI.CloseAllPopUI();

        // With the train high enough and the stores stocked, the mine can be refused only for
        // lying outside the bonfire's reach, which level 6 extends far enough.
        Raise(Build.Icebreaker, Build.CurLimitLevel(铁矿场));
        foreach (BuildingID store in (BuildingID[])[伐木场, 采石场, 锯木屋])
            Build.AddRes((ResourcesType)Put(store, level: 5).b_Data.StoreType);
        UIConstruction menu = GameEntry.UI.OpenUI<UIConstruction>()!;
        menu.SlideToItem(铁矿场);
        Refused(menu.GetItem(铁矿场)!.btnBuild, "当前氧气范围没有覆盖到");
        Raise(Build.Bonfire, 6);
        _game.Tap(menu.GetItem(铁矿场)!.btnBuild);
        Assert.Equal(铁矿场, Map.curB_ID);
    }

    [Fact]
    public void The_build_menus_train_cost_follows_wood_that_lands_while_it_is_open()
    {
        BuildBase camp = Put(伐木场);
        camp.AddResource(木材, 20);
        UIConstruction menu = GameEntry.UI.OpenUI<UIConstruction>()!;
        // Lands after the menu has opened, so the text is right only if the menu refreshes itself:
        // 20 + 9 = 29, still too little and therefore in red.
        camp.AddResource(木材, 9);
        _game.Run(0.1f);

        UIConstructionResItem wood = menu.rtResParent.GetAllInChildren<UIConstructionResItem>()[0];
        Assert.StartsWith($"<color=#ff1e00>{Build.GetResCount(木材)}</color>", wood.texCount.Text);
        Assert.Equal(29, Build.GetResCount(木材));
        _game.AssertNoErrors();
    }

    [Fact]
    public void Every_buildings_panel_fits_at_every_level_with_the_fullest_stores()
    {
        // Stores at their highest number and level give the longest figures, the hardest case for
        // the labels.
        foreach (BuildingID store in (BuildingID[])[伐木场, 采石场, 锯木屋, 冶炼屋])
        {
            for (int i = 0; i < Build.GetBuildMaxCount(store); i++)
                Build.AddRes((ResourcesType)Put(store, level: 5).b_Data.StoreType);
        }

        foreach (BuildingData row in GameEntry.Data.GetAllBuildingData())
        {
            BuildBase building = row.B_ID is 篝火 or 火车 ? Build.GetBuildByB_ID(row.B_ID)! : Put(row.B_ID);
            for (int level = 1; level <= row.MaxLevel; level++)
            {
                Raise(building, level).OpenPanel();
                Assert.All(((Widget)GameEntry.UI.AllPopUI.Single().Node).Shown<Label>(), label =>
                    Assert.False(
                        label.IsClipped || label.ScreenRect.Max.X > _game.World.ScreenSize.X, $"{row.EnglishName} {level}: {label.Text}"));
                // Closed before the next level, because Single above allows just one open panel.
                GameEntry.UI.CloseAllPopUI();
            }
        }

        _game.AssertNoErrors();
    }

    [Fact]
    public void The_offered_spot_touches_no_building_nor_the_train_unless_the_map_has_no_such_spot_left()
    {
        GameEntry.GameData.SetBool(UserData.BeginnerFinishGuidance, true);
        var standing = Build.GetAllBuilds(true).Select(Cells).ToList();
        // The fishery and the mine are left out because they are offered their fixed sites, not a
        // spot from the search.
        foreach (BuildingID kind in UIConstruction.PlaceableKinds.Select(row => row.B_ID).Except([渔场, 铁矿场]))
        {
            var size = Footprint.Of(GameEntry.Data.GetBuildingData(kind));
            Assert.True(Build.GetSetUpPos(kind, out Vector3 start));
            // One cell wider on each side, so a building that merely touches the offered spot also
            // counts as an overlap.
            Rect around = new(start.X - 1, start.Z - 1, size.Width + 2, size.Depth + 2);
            Assert.DoesNotContain(standing, taken => taken.Overlaps(around));
        }

        // With a single hole left, the hole is offered all the same.
        var tent = Footprint.Of(GameEntry.Data.GetBuildingData(帐篷));
        (int x, int z) = Build.TraversedCoords[500];
        // Claims the whole grid and then frees one tent's footprint, which leaves the search a
        // single answer.
        foreach ((int X, int Z) cell in Build.TraversedCoords)
            Build.ChangeCell(true, new Vector3(cell.X, 0, cell.Z), Footprint.OneCell);
        Build.ChangeCell(false, new Vector3(x, 0, z), tent);
        Assert.True(Build.GetSetUpPos(帐篷, out Vector3 hole));
        Assert.Equal(new Vector3(x, 0, z), hole);
    }

    [Fact]
    public void The_offered_spot_lies_clear_of_a_crown_that_spreads_beyond_its_tree_unless_nothing_else_is_free()
    {
        GameEntry.GameData.SetBool(UserData.BeginnerFinishGuidance, true);
        var tent = Footprint.Of(GameEntry.Data.GetBuildingData(帐篷));
        // A node's occupyPos counts from the corner of the grid; taking off centreCell gives the
        // coordinates used by the spiral.
        Vector3 CellOf(ResourceElement node) => node.occupyPos - Build.centreCell;
        Rect Ground(Vector3 start) => new(start.X * 4, start.Z * 4, tent.Width * 4, tent.Depth * 4);

        // A tree whose crown reaches over the cells west of its own, and a patch of ground further out that no model reaches.
        bool Bare(Vector3 start) => Build.resMap.Values.All(node => !Ground(start).Contains(new Vector2(node.Node.Position.X, node.Node.Position.Z)));
        // Needs a tree that spreads over half a unit past its own western edge, with room for a
        // tent beside it where no other node stands.
        ResourceElement tree = Build.resMap.Values.First(node => node.type == 木材 && node.Spread.Min.X < CellOf(node).X * 4 - 0.5f
            && Bare(CellOf(node) - new Vector3(tent.Width, 0, 0)));
        Vector3 under = CellOf(tree) - new Vector3(tent.Width, 0, 0);
        int first = Build.TraversedCoords.IndexOf(((int)under.X, (int)under.Z));
        // Searched only after the first spot in spiral order, so offering it shows a preference
        // for clear ground and not just the first free hit.
        Vector3 open = Build.TraversedCoords.Skip(first + 1).Select(cell => new Vector3(cell.X, 0, cell.Z)).First(start =>
            Build.resMap.Values.All(node => !node.Spread.Overlaps(Ground(start))));
        Assert.True(tree.Spread.Overlaps(Ground(under)));

        foreach ((int X, int Z) cell in Build.TraversedCoords)
            Build.ChangeCell(true, new Vector3(cell.X, 0, cell.Z), Footprint.OneCell);
        Build.ChangeCell(false, under, tent);
        Build.ChangeCell(false, open, tent);
        Assert.True(Build.GetSetUpPos(帐篷, out Vector3 offered));
        Assert.Equal(open, offered);

        // With the open ground taken, the spot under the crown must be offered rather than none.
        Build.ChangeCell(true, open, tent);
        Assert.True(Build.GetSetUpPos(帐篷, out offered));
        Assert.Equal(under, offered);
    }

    [Fact]
    public void A_spot_that_reaches_out_of_the_warmth_gives_way_to_one_within_it_against_a_building()
    {
        GameEntry.GameData.SetBool(UserData.BeginnerFinishGuidance, true);
        var tent = Footprint.Of(GameEntry.Data.GetBuildingData(帐篷));
        float warmth = Build.Bonfire.CurRealRadius / 2;
        Vector3 bonfire = Build.Bonfire.Node.Position;
        Rect[] standing = [.. Build.GetAllBuilds(true).Select(Cells)];
        // The distance from the bonfire to the farthest of the four corners; the footprint is
        // wholly warm only if this is within the radius.
        float Farthest(Vector3 start) => new[] { 0, tent.Width }.SelectMany(x => new[] { 0, tent.Depth },
            (x, z) => Vector2.Distance(new Vector2((start.X + x) * 4, (start.Z + z) * 4), new Vector2(bonfire.X, bonfire.Z))).Max();
        // The margin is in cells and applies to buildings only; the crowns are compared in world
        // units with the bare footprint.
        bool Clear(Vector3 start, int margin) =>
            !standing.Any(rect => rect.Overlaps(new Rect(start.X - margin, start.Z - margin, tent.Width + 2 * margin, tent.Depth + 2 * margin)))
            && Build.resMap.Values.All(node => !node.Spread.Overlaps(new Rect(start.X * 4, start.Z * 4, tent.Width * 4, tent.Depth * 4)));
        Vector3[] spiral = [.. Build.TraversedCoords.Select(cell => new Vector3(cell.X, 0, cell.Z))];

        // One spot whose middle is warm but whose far corner is not, and one well within the warmth but against a building.
        Vector3 rim = spiral.First(start => Vector3.Distance(Build.GetWorldStart(start, tent), bonfire.Flat()) <= warmth
            && Farthest(start) > warmth && Clear(start, 1));
        // Free but with less than one cell to the next building, so each of the two spots breaks
        // one preference, and the answer shows that warmth outranks the gap.
        Vector3 beside = spiral.First(start => Farthest(start) <= warmth && Clear(start, 0) && !Clear(start, 1));
        foreach (Vector3 cell in spiral)
            Build.ChangeCell(true, cell, Footprint.OneCell);
        Build.ChangeCell(false, rim, tent);
        Build.ChangeCell(false, beside, tent);

        Assert.True(Build.GetSetUpPos(帐篷, out Vector3 offered));
        Assert.Equal(beside, offered);
    }

    /// <summary>The cells that a building takes, as a rectangle of cell coordinates.</summary>
    private static Rect Cells(BuildBase building)
    {
        Assert.True(RecordBuild.GetRecord(building.HouseID, out RecordBuild_S record));
        var size = Footprint.Of(building.b_Data, record.rotateIndex);
        Vector3 start = Build.GetStartByCentre(record.cellPos, size);
        return new Rect(MathF.Floor(start.X), MathF.Floor(start.Z), size.Width, size.Depth);
    }

    private static bool IsFree(Vector3 point) => Build.IsEmptyCell(Build.World2Cell(point), Footprint.OneCell);

    /// <summary>
    /// One character per cell in spiral order, so that two states of the grid can be compared as
    /// plain strings.
    /// </summary>
    private static string Grid() =>
        string.Concat(Build.TraversedCoords.Select(cell => IsFree(new Vector3(cell.X, 0, cell.Z) * 4) ? '.' : '#'));

    private Vector2 PixelOf(Vector3 point) => _game.World.MainCamera!.WorldToScreen(point).XY();

    private T Open<T>(BuildBase building) where T : UIBase
    {
        // Brings the building into view first. The pixel is worked out only after the second of
        // running, since it depends on where the camera stands by then.
        GameEntry.Camera.Node.Position = building.Node.Position;
        _game.Run(1);
        _game.Tap(PixelOf(building.Node.Position + Vector3.UnitY * 2));
        return _game.Panel<T>();
    }

    private void TapControl(string name) => _game.Tap((Widget)_game.World.Find(name)!);

    /// <summary>
    /// Needs a current preview, and grabs it one unit above the ground so that the press meets its
    /// body.
    /// </summary>
    private void DragPreviewTo(Vector3 ground) => Drag(Map.curBuild!.Node.Position + Vector3.UnitY, ground);

    /// <summary>
    /// Frames run between press, move and release so that the game sees a drag and not a tap. The
    /// target pixel is worked out after the press, with the camera as it stands then.
    /// </summary>
    private void Drag(Vector3 from, Vector3 to)
    {
        _game.World.Input.Press(PixelOf(from));
        _game.Run(0.1f);
        _game.World.Input.Move(PixelOf(to));
        _game.Run(0.1f);
        _game.World.Input.Release(PixelOf(to));
        _game.Run(0.2f);
    }
}
