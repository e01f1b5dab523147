using System.Collections.Concurrent;
using System.Reflection;

namespace Zestova.Engine.Scenes;

public partial class Node : ITicking
{
    // Most nodes have no Update, and a frame should not pay for visiting them.
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    bool isCreated;
    bool hasStarted;

    /// <summary>An inactive node, and all below it, is not drawn, updated, tapped or found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node is in a loaded scene, and it and all above it are active.</summary>
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    protected GameTime Time => App.Time;

    bool ITicking.IsRunning => !IsDestroyed;

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        DestroyChildren();
        if (isCreated)
            App.Guard(this, static node => node.OnDestroyed());
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Once, when the node is first shown.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the node is shown.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, when the rest of the scene has been created too.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    internal static Node CreateRoot() => new() { Name = "Root", IsShown = true };

    internal void NotifyAppPaused(bool isPaused) => OnAppPaused(isPaused);

    internal void NotifyAppQuit() => OnAppQuit();

    internal void RunStart()
    {
        if (hasStarted || !IsShown)
            return;
        hasStarted = true;
        if (UpdatingTypes.GetOrAdd(GetType(), OverridesUpdate))
            App.Scheduler.Updates.Add(this);
        Start();
    }

    void ITicking.Tick(GameTime time)
    {
        if (IsShown)
            Update();
    }

    static bool OverridesUpdate(Type type) =>
        type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Node);

    void RefreshLife()
    {
        var shouldShow = Active && !IsDestroyed && Parent is { IsShown: true };
        if (IsShown == shouldShow)
            return;
        IsShown = shouldShow;
        App.Guard(this, shouldShow ? static node => node.Enable() : static node => node.Disable());
        foreach (var child in children.ToArray())
            child.RefreshLife();
    }

    void Enable()
    {
        if (!hasStarted)
            App.Scheduler.Starting.Enqueue(this);
        if (!isCreated)
        {
            isCreated = true;
            OnCreated();
        }
        if (!IsShown)
            return;
        animator?.Wake();
        OnEnabled();
    }

    void Disable()
    {
        StopRoutines();
        OnDisabled();
    }
}
