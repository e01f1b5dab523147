namespace Zestova.Engine.Scenes;

/// <summary>A node that a game has one of, reached through <see cref="Instance"/> from the moment it is made.</summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>
{
    protected Singleton() => App.Register((T)this);

    public static T Instance => App.Current.Get<T>();
}
