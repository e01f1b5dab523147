namespace Zestova.Platform.Online;

/// <summary>
/// The versions of the cloud copy's format. Each version is kept under a name of its own, which no earlier build
/// reads, so that a build that does not know what today's records hold never reads one, drops what it does not
/// know and writes it back. A record of an earlier format is taken in once, when a machine first moves to this one.
/// </summary>
public static class CloudFormat
{
    /// <summary>Today's: the counters and claims. Records without a version are of format 0.</summary>
    public const int Current = 2;

    /// <summary>The name of a user's file in today's format.</summary>
    public static string FileOf(string userId) => $"{Checked(userId)}.v{Current}.json";

    /// <summary>The name under which builds before the versions kept a user's file.</summary>
    public static string UnversionedFileOf(string userId) => $"{Checked(userId)}.json";

    static string Checked(string userId) =>
        userId != "" && userId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? userId
            : throw new ArgumentException("The id cannot name a file.", nameof(userId));
}
