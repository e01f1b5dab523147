namespace Zestova.Look.Taps;

/// <summary>Keeps a double tap from doing a thing twice.</summary>
public sealed class TapGuard
{
    float clickTimeStamp = float.NegativeInfinity;

    /// <summary>False for a tap that follows the last accepted one too closely, in game time.</summary>
    public bool Accepts(float after = 0.5f)
    {
        var now = App.Current.Time.Now;
        if (now - clickTimeStamp < after)
            return false;
        clickTimeStamp = now;
        return true;
    }
}
