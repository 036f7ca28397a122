namespace Tidelink.Game;

/// <summary>A wall. All walls of a board share one look.</summary>
public sealed class WallScript() : Picture(null, 1)
{
    public static readonly IReadOnlyList<Sprite> arrSprite =
        [.. Enumerable.Range(0, 3).Select(look => Resources.LoadSprite($"Wall/{look}"))];

    static int indexSprite;

    public static void randomSpriteWall() => indexSprite = Dice.Range(0, arrSprite.Count);

    protected override void OnStart() => Sprite = arrSprite[indexSprite];
}
