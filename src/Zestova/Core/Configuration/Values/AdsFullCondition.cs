namespace Zestova.Core.Configuration.Values;

/// <summary>When one ads class may be shown an interstitial.</summary>
public sealed class AdsFullCondition
{
    public int Chap;
    public int Level;

    // How many pauses, losses and wins pass between two interstitials; a PauseCount of -1 means never.
    public int PauseCount;
    public int FailCount;
    public int WinCount;

    /// <summary>The least seconds between two interstitials.</summary>
    public int TimeCheck;
}
