namespace Zestova.Menu.Upgrades;

public sealed partial class UpgradeWithRubyPanel
{
    readonly ProgressBar goldAmount = new(480, 60, Faces.Gold);
    readonly TextButton payBtn;

    /// <param name="upgrade">Applies the upgrade once it is paid for.</param>
    /// <param name="destination">What analytics call the purchase.</param>
    public UpgradeWithRubyPanel(Upgradable subject, Action upgrade, string destination)
    {
        (upgradeGold, aUpgradeUsingRuby, upgradeDestination) = (subject.Price, upgrade, destination);
        claim = subject.NextLevelClaim;
        payBtn = new TextButton("", Faces.Green, OnClickUpgrade, 300, icon: "icons/ruby").Named("pay");
        var content = new Column(
            26,
            new Box(300, 220, Faces.Card).With(
                subject.Picture(240, 180),
                new Sprite("icons/upgrade", 90).At(136, 70).Playing(Clips.Float)
            ),
            goldAmount.With(new Sprite("icons/coin", 88).At(-240, 0)),
            Kit.Body(Phrase.Of("upgrade_with_rubies"), 780, lines: 2),
            payBtn
        );
        Body.Add(new DialogFrame(Phrase.Of("upgrade_short_title"), content, OnHide));
    }

    void ShowAmounts()
    {
        if (!AcceptsInput)
            return;
        goldAmount.Show(Data.Gold, upgradeGold);
        payBtn.Label.Text = Rubies;
    }
}
