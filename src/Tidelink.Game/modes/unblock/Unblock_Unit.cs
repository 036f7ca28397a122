namespace Tidelink.Game.unblock;

/// <summary>An arrow tile. Its picture rides on the arrow's tail, so that the head stays plain to see.</summary>
public sealed class Unblock_Unit : UnitParent
{
    const float ArrowSize = 0.84f, ArrowLift = 0.04f, ShadowDrop = 0.04f;
    const float RiderSize = 0.46f, RiderSetBack = 0.17f;

    readonly Picture spriteArrow, objectArrowShadow;

    public Unblock_Unit(int arrow)
    {
        var step = UnblockRules.StepOf(arrow);
        var mark = UnblockPictures.Of(arrow);
        objectArrowShadow = Add(new Picture(mark, ArrowSize) { Tint = Palette.Ink.WithAlpha(0.3f) }.At(0, ArrowLift - ShadowDrop).Ordered(2));
        spriteArrow = Add(new Picture(mark, ArrowSize).At(0, ArrowLift).Ordered(3));
        spriteRendererChild_1.Sized(RiderSize, RiderSize).At(-step.y * RiderSetBack, ArrowLift + step.x * RiderSetBack).Ordered(4);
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
        spriteRendererChild_1.Ordered(10).MoveTo(meeting - Position, 0.4f);
        spriteRendererChild_1.ScaleTo(1.2f, 0.3f);
        Destroy(GameStatic.timeEffectDestroy);
    }
}
