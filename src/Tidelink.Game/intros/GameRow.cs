namespace Tidelink.Game;

/// <summary>A game in the table of games: the scenes it brings to the catalogue, and its cards on the home.</summary>
public sealed record GameRow(IReadOnlyDictionary<string, Action<Scene>> Scenes, params IReadOnlyList<GameCard> Cards)
{
    /// <summary>The first card's face, which stands for the whole game where the home lists results.</summary>
    public Mode Face => Cards[0].Mode;
}
