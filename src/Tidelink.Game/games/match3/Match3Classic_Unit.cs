namespace Tidelink.Game.Match3Classic;

/// <summary>A tile. Its moves are chains of tweens, because a pause hides the board and would end a routine.</summary>
public sealed class Match3Classic_Unit : SceneObject
{
    const float timeGrow = 0.3f, timeMove = 0.5f, timeFlight = 1;
    const float FaceRise = 0.04f, PictureOnTile = 0.9f;

    static readonly Vector2 vt3Scale = new(0.85f);

    public readonly Picture spriteRendererAnimal = new(null, 1);

    readonly Picture tile = new(GridLook.Tile, 1 / vt3Scale.X), face = new(GridLook.Cell, 0.98f);

    Match3Classic_Manager manager = null!;

    public Match3Classic_Unit()
    {
        Tag = GameStatic.Tag_Unit;
        this.With(tile.With(face.At(0, FaceRise)).Hidden(), spriteRendererAnimal);
        this.Scaled(0).ScaleTo(vt3Scale, timeGrow).Eased(Ease.OutBack);
    }

    /// <summary>The regrouping move, also of the ground cells: to the gathering place, and back a second after setting out.</summary>
    public static void gather(SceneObject piece, Vector2 place, Action? beforeReturn = null)
    {
        var currentPosition = piece.Position;
        piece.MoveTo(place, timeMove);
        piece.Delay(2 * timeMove).Then(() =>
        {
            beforeReturn?.Invoke();
            piece.MoveTo(currentPosition, timeMove);
        });
    }

    public void setData(Match3Classic_Manager manager, Sprite spriteAnimal)
    {
        this.manager = manager;
        show(spriteAnimal);
    }

    public void effectSelect(bool isSelect)
    {
        spriteRendererAnimal.ScaleTo(1, 0);
        if (isSelect)
            spriteRendererAnimal.ScaleTo(1.16f, 0.7f).Eased(Ease.Pulse).Looped();
    }

    public void moveNoMatch(int x, int y, Sprite newSprite) => gather(this, manager.getPositionAtPoint(x, y), () => show(newSprite));

    /// <summary>Joins a path at a random point, and flies it from its start.</summary>
    public void moveLevelUp0(Sprite newSprite, Vector2[] path) => fly(Dice.Pick(path), path, newSprite);

    /// <summary>Joins a path at a random point, and flies once round it from there.</summary>
    public void moveLevelUp1(Sprite newSprite, Vector2[] path)
    {
        int joint = Dice.Range(0, path.Length);
        fly(path[joint], [.. path[joint..], .. path[..joint]], newSprite);
    }

    /// <summary>Tumbles off the screen.</summary>
    public void fall()
    {
        const float Floor = -5.5f, Seconds = 0.9f;
        this.KillTweens();
        this.MoveYTo(Floor, Seconds).Eased(Ease.In);
        this.RotateTo(Dice.Range(-180f, 180f), Seconds);
        Destroy(Seconds * 1.1f);
    }

    void show(Sprite sprite)
    {
        spriteRendererAnimal.Sprite = sprite;
        if (manager.tileColorOf(sprite) is not { } color)
            return;
        (tile.Visible, tile.Tint, face.Tint) = (true, color, Match3Looks.paleOf(color));
        spriteRendererAnimal.Sized(PictureOnTile, PictureOnTile).At(0, FaceRise);
    }

    void fly(Vector2 start, Vector2[] way, Sprite newSprite)
    {
        var currentPosition = Position;
        this.MoveTo(start, timeMove).Then(() => this.MoveAlong(way, timeFlight).Then(() =>
        {
            show(newSprite);
            this.MoveTo(currentPosition, timeMove);
        }));
    }
}
