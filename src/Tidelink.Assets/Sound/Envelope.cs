namespace Tidelink.Assets.Sound;

public static class Envelope
{
    /// <summary>Eases a note in and out, in place. Every voice goes through this, so none starts or ends with a click.</summary>
    public static float[] Fade(float[] note, double attack, double release)
    {
        int rise = Math.Min(Clip.Samples(attack), note.Length), fall = Math.Min(Clip.Samples(release), note.Length);
        for (int i = 0; i < rise; i++)
            note[i] *= Ease(i, rise);
        for (int i = 0; i < fall; i++)
            note[^(i + 1)] *= Ease(i, fall);
        return note;
    }

    static float Ease(int sample, int length) => (1 - MathF.Cos(MathF.PI * sample / length)) / 2;
}
