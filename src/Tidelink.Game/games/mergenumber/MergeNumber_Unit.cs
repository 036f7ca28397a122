/*
 * Draws one number tile and plays its selection, level-up and vanishing animations. The tile
 * itself carries position, turn and growth, while the inner body carries only the selection pulse,
 * so the two scalings do not overwrite each other. A tap goes to the manager's checkConnect
 * through setData, and the manager answers with effectSelect, levelUp or destroyObject.
 */
namespace Tidelink.Game.MergeNumber;

/// <summary>A number tile. Its animations are chains of tweens, because a pause hides the board and would end a routine.</summary>
public sealed class MergeNumber_Unit : SceneObject
{
    const float timeMove = 0.15f, timeDestroy = 0.5f;

    static readonly Color[] arrColor =
    [
        Color.Hex("#6484FF"), Color.Hex("#45C8FF"), Color.Hex("#2FD9C0"), Color.Hex("#7FDB45"), Color.Hex("#FFCF33"),
        Color.Hex("#FF9433"), Color.Hex("#FF5A5F"), Color.Hex("#FF7AD4"), Color.Hex("#B455F5"), Palette.Gold,
    ];

    /// <summary>
    /// Its length follows arrColor, which must be declared first. Level n uses index n - 1 in both
    /// arrays, so levels run from 1 to 10 and others throw.
    /// </summary>
    static readonly Sprite[] arrNumber = [.. Enumerable.Range(1, arrColor.Length).Select(number => GridLook.Named($"number{number}"))];
    static readonly Sprite Glow = GridLook.Named("glow");

    public readonly Picture grow = new(Glow, 1.42f) { Tint = GridLook.Selection };

    readonly Picture spriteRendererUnit = new(GridLook.Tile, 1), spriteRendererNumber = new(null, 1);
    readonly SceneObject body = new();

    public MergeNumber_Unit(int level)
    {
        Size = Vector2.One;
        Add(body.With(grow.Ordered(-1).Hidden(), spriteRendererUnit, spriteRendererNumber.Ordered(1)));
        show(level);
    }

    public int currentLevel { get; private set; }

    public static Color colorOf(int level) => arrColor[level - 1];

    public void show(int level) =>
        (currentLevel, spriteRendererUnit.Tint, spriteRendererNumber.Sprite) = (level, colorOf(level), arrNumber[level - 1]);

    /// <summary>The selected tile glows and breathes, over its neighbours.</summary>
    public void effectSelect(bool isSelect)
    {
        (grow.Visible, body.Order) = (isSelect, isSelect ? 5 : 0);
        // Sets the size at once, to the pulse's starting size when selected or back to normal when
        // not.
        body.ScaleTo(isSelect ? 1.04f : 1, 0);
        if (isSelect)
            body.ScaleTo(1.14f, 0.8f).Eased(Ease.Pulse).Looped();
    }

    /// <summary>
    /// The cell is fixed for the tile's life, which holds because a travelling tile is destroyed
    /// rather than given a new cell. takesTaps is read at each tap.
    /// </summary>
    public void setData(Point cell, MergeNumberManager manager) => Tapped = () =>
    {
        if (manager.takesTaps)
            manager.checkConnect(cell.x, cell.y, this);
    };

    public void setCanNotClick()
    {
        effectSelect(false);
        TakesPointer = false;
    }

    /// <summary>Swells, flips over to the next number, and settles.</summary>
    public void levelUp()
    {
        (TakesPointer, Order) = (false, 5);
        // Four steps of 0.15 s: swell, turn 0 to 180, turn 180 to 360, shrink. The number changes
        // between the turns, and taps return after the third step, at 0.45 s.
        this.ScaleTo(1.2f, timeMove).Then(() => turnHalf(from: 0).Then(() =>
        {
            show(currentLevel + 1);
            turnHalf(from: 180).Then(settle);
        }));
    }

    public void destroyObject()
    {
        (TakesPointer, Order) = (false, 10);
        // Shows the 10 that the merge made, as currentLevel is still 9 here.
        show(currentLevel + 1);
        this.RotateTo(360, timeDestroy / 2).Eased(Ease.Linear).Looped(2);
        this.ScaleTo(0, timeDestroy).Eased(GridLook.Vanish);
        // Just longer than the 0.5 s shrink, so the tile is gone from view before it is removed.
        Destroy(timeDestroy + 0.05f);
    }

    protected override void OnHover(bool isOver) => spriteRendererNumber.ScaleTo(isOver ? 1.08f : 1, 0.1f).InRealTime();

    /// <summary>
    /// The remainder brings the second half back to 0: from 180, t = 1 gives 360 % 360 = 0, so the
    /// tile ends upright.
    /// </summary>
    Tween turnHalf(float from) => this.Animate(timeMove, t => Turn = (from + 180 * t) % 360).Eased(Ease.Linear);

    void settle()
    {
        TakesPointer = true;
        this.ScaleTo(1, timeMove).Then(() => Order = 0);
    }
}
