/*
 * Checks the parts of the shell that surround the games: quitting, the road map, the sound
 * switches, the rating prompt, puzzle stars and picture sets. Most tests start a TestGame, act
 * through its input, buttons or the static classes, and read the outcome from its host, which
 * records quitting, voices, links and the clipboard. Time and date move only as a test sets them,
 * so waits and intervals are exact.
 */
namespace Tidelink.Tests;

public class ShellTests
{
    /// <summary>
    /// The limit applies to the wait multiplied by the time scale: 0.3 s at scale 1 is within it,
    /// 0.7 s is not, and 5 s at scale 0 counts as no time at all.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, true)]
    [InlineData(0.7f, 1, false)]
    [InlineData(5, 0, true)]
    public void TwoBackPressesWithinHalfASecondOfGameTimeQuit(float apart, float timeScale, bool quits)
    {
        using var game = new TestGame(beforeStart: host => host.SystemLanguage = Language.Vietnamese);
        Clock.Scale = timeScale;
        Input.Press(Key.Back);
        Assert.Equal("Bấm lần nữa để thoát", Toast.Text);
        game.Wait(apart);
        game.Screenshot($"Toast-{apart}");
        Input.Press(Key.Back);
        Assert.Equal(quits, game.Host.HasQuit);
    }

    [Fact]
    public void StarsOpenTheNextCountryAndTwoCountriesAreNeverDrawn()
    {
        using var game = new TestGame();
        // The range starts at -1 and runs to 34, so indexes outside the map must be answered with
        // false and not throw.
        Assert.Equal([0, 17, 31], Enumerable.Range(-1, 36).Where(RoadMapStatic.isOpen));
        Assert.Equal([0, 1, 18, 32], Enumerable.Range(0, 33).Where(RoadMapStatic.isPreviousOpen));

        // Stars go to the selected country, so 15 is selected first. Country 16 must stay closed
        // through 14 stars and open with the 15th.
        RoadMapStatic.indexGameSelected = 15;
        for (int star = 0; star < 15; star++)
        {
            Assert.False(RoadMapStatic.isOpen(16));
            RoadMapStatic.levelCompleted();
        }
        Assert.True(RoadMapStatic.isOpen(16));
        Assert.Equal(15, game.Saved("iBelgium", "RoadMap.json"));
        // Country 16 is open by now, yet it is not drawn. These draws overwrite indexGameSelected,
        // so they have to follow the stars.
        Assert.Equal([0, 17, 31], Drawn(RoadMapStatic.setRandomIndexSelected));
        Assert.Equal(Enumerable.Range(0, 33).Except([16, 30]), Drawn(RoadMapStatic.setRandomIndexFull));

        static IEnumerable<int> Drawn(Action draw) => Enumerable.Range(0, 600).Select(_ =>
        {
            draw();
            return RoadMapStatic.indexGameSelected;
        }).Distinct().Order();
    }

    [Fact]
    public void TheSwitchesSilenceTheirPlayersAndMusicWaitsForTheEndOfAPause()
    {
        using var game = new TestGame();
        game.Open("Game");
        game.Pause();
        var track = game.Host.Voices.Last(voice => voice.Path.StartsWith("Music/"));
        // The track is kept in a variable, so the emptied list will show any voice started from
        // here on. Music switched off and on during the pause must leave the track paused, and
        // Continue must resume that same track without adding a voice.
        game.Host.Voices.Clear();
        game.Press(game.The<AudioButtonScript>());
        game.Press(game.The<MusicButtonScript>());
        game.Press(game.The<MusicButtonScript>());
        Assert.True(track.IsPaused);
        game.Press("Continue");
        game.PlayPair();
        Assert.False(track.IsPaused);
        Assert.Empty(game.Host.Voices);
        game.Restart();
        Assert.Equal((false, true), (GameStatic.settingSpec.isSoundOn, GameStatic.settingSpec.isMusicOn));
    }

    [Fact]
    public void TheRatingPromptIsRareAndEndsWithAnAnswer()
    {
        int Prompts(TestGame game, int wins)
        {
            game.Open("Game");
            for (int win = 0; win < wins; win++)
                GameStatic.showRating();
            game.Wait(0.5f);
            return game.Shown<RatingDialog>().Count();
        }

        using (var withoutStore = new TestGame())
            Assert.Equal(0, Prompts(withoutStore, 50));

        using var game = new TestGame(options: new() { StoreLink = "store://details", StorePage = "https://example.org/app?hl=en" });
        // The tuple is evaluated from left to right on one running count: 11 wins give nothing,
        // the 12th gives the prompt, and 50 more on the same date give no other.
        Assert.Equal((0, 1, 0), (Prompts(game, 11), Prompts(game, 1), Prompts(game, 50)));
        game.Host.SetDate(2026, 8, 1);
        Assert.Equal(1, Prompts(game, 1));
        game.Screenshot("Rating");
        game.Press("Rate it");
        game.The<SceneScript>().ShareGame();
        // The id is joined with a question mark where the link has no query, and with an ampersand
        // where it already has one.
        Assert.Equal(("store://details?id=tidelink", "https://example.org/app?hl=en&id=tidelink"), (game.Host.Links.Single(), game.Host.Clipboard));

        game.Restart();
        game.Host.SetDate(2030, 1, 1);
        Assert.Equal(0, Prompts(game, 50));
    }

    /// <summary>
    /// Withholding a help raises the result: 6 copies give 3 stars with both helps and 4 without
    /// the shuffle. Withholding both adds no more than one, as 8 copies go from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(6, true, true, 3)]
    [InlineData(6, true, false, 4)]
    [InlineData(4, true, true, 4)]
    [InlineData(4, false, true, 5)]
    [InlineData(8, true, true, 1)]
    [InlineData(8, false, false, 2)]
    [InlineData(5, false, false, 1)]
    public void APuzzlesStarsFollowItsCopiesAndHelps(int copies, bool hint, bool shuffle, int stars) =>
        Assert.Equal(stars, new PuzzleDataJson(1, 0, 0, 0, 60, copies, hint, shuffle, 5, 0, []).getStars());

    [Fact]
    public void EveryThemeAndCountryHasItsPictures()
    {
        using var game = new TestGame();
        Assert.All<PictureSet>([.. GameStatic.themes, .. RoadMapStatic.countries, GameStatic.butterflyLeft, GameStatic.emoticons], set =>
        {
            Assert.Equal(set.Count, Resources.CountIn(set.Folder));
            Assert.All(set.Draw(set.Count), sprite => Assert.True(sprite.Exists));
        });
    }
}
