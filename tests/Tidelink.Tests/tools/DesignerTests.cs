/*
 * Drives the level makers as a designer would, by tapping cells, painting, filling fields and
 * pressing Save, and compares the outcome with what the games accept. A saved level goes to the
 * output folder, and InstallAsFirstLevel then puts it where the game's own reader finds it as
 * level 1, so that maker and game are tested against each other. Some makers refuse a faulty
 * level, while others save it and log the game's reason as an error. Log lines and the list of
 * written files tell the two apart. Open starts a game directly in the scene of a tool.
 */
using System.Text.Json;
using Tidelink.Game.Hexa;
using Tidelink.Game.Puzzle;
using Tidelink.Game.unblock;
using Tidelink.Game.Zuma;

namespace Tidelink.Tests;

public class DesignerTests
{
    const string Collect = "CollectAnimalsLevelDesigner";

    [Fact]
    public void APuzzleIsDrawnWithAProposedTimeAndReadByTheGame()
    {
        using var game = Open("PuzzleLevelMaker");
        // A new level takes the number after the packaged ones. Saving writes to the output folder
        // and not among the resources, so the number stays the same through repeated saves.
        int level = Resources.CountIn(PuzzleStatic.levelFolder) + 1;
        // The grid is 18 cells wide, so this fills rows 3 to 6 from column 4 to 13, beginning at
        // index 58.
        for (int tile = 0; tile < 40; tile++)
            game.TapCell((3 + tile / 10) * 18 + 4 + tile % 10);
        // Repeated taps run through tile, wall, clock and empty. Two taps on cell 38 leave a wall,
        // four on 39 bring it back to empty, and three on 40 leave a clock, as the saved values 2,
        // 0, 3 confirm.
        game.TapCell(38, times: 2);
        game.TapCell(39, times: 4);
        game.TapCell(40, times: 3);
        game.AssertSaveIsRefused("Summmmmm error", "An odd number of clock tiles (1): they come in pairs, so add one or clear one.");
        game.TapCell(41, times: 3);
        game.Press("x6");
        Assert.Equal("48", game.Field("Seconds").Text);
        // The sum counts the 40 animals and 2 clocks but not the wall. The saved amountUnit is 40,
        // so it leaves the clocks out too.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "40\nAnimal", "1\nWall", "2\nTime+", "Sum\n42", $"Same {level % 15}" });

        game.Press("-5 s");
        game.Press("Shuffles");
        game.Fill("Hearts won", "7");
        // Tab moves from Hearts won to the next field, where the typed 2 goes behind the 1 already
        // there. That is why rewardSearch is read back as 12.
        Input.Press(Key.Tab);
        Input.Type("2");
        game.Press("Save");
        game.Show("PuzzleLevelMaker");
        Assert.Equal($"Saved Data level {level}", game.LastLog);
        Assert.Equal([game.DataFile($"Tools/PuzzleLevelMaker/{level}.json")], game.Written);

        game.InstallAsFirstLevel(PuzzleStatic.levelFolder);
        // The game asks for level 1, the place where the file was installed, but the record still
        // carries the number it was saved under.
        var read = PuzzleStatic.getPuzzleData(1);
        // The time is the proposed 48 less the 5 of the button, and the press on Shuffles has
        // switched isAllowRefresh off.
        Assert.Equal((level, 7, 12, 1, 43, 6, true, false, 40), (read.level, read.rewardHeart, read.rewardSearch, read.rewardRefresh,
            read.timeSeconds, read.amountAnimalDifferent, read.isAllowSearch, read.isAllowRefresh, read.amountUnit));
        Assert.Equal([2, 0, 3, 3], read.grids[38..42]);
    }

