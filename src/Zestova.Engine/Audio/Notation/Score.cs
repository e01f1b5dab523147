namespace Zestova.Engine.Audio.Notation;

/// <summary>A tune or an effect as written down; docs/sound.md describes the text.</summary>
/// <param name="Seconds">The length without the ringing of the last notes.</param>
/// <param name="Level">How loud the loudest moment is to be, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
public sealed record Score(IReadOnlyList<Track> Tracks, double Seconds, double Level, double Room)
{
    /// <exception cref="FormatException">The text is faulty; the message gives the name and the line.</exception>
    public static Score Parse(string name, string text) => new ScoreParser(name).Parse(text);
}
