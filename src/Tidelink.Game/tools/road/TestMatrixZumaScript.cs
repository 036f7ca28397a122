namespace Tidelink.Game.Zuma;

/// <summary>Numbers the cells of a road in the order of the taps.</summary>
public sealed class TestMatrixZumaScript : ToolScript
{
    const int columns = ZumaDataJson.columns;
    const float deviationX = 8.5f, deviationY = 4.5f;

    readonly int[] arrValue = new int[ZumaDataJson.rows * columns];
    readonly int levelCurrent = nextLevelIn(ZumaDataJson.levelFolder);
    int lengthCurrent;

    public TestMatrixZumaScript()
        : base("Road level designer", "Tap a cell for the next piece of road, again for a wall, and again to clear it.")
    {
        addRows(
            sectionTitle("Level"), Skin.Text($"{levelCurrent}", 64, FormWidth),
            Skin.Paragraph("Draw from the start to the end, from neighbour to neighbour.", FormWidth, 80, 19),
            Skin.Paragraph($"The game needs more than {ZumaDataJson.largestWave} pieces.", FormWidth, 56, 19),
            Skin.Paragraph("Take pieces back from the end only, or a number will come twice.", FormWidth, 80, 19));
        addAction("Save", saveData);
    }

    /// <summary>The number of the next piece.</summary>
    public int getLengthCurrent() => lengthCurrent + 1;

    /// <summary>A wall always takes the place of a piece, and so shortens the road.</summary>
    public void sendData(int index, int value)
    {
        arrValue[index] = value;
        lengthCurrent += Math.Sign(value);
    }

    /// <summary>Saves any drawing, so that one can be finished later; the log then says if the game would refuse it as it stands.</summary>
    public void saveData()
    {
        var road = new ZumaDataJson(arrValue, lengthCurrent);
        saveLevel(levelCurrent, road, ZumaJson.Default.ZumaDataJson, $"Saved level {levelCurrent}", road.findFault());
    }

    protected override void OnStart() =>
        showGrid(new SceneObject().With(arrValue.Select((_, index) =>
            new TestMatrixZumaButton(index).At(index % columns - deviationX, index / columns - deviationY))));
}
