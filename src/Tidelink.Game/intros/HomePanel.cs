namespace Tidelink.Game;

/// <summary>A panel of the home: closed at first, with a cross that leads back to whatever it replaced.</summary>
public abstract class HomePanel : Dialog
{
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
    }

    void BringBackReplaced()
    {
        replaced?.Visible = true;
        replaced = null;
    }
}
