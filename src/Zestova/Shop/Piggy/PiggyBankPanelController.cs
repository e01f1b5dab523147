namespace Zestova.Shop.Piggy;

/// <summary>Shows what the piggy bank holds, and breaks it.</summary>
public sealed partial class PiggyBankPanelController : Dialog
{
    readonly PiggyBankBtnController button;

    static DataController Data => DataController.Instance;

    public void OnClickBuy()
    {
        if (PiggyBank.CanBreak && !rewardLayer.Active)
            Run(ClaimReward());
    }

    public void OnClickInforBtn() => Notice.Show(Phrase.Of("piggy_about"), PiggyBank.Art);

    /// <summary>Once the hammer is up, there is no going back.</summary>
    public override void OnHide()
    {
        if (!rewardLayer.Active && Close(button.ResumePopups))
            button.ResumeHarvest(ShopPrefs.PiggyGoesFirst);
    }

    // A full bank takes the restaurant panel's place, except after the wins that a lesson in that panel may follow.
    protected override void OnCreated()
    {
        if (Data.IsFullPB() && LevelDataController.Instance.lastestPassedLevel is not ({ chapter: 1 } or { id: 11 }))
            App.Scenes.Find<DetailPanelController>()?.OnHide();
    }

    IEnumerable<Wait> ClaimReward()
    {
        (backGround.Active, rewardLayer.Active) = (false, true);
        pigAnimator.RaiseHammer();
        yield return Wait.Seconds(1.5f);
        AudioController.Instance.PlaySfx(Sfx.Chest);
        yield return Wait.Seconds(0.3f);
        pigAnimator.Shatter();
        Celebrate();
        yield return Wait.Seconds(4);

        var savings = PiggyBank.Savings;
        PiggyBank.Break();
        PackFlight.Start(savings, this);
        button.SetupData();
        Close();
        button.ResumeHarvest(ShopPrefs.PiggyGoesFirst);
    }
}
