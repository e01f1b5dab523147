/*
 * Turns one track's words into a pattern of steps, and the pattern into notes timed in seconds.
 * The constructor reads the options, each Read appends strokes at the running length, and Build
 * repeats the pattern over the spans. Keys works out pitches twice: while reading, only to check
 * the spelling, and again for each stroke of each lap, because the chord may differ by then. The
 * Metre is shared with the other tracks and has to be complete before a track is made.
 */
namespace Zestova.Engine.Audio.Notation;

/// <summary>Reads one track's pattern of steps and lays it out over the bars that it plays in.</summary>
sealed class TrackParser
{
    const int DrumKey = 60;

    readonly Metre metre;
    readonly Instrument instrument;
    readonly List<Stroke> pattern = [];
    /// <summary>
    /// In steps from the start of the score, with To exclusive. Empty means that the pattern plays
    /// once.
    /// </summary>
    readonly List<(int From, int To)> spans = [];
    readonly int stepsPerBeat = 2;
    readonly int lowest = Harmony.Key("G3");
    readonly double gain = 1;
    readonly double pan;
    /// <summary>
    /// Steps written so far, rests and holds included: the place of the next stroke and, in the
    /// end, the length of a lap.
    /// </summary>
    int length;

    public TrackParser(Metre metre, Instrument instrument, string[] options)
    {
        this.metre = metre;
        this.instrument = instrument;
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["steps", var value]:
                    stepsPerBeat = (int)ScoreParser.Number(value, 1, 1000);
                    break;
                case ["gain", var value]:
                    gain = ScoreParser.Number(value, 0, 10);
                    break;
                case ["pan", var value]:
                    pan = ScoreParser.Number(value, -1, 1);
                    break;
                case ["low", var value]:
                    lowest = Harmony.Key(value);
                    break;
                case ["bars", var value]:
                    // Bars become steps here and now, with the stepsPerBeat read so far, so a
                    // steps option counts only for the bars options after it.
                    spans.AddRange(value.Split(',').Select(BarSpan));
                    break;
                default:
                    throw new FormatException($"'{option}' is not an option of a track");
            }
        }
    }

    /// <summary>
    /// Rests leave no stroke, so a track of rests alone is empty too.
    /// </summary>
    public bool IsEmpty => pattern.Count == 0;

    public double EndBeat => Beat(Spans.Max(span => span.To));

    int StepsPerBar => stepsPerBeat * metre.BeatsPerBar;

    List<(int From, int To)> Spans => spans.Count > 0 ? spans : [(0, length)];

    public void Read(string[] words)
    {
        foreach (var word in words)
        {
            switch (word.Split(':'))
            {
                // A bar line only checks the count and adds no steps. With 2 steps a beat and 4
                // beats a bar, one after 7 steps is refused and one after 8 passes.
                case ["|"] when length % StepsPerBar != 0:
                    throw new FormatException(
                        $"a bar line falls {length % StepsPerBar} steps into a bar of {StepsPerBar}"
                    );
                case ["|"]:
                    break;
                case [var sound]:
                    Add(sound, 1);
                    break;
                case [var sound, var steps]:
                    Add(sound, (int)ScoreParser.Number(steps, 1, 1000));
                    break;
                default:
                    throw new FormatException($"'{word}' has two lengths");
            }
        }
    }

    public Track Build()
    {
        // The lap count rounds up, so a span of 20 steps over a pattern of 8 gets (20 + 7) / 8 = 3
        // laps, from steps 0, 8 and 16. The last is cut short: strokes from step 20 on are
        // dropped, and a note held past it ends there. Each span starts the pattern afresh.
        var notes =
            from span in Spans
            from lap in Enumerable.Range(0, (span.To - span.From + length - 1) / length)
            from stroke in pattern
            let step = span.From + lap * length + stroke.Step
            where step < span.To
            let start = metre.Seconds(Beat(step))
            let end = metre.Seconds(Beat(Math.Min(step + stroke.Steps, span.To)))
            from keys in Keys(stroke.Sound, Beat(step))
            select new Note(start, end - start, keys.From, keys.To, stroke.Force);
        return new Track(instrument, gain, pan, [.. notes]);
    }

    void Add(string word, int steps)
    {
        if (word == "-")
        {
            // A hold must follow its note directly: "C4 - -" makes one note of 3 steps, but in "C4
            // . -" the rest has parted them.
            if (IsEmpty || pattern[^1].Step + pattern[^1].Steps != length)
                throw new FormatException("'-' has no note to hold");
            pattern[^1] = pattern[^1] with { Steps = pattern[^1].Steps + steps };
        }
        else if (word != ".")
        {
            var (sound, force) = word switch
            {
                [.. var accented, '!'] => (accented, 1.4),
                [.. var soft, '?'] => (soft, 0.55),
                _ => (word, 1),
            };
            Keys(sound, beat: 0); // Reports a misspelling while its line is known.
            pattern.Add(new Stroke(length, steps, sound, force));
        }
        length += steps;
    }

    (int From, int To)[] Keys(string sound, double beat) =>
        sound == "*"
            ? [.. Chord(beat).Select(key => Harmony.Fold(key, lowest)).Select(key => (key, key))]
            : [.. sound.Split('+').Select(part => Glide(part, beat))];

    (int From, int To) Glide(string text, double beat) =>
        text.Split('>') is [var from, var to] ? (Key(from, beat), Key(to, beat)) : (Key(text, beat), Key(text, beat));

    /// <summary>
    /// Octave marks are peeled off the end one by one, so they add up. Over a C chord with the
    /// lowest key at G3, 55, the chord is 60, 64, 67, and "5'" gives 67 + 12 = 79.
    /// </summary>
    int Key(string text, double beat) =>
        text switch
        {
            "x" => DrumKey,
            "1" => Chord(beat)[0],
            "3" => Chord(beat)[1],
            "5" => Chord(beat)[2],
            [.. var note, '\''] => Key(note, beat) + Harmony.Octave,
            [.. var note, ','] => Key(note, beat) - Harmony.Octave,
            _ => Harmony.Key(text),
        };

    int[] Chord(double beat) =>
        metre.HasChords
            ? Harmony.Chord(metre.ChordAt(beat), lowest)
            : throw new FormatException("the track follows chords, but the score has none");

    (int From, int To) BarSpan(string text)
    {
        // A single bar such as "3" is both first and last. The first is the least allowed for the
        // last, which refuses "4-3".
        var ends = text.Split('-', 2);
        var first = (int)ScoreParser.Number(ends[0], 1, 200);
        var last = (int)ScoreParser.Number(ends[^1], first, 200);
        // Bars count from 1 and include the last; steps count from 0 and exclude it. At 8 steps a
        // bar, "3-4" becomes 16 to 32.
        return ((first - 1) * StepsPerBar, last * StepsPerBar);
    }

    double Beat(int step) => (double)step / stepsPerBeat;

    /// <summary>
    /// Step counts from the start of the pattern. Sound stays text, since its keys may depend on
    /// the chord at the beat where it is played.
    /// </summary>
    readonly record struct Stroke(int Step, int Steps, string Sound, double Force);
}
