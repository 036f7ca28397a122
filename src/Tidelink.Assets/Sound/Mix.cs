/*
 * Gathers a score note by note and sums it into one stereo clip: Play keeps each note's samples
 * with their place, gain and pan, and ToClip then lays them over silence.
 */
namespace Tidelink.Assets.Sound;

/// <summary>Collects played notes and adds them up. A note that comes again is synthesised only once.</summary>
public sealed class Mix
{
    /// <summary>
    /// Start, gain and pan stay out of the key, so repeats share one array, which must not be
    /// altered once stored.
    /// </summary>
    readonly Dictionary<(Voice, int, double), float[]> synthesised = [];
    readonly List<(float[] Note, int Start, double Gain, double Pan)> played = [];

    public void Play(Voice voice, int pitch, double at, double seconds, double gain, double pan)
    {
        if (!synthesised.TryGetValue((voice, pitch, seconds), out float[]? note))
            synthesised[(voice, pitch, seconds)] = note = voice(Notation.Hertz(pitch), seconds);
        played.Add((note, Clip.Samples(at), gain, pan));
    }

    public Clip ToClip()
    {
        // The note that rings longest sets the length; with nothing played, Max throws.
        var clip = Clip.Silence(played.Max(each => each.Start + each.Note.Length));
        foreach (var (note, start, gain, pan) in played)
            clip.Add(note, start, gain, pan);
        return clip;
    }
}
