/*
 * Keeps a puzzle drawing as an array of cell codes beside running totals of tiles, walls and
 * clocks. OnStart makes the array and lays one button over each entry. A tapped button writes its
 * own code into the array and then passes the changes in the counts to sendData, so array and
 * totals agree only while both steps are done together. The totals feed the labels and the
 * proposed time. Saving reads the form, refuses odd counts, runs the record's own check and only
 * then hands the record over.
 */
namespace Tidelink.Game;

/// <summary>Draws a puzzle level, and proposes a time for it.</summary>
public sealed class MakeLevelScript : ToolScript
{
    const int rows = PuzzleStatic.rows, columns = PuzzleStatic.columns;
    const int levelsPerRound = 15, secondsLessPerClock = 2;

    /// <summary>The cell codes, row by row from the top.</summary>
    public static int[] arrValue = [];

    readonly ToolField textLevel = new("Level"), textTime = new("Seconds", "0"), textDiffrentAnimal = new("Copies", "4");
    readonly ToolField textRewardHearts = new("Hearts won", "1"), textRewardSearch = new("Hints won", "1");
    readonly ToolField textRewardRefresh = new("Shuffles won", "1"), textMinHeightCamera = new("Camera", "5");

    // Despite their names, on means allowed.
    readonly Toggle ignoreSearch = option("Hints", isOn: true), ignoreRefresh = option("Shuffles", isOn: true);
    readonly Label textSameLevel, textAmountAnimal, textAmountWall, textAmountTimePlus, textSum;
    int currentAmountAnimal, currentAmountWall, currentAmountTimePlus;

    public MakeLevelScript() : base("Puzzle level maker", "Tap a cell for a tile, a wall, a clock or nothing. Keep the outer ring empty.")
    {
        (textSameLevel, textAmountAnimal, textAmountWall) = (addCount("", 112), addCount("0\nAnimal"), addCount("0\nWall"));
        (textAmountTimePlus, textSum) = (addCount("0\nTime+"), addCount("Sum\n0"));
        addRows(
            textLevel, textRewardHearts, textRewardSearch, textRewardRefresh,
            textDiffrentAnimal, presets([4, 5, 6, 7, 8], copies => $"x{copies}", clickButtonDifferentAnimal),
            textTime, presets([1, 5, 10], seconds => $"-{seconds} s", clickButtonMinusTime),
            textMinHeightCamera, sectionTitle("The player may use"), Flow.Row(Gap, ignoreSearch, ignoreRefresh));
        addAction("Save", clickButtonSave);
    }

    /// <summary>
    /// Walls are left out, as only tiles and clock tiles have to be matched in pairs and so take up
    /// time.
    /// </summary>
    int currentAmountSum => currentAmountAnimal + currentAmountTimePlus;

    /// <summary>Decimal, so that a product that is whole is not cut down to the second below.</summary>
    public static decimal getTimePerUnit(int amountSameAnimal) => amountSameAnimal switch { 4 => 1.25m, 6 => 1.05m, 8 => 0.85m, _ => 1.5m };

    /// <summary>Takes the changes of the three counts.</summary>
    public void sendData(int currentAmountAnimal, int currentAmountWall, int currentAmountTimePlus)
    {
        // The parameters hide the fields of the same names, so "this." is what reaches the running
        // totals.
        this.currentAmountAnimal += currentAmountAnimal;
        this.currentAmountWall += currentAmountWall;
        this.currentAmountTimePlus += currentAmountTimePlus;
        showCounts();
        // Each tap replaces the time in the field, including one typed or lowered by a preset.
        // With 4 copies, 20 tiles and 2 clocks it is 1.25 * 22 - 2 * 2 = 23.5, cut to 23. Without
        // a readable number of copies the time stays as it was.
        if (textDiffrentAnimal.Number is { } copies)
            textTime.Number = (int)(getTimePerUnit(copies) * currentAmountSum - secondsLessPerClock * this.currentAmountTimePlus);
    }

    public void clickButtonDifferentAnimal(int amount) => textDiffrentAnimal.Number = amount;

    public void clickButtonMinusTime(int timeMinus)
    {
        if (textTime.Read() is { } time)
            textTime.Number = time - timeMinus;
    }

    public void clickButtonSave()
    {
        // The pattern below takes the values by position, so the order of the fields here must
        // match the names there. A null result fails the pattern and ends the save.
        int[]? numbers = ToolField.ReadAll(
            textLevel, textRewardHearts, textRewardSearch, textRewardRefresh, textTime, textDiffrentAnimal, textMinHeightCamera);
        if (numbers is not [var level, var hearts, var hints, var shuffles, var seconds, var copies, var camera])
            return;
        // With 7 tiles and 3 clock tiles this holds "tiles (7)" and "clock tiles (3)", which the
        // message joins into one sentence. Walls are not checked, as they need no partner.
        string[] odd = [.. new[] { (currentAmountAnimal, "tiles"), (currentAmountTimePlus, "clock tiles") }
            .Where(count => count.Item1 % 2 != 0).Select(count => $"{count.Item2} ({count.Item1})")];
        if (odd.Length > 0)
        {
            refuse("Summmmmm error", $"An odd number of {string.Join(" and of ", odd)}: they come in pairs, so add one or clear one.");
            return;
        }
        var record = new PuzzleDataJson(
            level, hearts, hints, shuffles, seconds, copies, ignoreSearch.IsOn, ignoreRefresh.IsOn, camera, currentAmountAnimal, arrValue);
        // A file that the game would refuse is no success, so the game's own check decides.
        if (record.findFault() is { } fault)
        {
            Log.Error($"Not saved, the game would refuse it: {fault}");
            return;
        }
        // The level comes from the form, so the user may change the proposed number before saving.
        saveLevel(level, record, LevelJson.Default.PuzzleDataJson, $"Saved Data level {level}");
    }

    protected override void OnStart()
    {
        // The array is static and would otherwise carry over the last drawing. Its zeros match the
        // default code that new buttons start with.
        arrValue = new int[rows * columns];
        var panelGrid = new SceneObject();
        // The running index of the cell is also its place in arrValue, so the order of this walk
        // decides which entry a button writes.
        foreach (var (index, cell) in new int[rows, columns].AllCells().Index())
            panelGrid.Add(new MakeLevelButton(index).At(BoardPlan.PositionInLevel(cell)));
        var inner = showGrid(panelGrid).Grown(-1);

        // A lighter ground sets the cells that may be filled off from the ring.
        Stage.Scene.World.Add(new Box(Palette.Blue.Bottom.WithAlpha(0.5f), inner.Size.X, inner.Size.Y, 0.2f).At(inner.Center).Ordered(-1));

        int level = nextLevelIn(PuzzleStatic.levelFolder);
        textLevel.Number = level;
        // The remainder starts again every 15 levels: level 32 shows 2, and level 30 shows 0.
        textSameLevel.Text = $"Same {level % levelsPerRound}";
    }

    static Flow presets(int[] values, Func<int, string> text, Action<int> choose) =>
        buttonRow([.. values.Select(value => (text(value), new Action(() => choose(value))))]);

    void showCounts()
    {
        textAmountAnimal.Text = $"{currentAmountAnimal}\nAnimal";
        textAmountWall.Text = $"{currentAmountWall}\nWall";
        textAmountTimePlus.Text = $"{currentAmountTimePlus}\nTime+";
        textSum.Text = $"Sum\n{currentAmountSum}";
    }
}
