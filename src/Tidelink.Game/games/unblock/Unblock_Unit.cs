namespace Tidelink.Game.unblock;

/// <summary>An arrow tile. Its picture keeps to a corner beside the arrow's tail, so that the arrow stays plain to see.</summary>
public sealed class Unblock_Unit : UnitParent
{
    const float ArrowSize = 0.74f, FaceLift = 0.04f, ShadowDrop = 0.03f;
    const float PictureSize = 0.3f, PictureFromMiddle = 0.265f, FlyingSize = 0.6f;

    readonly Picture spriteArrow, objectArrowShadow;

    public Unblock_Unit(int arrow)
    {
        var mark = UnblockPictures.Of(arrow);
        var shade = Palette.Ink.WithAlpha(0.3f);
        objectArrowShadow = Add(new Picture(mark, ArrowSize) { Tint = shade }.At(0, FaceLift - ShadowDrop).Ordered(2));
        spriteArrow = Add(new Picture(mark, ArrowSize).At(0, FaceLift).Ordered(3));

        var corner = new Vector2(arrow == UnblockCode.Left ? 1 : -1, arrow == UnblockCode.Up ? -1 : 1);
        spriteRendererChild_1.Sized(PictureSize, PictureSize).At(corner * PictureFromMiddle + new Vector2(0, FaceLift)).Ordered(4);
    }

    public override void setCanNotClick()
    {
        base.setCanNotClick();
        objectArrowShadow.Visible = false;
    }

    /// <summary>The arrow swells where it stands, while the picture flies off to meet its partner.</summary>
    public void vanishTowards(Vector2 meeting)
    {
        spriteArrow.Scaled(0.5f).ScaleTo(1.1f, 0.4f);
        // It grows out of its corner size, at which it would hardly be seen to fly.
        spriteRendererChild_1.Sized(FlyingSize, FlyingSize).Scaled(PictureSize / FlyingSize);
        spriteRendererChild_1.Ordered(10).MoveTo(meeting - Position, 0.4f);
        spriteRendererChild_1.ScaleTo(1.2f, 0.3f);
        Destroy(GameStatic.timeEffectDestroy);
    }
}
