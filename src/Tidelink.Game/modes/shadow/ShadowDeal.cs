namespace Tidelink.Game.Shadow;

/// <summary>A deal in which every pair is one plain tile and one partner tile of a kind.</summary>
public static class ShadowDeal
{
    /// <summary>Added to a kind to mark its partner tile.</summary>
    const int Partner = 100;

    public static int KindOf(int value) => value % Partner;

    public static bool IsPartner(int value) => value >= Partner;

    /// <summary>Kinds from 0, a pair at a time round and round, then shuffled.</summary>
    public static int[] Deal(int tiles, int kinds)
    {
        int[] deal = [.. Enumerable.Range(0, tiles).Select(index => index / 2 % kinds + index % 2 * Partner)];
        GameStatic.sortRandomInt(deal);
        return deal;
    }
}
