namespace Zestova.Core.Player.Record;

/// <summary>A <see cref="GameData"/> in the data folder, written twice so that one damaged file costs nothing.</summary>
public sealed class SaveFile(string name)
{
    readonly string spare = name + ".bak";

    static App App => App.Current;

    /// <summary>The saved record after <paramref name="repair"/>, or null if there is none that can be read.</summary>
    public GameData? Read(Action<GameData> repair)
    {
        if (TryRead(name, repair) is { } record)
            return record;
        if (TryRead(spare, repair) is not { } rescued)
            return null;

        App.Log.Warning("Restored {File} from its spare copy", name);
        Write(rescued);
        return rescued;
    }

    /// <summary>False, with the reason logged, when the disk refuses.</summary>
    public bool Write(GameData record)
    {
        try
        {
            var json = Json.Write(record);
            App.Files.WriteString(name, json);
            App.Files.WriteString(spare, json);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Error("Cannot write {File}: {Reason}", name, fault.Message);
            return false;
        }
    }

    static GameData? TryRead(string file, Action<GameData> repair)
    {
        if (!App.Files.IsTaken(file))
            return null;
        try
        {
            var record = Json.Parse<GameData>(App.Files.ReadString(file));
            record.Validate();
            repair(record);
            return record;
        }
        // Damage can take any shape, and whatever it was, the file is kept rather than written over.
        catch (Exception fault)
        {
            App.Files.SetAside(file, fault, App.Log);
            return null;
        }
    }
}
