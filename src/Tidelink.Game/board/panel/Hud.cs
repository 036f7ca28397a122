namespace Tidelink.Game;

/// <summary>What a game's heads-up panel shows. The pause button is always there.</summary>
[Flags]
public enum Hud
{
    Hearts = 1,
    Level = 2,

    /// <summary>The hint and shuffle buttons.</summary>
    Items = 4,
    Time = 8,

    /// <summary>Score and best score; the game then ends with the score panel.</summary>
    Score = 16,

    /// <summary>The items that the score has earned.</summary>
    Bonus = 32,

    /// <summary>The hand that shows whether the board takes taps.</summary>
    Finger = 64,

    /// <summary>A round frame for one picture.</summary>
    Circle = 128,

    /// <summary>In a column on each side of the board instead of above it, for a board as tall as the window.</summary>
    Beside = 256,

    LevelGame = Hearts | Level | Items | Time,
    ScoreGame = Score | Bonus | Time,
}
