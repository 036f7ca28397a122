/*
 * Checks what a purchase, a sale or the gift does to the four counts of GameStatic.dataSpec, by
 * walking from the Home scene to a panel and pressing its buttons. Counts are written in one order
 * throughout: heart, suggestion, refreshMatrix, seashell. The table-driven test sets the counts
 * itself and clicks twice on one spot; the other keeps the counts of a first start and goes
 * through a restart.
 */
namespace Tidelink.Tests;

public class WalletTests
{
    /// <summary>
    /// A row holds panel, button, counts before, counts after and the sound. "Buy Hint 1" turns 0 0
    /// 0 3 into 0 1 0 2: two seashells are left, so a second trade would show.
    /// </summary>
    [Theory]
    [InlineData("Exchange", "Buy Heart 10", "0 0 0 10", "10 0 0 0", "collect")]
    [InlineData("Exchange", "Buy Hint 1", "0 0 0 3", "0 1 0 2", "collect")]
    [InlineData("Exchange", "Buy Refresh 1", "0 0 0 3", "0 0 1 2", "collect")]
    [InlineData("Exchange", "Buy Refresh 10", "0 0 0 9", "0 0 0 9", null)]
    [InlineData("Exchange", "Sell Heart 1", "12 0 0 0", "7 0 0 4", "collect")]
    [InlineData("Exchange", "Sell Hint 10", "0 50 0 1", "0 0 0 41", "collect")]
    [InlineData("Exchange", "Sell Refresh 1", "9 9 5 0", "9 9 0 4", "collect")]
    [InlineData("Exchange", "Sell Refresh 1", "9 9 4 0", "9 9 4 0", null)]
    [InlineData("Supplies", "Times 3", "15 0 0 0", "0 3 3 0", "clickLow")]
    [InlineData("Supplies", "Times 3", "14 0 0 0", "14 0 0 0", "clickLow")]
    [InlineData("Gift", "Take it, it's free!", "0 0 0 1", "0 0 0 51", "collect")]
    // At the ceiling a trade gives all that it shows, or is refused and takes nothing.
    [InlineData("Exchange", "Buy Heart 10", "99999999 0 0 10", "99999999 0 0 10", null)]
    [InlineData("Exchange", "Buy Hint 10", "0 99999998 0 10", "0 99999998 0 10", null)]
    [InlineData("Exchange", "Buy Hint 1", "0 99999998 0 10", "0 99999999 0 9", "collect")]
    [InlineData("Exchange", "Sell Heart 10", "50 0 0 99999979", "50 0 0 99999979", null)]
    [InlineData("Exchange", "Sell Heart 10", "50 0 0 99999959", "0 0 0 99999999", "collect")]
    [InlineData("Supplies", "Times 3", "15 99999998 0 0", "15 99999998 0 0", "clickLow")]
    [InlineData("Supplies", "Times 1", "5 0 99999999 0", "5 0 99999999 0", "clickLow")]
    [InlineData("Supplies", "Times 3", "15 99999996 99999996 0", "0 99999999 99999999 0", "clickLow")]
    public void ADoubleClickTradesOnceOrNotAtAll(string panel, string button, string before, string after, string? sound)
    {
        using var game = HomeWalk.Start();
        int[] counts = [.. before.Split(' ').Select(int.Parse)];
        // Set in memory before the scene opens and not saved, which the last assertion relies on.
        GameStatic.dataSpec = new() { heart = counts[0], suggestion = counts[1], refreshMatrix = counts[2], seashell = counts[3] };
        game.Open("Home");
        game.Walk(panel);
        // Sounds made on the way to the panel must not count.
        game.Host.Voices.Clear();
        // Taken before the first click, so that the second lands on the same point whatever the
        // first one changed.
        var spot = game.Button(button).WindowBounds.Center;
        game.Click(spot);
        game.Click(spot);

        // SingleOrDefault throws on two sounds, so a trade made twice fails here too.
        Assert.Equal(sound, game.Sounds.SingleOrDefault());
        Assert.Equal(after, string.Join(' ', game.The<DataItemsScript>().Descendants().OfType<Label>().Select(label => label.Text)));
        // A refused trade saves nothing, so the record still holds the counts of a first start.
        Assert.Equal(before == after ? "200 200 200 0" : after,
            $"{game.Saved("heart")} {game.Saved("suggestion")} {game.Saved("refreshMatrix")} {game.Saved("seashell")}");
    }

    [Fact]
    public void TheGiftStaysTakenAndTradesCanBeRepeated()
    {
        using var game = HomeWalk.Start();
        game.Walk("Gift", "Take it, it's free!");
        game.Restart();
        game.Walk("Gift");
        Assert.DoesNotContain("Take it, it's free!", game.Texts);
        game.Walk("Close", "Exchange", "Buy Hint 10", "Buy Hint 10");
        // The gift brings 50 seashells and each trade turns 10 into 10 hints: 50 - 20 = 30 and 200
        // + 20 = 220.
        Assert.Equal((30, 220), (game.Saved("seashell"), game.Saved("suggestion")));
    }
}
