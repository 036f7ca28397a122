namespace Tidelink.Game;

/// <summary>A tile for show that follows the tile colour while the settings change it.</summary>
public sealed class LiveTile : SceneObject
{
    public LiveTile(Sprite picture, float size) => Back = Add(Skin.Tile(picture, size));

    public Picture Back { get; }
    public Picture Face => (Picture)Back.Children[0];

    protected override void OnUpdate() => Back.Sprite = GameStatic.spriteBackgroundUnit;
}
