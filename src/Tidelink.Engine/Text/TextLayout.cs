using System.Runtime.InteropServices;

namespace Tidelink.Engine;

/// <summary>Letters broken into lines at the largest size that fits a box. It is kept and laid out again, so that a text
/// that changes in play makes no garbage.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.22f;
    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.3f;
    const string NeverStartALine = "、。，．！？）」』ー・…ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ!?,.:)";
    const string EndsAPhrase = "、。，．！？）」』・…\u3000";
    const string OpensAPhrase = "（「『";
    const char NoBreakSpace = '\u00A0';

    readonly List<Letter> letters = [];

    /// <summary>Reads the text's letters and lays them out.</summary>
    public void Lay(ReadOnlySpan<char> text, bool honourTags, bool allBold, float fontSize, Vector2 box, bool wraps)
    {
        RichText.Parse(text, honourTags, allBold, letters);
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(wraps ? box.X / FontSize : float.MaxValue);
            if (Size.X <= box.X && Size.Y - FontSize * (LineHeight - 1) <= box.Y || FontSize < fontSize * SmallestShare)
                break;
        }
    }

    /// <summary>Makes room for a text of so many letters, so that laying it out later makes nothing.</summary>
    public void Reserve(int count) => letters.EnsureCapacity(count);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public float FontSize { get; private set; }
    public List<Range> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public float WidthOf(Range range)
    {
        float width = 0;
        foreach (var letter in Letters[range])
            width += Fonts.Advance(letter);
        return width * FontSize;
    }

    public string TextOf(Range range)
    {
        var line = Letters[range];
        var characters = new char[line.Length];
        for (int i = 0; i < line.Length; i++)
            characters[i] = line[i].Character;
        return new(characters);
    }

    void Break(float room)
    {
        Lines.Clear();
        int start = 0, chance = 0, paragraph = 0;
        float width = 0;
        for (int i = 0; i < Letters.Length; i++)
        {
            if (Letters[i].Character == '\n')
            {
                EndParagraph(paragraph, start, i, room);
                (start, width, paragraph) = (i + 1, 0, i + 1);
                continue;
            }
            if (i > start && MayBreakBefore(i))
                chance = i;
            width += Fonts.Advance(Letters[i]);
            if (width <= room || chance <= start || Letters[i].Character == ' ')
                continue;
            Lines.Add(start..(Letters[chance - 1].Character == ' ' ? chance - 1 : chance));
            (start, width) = (chance, WidthOf(chance..(i + 1)) / FontSize);
        }
        EndParagraph(paragraph, start, Letters.Length, room);
        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, WidthOf(line));
        Size = new(widest, Lines.Count * LineHeight * FontSize);
    }

    /// <summary>Adds a paragraph's last line. A single word, or a single letter of Japanese, left alone there reads as
    /// a stray, so it takes the piece before it from the line above when they fit.</summary>
    void EndParagraph(int paragraph, int start, int end, float room)
    {
        if (start > paragraph && IsOnePiece(start..end))
        {
            int above = Lines[^1].Start.Value;
            for (int chance = start - 1; chance > above; chance--)
            {
                if (!MayBreakBefore(chance) || Letters[chance].Character == ' ')
                    continue;
                if (WidthOf(chance..end) <= room * FontSize)
                    (Lines[^1], start) = (above..(Letters[chance - 1].Character == ' ' ? chance - 1 : chance), chance);
                break;
            }
        }
        Lines.Add(start..end);
    }

    // Words bound by a no-break space are more than one piece, though they share a line.
    bool IsOnePiece(Range line)
    {
        for (int i = line.Start.Value + 1; i < line.End.Value; i++)
        {
            if (MayBreakBefore(i) || Letters[i].Character == NoBreakSpace)
                return false;
        }
        return true;
    }

    // A long path may break after a slash. Japanese has no spaces, so it breaks between phrases: after a mark, or
    // where the kana that end a phrase meet the kanji, katakana or figure that begin the next. That keeps a word's
    // kana, a particle and a small kana on the line of the word before them, and a number with its counter.
    bool MayBreakBefore(int index)
    {
        char before = Letters[index - 1].Character, after = Letters[index].Character;
        if (before is ' ' or '/')
            return true;
        if (!IsJapanese(before) && !IsJapanese(after) || NeverStartALine.Contains(after) || OpensAPhrase.Contains(before))
            return false;
        return EndsAPhrase.Contains(before) || OpensAPhrase.Contains(after) || IsHiragana(before) && !IsHiragana(after);
    }

    static bool IsJapanese(char letter) => letter >= '\u3000';
    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';
}
