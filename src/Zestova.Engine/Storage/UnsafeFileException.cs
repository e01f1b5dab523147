namespace Zestova.Engine.Storage;

/// <summary>
/// A name where the game expected a plain file, or nothing, holds a link, a folder or a device. Whoever can write
/// to the folder could have put it there to turn a write elsewhere, so the game leaves it alone.
/// </summary>
public sealed class UnsafeFileException(string name, string holds)
    : IOException($"{name} is {holds}, not a file, and was left alone.");
