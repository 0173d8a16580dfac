/*
 * Spoils one entry of the town's tables or its map and expects TableStage to blame that line, then
 * checks the wall pieces, the upgrade chains and the neighbour's saved town. The theory edits a
 * temporary copy made by CopySources, which the cast and icon tests use too. The upgrade and
 * neighbour tests read the built tables through static managers inside Scenario.WithTables.
 */
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.Tests.ContentBuild;

public sealed class TownTableTests
{
    /// <summary>
    /// Only the first occurrence is replaced, so the text must be long enough to single out the
    /// right row. The problem must stand at the edited line even when the rule compares it with
    /// other rows or tables, as when a changed price breaks the salvage of something else.
    /// </summary>
    [Theory]
    [InlineData("tables/products.csv", "wheat*4", "barley*4", "'barley'")]
    [InlineData("tables/products.csv", "wheat*4", "wheat*4 chili", "only at")]
    [InlineData("tables/products.csv", "sugarcane*4", "sugarcane*4 flour", "earlier in the chain")]
    [InlineData("tables/products.csv", "milk,12,", "milk,11,", "taken twice")]
    [InlineData("tables/items.csv", "timber,301,material,1,20,", "timber,301,material,1,2000,", "sell for less")]
    [InlineData("tables/equipment_grades.csv", "2,2.4,2500,500,", "2,2.4,100,500,", "forging it costs only")]
    [InlineData("tables/packs.csv", "satchel,field_notes*2,Recruit", "satchel,field_notes*50,Recruit", "hands over")]
    [InlineData("tables/items.csv", "{0}: {1} experience, left", "{0}: experience, left", "placeholders")]
    [InlineData("tables/items.csv", "Makes the cogs go round.", "Makes the cogs go round {.", "placeholders")]
    [InlineData("tables/tavern.csv", "7,1 4 25 40 21 9,", "7,1 4 25 40 21 1,", "the last above 1")]
    [InlineData("tables/items.csv", "stone,302,", "tar,399,material,1,1,gold*9,,,a,b,c,d,e,f\nstone,302,", "Neither salvage")]
    [InlineData("tables/hall_levels.csv", "timber*8 stone*8", "timber*8 wheat", "not kept in the bag")]
    [InlineData("tables/hall_levels.csv", "3,100212,", "3,100212,99", "fully built town")]
    [InlineData("tables/hall_levels.csv", "3000,marble*20", "3000,cogwheel*20", "at hall level 9 yields 'cogwheel'")]
    [InlineData("tables/quests.csv", "prosperity,,,15000,", "prosperity,,,18500,", "hall 15 can spare")]
    [InlineData("tables/hall_levels.csv", "240,planks*3", "240,marble*3", "at hall level 7 yields 'marble'")]
    [InlineData("tables/buildings.csv", "1*2 2 4 5 7 9 12", "1 2 4 5 7 9 12", "The tutorial builds 2")]
    [InlineData("tables/areas.csv", "40..45,22..33", "40..48,22..33", "in the sea")]
    [InlineData("tables/first_town.csv", "smithy,1,18,31", "smithy,1,16,30", "already taken by 'town_hall'")]
    [InlineData("map/island.txt", "~,~~~~~~~~,,O", "~,~~~~~~~,,O", "square")]
    public void A_mistake_stops_the_build_and_names_its_line(string file, string sound, string broken, string message)
    {
        using var folder = new TempFolder();
        Repository copy = CopySources(folder);
        string path = copy.PathOf($"content/{file}");
        string text = File.ReadAllText(path);
        // A text that is not found gives -1, and Remove then throws, so an outdated case cannot
        // pass unnoticed.
        int at = text.IndexOf(sound, StringComparison.Ordinal);
        File.WriteAllText(path, text.Remove(at, sound.Length).Insert(at, broken));

        var failure = Assert.Throws<ContentException>(() => new TableStage().Build(copy, folder.PathOf("out")));

        // Counts the line breaks before the edit, in the text as it was. The case that adds a row
        // puts it in front of stone, so the new row takes over the line counted here.
        int line = 1 + text.AsSpan(0, at).Count('\n');
        Assert.Contains(failure.Problems, problem =>
            problem.File == $"content/{file}" && problem.Line == line && problem.Message.Contains(message));
    }

