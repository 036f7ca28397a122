/*
 * Lets the player drag a block along its row and hands the finished move to the manager. Picking
 * it up stores the resting place and limits the drag to the span the manager gives, each move aims
 * at the column under the block, and dropping slides it there or back. The block changes neither
 * row nor currentCol itself.
 */
namespace Tidelink.Game.DropBlock;

/// <summary>A block that slides within its row. Its position is that of its leftmost cell.</summary>
public sealed class DropBlockUnit : Draggable
{
    const float timeMove = 0.1f;
    const int OverTheOthers = 5;

    static readonly AudioClip audioMoveError = AudioStatic.clip("moveError");

    public readonly int lengthUnit;
    public readonly AnimalBlock look;
    public int row, currentCol, moveToCol;

    readonly DropBlockManager manager;
    readonly Box objectFade;
    Vector2 currentPosition, moveToPosition;

    /// <summary>It cannot be dragged until it has left the queue.</summary>
    public DropBlockUnit(DropBlockManager manager, int lengthUnit, SlabColors colors, Sprite animal)
    {
        (this.manager, this.lengthUnit, Interactable) = (manager, lengthUnit, false);
        // Position is the leftmost cell's centre, so the picture shifts right by half of the other
        // cells: a block of 3 has its picture 1 to the right.
        look = Add(new AnimalBlock(colors, animal, lengthUnit).At((lengthUnit - 1) / 2f, 0));
        objectFade = look.Add(new Box(Color.White, lengthUnit + 0.08f, 1.08f, 0.26f).Ordered(-1).Hidden());
    }

    public void onSelected()
    {
        // A slide still running is finished first, or a point halfway would be stored as the place
        // to return to.
        this.CompleteTweens();
        currentPosition = Position;
        Limits = new(
            Position with { X = manager.getXPositionMove_Left(row, currentCol) },
            Position with { X = manager.getXPositionMove_Right(row, currentCol, lengthUnit) });
        setHeld(true);
        aimAt(manager.cellUnder(this));
    }

    public void onDeselected()
    {
        if (moveToCol == currentCol)
        {
            AudioStatic.audioStatic.playAudioAny(audioMoveError);
            slideTo(currentPosition);
            return;
        }
        manager.onStartMove();
        // The callback reads the fields when the slide ends, so row, currentCol and moveToCol must
        // hold until then.
        slideTo(moveToPosition).Then(() => manager.moveUnitAt(row, currentCol, moveToCol, lengthUnit));
    }

    protected override bool Contains(Vector2 point) => Rect.Around(look.Position, new(lengthUnit, 1)).Contains(point);

    protected override void OnPicked() => onSelected();

    protected override void OnDropped() => onDeselected();

    /// <summary>
    /// moveToCol may keep its last aim here, as the next pick aims afresh.
    /// </summary>
    protected override void OnDragCancelled() => slideTo(currentPosition);

    protected override void OnMoved()
    {
        var cell = manager.cellUnder(this);
        if (cell.col != moveToCol)
            aimAt(cell);
    }

    void aimAt(DropBlockCell cell)
    {
        (moveToCol, moveToPosition) = (cell.col, cell.Position);
        manager.showLanding(this);
    }

    Tween slideTo(Vector2 position)
    {
        setHeld(false);
        manager.hideLanding();
        return this.MoveXTo(position.X, timeMove);
    }

    void setHeld(bool isHeld) => (objectFade.Visible, Order) = (isHeld, isHeld ? OverTheOthers : 0);
}
