namespace Zestova.Core.Player.Record;

/// <summary>A <see cref="GameData"/> in the data folder, written twice so that one damaged file costs nothing.</summary>
public sealed class SaveFile(string name)
{
    readonly string spare = name + ".bak";

    public string Name => name;

    static App App => App.Current;

    /// <summary>
    /// Whether the record last read is older than the one last written, or not quite it: it came from the spare copy,
    /// or needed mending.
    /// </summary>
    public bool WentBack { get; private set; }

    /// <summary>
    /// The saved record after <paramref name="repair"/>, which mends damage and says how much it mended, or null
    /// if there is none that can be read. A copy that needed mending gives way to one that did not, and is kept
    /// aside as it was found; the record that goes on is written again whole.
    /// </summary>
    public GameData? Read(Func<GameData, int> repair)
    {
        var (record, mends) = TryRead(name, repair);
        WentBack = record is null || mends > 0;
        if (record is not null && mends == 0)
            return record;
        if (record is not null)
            App.Files.SetAside(name, new FormatException($"it needed {mends} mends"), App.Log);

        var (rescued, rescuedMends) = TryRead(spare, repair);
        if (rescued is not null && rescuedMends > 0)
            App.Files.SetAside(spare, new FormatException($"it needed {rescuedMends} mends"), App.Log);
        if (rescued is not null && (record is null || rescuedMends == 0))
        {
            App.Log.Warning("Restored {File} from its spare copy", name);
            record = rescued;
        }

        if (record is not null)
            Write(record);
        return record;
    }

    /// <summary>
    /// False, with the reason logged, when the disk refuses either copy. Each copy is tried on its own, and what is
    /// refused is held by the folder until there is room.
    /// </summary>
    public bool Write(GameData record)
    {
        var json = Json.Write(record);
        var isWritten = true;
        foreach (var file in (string[])[name, spare])
            try
            {
                App.Files.WriteString(file, json);
            }
            catch (Exception fault) when (DataFolder.IsRefusal(fault))
            {
                App.Log.Error("Cannot write {File}: {Reason}", file, fault.Message);
                isWritten = false;
            }
        return isWritten;
    }

    /// <summary>Removes the file and its spare copy.</summary>
    public void Delete()
    {
        App.Files.Delete(name);
        App.Files.Delete(spare);
    }

    static (GameData? Record, int Mends) TryRead(string file, Func<GameData, int> repair)
    {
        if (!App.Files.IsTaken(file))
            return (null, 0);
        try
        {
            var record = Json.Parse<GameData>(App.Files.ReadString(file));
            record.Validate();
            return (record, repair(record));
        }
        // Damage can take any shape, and whatever it was, the file is kept rather than written over.
        catch (Exception fault)
        {
            App.Files.SetAside(file, fault, App.Log);
            return (null, 0);
        }
    }
}
