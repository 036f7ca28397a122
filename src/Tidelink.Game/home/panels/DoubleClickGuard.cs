namespace Tidelink.Game;

/// <summary>Keeps the second half of a double click from landing on the panel that the first half has opened.</summary>
public sealed class DoubleClickGuard : SceneObject
{
    /// <summary>Presses closer together than this are one double click.</summary>
    public const float Seconds = 0.3f;

    protected override void OnShown()
    {
        Parent!.Interactable = false;
        After(Wait.RealSeconds(Seconds), () => Parent.Interactable = true);
    }
}
