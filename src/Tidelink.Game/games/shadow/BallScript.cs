namespace Tidelink.Game.Shadow;

/// <summary>A beach ball that snaps shut round a Zuri and its shadow, rights itself and pops.</summary>
public sealed class BallScript : SceneObject
{
    const float timeUnify = 0.1f, timeEffectDestroy = 0.5f, timeRighting = 0.2f;
    const float Diameter = 1.55f, Opening = 0.5f, MostTilt = 45;

    // The halves overlap a little, so that no seam shows.
    static readonly Vector2 positionOriginAbove = new(0, Diameter * 0.24f), positionOriginBelow = -positionOriginAbove;

    readonly Picture ballAbove, ballBelow;

    public BallScript()
    {
        Order = 20;
        ballBelow = Add(new Picture(Icons.Named("Shadow/ballBelow"), Diameter).At(0, positionOriginBelow.Y - Opening));
        ballAbove = Add(new Picture(Icons.Named("Shadow/ballAbove"), Diameter).At(0, positionOriginAbove.Y + Opening));
    }

    protected override void OnStart()
    {
        Rotation = Dice.Range(-MostTilt, MostTilt);
        Destroy(timeEffectDestroy);
        Run(close());
    }

    IEnumerable<Wait> close()
    {
        yield return GameStatic.wait01s;
        ballAbove.MoveTo(positionOriginAbove, timeUnify);
        ballBelow.MoveTo(positionOriginBelow, timeUnify);
        yield return GameStatic.wait01s;
        this.RotateTo(0, timeRighting).Then(pop);
    }

    void pop()
    {
        this.ScaleTo(0, timeUnify).Eased(Ease.In);
        Effects.Burst(Parent!, Position, Effects.Sparkle);
    }
}
