using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class TimeOutTests
{
    /// <summary>What a player may do in the last seconds of a timed game, the board going dead after a pair among it.</summary>
    enum Act { Pair, PairThatLeavesNoPair, Hint, Shuffle, Pause, Continue, Back, ClickWhereATileWas, Nothing }

    const int Interleavings = 10, ActsEach = 30;

    /// <summary>
    /// Random interleavings of pairs, a board that goes dead, the hint and shuffle buttons, the pause, the back key and
    /// clicks where tiles had been, around the moment the time runs out: a way on is always shown afterwards.
    /// </summary>
    [Theory]
    [InlineData("Game")]
    [InlineData("PuzzleGame")]
    [InlineData("PuzzleHard")]
    [InlineData("PuzzleTravel")]
    [InlineData("Legend")]
    [InlineData("RoadMapGame")]
    public void WhateverIsPressedAsTheTimeRunsOutAWayOnIsShown(string scene)
    {
        for (int seed = 1; seed <= Interleavings; seed++)
        {
            var dice = new Random(seed);
            using var game = new TestGame(seed);
            game.Open(scene);
            if (game.Shown<CountryCard>().Any())
                game.Press(game.Shown<CountryCard>().First().Descendants().OfType<Button>().First());
            game.WaitUntil(() => game.Manager.isClickable);
            var board = game.Manager;
            Vector2[] tiles = [.. board.matrixLevel.TileCells().Take(12).Select(cell => game.PixelOf(board.matrixVector3.At(cell)))];
            game.Panel.processTimeScript.start(1 + 2 * dice.NextSingle());

            var done = new List<Act>();
            for (int step = 0; step < ActsEach; step++)
            {
                var act = (Act)dice.Next(Enum.GetValues<Act>().Length);
                switch (act)
                {
                    case Act.Pair or Act.PairThatLeavesNoPair when board.isClickable && board.findPair() is var (first, second):
                        game.Tap(first);
                        game.Tap(second);
                        // What a pair that leaves the board dead leads to.
                        if (act == Act.PairThatLeavesNoPair)
                            board.refresh();
                        break;
                    case Act.Hint or Act.Shuffle or Act.Pause or Act.Continue:
                        var name = act switch { Act.Hint => "Hint", Act.Shuffle => "Refresh", Act.Pause => "Pause", _ => "Continue" };
                        if (game.Shown<Button>().FirstOrDefault(button => button.Name == name || button.Descendants().OfType<Label>().Any(label => label.Text.English == name)) is { } button
                            && game.IsUnderPointer(button))
                            game.Click(button.WindowBounds.Center);
                        break;
                    case Act.Back:
                        Input.Press(Key.Back);
                        break;
                    case Act.ClickWhereATileWas:
                        game.Click(tiles[dice.Next(tiles.Length)]);
                        break;
                }
                done.Add(act);
                game.Wait(dice.Next(4) switch { 0 => TestGame.Frame, 1 => 0.1f, 2 => 0.3f, _ => 1.2f * dice.NextSingle() });
            }
            game.Wait(8, frame: 0.05f);
            // The hint and shuffle buttons stay on the bar at the end, but lead nowhere.
            Assert.True(game.Shown<Button>().Any(button => button.IsInteractable && game.IsUnderPointer(button) && !game.Panel.panelTop.Descendants().Contains(button)),
                $"{scene}, seed {seed}, after {string.Join(' ', done)}: nothing can be pressed.");
        }
    }
}
