namespace Zestova.Platform.Online;

/// <summary>
/// The cloud's copy of the user's file cannot be written, as it is marked read-only or the folder refuses: nothing
/// was written, and the progress stays on this machine until it can be.
/// </summary>
public sealed class CloudUnwritableException(string reason, Exception? inner = null) : IOException(reason, inner);
