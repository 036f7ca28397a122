namespace Tidelink.Game;

/// <summary>One of the win effects, on both sides of the win panel.</summary>
public sealed class EffectWin : SceneObject
{
    const float fromCentre = 440;

    protected override void OnStart()
    {
        var effect = GameStatic.getRandomEffectWin();
        SceneObject ef1 = Add(new SceneObject().At(-fromCentre, 0)), ef2 = Add(new SceneObject().At(fromCentre, 0));
        ef1.Add(effect());
        ef2.Add(effect());
    }
}
