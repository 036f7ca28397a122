namespace Tidelink.Assets.Sound;

/// <summary>A soft room: eight delays that feed one another, losing their highs on each pass.</summary>
/// <param name="Seconds">How long an echo takes to fall by 60 dB.</param>
/// <param name="Level">How much of the room is heard beside the dry sound.</param>
public sealed record Room(double Seconds, double Level)
{
    const double Brightness = 0.6;

    // Primes, so that the echoes never line up into a pitch.
    static readonly int[] Delays = [509, 691, 853, 1031, 1229, 1451, 1663, 1901];

    public Clip Around(Clip dry)
    {
        var wet = Clip.Silence(dry.Length + Clip.Samples(Seconds * 1.5));
        dry.Left.CopyTo(wet.Left, 0);
        dry.Right.CopyTo(wet.Right, 0);
        double[][] lines = [.. Delays.Select(delay => new double[delay])];
        double[] kept = [.. Delays.Select(delay => Math.Pow(0.001, delay / (Seconds * Clip.Rate)))];
        double[] echoes = new double[Delays.Length];
        float[][] sides = wet.Channels;
        for (int i = 0; i < wet.Length; i++)
        {
            double input = (wet.Left[i] + wet.Right[i]) / 2, sum = 0;
            for (int k = 0; k < lines.Length; k++)
            {
                echoes[k] += Brightness * (lines[k][i % Delays[k]] * kept[k] - echoes[k]);
                sum += echoes[k];
            }
            for (int k = 0; k < lines.Length; k++)
            {
                // Taking twice the mean from each echo mixes them without adding energy.
                lines[k][i % Delays[k]] = (k % 4 < 2 ? input : -input) + echoes[k] - 2 * sum / lines.Length;
                sides[k % 2][i] += (float)(echoes[k] * Level);
            }
        }
        return wet;
    }
}
