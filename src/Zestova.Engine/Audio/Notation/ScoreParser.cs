/*
 * Turns a score's text into a Score, one line at a time. Lines before the first track fill one
 * Metre, the level and the room; after it, pattern lines go to the newest TrackParser. Notes are
 * timed only after the last line, when Parse builds each track against that Metre. The fields
 * gather state, so a parser serves a single text.
 */
using System.Globalization;

namespace Zestova.Engine.Audio.Notation;

/// <summary>Reads a score's lines: the settings and chords first, then the tracks.</summary>
sealed class ScoreParser(string name)
{
    readonly Metre metre = new();
    readonly List<TrackParser> tracks = [];
    double level = -18;
    double room = 0.1;

    public Score Parse(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                Read(line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"Score '{name}', line {index + 1}: {fault.Message}", fault);
            }
        }
        // Guards the steps below: Max needs at least one track, and Build divides by the pattern's
        // length, which is 0 for a track without words.
        if (tracks.Count == 0 || tracks.Any(track => track.IsEmpty))
            throw new FormatException($"Score '{name}' needs tracks, and notes in each");
        var seconds = metre.Seconds(tracks.Max(track => track.EndBeat));
        return new Score([.. tracks.Select(track => track.Build())], seconds, level, room);
    }

    /// <summary>
    /// The invariant culture makes the decimal mark a point on any machine, and NaN fails both
    /// comparisons. Callers that cast to int drop the fraction, so "2.9" counts as 2.
    /// </summary>
    public static double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException($"'{text}' is not a number from {min} to {max}");

    void Read(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["track", var instrument, .. var options]:
                tracks.Add(new TrackParser(metre, Instruments.Named(instrument), options));
                break;
            // Has to stand before the settings: a track may already have turned bars into steps
            // with BeatsPerBar, so the metre must not change under it.
            case var _ when tracks.Count > 0:
                tracks[^1].Read(words);
                break;
            case ["tempo", var value]:
                metre.Tempo = Number(value, 20, 400);
                break;
            case ["beats", var value]:
                metre.BeatsPerBar = (int)Number(value, 1, 12);
                break;
            case ["swing", var value]:
                metre.Swing = Number(value, 0, 0.5);
                break;
            case ["level", var value]:
                level = Number(value, -60, 0);
                break;
            case ["room", var value]:
                room = Number(value, 0, 1);
                break;
            case ["chords", .. var bars]:
                metre.AddChords(string.Join(' ', bars));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a setting");
        }
    }
}
