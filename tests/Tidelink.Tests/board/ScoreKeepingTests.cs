/*
 * Ends games with chosen scores through a small ConnectParent subclass and reads back the saved
 * files. The best score is passed by reference, and that reference alone tells the bookkeeping
 * which record to save, so the test uses fields from three records and one local variable.
 */
namespace Tidelink.Tests;

/// <summary>The shared bookkeeping keeps a game's best score in whichever record the game chose for it.</summary>
public class ScoreKeepingTests
{
    sealed class Keeper : ConnectParent
    {
        protected override void setUp() { }

        /// <summary>
        /// Opens the inherited scoring methods to the test, and sets the score first because they
        /// are passed only the best.
        /// </summary>
        public void Ends(ref int best, int reached, bool withItems)
        {
            score = reached;
            if (withItems)
                recordScore(ref best);
            else
                keepBestScore(ref best);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABeatenBestIsSavedInTheRecordThatHoldsItAndAFieldOfNoRecordIsRefused(bool withItems)
    {
        using var game = new TestGame();
        game.Open("MergeNumber");
        var keeper = new Keeper();

        keeper.Ends(ref GameStatic.miniGamesSpec.DropBlock_BestScore, 13, withItems);
        keeper.Ends(ref GameStatic.dataSpec.bestScoreLine98, 21, withItems);
        keeper.Ends(ref CollectAnimalsStatic.dataSpec.bomb, 40, withItems);
        // A score of 5 is below the 13 kept above and must leave it standing.
        keeper.Ends(ref GameStatic.miniGamesSpec.DropBlock_BestScore, 5, withItems);
        Assert.Equal(13, game.Saved("DropBlock_BestScore", "MiniGames.json"));
        Assert.Equal(21, game.Saved("bestScoreLine98"));
        Assert.Equal(40, game.Saved("bomb", "CollectAnimals.json"));

        Assert.Throws<InvalidOperationException>(() => EndsOnAFieldOfNoRecord(keeper, withItems));
    }

    static void EndsOnAFieldOfNoRecord(Keeper keeper, bool withItems)
    {
        // A local belongs to no record, so there is nowhere to save it and the call must throw.
        int loose = 0;
        keeper.Ends(ref loose, 3, withItems);
    }
}
