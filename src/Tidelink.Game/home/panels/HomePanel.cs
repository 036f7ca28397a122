namespace Tidelink.Game;

/// <summary>A panel of the home: closed at first, with a cross that leads back to whatever it replaced.</summary>
public abstract class HomePanel : Dialog
{
    /// <summary>Presses closer together than this are one double click.</summary>
    public const float DoubleClickSeconds = 0.3f;

    SceneObject? replaced;

    protected HomePanel(Phrase title, Sprite? crest = null) : base(title, crest)
    {
        AddCloseButton(BringBackReplaced);
        Close();
    }

    protected virtual bool ClicksWhenShown => true;

    public void OpenInPlaceOf(SceneObject other)
    {
        (replaced = other).Visible = false;
        Open();
    }

    protected static void PlayLowClick() => AudioStatic.audioStatic.playAudioClickLow();

    protected override void OnShown()
    {
        base.OnShown();
        if (ClicksWhenShown)
            PlayLowClick();

        // The second half of a double click must not land on whatever has popped up under the pointer.
        Interactable = false;
        After(Wait.RealSeconds(DoubleClickSeconds), () => Interactable = true);
    }

    void BringBackReplaced()
    {
        replaced?.Visible = true;
        replaced = null;
    }
}
