/*
 * Checks the mode in which a tile joins only with a tile of its own kind that plays the opposite
 * role. The kind is kept in matrixLevel and the role in matrixShadow, and both must agree with
 * what the unit on the cell looks like. Each test starts through Open, which selects the variant
 * and returns the manager whose matrices are then compared.
 */
using Tidelink.Game.Shadow;

namespace Tidelink.Tests;

public class ShadowTests
{
    [Theory]
    [InlineData(0, "Glimmet")]
    [InlineData(1, "ButterflyLeft")]
    [InlineData(2, "Glimmet")]
    public void EveryPlainTileKeepsAPartnerThroughShuffles(int variant, string folder)
    {
        using var game = new TestGame();
        var board = Open(game, variant);
        Assert.All(board.spriteAnimalNeed, picture => Assert.Contains(folder, picture.Path));
        for (int round = 0; round < 8; round++)
        {
            game.Press("Refresh");
            board.ensureConnectAble();
            game.AssertBoardIsSound();
            // Half of each kind must be partners: four tiles of a kind need exactly two marked
            // cells, or some would be left over.
            foreach (var kind in board.matrixLevel.TileCells().GroupBy(cell => board.matrixLevel.At(cell)))
                Assert.Equal(kind.Count(), 2 * kind.Count(cell => board.matrixShadow.At(cell)));
            // A shuffle has to move the picture together with the role, so looks and matrix are
            // compared cell by cell.
            Assert.All(board.matrixLevel.TileCells(), cell => Assert.Equal(board.matrixShadow.At(cell), LooksLikePartner(board.getUnitAt(cell)!)));
            game.PlayPair();
            game.WaitUntil(() => !GameStatic.isPause);
        }
    }

    [Fact]
    public void TwoTilesOfOneRoleDoNotJoin()
    {
        using var game = new TestGame();
        var board = Open(game, 0);
        // This looser rule asks for equal roles, so it finds two tiles of one kind with a clear
        // way between them that differ from a valid pair in their role alone.
        var (a, b) = JoinCheck.FirstPair(board.matrixLevel, (a, b) =>
            board.matrixLevel.At(a) == board.matrixLevel.At(b) && board.matrixShadow.At(a) == board.matrixShadow.At(b))!.Value;
        game.Tap(a);
        game.Tap(b);
        Assert.Equal((board.couples, "fail"), (board.matrixLevel.TileCells().Count(), game.Sounds.Last()));
    }

    [Theory]
    [InlineData(0, typeof(BallScript), 0.5f)]
    [InlineData(1, typeof(ButterflyScript), 1.4f)]
    public void AJoinedPairLeavesItsEffectForAMoment(int variant, Type effect, float seconds)
    {
        using var game = new TestGame();
        var board = Open(game, variant);
        for (int pair = 0; pair < 9; pair++)
            game.PlayPair();
        // Lets the effects of the first nine pairs disappear, so that Single can find only the
        // tenth.
        game.Wait(2);
        game.PlayPair();
        var shown = Assert.Single(game.Shown<SceneObject>(), effect.IsInstanceOfType);
        game.Wait(0.1f);
        game.Screenshot($"Shadow{variant}-meeting");
        game.Wait(0.2f);
        game.Screenshot($"Shadow{variant}-joined");
        // The two waits above have used 0.3 seconds, so an effect of 0.5 has 0.2 left.
        Assert.Equal(seconds - 0.3f, game.WaitUntil(() => shown.IsDestroyed), tolerance: 0.05f);
        // Ten pairs have gone, and couples counts tiles here, hence 20.
        Assert.Equal(board.couples - 20, game.Shown<UnitParent>().Count());
    }

    static bool LooksLikePartner(UnitParent unit) => unit.spriteRendererChild_1.Tint == Color.Black || unit.spriteRendererChild_1.Scale.X < 0;

    static ShadowManager Open(TestGame game, int variant)
    {
        // The variant has to be chosen before the scene opens, since the board is built from it.
        GameStatic.indexGameTypeSelected = variant;
        game.Open("Shadow");
        return (ShadowManager)game.Manager;
    }
}
