namespace Tidelink.Game;

/// <summary>A square of a designer's grid: a ground picture with a mark on it. It reacts the moment it is pressed.</summary>
public abstract class DesignCell : SceneObject
{
    protected const float EmptyAlpha = 0.2f;

    protected static readonly Sprite spriteDefault = GameStatic.tileColors[0], spriteWall = WallScript.arrSprite[0];

    protected readonly Picture cellSprite, childSprite;

    protected DesignCell(float size = 1)
    {
        Size = new(size);
        Tapped = new Action(AudioStatic.audioStatic.playAudioTap) + onTapped;
        cellSprite = Add(new Picture(null, size));
        childSprite = Add(new Picture(null, 0.7f * size).At(0, 0.035f * size).Ordered(1));
    }

    /// <summary>Stands for any picture that the game may deal.</summary>
    public static Sprite spriteAnimal => GameStatic.themes[0][16];

    protected void show(Sprite? ground, Sprite? mark = null, float alpha = 1) =>
        (cellSprite.Sprite, childSprite.Sprite, Alpha) = (ground, mark, alpha);

    protected abstract void onTapped();
}
