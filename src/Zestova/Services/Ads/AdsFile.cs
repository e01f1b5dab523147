namespace Zestova.Services.Ads;

/// <summary>A record that the ads keep in the data folder. The game can do without it, so a failure is only logged.</summary>
sealed class AdsFile<T>(string name)
    where T : class, IConfigRecord
{
    static App App => App.Current;

    /// <summary>Null when it is missing or damaged.</summary>
    public T? Read()
    {
        try
        {
            return App.Files.Exists(name) ? Records.TryParse<T>(App.Files.ReadString(name)) : null;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Error("Cannot read {File}: {Reason}", name, fault.Message);
            return null;
        }
    }

    public T Write(T record)
    {
        try
        {
            App.Files.WriteString(name, Json.Write(record));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Error("Cannot write {File}: {Reason}", name, fault.Message);
        }
        return record;
    }
}
