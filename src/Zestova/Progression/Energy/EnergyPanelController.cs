/*
 * Runs the energy dialog from opening to closing. Spawn logs the visit, checks once for a video,
 * then builds and shows the panel. A purchase or an earned video changes the energy, saves, and
 * ends in Complete, which runs the callback before the panel closes.
 */
namespace Zestova.Progression.Energy;

/// <summary>Sells a refill of energy for rubies, or gives one energy for a video.</summary>
public sealed partial class EnergyPanelController : Dialog
{
    const int RefillPrice = 40;

    static readonly VideoOffer Video = new(AdsNames.Energy, "energy_panel", "Energy");

    readonly Action? onBuyCompleted;

    protected override float CloseTime => 0.1f;

    static DataController Data => DataController.Instance;
    static int Cap => CorePrefs.MaxEnergy.Value;

    /// <param name="onBuyCallback">The menu has one; a level has none.</param>
    public static EnergyPanelController Spawn(Node parent, Action? onBuyCallback = null)
    {
        APIController.Instance.LogEvent("energy", ("click", 1));
        var offersVideo = Video.IsAvailable;
        if (offersVideo)
            APIController.Instance.LogEventShowAds(Video.AdsName);
        var panel = new EnergyPanelController(offersVideo, onBuyCallback);
        panel.OnShow(parent);
        return panel;
    }

    public void OnClickBuyEnergy()
    {
        // Exactly 40 rubies are enough. With 39 nothing is spent, and the player is led to buy
        // rubies instead.
        if (Data.Ruby < RefillPrice)
        {
            OfferRubies();
            return;
        }

        APIController.Instance.LogEvent("energy", ("fill", Cap));
        Data.SpendRubies(RefillPrice, "buy_energy");
        Data.Energy = Cap;
        Data.GetGameData().NoteRefill(DataController.UtcStamp);
        Data.SaveData(true);
        Complete();
    }

    public void OnClickShowVideo()
    {
        // Both buttons stay off while the video is up, so neither offer can be taken twice. A
        // missed video turns them on again; an earned one closes the panel.
        EnableButtons(false);
        Video.Show(OnEarnReward, onMissed: () => EnableButtons(true));
    }

    void OfferRubies()
    {
        // Without a callback the purchase dialog goes on this panel's parent, or on the active
        // scene if it has none.
        if (onBuyCompleted is null)
            new GamePlayBuyRuby().OnShow(Parent ?? App.Scenes.Active);
        else
            ShopController.InScene.OpenShopPanel(ShopTab.Rubies);
    }

    void OnEarnReward()
    {
        Data.IncreaseOneEnergy();
        Data.SaveData(false);
        Complete();
    }

    void Complete()
    {
        onBuyCompleted?.Invoke();
        Close();
    }

    void EnableButtons(bool isEnabled) => videoRewardBtn.Interactable = refillBtn.Interactable = isEnabled;
}
