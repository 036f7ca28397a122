using Tidelink.Game.Background;

namespace Tidelink.Game;

/// <summary>What lies behind every scene: a painted background, a strip drifting across the sky, and now and then a bird.</summary>
public static class Scenery
{
    const float StripWidth = 1200, StripHeight = 180;
    const int StripCopies = 4, BubbleStrip = 5;
    const float DriftPerSecond = 9;

    public static readonly Sprite Seaside = Resources.LoadSprite("Background/0");
    static readonly Sprite Reef = Resources.LoadSprite("Background/13");

    public static SceneObject Build(Sprite? background)
    {
        var picture = background == null ? new BackgroundScript() : new Picture(background, 0) { Fit = PictureFit.Cover, Stretches = true };
        return new SceneObject().Stretched().With(picture, new Sky(picture).Stretched());
    }

    public static void Register()
    {
        foreach (int index in Enumerable.Range(0, RandomParallax.lengthParallax))
            Resources.Register($"Parallax/{index}", () => Parallax(index));
        foreach (int index in Enumerable.Range(0, RandomBird.lengthBird))
            Resources.Register($"Efx/Bird/{index}", () => new Bird(index));
    }

    // Some layers keep to game time and stand still in a frozen game; the others drift on.
    static SceneObject Parallax(int index)
    {
        SceneObject scroller = index % 2 == 0
            ? new BackgroundScroll(speed: -DriftPerSecond / 60, tileSize: StripWidth)
            : new BGScroller(DriftPerSecond, screenWidth: (StripCopies - 1) * StripWidth);
        return scroller.With(Enumerable.Range(0, StripCopies).Select(copy =>
            // A strip's lower rows are empty sky, which a picture of the window laid over it would be copied on for nothing.
            new Picture(Resources.LoadSprite($"Parallax/{index}", isSparse: true), StripWidth, StripHeight).At((copy + 0.5f) * StripWidth, 0)));
    }

    /// <summary>Under water there are only bubbles.</summary>
    sealed class Sky(Picture background) : SceneObject
    {
        protected override void OnStart()
        {
            bool isUnderWater = background.Sprite == Reef;
            var strip = new SceneObject().Anchored(Anchor.TopLeft, 0, -StripHeight / 2 - 30);
            Add(strip.With(isUnderWater ? Parallax(BubbleStrip) : new RandomParallax()));
            if (!isUnderWater)
                Add(new RandomBird().Stretched());
        }
    }
}
