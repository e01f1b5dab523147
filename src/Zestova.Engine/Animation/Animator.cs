namespace Zestova.Engine.Animation;

/// <summary>Plays one clip on each of a node's tracks, while the node is shown. A clip that ends holds its last pose.</summary>
public sealed class Animator : ITicking
{
    readonly Node owner;
    readonly List<Playback?> tracks = [];
    bool isScheduled;

    internal Animator(Node owner) => this.owner = owner;

    /// <summary>A clip has reached its end; a looping one does so every time round.</summary>
    public event Action<Clip>? Completed;

    /// <summary>A clip has passed one of its named moments.</summary>
    public event Action<string>? Reached;

    /// <summary>Scales the time of all tracks; 0 holds them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip last started on the first track.</summary>
    public Clip? Current => tracks is [{ } first, ..] ? first.Clip : null;

    // Asked once a frame by the scheduler, which drops the animator on a no.
    bool ITicking.IsRunning => isScheduled = owner.IsShown && tracks.Exists(track => track is { HasEnded: false });

    public void Play(Clip clip, bool? loop = null, int track = 0, float speed = 1)
    {
        Stop(track);
        while (tracks.Count <= track)
            tracks.Add(null);
        var targets = Array.ConvertAll(clip.Channels, channel => TargetOf(channel, clip));
        var playback = tracks[track] = new Playback(clip, targets, loop ?? clip.Loops, speed);
        playback.Apply();
        Wake();
    }

    /// <summary>Empties a track and puts what it moved back to rest.</summary>
    public void Stop(int track = 0)
    {
        if (track >= tracks.Count)
            return;
        tracks[track]?.Release();
        tracks[track] = null;
    }

    internal void Wake()
    {
        if (!isScheduled && ((ITicking)this).IsRunning)
            owner.App.Scheduler.Animations.Add(this);
    }

    void ITicking.Tick(GameTime time)
    {
        for (var i = 0; i < tracks.Count; i++)
            if (tracks[i] is { HasEnded: false } playback)
                Advance(playback, time.DeltaOn(playback.Clip.IsReal) * Speed * playback.Speed);
    }

    void Advance(Playback playback, float seconds)
    {
        var clip = playback.Clip;
        var (from, to) = (playback.Time, playback.Time + seconds);
        var isComplete = to >= clip.Duration;
        playback.HasEnded = isComplete && !playback.Loops;
        playback.Time = playback.HasEnded ? clip.Duration : to % clip.Duration;
        playback.Apply();
        foreach (var (moment, name) in clip.Events)
            if ((from <= moment && moment < to) || (isComplete && playback.Loops && moment < playback.Time))
                Reached?.Invoke(name);
        if (isComplete)
            Completed?.Invoke(clip);
    }

    Node TargetOf(Channel channel, Clip clip) =>
        channel.Part is null
            ? owner
            : owner.Find(channel.Part, includeInactive: true)
                ?? throw new InvalidOperationException(
                    $"{owner} has no part '{channel.Part}' for the clip '{clip.Name}'."
                );

    sealed record Playback(Clip Clip, Node[] Targets, bool Loops, float Speed)
    {
        public float Time { get; set; }
        public bool HasEnded { get; set; }

        public void Apply()
        {
            for (var i = 0; i < Targets.Length; i++)
                Clip.Channels[i].Apply(Targets[i], Time / Clip.Duration);
        }

        public void Release()
        {
            for (var i = 0; i < Targets.Length; i++)
                Clip.Channels[i].Release(Targets[i]);
        }
    }
}
