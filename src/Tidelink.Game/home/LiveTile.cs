namespace Tidelink.Game;

/// <summary>A tile for show that follows the tile colour while the settings change it.</summary>
public sealed class LiveTile : Picture
{
    public LiveTile(Sprite picture, float size) : base(GameStatic.spriteBackgroundUnit, size) =>
        Face = Add(new Picture(picture, size * 0.74f).At(0, size * 0.035f));

    public Picture Face { get; }

    protected override void OnUpdate() => Sprite = GameStatic.spriteBackgroundUnit;
}
