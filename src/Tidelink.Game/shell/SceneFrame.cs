namespace Tidelink.Game;

public static class SceneFrame
{
    /// <summary>What every scene has: scenery, the back key and the router.</summary>
    /// <param name="background">By default one is drawn at random.</param>
    public static SceneScript Build(Scene scene, Sprite? background = null)
    {
        scene.Backdrop.Add(Scenery.Build(background));
        scene.Canvas.Add(new ButtonBack());
        return scene.Canvas.Add(new SceneScript());
    }
}
