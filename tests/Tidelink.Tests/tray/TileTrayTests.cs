/*
 * Feeds tiles one by one into a seven-slot tray and checks that its values, objects and positions
 * agree once matched sets have gone.
 */
namespace Tidelink.Tests;

public class TileTrayTests
{
    /// <summary>
    /// With sets of three, 1223452 grows to 122345; the last 2 fills the seventh slot as 1222345,
    /// and the set leaves 1345.
    /// </summary>
    [Theory]
    [InlineData(3, "1213", "1123000")]
    [InlineData(3, "121321", "2230000")]
    [InlineData(3, "1234566", "1234566")]
    [InlineData(3, "1223452", "1345000")]
    [InlineData(2, "1232", "1300000")]
    [InlineData(2, "11", "0000000")]
    public void TilesJoinTheirKindAndASetLeavesNoGap(int amountMatch, string tapped, string left)
    {
        using var game = new TestGame();
        var tray = Stage.Scene.World.Add(new TileTray([.. Enumerable.Range(0, 7).Select(slot => new Vector2(slot, -4))], amountMatch));
        foreach (char kind in tapped)
            Assert.All(tray.receive(Stage.Scene.World.Add(new SceneObject().Named($"{kind}")), kind - '0'), tile => Assert.Equal($"{kind}", tile.Name));
        game.Wait(0.3f);

        Assert.Equal(left, string.Concat(tray.arrQueueValue));
        Assert.Equal(left, string.Concat(tray.arrQueueObject.Select(tile => tile?.Name ?? "0")));
        // After the wait, the remaining tiles must stand on the first slots in order.
        Assert.Equal(tray.arrQueuePosition.Take(tray.count), tray.arrQueueObject.OfType<SceneObject>().Select(tile => tile.Position));
    }
}
