/*
 * Covers the seasonal event from three sides: the dates on which its home button and its drop on
 * the win panel appear, how a drop is made up, and the trades that turn dropped items into
 * seashells. The trade tests open the event scene directly and set the held items themselves, so
 * they depend on neither date nor drop.
 */
namespace Tidelink.Tests;

public class SeasonTests
{
    /// <summary>
    /// The dates stand on both sides of each limit: the season runs from 30 March to 1 May, both
    /// included.
    /// </summary>
    [Theory]
    [InlineData(3, 29, false)]
    [InlineData(3, 30, true)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, false)]
    public void TheHomeButtonAndTheDropAreThereOnlyInTheSeason(int month, int day, bool isOn)
    {
        using var game = HomeWalk.Start(beforeStart: host => host.SetDate(2023, month, day));
        Assert.Equal(isOn, game.Texts.Contains("Spring Fair"));
        game.Screenshot($"Home-{month}-{day}");
        GameStatic.dataSpec.level = 3;
        game.Open("Game");
        game.ClearBoard();
        game.Screenshot($"Game-win-{month}-{day}");
        game.AssertReadable();
        int[] shown = [.. game.Shown<Event_Attach_PanelWin>().SelectMany(drop => drop.Descendants()).OfType<Label>()
            .Where(label => label.IsShown).Select(label => int.Parse(label.Text.English))];
        Assert.Equal(isOn, shown.Length > 0);

        game.Restart();
        // A new install holds no items, so after the restart the saved amounts above zero are just
        // this drop, in the order shown.
        Assert.Equal(shown, GameStatic.eventSpec.arrAmount.Where(amount => amount > 0));
        if (!isOn)
            return;
        game.Walk("Spring Fair");
        Assert.Contains($"x{shown[0]}", game.Texts);
        game.Walk("Home");
        Assert.Equal("Home", game.SceneName);
    }

    [Fact]
    public void ADropFollowsTheOddsAndGivesEveryKindAtLeastOne()
    {
        using var game = new TestGame();
        // Each roll from 0 to 99 is tried once, so the counts are percentages.
        Assert.Equal([35, 25, 18, 10, 7, 5], Enumerable.Range(0, 100).CountBy(Event_Attach_PanelWin.countKinds).Select(kinds => kinds.Value));
        Assert.Equal([4], Event_Attach_PanelWin.createAmountPlus(1, 4));
        var drops = Enumerable.Range(0, 200).Select(_ => Event_Attach_PanelWin.createAmountPlus(6, 6)).ToList();
        // Six kinds with at least one each make six the smallest possible sum, which 200 drops are
        // expected to reach.
        Assert.Equal((1, 6), (drops.Min(drop => drop.Min()), drops.Min(drop => drop.Sum())));
        Assert.InRange(drops.Max(drop => drop.Sum()), 7, 11);
    }

    [Theory]
    [InlineData(0, new[] { 1, 1, 0, 0, 0, 0 }, 1)]
    [InlineData(1, new[] { 0, 0, 1, 1, 0, 0 }, 1)]
    [InlineData(2, new[] { 0, 0, 0, 0, 1, 1 }, 1)]
    [InlineData(3, new[] { 0, 1, 1, 1, 0, 0 }, 2)]
    [InlineData(4, new[] { 1, 0, 0, 0, 1, 1 }, 2)]
    [InlineData(5, new[] { 2, 2, 0, 0, 1, 1 }, 5)]
    [InlineData(6, new[] { 0, 0, 2, 2, 1, 1 }, 5)]
    public void ATradeTakesItsWholeSetOrNothing(int button, int[] price, int seashells)
    {
        using var game = new TestGame(options: new() { Scene = "EventHome" });
        var trade = game.Shown<TradeButton>().ElementAt(button);
        int[] held = GameStatic.eventSpec.arrAmount = [.. price];
        int last = Array.FindLastIndex(price, count => count > 0);
        // Taking one from the last item needed leaves the set one short. For button 3 that is
        // index 3, and the other two items must stay.
        held[last]--;
        game.Press(trade);
        Assert.Equal((price.Sum() - 1, 0), (held.Sum(), game.Sounds.Count()));

        // Two more make one above the price, so a trade that takes the exact set leaves a single
        // item of that kind.
        held[last] += 2;
        game.Wait(0.4f);
        game.Screenshot($"EventHome-{button}");
        game.Press(trade);
        Assert.Contains($"{seashells}", game.The<DataItemsScript>().Descendants().OfType<Label>().Select(label => label.Text.English));
        game.Restart();
        Assert.Equal((1, 1, seashells), (GameStatic.eventSpec.arrAmount.Sum(), GameStatic.eventSpec.arrAmount[last], game.Saved("seashell")));
    }

    [Fact]
    public void ATradeWhoseSeashellsWouldPassTheCeilingTakesNothing()
    {
        using var game = new TestGame(options: new() { Scene = "EventHome" });
        // Two of each item, and five seashells for the last trade, which takes two, two, one and one.
        int[] held = GameStatic.eventSpec.arrAmount = [2, 2, 2, 2, 2, 2];
        var trade = game.Shown<TradeButton>().Last();
        // Five more would end one above the ceiling, so the trade is refused; from five below it
        // ends exactly on the ceiling, which is allowed.
        GameStatic.dataSpec.seashell = Saved.Ceiling - 4;
        game.Press(trade);
        Assert.Equal((12, Saved.Ceiling - 4, 0), (held.Sum(), GameStatic.dataSpec.seashell, game.Sounds.Count()));

        GameStatic.dataSpec.seashell = Saved.Ceiling - 5;
        game.Wait(0.4f);
        game.Press(trade);
        Assert.Equal((6, Saved.Ceiling), (held.Sum(), GameStatic.dataSpec.seashell));
    }
}
