namespace Zestova.Platform.Online;

/// <summary>The cloud cannot be reached for now: nothing was read or written, and nothing may be taken as missing.</summary>
public sealed class CloudUnreachableException(string reason) : IOException(reason);
