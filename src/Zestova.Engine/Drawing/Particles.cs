/*
 * Shows a burst or a stream without keeping state for each particle: OnEnabled records a start
 * time and a seed, and Draw works out every particle afresh from those, its index and the clock.
 * Jitter supplies the variety by hashing, so a particle's traits hold from frame to frame. A burst
 * destroys itself after one Life, while a stream gives each particle new traits at every rebirth.
 */
namespace Zestova.Engine.Drawing;

/// <summary>Steam, sparks or confetti. Each particle's place follows from the time alone, so they cost nothing until drawn.</summary>
public sealed class Particles : Node
{
    readonly ParticleStyle style;
    readonly Picture[] pictures;
    readonly Raster?[] rasters;
    float shownAt;
    int seed;

    public Particles(ParticleStyle style)
    {
        this.style = style;
        pictures = Array.ConvertAll(style.Art, art => App.Art[art]);
        rasters = new Raster?[pictures.Length];
    }

    public ParticleStyle Style => style;

    float Now => style.IsReal ? Time.Real : Time.Now;

    protected override void OnEnabled()
    {
        shownAt = Now;
        seed = (int)(Time.Frame + WorldPosition.X);
        if (!style.IsStream)
            _ = style.IsReal ? AfterReal(style.Life, Destroy) : After(style.Life, Destroy);
    }

    protected override void Draw(Painter painter)
    {
        // One raster scale serves the whole life, so growing needs no repainting.
        var largest = painter.RestScale * Math.Max(style.StartScale, style.EndScale);
        for (var i = 0; i < style.Count; i++)
        {
            // Stream particles start in turn: with 4 of them and a Life of 2, the second begins
            // 0.5 seconds late.
            var lives = (Now - shownAt) / style.Life - (style.IsStream ? (float)i / style.Count : 0);
            if (lives < 0 || (lives >= 1 && !style.IsStream))
                continue;
            var particle = seed * 7919 + i * 131 + (int)lives * 977;
            var progress = lives % 1;
            var age = progress * style.Life;
            var (sin, cos) = float.SinCos(float.DegreesToRadians(style.Direction + style.Spread * Jitter(particle, 1)));
            var position =
                style.Source * new Vector2(Jitter(particle, 2), Jitter(particle, 3))
                + new Vector2(cos, -sin) * style.Speed * (1 + Jitter(particle, 4)) * age
                + new Vector2(0, style.Gravity * age * age / 2);
            var scale = float.Lerp(style.StartScale, style.EndScale, progress);
            // Fades in over the first eighth of the life and out over the last third.
            var alpha = Math.Min(1, Math.Min(progress * 8, (1 - progress) * 3));
            var place = Compose(new(scale), 2 * style.Spin * Jitter(particle, 5) * age, position);
            var kind = i % pictures.Length;
            painter.Draw(pictures[kind], ref rasters[kind], place, largest, isStill: false, alpha);
        }
    }

    /// <summary>A value from -0.5 to 0.5 that is always the same for one trait of one particle.</summary>
    static float Jitter(int particle, int trait)
    {
        // Traits must stay below 8, or they run into the next particle's.
        var bits = (uint)(particle * 8 + trait) * 0x9e3779b1;
        bits = (bits ^ (bits >> 15)) * 0x85ebca6b;
        return (bits ^ (bits >> 13)) / (float)uint.MaxValue - 0.5f;
    }
}
