namespace Zestova.Platform.Online;

/// <summary>
/// One file of a user's in the cloud as a read found it: the node itself, or any other file in the folder that may
/// hold a copy of it, whatever a sync service named it. <see cref="Json"/> is null for a file that is no text of a
/// size that a record could be. <see cref="IsSettled"/> is false while a file that does not read has changed within a
/// while, as one that a service is still writing in place does.
/// </summary>
public sealed record CloudCopy(string Name, string? Json, bool IsMain, bool IsSettled = true)
{
    /// <summary>Whether the name says it is the user's, so that, if it does not read, it may be the user's copy half-written.</summary>
    public bool IsNamedFor { get; init; } = true;
}
