namespace Zestova.Engine.Timing;

public static class Eases
{
    /// <summary>How far the change has come at <paramref name="t"/>, from 0 to 1, of its time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.QuadIn => t * t,
            Ease.QuadOut => Out(Ease.QuadIn, t),
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => Out(Ease.CubicIn, t),
            Ease.QuintIn => t * t * t * t * t,
            Ease.QuintOut => Out(Ease.QuintIn, t),
            Ease.QuintInOut => InOut(Ease.QuintIn, t),
            Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.SineOut => Out(Ease.SineIn, t),
            Ease.SineInOut => InOut(Ease.SineIn, t),
            Ease.BackIn => t * t * (2.7f * t - 1.7f),
            Ease.BackOut => Out(Ease.BackIn, t),
            _ => t,
        };

    /// <summary>The point at <paramref name="t"/> of the curve from p0 to p2 that bends towards p1.</summary>
    public static Vector2 Bezier(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}
