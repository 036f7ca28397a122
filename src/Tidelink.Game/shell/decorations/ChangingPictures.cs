/*
 * Pictures that settle what they show in OnStart, by a random draw or by the mode being played.
 * The choice is made once, so a later change of GameStatic.modeGame does not alter a picture that
 * has started.
 */
namespace Tidelink.Game;

public sealed class BackgroundScript : Picture
{
    public const int lengthBackground = 30;

    public BackgroundScript() : base(null, 0) => (Fit, Stretches) = (PictureFit.Cover, true);

    /// <summary>
    /// Sky in Scenery compares this Sprite with its reef picture in its own OnStart, so the choice
    /// must have been made by then.
    /// </summary>
    protected override void OnStart() => Sprite = GameStatic.getOneSpriteInFolder(lengthBackground, "Background");
}

public class RandomSpriteInListScript(float size, params Sprite[] sprites) : Picture(null, size)
{
    protected override void OnStart() => Sprite = Dice.Pick(sprites);

    /// <summary>Decodes every picture that it may pick.</summary>
    public void Decode()
    {
        foreach (var sprite in sprites)
            sprite.Decode();
    }
}

public sealed class UIRandomImageScript(float size, params Sprite[] arrSprite) : RandomSpriteInListScript(size, arrSprite);

/// <summary>Shows one of the Zuri while their theme is played.</summary>
public class GlimmetSpriteScript(Sprite usual, Sprite spriteGlimmet, float size) : Picture(usual, size)
{
    protected override void OnStart()
    {
        if (GameStatic.modeGame == GameStatic.modeGameZuri)
            Sprite = spriteGlimmet;
    }
}

/// <summary>Shows a Zuri or a butterfly while that theme is played.</summary>
public sealed class Custom_UI_WIth_ModeGame(Sprite usual, Sprite spriteGlimmet7, Sprite spriteButterfly13, float size)
    : GlimmetSpriteScript(usual, spriteGlimmet7, size)
{
    protected override void OnStart()
    {
        // The base handles the Zuri theme; the butterfly check follows, and in any other mode the
        // usual picture stays.
        base.OnStart();
        if (GameStatic.modeGame == GameStatic.modeGameButterfly)
            Sprite = spriteButterfly13;
    }
}
