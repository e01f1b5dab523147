namespace Zestova.Engine.Audio.Synthesis;

/// <summary>A small, warm room for one ear: damped echoes side by side, then smeared by all-pass filters.</summary>
sealed class Reverb(int spread)
{
    public const double TailSeconds = 0.9;

    const float Feedback = 0.76f;
    const float Brightness = 0.6f;
    const float Rumble = 0.035f;

    /// <summary>Keeps a dying echo from shrinking into denormal numbers, which are slow.</summary>
    const float Floor = 1e-12f;

    readonly float[][] echoes = Lines(spread, 1087, 1229, 1381, 1523, 1657);
    readonly float[][] smears = Lines(spread, 241, 389, 563);
    readonly float[] damped = new float[5];
    float lows;
    int frame;

    /// <summary>Takes the next dry sample and gives what the room sends back.</summary>
    public float Next(float dry)
    {
        // The bass stays dry, or the room would boom.
        lows += (dry - lows) * Rumble + Floor;
        float wet = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][frame % echoes[i].Length];
            wet += slot;
            damped[i] += (slot - damped[i]) * Brightness;
            slot = dry - lows + damped[i] * Feedback + Floor;
        }
        foreach (var line in smears)
        {
            ref var slot = ref line[frame % line.Length];
            var fed = wet + slot / 2;
            (wet, slot) = (slot - fed / 2, fed);
        }
        frame++;
        return wet * 0.3f;
    }

    static float[][] Lines(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new float[length + spread])];
}
