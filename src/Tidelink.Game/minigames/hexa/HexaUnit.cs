/*
 * Draws one tile of the hexagon board and passes its taps to the manager with the cell it stands
 * on. The hexagon's parts hang on a node of their own, apart from the animal picture, so that one
 * can fade while the other grows. A covered tile starts grey and takes no taps until uncover is
 * called; leaveBoard then fades the hexagon and scales the picture up for the tray.
 */
namespace Tidelink.Game.Hexa;

/// <summary>A hexagon tile. One world unit is one row of hexagons.</summary>
public sealed class HexaUnit : SceneObject
{
    /// <summary>
    /// Dividing a canvas length by this gives world units, and multiplying by it leads back. The
    /// sign turns the row step, which runs downwards, into a positive size.
    /// </summary>
    public const float canvasUnitsPerTile = -HexaLayers.alphaRow;

    const float HexagonSize = HexaLayers.pictureSize / canvasUnitsPerTile, PictureSize = 0.7f, SizeInTray = 1.2f, SizeUnderPointer = 1.1f;
    const float timeUncover = 0.3f;
    /// <summary>
    /// The parts use orders 0 to 3, so layer 1 starts at 4, just above the picture of layer 0.
    /// </summary>
    const int OrdersPerLayer = 4;

    static readonly Color colorFade = new(0.6f, 0.6f, 0.6f);

    public readonly HexaCell cell;
    public readonly Picture imageAnimal = new(null, PictureSize);

    readonly HexaManager hexaManager;
    readonly SceneObject hexagon = new();
    readonly Picture[] images;

    public HexaUnit(HexaCell cell, HexaManager hexaManager, Sprite picture, bool isCovered)
    {
        (this.cell, this.hexaManager, imageAnimal.Sprite) = (cell, hexaManager, picture);
        (Position, Size, Order) = (HexaLayers.positionOf(cell) / canvasUnitsPerTile, Vector2.One, cell.matrix * OrdersPerLayer);
        (Tapped, Interactable) = (clickUnit, !isCovered);

        Picture Part(string name, int order) => hexagon.Add(new Picture(Icons.Named($"Hexa/{name}"), HexagonSize).Ordered(order));
        images = [Part("shadow", 0), Part($"side{cell.matrix}", 1), Part("face", 2), imageAnimal];
        this.With(hexagon, imageAnimal.At(0, 0.03f).Ordered(3));
        foreach (var image in images)
            image.Tint = isCovered ? colorFade : Color.White;
    }

    public void clickUnit()
    {
        if (hexaManager.isClickable)
            hexaManager.clickUnit(cell.matrix, cell.x, cell.y);
    }

    public void uncover()
    {
        Interactable = true;
        foreach (var image in images)
            image.TintTo(Color.White, timeUncover);
    }

    /// <summary>Only the picture goes to the tray.</summary>
    public void leaveBoard()
    {
        // Switched off first, because OnHover would otherwise scale the picture again on its way
        // to the tray.
        Interactable = TakesPointer = false;
        hexagon.FadeTo(0, TileTray.timeMoveToQueue);
        imageAnimal.ScaleTo(SizeInTray, TileTray.timeMoveToQueue);
    }

    public void hideHexagon() => hexagon.Visible = false;

    /// <summary>
    /// The point comes in world units and the hexagon test works in canvas units.
    /// </summary>
    protected override bool Contains(Vector2 point) => HexaLayers.isOnHexagon(point * canvasUnitsPerTile);

    protected override void OnHover(bool isOver)
    {
        if (Interactable)
            imageAnimal.ScaleTo(isOver ? SizeUnderPointer : 1, 0.1f);
    }
}
