namespace Zestova.Engine.Audio.Notation;

/// <summary>What a score's tracks share: when each beat falls, and which chord sounds over it.</summary>
sealed class Metre
{
    readonly List<string[]> bars = [];

    public double Tempo { get; set; } = 60;
    public int BeatsPerBar { get; set; } = 4;
    public double Swing { get; set; }

    public bool HasChords => bars.Count > 0;

    /// <summary>Swing lengthens the first half of each beat at the cost of the second.</summary>
    public double Seconds(double beat) => (beat + Swing * Math.Abs(beat - Math.Round(beat))) * 60 / Tempo;

    public void AddChords(string line)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        foreach (var bar in line.Split('|', Tidy))
        {
            var chords = bar.Split(' ', Tidy);
            // A misspelt chord is reported on its own line, not on that of a track that plays it.
            foreach (var chord in chords)
                Harmony.Chord(chord, lowest: 0);
            bars.Add(chords);
        }
    }

    /// <summary>The chords of one bar share it equally.</summary>
    public string ChordAt(double beat)
    {
        var bar = beat / BeatsPerBar + 1e-9;
        var chords = bars[(int)bar % bars.Count];
        return chords[(int)(bar % 1 * chords.Length)];
    }
}
