/*
 * Offers the avatars as a group of toggles, six to a row. A pick is stored, saved and then shown
 * on both the profile's portrait and the home's button, whose pictures the caller supplies.
 */
namespace Tidelink.Game;

/// <summary>The avatars to choose from.</summary>
public sealed class Home_Profile_Avatar : Flow
{
    /// <summary>The animal that a new profile has; the others follow it round the theme's first pictures.</summary>
    const int FirstAnimal = 16;

    readonly Toggle[] togglesAvatar;
    readonly Picture imageAvatarProfile, imageAvatarHome;

    public Home_Profile_Avatar(Picture imageAvatarProfile, Picture imageAvatarHome) : base(perRow: 6, gap: 12)
    {
        (this.imageAvatarProfile, this.imageAvatarHome) = (imageAvatarProfile, imageAvatarHome);
        togglesAvatar = Toggle.Group(Enumerable.Range(0, AvatarSpec.lengthAvatar).Select(index =>
            new Toggle(88, 88, new Picture(avatarAt(index), 64)).Named(avatarAt(index).Path)), saveIndexAvatar);
        this.With(togglesAvatar);
    }

    public void saveIndexAvatar(int index)
    {
        (GameStatic.avatarSpec.indexAvatar, GameStatic.avatarSpec.nameAvatar) = (index, avatarAt(index).Path);
        GameStatic.saveAvatarSetting();
        // Comes after the new index and name are stored, as loadAvatarProfile isn't told which
        // avatar was picked.
        imageAvatarProfile.Sprite = imageAvatarHome.Sprite = GameStatic.loadAvatarProfile();
        imageAvatarProfile.ShakeScale(0.3f, 0.3f);
        AudioStatic.audioStatic.playAudioClickLow();
    }

    protected override void OnStart() => togglesAvatar[GameStatic.avatarSpec.indexAvatar].IsOn = true;

    protected override void OnShown() => AudioStatic.audioStatic.playAudioClickLow();

    /// <summary>
    /// Wraps round so that every index gets a different picture: were there 24 avatars, index 0
    /// would give picture 16, index 7 picture 23 and index 8 picture 0.
    /// </summary>
    static Sprite avatarAt(int index) => GameStatic.themes[0][(FirstAnimal + index) % AvatarSpec.lengthAvatar];
}

/// <summary>
/// Has no sprite until it starts, and then loads the saved avatar. It doesn't follow later changes
/// by itself; Home_Profile_Avatar sets the sprite on the pictures it was given.
/// </summary>
public sealed class LoadAvatarScript(float size) : Picture(null, size)
{
    protected override void OnStart() => Sprite = GameStatic.loadAvatarProfile();
}
