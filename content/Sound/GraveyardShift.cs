/*
 * Renders the whole tune to samples from lines of text in which each word is one eighth, eight to
 * a bar. Render lays the pitched parts of each section onto one LoopTape, adds the drums bar by
 * bar and scales the sum last. Parts recorded at the same bar simply add up, so their order does
 * not matter. A line whose words do not fill its last bar makes LoopTape.Record throw.
 */
namespace Hollowgate.Content.Sound;

/// <summary>
/// The game's tune, a tiptoeing swing in D minor. Four sections of eight bars: the theme on bones, the theme
/// again with a reed, a ghost's solo, and a sparse stretch that rests the ear before it all comes round.
/// </summary>
internal static class GraveyardShift
{
    private const int BeatsPerMinute = 126;
    /// <summary>
    /// 32 bars of 4 beats at 126 beats a minute last about 61 seconds.
    /// </summary>
    private const int Bars = 32;
    private const int BarsPerSection = 8;
    /// <summary>
    /// The bar each section starts at, counted from 0. These have to move along with
    /// BarsPerSection, as nothing derives them from it.
    /// </summary>
    private const int FirstVerse = 0, SecondVerse = 8, Solo = 16, Tiptoe = 24;
    /// <summary>
    /// Master brings the loudest sample to this value, so the levels in Render matter only relative
    /// to each other.
    /// </summary>
    private const float Peak = 0.4f;

    /// <summary>
    /// Ties lengthen the notes of the reed only, since Bones gives every note the same half second.
    /// The last three notes climb to the D5 that opens the theme again.
    /// </summary>
    private const string Theme = """
        D5  .  F5  .  A5  G#5 A5  .   | F5 .  D5  .  A4  -  .   A4  |
        Bb4 .  D5  .  G5  F#5 G5  .   | E5 .  C#5 .  A4  -  .   .   |
        D5  .  F5  .  A5  G#5 A5  D6  | .  D6 Bb5 .  G#5 -  F5  .   |
        G5  F5 E5  .  A5  .   C#5 .   | D5 -  .   .  .   A4 B4  C#5 |
        """;

    /// <summary>
    /// Each note of a chord is mixed at the full level, so three of them stack up. That is why the
    /// organ's level is so low.
    /// </summary>
    private const string ThemeChords = """
        . . A3+D4+F4  . . . A3+D4+F4  . | . . A3+D4+F4  . . A3+D4+F4 .         . |
        . . Bb3+D4+G4 . . . Bb3+D4+G4 . | . . G3+C#4+E4 . . G3+C#4+E4 .        . |
        . . A3+D4+F4  . . . A3+D4+F4  . | . . G#3+D4+F4 . . G#3+D4+F4 .        . |
        . . Bb3+E4+G4 . . . G3+C#4+E4 . | . . A3+D4+F4  . . .        G3+C#4+E4 . |
        """;

    private const string ThemeBass = """
        D2 - . . A2 - . A2 | D2  - F2 - A2 - G#2 - | G2 - . . D2 - . G2 | A2 - G2 - F2 - E2  - |
        D2 - . . A2 - . A2 | Bb2 - .  . F2 - Bb2 - | G2 - . . A2 - . A2 | D2 - F2 - A2 - C#2 - |
        """;

    private const string SoloTune = """
        G5  - - - Bb5 - -  -   | A5  - -  - F5 - D5 - |
        G5  - - - Bb5 - G5 Eb5 | E5  - -  - -  - .  . |
        G5  - - - Bb5 - D6 -   | A5  - -  - F5 - A5 - |
        G#5 - - - F5  - D5 -   | C#5 - E5 - A5 - .  . |
        """;

    private const string SoloRipple = """
        G4  . Bb4 D5 . Bb4 G4  . | F4 . A4  D5  . A4  F4 . | G4  . Bb4 Eb5 . Bb4 G4 . | A4 . C#5 E5 G5 E5 C#5 A4 |
        G4  . Bb4 D5 . Bb4 G4  . | F4 . A4  D5  . A4  F4 . | G#4 . Bb4 D5  . Bb4 F4 . | A4 . .   .  .  .  .   .  |
        """;

