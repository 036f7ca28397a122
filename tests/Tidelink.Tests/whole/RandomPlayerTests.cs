/*
 * Runs the random player over each scene in the catalogue, once per seed, and turns a failure into
 * a message that names the seed to replay. The seed sets the window, the mode and the player's
 * choices.
 */
using Xunit.Abstractions;

namespace Tidelink.Tests;

/// <summary>
/// A short round by default. TIDELINK_SOAK_HOURS spreads that much game time over all scenes;
/// TIDELINK_SEED plays only the round that a failure names.
/// </summary>
public class RandomPlayerTests(ITestOutputHelper output)
{
    const float RoundSeconds = 240;

    public static TheoryData<string> Scenes => [.. Catalogue.Scenes.Keys];

    /// <summary>
    /// A given seed wins over hours; 10 hours are 150 rounds of 240 seconds, so 8 scenes would get
    /// 19 seeds each, rounded up from 18.75.
    /// </summary>
    static IEnumerable<int> Seeds =>
        int.TryParse(Environment.GetEnvironmentVariable("TIDELINK_SEED"), out int seed) ? [seed]
        : float.TryParse(Environment.GetEnvironmentVariable("TIDELINK_SOAK_HOURS"), out float hours)
            ? Enumerable.Range(1, (int)MathF.Ceiling(hours * 3600 / RoundSeconds / Catalogue.Scenes.Count))
            : [1, 2];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoSceneBreaks(string scene)
    {
        foreach (int seed in Seeds)
        {
            // Seed 3 gives the wide window and mode 3 with the counts as they stand; seed 4 the
            // narrower one, mode 0 and level 4.
            using var game = new TestGame(seed, width: seed % 3 == 0 ? 2200 : 1280, height: seed % 3 == 0 ? 1000 : 720);
            GameStatic.indexGameTypeSelected = seed % 4;
            if (seed % 2 == 0)
                GameStatic.dataSpec = new() { heart = 3, suggestion = 1, refreshMatrix = 1, level = seed };
            using var player = new RandomPlayer(game, seed);
            try
            {
                player.Play(scene, RoundSeconds);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"Seed {seed} from {scene}, in {game.SceneName} after {player.Actions} actions: {failure.Message}", failure);
            }
            output.WriteLine($"Seed {seed}: {player.SecondsPlayed:0} s, {player.Actions} actions");
        }
    }
}
