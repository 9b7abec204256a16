/*
 * Holds the tunes as data: each entry pairs tempo, instruments and chords with melody, backing,
 * bass and drum patterns written as text. The text only works if the parts line up. Every song has
 * 16 chords and 16 melody bars of eight tokens, so chord n sits under melody bar n, while the
 * backing, bass and drum strings are each a single eight-token bar. Change the number of chords
 * and the melody must change with it.
 */
namespace Wobby.Synth;

static class Songs
{
    /// <summary>
    /// Built once, when the type is initialised, so every reader gets the same array and the same
    /// Song objects. An entry that leaves out a property, as "dash" does with Swing, keeps whatever
    /// default Song gives it.
    /// </summary>
    public static Song[] All { get; } =
    [
        new()
        {
            // Melody rows hold four bars, matching one |-separated group of chords: in row one,
            // "E5 . A5 . G5 - E5 ." is the second bar and falls on Am. Rows end without a |, so a
            // line break also separates bars.
            Name = "bounce",
            BeatsPerMinute = 116,
            Swing = 0.18,
            Chords = "C Am F G | C Am Dm G | F G Em Am | F G C G",
            Lead = Instruments.Marimba,
            Melody = """
                E5 .  G5 .  E5 D5 C5 .  | E5 .  A5 .  G5 -  E5 .  | F5 .  A5 .  G5 F5 E5 C5 | D5 -  -  .  G4 A4 B4 D5
                E5 .  G5 .  E5 D5 C5 .  | E5 .  A5 .  C6 -  A5 .  | F5 .  A5 F5 D5 .  E5 F5 | G5 -  -  .  .  .  .  .
                A5 -  .  A5 C6 .  A5 F5 | G5 -  .  G5 B5 .  G5 D5 | E5 .  G5 .  B5 .  G5 E5 | A5 -  -  .  E5 .  C5 .
                F5 .  A5 .  C6 .  A5 F5 | G5 .  D5 .  B4 .  D5 F5 | E5 -  C5 .  G5 .  E5 .  | D5 -  .  .  G4 .  B4 D5
                """,
            Backer = Instruments.Pluck,
            Backing = ". x . x . x . x",
            BassLine = "1 - . 1 5 - 8 .",
            Drums = "k . s . k . s .",
        },
        new()
        {
            Name = "drift",
            BeatsPerMinute = 104,
            Swing = 0.1,
            Chords = "Fmaj7 Em7 Dm7 Cmaj7 | Fmaj7 Em7 Dm7 G | Am7 Em7 Fmaj7 C | Dm7 Em7 Fmaj7 G",
            Lead = Instruments.Kalimba,
            Melody = """
                A4 C5 E5 -  .  G5 E5 .  | D5 -  .  B4 -  G4 .  .  | F4 A4 C5 -  .  E5 D5 C5 | E5 -  -  .  G4 -  .  .
                A4 C5 E5 -  .  G5 A5 .  | G5 -  .  E5 -  D5 .  B4 | C5 -  .  A4 C5 D5 F5 E5 | D5 -  -  -  .  .  .  .
                E5 .  G5 A5 -  G5 E5 .  | G5 -  .  E5 D5 -  B4 .  | C5 .  E5 A5 -  G5 E5 C5 | G5 -  -  .  E5 -  .  .
                F5 .  A5 F5 -  E5 D5 .  | E5 .  G5 E5 -  D5 B4 .  | A4 -  C5 E5 -  C5 A4 .  | B4 -  D5 -  -  .  G4 .
                """,
            Backer = Instruments.Keys,
            Backing = "x - . x - - . .",
            BassLine = "1 - - 5 8 - 5 .",
            Drums = "k . s k . k s .",
        },
        new()
        {
            Name = "dash",
            BeatsPerMinute = 128,
            Chords = "Am F C G | Am F C G | F G Am Em | F G C G",
            Lead = Instruments.Pluck,
            Melody = """
                E5 .  E5 A5 .  G5 E5 .  | C5 .  C5 F5 .  E5 C5 .  | E5 .  E5 G5 .  E5 D5 C5 | D5 -  .  B4 -  .  G4 .
                E5 .  E5 A5 .  G5 E5 .  | A5 .  A5 C6 .  A5 F5 .  | G5 .  E5 G5 .  E5 D5 C5 | D5 -  -  .  .  G4 B4 D5
                F5 -  A5 -  C6 .  A5 .  | B5 -  G5 -  D5 .  G5 .  | A5 .  A5 C6 .  B5 A5 .  | G5 -  .  E5 -  .  B4 .
                C5 F5 A5 .  C6 .  A5 .  | D5 G5 B5 .  D6 .  B5 .  | C6 -  .  G5 -  .  E5 .  | D5 .  B4 .  G4 .  B4 D5
                """,
            Backer = Instruments.Marimba,
            Backing = "1 3 2 3 1 3 2 3",
            BassLine = "1 . 1 8 . 1 5 .",
            Drums = "k . s . k k s .",
        },
    ];
}
