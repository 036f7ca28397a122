namespace Tidelink.Game;

/// <summary>Rides on a panel that opens unasked, so that a click still meant for the board presses none of its buttons.</summary>
public sealed class StrayClickGuard : SceneObject
{
    public const float Seconds = 0.3f;

    protected override void OnShown()
    {
        var panel = Parent!;
        panel.Interactable = false;
        After(Wait.RealSeconds(Seconds), () => panel.Interactable = true);
    }
}
