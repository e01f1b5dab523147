namespace Zestova.Menu.Levels;

// Coins for a video, offered on the way out to a player who has just won and is short of them.
public sealed partial class DetailPanelController
{
    bool hasShowFreeCoin;

    /// <summary>
    /// The panel was opened on the way back from a won level and has not been left since. The key box takes in
    /// the win as soon as the list is built, so the panel notes it for the moment the player leaves.
    /// </summary>
    bool isBackFromWin;

    void NoteWin() => isBackFromWin |= LevelDataController.Instance.lastestPassedLevel is not null;

    void ConsiderFreeCoins()
    {
        var isAfterWin = isBackFromWin;
        isBackFromWin = false;
        if (hasShowFreeCoin || !isAfterWin || Data.currentChapter <= 0)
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
