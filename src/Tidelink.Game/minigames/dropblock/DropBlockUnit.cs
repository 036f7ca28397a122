/*
 * Lets a block be dragged sideways within its row and reports the move to the manager. Picking it
 * up sets the limits and the first target column, moving updates the target, and dropping slides
 * it there or back. The manager learns of a move in two steps, onStartMove before the slide and
 * moveUnitAt after it.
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
    public int row, currentCol;

    readonly DropBlockManager manager;
    readonly Box objectFade;
    /// <summary>
    /// Leftmost column the block would take if dropped now; currentCol keeps the old one until the
    /// move is reported.
    /// </summary>
    int moveToCol;

    /// <summary>It cannot be dragged until it has left the queue.</summary>
    public DropBlockUnit(DropBlockManager manager, int lengthUnit, SlabColors colors, Sprite animal)
    {
        (this.manager, this.lengthUnit, Interactable) = (manager, lengthUnit, false);
        // Shifted so that the origin stays on the leftmost cell: a length of 3 puts the middle 1
        // to the right.
        look = Add(new AnimalBlock(colors, animal, lengthUnit).At((lengthUnit - 1) / 2f, 0));
        objectFade = look.Add(new Box(Color.White, lengthUnit + 0.08f, 1.08f, 0.26f).Ordered(-1).Hidden());
    }

    protected override bool Contains(Vector2 point) => Rect.Around(look.Position, new(lengthUnit, 1)).Contains(point);

    protected override void OnPicked()
    {
        // Finishes any slide first, because the limits below are built from Position.
        this.CompleteTweens();
        Limits = new(
            Position with { X = manager.getXPositionMove_Left(row, currentCol) },
            Position with { X = manager.getXPositionMove_Right(row, currentCol, lengthUnit) });
        setHeld(true);
        // Also resets the target left by an earlier drag, so a drop without movement counts as no
        // move.
        aimAt(currentCol);
    }

    protected override void OnMoved()
    {
        if (DropBlockScene.ColumnAt(Position.X) is var column && column != moveToCol)
            aimAt(column);
    }

    protected override void OnDropped()
    {
        if (moveToCol == currentCol)
        {
            AudioStatic.audioStatic.playAudioAny(audioMoveError);
            OnDragCancelled();
            return;
        }
        manager.onStartMove();
        // The callback reads the fields when the slide ends, so row and both columns must stay
        // unchanged until then.
        slideTo(moveToCol).Then(() => manager.moveUnitAt(row, currentCol, moveToCol));
    }

    protected override void OnDragCancelled() => slideTo(currentCol);

    void aimAt(int column) => manager.showLanding(this, moveToCol = column);

    Tween slideTo(int column)
    {
        setHeld(false);
        manager.hideLanding();
        return this.MoveXTo(manager.getVector3AtPoint(row, column).X, timeMove);
    }

    void setHeld(bool isHeld) => (objectFade.Visible, Order) = (isHeld, isHeld ? OverTheOthers : 0);
}