    /// <summary>
    /// Cells 0 and 1 lie in row 0, which belongs to the outer ring. Four tiles in copies of 8 make
    /// no whole kind, while in copies of 4 they make one, so that only the time of 0 is at fault.
    /// An empty seconds argument leaves the field as the maker filled it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "x4", "", "the outer ring must be empty")]
    [InlineData(new[] { 19, 20, 21, 22 }, "x8", "",
        "amountAnimalDifferent must give at least one kind, and no more kinds than the smallest theme has pictures")]
    [InlineData(new[] { 19, 20, 21, 22 }, "x4", "0", "timeSeconds must be above 0")]
    public void APuzzleThatTheGameWouldRefuseIsNotSaved(int[] tiles, string copies, string seconds, string fault)
    {
        using var game = Open("PuzzleLevelMaker");
        foreach (int cell in tiles)
            game.TapCell(cell);
        game.Press(copies);
        if (seconds.Length > 0)
            game.Fill("Seconds", seconds);
        game.AssertSaveIsRefused($"Not saved, the game would refuse it: {fault}");
    }

    [Fact]
    public void APuzzleWithTilesWalledInIsRefusedByTheMakerAndTheGameAlike()
    {
        const string Fault = "walls shut off tiles that can never all be joined: "
            + "the tile at row 2 column 2 meets no other; the tile at row 5 column 10 meets no other";
        // The first two tiles get a wall on each of their four sides and can meet nothing. The
        // last two are neighbours and can be joined, so the message must name only the first two.
        Point[] tiles = [new(2, 2), new(5, 10), new(7, 4), new(7, 5)];
        Point[] walls = [.. new[] { tiles[0], tiles[1] }.SelectMany(tile => new[] { Cells.Up, Cells.Down, Cells.Left, Cells.Right }.Select(step => tile + step))];
        static int indexOf(Point cell) => cell.x * PuzzleStatic.columns + cell.y;

        using var game = Open("PuzzleLevelMaker");
        foreach (var tile in tiles)
            game.TapCell(indexOf(tile));
        foreach (var wall in walls)
            game.TapCell(indexOf(wall), times: 2);
        game.AssertSaveIsRefused($"Not saved, the game would refuse it: {Fault}");
        game.Show("PuzzleLevelMaker-walled");

        // The same level is built by hand, because the maker will not write it. This shows that
        // the game refuses it on its own account, with the same words.
        int[] grids = new int[PuzzleStatic.rows * PuzzleStatic.columns];
        Array.ForEach(tiles, tile => grids[indexOf(tile)] = (int)CellCode.Tile);
        Array.ForEach(walls, wall => grids[indexOf(wall)] = (int)CellCode.Wall);
        var level = new PuzzleDataJson(1, 1, 1, 1, 60, 2, true, true, 5, tiles.Length, grids);
        game.ReplaceLevel($"{PuzzleStatic.levelFolder}/1", JsonSerializer.Serialize(level, LevelJson.Default.PuzzleDataJson));
        // The first home cell leads to the level number in arrLevel[0], so this makes it open the
        // replaced level.
        PuzzleStatic.puzzleLevels.arrLevel[0] = 1;
        game.Open("PuzzleHome");
        game.Press(game.Shown<Puzzle_Home_Cell>().Single(cell => cell.modeGame == 0));
        game.Wait(0.3f);
        // The refusal must leave the player on the home screen, with the reason in the log, and
        // not in a scene without a board.
        Assert.Equal("PuzzleHome", game.SceneName);
        Assert.Contains(new LogLine(IsError: true, $"The level {PuzzleStatic.levelFolder}/1 cannot be played: {Fault}"), game.Host.LogLines);
    }

    // Each level is saved as the maker's rules allow, and the game refuses the file for the reason given under the save.
    [Theory]
    [InlineData("4_4", "2", "90", "there must be exactly one block, and an exit")]
    [InlineData("", "0", "90", "moves and time must be above 0")]
    [InlineData("", "-4", "90", "moves and time must be above 0")]
    [InlineData("", "1", "0", "moves and time must be above 0")]
    public void AnUnblockLevelThatTheGameWouldRefuseIsSavedWithTheGamesReason(string secondBlock, string moves, string seconds, string fault)
    {
        using var game = Open("UnblockLevelMaker");
        // RemoveEmptyEntries makes the empty argument add no second block, so the other cases have
        // exactly one and fail only by their moves or time.
        game.Paint(UnblockCode.Block, ["3_2", .. secondBlock.Split(',', StringSplitOptions.RemoveEmptyEntries)]);
        game.Paint(UnblockCode.Exit, "3_12");
        game.Paint(UnblockCode.Up, "2_5", "4_5");
        game.Fill("Moves", moves);
        game.Fill("Seconds", seconds);
        game.Press("Save");
        game.Show($"UnblockLevelMaker-warned-{moves}");
        int level = Resources.CountIn(UnblockSpec.levelFolder) + 1;
        // The file is written first and the game's reason follows as an error line, so the level
        // is kept for further work although it cannot be played yet.
        Assert.Equal([$"Save level {level} completed", $"The game would refuse this level: {fault}"], game.SaveLines(2));
        Assert.True(game.Host.LogLines[^1].IsError);

        game.InstallAsFirstLevel(UnblockSpec.levelFolder);
        Assert.EndsWith($"cannot be played: {fault}", Assert.Throws<LevelFileException>(() => UnblockSpec.readPlayable(1)).Message);
    }

