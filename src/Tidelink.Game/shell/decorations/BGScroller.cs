namespace Tidelink.Game;

/// <summary>Scrolls its pictures with game time, and wraps where the part beyond the screen ends.</summary>
public sealed class BGScroller(float scrollSpeed, float screenWidth) : SceneObject
{
    float tileSizeX;
    Vector2 startPosition;

    protected override void OnStart()
    {
        var bounds = Descendants().OfType<Picture>()
            .Aggregate(Rect.Around(WorldPosition, default), (all, picture) => all.Union(Rect.Around(picture.WorldPosition, picture.Size)));
        tileSizeX = bounds.Size.X - screenWidth;
        startPosition = Position;
    }

    protected override void OnUpdate() => Position = startPosition - Vector2.UnitX * (float)(Clock.Now * scrollSpeed % tileSizeX);
}
