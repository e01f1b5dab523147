namespace Zestova.Playtest.Support;

/// <summary>A player could not have gone on: something was missing, covered, or never came.</summary>
public sealed class PlaytestException(string message) : Exception(message);
