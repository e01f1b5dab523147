namespace Zestova.Engine.Scenes;

/// <summary>The loaded scenes, and searches through them.</summary>
public sealed class SceneManager
{
    readonly Func<string, Node> build;
    readonly Dictionary<Type, Node> lastFound = [];

    internal SceneManager(Func<string, Node> build)
    {
        this.build = build;
        Active = Persistent = Root.Add(new Scene { Name = "Persistent", Z = -1000 });
    }

    /// <summary>Survives every load, and is drawn in front of all other scenes.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene in play.</summary>
    public Scene Active { get; set; }

    internal Node Root { get; } = Node.CreateRoot();

    /// <summary>Counts unloads, which tells the painter when to let go of pictures.</summary>
    internal int Unloads { get; private set; }

    /// <summary>Replaces all scenes but the persistent one.</summary>
    public Scene Load(string name)
    {
        foreach (var scene in Root.Children.OfType<Scene>().Except([Persistent]).ToList())
            Unload(scene);
        return Active = LoadAdditive(name);
    }

    /// <summary>Loads a scene beside the others, at the depth that its contents ask for.</summary>
    public Scene LoadAdditive(string name)
    {
        var contents = build(name);
        return Root.Add(new Scene { Name = name, Z = contents.Z }.With(contents));
    }

    public void Unload(Scene scene)
    {
        if (scene == Persistent)
            return;
        scene.Destroy();
        lastFound.Clear();
        Unloads++;
        if (Active == scene)
            Active = Persistent;
    }

    /// <summary>The one shown node of a type, if there is one. Cheap to repeat while it stays shown.</summary>
    public T? Find<T>()
        where T : Node
    {
        if (lastFound.GetValueOrDefault(typeof(T)) is T { IsShown: true } known)
            return known;
        var found = Root.Find<T>();
        if (found is not null)
            lastFound[typeof(T)] = found;
        return found;
    }

    public T Require<T>()
        where T : Node => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    public Node? Find(string name) => Root.Find(name);

    /// <summary>The first shown node of a type that matches; a match that captures nothing allocates nothing.</summary>
    public T? Find<T>(Func<T, bool> match)
        where T : class => Root.Find(match);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.FindAll<T>(includeInactive);
}
