namespace Zestova.Menu;

// The balances, and rewards flying home from a point of the screen. A fly-in only shows: its caller grants the reward.
public sealed partial class MainMenuController
{
    const int CoinProps = 5;
    const int MostRubyProps = 10;

    public readonly BalanceCounter goldCounter = new(
        "icons/coin",
        () => Data.Gold,
        () => ShopController.InScene.OnClickPackagePanel()
    );
    public readonly BalanceCounter rubyCounter = new(
        "icons/ruby",
        () => Data.Ruby,
        () => ShopController.InScene.OnClickRubyPanel()
    );

    public void IncreaseCoin(Vector2 position, int totalGold) => goldCounter.Receive(position, totalGold, CoinProps);

    public void IncreaseGem(Vector2 position, int totalGem) =>
        rubyCounter.Receive(position, totalGem, Math.Min(MostRubyProps, totalGem));
}
