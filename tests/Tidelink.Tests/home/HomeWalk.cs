namespace Tidelink.Tests;

static class HomeWalk
{
    extension(TestGame game)
    {
        /// <summary>Presses buttons one after another, giving each panel the time to pop in.</summary>
        public void Walk(params IEnumerable<string> buttons)
        {
            foreach (string button in buttons)
            {
                game.Wait(0.4f);
                game.Press(button);
            }
            game.Wait(0.4f);
        }

        /// <summary>Leaves a game through its pause panel, and a list through its header, until the home is reached.</summary>
        public void WalkHome()
        {
            bool CanPress(string name) => game.Shown<Button>().Any(button => button.Name == name && game.IsUnderPointer(button));

            for (int scenes = 0; game.SceneName != "Home"; scenes++)
            {
                Assert.True(scenes < 2, $"{game.SceneName} does not lead home.");
                game.WaitUntil(() => CanPress("Home") || CanPress("Pause"));
                game.Walk(CanPress("Home") ? ["Home"] : ["Pause", "Home"]);
            }
        }
    }

    /// <summary>A home whose first-start tutorial has been closed.</summary>
    public static TestGame Start(int width = 1280, int height = 720, GameOptions? options = null, Action<HeadlessHost>? beforeStart = null)
    {
        var game = new TestGame(width: width, height: height, options: options, beforeStart: beforeStart);
        game.Walk("Close");
        return game;
    }
}
