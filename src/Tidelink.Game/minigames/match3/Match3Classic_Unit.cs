namespace Tidelink.Game.Match3Classic;

/// <summary>A tile. Its moves are chains of tweens, because a pause hides the board and would end a routine.</summary>
public sealed class Match3Classic_Unit : SceneObject
{
    const float timeMove = 0.5f, timeFlight = 1;

    static readonly Vector2 vt3Scale = new(0.85f);

    public readonly Picture spriteRendererAnimal;

    public Match3Classic_Unit(Sprite spriteAnimal)
    {
        spriteRendererAnimal = Add(new Picture(spriteAnimal, 1));
        this.Scaled(0).ScaleTo(vt3Scale, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>The regrouping move, which the ground cells make too: to the gathering place, and back a second after setting out.</summary>
    public static void gather(SceneObject piece, Vector2 place, Action? beforeReturn = null)
    {
        var currentPosition = piece.Position;
        piece.MoveTo(place, timeMove);
        piece.Animate(2 * timeMove, _ => { }).Then(() =>
        {
            beforeReturn?.Invoke();
            piece.MoveTo(currentPosition, timeMove);
        });
    }

    public void effectSelect(bool isSelect)
    {
        spriteRendererAnimal.ScaleTo(1, 0);
        if (isSelect)
            spriteRendererAnimal.ScaleTo(1.16f, 0.7f).Eased(Ease.Pulse).Looped();
    }

    public void moveNoMatch(Vector2 place, Sprite newSprite) => gather(this, place, () => spriteRendererAnimal.Sprite = newSprite);

    /// <summary>Joins a path at a random point, and flies it from its start.</summary>
    public void moveLevelUp0(Sprite newSprite, Vector2[] path) => fly(Dice.Pick(path), path, newSprite);

    /// <summary>Joins a path at a random point, and flies once round it from there.</summary>
    public void moveLevelUp1(Sprite newSprite, Vector2[] path)
    {
        int joint = Dice.Range(0, path.Length);
        fly(path[joint], [.. path[joint..], .. path[..joint]], newSprite);
    }

    void fly(Vector2 start, Vector2[] way, Sprite newSprite)
    {
        var currentPosition = Position;
        this.MoveTo(start, timeMove).Then(() => this.MoveAlong(way, timeFlight).Then(() =>
        {
            spriteRendererAnimal.Sprite = newSprite;
            this.MoveTo(currentPosition, timeMove);
        }));
    }
}
