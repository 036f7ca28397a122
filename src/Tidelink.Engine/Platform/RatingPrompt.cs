namespace Tidelink.Engine;

/// <summary>When to ask for a rating: after a good many happy moments, weeks apart, and never again once answered.</summary>
public static class RatingPrompt
{
    const int EventsBetweenPrompts = 12;
    const int DaysBetweenPrompts = 21;

    static Preferences Kept => Preferences.Current;

    public static void CountEvent()
    {
        if (Kept.RatingAnswered)
            return;
        Kept.RatingEvents++;
        Kept.Save();
    }

    /// <summary>True when the prompt is due; it then counts as shown.</summary>
    public static bool TryAsk()
    {
        if (Kept.RatingAnswered || Kept.RatingEvents < EventsBetweenPrompts
            || Clock.Today.DayNumber - Kept.RatingLastAsked.DayNumber < DaysBetweenPrompts)
        {
            return false;
        }
        (Kept.RatingEvents, Kept.RatingLastAsked) = (0, Clock.Today);
        Kept.Save();
        return true;
    }

    public static void Answer()
    {
        Kept.RatingAnswered = true;
        Kept.Save();
    }
}