    [Fact]
    public void AnUnblockLevelIsCheckedSavedAndLoadedAgain()
    {
        using var game = Open("UnblockLevelMaker");
        int level = Resources.CountIn(UnblockSpec.levelFolder) + 1;
        Assert.Contains("Wall 44", game.Texts);
        // The checks come one at a time and in a fixed order: the block, the pairs of arrows,
        // empty seconds, empty moves, and only then whether the numbers are whole. Each refusal
        // below therefore needs the earlier faults mended.
        game.AssertSaveIsRefused("Save Errorrrrrrrr", "There is no block: paint one with the Unblock brush.");
        game.Paint(UnblockCode.Block, "3_2");
        game.Paint(UnblockCode.Exit, "3_12");
        game.Paint(UnblockCode.Left, "1_1", "1_2", "1_3");
        game.Paint(UnblockCode.Right, "5_5");
        Assert.Contains("Move max : 2", game.Texts);
        game.AssertSaveIsRefused("Save Errorrrrrrrr", "The arrows of each direction come in pairs: left 3, right 1.");
        // Painting over the third left arrow turns it into a right one, which brings the counts
        // from 3 and 1 to 2 and 2.
        game.Paint(UnblockCode.Right, "1_3");
        game.Paint(MakeLevel_Unblock_Button.pathMark, "3_3", "3_4", "3_5");
        game.Paint(MakeLevel_Unblock_Button.noMark, "1_1");
        game.AssertSaveIsRefused("Time - Save Errorrrrrrrr", "Seconds is empty: give the level its time.");
        game.Fill("Seconds", "1.5");
        // Seconds holds 1.5 here, but the empty Moves field is reported first.
        game.AssertSaveIsRefused("Moves - Save Errorrrrrrrr", "Moves is empty: give the level its number of moves.");
        game.Fill("Moves", "2");
        game.AssertSaveIsRefused("Seconds: \"1.5\" is not a whole number");
        game.Fill("Seconds", "90");
        game.Fill("Level", "77");

        // A load that fails must leave the drawing and the fields alone, since the save that
        // follows still has to write them.
        game.Fill("Level to load", "999");
        game.Press("Load");
        Assert.StartsWith("Could not load level 999", game.LastLog);
        game.Press("Save");
        game.Show("UnblockLevelMaker");
        Assert.Equal(($"Save level {level} completed", $"{level}.json"), (game.LastLog, Path.GetFileName(game.Written[0])));
        game.InstallAsFirstLevel(UnblockSpec.levelFolder);
        var read = UnblockSpec.readPlayable(1);
        // The level field is stored as typed, 77, while the file is named after the next free
        // number.
        Assert.Equal((77, 2, 90), (read.level, read.moves, read.time));
        // Rows are 16 cells long, so these are columns 0 to 4 of row 1: the wall of the edge, two
        // left arrows, one right arrow and an empty cell. Painting noMark on 1_1 took no arrow
        // away.
        Assert.Equal([-1, 1, 1, 2, 0], read.arrData[16..21]);

        string saved = File.ReadAllText(game.Written[0]);
        // The extra wall and the 9 moves must vanish when the level is loaded. The next save then
        // writes the same text to the same single file.
        game.Paint(UnblockCode.Wall, "4_4");
        game.Fill("Moves", "9");
        game.Fill("Level to load", "1");
        game.Press("Load");
        game.Press("Save");
        Assert.Equal(("Load level 1", $"Save level {level} completed"), (game.Host.LogLines[^2].Text, game.LastLog));
        Assert.Equal(saved, File.ReadAllText(Assert.Single(game.Written)));
    }

