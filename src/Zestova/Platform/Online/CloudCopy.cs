namespace Zestova.Platform.Online;

/// <summary>
/// One copy of a user's node as a read found it: the node itself, or one that a sync service left beside it when two
/// machines wrote at once. <see cref="Json"/> is null for a copy that is no text of a size that a record could be.
/// </summary>
public sealed record CloudCopy(string Name, string? Json, bool IsMain);
