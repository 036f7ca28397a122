/*
 * Holds the scores that Piece.Render plays, as text in which a word is one step, a dash holds the
 * note before it, a dot rests and a plus stacks notes. A backing figure is one bar of chord tones,
 * repeated for every chord: over C with G3 as its lowest pitch, tones 1 to 4 are G3, C4, E4 and
 * G4. A section's melody needs as many bars as it has chords, each of StepsPerBar steps, or Render
 * throws. Bars are parted by a bar sign or a line break, so a line that ended in a bar sign would
 * add an empty bar and be refused.
 */
using static Tidelink.Assets.Sound.Voices;

namespace Tidelink.Assets.Sound;

/// <summary>The music, in keys next to the effects' C major.</summary>
public static class Pieces
{
    /// <summary>
    /// The position here becomes the clip's name in the Music folder, so MorningStroll is 0 and
    /// HarbourLights is 3, and a piece put in between renames those after it. The tempo also seeds
    /// the small shifts in time and strength, so a change to it alters those as well as the speed:
    /// at 88 a step lasts 30 / 88 = 0.34 seconds, and MorningStroll's 24 bars of 8 steps loop after
    /// about 65 seconds. The gains only balance the backing against a lead at 1, since Render
    /// brings the whole piece to a fixed average loudness.
    /// </summary>
    public static Piece[] All => [MorningStroll, ShellWaltz, SlowBoat, HarbourLights];

    // C major, A B A: a marimba over a picked guitar.
    static Piece MorningStroll => new(Tempo: 88, StepsPerBar: 8,
        [
            new(Pluck, "G3", "1 - 3 2 4 - 3 2", 0.34, Pan: -0.4),
            new(Pad, "C4", "1+2+3 - - - - - - -", 0.07, Pan: 0.4),
            new(Bass, "E2", "R - - R V - - .", 0.42),
        ],
        [
            new(Mallet, "C Em F C F C Dm7 G", """
                E5 -  G5 -  C6 -  -  B5 | G5 -  -  E5 G5 -  -  -  | A5 -  G5 F5 A5 -  C6 -  | G5 -  -  -  -  -  .  .
                A5 -  -  G5 F5 -  A5 -  | G5 -  E5 -  C5 -  D5 E5 | F5 -  E5 -  D5 -  C5 -  | D5 -  -  -  -  -  .  .
                """),
            new(Flute, "Am Em F C Dm7 Am F G", """
                C5 -  B4 A4 -  -  E5 -  | B4 -  A4 G4 -  -  E5 -  | A4 -  G4 F4 -  -  C5 -  | E5 -  F5 G5 -  -  .  .
                F5 -  E5 D5 -  -  A4 -  | C5 -  D5 E5 -  -  A4 -  | A4 -  C5 -  F5 -  E5 -  | D5 -  -  -  B4 -  .  .
                """),
            new(Mallet, "C Em F C Dm7 G7 C G", """
                E5 -  G5 -  C6 -  -  B5 | G5 -  -  E5 G5 -  B5 -  | A5 -  G5 F5 A5 -  C6 D6 | E6 -  -  C6 G5 -  .  .
                A5 -  -  G5 F5 -  D5 E5 | F5 -  G5 -  B4 -  D5 -  | C5 -  -  -  -  -  .  .  | .  .  .  .  G4 -  B4 D5
                """),
        ]);

    // F major, A A B A: a music-box waltz.
    static Piece ShellWaltz => new(Tempo: 90, StepsPerBar: 6,
        [
            new(Mallet, "A3", ". . 1+2+3 - 2+3 -", 0.17, Pan: -0.35),
            new(Pad, "F3", "1+3 - - - - -", 0.08, Pan: 0.4),
            new(Bass, "F2", "R - - - . .", 0.42),
        ],
        [
            new(Bell, "F Am Bb F Gm Dm Gm7 C", """
                C5 -  F5 -  A5 -  | C6 -  -  -  A5 -  | Bb5 - -  A5 G5 F5 | A5 -  -  -  -  -
                G5 -  Bb5 - D6 -  | A5 -  -  G5 F5 -  | D5 -  F5 -  A5 -  | G5 -  -  -  .  .
                """),
            new(Bell, "F Am Bb F Gm C7 F F7", """
                C5 -  F5 -  A5 -  | C6 -  -  -  E6 -  | D6 -  -  C6 Bb5 D6 | C6 -  -  -  A5 -
                Bb5 - -  A5 G5 -  | E5 -  C5 -  G5 -  | F5 -  -  -  -  -   | .  .  F4 -  A4 C5
                """),
            new(Keys, "Bb C Am Dm Gm7 Am Bb C7", """
                D5 -  -  -  F5 D5 | E5 -  -  -  G5 E5 | C5 -  -  -  E5 C5 | D5 -  A4 -  -  -
                Bb4 - -  C5 D5 -  | C5 -  -  D5 E5 -  | D5 -  -  E5 F5 -  | G5 -  -  -  .  .
                """),
            new(Bell, "F Am Bb F Gm7 C7 F C7", """
                C5 -  F5 G5 A5 -  | C6 -  -  -  A5 C6 | D6 -  -  C6 Bb5 F5 | A5 -  -  -  F5 -
                D5 -  G5 -  Bb5 - | A5 -  G5 -  E5 -  | F5 -  -  -  -  -   | .  .  .  .  .  .
                """),
        ]);

