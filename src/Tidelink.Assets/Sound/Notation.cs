namespace Tidelink.Assets.Sound;

/// <summary>A written note, with its start and its length in steps.</summary>
public readonly record struct Note(string Name, int Start, int Steps);

/// <summary>Reads the notation described in docs/SOUND.md. A pitch is a number of semitones, with middle C at 60.</summary>
public static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Notes(string text)
    {
        string[] words = Words(text);
        return from step in Enumerable.Range(0, words.Length)
               where words[step] is not ("-" or ".")
               let held = words.Skip(step + 1).TakeWhile(word => word == "-").Count()
               from name in words[step].Split('+')
               select new Note(name, step, 1 + held);
    }

    public static int Pitch(string name) =>
        Root(name) is var (semitone, suffix) && int.TryParse(suffix, out int octave)
            ? 12 * (octave + 1) + semitone
            : throw new RecipeException($"'{name}' is not a note");

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>A chord's tone at or above a pitch: "R" is the root, "V" the fifth, and a number counts upwards.</summary>
    public static int ChordTone(string chord, string tone, int lowest)
    {
        var (root, kind) = Root(chord);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new RecipeException($"'{chord}' is not a chord"),
        };
        var (wanted, skipped) = tone switch { "R" => ([0], 0), "V" => ([7], 0), _ => (intervals, int.Parse(tone) - 1) };
        return Enumerable.Range(lowest, 48).Where(pitch => wanted.Contains((pitch - root) % 12)).ElementAt(skipped);
    }

    static (int Semitone, string Suffix) Root(string name)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        return name[1..] switch
        {
            _ when natural < 0 => throw new RecipeException($"'{name}' does not start with a note's letter"),
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