    [Fact]
    public void The_wall_turns_inner_and_outer_corners_the_right_way()
    {
        // Two blocks that overlap in the second coordinate form an L, which gives the wall an
        // inner corner besides its outer ones.
        var wall = new TownWall(Cell.Block((4, 7), (4, 7)).Concat(Cell.Block((8, 10), (4, 5))).ToHashSet());

        // The first coordinate runs from 3 to 11 over the nine strings and the second from 3 to 8
        // within each, one cell beyond the blocks on all sides. Chunk(6) relies on Block stepping
        // through the second coordinate first. A blank marks a cell without a piece.
        string[] pieces = [.. Cell.Block((3, 11), (3, 8)).Chunk(6)
            .Select(line => string.Concat(line.Select(cell => wall.Piece(cell) is >= 0 and var piece ? $"{piece}" : " ")))];

        // In "3  749", for first coordinate 8, the inner corner at (8, 6) is piece 7, the same as
        // the outer corner at (3, 3), because the wall leaves both in the same two directions.
        Assert.Equal(["744446", "5    5", "5    5", "5    5", "5    5", "3  749", "5  5  ", "5  5  ", "8449  "], pieces);
    }

    [Fact]
    public void The_game_can_follow_every_building_and_study_to_its_top_level() => Scenario.WithTables(static _ =>
    {
        foreach (BuildingTemplate row in StructureTemplateManager.buildingDatas.Values)
        {
            BuildingTemplate? next = StructureTemplateManager.GetBuildingData(row.nextLevelId);
            // A row has no successor exactly when it is its own limit level, so a chain that stops
            // short and one that runs past its top both fail.
            Assert.Equal(row.id == row.limitLevelId, next is null);
            // The id must rise as well as the level, so a chain can never lead back to an earlier
            // row.
            Assert.True(next is null || (next.id > row.id && next.Level == row.Level + 1 && next.smallType == row.smallType));
            // A building that produces has exactly two studies at level 0 to begin from, and any
            // other has none.
            Assert.Equal(row.canProduce == 1 ? 2 : 0, row.techs.Count(tech => tech?.level == 0));
            Assert.DoesNotContain(null, row.produceItems);
        }

        // A nexttechid of -1 marks the top study. An id that leads nowhere gives a null level,
        // which fails the comparison.
        foreach (TechnologyTemplate row in TechnologyTemplateManager.technologys.Values.Where(row => row.nexttechid != -1))
            Assert.Equal(row.level + 1, TechnologyTemplateManager.GetGameItemTemplate(row.nexttechid)?.level);
    });

    [Fact]
    public void The_neighbours_town_reads_as_a_saved_game() => Scenario.WithTables(static _ =>
    {
        // Only the town is visited; the player part of the file is a placeholder.
        string file = FileTools.LoadDataFromAB("playerdata3") ?? "";
        // Cuts the text just after its first bar and keeps the bar. Without a bar IndexOf gives
        // -1, and the slice is empty.
        GameData? town = GameDataManager.ReadSavedState(file[..(file.IndexOf('|') + 1)]).Town;

        Assert.NotNull(town);
        Assert.Single(town.buildings, building => building.GetBuildingTemplate().smallType == SMALLTYPES.TownHall);
        // Single also fails when no road or more than one lies on the cell.
        Assert.Equal("road_centre_4dir_2", town.roadList.Single(road => road is { mapX: 14, mapY: 32 }).resourceName);
        Assert.Equal("road_corner_left", town.roadList.Single(road => road is { mapX: 8, mapY: 27 }).resourceName);
    });

    /// <summary>
    /// Copies the files that TableStage names into the folder and returns a repository rooted
    /// there. The caller owns the folder and must keep it until the checks are done. Call it once
    /// for each folder, since File.Copy refuses to overwrite.
    /// </summary>
    internal static Repository CopySources(TempFolder folder)
    {
        var (real, copy) = (Repository.Find(), new Repository(folder.Path));
        foreach (string file in new TableStage().Sources.SelectMany(source => real.Files(source)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
            File.Copy(real.PathOf(file), copy.PathOf(file));
        }

        return copy;
    }
}
