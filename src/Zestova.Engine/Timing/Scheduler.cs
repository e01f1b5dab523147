namespace Zestova.Engine.Timing;

/// <summary>The order of a frame: starts, updates, routines, tweens and delayed calls, animations, removals.</summary>
sealed class Scheduler(App app)
{
    /// <summary>Sixty frames of a sixtieth add up to a second only within this much.</summary>
    public const float Tolerance = 1e-4f;

    public Queue<Node> Starting { get; } = new();
    public List<ITicking> Updates { get; } = [];
    public List<ITicking> Routines { get; } = [];
    public List<ITicking> Tweens { get; } = [];
    public List<ITicking> Animations { get; } = [];

    public void RunFrame()
    {
        while (Starting.TryDequeue(out var node))
            app.Guard(node, static node => node.RunStart());
        Tick(Updates);
        Tick(Routines);
        Tick(Tweens);
        Tick(Animations);
    }

    // By index, because what is ticked may add to the list.
    void Tick(List<ITicking> items)
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsRunning)
                continue;
            items[kept++] = item;
            app.Guard((item, app.Time), static turn => turn.item.Tick(turn.Time));
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
