/*
 * Checks the level pages of the animal collecting game and the way from a level button into a
 * game. Its progress lives in CollectAnimalsStatic.dataSpec, apart from the level that the save
 * shares with other games, and is set before the scene opens because it decides the first page.
 */
using Tidelink.Game.CollectAnimals;

namespace Tidelink.Tests;

public class CollectAnimalsTests
{
    /// <summary>
    /// A page holds ten levels: progress 11 opens page 2 with one level open. Progress 61 would be
    /// on a seventh page, so the home stays on the sixth, with its ten levels open and no arrow to
    /// the right.
    /// </summary>
    [Theory]
    [InlineData(1, "1/6", 1, "Right")]
    [InlineData(10, "1/6", 10, "Right")]
    [InlineData(11, "2/6", 1, "Left Right")]
    [InlineData(61, "6/6", 10, "Left")]
    public void TheHomeOpensOnThePageOfTheProgress(int progress, string page, int open, string arrows)
    {
        using var game = new TestGame();
        CollectAnimalsStatic.dataSpec.level = progress;
        game.Open("CollectAnimalsHome");
        game.Wait(1.3f);
        game.Screenshot($"CollectAnimalsHome-{progress}");
        Assert.Contains(page, game.Texts);
        Assert.Equal(open, game.Shown<CollectAnimal_Home_ButtonLevel>().Count(button => button.Interactable));
        Assert.Equal(arrows.Split(' '), game.Shown<Button>().Select(button => button.Name).Where(name => name is "Left" or "Right"));
    }

    [Fact]
    public void PagesTurnOnceASecondAndAnOpenLevelStartsAGameThatLeavesTheProgressAlone()
    {
        using var game = new TestGame(width: 2200, height: 1000);
        CollectAnimalsStatic.dataSpec.level = 24;
        game.Open("CollectAnimalsHome");
        game.Wait(1.3f);
        game.Screenshot("CollectAnimalsHome-2200");
        // Level 25 is still closed at progress 24, so this press must not leave the home. Of the
        // two quick presses on Left only one counts, which leads from page 3 to page 2.
        game.Press("25");
        game.Press("Left");
        game.Press("Left");
        game.Wait(0.45f);
        Assert.Contains("2/6", game.Texts);
        // At 0.45 seconds the new page is half built, with five of its ten buttons grown above
        // zero.
        Assert.Equal(5, game.Shown<CollectAnimal_Home_ButtonLevel>().Count(button => button.Scale.X > 0));

        game.Wait(1);
        game.Press("Left");
        game.Wait(1.3f);
        game.Press("10");
        Assert.Equal(("CollectAnimalsGame", 10), (game.SceneName, CollectAnimalsStatic.levelSelected));
        game.ClearBoard();
        // Level 10 lies below the progress of 24, so winning it leaves that alone, while the
        // shared level rises to 2.
        Assert.Equal((2, 24), (game.Saved("level"), CollectAnimalsStatic.dataSpec.level));
    }
}
