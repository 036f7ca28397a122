namespace Tidelink.Game.Hexa;

/// <summary>A hexagon of the designer. A tap puts it into the level or takes it out.</summary>
public sealed class HexaDesignUnit : Button
{
    /// <summary>The upper hexagons are drawn small, so that both layers can be seen and pressed at once.</summary>
    const float UpperScale = 0.56f;

    static readonly Color colorNotClick = Color.Hex("#7E9DB5"), colorClickedEven = Palette.Teal.Top, colorClickedOdd = Palette.Gold;

    readonly Picture imageHexa;
    HexaDesignManager manager = null!;
    bool value;

    public HexaDesignUnit()
    {
        Size = new(HexaLayers.pictureSize);
        Add(new Picture(HexaLayers.plainHexagon, HexaLayers.pictureSize * 1.04f) { Tint = Palette.Ink });
        imageHexa = Add(new Picture(HexaLayers.plainHexagon, HexaLayers.pictureSize * 0.95f) { Tint = colorNotClick });
    }

    public HexaCell cell { get; private set; }

    public void setData(int matrix, int x, int y, HexaDesignManager manager)
    {
        (cell, this.manager) = (new(matrix, x, y), manager);
        this.At(HexaLayers.positionOf(cell)).Scaled(HexaLayers.isOdd(matrix) ? UpperScale : 1);
    }

    public void clickUnit()
    {
        value = !value;
        imageHexa.Tint = !value ? colorNotClick : HexaLayers.isOdd(cell.matrix) ? colorClickedOdd : colorClickedEven;
        AudioStatic.audioStatic.playAudioTap();
        manager.sendData(cell.matrix, cell.x, cell.y);
    }

    protected override bool Contains(Vector2 point) => HexaLayers.isOnHexagon(point);

    protected override void OnClick() => clickUnit();
}
