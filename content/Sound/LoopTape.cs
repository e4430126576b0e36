namespace Hollowgate.Content.Sound;

/// <summary>
/// A closed loop of tape that lines of notes are recorded onto. Whatever rings past its end sounds at its start,
/// so the loop has no seam.
/// </summary>
internal sealed class LoopTape(int bars, int beatsPerMinute)
{
    private const int BeatsPerBar = 4;
    private const int StepsPerBar = 2 * BeatsPerBar;

    /// <summary>How far into its beat the second eighth falls; 0.5 would be straight.</summary>
    private const float Swing = 0.64f;

    private const float OffbeatLevel = 0.8f;
    private const int Echoes = 2;

    private const string SemitonesFromC = "C D EF G A B";
    private const float HertzOfA4 = 440;

    private readonly int beatLength = BeatLength(beatsPerMinute);
    private readonly float[] samples = new float[bars * BeatsPerBar * BeatLength(beatsPerMinute)];
    private readonly Dictionary<(Instrument, float Hertz, int Length), float[]> renderedNotes = [];

    /// <summary>
    /// Records a line of eighths from the given bar on. A word is a note ("C#5", "Bb3"), a chord ("D4+F4+A4"),
    /// a drum hit ("x"), a rest (".") or a tie to the note before ("-"); bar lines ("|") are for the reader.
    /// </summary>
    public void Record(Instrument instrument, string line, int bar, float level, int octave = 0, float echo = 0)
    {
        string[] words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length % StepsPerBar != 0)
            throw new FormatException($"A line of {words.Length} eighths does not fill its last bar: {line}");

        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;

            int step = bar * StepsPerBar + i;
            int ties = words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            int start = StartOf(step);
            int length = StartOf(step + 1 + ties) - start;
            foreach (string note in words[i].Split('+'))
                Mix(Note(instrument, Hertz(note, octave), length), start, step % 2 == 0 ? level : level * OffbeatLevel, echo);
        }
    }

    /// <summary>The finished loop, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / MathF.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static int BeatLength(int beatsPerMinute) => AudioClip.SampleRate * 60 / beatsPerMinute;

    private static float Hertz(string note, int octaveShift)
    {
        if (note == "x")
            return 0;

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveC = SemitonesFromC.IndexOf(note[0]) + accidental;
        int aboveA4 = 12 * (note[^1] - '4' + octaveShift) + aboveC - SemitonesFromC.IndexOf('A');
        return HertzOfA4 * MathF.Pow(2, aboveA4 / 12f);
    }

    private int StartOf(int step) => step / 2 * beatLength + step % 2 * (int)(Swing * beatLength);

    private float[] Note(Instrument instrument, float hertz, int length)
    {
        if (!renderedNotes.TryGetValue((instrument, hertz, length), out float[]? note))
            renderedNotes[(instrument, hertz, length)] = note = instrument(hertz, (float)length / AudioClip.SampleRate);
        return note;
    }

    private void Mix(float[] note, int start, float level, float echo)
    {
        for (int repeat = 0; repeat <= Echoes && level > 0; repeat++, level *= echo)
        {
            int at = (start + repeat * beatLength) % samples.Length;
            foreach (float sample in note)
            {
                samples[at] += level * sample;
                if (++at == samples.Length)
                    at = 0;
            }
        }
    }
}
