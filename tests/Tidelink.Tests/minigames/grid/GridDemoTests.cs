/*
 * Plays the tutorial dialogs of the two grid games to check when a demo counts as seen and that it
 * begins again from the same positions. The order of steps carries the test: closed unopened,
 * played, closed, reopened, ended by its button, then restarted.
 */
using Tidelink.Game.Line98;
using Tidelink.Game.MergeNumber;

namespace Tidelink.Tests;

public class GridDemoTests
{
    [Theory]
    [InlineData("Line98")]
    [InlineData("MergeNumber")]
    public void ADemoIsRememberedOnceSeenAndStartsAfreshWhenReopened(string scene)
    {
        using var game = new TestGame();
        var router = game.The<SceneScript>();
        Dialog demo = scene == "Line98" ? new Panel_Tutorial_Line98(router) : new Panel_Tutorial_MergeNumber(router);
        bool WasSeen() => scene == "Line98" ? GameStatic.tutorialSpec.hadShowLine98 : GameStatic.tutorialSpec.hadShowMergeNumber;
        Vector2[] Pieces() => [.. game.Shown<SceneObject>().Where(each => each is Line98_Unit or MergeNumber_Unit).Select(each => each.Position)];
        // Closed without having been opened, the demo must not set its flag even after a second.
        Stage.Scene.Canvas.Add(demo).Close();
        game.Wait(1);
        Assert.False(WasSeen());

        demo.Open();
        // Kept as values, so they can be compared once the pieces have moved.
        var atFirst = Pieces();
        for (int moment = 0; moment < 4; moment++)
        {
            game.Wait(1.55f);
            game.Screenshot($"{scene}-demo{moment}");
        }
        demo.Close();
        demo.Open();
        Assert.Equal(atFirst, Pieces());

        game.Wait(0.5f);
        game.Press(demo.Descendants().OfType<SlabButton>().Single());
        Assert.Equal(scene, game.SceneName);
        // The restart shows that the flag was saved, not only set in memory.
        game.Restart();
        Assert.True(WasSeen());
    }
}
