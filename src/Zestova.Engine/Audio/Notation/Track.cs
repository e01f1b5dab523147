namespace Zestova.Engine.Audio.Notation;

/// <summary>The notes of one instrument, and its place in the mix (pan runs from -1, left, to 1).</summary>
public sealed record Track(Instrument Instrument, double Gain, double Pan, IReadOnlyList<Note> Notes);
