namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>An oven that shows nothing of a tap or of the shield against burning, and is heard baking only after a moment.</summary>
public sealed class ApplePieMachineController(StationSetup setup) : BurnCooker(setup)
{
    /// <summary>Seconds of real time before the baking sound is cued, so that a paused game does not hold it back.</summary>
    const float SoundCue = 0.3f;

    /// <summary>Seconds of game time from the cue until it is heard.</summary>
    const float SoundLag = 0.15f;

    protected override bool PulsesOnTap => false;
    protected override bool ShowsShield => false;

    // Toast that is done at once is not heard baking.
    protected override void StartWorkSound()
    {
        if (!Kitchen.Has(ItemType.Instant_Cook))
            Run(BakeAloud());
    }

    IEnumerable<Wait> BakeAloud()
    {
        yield return Wait.Real(SoundCue);
        yield return Wait.Seconds(SoundLag);
        if (state == MachineStates.Working)
            base.StartWorkSound();
    }
}
