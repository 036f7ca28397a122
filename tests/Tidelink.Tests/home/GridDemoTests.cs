/*
 * Follows a mini-game's demo from its card on the home to the game itself, checking that it
 * restarts from its first picture and that having seen it is saved.
 */
using Tidelink.Game.Line98;
using Tidelink.Game.MergeNumber;

namespace Tidelink.Tests;

public class GridDemoTests
{
    [Theory]
    [InlineData("Line 98", "Line98")]
    [InlineData("Merge Numbers", "MergeNumber")]
    public void ADemoIsRememberedOnceSeenAndStartsAfreshWhenReopened(string card, string scene)
    {
        using var game = HomeWalk.Start();
        bool WasSeen() => scene == "Line98" ? GameStatic.tutorialSpec.hadShowLine98 : GameStatic.tutorialSpec.hadShowMergeNumber;
        Vector2[] Pieces() =>
            [.. game.Shown<SceneObject>().Where(each => each is Line98_Unit or MergeNumber_Unit).Select(each => each.Position)];
        game.Walk("Mini-games");
        Assert.False(WasSeen());

        game.Press(card);
        var demo = game.The<GridDemoPanel>();
        var atFirst = Pieces();
        for (int moment = 0; moment < 4; moment++)
        {
            game.Wait(1.55f);
            game.Screenshot($"{scene}-demo{moment}");
        }
        demo.Close();
        demo.Open();
        // After about six seconds of play the pieces have had time to move, so equal positions
        // show that reopening sets them back.
        Assert.Equal(atFirst, Pieces());

        game.Walk("Play");
        Assert.Equal(scene, game.SceneName);
        // The restart makes the flag come from saved data, not from memory.
        game.Restart();
        Assert.True(WasSeen());
    }
}
