namespace Zestova.Progression.Energy;

/// <summary>The menu's energy counter. While it is shown it credits the energy that comes back, and runs unlimited time down.</summary>
public sealed partial class EnergyController : Node
{
    /// <summary>Seconds for one energy to come back.</summary>
    public const int ENERGY_REPLENISH_TIME = 1800;

    Routine? replenishing;

    /// <summary>The energy last shown, from which a gain is counted.</summary>
    int currentEnergy;

    static DataController Data => DataController.Instance;
    static int Cap => CorePrefs.MaxEnergy.Value;
    static double SecondsIntoInterval => DataController.UtcStamp - Data.EnergyTimeStamp;

    public static int CalculateGainEnergy() => (int)Math.Clamp(SecondsIntoInterval / ENERGY_REPLENISH_TIME, 0, Cap);

    public void OpenBuyEnergyPanel()
    {
        // The counter stays within reach above the panel.
        if (App.Scenes.Find<EnergyPanelController>() is not null)
            return;
        var menu = App.Scenes.Require<MainMenuController>();
        EnergyPanelController.Spawn(menu.cameraCanvas, PlayIncreaseEnergyEffect);
        menu.setIndexTab(Tab.Popup);
    }

    /// <summary>Adds unlimited time, and shows it arriving if the counter is in sight.</summary>
    public static void GrantUnlimitedEnergy(int minutes)
    {
        Data.AddUnlimitedEnergy(minutes);
        App.Current.Scenes.Find<EnergyController>()?.PlayUnlimitedEnergyEffect();
    }

    /// <summary>The counter holds still until the prop has flown into it.</summary>
    public void PlayUnlimitedEnergyEffect()
    {
        replenishing?.Stop();
        buyEnergyBtn.Active = false;
        FlyUnlimitedProp(onArrival: StartReplenishing);
    }

    public void PlayIncreaseEnergyEffect()
    {
        var gained = Data.Energy - currentEnergy;
        SetTextEnergyCount();
        FlyIn.Stream("icons/energy", gained, Vector2.Zero, counter.Icon.WorldPosition, _ => Pulse());
    }

    public void SetTextEnergyCount()
    {
        currentEnergy = Data.Energy;
        var unlimited = Data.UnlimitedEnergyDuration;
        if (unlimited > 0)
            Show(isUnlimited: true, TimeText.Minutes(unlimited));
        else if (currentEnergy >= Cap)
            Show(isUnlimited: false, Phrase.Of("energy_full"));
        else
            Show(isUnlimited: false, TimeText.Minutes((int)Data.NextEnergy.LeftAt(DataController.UtcStamp)));
    }

    protected override void OnEnabled()
    {
        CreditWholeIntervals();
        StartReplenishing();
    }

    /// <summary>The part of an interval that is left over keeps counting, unless the energy overflowed.</summary>
    static void CreditWholeIntervals()
    {
        var gained = CalculateGainEnergy();
        Data.EnergyTimeStamp += gained * ENERGY_REPLENISH_TIME;
        Data.Energy += gained;
    }

    static void RunUnlimitedTimeDown()
    {
        if (Data.UnlimitedEnergyDuration > 0)
            Data.CountUnlimitedEnergy();
    }

    void StartReplenishing()
    {
        replenishing?.Stop();
        replenishing = Run(ReplenishEnergy());
    }

    IEnumerable<Wait> ReplenishEnergy()
    {
        while (true)
        {
            RunUnlimitedTimeDown();
            var wasClockSetBack = SecondsIntoInterval < -ENERGY_REPLENISH_TIME;
            if (wasClockSetBack)
                Data.EnergyTimeStamp = DataController.UtcStamp;
            else if (SecondsIntoInterval >= ENERGY_REPLENISH_TIME)
                CreditWholeIntervals();
            SetTextEnergyCount();
            yield return Wait.Real(1);
        }
    }
}
