namespace Tidelink.Game.Zuma;

/// <summary>A cell of the road designer. Taps take it from empty to the next piece of road, to a wall and back.</summary>
public sealed class TestMatrixZumaButton : DesignCell
{
    readonly int index;
    readonly Label textValue;
    int value;

    public TestMatrixZumaButton(int index)
    {
        (this.index, Name) = (index, $"{index}");
        textValue = Add(Skin.Text("", 0.42f, 0.9f).At(0, 0.035f).Ordered(1));
        paint();
    }

    public void clickButton()
    {
        var controller = GameStatic.getGameController<TestMatrixZumaScript>();
        value = value switch { Cells.Empty => controller.getLengthCurrent(), Cells.Wall => Cells.Empty, _ => Cells.Wall };
        controller.sendData(index, value);
        paint();
    }

    protected override void onTapped() => clickButton();

    void paint()
    {
        show(value == Cells.Wall ? spriteWall : spriteDefault, alpha: value == Cells.Empty ? EmptyAlpha : 1);
        textValue.Text = value > 0 ? $"{value}" : "";
    }
}
