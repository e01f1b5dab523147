namespace Zestova.Engine.Audio.Synthesis;

/// <summary>A component of a timbre, at a multiple of the pitch, that falls to a third in its decay (seconds).</summary>
public readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);
