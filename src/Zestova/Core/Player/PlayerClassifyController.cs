namespace Zestova.Core.Player;

/// <summary>Sorts the player into classes by spend and keys, and into a tier by recent results.</summary>
public sealed class PlayerClassifyController : Singleton<PlayerClassifyController>
{
    // Levels won and lost in this run, outside the event restaurants.
    public int winCount;
    public int loseCount;

    public PlayerClassifyData playerClassifyData = new();
    public NewUpdateData newUpdateData = new();
    public EventData eventData = new();
    public PiggyBankData piggyBankData = new();
    public SalePackData salePackData = new();

    static DataController Data => DataController.Instance;

    public void LoadData()
    {
        var config = FirebaseServiceController.Instance;
        playerClassifyData = config.GetPlayerClassifyData();
        newUpdateData = config.GetNewUpdateData();
        eventData = config.GetEventData();
        piggyBankData = config.GetPiggyBankData();
        salePackData = config.GetSalePackData();
        AdsController.Instance.InitAds();
    }

    /// <summary>The ads class: 0 to 2 by keys for a player who has spent nothing, 3 for a spender, 4 for a big one.</summary>
    public int GetPlayerClassifyLevel() =>
        Data.UserIapValue switch
        {
            var spend when spend >= playerClassifyData.moneyThreshold => 4,
            > 0 => 3,
            0 => KeyClass(),
            _ => 0,
        };

    /// <summary>The pack class: 0 or 1 by keys for a player who has spent nothing, 2 for a spender, 3 for a big one.</summary>
    public int GetPlayerClassifyLevelForPack() =>
        Data.UserIapValue switch
        {
            var spend when spend >= playerClassifyData.moneyThreshold => 3,
            > 0 => 2,
            0 when Data.GetTotalKeyGranted() >= playerClassifyData.keyThresholds[0] => 1,
            _ => 0,
        };

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];

    /// <summary>Stores the paying type that analytics report.</summary>
    public void UpdatePlayerClassifyLevel()
    {
        App.Log.Information("totalMoneyPay: {Spend}", Data.UserIapValue);
        Data.PayingType = Data.UserIapValue switch
        {
            > 300 => "i300",
            > 150 => "i150",
            > 50 => "i50",
            > 25 => "i25",
            > 10 => "i10",
            > 3 => "i3",
            > 0 => "i1",
            0 => $"f{KeyClass() + 1}",
            _ => "f1",
        };
    }

    public void SaveGameResult(bool gameResult, bool isUseItem)
    {
        if (gameResult)
            winCount++;
        else
            loseCount++;
        Data.GetGameData().SaveGameResult(gameResult, isUseItem);
    }

    /// <summary>The first restaurant is always played at the normal tier.</summary>
    public PlayerTier GetPlayerTier() => Data.currentChapter > 1 ? Data.GetGameData().PlayerTier : PlayerTier.Normal;

    int KeyClass() =>
        Data.GetTotalKeyGranted() switch
        {
            var keys when keys >= playerClassifyData.keyThresholds[1] => 2,
            var keys when keys >= playerClassifyData.keyThresholds[0] => 1,
            _ => 0,
        };
}
