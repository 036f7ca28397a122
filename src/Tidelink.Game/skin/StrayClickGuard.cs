namespace Tidelink.Game;

/// <summary>Rides on a panel that opens unasked, so that a click still meant for the board presses none of its buttons.</summary>
public sealed class StrayClickGuard : SceneObject
{
    public const float Seconds = 0.3f;

    // Kept from its update rather than a routine, which a panel opening at a game's end would make.
    double guardsUntil = double.NegativeInfinity;

    protected override void OnShown()
    {
        Parent!.Interactable = false;
        guardsUntil = Clock.RealNow + Seconds;
    }

    protected override void OnUpdate()
    {
        if (guardsUntil > double.NegativeInfinity && Clock.HasComeInRealTime(guardsUntil))
            (Parent!.Interactable, guardsUntil) = (true, double.NegativeInfinity);
    }
}
