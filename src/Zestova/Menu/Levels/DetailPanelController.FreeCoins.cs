namespace Zestova.Menu.Levels;

// Coins for a video, offered on the way out to a player who has just won and is short of them.
public sealed partial class DetailPanelController
{
    bool hasShowFreeCoin;

    void ConsiderFreeCoins()
    {
        if (hasShowFreeCoin || LevelDataController.Instance.lastestPassedLevel is null || Data.currentChapter <= 0)
            return;
        var isWanted = Data.GetAllUpgradeableMachines().Count == 0 && Data.GetAllUpgradeableIngredients().Count == 0;
        isWanted |= RestaurantPrefs.DeclinedRubies.IsOn;
        RestaurantPrefs.DeclinedRubies.IsOn = false;
        if (!isWanted || !FreeCoinPanelController.Offer.IsAvailable)
            return;

        hasShowFreeCoin = true;
        Menu.overlayCanvas.Add(new FreeCoinPanelController()).Init(DrawFreeCoins());
        Menu.setIndexTab(Tab.Popup);
    }

    int DrawFreeCoins()
    {
        var least = App.Random.Next(100) switch
        {
            < 70 => 100,
            < 90 => 200,
            < 98 => 300,
            _ => 400,
        };
        return least + App.Random.Next(100);
    }
}
