/*
 * Gives the sound and music settings a switch each. A click flips isOn, whose setter in the
 * subclass stores the value and acts on it at once; the base class then swaps the pictures and
 * saves. Both pictures stay in the button, and OnShown makes one visible from the stored setting.
 */
namespace Tidelink.Game;

/// <summary>A button with a picture for on and one for off, which saves the settings when it is switched.</summary>
public abstract class SoundSwitch : SlabButton
{
    readonly Picture on, off;

    protected SoundSwitch(Sprite spriteOn, Sprite spriteOff) : base(Palette.Cream, 92, 84)
    {
        on = Face.Add(new Picture(spriteOn, 52));
        off = Face.Add(new Picture(spriteOff, 52));
    }

    protected abstract bool isOn { get; set; }

    public void SoundClick()
    {
        isOn = !isOn;
        OnShown();
        GameStatic.saveSetting();
    }

    protected override void OnShown() => (on.Visible, off.Visible) = (isOn, !isOn);

    protected override void OnClick() => SoundClick();
}

public sealed class AudioButtonScript() : SoundSwitch(Icons.Named("soundOn"), Icons.Named("soundOff"))
{
    protected override bool isOn
    {
        get => GameStatic.settingSpec.isSoundOn;
        set
        {
            // Stored before the click is played, so that PlayAudioClick runs under the new
            // setting.
            GameStatic.settingSpec.isSoundOn = value;
            GameStatic.PlayAudioClick();
        }
    }
}

public sealed class MusicButtonScript() : SoundSwitch(Icons.Named("musicOn"), Icons.Named("musicOff"))
{
    protected override bool isOn
    {
        get => GameStatic.settingSpec.isMusicOn;
        set
        {
            GameStatic.settingSpec.isMusicOn = value;
            // Switching on during a pause only stores the setting, so music does not start in a
            // paused game.
            if (!value)
                MusicStatic.musicStatic.pauseMusic();
            else if (!GameStatic.isPause)
                MusicStatic.musicStatic.continueMusic();
        }
    }
}
