namespace Zestova.Engine.Audio.Notation;

/// <summary>Reads the names of notes and chords. Keys are MIDI's: middle C, "C4", is 60.</summary>
static class Harmony
{
    public const int Octave = 12;

    public static int Key(string note)
    {
        var (pitch, rest) = Split(note);
        return rest is [>= '0' and <= '9']
            ? pitch + Octave * (rest[0] - '0' + 1)
            : throw new FormatException($"'{note}' is not a note");
    }

    /// <summary>The chord's root, third, fifth and any seventh, rising from the first root at or above a key.</summary>
    public static int[] Chord(string chord, int lowest)
    {
        var (pitch, quality) = Split(chord);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{chord}' is not a chord"),
        };
        return [.. intervals.Select(interval => Fold(pitch, lowest) + interval)];
    }

    /// <summary>Moves a key into the octave that begins at the lowest.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    static (int Pitch, string Suffix) Split(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{name}' does not begin with a letter from A to G");
        var natural = "C D EF G A B".IndexOf(name[0]);
        return name switch
        {
            [_, '#', .. var rest] => (natural + 1, rest),
            [_, 'b', .. var rest] => (natural - 1, rest),
            _ => (natural, name[1..]),
        };
    }
}
