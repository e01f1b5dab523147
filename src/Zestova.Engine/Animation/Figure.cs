namespace Zestova.Engine.Animation;

/// <summary>A tree of named parts, with clips and skins that are called up by name.</summary>
public class Figure(params IReadOnlyList<Clip> clips) : Node
{
    /// <summary>For each skin, the picture that it gives to each part; null leaves a part blank.</summary>
    public Dictionary<string, (string Part, string? Art)[]> Skins { get; } = [];

    public void SetSkin(string skin)
    {
        foreach (var (part, art) in Skins.GetValueOrDefault(skin) ?? throw Lacks("skin", skin))
            (Find(part, includeInactive: true) as Sprite ?? throw Lacks("sprite", part)).Art = art;
    }

    public void Play(string clip, bool? loop = null, int track = 0, float speed = 1) =>
        Animator.Play(
            clips.FirstOrDefault(known => known.Name == clip) ?? throw Lacks("clip", clip),
            loop,
            track,
            speed
        );

    KeyNotFoundException Lacks(string what, string name) => new($"{this} has no {what} '{name}'.");
}
