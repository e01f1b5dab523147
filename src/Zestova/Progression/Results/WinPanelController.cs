/*
 * Runs a won level's closing sequence. Init lays out and opens the panel, then starts Appearance,
 * which feeds the piggy bank if due, shows the frame and last of all the gold and buttons.
 * Watching the video doubles the gold through LevelWin.Keep and sets Data.isWatch, which spares
 * the player the interstitial on leaving.
 */
namespace Zestova.Progression.Results;

/// <summary>Closes a won level: deals its cards, feeds the piggy bank, and offers to double the gold for a video.</summary>
public partial class WinPanelController(GameController gameController) : ResultPanel(gameController)
{
    static readonly VideoOffer Doubling = new(AdsNames.DoubleWin, "win_panel", "Win_Event");

    PiggyBonus? piggy;

    /// <summary>
    /// With key 3, this holds while TimesWon is 2.
    /// </summary>
    bool GrantsKey => Level.key == Level.TimesWon + 1;

    /// <param name="xpReward">The experience of the level's definition, which the panel neither shows nor pays.</param>
    public virtual void Init(int goldCollected, int xpReward)
    {
        Data.isWatch = false;
        var harvest = OrangeHarvest.IsRunning ? new HarvestStrip() : null;
        LayOut(goldCollected, harvest);
        Open();
        Celebrate();
        Run(Appearance());
        if (harvest is not null)
            Run(harvest.FillToNextTarget());
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickContinue()
    {
        if (!BeginLeaving())
            return;
        // Banks rubies still owed if the player leaves while the pig is feeding; after a finished
        // visit it does nothing.
        piggy?.Settle();
        var ads = AdsController.Instance;
        if (ads.CanShowIntersAds(Level.chapter, Level.id, AdsBreak.Win) && !Data.isWatch)
            ads.ShowInterstitial(LoadMenu);
        else
            LoadMenu();
    }

    public void OnClickShowRewardedVideo()
    {
        // Blocks a second tap while the first request is being handled.
        videoRewardBtn.Interactable = false;
        AdsController.Instance.ResetTimeStamp();
        Doubling.Show(OnEarnReward, AdsController.Instance.ResetTimeStamp);
    }

    void OnEarnReward()
    {
        var levels = LevelDataController.Instance;
        // Read before Keep is given the doubled sum, so the popup shows only the extra: 120
        // collected keeps 240 and pops up +120.
        var added = levels.collectedGold;
        LevelWin.Keep(Level, 2 * added);
        Data.isWatch = true;
        AdsController.Instance.ResetTimeStamp();
        AudioController.Instance.PlaySfx(Sfx.Coins);
        videoRewardBtn.Active = false;
        goldText.Text = levels.collectedGold;
        goldText.Play(Clips.Bump);
        ComboTextController.Spawn(goldText.WorldPosition + new Vector2(0, 70), Body, $"+{added}");
        buttons.Play(Clips.Appear);
    }

    IEnumerable<Wait> Appearance()
    {
        yield return Wait.Seconds(0.2f);
        if (PiggyBonus.IsDue)
        {
            piggy = Body.Add(new PiggyBonus());
            // Waits for the whole visit, so the frame never appears under the pig.
            yield return Wait.For(Run(piggy.Feed()));
            piggy.Destroy();
        }
        yield return Wait.Seconds(0.05f);
        ShowFrame();
        yield return Wait.Seconds(0.35f);
        goldText.Shown(true).Play(Clips.PopIn);
        AudioController.Instance.PlaySfx(Sfx.Coins);
        yield return Wait.Seconds(0.25f);
        // Asked only now, just before the buttons show, so the offer reflects availability at that
        // moment.
        videoRewardBtn.Active = Doubling.IsAvailable;
        if (videoRewardBtn.Active)
            APIController.Instance.LogEventShowAds(Doubling.AdsName);
        buttons.Shown(true).Play(Clips.Appear);
    }
}
