namespace Tidelink.Game.Puzzle;

/// <summary>What a card of the chooser offers. The harder ones pay more items and cost fewer hearts.</summary>
/// <param name="difficult">3 to 5 stars.</param>
public sealed record CountryInfo(int indexCountry, int difficult, int plusHeart, int plusSearch, int plusRefresh, int fee)
{
    public static CountryInfo Draw(int indexCountry)
    {
        int difficult = Between(3, 5);
        var (itemsPaid, mostOfEach, leastFee, mostFee) = difficult switch
        {
            3 => (1, 4, 2, 5),
            4 => (2, 3, 2, 4),
            _ => (3, 3, 1, 3),
        };

        // The items that are paid follow each other round from a random one.
        int[] rewards = new int[3];
        int first = Dice.Range(0, rewards.Length);
        for (int i = 0; i < itemsPaid; i++)
            rewards[(first + i) % rewards.Length] = Between(1, mostOfEach);
        return new(indexCountry, difficult, rewards[0], rewards[1], rewards[2], Between(leastFee, mostFee));
    }

    static int Between(int least, int most) => Dice.Range(least, most + 1);
}
