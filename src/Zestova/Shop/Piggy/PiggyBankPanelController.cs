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
        if (!rewardLayer.Active && Close(() => MainMenuController.Current?.DisplayMenuPanel()))
            button.ResumeHarvest(ShopPrefs.PiggyGoesFirst);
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
        MainMenuController.Current?.isRewarding = false;
    }
}
