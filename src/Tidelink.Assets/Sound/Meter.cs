namespace Tidelink.Assets.Sound;

/// <summary>Measures clips. Loudness is in decibels from full scale, and counts deep notes for less, as the ear does.</summary>
public static class Meter
{
    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Peak(Clip clip) => clip.Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    public static double Average(Clip clip) => Loudness(clip, clip.Length);

    /// <summary>The loudest tenth of a second. Unlike an average, it compares a click fairly with a fanfare.</summary>
    public static double Loudest(Clip clip) => Loudness(clip, Clip.Samples(0.1));

    /// <summary>The step from the last sample round to the first, as a share of the largest step within the clip.</summary>
    public static double Seam(Clip clip) =>
        clip.Channels.Max(side => Math.Abs(side[0] - side[^1]) / side.Zip(side.Skip(1), (a, b) => Math.Abs(a - b)).Max());

    static double Loudness(Clip clip, int window)
    {
        const double Follow = Math.Tau * 150 / Clip.Rate;
        double[] energy = new double[clip.Length + 1];
        double deepLeft = 0, deepRight = 0, most = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            double left = clip.Left[i] - deepLeft, right = clip.Right[i] - deepRight;
            deepLeft += Follow * left;
            deepRight += Follow * right;
            energy[i + 1] = energy[i] + (left * left + right * right) / 2;
            most = Math.Max(most, energy[i + 1] - energy[Math.Max(0, i + 1 - window)]);
        }
        return Decibels(Math.Sqrt(most / window));
    }
}
