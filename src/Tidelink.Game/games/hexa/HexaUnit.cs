/*
 * Draws one tile, answers the pointer and plays the tile's changes of state. setData places it and
 * asks the manager whether it is covered; uncover later turns a covered tile into a free one. Taps
 * go to the manager, which calls leaveBoard when the tile moves to the tray. The hexagon is a
 * group apart from the picture, so it can vanish while the picture travels on.
 */
namespace Tidelink.Game.Hexa;

/// <summary>A hexagon tile. One world unit is one row of hexagons.</summary>
public sealed class HexaUnit : SceneObject
{
    /// <summary>
    /// Divides HexaLayers' canvas coordinates into world units, and multiplies them back for the
    /// hit test in Contains.
    /// </summary>
    public const float canvasUnitsPerTile = -HexaLayers.alphaRow;

    const float HexagonSize = HexaLayers.pictureSize / canvasUnitsPerTile;
    const float PictureSize = 0.72f, PictureLift = 0.03f, SizeInTray = 1.2f, SizeUnderPointer = 1.1f;
    const float timeUncover = 0.3f, timeHover = 0.1f, timePop = 0.3f, SizeBeforePop = 0.3f;
    /// <summary>
    /// A tile uses orders 0 to 2 for hexagon, grey cover and picture, so layers must lie three
    /// apart: layer 2 starts at 6, layer 3 at 9.
    /// </summary>
    const int OrdersPerLayer = 3;

    static readonly Color colorFade = new(0.6f, 0.6f, 0.6f);
    static readonly Sprite coveredHexagon = Icons.Named("Hexa/covered");

    public readonly Picture imageAnimal = new Picture(null, PictureSize).At(0, PictureLift).Ordered(2);
    public int matrix, x, y;

    // The grey hexagon is a picture of its own: the cream one would turn brown under a tint.
    readonly Picture imageHexa = new(null, HexagonSize), imageCovered = new Picture(coveredHexagon, HexagonSize).Ordered(1);
    readonly SceneObject hexagon = new();
    HexaManager hexaManager = null!;

    public HexaUnit()
    {
        (Size, Tapped) = (Vector2.One, clickUnit);
        this.With(hexagon.With(imageHexa, imageCovered), imageAnimal);
    }

    public HexaCell cell => new(matrix, x, y);

    /// <summary>
    /// The tiles above must already be on the board, since the covered state is read here once. The
    /// fields are set first because cell, used for the position, is computed from them.
    /// </summary>
    public void setData(int matrix, int x, int y, HexaManager hexaManager, Sprite picture)
    {
        (this.matrix, this.x, this.y, this.hexaManager) = (matrix, x, y, hexaManager);
        (Position, Order) = (HexaLayers.positionOf(cell) / canvasUnitsPerTile, matrix * OrdersPerLayer);
        (imageHexa.Sprite, imageAnimal.Sprite) = (Icons.Named($"Hexa/free{matrix}"), picture);

        bool isCovered = hexaManager.hasUnitAbove(matrix, x, y);
        Interactable = imageHexa.Visible = !isCovered;
        imageCovered.Visible = isCovered;
        imageAnimal.Tint = isCovered ? colorFade : Color.White;
    }

    /// <summary>
    /// The hint calls this too, so a tap and a hint share the same check and path.
    /// </summary>
    public void clickUnit()
    {
        if (hexaManager.isClickable)
            hexaManager.clickUnit(matrix, x, y);
    }

    public void uncover()
    {
        // Visible is set as well, because a buried tile starts hidden. The cream hexagon appears
        // at once, beneath the grey one that fades off it.
        Interactable = Visible = imageHexa.Visible = true;
        imageCovered.FadeTo(0, timeUncover);
        imageAnimal.TintTo(Color.White, timeUncover);
    }

    /// <summary>
    /// The picture changes at once and then grows from 0.3 to full size, which marks the swap.
    /// </summary>
    public void popPicture(Sprite picture)
    {
        imageAnimal.Sprite = picture;
        imageAnimal.Scaled(SizeBeforePop).ScaleTo(1, timePop).Eased(Ease.OutBack);
    }

    /// <summary>Only the picture goes to the tray.</summary>
    public void leaveBoard()
    {
        // With Interactable off, OnHover no longer scales the picture, which would otherwise
        // compete with the growth to tray size.
        Interactable = TakesPointer = false;
        hexagon.FadeTo(0, TileTray.timeMoveToQueue);
        imageAnimal.ScaleTo(SizeInTray, TileTray.timeMoveToQueue);
    }

    public void hideHexagon() => hexagon.Visible = false;

    /// <summary>
    /// The hit test follows the hexagon's outline, not the unit square given as Size.
    /// </summary>
    protected override bool Contains(Vector2 point) => HexaLayers.isOnHexagon(point * canvasUnitsPerTile);

    protected override void OnHover(bool isOver)
    {
        if (Interactable)
            imageAnimal.ScaleTo(isOver ? SizeUnderPointer : 1, timeHover);
    }
}
