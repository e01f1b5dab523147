namespace Zestova.Menu.Hud;

/// <summary>A counter that rolls to a balance whenever it changes, or share by share as a reward flies in.</summary>
public sealed class BalanceCounter(string art, Func<int> balance, Action? onPlus) : Counter(art, balance(), onPlus)
{
    const float RollTime = 0.1f;
    const float PulseScale = 1.25f;

    readonly string propArt = art;
    Tween? rolling;
    int target = balance();
    int propsInFlight;

    /// <summary>Equal shares of a total, with the remainder in the last.</summary>
    public static int[] Split(int total, int count) =>
        [.. Enumerable.Range(1, count).Select(share => total / count + (share == count ? total % count : 0))];

    /// <summary>Shows a reward arriving in <paramref name="props"/> pieces. Whoever gives it changes the balance.</summary>
    public void Receive(Vector2 from, int total, int props)
    {
        if (total <= 0)
            return;
        var shares = Split(total, props);
        propsInFlight += props;
        FlyIn.Stream(propArt, props, from, Icon.WorldPosition, prop => OnArrival(shares[prop]));
    }

    protected override void OnCreated() => DataController.Instance.onDataChange += OnDataChange;

    protected override void OnDestroyed() => DataController.Instance.onDataChange -= OnDataChange;

    void OnDataChange()
    {
        if (propsInFlight == 0 && target != balance())
            RollTo(balance());
    }

    void OnArrival(int share)
    {
        AudioController.Instance.PlaySfx(Sfx.Coin);
        RollTo(--propsInFlight == 0 ? balance() : Math.Min(target + share, balance()));
    }

    void RollTo(int amount)
    {
        var from = target;
        target = amount;
        rolling?.Cancel();
        rolling = Tween(RollTime, Ease.QuadOut, progress =>
            {
                Label.Text = (int)double.Lerp(from, amount, progress);
                Icon.Pose = Pose.Rest with { Scale = new(float.Lerp(PulseScale, 1, progress)) };
            })
            .Real();
    }
}
