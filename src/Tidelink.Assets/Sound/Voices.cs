using System.Numerics;

namespace Tidelink.Assets.Sound;

/// <summary>An instrument: the mono samples of one note held for so long. The note may ring on after that.</summary>
public delegate float[] Voice(double hertz, double seconds);

public static class Voices
{
    /// <summary>A sine at a multiple of the note's pitch, which falls to a third in about <c>Decay</c> seconds.</summary>
    readonly record struct Partial(double Ratio, double Level, double Decay);

    /// <summary>A marimba bar, tuned as real ones are to about four and ten times its pitch.</summary>
    public static float[] Mallet(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.002, release: 0.35, [new(1, 1, 0.3), new(3.98, 0.3, 0.05), new(9.9, 0.06, 0.014)]);

    /// <summary>A nylon string plucked near its end: the higher a harmonic, the sooner it dies.</summary>
    public static float[] Pluck(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.003, release: 0.25,
            [.. Enumerable.Range(1, 10).Select(n => new Partial(n, 1.2 * Math.Sin(n * 0.7) / Math.Pow(n, 1.5), 0.55 / n))]);

    /// <summary>A small bell. Its doubled fundamental beats slowly, which is the shimmer.</summary>
    public static float[] Bell(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.002, release: 0.7,
            [new(1, 0.7, 0.5), new(1.003, 0.2, 0.6), new(2, 0.2, 0.28), new(3.01, 0.1, 0.15), new(5.43, 0.07, 0.05)]);

    /// <summary>A mellow electric piano.</summary>
    public static float[] Keys(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.005, release: 0.25,
            [new(1, 0.75, 1.1), new(2, 0.26, 0.55), new(3, 0.09, 0.3), new(4, 0.04, 0.2), new(7, 0.03, 0.04)]);

    /// <summary>A wood block: too short to have a length.</summary>
    public static float[] Wood(double hertz, double _) =>
        Ring(hertz, 0.06, attack: 0.001, release: 0.06, [new(1, 1, 0.026), new(2.42, 0.4, 0.012), new(4.1, 0.15, 0.006)]);

    /// <summary>Round, with enough harmonics to be heard on a small speaker.</summary>
    public static float[] Bass(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.012, release: 0.12,
            [new(1, 0.8, 0.9), new(2, 0.4, 0.5), new(3, 0.14, 0.3), new(4, 0.05, 0.2)]);

    /// <summary>A slow swell of slightly detuned tones.</summary>
    public static float[] Pad(double hertz, double seconds) =>
        Ring(hertz, seconds, attack: 0.6, release: 0.8,
            [new(1, 0.6, 9), new(1.004, 0.25, 9), new(1.996, 0.14, 6), new(2.003, 0.1, 6), new(3, 0.05, 4)]);

    /// <summary>A soft flute whose vibrato sets in as the note is held.</summary>
    public static float[] Flute(double hertz, double seconds)
    {
        float[] note = new float[Clip.Samples(seconds + 0.08)];
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            double time = i / (double)Clip.Rate;
            phase += Math.Tau * hertz / Clip.Rate * (1 + 0.005 * Math.Min(1, time / 0.6) * Math.Sin(Math.Tau * 5 * time));
            double tone = 0.55 * Math.Sin(phase) + 0.12 * Math.Sin(2 * phase) + 0.05 * Math.Sin(3 * phase);
            note[i] = (float)(tone / (1 + time / 2));
        }
        return Envelope.Fade(note, attack: 0.05, release: 0.14);
    }

    /// <summary>A bubble that leaps up to its pitch.</summary>
    public static float[] Pop(double hertz, double seconds) => Glide(hertz, seconds, from: 0.5);

    /// <summary>A soft knock that sinks to its pitch.</summary>
    public static float[] Thump(double hertz, double seconds) => Glide(hertz, seconds, from: 2.2);

    /// <summary>Air that swells and rises two octaves through its pitch.</summary>
    public static float[] Whoosh(double hertz, double seconds) =>
        Envelope.Fade(Air(hertz, seconds, octaves: 2), attack: seconds * 0.5, release: seconds * 0.6);

    /// <summary>A burst of air that sinks three octaves as it dies.</summary>
    public static float[] Puff(double hertz, double seconds) =>
        Envelope.Fade(Air(hertz, seconds, octaves: -3), attack: 0.006, release: seconds);

    static float[] Ring(double hertz, double seconds, double attack, double release, Partial[] partials)
    {
        // Higher partials would only hiss, or fold back below half the sample rate.
        const double Brightest = 11000;
        float[] note = new float[Clip.Samples(seconds + release)];
        foreach (var partial in partials.Where(partial => partial.Ratio * hertz < Brightest))
        {
            // A point that turns and shrinks by one multiplication a sample: far cheaper than a sine and an exponential.
            var turn = Complex.Exp(new Complex(-1 / partial.Decay, Math.Tau * partial.Ratio * hertz) / Clip.Rate);
            Complex point = partial.Level;
            for (int i = 0; i < note.Length; i++, point *= turn)
                note[i] += (float)point.Imaginary;
        }
        return Envelope.Fade(note, attack, release);
    }

    static float[] Glide(double hertz, double seconds, double from)
    {
        float[] note = new float[Clip.Samples(seconds * 2.5)];
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            double progress = i / (seconds * Clip.Rate);
            phase += Math.Tau * hertz / Clip.Rate * (1 + (from - 1) * Math.Exp(-6 * progress));
            note[i] = (float)((Math.Sin(phase) + 0.16 * Math.Sin(2 * phase)) * Math.Exp(-1.8 * progress));
        }
        return Envelope.Fade(note, attack: 0.003, release: seconds);
    }

    // Noise through a sweeping band-pass filter, and then a low-pass that takes the hiss off.
    static float[] Air(double hertz, double seconds, double octaves)
    {
        const double Damping = 0.45;
        float[] note = new float[Clip.Samples(seconds)];
        var noise = new Noise((uint)hertz);
        double low = 0, band = 0, soft = 0;
        for (int i = 0; i < note.Length; i++)
        {
            double centre = hertz * Math.Pow(2, octaves * (i / (double)note.Length - 0.5));
            double tuning = Math.Min(1, 2 * Math.Sin(Math.PI * centre / Clip.Rate));
            low += tuning * band;
            band += tuning * (noise.Next() - low - Damping * band);
            soft += tuning * (band - soft);
            note[i] = (float)(soft * 0.8 / Math.Sqrt(tuning));
        }
        return note;
    }
}
