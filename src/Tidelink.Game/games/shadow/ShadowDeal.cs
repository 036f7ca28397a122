namespace Tidelink.Game.Shadow;

/// <summary>A deal in which every pair is one plain tile and one partner tile of a kind.</summary>
public static class ShadowDeal
{
    /// <summary>Added to a kind to mark its partner tile.</summary>
    const int Partner = 100;

    public static int KindOf(int value) => value % Partner;

    public static bool IsPartner(int value) => value >= Partner;

    /// <summary>Kinds from 0, a pair at a time round and round, then shuffled.</summary>
    /// <param name="isSideBySide">Before the shuffle each partner follows its plain tile; otherwise all partners come last.</param>
    public static int[] Deal(int tiles, int kinds, bool isSideBySide)
    {
        int[] plain = [.. Enumerable.Range(0, tiles / 2).Select(pair => pair % kinds)];
        int[] deal = isSideBySide
            ? [.. plain.SelectMany(kind => new[] { kind, kind + Partner })]
            : [.. plain, .. plain.Select(kind => kind + Partner)];
        GameStatic.sortRandomInt(deal);
        return deal;
    }
}
