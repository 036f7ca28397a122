/*
 * Shows one notice at a time from static state: Show replaces the current one, Update counts it
 * down in real time and fades it, and Clear removes it.
 */
namespace Tidelink.Engine;

/// <summary>A short notice over everything, which outlasts a change of scene.</summary>
public static class Toast
{
    const float Seconds = 2.2f, FadeSeconds = 0.2f;

    static float timeLeft;

    public static string? Text { get; private set; }

    /// <summary>
    /// The delegate looks up the current scene at each call, so it follows a scene change.
    /// </summary>
    internal static Space Space { get; } = new(() => (Stage.Scene.Canvas.ToWindow, Stage.Scene.Canvas.Clip));

    public static void Show(string text)
    {
        Clear();
        (Text, timeLeft) = (text, Seconds);
        var label = new Label(text, 24, 1100);
        Space.Add(new Box(new(0.05f, 0.14f, 0.23f, 0.92f), label.TextSize.X + 64, 56, 28).At(0, -290).With(label));
    }

    internal static void Update()
    {
        if (Text == null)
            return;
        timeLeft -= Clock.RealDelta;
        // The nearer end sets the opacity: 0.1 s after the start or before the end it is 0.1 / 0.2
        // = 0.5.
        Space.Alpha = Math.Min(1, Math.Min(timeLeft, Seconds - timeLeft) / FadeSeconds);
        if (timeLeft <= 0)
            Clear();
    }

    internal static void Clear()
    {
        Text = null;
        Space.Alpha = 0;
        Space.DestroyChildren();
    }
}
