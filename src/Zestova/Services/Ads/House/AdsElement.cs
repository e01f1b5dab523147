namespace Zestova.Services.Ads.House;

/// <summary>One picture or video of a campaign.</summary>
public sealed class AdsElement
{
    public const string Icon = "1";
    public const string VerticalPicture = "4";
    public const string LandscapePicture = "5";
    public const string VerticalVideo = "6";
    public const string LandscapeVideo = "7";

    const string Folder = "house_ads";

    public string? type;
    public string? url;
    public string? name;
    public string? targetUrl;
    public string? id;

    public bool IsVertical => type is VerticalPicture or VerticalVideo;
    public bool IsAvailable => FileName is { } file && App.Current.Files.Exists(file);

    /// <summary>
    /// Where it is kept in the data folder. The server chooses the name, so any but a plain file name, and any
    /// name that Windows keeps for a device, gives null.
    /// </summary>
    public string? FileName =>
        name is { Length: > 0 and <= 100 } and not (['.', ..] or [.., '.' or ' '])
        && name.All(letter => char.IsLetterOrDigit(letter) || "._- ()".Contains(letter))
        && !DataFolder.IsReservedName(name)
            ? $"{Folder}/{name}"
            : null;

    /// <summary>The folder's name for each of its files.</summary>
    public static string KeptAs(string file) => $"{Folder}/{Path.GetFileName(file)}";

    public static string FolderIn(DataFolder files) => files.PathOf(Folder);
}
