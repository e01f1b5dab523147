namespace Zestova.Progression.Energy;

public sealed partial class EnergyController
{
    const float PropLegTime = 0.5f;
    const float PropScatter = 1.5f * Screen.Unit;

    readonly Counter counter = new("icons/energy", "");
    readonly Label energyCount = new("", Texts.Golden(42), 50);
    readonly Button buyEnergyBtn;

    public EnergyController()
    {
        Size = counter.Size;
        buyEnergyBtn = Kit.IconButton("icons/plus", Faces.Green, OpenBuyEnergyPanel, 58).Named("buy-energy");
        this.With(counter, energyCount.At(-84, 0), buyEnergyBtn.At(136, 4));
    }

    void Show(bool isUnlimited, Phrase timeCountDown)
    {
        counter.Icon.Art = isUnlimited ? "icons/energy-unlimited" : "icons/energy";
        counter.Label.Text = timeCountDown;
        counter.Label.Sized(isUnlimited ? 210 : 150, counter.Label.Size.Y).At(isUnlimited ? 22 : 26, 0);
        energyCount.Shown(!isUnlimited).Text = currentEnergy;
        buyEnergyBtn.Active = currentEnergy == 0 && !isUnlimited;
    }

    void Pulse()
    {
        counter.Icon.Play(Clips.Bump);
        AudioController.Instance.PlaySfx(Sfx.Energy);
    }

    void FlyUnlimitedProp(Action onArrival)
    {
        var prop = App.Scenes.Active.Add(new Sprite("icons/energy-unlimited", 150).AtDepth(Depth.FlyIn));
        var aside = new Vector2(App.Random.Between(-1, 1), App.Random.Between(-1, 1)) * PropScatter;
        prop.Run(Flight());

        IEnumerable<Wait> Flight()
        {
            yield return Wait.For(prop.MoveTo(aside, PropLegTime, Ease.QuintOut).Real());
            prop.ScaleTo(0.6f, PropLegTime, Ease.QuadIn).Real();
            yield return Wait.For(prop.MoveTo(counter.Icon.WorldPosition, PropLegTime, Ease.QuadIn).Real());
            Pulse();
            onArrival();
            prop.Destroy();
        }
    }
}
