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
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (files.Exists(IdFile) && files.ReadText(IdFile).Trim() is { Length: > 0 } kept)
                return kept;
            files.WriteText(IdFile, id);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Current.Log.Warning(
                "Cannot keep {File}, so the id lasts for this run: {Reason}",
                IdFile,
                fault.Message
            );
        }
        return id;
    }
}