    [Fact]
    public void AHexagonLevelNeedsAnEvenCountInRangeAndHoldsWhatIsChosenNow()
    {
        const string Refusal = "Error %2 || <= 40 || > 70", TooFew = "it holds 39 tiles, and needs an even number from 40 to 70";
        using var game = Open("HexaLevelDesigner");
        var units = game.Shown<HexaDesignUnit>().ToList();
        // The lower layer has 58 cells and the upper one 44.
        Assert.Equal([58, 44], units.CountBy(unit => unit.cell.matrix).Select(layer => layer.Value));
        game.Press(units.Single(unit => unit.cell == new HexaCell(1, 2, 7)));
        // With the one upper tile already pressed, 38 more make 39, one short of the smallest even
        // count allowed.
        units[..38].ForEach(game.Press);
        game.AssertSaveIsRefused(Refusal, $"The game would refuse this level: {TooFew}.");
        // Another 33 make 72, and pressing two of them again takes them off, which leaves 70, the
        // highest count accepted.
        units[38..71].ForEach(game.Press);
        game.AssertSaveIsRefused(Refusal, "The game would refuse this level: it holds 72 tiles, and needs an even number from 40 to 70.");
        units[69..71].ForEach(game.Press);
        game.Press("Save");
        game.Show("HexaLevelDesigner");

        // Thirty tiles are taken off, from 70 down to 40, the lowest count accepted.
        units[39..69].ForEach(game.Press);
        // Hiding the upper layer changes only what is shown: its one tile must still be in the
        // saved level and in the count of 40.
        game.Press("Show or hide upper layer");
        Assert.Equal(58, game.Shown<HexaDesignUnit>().Count());
        game.Press("Save");
        Assert.Equal($"Saved level {Resources.CountIn(HexaSpec.folder) + 1}", game.LastLog);
        game.InstallAsFirstLevel(HexaSpec.folder);
        var read = HexaSpec.load(1);
        Assert.Equal(40, read.lengthUnit);
        Assert.Equal([27], read.arrMatrixOdd);

        // One tile fewer, with lengthUnit lowered to match, leaves the count itself as the only
        // fault for the game to find.
        game.ReplaceLevel($"{HexaSpec.folder}/1", JsonSerializer.Serialize(
            new HexaSpec { lengthUnit = 39, arrMatrixEven = read.arrMatrixEven[..^1], arrMatrixOdd = read.arrMatrixOdd }, HexaJson.Default.HexaSpec));
        Assert.EndsWith($"cannot be played: {TooFew}", Assert.Throws<LevelFileException>(() => HexaSpec.load(1)).Message);
    }

    [Fact]
    public void ARoadIsNumberedByItsTapsAndSavedAfterThePackagedOnes()
    {
        using var game = new TestGame();
        // The level is replaced before the resources are counted, so the expected number takes
        // this file into account.
        game.ReplaceLevel($"{ZumaDataJson.levelFolder}/1", "{}");
        int level = Resources.CountIn(ZumaDataJson.levelFolder) + 1;
        game.Open("RoadLevelDesigner");
        // With 18 cells to a row, the road runs along row 1 from column 1 to 16, down through row
        // 2, and back along row 3 from column 16 to 14. It has 20 cells, each next to the one
        // before.
        int[] road = [.. Enumerable.Range(19, 16), 52, 70, 69, 68];
        // The first tap makes a road piece, the second a wall and the third an empty cell, saved
        // as -1 and 0. The numbers that these cells held for a moment must be free again when the
        // real road begins.
        game.TapCell(100, times: 2);
        game.TapCell(101, times: 3);
        foreach (int cell in road)
            game.TapCell(cell);
        game.Press("Save");
        game.Show("RoadLevelDesigner");
        Assert.Equal(($"Saved level {level}", $"{level}.json"), (game.LastLog, Path.GetFileName(game.Written[0])));

        game.InstallAsFirstLevel(ZumaDataJson.levelFolder);
        var read = ZumaDataJson.readPlayable(1);
        Assert.Equal(road, read.getRoad().Select(cell => cell.x * 18 + cell.y));
        Assert.Equal([-1, 0], read.arrValue[100..102]);
    }

