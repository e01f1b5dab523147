namespace Zestova.Look.Taps;

/// <summary>Tells the second of two quick taps, which is how food is thrown away. Half a second apart still counts.</summary>
public sealed class DoubleTap
{
    public const float LongestGap = 0.5f;

    float clickTimeStamp = float.NegativeInfinity;

    /// <summary>Notes a tap at this time, on whichever clock the caller keeps.</summary>
    public bool IsSecondTap(float now)
    {
        var isSecond = now - clickTimeStamp <= LongestGap;
        clickTimeStamp = now;
        return isSecond;
    }

    public void Forget() => clickTimeStamp = float.NegativeInfinity;
}
