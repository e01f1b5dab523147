namespace Zestova.Engine.Storage;

/// <summary>A preference of the running game, declared once with its key and its default. <typeparamref name="T"/> is int, float, double or string; a double reads a float kept under its key before.</summary>
public sealed class Pref<T>(string key, T fallback)
    where T : notnull
{
    /// <summary>A preference that reads as zero, or as an empty text, until it is set.</summary>
    public Pref(string key)
        : this(key, "" is T empty ? empty : Activator.CreateInstance<T>()) { }

    public T Value
    {
        get => Or(fallback);
        set => App.Current.Prefs.Set(key, value);
    }

    public bool Exists => App.Current.Prefs.Has(key);

    /// <summary>The value, for a reader with a default of its own.</summary>
    public T Or(T other) => App.Current.Prefs.Get(key, other);

    public void Delete() => App.Current.Prefs.Delete(key);
}
