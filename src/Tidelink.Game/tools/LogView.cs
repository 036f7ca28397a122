namespace Tidelink.Game;

/// <summary>The latest lines of the log, under a line that stays. It is a tool's only answer to a press.</summary>
public sealed class LogView : Box
{
    const float FontSize = 17, LineHeight = 21, Padding = 12;
    const int MostLines = 100;

    /// <summary>Generous, so that a long path wraps and does not shrink.</summary>
    const float LetterWidth = 0.62f * FontSize;

    readonly Flow lines = Flow.Column(0);
    readonly ScrollView list;
    readonly float room;

    public LogView(string head, float width, float height) : base(Palette.Ink.WithAlpha(0.88f), width, height, 18)
    {
        var headLine = Line(head, Palette.Gold);
        room = height - headLine.Size.Y - 1.5f * Padding;
        list = new(lines, width - Padding, 0, isHorizontal: false, Color.White);
        Add(Flow.Column(1, headLine, list).Pinned(Anchor.Top, 0, -0.75f * Padding));
        Log.Written += Show;
    }

    void Show(LogLine line)
    {
        if (lines.Children.Count == MostLines)
            lines.Children[0].Destroy();
        var label = lines.Add(Line(line.Text, line.IsError ? Palette.Red.Top : Color.White));

        // A line that repeats the one before it must still be seen to arrive.
        label.Alpha = 0;
        label.FadeTo(1, 0.25f).InRealTime();

        lines.ArrangeAll();
        list.Sized(list.Size.X, Math.Min(room, lines.Size.Y)).Offset = list.MaxOffset;
    }

    Label Line(string text, Color ink)
    {
        float width = Size.X - 3 * Padding;
        return new(text, FontSize, width, LineHeight * MathF.Ceiling(text.Length * LetterWidth / width))
        {
            Ink = ink,
            Align = TextAlign.Left,
            Wraps = true,
            HonoursTags = false,
        };
    }
}
