using System.Runtime.InteropServices;

namespace Zestova.Platform;

/// <summary>This copy of the game. Its id is drawn once and kept in the data folder, so it says nothing about the machine.</summary>
public sealed class Installation(DataFolder files, Settings settings)
{
    const string IdFile = "device_id.txt";

    public string UniqueId => field ??= ReadOrDrawId();
    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public bool IsOnline => !settings.Offline;

    string ReadOrDrawId()
    {
        if (files.Exists(IdFile) && files.ReadText(IdFile).Trim() is { Length: > 0 } kept)
            return kept;
        var id = Guid.NewGuid().ToString("N");
        files.WriteText(IdFile, id);
        return id;
    }
}