    /// <summary>
    /// Three pieces are too short. In the second case another tap turns piece 1 into a wall and
    /// cell 40 joins the road, so the numbers no longer run from 1 without a gap. In the third,
    /// piece 17 is cell 35 at the end of row 1 and piece 18 is cell 36 at the start of row 2: next
    /// in number, but not neighbours.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "the road must be longer than 17 cells and fit the grid")]
    [InlineData(20, 1, "each number from 1 to lengthRoad must occur once")]
    [InlineData(20, 0, "road pieces 17 and 18 are not neighbours")]
    public void ARoadThatTheGameWouldRefuseIsSavedWithAWarning(int pieces, int walled, string fault)
    {
        using var game = Open("RoadLevelDesigner");
        foreach (int cell in Enumerable.Range(19, pieces))
            game.TapCell(cell);
        // With walled at 0 neither cell is tapped, so the row stays as drawn.
        game.TapCell(19, times: walled);
        game.TapCell(40, times: walled);
        game.Press("Save");
        game.Show("RoadLevelDesigner-refused");
        Assert.Single(game.Written);
        Assert.Equal([$"Saved level {Resources.CountIn(ZumaDataJson.levelFolder) + 1}", $"The game would refuse this level: {fault}"],
            game.Host.LogLines.Select(line => line.Text));
        Assert.True(game.Host.LogLines[^1].IsError);

        game.InstallAsFirstLevel(ZumaDataJson.levelFolder);
        Assert.EndsWith($"cannot be played: {fault}", Assert.Throws<LevelFileException>(() => ZumaDataJson.readPlayable(1)).Message);
    }

    [Theory]
    [InlineData("Animals", "5,10,15", """{"indexTarget":0,"arrAmountTargets":[5,10,15]}""")]
    [InlineData("Items", "12", """{"indexTarget":2,"arrAmountTargets":[12]}""")]
    public void ACollectLevelIsSavedWithItsTarget(string goal, string amounts, string target)
    {
        using var game = Open(Collect);
        game.Fill("Kinds", "3");
        game.Fill("Rows", "6");
        game.Fill("Columns", "15");
        // The field raises 6 to 7, the least number of rows it takes.
        Assert.Equal("7", game.Field("Rows").Text);
        game.Fill("Rows", "9");
        // New sizes reach the grid only when it is drawn again, so this has to come before the
        // painting.
        game.Press("Draw a new grid");
        foreach (int brush in new[] { 1, 2, 3, 4 })
            game.Paint(brush, $"0_{brush}");
        game.Press("Seconds");
        game.Press(goal);
        game.Fill("Targets", amounts);
        game.Press("Save");
        game.Show(Collect);

        // Brushes 1 to 4 were painted in row 0 at the column of the same number, so the first five
        // codes equal their index and the rest are 0.
        string codes = string.Join(',', Enumerable.Range(0, 9 * 15).Select(index => index < 5 ? index : 0));
        Assert.Equal("Saved level 1", game.LastLog);
        Assert.Equal($$"""{"level":1,"rows":9,"columns":15,"typeGame":1,"moveOrTime":30,"amountDifferentAnimals":3,"arrValue":[{{codes}}]}""",
            File.ReadAllText(CollectFile(game, "Level")));
        Assert.Equal(target, File.ReadAllText(CollectFile(game, "Target")));
    }

    // No game reads these yet, so the designer alone says what a player would meet.
    [Theory]
    [InlineData("Moves", "0", "8,8,8,8", "the moves must be above 0, and are 0")]
    [InlineData("Moves", "-4", "8,8,8,8", "the moves must be above 0, and are -4")]
    [InlineData("Seconds", "0", "8,8,8,8", "the seconds must be above 0, and are 0")]
    [InlineData("Moves", "30", "5,10", "there must be one animal target for each of the 4 kinds, and there are 2")]
    public void ACollectLevelThatCouldNotBePlayedIsSavedWithAWarning(string limit, string amount, string targets, string fault)
    {
        // The designer opens with 4 kinds. Four targets of 8 therefore fit, which leaves the limit
        // as the only fault, while the two targets of the last case are too few.
        using var game = Open(Collect);
        game.Press(limit);
        game.Fill("Limit", amount);
        game.Fill("Targets", targets);
        game.Press("Save");
        Assert.Equal(["Saved level 1", $"This level could not be played: {fault}"], game.SaveLines(2));
        Assert.Equal(2, game.Written.Length);
    }

