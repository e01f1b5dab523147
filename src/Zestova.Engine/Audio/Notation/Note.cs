namespace Zestova.Engine.Audio.Notation;

/// <summary>One note, timed in seconds, gliding from one MIDI key to another (usually the same).</summary>
public readonly record struct Note(double Start, double Seconds, int Key, int EndKey, double Force);
