namespace Tidelink.Game;

/// <summary>The points that a move has won, rising from the place where it won them.</summary>
public static class RisingPoints
{
    const float TextSize = 50, Rise = 50;
    const float PopSeconds = 0.25f, FadeSeconds = 0.3f, Seconds = 0.9f;
    const float Ceiling = (Scene.CanvasHeight - TextSize) / 2;

    /// <summary>In real time, so that neither a pause nor the game's end leaves the figure hanging.</summary>
    /// <param name="place">A point of the world.</param>
    public static void Show(int points, Vector2 place)
    {
        var start = (place - Stage.Camera.Position) * (Scene.CanvasHeight / Stage.Camera.View.Size.Y);
        var label = Stage.Scene.Canvas.Add(Skin.Heading($"+{points}", TextSize, 240).At(start).Scaled(0.4f));
        label.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        label.MoveYTo(Math.Min(start.Y + Rise, Ceiling), Seconds).InRealTime();
        label.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds).InRealTime().Then(label.Destroy);
    }
}