    [Fact]
    public void ACollectTargetIsTakenBackWhenItsLevelCannotBeWritten()
    {
        using var game = Open(Collect);
        // A directory with the level's file name makes that write fail. The target must then not
        // stay behind without its level.
        Directory.CreateDirectory(CollectFile(game, "Level"));
        game.Press("Save");
        Assert.Empty(game.Written);

        // This time an older target exists, so taking the new one back means restoring the earlier
        // text and not just deleting the file.
        File.WriteAllText(CollectFile(game, "Target"), "earlier");
        game.Press("Save");
        game.Show(Collect + "-failed");
        Assert.Equal("earlier", File.ReadAllText(Assert.Single(game.Written)));
        Assert.All(game.Host.LogLines, line => Assert.StartsWith("Could not write", line.Text));
    }

    /// <summary>
    /// The first four texts are not whole numbers. The last one is, but the grid was not drawn
    /// again after the size changed, so it has no cells for the eighth row.
    /// </summary>
    [Theory]
    [InlineData("PuzzleLevelMaker", "Camera", "5.5", "Camera: \"5.5\" is not a whole number")]
    [InlineData("PuzzleLevelMaker", "Level", "../1", "Level: \"../1\" is not a whole number")]
    [InlineData(Collect, "Kinds", "", "Kinds: \"\" is not a whole number")]
    [InlineData(Collect, "Targets", "5,x", "Targets: \"x\" is not a whole number")]
    [InlineData(Collect, "Rows", "8", "The grid is smaller than 8 x 12: draw a new one, or set the size back")]
    public void ABadFieldRefusesTheSaveAndSaysWhy(string scene, string name, string text, string reason)
    {
        using var game = Open(scene);
        game.Fill(name, text);
        game.AssertSaveIsRefused(reason);
    }

    [Fact]
    public void AChosenOutputFolderIsMadeAndAFailedWriteIsNoSuccess()
    {
        using var game = new TestGame();
        // The option is set before the scene opens, and it names a folder of which neither level
        // exists yet.
        GameStatic.options = new() { ToolOutput = game.DataFile("drafts/new") };
        game.Open("RoadLevelDesigner");
        // A file named drafts keeps the folder drafts/new from being made. The one log line must
        // be the failure, with no report of a saved level beside it.
        File.WriteAllText(game.DataFile("drafts"), "in the way");
        game.Press("Save");
        Assert.StartsWith("Could not write", Assert.Single(game.Host.LogLines).Text);

        File.Delete(game.DataFile("drafts"));
        game.Press("Save");
        Assert.Single(Directory.GetFiles(game.DataFile("drafts/new")));
        Assert.Contains($"Output folder: {game.DataFile("drafts/new")}", game.Texts);
    }

    [Fact]
    public void EveryToolCanBeReadAndPressedInAWideWindow()
    {
        using var game = new TestGame(width: 2200, height: 1000);
        foreach (string scene in new[] { "PuzzleLevelMaker", "UnblockLevelMaker", "HexaLevelDesigner", "RoadLevelDesigner", Collect, "PictureChecker" })
        {
            game.Open(scene);
            game.Show($"{scene}-wide");
            Assert.All(Stage.Scene.Canvas.Descendants().OfType<Label>(), label => Assert.True(label.FittedFontSize >= 16, label.Text.English));
            // The object found at the centre of each control must be that control, so nothing may
            // lie over it at this window shape.
            Assert.All(game.Shown<SceneObject>().Where(each => each.TakesPointer), each => Assert.Same(each, Input.ObjectAt(each.WindowBounds.Center)));
        }
    }

    static TestGame Open(string scene) => new(options: new() { Scene = scene });

    static string CollectFile(TestGame game, string kind) => game.DataFile($"Projects/CollectAnimals/Resources/CollectAnimalsLevels/{kind}/1.json");
}
