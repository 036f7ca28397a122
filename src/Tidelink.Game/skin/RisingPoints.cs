namespace Tidelink.Game;

/// <summary>The points that a move has won, rising from the place where it won them.</summary>
public static class RisingPoints
{
    const float TextSize = 50, Rise = 50;
    const float PopSeconds = 0.25f, FadeSeconds = 0.3f, Seconds = 0.9f;
    const float Ceiling = (Scene.CanvasHeight - TextSize) / 2;
    const string Plus = "+";

    // Points rise at every move that scores, so their labels are used again.
    static readonly Pool<Figure> Figures = new(() => new Figure());

    /// <summary>Makes figures ahead, laid out and painted, so that the first points that rise make nothing.</summary>
    public static void Reserve(int count)
    {
        var ready = new Figure[count];
        for (int i = 0; i < count; i++)
        {
            ready[i] = Figures.Take(Stage.Scene.Canvas);
            ready[i].ShowNumber(0, Plus);
            ready[i].ReadyForNumbers();
        }
        foreach (var figure in ready)
            figure.Destroy();
    }

    /// <summary>In real time, so that neither a pause nor the game's end leaves the figure hanging.</summary>
    /// <param name="place">A point of the world.</param>
    public static void Show(int points, Vector2 place)
    {
        var start = (place - Stage.Camera.Position) * (Scene.CanvasHeight / Stage.Camera.View.Size.Y);
        var label = Figures.Take(Stage.Scene.Canvas);
        label.ShowNumber(points, Plus);
        label.At(start).Scaled(0.4f).Alpha = 1;
        label.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        label.MoveYTo(Math.Min(start.Y + Rise, Ceiling), Seconds).InRealTime();
        label.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds).InRealTime().Then(label.HandBack);
    }

    sealed class Figure : Label
    {
        public readonly Action HandBack;

        public Figure() : base("", RisingPoints.TextSize, 240)
        {
            (Ink, Outline) = (Palette.Gold, Palette.Ink);
            HandBack = Destroy;
        }
    }
}