    // G major in six-eight, A A B A: a flute over a rocking harp.
    static Piece SlowBoat => new(Tempo: 84, StepsPerBar: 6,
        [
            new(Pluck, "D3", "1 3 4 5 4 3", 0.36, Pan: -0.35),
            new(Pad, "B3", "1+2 - - - - -", 0.08, Pan: 0.45),
            new(Bass, "E2", "R - - - - -", 0.4),
        ],
        [
            new(Flute, "G C G D Em C Am7 D", """
                B4 -  -  D5 -  B4 | E5 -  -  G5 -  E5 | D5 -  B4 G4 -  B4 | A4 -  -  -  -  .
                G4 -  A4 B4 -  E5 | E5 -  D5 C5 -  G4 | A4 -  B4 C5 -  E5 | D5 -  -  -  -  .
                """),
            new(Flute, "G C G Bm C D G G", """
                B4 -  -  D5 -  B4 | E5 -  -  G5 -  A5 | B5 -  A5 G5 -  D5 | F#5 - -  -  -  .
                E5 -  G5 E5 D5 C5 | A4 -  D5 A4 -  B4 | G4 -  -  -  -  -  | .  .  .  .  .  .
                """),
            new(Bell, "Em Bm C G Am Em C D", """
                B5 -  -  G5 A5 B5 | F#5 - -  D5 -  -  | G5 -  -  E5 F#5 G5 | D5 -  -  B4 -  -
                C5 E5 A5 C6 -  A5 | B5 -  G5 E5 -  -  | E5 G5 C6 E6 -  C6  | D6 -  -  A5 -  .
                """),
            new(Flute, "G C G Em Am7 D G D", """
                B4 -  C5 D5 -  B4 | E5 -  F#5 G5 - E5 | D5 -  G5 D5 -  B4 | B4 -  -  -  -  .
                C5 -  E5 G5 -  E5 | D5 -  -  A4 -  B4 | G4 -  -  -  -  -  | .  .  .  .  .  A4
                """),
        ]);

    // A minor, A B A: a slow bossa nova for the evening.
    static Piece HarbourLights => new(Tempo: 92, StepsPerBar: 8,
        [
            new(Keys, "G3", "1+2+3+4 - . 2+3+4 - . 1+3+4 -", 0.13, Pan: -0.35),
            new(Wood, "C5", ". . R . . V . .", 0.1, Pan: 0.5),
            new(Puff, "C7", ". . R . . . R .", 0.025, Pan: 0.3),
            new(Bass, "E2", "R - - V V - - .", 0.42),
        ],
        [
            new(Pluck, "Am7 Dm7 G7 Cmaj7 Fmaj7 Dm7 Em7 Am7", """
                E5 -  -  C5 -  A4 C5 E5 | F5 -  -  D5 -  -  .  .  | D5 -  -  B4 -  G4 B4 D5 | E5 -  -  G5 -  -  .  .
                A5 -  -  G5 -  E5 -  C5 | D5 -  F5 A5 -  -  F5 -  | G5 -  -  E5 -  D5 B4 -  | A4 -  -  -  -  -  .  .
                """),
            new(Mallet, "Fmaj7 G7 Em7 Am7 Dm7 G7 Cmaj7 Em7", """
                .  A5 C6 A5 E6 -  C6 -  | D6 -  -  B5 -  G5 -  -  | .  G5 B5 G5 D6 -  B5 -  | C6 -  -  A5 -  E5 -  -
                .  F5 A5 F5 C6 -  A5 -  | B5 -  -  G5 -  F5 -  D5 | E5 -  G5 B5 -  -  G5 -  | E5 -  -  D5 -  B4 -  -
                """),
            new(Keys, "Am7 Dm7 G7 Cmaj7 Fmaj7 Em7 Am7 Em7", """
                E5 -  -  C5 -  A4 C5 E5 | F5 -  -  A5 -  -  .  .  | G5 -  -  D5 -  B4 D5 F5 | E5 -  -  G5 -  -  .  .
                A5 -  -  G5 -  E5 -  C5 | B4 -  D5 E5 -  D5 B4 -  | A4 -  -  -  -  -  .  .  | .  .  .  .  .  G4 B4 D5
                """),
        ]);
}
