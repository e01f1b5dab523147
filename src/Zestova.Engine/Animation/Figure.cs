namespace Zestova.Engine.Animation;

/// <summary>A tree of named parts, with clips that are called up by name.</summary>
public class Figure(params IReadOnlyList<Clip> clips) : Node
{
    public void Play(string clip, bool? loop = null, int track = 0, float speed = 1) =>
        Animator.Play(
            clips.FirstOrDefault(known => known.Name == clip)
                ?? throw new KeyNotFoundException($"{this} has no clip '{clip}'."),
            loop,
            track,
            speed
        );
}
