/*
 * Holds the sound effects as data: each entry is a name and the phrases that sound together, and
 * each phrase is a voice, a step in milliseconds, its notes and an optional gain. Nothing is heard
 * or computed until Effect.Render is called on an entry. Render then reads the notes through
 * Notation, plays them into one mix, adds the room, trims the tail and brings the result to a
 * common loudness. The bare voice names come from the static import of Voices.
 */
using static Tidelink.Assets.Sound.Voices;

namespace Tidelink.Assets.Sound;

/// <summary>Every effect, in C major so that any two agree with each other and with the music.</summary>
public static class Effects
{
    /// <summary>
    /// The phrases of an entry share a start but count time in their own steps: in "startGame" one
    /// Whoosh step of 450 ms lasts as long as five Pluck steps of 90 ms. Phrases that should stay
    /// together, such as its Pluck and Bell, therefore need the same step, and a change of tempo
    /// must reach each of them. Gain is the balance within an entry, 1 if left out, and not its
    /// final volume, because Render levels the whole mix afterwards. Pitch also sets the pan, so
    /// moving a phrase up shifts it to the right.
    /// </summary>
    public static readonly Effect[] All =
    [
        // A removed pair. Heard more than anything else, so there are five, all brief and rising.
        new("successfully0", new(Mallet, 70, "E5 G5 C6"), new(Pop, 50, "C5", 0.5)),
        new("successfully1", new(Mallet, 80, "G5 D6"), new(Bell, 80, ". G6", 0.3), new(Pop, 50, "D5", 0.5)),
        new("successfully2", new(Pluck, 55, "C5 G5 E6 -"), new(Pop, 50, "E5", 0.5)),
        new("successfully3", new(Mallet, 60, "A5 G5 C6+E6"), new(Pop, 50, "A4", 0.5)),
        new("successfully4", new(Pop, 60, "G5 A5"), new(Bell, 60, ". . C6", 0.8)),

        // Failure is low, soft and falling, and never a buzzer.
        new("fail", new(Mallet, 110, "E4 C4"), new(Thump, 70, "G3", 0.3)),
        new("error", new(Thump, 90, "D4 D4"), new(Wood, 90, "D4 D4", 0.4)),
        new("moveError", new(Pluck, 70, "A3 G3"), new(Wood, 70, "A4", 0.5)),
        new("blockMove", new(Wood, 85, "G4 E4"), new(Thump, 80, "E3", 0.5)),
        new("fullQueue", new(Mallet, 120, "A4 A4 G4 E4 -"), new(Bass, 120, ". . . A2 - -", 0.5)),
        new("hexaFullQueue", new(Pop, 100, "E5 D5 C5 A4"), new(Keys, 100, ". . . . D4+F4 - -", 0.5)),

        // The start and the end of a game.
        new("startGame", new(Pluck, 90, "G4 C5 E5 G5 . C6 - -"), new(Bell, 90, ". . . . . E6+G5 -", 0.35),
            new(Whoosh, 450, "C6", 0.2)),
        new("win0", new(Mallet, 110, "C5 E5 G5 C6 . G5 C6+E6 - - -"), new(Pluck, 110, "C4+G4 - - E4+G4 - - C4+G4 - - - -", 0.45),
            new(Bell, 110, ". . . . . . G6 C7 G6 C7 -", 0.22), new(Bass, 110, "C3 - - G2 - - C3 - - - -", 0.5)),
        new("win1", new(Bell, 120, "G5 A5 C6 . A5 B5 D6 . C6+E6 - - -"), new(Bass, 120, "F2 - - - G2 - - - C3 - - - -", 0.5),
            new(Keys, 120, "F4+A4 - - - G4+B4 - - - E4+G4+C5 - - - - -", 0.4)),
        new("lose0", new(Mallet, 210, "G5 E5 D5 A4 - -"), new(Keys, 210, "E4+G4 - - A3+C4+E4 - - -", 0.35)),
        new("lose1", new(Flute, 200, "E5 D5 C5 - G4 - -"), new(Pluck, 200, "F3+A3 - - - C3+E4 - - -", 0.45)),
        new("gameOver", new(Keys, 190, "C5 B4 A4 G4 E4 - - -"), new(Pluck, 190, "F3+C4 - G3+D4 - C3+G3 - - - -", 0.5)),

        // Buttons and taps.
        new("click", new(Pop, 45, "G5"), new(Wood, 45, "G6", 0.2)),
        new("clickLow", new(Pop, 60, "G4"), new(Wood, 60, "C5", 0.25)),
        new("tap", new(Wood, 40, "E5"), new(Pop, 40, "E5", 0.4)),
        new("hexaTap", new(Pop, 35, "A4 D5"), new(Wood, 35, ". D6", 0.3)),
        new("clickSuggestion", new(Bell, 60, "G5 D6 A6 G6"), new(Whoosh, 260, "G6", 0.15)),

        // Things that move.
        new("fly", new(Whoosh, 600, "G5"), new(Flute, 100, ". G4 C5 G5", 0.2)),
        new("quickFly", new(Whoosh, 190, "D6"), new(Pop, 60, ". D6", 0.15)),
        new("moveBlock", new(Whoosh, 120, "C5", 0.7), new(Wood, 90, ". C5")),
        new("moveBack", new(Puff, 200, "G5", 0.5), new(Thump, 70, "C5 G4")),
        new("drop", new(Thump, 90, "G3"), new(Wood, 90, "G4", 0.6)),
        new("explosion", new(Puff, 520, "G4"), new(Thump, 200, "C3"), new(Pop, 60, ". . G5 . E5 A5", 0.2)),

        // Rewards.
        new("merge", new(Pop, 55, "C5 E5 G5"), new(Pluck, 55, ". . . C5+C6 -", 0.7)),
        new("mergeSoft", new(Pop, 70, "E4", 0.7), new(Keys, 70, ". E5+A5", 0.6)),
        new("collect", new(Bell, 75, "A5 E6"), new(Wood, 75, "A5", 0.4)),
        new("starCollect", new(Bell, 50, "C6 D6 E6 G6 A6 C7 -"), new(Mallet, 50, "C5+G5 -", 0.5)),

        // The more lines go at once, the higher and the longer the run.
        new("clearLine0", new(Mallet, 55, "C5 D5 E5"), new(Whoosh, 220, "C5", 0.3)),
        new("clearLine1", new(Mallet, 55, "D5 E5 G5 A5"), new(Whoosh, 280, "G5", 0.3), new(Bell, 55, ". . . A5", 0.3)),
        new("clearLine2", new(Mallet, 55, "E5 G5 A5 C6 E6"), new(Whoosh, 340, "C6", 0.3), new(Bell, 55, ". . . . C6+E6", 0.3)),
        new("clearLine3", new(Mallet, 55, "G5 A5 C6 D6 E6 G6 C7"), new(Whoosh, 440, "G6", 0.3),
            new(Bell, 55, ". . . . . . C6+G6 - E6+C7 -", 0.35), new(Thump, 140, "C4", 0.6)),
    ];
}