    private const string SoloBass = """
        G2 - Bb2 - D3 - Bb2 - | D2 - F2 - A2 - D2 - | Eb2 - G2  - Bb2 - G2  - | A2 - E2 - A2 - G#2 - |
        G2 - Bb2 - D3 - Bb2 - | D2 - F2 - A2 - D3 - | Bb2 - G#2 - F2  - Bb2 - | A2 - G2 - F2 - E2  - |
        """;

    private const string TiptoeCall = """
        D4 . . E4 F4  . G#4 A4 | . . . . . . . . | G4  . . A4  Bb4 . C#5 D5 | .  . . . . . . . |
        D4 . . E4 F4  . G#4 A4 | . . . . . . . . | Bb4 . . G#4 F4  . D4  .  | A4 - - - . . . . |
        """;

    /// <summary>
    /// Fills the bars that TiptoeCall leaves empty, so the two have to be edited together. Its last
    /// three notes lead over the loop's seam into the first D5 of Theme.
    /// </summary>
    private const string TiptoeAnswer = """
        . . . . . . . . | . . D6 A5 F5 . D5 . | . . . . . . . . | . . D6 Bb5 G5 .  D5 .   |
        . . . . . . . . | . . F5 A5 D6 . F6 . | . . . . . . . . | . . .  .   .  A4 B4 C#5 |
        """;

    private const string TiptoeBass = """
        D2 - . . A2 - . . | D2 - . . A2 - G#2 - | G2  - . . D2 - . . | G2 - .  . F2 - E2  - |
        D2 - . . A2 - . . | D2 - . . F2 - A2  - | Bb2 - . . F2 - . . | A2 - G2 - E2 - C#2 - |
        """;

    public static float[] Render()
    {
        var tape = new LoopTape(Bars, BeatsPerMinute);

        foreach (int verse in (int[])[FirstVerse, SecondVerse])
        {
            tape.Record(Band.Bass, ThemeBass, verse, 0.5f);
            tape.Record(Band.Organ, ThemeChords, verse, 0.085f, echo: 0.15f);
        }

        // An echo comes back one beat later, twice, each time multiplied by the factor: 0.42, then
        // about 0.067, then 0.011.
        tape.Record(Band.Bones, Theme, FirstVerse, 0.42f, echo: 0.16f);
        tape.Record(Band.Bones, Theme, SecondVerse, 0.26f, echo: 0.16f);
        // One octave down, the opening D5 of 587 Hz becomes a D4 of 294 Hz, below the bones that
        // play the same line.
        tape.Record(Band.Reed, Theme, SecondVerse, 0.24f, octave: -1, echo: 0.12f);

        tape.Record(Band.Ghost, SoloTune, Solo, 0.16f, echo: 0.2f);
        tape.Record(Band.Bones, SoloRipple, Solo, 0.19f);
        tape.Record(Band.Bass, SoloBass, Solo, 0.45f);

        tape.Record(Band.Reed, TiptoeCall, Tiptoe, 0.27f, echo: 0.15f);
        tape.Record(Band.Bones, TiptoeAnswer, Tiptoe, 0.34f, echo: 0.25f);
        tape.Record(Band.Bass, TiptoeBass, Tiptoe, 0.5f);

        for (int bar = 0; bar < Bars; bar++)
            RecordDrums(tape, bar);

        // Has to come last, because it scales the samples already on the tape.
        return tape.Master(Peak);
    }

    private static void RecordDrums(LoopTape tape, int bar)
    {
        // True for bars 7, 15, 23 and 31, where the snare plays a fill into the next section.
        bool endsSection = (bar + 1) % BarsPerSection == 0;
        tape.Record(Band.Kick, bar % 2 == 0 ? "x . . . x . . ." : "x . . x x . . .", bar, 0.5f);
        // From bar 24 on the snare drops to about half its level, to suit the sparse section.
        tape.Record(Band.Snare, endsSection ? ". . x . . x x x" : ". . x . . . x .", bar, bar < Tiptoe ? 0.3f : 0.16f);
        tape.Record(Band.Hat, "x . x x x . x x", bar, 0.12f);
    }
}
