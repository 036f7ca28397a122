namespace Tidelink.Game;

/// <summary>Keeps the second half of a double click off whatever the first half has brought under the pointer.</summary>
static class DoubleClick
{
    /// <summary>Clicks closer together than this, in time and in window pixels, are one double click.</summary>
    public const float Seconds = 0.35f, Reach = 12;

    static (Button? Button, Vector2 Pixel, double Time) last;

    /// <summary>Whether a click counts. A button that stays where it is may be clicked as fast as the player likes.</summary>
    public static bool Admits(Button button, Vector2 pixel)
    {
        bool isSecondHalf = last.Button != null && Clock.RealNow < last.Time + Seconds && Vector2.Distance(pixel, last.Pixel) < Reach;
        if (isSecondHalf && button != last.Button)
            return false;
        last = (button, pixel, Clock.RealNow);
        return true;
    }
}
