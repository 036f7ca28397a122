namespace Tidelink.Game;

/// <summary>A game's card on the home: its face, how far the player has come, and what a tap on it does.</summary>
/// <param name="Progress">Read each time the home is built, since the records change while the player is away.</param>
/// <param name="Opening">Given the home's door once, when the home is built, and returns what a tap does.</param>
public sealed record GameCard(Mode Mode, Func<Label> Progress, Func<HomeDoor, Action> Opening);
