/*
 * Plays the puzzle journey through a whole TestGame: a country card is drawn and bought in the
 * chooser, its board is played, and the purse and saved progress are compared with the card.
 * PuzzleStatic and GameStatic hold the round, hearts and pause flag for game and test alike, so a
 * test changes them after creating its TestGame and before opening the scene that reads them. The
 * first two tests call the card and time rules directly, without a scene. The others buy through
 * Go, which presses a card's own button.
 */
using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class TravelTests
{
    const string Progress = "PuzzleLevel.json";

    [Theory]
    [InlineData(3, 1, 4, 2, 5, 218, 268)]
    [InlineData(4, 2, 3, 2, 4, 188, 238)]
    [InlineData(5, 3, 3, 1, 3, 158, 208)]
    public void HarderCardsPayMoreCostLessAndGiveLessTime(int difficult, int items, int most, int leastFee, int mostFee, int leastTime, int mostTime)
    {
        using var game = new TestGame();
        // The checks below ask for exact extremes, not just bounds, so the sample must be large
        // enough for the top reward of each item and both ends of the fee to turn up at this
        // difficulty.
        var cards = Enumerable.Range(0, 600).Select(_ => CountryInfo.Draw(0)).Where(card => card.difficult == difficult).ToList();
        var rewards = cards.Select(card => new[] { card.plusHeart, card.plusSearch, card.plusRefresh }).ToList();
        Assert.All(rewards, reward => Assert.Equal(items, reward.Count(amount => amount > 0)));
        Assert.All([0, 1, 2], item => Assert.Equal(most, rewards.Max(reward => reward[item])));
        Assert.Equal((leastFee, mostFee), (cards.Min(card => card.fee), cards.Max(card => card.fee)));

        // The card is ignored; the list only repeats the random draw. Difficulty 3 must stay
        // within 218 to 268, a centre of 243 with 25 either way.
        Assert.All(cards, _ => Assert.InRange(PuzzleMovement.getTimeProcess(difficult), leastTime, mostTime));
        // At round 18 the difficulty no longer matters: the three rows all expect exactly 150.
        PuzzleStatic.puzzleLevels.currentRound = 18;
        Assert.Equal(150, PuzzleMovement.getTimeProcess(difficult));
    }

    [Theory]
    [InlineData(true, 190, 238, 25)]
    [InlineData(false, 150, 188, -25)]
    public void ARandomTimeReachesBothEndsOfItsRange(bool highest, float time, float travelTime, float spread)
    {
        using var game = new TestGame();
        // Fixing the random source at one end makes the limits exact. Difficulty 4 gives 238 or
        // 188, the same range as in the test above.
        game.Host.Random = new EdgeRandom(highest);
        Assert.Equal((time, travelTime), (PuzzleMovement.getTimeProcess(), PuzzleMovement.getTimeProcess(4)));
        Assert.Equal(spread, Dice.Range(-25f, 25f));
    }

    [Theory]
    [InlineData(4, 3, 5, 1280, 720)]
    [InlineData(2, 9, 9, 2200, 1000)]
    public void AWinPaysTheCardAndALossStartsTheJourneyAgain(int round, int best, int bestAfter, int width, int height)
    {
        using var game = new TestGame(seed: round, width, height);
        (PuzzleStatic.puzzleLevels.currentRound, PuzzleStatic.puzzleLevels.bestRound) = (round, best);
        game.Open("PuzzleTravel");
        game.Screenshot($"PuzzleTravel-chooser-{width}");
        var chooser = game.The<PuzzleTravel_ChoiceCountry>();
        // Kept before the purchase, because its fee and rewards are needed after the chooser has
        // been left.
        var card = chooser.listCountry[1];
        Go(game, 1);
        // A second press while the chooser is leaving must buy nothing: the hearts checked below
        // are short of the first card's fee alone.
        Go(game, 0);
        game.Wait(0.3f);
        game.Screenshot($"PuzzleTravel-leaving-{width}");
        Assert.Equal(200 - card.fee, game.Saved("heart"));

        Assert.Equal(2.67, game.WaitUntil(() => !GameStatic.isPause), 0.1);
        Assert.All(game.Manager.spriteAnimalNeed, picture => Assert.StartsWith(RoadMapStatic.countries[card.indexCountry].Folder, picture.Path));
        for (int pair = 0; pair < 5; pair++)
            game.PlayPair();
        game.Wait(0.6f);
        game.Screenshot($"PuzzleTravel-{width}");
        game.ClearBoard();
        game.Screenshot($"PuzzleTravel-win-{width}");
        Assert.Equal((200 - card.fee + card.plusHeart, 200 + card.plusSearch, 200 + card.plusRefresh),
            (game.Saved("heart"), game.Saved("suggestion"), game.Saved("refreshMatrix")));
        // The best round only rises: winning round 4 with a best of 3 saves 5, while winning round
        // 2 leaves a best of 9 alone.
        Assert.Equal((round + 1, bestAfter), (game.Saved("currentRound", Progress), game.Saved("bestRound", Progress)));

        game.Press($"Round {round + 1}");
        Go(game, 2);
        // Read after the third card is paid for, so the last check shows that running out of time
        // costs no further hearts.
        int hearts = game.Saved("heart");
        game.WaitForEnding();
        game.Screenshot($"PuzzleTravel-over-{width}");
        Assert.Equal((1, bestAfter), (game.Saved("currentRound", Progress), game.Saved("bestRound", Progress)));
        Assert.Equal((hearts, 0), (GameStatic.dataSpec.heart, GameStatic.dataSpec.countLose));
    }

    [Fact]
    public void ACardThatCostsTooMuchIsClosedAndHomeStaysOpen()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.heart = 2;
        Localization.Current = Language.Japanese;
        game.Open("PuzzleTravel");
        game.Screenshot("PuzzleTravel-poor");
        Assert.Equal(game.The<PuzzleTravel_ChoiceCountry>().listCountry.Select(card => card.fee <= 2),
            game.Shown<CountryCard>().Select(card => card.buttonGo.Interactable));
        game.Press("Home");
        Assert.Equal(("Home", 2, false), (game.SceneName, GameStatic.dataSpec.heart, GameStatic.isPause));
    }

    [Fact]
    public void APairTakenDuringAnyIntroLeavesEveryTileOnItsCell()
    {
        using var game = new TestGame();
        var intros = new HashSet<string>();
        while (intros.Count < 3)
        {
            game.Open("PuzzleTravel");
            Go(game, 0);
            var board = game.Manager;
            // Counts only the time beyond the first second, which is what tells the slow intro
            // from the other two.
            float closedFor = game.WaitUntil(() => board.isClickable) - 1;
            string intro = closedFor > 0.9f ? "oneByOne" : board.getUnitAt(new(1, 1))!.Scale.X == 0 ? "pop" : "fly";
            intros.Add(intro);
            // Brings each picture to 2.3 seconds after the purchase, whatever the intro: 1 +
            // closedFor + 1.3 - closedFor.
            game.Wait(1.3f - closedFor);
            game.Screenshot($"PuzzleTravel-{intro}");

            // The tiles are in flight, so they are picked by their cells.
            var (first, second) = board.findPair()!.Value;
            board.tapCell(first.x, first.y);
            board.tapCell(second.x, second.y);
            // The board already takes taps while the game is still paused, which proves that the
            // pair was taken during the intro.
            Assert.True(GameStatic.isPause);
            game.Wait(2);
            game.AssertBoardIsSound();
            Assert.All(game.Shown<UnitParent>(), tile => Assert.Equal(Vector2.One, tile.Scale));
        }
    }

    static void Go(TestGame game, int card) => game.Press(game.Shown<CountryCard>().ElementAt(card).buttonGo);
}
