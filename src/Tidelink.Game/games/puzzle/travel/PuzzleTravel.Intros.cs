/*
 * Brings the dealt tiles from outside the view to their cells. bringTilesIn blocks taps, scatters
 * the tiles over the markers, waits a frame and then draws one of three intros. Each sends a tile
 * to the place that its own x and y give.
 */
namespace Tidelink.Game.Puzzle;

// The three ways in which a round's tiles arrive. Taps may come back while they still move: a shift then takes over their slides.
public sealed partial class PuzzleTravel
{
    /// <summary>
    /// The number of cases in bringTilesIn, whose default takes the last draw; a new intro needs
    /// this raised.
    /// </summary>
    const int lengthMoveInGrid = 3;

    /// <summary>Where tiles wait, as points of a frame just outside the view.</summary>
    static readonly Vector2[] positionsTempUnit =
        [Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Left, Anchor.Right, Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight];

    static Vector2 randomMarker()
    {
        var frame = Stage.Camera.View.Grown(1);
        return frame.Center + Dice.Pick(positionsTempUnit) * frame.Size / 2;
    }

    IEnumerable<Wait> bringTilesIn()
    {
        isClickable = false;
        UnitParent[] tiles = [.. matrixLevel.TileCells().Select(cell => getUnitAt(cell)!.At(randomMarker()))];
        yield return Wait.NextFrame;
        switch (Dice.Range(0, lengthMoveInGrid))
        {
            case 0:
                flyIn(tiles);
                break;
            case 1:
                popIn(tiles);
                break;
            default:
                // Waits until the last tile is launched, so taps can't return while some still
                // stand at the marker.
                yield return Wait.For(Run(launchOneByOne(tiles)));
                break;
        }
        isClickable = true;
    }

    void flyIn(UnitParent[] tiles)
    {
        foreach (var tile in tiles)
            tile.MoveTo(placeOf(tile), timeDelayStart);
    }

    void popIn(UnitParent[] tiles)
    {
        foreach (var tile in tiles)
        {
            float seconds = Dice.Range(0.3f, 1);
            // Delay and growth add up to timeDelayStart, so the tiles start apart but finish
            // together.
            tile.At(placeOf(tile)).Scaled(0).ScaleTo(1, seconds).Delayed(timeDelayStart - seconds);
        }
    }

    IEnumerable<Wait> launchOneByOne(UnitParent[] tiles)
    {
        var marker = randomMarker();
        foreach (var tile in tiles)
        {
            tile.At(marker).MoveTo(placeOf(tile), timeDelayStart / 2);
            // The float keeps the division from rounding down to zero: 40 couples give 0.025
            // seconds.
            yield return Wait.Seconds(1f / couples);
        }
    }

    Vector2 placeOf(UnitParent tile) => getVector3AtPoint(tile.x, tile.y);
}
