namespace Tidelink.Assets.Sound;

/// <summary>What one voice plays in an effect, with the length of a step in milliseconds.</summary>
public sealed record Phrase(Voice Voice, int Step, string Notes, double Gain = 1);

/// <summary>A sound effect: phrases that start together.</summary>
public sealed record Effect(string Name, params Phrase[] Phrases)
{
    // Leaves room under full scale for two effects to overlap.
    const double Loudness = -18;
    static readonly Room Room = new(Seconds: 0.5, Level: 0.07);

    public Clip Render()
    {
        var mix = new Mix();
        foreach (var phrase in Phrases)
        {
            double step = phrase.Step / 1000.0;
            foreach (var note in Notation.Notes(phrase.Notes))
            {
                // Low notes sit a little to the left and high ones to the right, as on a keyboard.
                int pitch = Notation.Pitch(note.Name);
                mix.Play(phrase.Voice, pitch, note.Start * step, note.Steps * step, phrase.Gain, pan: (pitch - 76) / 100.0);
            }
        }
        var clip = Room.Around(mix.ToClip()).Trimmed();
        return clip.Amplified(Loudness - Meter.Loudest(clip));
    }
}
