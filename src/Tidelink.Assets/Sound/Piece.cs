namespace Tidelink.Assets.Sound;

/// <summary>A stretch of melody, with one chord for each of its bars.</summary>
public sealed record Section(Voice Lead, string Chords, string Melody);

/// <summary>One bar of accompaniment, written in chord tones and played again on every chord.</summary>
public sealed record Figure(Voice Voice, string Lowest, string Tones, double Gain, double Pan = 0);

/// <summary>A piece of music that loops. A step is an eighth note, and the tempo counts quarter notes a minute.</summary>
public sealed record Piece(int Tempo, int StepsPerBar, Figure[] Backing, Section[] Sections)
{
    const double Loudness = -32;
    static readonly Room Room = new(Seconds: 1.8, Level: 0.11);

    public Clip Render()
    {
        var mix = new Mix();
        var touch = new Noise((uint)Tempo);
        double step = 30.0 / Tempo;
        int barStart = 0;

        // A player leans on the first beat and is never quite even in time or in strength.
        void Play(Voice voice, int pitch, Note note, double gain, double pan) =>
            mix.Play(voice, pitch, (barStart + note.Start) * step + 0.006 * (1 + touch.Next()), note.Steps * step,
                gain * (note.Start % StepsPerBar == 0 ? 1 : 0.85) * (1 + 0.1 * touch.Next()), pan);

        foreach (var section in Sections)
        {
            CheckBars(section);
            foreach (var note in Notation.Notes(section.Melody))
                Play(section.Lead, Notation.Pitch(note.Name), note, gain: 1, pan: 0.1);
            foreach (string chord in Notation.Words(section.Chords))
            {
                foreach (var figure in Backing)
                {
                    int lowest = Notation.Pitch(figure.Lowest);
                    foreach (var note in Notation.Notes(figure.Tones))
                        Play(figure.Voice, Notation.ChordTone(chord, note.Name, lowest), note, figure.Gain, figure.Pan);
                }
                barStart += StepsPerBar;
            }
        }
        var clip = Room.Around(mix.ToClip()).Looped(Clip.Samples(barStart * step));
        return clip.Amplified(Loudness - Meter.Average(clip));
    }

    // One step too many would put the rest of the melody against the wrong chords.
    void CheckBars(Section section)
    {
        string[] bars = section.Melody.Split(['|', '\n']);
        var written = bars.Concat(Backing.Select(figure => figure.Tones));
        if (written.FirstOrDefault(bar => Notation.Words(bar).Length != StepsPerBar) is { } odd)
            throw new RecipeException($"the bar '{odd.Trim()}' should have {StepsPerBar} steps");
        if (bars.Length != Notation.Words(section.Chords).Length)
            throw new RecipeException($"'{section.Chords}' should name a chord for each of {bars.Length} bars");
    }
}
