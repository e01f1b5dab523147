/*
 * Stops the game's time while the video is up and hides both buttons for ten seconds.
 * HouseAdDialog.OnHide ignores requests while the close button is inactive, so the reward cannot
 * be reached before the countdown ends.
 */
namespace Zestova.Services.Ads.House;

/// <summary>A house ad's video. It can be closed only after its countdown, and so always earns its reward.</summary>
public sealed class QRNVideoAds(AdsElement adsData, Action onCloseAndReward, Action? onClose) : HouseAdDialog(adsData)
{
    const int WaitTime = 10;

    protected override void OnCreated()
    {
        base.OnCreated();
        Time.Scale = 0;
        Run(CountDown());
    }

    protected override void OnClickClose()
    {
        onCloseAndReward();
        onClose?.Invoke();
        Time.Scale = 1;
    }

    IEnumerable<Wait> CountDown()
    {
        var countDownCircle = new Box(84, 84, Faces.Gold.Flat().Round()) { FillMode = FillMode.Clockwise };
        var countDownText = new Label("", Texts.OnColor(44), 84);
        var clock = Body.Add(new Box(100, 100, Faces.Trough).With(countDownCircle, countDownText));
        clock.WorldPosition = closeBtn.WorldPosition;
        closeBtn.Active = installBtn.Active = false;
        for (var left = WaitTime; left > 0; left--)
        {
            countDownText.Text = left;
            // Runs from 10 / 10 = 1 down to 1 / 10 = 0.1 in the last second.
            countDownCircle.Fill = (float)left / WaitTime;
            // Real seconds, because Time.Scale is 0 here.
            yield return Wait.Real(1);
        }
        clock.Destroy();
        closeBtn.Active = installBtn.Active = true;
    }
}
